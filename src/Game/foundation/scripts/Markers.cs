namespace Talvane.Game.Foundation;

/// <summary>Names what a surface is made of.</summary>
public sealed class MaterialType : Component
{
    public enum MaterialTypeEnum
    {
        Plaster,
        Metall,
        Folliage,
        Rock,
        Wood,
        Brick,
        Concrete,
        Dirt,
        Glass,
        Water,
    }

    public MaterialTypeEnum TypeOfMaterial;
}

/// <summary>Marks a ball of the physics yard.</summary>
public sealed class Ball : Component;

/// <summary>Marks the root of the on-screen controls.</summary>
public sealed class CommonOnScreenControl : Component;

/// <summary>A place for spawning that spawns nothing itself.</summary>
public sealed class ObjectSpawner : Component
{
    protected override void OnCreate() { }

    protected override void OnFrame() { }
}

/// <summary>What a ray met, for whoever hears of a collision.</summary>
public sealed class CollisionInfo : EventArgs
{
    public Hit Hit;
}

/// <summary>A range field's limits, for whoever edits it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public float minLimit = minLimit;
    public float maxLimit = maxLimit;
}

/// <summary>Marks a field that holds a quest's id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QuestIDAttribute : Attribute;

/// <summary>Left in for callers that once traced which objects were active.</summary>
public static class Dbg
{
    public static void LogActive(Transform transform, string message) { }

    public static void LogActive(Transform transform, Transform transform2, string message) { }
}

/// <summary>Logs what enters its trigger, and what stays in it.</summary>
public sealed class ColliderTester : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Log.Info("Enter " + other.Owner.Name);

    public void OnTriggerStay(Collider other) => Log.Info("Stay " + other.Owner.Name);
}

/// <summary>A point of a route, seen while placing it and hidden in play.</summary>
public sealed class Waypoint : Component
{
    protected override void OnStart()
    {
        if (Get<Renderer>() is { } renderer)
            renderer.Enabled = false;
    }
}

/// <summary>Keeps the cursor hidden.</summary>
public sealed class MouseLock2 : Component
{
    protected override void OnFrame() => Mouse.IsVisible = false;
}

/// <summary>Finds objects by name at the start, in the order given; a name not found leaves an empty entry.</summary>
public sealed class SearchCustomObjects : Component
{
    public Component? shoppingZone;
    public string[] Find = [];

    [RunTime]
    public List<SceneObject?> FindObjects = [];

    protected override void OnStart()
    {
        foreach (string name in Find)
            FindObjects.Add(Scene.FindNamed(name));
    }
}
