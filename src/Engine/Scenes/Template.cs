namespace Talvane.Engine.Scenes;

/// <summary>Inert object trees that are there to be copied.</summary>
public static class Template
{
    /// <summary>What the name of a copy ends in.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>The templates that this run has made so far.</summary>
    public static IReadOnlyCollection<SceneObject> All => World.Local<Made>().Values;

    /// <summary>The template of this name; the builder fills in its root the first time it is asked for.</summary>
    public static SceneObject Of(string name, Action<SceneObject> build)
    {
        Made made = World.Local<Made>();
        // It is listed before it is built, so that templates may refer to each other.
        if (!made.ContainsKey(name))
            World.Current.Lifecycle.Build(BuildMode.Inert, () => build(made[name] = new SceneObject(name)));
        return made[name];
    }

    /// <summary>
    /// Copies a template or a live object with its local pose, and returns the copy's counterpart of what was given.
    /// Create and enable hooks have run by then, unless the parent is inactive or a build is under way.
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : SceneNode => FromStock(original, parent, pose: null) ?? TreeCopier.Copy(original, parent, pose: null);

    /// <summary>As the other form, at a world pose.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneNode =>
        FromStock(original, parent, new Pose(position, rotation))
        ?? TreeCopier.Copy(original, parent, new Pose(position, rotation));

    /// <summary>
    /// Copies a template ahead, as a load may, so that the next copies of it are handed out then instead of being made
    /// in play. It takes memory, and no hook runs on them until then.
    /// </summary>
    public static void Stock(SceneObject template, int count) => World.Local<TemplateStock>().Add(template, count);

    private static T? FromStock<T>(T original, Transform? parent, Pose? pose)
        where T : SceneNode
    {
        SceneObject owner = original.Owner;
        if (!owner.IsTemplate || World.Local<TemplateStock>().Take(owner, parent, pose) is not { } copy)
            return null;
        return original switch
        {
            SceneObject => (T)(SceneNode)copy,
            Transform => (T)(SceneNode)copy.Transform,
            _ => (T)(SceneNode)copy.Components[owner.Components.IndexOf((Component)(SceneNode)original)],
        };
    }

    private sealed class Made : Dictionary<string, SceneObject>;
}
