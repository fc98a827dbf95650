/*
 * Gives plain arrays much the same operations as ListExtension gives lists. Methods that add or
 * remove an item take the array by ref, because they assign a new one, while Shuffle and Swap work
 * in place. The other Pop methods go through Pop, which checks the index.
 */
namespace Cranksprint.Framework.Extensions;

/// <summary>Array helpers. Whatever changes the length puts a new array in the caller's variable and leaves the old one alone.</summary>
public static class ArrayEx
{
    public static void Add<T>(ref T[] aSource, T aValue) => aSource = [.. aSource, aValue];

    /// <summary>
    /// Joins what lies before and after the index: 1 in [a, b, c, d] leaves [a] and [c, d]. An
    /// index outside the array throws.
    /// </summary>
    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex) => aSource = [.. aSource[..aDelIndex], .. aSource[(aDelIndex + 1)..]];

    /// <summary>By identity, not by equality.</summary>
    public static bool Contains<T>(T[] aSource, T aValue)
        where T : class => Array.Exists(aSource, item => ReferenceEquals(item, aValue));

    public static T[] Clone<T>(T[] aSource) => [.. aSource];

    public static void Shuffle<T>(T[] aList)
    {
        // With four items, last runs 3, 2, 1 and RandomIndex gets 4, 3, 2: each step settles the
        // place at last, then turns to the shorter part before it.
        for (var last = aList.Length - 1; last > 0; last--)
        {
            aList.Swap(RandomIndex(last + 1), last);
        }
    }

    public static void Swap<T>(T[] aList, int aIndexA, int aIndexB) => aList.Swap(aIndexA, aIndexB);

    public static T? First<T>(T[] aSource) => aSource.FirstOrDefault();

    public static T? Last<T>(T[] aSource) => aSource.LastOrDefault();

    public static T? GetRandom<T>(T[] aSource) => aSource.ElementAtOrDefault(RandomIndex(aSource.Length));

    public static T? Pop<T>(ref T[] aSource, int aIndex)
    {
        // Covers the empty array as well, for which PopLast passes -1; the caller's array then
        // stays as it was.
        if (!aSource.Holds(aIndex))
        {
            return default;
        }

        var item = aSource[aIndex];
        RemoveAt(ref aSource, aIndex);
        return item;
    }

    public static T? PopFirst<T>(ref T[] aSource) => Pop(ref aSource, 0);

    public static T? PopLast<T>(ref T[] aSource) => Pop(ref aSource, aSource.Length - 1);

    public static T? PopRandom<T>(ref T[] aSource) => Pop(ref aSource, RandomIndex(aSource.Length));

    private static int RandomIndex(int length) => World.Current.Random.Range(0, length);
}
