namespace Talvane.Engine.Scenes;

/// <summary>A named place in the scene's tree that holds components.</summary>
public sealed class SceneObject : SceneNode
{
    public const string Untagged = "Untagged";

    private Roster<Component> components = new();
    private bool isDying;

    /// <summary>
    /// Which kinds of listener have been looked for among the components, and which were there. Physics asks this of
    /// every touching pair in every step, and most objects listen for nothing.
    /// </summary>
    internal uint ListenersKnown { get; set; }

    internal uint ListenersFound { get; set; }

    public SceneObject(string name, Transform? parent = null)
    {
        Owner = this;
        IsTemplate = parent?.Owner.IsTemplate ?? World.Current.Lifecycle.Mode == BuildMode.Inert;
        Transform = new Transform(this, parent);
        IsActive = ShouldBeActive;
        Name = name;
    }

    public string Name
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World.Current.Index.AddByName(this);
        }
    }

    public string Tag
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World.Current.Index.AddByTag(this);
        }
    } = Untagged;

    /// <summary>One of 32 layers, by which physics and cameras choose objects.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Notify(Hook.LayerChanged);
        }
    }

    /// <summary>The object's own flag.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are active. Never true in a template.</summary>
    public bool IsActive { get; private set; }

    public bool IsTemplate { get; }

    /// <summary>In the order added.</summary>
    public ReadOnlySpan<Component> Components => components.Items;

    internal bool IsKept { get; private set; }
    internal bool WatchesMoves { get; private set; }

    private bool ShouldBeActive =>
        IsActiveSelf && !IsTemplate && !isDying && (Transform.Parent?.Owner.IsActive ?? true);

    /// <summary>Adds a component whose designer's values are already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        component.Transform = Transform;
        components.Add(component);
        ListenersKnown = 0;
        WatchesMoves |= component.Kind.Overrides(Hook.Moved);
        World.Current.Index.Add(component);
        if (IsActive)
        {
            List<Component> added = World.Current.Lifecycle.Borrow();
            added.Add(component);
            World.Current.Lifecycle.Wake(added);
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes a child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.SetLocalPose(localPosition, localRotation ?? Quaternion.Identity);
        return child;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        SyncActive();
    }

    /// <summary>Lets this object, while it is a root, outlive scene changes.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    public override void DestroyNow()
    {
        if (isDying || IsTemplate)
            return;
        isDying = true;
        SyncActive();
        RunLastHooks();
        World.Current.Index.NoteDestroyed(MarkDestroyed());
        Transform.Detach();
    }

    public override string ToString() => $"'{Transform.Path}'";

    internal void Remove(Component component)
    {
        components.Remove(component);
        ListenersKnown = 0;
    }

    internal void ReserveComponents(int count) => components.Reserve(count);

    internal void Notify(Hook hook)
    {
        foreach (Component component in Components)
        {
            if (component.IsCreated && component.Kind.Overrides(hook))
                component.Run(hook);
        }
    }

    /// <summary>Sets the flags of the whole subtree first, so that every hook sees the finished state.</summary>
    internal void SyncActive()
    {
        if (ShouldBeActive == IsActive)
            return;
        Lifecycle lifecycle = World.Current.Lifecycle;
        List<Component> affected = lifecycle.Borrow();
        SpreadActive(affected);
        if (IsActive)
            lifecycle.Wake(affected);
        else
            lifecycle.Sleep(affected);
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(Components);
        foreach (Transform child in Transform.Children)
            child.Owner.SpreadActive(affected);
    }

    private void RunLastHooks()
    {
        Lifecycle lifecycle = World.Current.Lifecycle;
        List<Component> doomed = CollectInChildren(lifecycle.Borrow(), includeInactive: true);
        // A hook may rescue a child by reparenting it.
        foreach (Component component in doomed)
        {
            if (component.Transform.IsChildOf(Transform))
                component.RunLastHooks();
        }
        lifecycle.GiveBack(doomed);
    }

    /// <returns>How many objects and components it marked.</returns>
    private int MarkDestroyed()
    {
        isDying = IsDestroyed = Transform.IsDestroyed = true;
        int marked = 1 + Components.Length;
        foreach (Component component in Components)
            component.IsDestroyed = true;
        foreach (Transform child in Transform.Children)
            marked += child.Owner.MarkDestroyed();
        return marked;
    }
}
