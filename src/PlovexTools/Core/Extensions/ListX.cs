using System.Diagnostics.CodeAnalysis;

namespace PlovexTools.Core.Extensions;

/// <summary>The forms with a seed always give one result for one seed, and leave <see cref="Rng"/> alone.</summary>
public static class ListX
{
    public static void AddIfNotContains<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void AddIfNotContains<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (T item in items)
            list.AddIfNotContains(item);
    }

    public static void RemoveIfContains<T>(this List<T> list, T item) => list.Remove(item);

    public static void RemoveIfContains<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (T item in items)
            list.Remove(item);
    }

    public static T FirstItem<T>(this IReadOnlyList<T> list) => list[0];

    public static T LastItem<T>(this IReadOnlyList<T> list) => list[^1];

    public static int RandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, CountToPickFrom(list));

    public static int RandomIndex<T>(this IReadOnlyList<T> list, int seed) => new Random(seed).Next(CountToPickFrom(list));

    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[list.RandomIndex()];

    public static T RandomItem<T>(this IReadOnlyList<T> list, int seed) => list[list.RandomIndex(seed)];

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Rng.Range(0, int.MaxValue));

    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        var random = new Random(seed);
        for (int last = list.Count - 1; last > 0; last--)
        {
            int picked = random.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>Seeds counted up from 0 deal out every item once, then deal again in a new order.</summary>
    public static T ShuffleRandomItem<T>(this IReadOnlyList<T> list, int seed)
    {
        (int round, int place) = Math.DivRem(seed, CountToPickFrom(list));
        List<T> shuffled = [.. list];
        shuffled.Shuffle(round);
        return shuffled[place];
    }

    [SuppressMessage("Usage", "CA2201", Justification = "An empty list fails as it would when indexed.")]
    private static int CountToPickFrom<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? list.Count : throw new IndexOutOfRangeException("Can't get a random item from an empty list !");
}
