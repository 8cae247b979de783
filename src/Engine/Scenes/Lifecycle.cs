namespace Talvane.Engine.Scenes;

/// <summary>Decides when each component of a world gets its hooks.</summary>
internal sealed class Lifecycle
{
    private static readonly Hook[] RepeatingHooks = [Hook.Step, Hook.Frame, Hook.LateFrame];

    private static readonly Comparison<Component> ByOrder = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Id.CompareTo(b.Id);

    private readonly List<HookList>[] hookLists =
    [
        [],
        [],
        [],
    ];
    private readonly List<Component> deferred = [];
    private readonly List<Component> unstarted = [];
    private readonly Stack<List<Component>> spareLists = new();
    private readonly PriorityQueue<SceneNode, (double Time, int Id)> doomed = new();

    public BuildMode Mode { get; private set; }

    /// <summary>Runs a builder in the given mode; the outermost deferred build then wakes all that it made.</summary>
    public void Build(BuildMode mode, Action build)
    {
        BuildMode outer = Mode;
        Mode = outer == BuildMode.Inert ? outer : mode;
        try
        {
            build();
        }
        finally
        {
            Mode = outer;
            if (Mode == BuildMode.Live && deferred.Count > 0)
                WakeDeferred();
        }
    }

    /// <summary>An empty list to hand to <see cref="Wake"/> or <see cref="Sleep"/>, which take it back.</summary>
    public List<Component> Borrow() => spareLists.TryPop(out List<Component>? list) ? list : [];

    public void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>Creates and enables components whose objects have just become active.</summary>
    public void Wake(List<Component> components)
    {
        if (Mode == BuildMode.Live)
        {
            components.Sort(ByOrder);
            int engineCount = 0;
            while (engineCount < components.Count && components[engineCount].Order == HookOrder.Engine)
                engineCount++;
            // Bodies, colliders and animators work before any script looks at them.
            WakeRange(components, 0, engineCount);
            WakeRange(components, engineCount, components.Count);
        }
        else
        {
            deferred.AddRange(components);
        }
        GiveBack(components);
    }

    /// <summary>
    /// Runs the create hooks of an inactive object that its activation would run, in the same order, leaving that
    /// activation only the first-wake and enable hooks.
    /// </summary>
    public void CreateAhead(SceneObject root)
    {
        List<Component> waking = Borrow();
        CollectWaking(root, waking);
        waking.Sort(ByOrder);
        foreach (Component component in waking)
            component.CreateIfDue(ahead: true);
        GiveBack(waking);
    }

    /// <summary>Disables components whose objects have just become inactive; scripts go before what they stand on.</summary>
    public void Sleep(List<Component> components)
    {
        foreach (Component component in components)
            component.StopAllRoutines();
        foreach (Component component in components)
        {
            if (!component.Kind.IsEngine)
                component.SyncEnabled();
        }
        foreach (Component component in components)
        {
            component.SyncEnabled();
            component.OnDeactivated();
        }
        GiveBack(components);
    }

    public void QueueStart(Component component) => unstarted.Add(component);

    public void StartPending()
    {
        // A start hook may enable more components, and those start in this same pass.
        while (unstarted.Count > 0)
        {
            List<Component> batch = Borrow();
            batch.AddRange(unstarted);
            unstarted.Clear();
            batch.Sort(ByOrder);
            foreach (Component component in batch)
                component.StartIfDue();
            GiveBack(batch);
        }
    }

    public void SetListed(Component component, bool isListed)
    {
        foreach (Hook hook in RepeatingHooks)
        {
            if (!component.Kind.Overrides(hook))
                continue;
            HookList list = ListFor(hook, component.Order);
            if (isListed)
                list.Add(component);
            else
                list.Remove(component);
        }
    }

    public void RunHooks(Hook hook)
    {
        StartPending();
        List<HookList> lists = hookLists[(int)hook];
        for (int i = 0; i < lists.Count; i++)
        {
            HookList list = lists[i];
            list.Run();
            // A hook may have brought in a list of a lower order.
            i = lists.IndexOf(list);
        }
    }

    public void QueueDestroy(SceneNode node, float delay) =>
        doomed.Enqueue(node, (delay > 0f ? World.Current.Clock.Now + delay : 0d, node.Id));

    public void DestroyPending()
    {
        while (doomed.TryPeek(out _, out var due) && World.Current.Clock.HasReached(due.Time))
            doomed.Dequeue().DestroyNow();
    }

    private static void WakeRange(List<Component> components, int from, int to)
    {
        for (int i = from; i < to; i++)
            components[i].CreateIfDue();
        for (int i = from; i < to; i++)
            components[i].SyncEnabled();
    }

    private static void CollectWaking(SceneObject item, List<Component> waking)
    {
        waking.AddRange(item.Components);
        foreach (Transform child in item.Transform.Children)
        {
            if (child.Owner.IsActiveSelf)
                CollectWaking(child.Owner, waking);
        }
    }

    private void WakeDeferred()
    {
        List<Component> batch = Borrow();
        batch.AddRange(deferred);
        deferred.Clear();
        Wake(batch);
    }

    private HookList ListFor(Hook hook, int order)
    {
        List<HookList> lists = hookLists[(int)hook];
        int index = 0;
        while (index < lists.Count && lists[index].Order < order)
            index++;
        if (index == lists.Count || lists[index].Order != order)
            lists.Insert(index, new HookList(hook, order));
        return lists[index];
    }
}
