using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Finds the scene's services, its player and its message bus. Everything is forgotten with the scene.</summary>
public static class ServiceLocator
{
    public static Messages Messages => GetMessages();

    private static SceneServices Current => World.Local<Holder>().Services;

    /// <summary>The first active component of the type. The answer is kept for the scene, even when it is none.</summary>
    public static T? Get<T>()
        where T : class
    {
        Dictionary<Type, object?> services = Current.ByType;
        if (!services.TryGetValue(typeof(T), out object? service))
            services[typeof(T)] = service = Scene.Find<T>();
        return (T?)service;
    }

    /// <summary>For a service that the caller cannot work without: its absence is a fault in the scene.</summary>
    public static T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static SceneObject? GetGameObject(string tag, bool showError = true)
    {
        SceneObject? found = Scene.FindWithTag(tag);
        if (found is null && showError)
            Log.Error($"Game object with tag '{tag}' was not found.");
        return found;
    }

    public static List<SceneObject> GetGameObjects(string tag) => Scene.FindAllWithTag(tag);

    public static PlayerModel GetPlayerModel() => Current.PlayerModel;

    public static void SendMessage(string messageID, object sender, object? data = null) =>
        Messages.Send(messageID, sender, data);

    public static void SubscibeMessage(string messageID, object subscriber, Action<object, object?> callback) =>
        Messages.Subscribe(messageID, subscriber, callback);

    private static Messages GetMessages() => Current.Messages;

    private sealed class Holder
    {
        public SceneServices Services
        {
            get => field is not null && field.helperGameobject.Exists() ? field : field = new SceneServices();
        }
    }

    private sealed class SceneServices
    {
        /// <summary>Goes with its scene, which is how a new scene is noticed.</summary>
        public readonly SceneObject helperGameobject = new("ServiceLocatorHelper");
        public Dictionary<Type, object?> ByType { get; } = [];
        public PlayerModel PlayerModel { get; } = new(GetGameObject(Tags.Player, showError: false), isRoot: true);
        public Messages Messages { get; } = new();
    }
}
