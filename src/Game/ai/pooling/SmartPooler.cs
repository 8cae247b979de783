namespace Talvane.Game.Ai;

/// <summary>The scene service that reuses copies of short-lived templates. They come back by <see cref="Poolable"/>.</summary>
public sealed class SmartPooler : Component
{
    private readonly Dictionary<int, Stack<SceneObject>> pooledObjects = [];
    private Transform inactiveParent = null!;

    public SceneObject Pop(SceneObject template, Vector3 position, Quaternion rotation) =>
        Pop(template, out _, position, rotation);

    public SceneObject Pop(SceneObject template, out Poolable poolable, Vector3 position, Quaternion rotation)
    {
        SceneObject item = Take(template, out poolable, position, rotation, parent: null);
        poolable.GetResetor()?.ResetStates();
        return item;
    }

    /// <summary>
    /// The first of the templates, going round from the given one, of which a copy is parked; the given one when none
    /// is.
    /// </summary>
    public VehiclePrefabId ParkedOrSame(VehiclePrefabId template, VehiclePrefabId[] alike)
    {
        int start = Array.IndexOf(alike, template);
        for (int i = 0; start >= 0 && i < alike.Length; i++)
        {
            VehiclePrefabId candidate = alike[(start + i) % alike.Length];
            if (HasParked(candidate.Owner))
                return candidate;
        }
        return template;
    }

    /// <summary>
    /// Leaves the copy under an inactive parent, to be finished before it runs. Only a reused one is reset, since a new
    /// one has not been created yet.
    /// </summary>
    public SceneObject PopInto(Transform inactive, SceneObject template, Vector3 position, Quaternion rotation)
    {
        SceneObject item = Take(template, out Poolable poolable, position, rotation, inactive);
        if (!poolable.IsNew)
            poolable.GetResetor()?.ResetStates();
        return item;
    }

    private SceneObject Take(
        SceneObject template,
        out Poolable poolable,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    )
    {
        if (!pooledObjects.TryGetValue(template.Id, out Stack<SceneObject>? parked))
            pooledObjects[template.Id] = parked = new Stack<SceneObject>();

        SceneObject? reused = TakeLiving(parked);
        SceneObject item = reused ?? template.Instantiate(position, rotation, parent);
        poolable = item.Get<Poolable>() ?? item.Add<Poolable>();
        poolable.Register(parked, inactiveParent);
        poolable.IsNew = reused is null;
        item.Transform.SetPose(position, rotation);
        item.Transform.SetParent(parent);
        return item;
    }

    protected override void OnCreate()
    {
        inactiveParent = Owner.AddChild("InactiveParent").Transform;
        inactiveParent.Owner.SetActive(false);
    }

    private bool HasParked(SceneObject template)
    {
        if (!pooledObjects.TryGetValue(template.Id, out Stack<SceneObject>? parked))
            return false;
        while (parked.TryPeek(out SceneObject? item) && !item.Exists())
            parked.Pop();
        return parked.Count > 0;
    }

    // A delayed destroy can catch an object after it was parked.
    private static SceneObject? TakeLiving(Stack<SceneObject> parked)
    {
        while (parked.TryPop(out SceneObject? item))
        {
            if (item.Exists())
                return item;
        }
        return null;
    }
}
