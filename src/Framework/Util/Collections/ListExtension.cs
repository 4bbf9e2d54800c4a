/*
 * Reads, removes, draws and reorders list elements without throwing on an empty list. The end and
 * random helpers compute an index, possibly -1, and leave it to Pop or ElementAtOrDefault to turn
 * a bad one into the default value. Removal and shuffling change the caller's own list, and Clone
 * gives a separate list holding the same elements.
 */
using Kelmoor.Utils;

namespace Kelmoor.Extensions;

/// <summary>List helpers that give none, and change nothing, when the list is empty or an index lies outside it.</summary>
public static class ListExtension
{
    public static T? First<T>(this List<T> aSource) => aSource.ElementAtOrDefault(0);

    public static T? Last<T>(this List<T> aSource) => aSource.ElementAtOrDefault(aSource.Count - 1);

    public static T? PopFirst<T>(this List<T> aSource) => aSource.Pop(0);

    public static T? PopLast<T>(this List<T> aSource) => aSource.Pop(aSource.Count - 1);

    /// <summary>The first and the last element come half as often as the others.</summary>
    public static T? GetRandom<T>(this IList<T> aSource) => aSource.ElementAtOrDefault(RandomIndex(aSource.Count));

    public static T? PopRandom<T>(this List<T> aSource) => aSource.Pop(RandomIndex(aSource.Count));

    public static T? Pop<T>(this IList<T> aSource, int aIndex)
    {
        if (!aSource.HasIndex(aIndex)) return default;
        T item = aSource[aIndex];
        aSource.RemoveAt(aIndex);
        return item;
    }

    public static List<T> Clone<T>(this List<T> aSource) => [.. aSource];

    public static void Shuffle<T>(this List<T> aList)
    {
        // KelRandom.Range includes its upper bound, so i is passed without adding 1. With i + 1
        // the first step could draw Count, an index that Swap ignores.
        for (int i = aList.Count - 1; i > 0; i--) aList.Swap(i, KelRandom.Range(0, i));
    }

    public static void Swap<T>(this IList<T> aList, int aIndexA, int aIndexB)
    {
        // Both indexes are checked before anything is written, so a bad one leaves the list as it
        // was.
        if (!aList.HasIndex(aIndexA) || !aList.HasIndex(aIndexB)) return;
        (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
    }

    private static bool HasIndex<T>(this IList<T> aList, int aIndex) => aIndex >= 0 && aIndex < aList.Count;

    /// <summary>
    /// The -1 for an empty list is a signal that the callers turn into the default value. For three
    /// items the draw covers 0 to 2, with 1 coming up about half the time.
    /// </summary>
    private static int RandomIndex(int aCount) => aCount == 0 ? -1 : KelRandom.Range(0, aCount - 1);
}
