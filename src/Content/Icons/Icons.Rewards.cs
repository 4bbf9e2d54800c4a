/*
 * Draws the medals and the icons of perks and ammunition, in layers where each call covers the
 * last. Parts that are tilted are first drawn upright and then turned by a local helper, so that
 * mirroring and cutting can use straight axes. The streak medals are painted once into a table by
 * Streak, and StreakMedal looks them up by the number of kills.
 */
using static Engine.Shape;
using static Korvane.Content.IconPainting;

namespace Korvane.Content;

public static partial class Icons
{
    /// <summary>
    /// These bounds also steer the drawing: the fewest gets a round disc and the most gets the
    /// crown. Change one and StreakMedals needs its rows changed to match.
    /// </summary>
    public const int FewestMedalKills = 2, MostMedalKills = 6;

    private const int Large = 240;

    /// <summary>A medal of no rank, for counting them.</summary>
    public static Sprite Medal { get; } = Icon("medal", p => p
        .Piece(Polygon(22, 8, 42, 8, 58, 42, 40, 46), Theme.Secondary)
        .Piece(Polygon(78, 8, 58, 8, 42, 42, 60, 46), Theme.Danger)
        .Sticker(Circle(50, 61, 30), Theme.Gold)
        .Fill(Shape.Star(50, 61, 17, 8).Grow(2), Theme.Orange.Shaded(0.1f)), pixels: 128);

    /// <summary>
    /// The inner star is turned by 18 degrees, half the 36 between its ten points, so its points
    /// face the notches of the outer one.
    /// </summary>
    public static Sprite ExplodingBullets { get; } = Icon("perk_exploding", p => p
        .Sticker(Shape.Star(50, 49, 43, 30, 10).Grow(1), Theme.Danger)
        .Fill(Shape.Star(50, 49, 33, 21, 10).Turn(18, 50, 49).Grow(1), Theme.Gold)
        .Round(Theme.Orange, size: 0.72f), Large);

    public static Sprite SuperBullets { get; } = Icon("perk_super", p => p
        .Sticker(StarShape, Theme.Video)
        .Fill(StarShape.Grow(-7), Theme.Video.Lit(0.45f))
        .Round(Theme.Danger, size: 0.8f)
        .Piece(Shape.Star(20, 19, 13, 4.5f, 4) + Shape.Star(86, 66, 9, 3.2f, 4), Color.White, rim: 2.2f), Large);

    /// <summary>
    /// The bolt reaches beyond the disc at top and bottom, so it carries a rim of its own.
    /// </summary>
    public static Sprite ElectricBullets { get; } = Icon("perk_electric", p => p
        .Sticker(Circle(50, 49, 38), Theme.Secondary)
        .Fill(Circle(50, 47, 28), Theme.Secondary.Lit(0.6f), blur: 14)
        .Piece(Polygon(62, 7, 27, 54, 46, 54, 38, 91, 74, 40, 54, 40).Grow(2), Theme.Gold, rim: 3.5f), Large);

    /// <summary>The plane perk that keeps the gun from overheating.</summary>
    public static Sprite Cooling { get; } = Icon("perk_cooling", p => p
        .Sticker(Circle(50, 48.5f, 43), Theme.Secondary)
        .Piece((Stroke(6, 50, 48, 50, 16) + Stroke(5, 41, 21, 50, 30, 59, 21)).Repeat(6, 50, 48), Color.White, rim: 2.5f), Large);

    /// <summary>The plane perk that raises the rate of fire.</summary>
    public static Sprite RapidFire { get; } = Icon("perk_rapid_fire", p => p
        .Sticker(Circle(50, 48.5f, 43), Theme.Orange)
        .Round(Theme.Danger, size: 0.62f, x: -17, y: -10)
        .Round(Theme.Danger, size: 0.62f, x: 11, y: 16)
        .Round(Theme.Danger, size: 0.7f, x: 4, y: -5), Large);

    public static Sprite Bullet { get; } = Icon("bullet", p => p.Round(Theme.Orange));

    public static Sprite Missile { get; } = Icon("missile", p =>
    {
        // Comes last for each part: Mirror(50) and the level cuts only fit the missile while it is
        // upright.
        static Shape Aimed(Shape shape) => shape.Turn(45, 50, 50);
        // The oval runs from y = -1 to 85, and the cut at 74 gives it a flat tail.
        var body = Oval(50, 42, 16, 43) & Box(0, -10, 100, 74);
        // Exhaust and fins go first so that the body hides their inner ends. The red bands are
        // overlapped with the body, which keeps them inside its outline.
        p.Piece(Aimed(Polygon(44, 76, 56, 76, 50, 98).Grow(3)), Theme.Gold, rim: 3)
            .Piece(Aimed(Polygon(38, 48, 24, 66, 24, 79, 42, 69).Grow(1).Mirror(50)), Theme.Danger, rim: 3.5f)
            .Piece(Aimed(body), Color.White, rim: 3.5f)
            .Fill(Aimed(body & (Box(0, -10, 100, 22) + Box(0, 54, 100, 61))), Theme.Danger);
    }, Large);

    public static Sprite Flame { get; } = Icon("flame", p =>
    {
        var flame = Circle(50, 61, 28) + Polygon(53, 9, 74, 40, 76, 60, 24, 60, 25, 29, 37, 41).Grow(2);
        // Both inner flames shrink towards a point near the foot, so the bottoms stay together
        // while the tips step down, from about y = 7 to 31 and 52.
        p.Sticker(flame, Theme.Danger).Fill(flame.Scale(0.7f, 50, 87), Theme.Orange)
            .Fill(flame.Scale(0.42f, 50, 85), Theme.Gold.Lit(0.4f));
    }, Large);

    /// <summary>
    /// Row 0 is for FewestMedalKills, so 2 kills read row 0 and 6 read row 4; a count outside that
    /// range throws. Keep the rows in order, without gaps.
    /// </summary>
    private static Sprite[] StreakMedals { get; } =
    [
        Streak(2, Theme.Orange.Shaded(0.15f), Theme.Accent),
        Streak(3, Theme.Steel, Theme.Secondary),
        Streak(4, Theme.Gold, Theme.Danger),
        Streak(5, Theme.Secondary.Lit(0.55f), Theme.Video),
        Streak(6, Theme.Gold, Theme.Video),
    ];

    /// <summary>The medal for a streak of <see cref="FewestMedalKills"/> to <see cref="MostMedalKills"/> kills.</summary>
    public static Sprite StreakMedal(int kills) => StreakMedals[kills - FewestMedalKills];

    // Each rank adds something to the last: points, then wings, more feathers, a crown.
    private static Sprite Streak(int kills, Color metal, Color enamel) => Icon($"medal_{kills}", p =>
    {
        p.Piece(Polygon(36, 55, 26, 88, 37, 85, 44, 94, 52, 60).Mirror(50), enamel, rim: 3);
        // Four kills give two feathers a side, five and six give three. The test on kills is
        // needed for three, where the count starts at 0 and would draw one. Counting down paints
        // the lowest first, so the upper ones overlap it.
        for (var feather = Math.Min(kills - 3, 2); feather >= 0 && kills >= 4; feather--)
            p.Piece(Stroke(9, 32, 42 + 7 * feather, 8.5f + 3 * feather, 28 + 14 * feather).Mirror(50), Color.White, rim: 3);
        // Painted before the disc, which covers the foot of the crown.
        if (kills == MostMedalKills) p.Piece(Polygon(37, 24, 33, 8, 43, 14, 50, 5, 57, 14, 67, 8, 63, 24).Grow(1), metal, rim: 3);

        p.Piece(kills == FewestMedalKills ? Circle(50, 47, 30) : Shape.Star(50, 47, 29, 24, 12).Grow(2), metal, rim: 3)
            .Fill(Circle(50, 46.5f, 21.5f), metal.Shaded(0.45f))
            .Fill(Circle(50, 46.5f, 19.5f), Ink.Vertical(enamel.Shaded(0.15f), enamel.Lit(0.15f), 28, 66));
        // Adding to '0' gives one character, so this holds for counts up to 9 only.
        var digit = Typeface.ShapeOf((char)('0' + kills), 50, 46.5f, 23);
        p.Fill(digit.Grow(3.2f), Theme.Ink).Fill(digit.Grow(0.7f), Color.White);
    }, Large);

    // A cartridge that points up and to the right.
    private static Painter Round(this Painter painter, Color tip, float size = 1f, float x = 0f, float y = 0f)
    {
        // Scaling comes before moving, so x and y are whole grid units at any size: with size
        // 0.62, x -17 and y -10 the centre lands on (33, 40). Rims are added after this and stay 3
        // wide however small the round is.
        Shape Placed(Shape shape) => shape.Turn(40, 50, 50).Scale(size, 50, 50).Move(x, y);
        return painter
            .Piece(Placed(Oval(50, 42, 13.5f, 38) & Box(0, 0, 100, 50)), tip, rim: 3)
            .Piece(Placed(Box(35, 42, 65, 86, 3)), Theme.Gold, rim: 3)
            .Piece(Placed(Box(33, 84, 67, 91, 3)), Theme.Orange, rim: 3)
            .Glint(Placed(Stroke(4.5f, 42, 49, 42, 73)));
    }
}
