/*
 * Gives arrays list-like adding, removing, popping and shuffling. Add and RemoveAt build a new
 * array and assign it to the caller's variable, so other references to the old array don't see the
 * change. The Pop methods choose an index and share one checked path through Pop, while Shuffle
 * and Swap reorder the given array in place.
 */
using Kelmoor.Extensions;

namespace Vantrel;

/// <summary>List operations on an array. Those that change its length replace the caller's array.</summary>
public static class ArrayEx
{
    public static void Add<T>(ref T[] aSource, T aValue) => aSource = aSource.Add(aValue);

    /// <summary>
    /// Joins the parts before and after the index, so removing 1 from [a, b, c] leaves [a, c]. An
    /// index outside the array throws; Pop checks it beforehand.
    /// </summary>
    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex) =>
        aSource = [.. aSource.AsSpan(0, aDelIndex), .. aSource.AsSpan(aDelIndex + 1)];

    /// <summary>Looks for the very same object, not an equal one.</summary>
    public static bool Contains<T>(T[] aSource, T aValue) where T : class? =>
        Array.Exists(aSource, item => ReferenceEquals(item, aValue));

    public static T? First<T>(T[] aSource) => aSource.FirstOrDefault();

    public static T? Last<T>(T[] aSource) => aSource.LastOrDefault();

    public static T? GetRandom<T>(T[] aSource) => aSource.GetRandom();

    public static T? PopRandom<T>(ref T[] aSource) => Pop(ref aSource, Rng.Range(0, aSource.Length));

    public static T? PopFirst<T>(ref T[] aSource) => Pop(ref aSource, 0);

    /// <summary>
    /// An empty array gives index -1, which Pop answers with the default value.
    /// </summary>
    public static T? PopLast<T>(ref T[] aSource) => Pop(ref aSource, aSource.Length - 1);

    public static T? Pop<T>(ref T[] aSource, int aIndex)
    {
        if (aIndex < 0 || aIndex >= aSource.Length) return default;
        T item = aSource[aIndex];
        RemoveAt(ref aSource, aIndex);
        return item;
    }

    public static T[] Clone<T>(T[] aSource) => [.. aSource];

    public static void Shuffle<T>(T[] aList)
    {
        // Rng.Range leaves out its upper bound, so i + 1 lets an element stay where it is.
        for (int i = aList.Length - 1; i > 0; i--) Swap(aList, i, Rng.Range(0, i + 1));
    }

    public static void Swap<T>(T[] aList, int aIndexA, int aIndexB) => aList.Swap(aIndexA, aIndexB);
}
