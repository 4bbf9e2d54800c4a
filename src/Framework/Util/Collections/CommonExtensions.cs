using System.Diagnostics.CodeAnalysis;
using Kelmoor.Extensions;

/// <summary>Uniform random picks, and swipe directions.</summary>
public static partial class CommonExtensions
{
    /// <summary>A number between X and Y, both possible.</summary>
    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>An integer from X to Y, both included.</summary>
    public static int GetRandom(this (int X, int Y) range) => Rng.Range(range.X, range.Y + 1);

    public static T? GetRandom<T>(this T[] sourceArray) => Pick(sourceArray);

    public static T? GetRandom<T>(this List<T> sourceArray) => Pick(sourceArray);

    /// <summary>A shuffled copy; the array itself is unchanged.</summary>
    public static T[] Shuffle<T>(this T[] sourceArray)
    {
        T[] copy = [.. sourceArray];
        Shuffle((IList<T>)copy);
        return copy;
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> ts)
    {
        for (int i = 0; i < ts.Count - 1; i++) ts.Swap(i, Rng.Range(i, ts.Count));
    }

    /// <summary>Copies an object and all that its fields lead to. Shared objects and cycles stay so in the copy.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? DeepClone<T>(this T? obj) => (T?)FieldCopier.Deep(obj, new(ReferenceEqualityComparer.Instance));

    /// <summary>The direction of a swipe that strays sideways by less than the offset, as a share of its length.</summary>
    public static SwipeDirection GetSwipeDirection(this Vector2 _currentSwipe, float _swipeOffset)
    {
        Vector2 swipe = _currentSwipe.Length() > 0.00001f ? Vector2.Normalize(_currentSwipe) : Vector2.Zero;
        if (MathF.Abs(swipe.X) < _swipeOffset && swipe.Y != 0) return swipe.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        if (MathF.Abs(swipe.Y) < _swipeOffset && swipe.X != 0) return swipe.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return SwipeDirection.None;
    }

    public static Vector2 GetVector(this SwipeDirection swipeDirection) => swipeDirection switch
    {
        SwipeDirection.Left => -Vector2.UnitX,
        SwipeDirection.Right => Vector2.UnitX,
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private static T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[Rng.Range(0, items.Count)];
}
