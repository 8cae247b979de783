using System.Runtime.CompilerServices;

namespace Talvane.Engine.Scenes;

/// <summary>A piece of an object's behaviour. Its public fields and settable properties are the designer's values.</summary>
public abstract class Component : SceneNode
{
    internal Slots HookSlots;

    private bool isCreating;
    private bool isStarted;
    private bool isListed;
    private bool isDying;
    private bool isWoken;

    protected Component()
    {
        Kind = ComponentType.Of(GetType());
        Order = HookOrder.Of(this);
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentType Kind { get; }
    internal int Order { get; }
    internal bool IsCreated { get; private set; }

    /// <summary>Routines remember this number when they start, and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Local<Scheduler>().Start(steps, this);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls after a delay in game seconds, even if the object is inactive by then.</summary>
    public void CallLater(float delay, Action call) => World.Local<Scheduler>().Schedule(this, call, delay, null);

    public void CallRepeating(float delay, float interval, Action call) =>
        World.Local<Scheduler>().Schedule(this, call, delay, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Local<Scheduler>().Cancel(this, call);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        RunLastHooks();
        IsDestroyed = true;
        Owner.Remove(this);
        World.Current.Index.NoteDestroyed(1);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs once, when the object first becomes active, whether or not this component is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>
    /// Runs once, right after the create hook, or at the first activation of an object whose create hooks ran ahead:
    /// for what must happen in play, as a draw from the game's random numbers.
    /// </summary>
    protected virtual void OnFirstWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first step or frame in which this component is enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the create hook ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>
    /// The object or an ancestor has been moved, turned or scaled since its world pose was last read. Only take note
    /// here: the move is still under way.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>The object or an ancestor has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object has become inactive; unlike the disable hook, this reaches disabled components too.</summary>
    internal virtual void OnDeactivated() { }

    internal void CreateIfDue(bool ahead = false)
    {
        if (isDying || Owner.IsActive == ahead)
            return;
        if (!IsCreated)
        {
            IsCreated = isCreating = true;
            Run(Hook.Create);
            isCreating = false;
        }
        if (!ahead && !isWoken)
        {
            isWoken = true;
            if (Kind.Overrides(Hook.FirstWake))
                Run(Hook.FirstWake);
        }
    }

    /// <summary>Runs the enable or disable hook if the flags now call for it.</summary>
    internal void SyncEnabled()
    {
        bool shouldRun = IsCreated && !isCreating && !isDying && Enabled && Owner.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun && !isStarted)
            World.Current.Lifecycle.QueueStart(this);
        SyncListed();
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (isStarted || !IsActiveAndEnabled)
            return;
        isStarted = true;
        Run(Hook.Start);
        SyncListed();
    }

    internal void RunLastHooks()
    {
        if (isDying)
            return;
        isDying = true;
        SyncEnabled();
        if (IsCreated)
            Run(Hook.Destroy);
        StopAllRoutines();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void RunRepeating(Hook hook)
    {
        if (hook == Hook.Frame)
            OnFrame();
        else if (hook == Hook.Step)
            OnStep();
        else
            OnLateFrame();
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.FirstWake:
                OnFirstWake();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause or Hook.Resume:
                OnApplicationPause(hook == Hook.Pause);
                break;
            case Hook.Quit:
                OnApplicationQuit();
                break;
            case Hook.Moved:
                OnMoved();
                break;
            case Hook.ParentChanged:
                OnParentChanged();
                break;
            case Hook.LayerChanged:
                OnLayerChanged();
                break;
        }
    }

    private void SyncListed()
    {
        bool shouldList = IsActiveAndEnabled && isStarted;
        if (shouldList == isListed)
            return;
        isListed = shouldList;
        World.Current.Lifecycle.SetListed(this, shouldList);
    }

    /// <summary>Where the component stands in the list of each repeating hook.</summary>
    [InlineArray(3)]
    internal struct Slots
    {
        private int first;
    }
}
