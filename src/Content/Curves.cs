namespace Korvane.Content;

/// <summary>The plain curves that effects, views and planes share.</summary>
internal static class Curves
{
    /// <summary>From 0 to 1, starting and ending gently.</summary>
    public static readonly Curve Easing = Curve.Smooth((0f, 0f), (1f, 1f));

    /// <summary>From 1 to 0, evenly.</summary>
    public static readonly Curve Shrinking = Curve.Linear((0f, 1f), (1f, 0f));
}
