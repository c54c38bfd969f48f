using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Corvane.Toolkit;

/// <summary>Helpers on lists, arrays and sequences beyond LINQ's. Random picks draw from the shared generator.</summary>
public static class CollectionExt
{
    /// <summary>Appends the item unless the list holds it; true when appended.</summary>
    public static bool AddIfNotContains<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    /// <summary>Appends each item that the list lacks; true when all were appended.</summary>
    public static bool AddIfNotContains<T>(this List<T> list, List<T> items) =>
        items.Count(list.AddIfNotContains) == items.Count;

    public static T AddReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    public static T? ElementAtOrDefault<T>(this IReadOnlyList<T> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        return index >= 0 && index < list.Count ? list[index] : default;
    }

    public static T ElementAtOrValue<T>(this T[] array, int index, T value)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : value;
    }

    public static T First<T>(this IReadOnlyList<T> list) => list[0];

    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (T item in source)
            action(item);
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null || list.Count == 0;

    public static int GetRandomIndexOrDefault<T>(this IReadOnlyCollection<T> list, int defaultIndex = 0) =>
        list.Count == 0 ? defaultIndex : Rng.Shared.Range(0, list.Count);

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> source) => source.GetRandomOrDefault(default!);

    public static T GetRandomOrDefault<T>(this IEnumerable<T> source, T defaultOverride)
    {
        IReadOnlyList<T> list = AsList(source);
        return list.Count == 0 ? defaultOverride : list[list.GetRandomIndexOrDefault()];
    }

    /// <summary>Picks an element in proportion to its weight; nothing when no weight is positive.</summary>
    public static T? GetRandomWeightedOrDefault<T>(this IEnumerable<T> source, Func<T, float> weightSelector)
    {
        IReadOnlyList<T> list = AsList(source);
        return list.ElementAtOrDefault(GetRandomWeightedIndex([.. list.Select(weightSelector)]));
    }

    /// <summary>Picks an index in proportion to its weight. An infinite weight wins at once; with no positive one, -1.</summary>
    public static int GetRandomWeightedIndex(float[]? weights)
    {
        if (weights.IsNullOrEmpty())
            return -1;
        int infinite = Array.IndexOf(weights, float.PositiveInfinity);
        return infinite >= 0 ? infinite : GetWeightedIndex(weights, Rng.Shared.Value);
    }

    /// <summary>The index whose share of the finite weights holds a draw from 0 to 1.</summary>
    public static int GetWeightedIndex(float[] weights, float draw)
    {
        float sum = weights.Where(weight => weight > 0).Sum();
        float reached = 0;
        int lastPositive = -1;
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] is not > 0)
                continue;
            lastPositive = i;
            reached += weights[i] / sum;
            if (reached >= draw)
                break;
        }

        // Rounding can leave the total just short of the draw; the last positive weight takes that remainder.
        return lastPositive;
    }

    public static T PopLast<T>(this List<T> list) => PopAt(list, list.Count - 1);

    public static T? PopRandom<T>(this List<T> list) => list.Count == 0 ? default : PopAt(list, list.GetRandomIndexOrDefault());

    public static bool RemoveFirst<T>(this List<T> list)
    {
        if (list.Count == 0)
            return false;
        list.RemoveAt(0);
        return true;
    }

    /// <summary>Removes missing and destroyed entries; true when there were any.</summary>
    public static bool RemoveNulls<T>(this List<T> list) => list.RemoveAll(static item => ObjectExt.IsMissing(item)) > 0;

    /// <summary>Removes the first occurrence of each item; true when all were found.</summary>
    public static bool RemoveRange<T>(this List<T> list, List<T> items) => items.Count(list.Remove) == items.Count;

    /// <summary>Sorts in place, not stably. Each key is taken once, so a random key gives a fair shuffle.</summary>
    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> keySelector) =>
        list.Select(keySelector).ToArray().AsSpan().Sort(CollectionsMarshal.AsSpan(list));

    public static void SortByDescending<T, TKey>(this List<T> list, Func<T, TKey> keySelector)
    {
        list.SortBy(keySelector);
        list.Reverse();
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexA, list.Count);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexB, list.Count);
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    /// <summary>Copies the whole sequence into a list whose first capacity is <paramref name="count"/>.</summary>
    public static List<T> ToList<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var list = new List<T>(count);
        list.AddRange(source);
        return list;
    }

    private static IReadOnlyList<T> AsList<T>(IEnumerable<T> source) => source as IReadOnlyList<T> ?? [.. source];

    private static T PopAt<T>(List<T> list, int index)
    {
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
