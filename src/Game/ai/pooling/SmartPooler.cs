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
        if (!pooledObjects.TryGetValue(template.Id, out Stack<SceneObject>? parked))
            pooledObjects[template.Id] = parked = new Stack<SceneObject>();

        SceneObject? reused = TakeLiving(parked);
        SceneObject item = reused ?? template.Instantiate(position, rotation);
        poolable = item.Get<Poolable>() ?? item.Add<Poolable>();
        poolable.Register(parked, inactiveParent);
        poolable.IsNew = reused is null;
        item.Transform.SetPose(position, rotation);
        item.Transform.SetParent(null);
        poolable.GetResetor()?.ResetStates();
        return item;
    }

    protected override void OnCreate()
    {
        inactiveParent = Owner.AddChild("InactiveParent").Transform;
        inactiveParent.Owner.SetActive(false);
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
