namespace Talvane.Engine.Scenes;

/// <summary>
/// One run of the game: its objects, clock, log and everything that would otherwise be static. Beginning a new world
/// is a complete restart.
/// </summary>
public sealed class World : IDisposable
{
    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private object?[] locals = new object?[64];
    private int lastId;
    private int asideId = int.MinValue;
    private bool isSettingAside;
    private bool isDisposed;

    private World(int seed) => Rng = new Rng(seed);

    public static World Current { get; private set; } = new(seed: 0);

    public Rng Rng { get; }

    internal LogBook LogBook { get; } = new();
    internal ClockState Clock { get; } = new();
    internal SceneIndex Index { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Ends the current world and starts an empty one.</summary>
    public static World Begin(int seed = 0)
    {
        Current.Dispose();
        return Current = new World(seed);
    }

    /// <summary>The current world's one instance of a type, made on first use and disposed with the world.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        object?[] locals = Current.locals;
        int slot = Slot<T>.Index;
        return slot < locals.Length && locals[slot] is T known ? known : Current.CreateLocal<T>();
    }

    /// <summary>Tells every component that the program was minimised or has come back.</summary>
    public void NotifyPause(bool isPaused) => Broadcast(isPaused ? Hook.Pause : Hook.Resume);

    /// <summary>Runs the quit hooks, destroys every object, and then disposes the locals, newest first.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Broadcast(Hook.Quit);
        Index.DestroyRoots(includeKept: true);
        for (int i = disposables.Count - 1; i >= 0; i--)
            Log.Guard(disposables[i].Dispose);
    }

    internal int NextId() => isSettingAside ? ++asideId : ++lastId;

    /// <summary>
    /// Makes nodes numbered apart, below all others, so that the numbers of everything else are as they would have been.
    /// </summary>
    internal T SetAside<T>(Func<T> make)
    {
        bool outer = isSettingAside;
        isSettingAside = true;
        try
        {
            return make();
        }
        finally
        {
            isSettingAside = outer;
        }
    }

    private void Broadcast(Hook hook)
    {
        foreach (Component component in Index.FindAll<Component>(includeInactive: false))
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Run(hook);
        }
    }

    private T CreateLocal<T>()
        where T : class, new()
    {
        var local = new T();
        int slot = Slot<T>.Index;
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        locals[slot] = local;
        if (local is IDisposable disposable)
            disposables.Add(disposable);
        return local;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
