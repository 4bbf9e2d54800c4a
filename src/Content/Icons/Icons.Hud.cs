using static Engine.Shape;
using static Korvane.Content.IconPainting;

namespace Korvane.Content;

// These are white, for the image's colour to tint.
public static partial class Icons
{
    public static Sprite AimDot { get; } = Mark("aim_dot", Circle(50, 50, 30), rim: 14, pixels: 40);

    /// <summary>A whole ring, for a radial fill.</summary>
    public static Sprite AimCircle { get; } = Mark("aim_circle", Ring(50, 50, 43, 7), rim: 2);

    public static Sprite HitMarker { get; } =
        Mark("hit_marker", Polygon(13, 13, 35, 30, 30, 35).Grow(1.5f).Repeat(4, 50, 50), rim: 2.2f);

    /// <summary>An off-screen pointer. It points up.</summary>
    public static Sprite Pointer { get; } = Mark("pointer", Polygon(50, 16, 82, 80, 50, 64, 18, 80).Grow(6), rim: 5, pixels: 128);

    /// <summary>Four corners that frame a target.</summary>
    public static Sprite TargetFrame { get; } =
        Mark("target_frame", Box(7, 7, 93, 93, 11).Edge(6) - Box(30, -20, 70, 120) - Box(-20, 30, 120, 70), rim: 2, pixels: 224);

    /// <summary>The needle of a dial. It points up and turns about <see cref="NeedleHub"/>.</summary>
    public static Sprite Needle { get; } = Sprite.Paint("needle", 80, 240, p => p
        .Piece(Polygon(40, 14, 56, 200, 24, 200).Grow(3) + Circle(40, 200, 30), Color.White, rim: 7)
        .Fill(Circle(40, 200, 12), Theme.Ink));

    public static Sprite Disc { get; } = Icon("disc", p => p.Fill(Circle(50, 50, 49), Color.White), pixels: 192);
    public static Sprite Hoop { get; } = Icon("hoop", p => p.Fill(Ring(50, 50, 46, 6), Color.White), pixels: 256);
    public static Sprite Glow { get; } = Fade("glow", at => Soft(1f - FromMiddle(at)));

    public static Sprite Rays { get; } = Fade("rays",
        at => Soft(0.5f + 3f * MathF.Cos(12f * MathF.Atan2(at.Y - 50f, at.X - 50f))) * Soft(1.25f * (1f - FromMiddle(at))),
            pixels: 320);

    /// <summary>Clear in the middle and solid in the corners, to stretch over the screen.</summary>
    public static Sprite Vignette { get; } = Fade("vignette", at => Soft((FromMiddle(at) - 0.55f) / 0.85f));

    /// <summary>A glow that hugs the edge and is all but gone a third of the way in.</summary>
    public static Sprite GlowLeft { get; } = Fade("glow_left", at => Glowing(at.X, at.Y));
    public static Sprite GlowRight { get; } = Fade("glow_right", at => Glowing(100f - at.X, at.Y));

    public static Sprite FadeUp { get; } = Fade("fade_up", at => Soft(at.Y / 100f));

    // The rim keeps a mark readable against cloud and sea alike.
    private static Sprite Mark(string name, Shape shape, float rim, int pixels = 192) =>
        Icon(name, p => p.Fill(shape.Grow(rim), Theme.Ink with { A = 0.75f }).Fill(shape, Color.White), pixels);

    private static Sprite Fade(string name, Func<Vector2, float> alphaAt, int pixels = 96) =>
        Icon(name, p => p.Fill(Everywhere, Ink.Fade(alphaAt)), pixels);

    private static float Glowing(float inwards, float along)
    {
        float near = 1f - inwards / 100f;
        return near * near * near * Soft((50f - MathF.Abs(along - 50f)) / 30f);
    }

    private static float FromMiddle(Vector2 point) => Vector2.Distance(point, new Vector2(50f)) / 50f;

    private static float Soft(float share)
    {
        share = Math.Clamp(share, 0f, 1f);
        return share * share * (3f - 2f * share);
    }
}
