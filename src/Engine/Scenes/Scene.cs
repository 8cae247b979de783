namespace Talvane.Engine.Scenes;

/// <summary>The objects that are in play. Searches see active objects only, oldest first.</summary>
public static class Scene
{
    public static List<SceneObject> Roots => World.Current.Index.Roots;

    /// <summary>Runs a builder, holding back the hooks of all that it makes until it has finished.</summary>
    public static void Build(Action build) => World.Current.Lifecycle.Build(BuildMode.Deferred, build);

    /// <summary>
    /// Runs the create hooks of an inactive object and of all below it that would wake with it, as a load may, so that
    /// its first activation in play only wakes and enables them. Those hooks then run while it is inactive.
    /// </summary>
    public static void CreateAhead(SceneObject item)
    {
        if (!item.IsActive && !item.IsTemplate)
            World.Current.Lifecycle.CreateAhead(item);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => World.Current.Index.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => World.Current.Index.FindAll<T>(includeInactive);

    public static SceneObject? FindWithTag(string tag) => World.Current.Index.WithTag(tag);

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        List<SceneObject> found = [];
        CollectWithTag(tag, found);
        return found;
    }

    /// <summary>As <see cref="FindAllWithTag"/>, adding to the caller's list those that it lacks.</summary>
    public static void CollectWithTag(string tag, List<SceneObject> found) =>
        World.Current.Index.CollectWithTag(tag, found);

    public static SceneObject? FindNamed(string name) => World.Current.Index.WithName(name);
}
