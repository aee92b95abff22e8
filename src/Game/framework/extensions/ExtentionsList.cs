namespace Matchkeep.QuillMere;

/// <summary>Random picks from a sequence that is not empty. The seeded forms are those that both players repeat.</summary>
public static class ExtentionsList
{
    public static T RandomPick<T>(this IEnumerable<T> items) => items.Pick(count => Rng.Range(0, count));

    public static T RandomPick<T>(this IEnumerable<T> items, Random generator) => items.Pick(generator.Next);

    /// <summary>Of one or two items this is always the first, and nothing is drawn.</summary>
    public static T RandomPick<T>(this IEnumerable<T> items, MersenneTwister generator)
    {
        // Without a closure, because heroes aim with it all through a battle.
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list[generator.Range(0, list.Count - 1)];
    }

    public static T RandomSlice<T>(this IList<T> list) => list.TakeAt(Rng.Range(0, list.Count));

    public static T RandomSlice<T>(this IList<T> list, Random generator) => list.TakeAt(generator.Next(list.Count));

    /// <summary>Of one or two items this always removes the first, and nothing is drawn.</summary>
    public static T RandomSlice<T>(this IList<T> list, MersenneTwister generator) =>
        list.TakeAt(generator.Range(0, list.Count - 1));

    static T Pick<T>(this IEnumerable<T> items, Func<int, int> indexBelow)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list[indexBelow(list.Count)];
    }

    static T TakeAt<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
