namespace Talvane.Game.Foundation;

/// <summary>Gives any sequence the loop that lists have.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (T element in enumerable)
            action(element);
    }
}
