namespace Engine;

/// <summary>
/// The fixed portrait screen that the game sees, whatever the window's size. Pixels count from the bottom left.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>That of a six-inch phone.</summary>
    public static float Dpi => 367f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);
}
