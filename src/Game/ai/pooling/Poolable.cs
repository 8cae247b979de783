namespace Talvane.Game.Ai;

/// <summary>Takes an object back to its <see cref="SmartPooler"/>, on request or after a time.</summary>
public sealed class Poolable : Component
{
    /// <summary>When positive, the object goes back this many seconds after it was enabled.</summary>
    public float autoPushTime = -1f;

    private readonly DurationTimer autoPushTimer = new();
    private Stack<SceneObject>? poolables;
    private Transform? inactiveParent;
    private Resetor? resetor;
    private bool resetorSearched;

    /// <summary>Whether the last pop made the object instead of reusing it.</summary>
    public bool IsNew { get; internal set; }

    public void Register(Stack<SceneObject> poolables, Transform inactiveParent)
    {
        this.poolables = poolables;
        this.inactiveParent = inactiveParent;
    }

    /// <summary>Looked up once, as pools ask on every push.</summary>
    public Resetor? GetResetor()
    {
        if (!resetorSearched)
            (resetor, resetorSearched) = (Get<Resetor>(), true);
        return resetor;
    }

    /// <summary>Parks the object, once; one that came from no pool is destroyed instead.</summary>
    public void Push()
    {
        if (poolables is null)
        {
            Owner.Destroy();
        }
        else if (Transform.Parent != inactiveParent)
        {
            poolables.Push(Owner);
            Transform.SetParent(inactiveParent);
        }
    }

    /// <summary>
    /// Parks a pooled object in the coming frame, leaving the rest of this one to it as a destroy would; any other
    /// object is destroyed.
    /// </summary>
    public static void Retire(SceneObject item)
    {
        if (item.Get<Poolable>() is { poolables: not null } poolable)
            poolable.autoPushTimer.Run(0f);
        else
            item.Destroy();
    }

    public void UpdatePushTime(float pushTime)
    {
        autoPushTime = pushTime;
        RestartTimer();
    }

    protected override void OnEnable() => RestartTimer();

    protected override void OnFrame()
    {
        if (!autoPushTimer.Done())
            return;
        autoPushTimer.Stop();
        Push();
    }

    private void RestartTimer()
    {
        if (autoPushTime > 0f)
            autoPushTimer.Run(autoPushTime);
        else
            autoPushTimer.Stop();
    }
}
