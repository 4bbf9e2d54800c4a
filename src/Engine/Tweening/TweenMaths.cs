/*
 * Each operation that ValueTween needs on its values comes down to Sum, a weighted addition that
 * picks its arithmetic by the exact type of T: Add weighs by 1, Subtract by -1, Mix by the
 * progress, and Distance measures a Subtract.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The arithmetic of the kinds of value that can be tweened. The compiler folds the type tests away.</summary>
internal static class TweenMaths<T> where T : struct
{
    public static T Add(T a, T b) => Sum(a, b, 1);

    public static T Subtract(T a, T b) => Sum(a, b, -1);

    /// <summary>Not clamped: eases overshoot, and incremental loops run on past the end.</summary>
    public static T Mix(T from, T to, float progress) => Sum(from, Subtract(to, from), progress);

    /// <summary>
    /// Plain numbers reach the last arm and give their absolute difference: from 3 to -1 is 4.
    /// </summary>
    public static float Distance(T a, T b) => Subtract(b, a) switch
    {
        Vector2 change => change.Length(),
        Vector3 change => change.Length(),
        Color change => change.ToVector().Length(),
        var change => MathF.Abs(Convert.ToSingle(change)),
    };

    /// <summary>a + b × weight.</summary>
    private static T Sum(T a, T b, float weight)
    {
        if (typeof(T) == typeof(float)) return Back(As<float>(a) + As<float>(b) * weight);
        if (typeof(T) == typeof(Vector2)) return Back(As<Vector2>(a) + As<Vector2>(b) * weight);
        if (typeof(T) == typeof(Vector3)) return Back(As<Vector3>(a) + As<Vector3>(b) * weight);
        if (typeof(T) == typeof(double)) return Back(As<double>(a) + As<double>(b) * weight);
        // Only the weighted change is rounded, halves to even: 0 to 5 at progress 0.5 gives 2, as
        // 2.5 rounds to 2.
        if (typeof(T) == typeof(int)) return Back(As<int>(a) + (int)Math.Round(As<int>(b) * (double)weight));
        if (typeof(T) == typeof(long)) return Back(As<long>(a) + (long)Math.Round(As<long>(b) * (double)weight));
        if (typeof(T) == typeof(Color)) return Back(As<Color>(a) + As<Color>(b) * weight);
        throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened.");
    }

    /// <summary>
    /// BitCast throws when the sizes differ, so call this only where T is known to be TKind.
    /// </summary>
    private static TKind As<TKind>(T value) where TKind : struct => Unsafe.BitCast<T, TKind>(value);

    private static T Back<TKind>(TKind value) where TKind : struct => Unsafe.BitCast<TKind, T>(value);
}
