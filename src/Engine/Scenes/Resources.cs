namespace Talvane.Engine.Scenes;

/// <summary>Assets and templates that code asks for by path. Each is made on first use, once in a run.</summary>
public static class Resources
{
    public static IReadOnlyCollection<string> Paths => World.Local<Entries>().Keys;

    public static void Register(string path, Func<object> make) =>
        World.Local<Entries>()[path] = new Lazy<object>(make, isThreadSafe: false);

    /// <summary>None when the path is unknown or holds another type. A template can be asked for by a component.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        object? resource = World.Local<Entries>().GetValueOrDefault(path)?.Value;
        return resource as T ?? (resource is SceneNode node ? node.Owner as T ?? node.Get<T>() : null);
    }

    /// <summary>For a resource that the game must ship.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");

    private sealed class Entries : Dictionary<string, Lazy<object>>;
}
