namespace Kelmoor.Extensions;

/// <summary>Changed copies of a 2-vector.</summary>
public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 aVector, float aX) => aVector with { X = aX };

    public static Vector2 SetY(this Vector2 aVector, float aY) => aVector with { Y = aY };

    public static Vector2 Round(this Vector2 aVector) => Vector2.Round(aVector);

    /// <summary>Drops the fractions towards zero: -1.5 gives -1.</summary>
    public static Vector2 Floor(this Vector2 aVector) => Vector2.Truncate(aVector);
}
