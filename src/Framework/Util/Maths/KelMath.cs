/*
 * Stateless arithmetic for comparing, limiting, blending and fitting numbers and vectors. The
 * larger helpers are built from the smaller: Remap feeds the result of LerpInv into Lerp, Limit
 * calls TrimToRange with mirrored bounds, and the vector forms of Equal test each axis with the
 * float form. A change to one of those basic methods therefore shows in the others.
 */
namespace Kelmoor.Utils;

/// <summary>Number helpers. Nothing clamps unless its name says so, and bounds are never reordered.</summary>
/// <remarks>Not a static class only so that <see cref="MathHelper"/> can be a second name for it.</remarks>
public abstract class KelMath
{
    /// <summary>Both bounds are excluded.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aLower < aValue && aValue < aUpper;

    /// <summary>
    /// A tie goes to aOut2, so 5 between 0 and 10 gives 10.
    /// </summary>
    public static float Closest(float aValue, float aOut1, float aOut2) =>
        MathF.Abs(aValue - aOut1) < MathF.Abs(aValue - aOut2) ? aOut1 : aOut2;

    /// <summary>
    /// Expects a limit of zero or more. A negative one crosses the bounds, so Limit(0, -1) gives
    /// -1.
    /// </summary>
    public static float Limit(float aValue, float aLimit) => TrimToRange(aValue, -aLimit, aLimit);

    public static bool Equal(float aA, float aB, float aDiff) => MathF.Abs(aA - aB) <= aDiff;

    /// <summary>
    /// Compares axis by axis, not by distance: (0, 0) and (1, 1) are equal for aDiff 1, though
    /// about 1.41 apart.
    /// </summary>
    public static bool Equal(Vector2 aA, Vector2 aB, float aDiff) => Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff);

    public static bool Equal(Vector3 aA, Vector3 aB, float aDiff) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff) && Equal(aA.Z, aB.Z, aDiff);

    /// <summary>
    /// Mapping 5 from 0..10 to 100..200 goes through 0.5 to 150. A value outside the first range
    /// lands outside the second, as 15 gives 250.
    /// </summary>
    public static float Remap(float aValue, float aLower1, float aUpper1, float aLower2, float aUpper2) =>
        Lerp(aLower2, aUpper2, LerpInv(aLower1, aUpper1, aValue));

    public static float TrimToRange(float aValue, float aLower, float aUpper) =>
        aValue > aUpper ? aUpper : aValue < aLower ? aLower : aValue;

    /// <summary>
    /// In this form a value of 0 gives aLower and 1 gives aUpper exactly, without rounding error.
    /// </summary>
    public static float Lerp(float aLower, float aUpper, float aValue) => (1 - aValue) * aLower + aValue * aUpper;

    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => Vector2.Lerp(aLower, aUpper, aCoef);

    public static float LerpClamped(float aLower, float aUpper, float aValue) => Lerp(aLower, aUpper, Math.Clamp(aValue, 0, 1));

    /// <summary>
    /// The bounds must differ, since equal ones divide by zero and Remap would pass on the infinity
    /// or NaN.
    /// </summary>
    public static float LerpInv(float aLower, float aUpper, float aValue) => (aValue - aLower) / (aUpper - aLower);

    public static float Distance(float aX, float aY) => new Vector2(aX, aY).Length();

    public static float Distance(Vector2 aA) => aA.Length();

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);

    /// <summary>
    /// If either number is NaN the comparison fails and aB is returned, whereas MathF.Max would
    /// return NaN. Min behaves alike.
    /// </summary>
    public static float Max(float aA, float aB) => aA > aB ? aA : aB;

    public static int Max(int aA, int aB) => Math.Max(aA, aB);

    public static float Min(float aA, float aB) => aA < aB ? aA : aB;

    public static int Min(int aA, int aB) => Math.Min(aA, aB);

    /// <summary>Shrinks a size, keeping its shape, until it fits. A size that fits already is left alone.</summary>
    public static Vector2 Resize(float aWidth, float aHeight, float aMaxWidth, float aMaxHeight)
    {
        if (aWidth <= aMaxWidth && aHeight <= aMaxHeight) return new Vector2(aWidth, aHeight);
        // The side with the smaller ratio decides the scale, so the other fits too. For 400 x 200
        // in 100 x 100 the ratios are 0.25 and 0.5, and the result is 100 x 50.
        return aMaxWidth / aWidth <= aMaxHeight / aHeight
            ? new Vector2(aMaxWidth, aHeight * aMaxWidth / aWidth)
            : new Vector2(aWidth * aMaxHeight / aHeight, aMaxHeight);
    }
}
