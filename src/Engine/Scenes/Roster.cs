namespace Talvane.Engine.Scenes;

/// <summary>
/// A list that never overwrites an item that a loop may be walking, so that the loop survives whatever its callbacks
/// add or remove.
/// </summary>
internal struct Roster<T>()
    where T : class
{
    private T[] slots = [];

    // Set once the slots have been handed out: until they are replaced, a change has to go to a copy.
    private bool isLent;

    public int Count { get; private set; }

    public ReadOnlySpan<T> Items
    {
        get
        {
            isLent = true;
            return new(slots, 0, Count);
        }
    }

    public void Reserve(int capacity)
    {
        if (capacity > slots.Length)
            Replace(capacity);
    }

    public void Add(T item)
    {
        if (Count == slots.Length)
            Reserve(Count + Count / 2 + 1);
        slots[Count++] = item;
    }

    public void Insert(int index, T item)
    {
        if (isLent || Count == slots.Length)
            Replace(Math.Max(slots.Length, Count + 1));
        Array.Copy(slots, index, slots, index + 1, Count - index);
        slots[index] = item;
        Count++;
    }

    public void Remove(T item)
    {
        if (IndexOf(item) is not (>= 0 and int index))
            return;
        // Pools park and hand out objects under one parent all the time, so an unlent list is changed in place.
        if (isLent)
            Replace(slots.Length);
        Array.Copy(slots, index + 1, slots, index, Count - index - 1);
        slots[--Count] = null!;
    }

    public readonly int IndexOf(T item) => Array.IndexOf(slots, item, 0, Count);

    private void Replace(int capacity)
    {
        var fresh = new T[capacity];
        Array.Copy(slots, fresh, Count);
        (slots, isLent) = (fresh, false);
    }
}
