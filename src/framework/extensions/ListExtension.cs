using Cranksprint.Framework.Numbers;

namespace Cranksprint.Framework.Extensions;

/// <summary>List helpers that give the default value, not an error, for an empty list or an index outside it.</summary>
public static class ListExtension
{
    public static List<T> Clone<T>(this List<T> aSource) => [.. aSource];

    public static void Shuffle<T>(this List<T> aList)
    {
        for (var last = aList.Count - 1; last > 0; last--)
        {
            aList.Swap(HiveRandom.Range(0, last), last);
        }
    }

    public static void Swap<T>(this IList<T> aList, int aIndexA, int aIndexB)
    {
        if (aList.Holds(aIndexA) && aList.Holds(aIndexB))
        {
            (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
        }
    }

    // First and Last are no extension methods: they would silently take the place of LINQ's.
    public static T? First<T>(List<T> aSource) => aSource.FirstOrDefault();

    public static T? Last<T>(List<T> aSource) => aSource.LastOrDefault();

    public static T? GetRandom<T>(this List<T> aSource) => aSource.Count == 0 ? default : aSource[RandomIndex(aSource)];

    public static T? Pop<T>(this IList<T> aSource, int aIndex)
    {
        if (!aSource.Holds(aIndex))
        {
            return default;
        }

        var item = aSource[aIndex];
        aSource.RemoveAt(aIndex);
        return item;
    }

    public static T? PopFirst<T>(this List<T> aSource) => aSource.Pop(0);

    public static T? PopLast<T>(this List<T> aSource) => aSource.Pop(aSource.Count - 1);

    public static T? PopRandom<T>(this List<T> aSource) => aSource.Count == 0 ? default : aSource.Pop(RandomIndex(aSource));

    internal static bool Holds<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;

    private static int RandomIndex<T>(List<T> list) => HiveRandom.Range(0, list.Count - 1);
}
