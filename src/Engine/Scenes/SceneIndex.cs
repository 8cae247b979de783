using System.Runtime.InteropServices;

namespace Talvane.Engine.Scenes;

/// <summary>Lists a world's objects by type, tag and name, so that no search has to walk the tree.</summary>
internal sealed class SceneIndex
{
    /// <summary>
    /// A destroyed entry keeps its whole tree alive, so the lists are swept once this many objects and components have
    /// died since the last sweep.
    /// </summary>
    private const int MostDestroyed = 1024;

    private readonly HashSet<SceneObject> roots = [];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<Type, List<Component>[]> listsByQuery = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];
    private readonly Dictionary<string, List<SceneObject>> byName = [];
    private int destroyed;
    private bool isDestroyingRoots;

    public List<SceneObject> Roots => [.. roots.OrderBy(root => root.Id)];

    public void AddRoot(SceneObject root)
    {
        if (!root.IsTemplate)
            roots.Add(root);
    }

    public void RemoveRoot(SceneObject root) => roots.Remove(root);

    public void Add(Component component)
    {
        if (!byType.ContainsKey(component.GetType()))
            listsByQuery.Clear();
        Append(byType, component.GetType(), component);
    }

    public void AddByTag(SceneObject item) => Append(byTag, item.Tag, item);

    public void AddByName(SceneObject item) => Append(byName, item.Name, item);

    /// <summary>Moves an object made earlier to the ends of its lists, as if it had just been made.</summary>
    public void Relist(SceneObject item)
    {
        MoveToEnd(byName, item.Name, item);
        MoveToEnd(byTag, item.Tag, item);
        foreach (Component component in item.Components)
            MoveToEnd(byType, component.GetType(), component);
    }

    public T? Find<T>(bool includeInactive)
        where T : class
    {
        Component? oldest = null;
        foreach (List<Component> list in ListsOf(typeof(T)))
        {
            foreach (Component component in list)
            {
                if (!IsFindable(component, includeInactive))
                    continue;
                if (oldest is null || component.Id < oldest.Id)
                    oldest = component;
                break;
            }
        }
        return oldest as T;
    }

    public List<T> FindAll<T>(bool includeInactive)
        where T : class =>
        [
            .. ListsOf(typeof(T))
                .SelectMany(list => list)
                .Where(component => IsFindable(component, includeInactive))
                .OrderBy(component => component.Id)
                .Cast<T>(),
        ];

    // An object stays listed under a tag or name that it has given up, so both are checked again.
    public SceneObject? WithTag(string tag)
    {
        // A loop rather than a predicate, which would be made afresh on every call: some look for the hero each frame.
        if (!byTag.TryGetValue(tag, out List<SceneObject>? tagged))
            return null;
        foreach (SceneObject item in tagged)
        {
            if (item.IsActive && item.Tag == tag)
                return item;
        }
        return null;
    }

    public void CollectWithTag(string tag, List<SceneObject> found)
    {
        if (!byTag.TryGetValue(tag, out List<SceneObject>? tagged))
            return;
        foreach (SceneObject item in tagged)
        {
            if (item.IsActive && item.Tag == tag && !found.Contains(item))
                found.Add(item);
        }
    }

    public SceneObject? WithName(string name)
    {
        if (!byName.TryGetValue(name, out List<SceneObject>? named))
            return null;
        foreach (SceneObject item in named)
        {
            if (item.IsActive && item.Name == name)
                return item;
        }
        return null;
    }

    /// <summary>Counts objects and components that have just been destroyed.</summary>
    public void NoteDestroyed(int count)
    {
        destroyed += count;
        if (destroyed < MostDestroyed || isDestroyingRoots)
            return;
        destroyed = 0;
        // The keys stay, since the lists are shared with the cached queries.
        SweepDestroyed(byType);
        SweepDestroyed(byTag);
        SweepDestroyed(byName);
    }

    public void DestroyRoots(bool includeKept)
    {
        isDestroyingRoots = true;
        // Every disable hook runs while all the objects still exist; what the hooks make goes in the next round.
        List<SceneObject> doomed;
        while ((doomed = Roots.FindAll(root => includeKept || !root.IsKept)).Count > 0)
        {
            doomed.ForEach(root => root.SetActive(false));
            doomed.ForEach(root => root.DestroyNow());
        }
        isDestroyingRoots = false;
        destroyed = 0;
        DropDestroyed(byType);
        DropDestroyed(byTag);
        DropDestroyed(byName);
        listsByQuery.Clear();
    }

    private static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.IsActive);

    private static void Append<TKey, TNode>(Dictionary<TKey, List<TNode>> lists, TKey key, TNode node)
        where TKey : notnull
        where TNode : SceneNode
    {
        if (node.Owner.IsTemplate)
            return;
        List<TNode> list = CollectionsMarshal.GetValueRefOrAddDefault(lists, key, out _) ??= [];
        // Sweeping only when the list would have to grow keeps destroying cheap.
        if (list.Count == list.Capacity)
            list.RemoveAll(static listed => listed.IsDestroyed);
        list.Add(node);
    }

    private static void MoveToEnd<TKey, TNode>(Dictionary<TKey, List<TNode>> lists, TKey key, TNode node)
        where TKey : notnull
        where TNode : SceneNode
    {
        if (!lists.TryGetValue(key, out List<TNode>? list))
            return;
        int index = list.LastIndexOf(node);
        if (index < 0)
            return;
        list.RemoveAt(index);
        list.Add(node);
    }

    private static void SweepDestroyed<TKey, TNode>(Dictionary<TKey, List<TNode>> lists)
        where TKey : notnull
        where TNode : SceneNode
    {
        foreach (List<TNode> list in lists.Values)
            list.RemoveAll(static listed => listed.IsDestroyed);
    }

    private static void DropDestroyed<TKey, TNode>(Dictionary<TKey, List<TNode>> lists)
        where TKey : notnull
        where TNode : SceneNode
    {
        foreach (var (key, list) in lists)
        {
            list.RemoveAll(static listed => listed.IsDestroyed);
            if (list.Count == 0)
                lists.Remove(key);
        }
    }

    private List<Component>[] ListsOf(Type query) =>
        listsByQuery.TryGetValue(query, out List<Component>[]? lists) ? lists : listsByQuery[query] = Gather(query);

    private List<Component>[] Gather(Type query) =>
        [.. byType.Where(entry => entry.Key.IsAssignableTo(query)).Select(entry => entry.Value)];
}
