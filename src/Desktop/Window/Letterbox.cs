namespace Korvane.Desktop;

/// <summary>
/// The largest centred part of a window that has the shape of the game's screen, in pixels from the bottom left.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
