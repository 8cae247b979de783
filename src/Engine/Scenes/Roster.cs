namespace Talvane.Engine.Scenes;

/// <summary>
/// A list that never overwrites an item, so that a loop over it survives whatever its callbacks add or remove.
/// </summary>
internal struct Roster<T>()
    where T : class
{
    private T[] slots = [];

    public int Count { get; private set; }

    public readonly ReadOnlySpan<T> Items => new(slots, 0, Count);

    public void Reserve(int capacity)
    {
        if (capacity > slots.Length)
            Array.Resize(ref slots, capacity);
    }

    public void Add(T item)
    {
        if (Count == slots.Length)
            Reserve(Count + Count / 2 + 1);
        slots[Count++] = item;
    }

    public void Insert(int index, T item) => Replace([.. Items[..index], item, .. Items[index..]]);

    public void Remove(T item)
    {
        if (IndexOf(item) is >= 0 and int index)
            Replace([.. Items[..index], .. Items[(index + 1)..]]);
    }

    public readonly int IndexOf(T item) => Array.IndexOf(slots, item, 0, Count);

    private void Replace(T[] items) => (slots, Count) = (items, items.Length);
}
