namespace Talvane.Engine.Scenes;

/// <summary>Knows the game's scenes and changes between them, always between two frames.</summary>
public static class SceneLoader
{
    /// <summary>Raised once, before the first scene is built.</summary>
    public static event Action BeforeFirstScene
    {
        add => State.BeforeFirst += value;
        remove => State.BeforeFirst -= value;
    }

    /// <summary>Raised with the scene's name, after its enable hooks and before its start hooks.</summary>
    public static event Action<string> Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>In the order registered, which gives each its index.</summary>
    public static IReadOnlyList<string> Names => State.Scenes.Keys;

    /// <summary>-1 before the first scene.</summary>
    public static int ActiveIndex => State.ActiveIndex;

    public static string ActiveName => ActiveIndex < 0 ? "" : Names[ActiveIndex];

    private static LoaderState State => World.Local<LoaderState>();

    public static void Register(string name, Action build) => State.Scenes.Add(name, build);

    /// <summary>Changes scene at the end of this frame. An unknown scene is logged and changes nothing.</summary>
    public static void Load(string name) => Request(State.Scenes.IndexOf(name), name, isBackground: false);

    public static void Load(int index) => Request(index, $"number {index}", isBackground: false);

    /// <summary>Starts a load whose last stage can be held back; none for an unknown scene.</summary>
    public static SceneLoad? LoadInBackground(string name) =>
        Request(State.Scenes.IndexOf(name), name, isBackground: true);

    public static SceneLoad? LoadInBackground(int index) => Request(index, $"number {index}", isBackground: true);

    internal static void ApplyPendingLoad()
    {
        if (State.Pending is not { } load || !load.Advance())
            return;
        State.Pending = null;
        Replace(load.SceneIndex);
        load.Finish();
    }

    private static SceneLoad? Request(int index, string description, bool isBackground)
    {
        if (index < 0 || index >= Names.Count)
        {
            Log.Error($"There is no scene {description}.");
            return null;
        }
        // The last request wins; nobody is left waiting for the one it replaces.
        State.Pending?.Abandon();
        return State.Pending = new SceneLoad(index, isBackground);
    }

    private static void Replace(int index)
    {
        bool isFirst = ActiveIndex < 0;
        World.Current.Index.DestroyRoots(includeKept: false);
        State.ActiveIndex = index;
        if (isFirst)
        {
            foreach (Action listener in Delegate.EnumerateInvocationList(State.BeforeFirst))
                Log.Guard(listener);
        }

        Log.Guard(() => Scene.Build(State.Scenes.GetAt(index).Value), $"Scene '{ActiveName}'");
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(State.Loaded))
            Log.Guard(() => listener(ActiveName));
        if (isFirst)
            World.Current.NotifyPause(isPaused: false);
    }

    private sealed class LoaderState
    {
        public OrderedDictionary<string, Action> Scenes { get; } = [];
        public int ActiveIndex { get; set; } = -1;
        public SceneLoad? Pending { get; set; }
        public Action? BeforeFirst { get; set; }
        public Action<string>? Loaded { get; set; }
    }
}
