using System.Collections.Concurrent;
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Runs on the main thread what the ad networks report from threads of their own.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly ConcurrentQueue<Action> _actionPending = new();
    private int _mainThreadId;

    public static MainThreadDispatcher Instance => _instance ?? CreateHiddenInstance();
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _instance?._mainThreadId;

    private static MainThreadDispatcher? _instance
    {
        get => World.Local<Recorded<MainThreadDispatcher>>().Value;
        set => World.Local<Recorded<MainThreadDispatcher>>().Value = value;
    }

    /// <summary>Call on the main thread before the first scene: until then, callbacks are lost.</summary>
    public static void Bootstrap() => _ = Instance;

    /// <summary>On the main thread the callback runs before this returns; from any other, in the next frame.</summary>
    public static void EnqueueCallback(Action? action)
    {
        if (IsMainThread)
            SafeAction(action);
        else if (action is not null)
            _instance?._actionPending.Enqueue(action);
    }

    public static void EnqueueRoutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
            EnqueueCallback(() => _instance?.StartRoutine(routine));
    }

    public static void SafeAction(Action? action)
    {
        if (action is not null)
            Log.Guard(action);
    }

    protected override void OnCreate()
    {
        if (_instance is not null && _instance != this)
            Owner.DestroyNow();
        else
            Adopt();
    }

    protected override void OnFrame()
    {
        while (_actionPending.TryDequeue(out Action? action))
            SafeAction(action);
    }

    private static MainThreadDispatcher CreateHiddenInstance() =>
        new SceneObject(nameof(MainThreadDispatcher)).Add<MainThreadDispatcher>().Adopt();

    private MainThreadDispatcher Adopt()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        Owner.KeepAcrossScenes();
        return _instance = this;
    }
}
