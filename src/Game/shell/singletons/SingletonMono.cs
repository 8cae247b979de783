namespace Talvane.Game.Shell;

/// <summary>A component of which one instance is reachable from anywhere; it is found or made on first use.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    private static readonly Lock syncRoot = new();

    public bool _dontDestroyOnLoad;

    public static T instance
    {
        get
        {
            lock (syncRoot)
                return ins ??= Scene.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        }
    }

    public static bool IsNull => ins is null;

    /// <summary>The recorded instance, unless it has been destroyed.</summary>
    protected static T? ins
    {
        get => World.Local<Recorded<T>>().Value;
        set => World.Local<Recorded<T>>().Value = value;
    }

    /// <summary>Runs once, on the instance that is kept.</summary>
    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (ins is not null && ins != this)
        {
            Log.Info(GetType().Name + " is already exists.");
            Owner.Destroy();
            return;
        }
        ins = (T)this;
        if (_dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        Init();
    }

    /// <summary>The record would otherwise hold this, and with it the scene that it came from, until the next read.</summary>
    protected override void OnDestroy()
    {
        if (ins == this)
            ins = null;
    }
}
