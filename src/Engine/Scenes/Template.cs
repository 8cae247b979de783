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
        where T : SceneNode => TreeCopier.Copy(original, parent, pose: null);

    /// <summary>As the other form, at a world pose.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneNode => TreeCopier.Copy(original, parent, new Pose(position, rotation));

    private sealed class Made : Dictionary<string, SceneObject>;
}
