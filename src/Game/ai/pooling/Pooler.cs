namespace Talvane.Game.Ai;

/// <summary>A pool of the components that were placed below it, handed out at random.</summary>
public class Pooler<T> : Component
    where T : Component
{
    private readonly List<T> allItems = [];
    private readonly List<T> pooledItems = [];
    private Transform parentForUnused = null!;

    public IReadOnlyList<T> AllItems => allItems;

    /// <summary>None when the pool is empty.</summary>
    public virtual T? Pop()
    {
        if (IsEmpty())
            return null;
        T item = Rng.Shared.Pick(pooledItems);
        pooledItems.Remove(item);
        item.Transform.SetParent(null);
        return item;
    }

    public void Push(T item)
    {
        if (!pooledItems.Contains(item))
            pooledItems.Add(item);
        item.Transform.SetParent(parentForUnused);
    }

    public bool OwningItem(T item) => allItems.Contains(item);

    public bool IsEmpty() => pooledItems.Count == 0;

    /// <summary>How many items are parked.</summary>
    public int Count() => pooledItems.Count;

    protected override void OnCreate()
    {
        parentForUnused = Owner.AddChild("PooledItems").Transform;
        parentForUnused.Owner.SetActive(false);
        CollectInChildren(allItems).ForEach(Push);
    }
}
