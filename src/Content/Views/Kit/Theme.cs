namespace Korvane.Content;

/// <summary>What each colour and text size on the screens is for. Sizes are on the screen of 1080 by 1920.</summary>
public static class Theme
{
    public const float Huge = 132f, Title = 84f, Heading = 62f, Body = 46f, Small = 36f;

    /// <summary>No label shrinks below this.</summary>
    public const float SmallestText = 28f;

    /// <summary>The free space along the screen's edges.</summary>
    public const float Margin = 40f;

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Accent = Palette.Good;

    /// <summary>Every other action.</summary>
    public static readonly Color Secondary = Color.Lerp(Palette.Sea, Palette.Sky, 0.35f);

    /// <summary>An action that is paid for by watching a video.</summary>
    public static readonly Color Video = Palette.Video;

    public static readonly Color Danger = Palette.Danger, Disabled = Palette.Disabled;
    public static readonly Color Gold = Palette.Coin, Orange = Palette.Flame, Steel = Palette.Silver;
    public static readonly Color Ink = Palette.Ink, Panel = Palette.Cobalt, Well = Palette.Panel, Card = Palette.SkyHorizon;

    /// <summary>Sprite 0 is the coin and sprite 1 the medal.</summary>
    public static IReadOnlyList<Sprite> InlineSprites => field ??= [Icons.Coin, Icons.Medal];

    extension(Color color)
    {
        public Color Lit(float amount) => Color.Lerp(color, Color.White, amount);

        // Warm colours darken towards red and cool ones towards blue; towards black, both would turn muddy.
        public Color Shaded(float amount) =>
            Color.Lerp(color, color.R > color.B + 0.3f && color.R > color.G ? Palette.Maroon : Palette.Navy, amount * 1.5f);
    }
}
