namespace Talvane.Game.Foundation;

/// <summary>Random picks and shuffles.</summary>
public static class CollectionExtensions
{
    /// <summary>Without repeats, the pick is moved to the front of the list, where the next draw does not reach.</summary>
    public static T? GetRandomElement<T>(this IList<T>? list, bool allowRepeat = true)
    {
        if (list is null || list.Count == 0)
            return default;
        if (allowRepeat || list.Count == 1)
            return list[Rng.Shared.Range(0, list.Count)];
        int index = Rng.Shared.Range(1, list.Count);
        (list[0], list[index]) = (list[index], list[0]);
        return list[0];
    }

    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list is null)
            return;
        for (int last = list.Count - 1; last > 0; last--)
        {
            int index = Rng.Shared.Range(0, last + 1);
            (list[index], list[last]) = (list[last], list[index]);
        }
    }
}
