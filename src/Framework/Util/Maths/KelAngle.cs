namespace Kelmoor.Utils;

/// <summary>Angle helpers, in degrees unless a name says Rad.</summary>
public static class KelAngle
{
    /// <summary>Wraps into -180..180; a half turn keeps its sign.</summary>
    public static float Normalize(float aValue)
    {
        float wrapped = MathF.Abs(aValue) % 360;
        if (wrapped > 180) wrapped -= 360;
        return aValue < 0 ? -wrapped : wrapped;
    }

    /// <summary>The signed difference of two angles in radians, the short way round.</summary>
    public static float Difference(float aA, float aB) => MathF.Atan2(MathF.Sin(aA - aB), MathF.Cos(aA - aB));

    public static bool Area(float aAngleDeg, float aTarget, float aArea) => MathF.Abs(Normalize(aAngleDeg - aTarget)) <= aArea;

    public static float InvertDeg(float aValue) => Normalize(aValue) + 180;

    public static float AbsDeg(float aValue) => aValue >= 0 ? aValue : aValue + 360;

    /// <summary>Blends the short way round, without clamping.</summary>
    public static float LerpDeg(float aLower, float aUpper, float aCoef)
    {
        if (MathF.Abs(aLower - aUpper) > 180) aUpper += aLower > aUpper ? 360 : -360;
        return Normalize(aLower + (aUpper - aLower) * aCoef);
    }

    public static float LimitDeg(float aDegrees, float aLimit) => KelMath.Limit(aDegrees, aLimit);

    public static float BetweenRad(Vector2 aA, Vector2 aB) => BetweenRad(aB - aA);

    public static float BetweenRad(Vector2 aPoint) => BetweenRad(aPoint.X, aPoint.Y);

    public static float BetweenRad(float aX, float aY) => MathF.Atan2(aY, aX);

    public static float BetweenDeg(Vector2 aA, Vector2 aB) => BetweenDeg(aB - aA);

    public static float BetweenDeg(Vector2 aPoint) => BetweenDeg(aPoint.X, aPoint.Y);

    public static float BetweenDeg(float aX, float aY) => float.RadiansToDegrees(BetweenRad(aX, aY));

    /// <summary>Turns a point anticlockwise about a pivot.</summary>
    public static Vector2 RotateAroundDeg(Vector2 aPoint, Vector2 aPivot, float aDegrees) =>
        RotateAroundRad(aPoint, aPivot, float.DegreesToRadians(aDegrees));

    public static Vector2 RotateAroundRad(Vector2 aPoint, Vector2 aPivot, float aRadians)
    {
        var (sin, cos) = MathF.SinCos(aRadians);
        Vector2 arm = aPoint - aPivot;
        return aPivot + new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos);
    }
}
