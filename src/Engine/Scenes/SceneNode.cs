namespace Talvane.Engine.Scenes;

/// <summary>
/// An object, its transform or one of its components: each is a handle on the same place in the scene. Look-ups take a
/// class, base class or interface, find disabled components too, and go self first, depth first, in sibling order.
/// </summary>
public abstract class SceneNode
{
    private protected SceneNode() => Id = World.Current.NextId();

    /// <summary>Unique within a run, and rising in the order of making.</summary>
    public int Id { get; private set; }

    /// <summary>Takes the next number, as a node made now would.</summary>
    internal void Renumber() => Id = World.Current.NextId();

    /// <summary>The object that this belongs to; for an object, itself.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    /// <summary>Prefer <see cref="Existence.Exists"/>, which covers null as well.</summary>
    public bool IsDestroyed { get; internal set; }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Owner.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the object cannot work without: its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (Transform? place = Transform; place is not null; place = place.Parent)
        {
            if (IsSearched(place, includeInactive) && place.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAll<T>()
        where T : class => Collect(new List<T>());

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => CollectInChildren(new List<T>(), includeInactive);

    public List<T> GetAllInParents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        for (Transform? place = Transform; place is not null; place = place.Parent)
        {
            if (IsSearched(place, includeInactive))
                place.Collect(found);
        }
        return found;
    }

    /// <summary>As <see cref="GetAll"/>, adding to the caller's list.</summary>
    public List<T> Collect<T>(List<T> found)
        where T : class
    {
        foreach (Component component in Owner.Components)
        {
            if (component is T match)
                found.Add(match);
        }
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, adding to the caller's list.</summary>
    public List<T> CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        Collect(found);
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>Calls the method of this name on each of the object's components; false when none has one.</summary>
    public bool SendMessage(string method, object? argument = null)
    {
        bool isReceived = false;
        foreach (Component component in Owner.Components)
            isReceived |= !component.IsDestroyed && component.Kind.TryCall(component, method, argument);
        return isReceived;
    }

    /// <summary>
    /// Destroys this at the end of the step or frame, or after a delay in game seconds. An object takes its children
    /// with it; a component goes alone.
    /// </summary>
    public void Destroy(float delay = 0f) => World.Current.Lifecycle.QueueDestroy(this, delay);

    public abstract void DestroyNow();

    private bool IsSearched(Transform place, bool includeInactive) =>
        includeInactive || place == Transform || place.Owner.IsActive;
}
