namespace Talvane.Game.Ai;

/// <summary>One behaviour of a unit. It is updated in each frame while current, and ticks at its own pace.</summary>
public abstract class AIState(IAIEntity aiEntity)
{
    private readonly DurationTimer timer = new();

    public IAIEntity AIEntity => aiEntity;

    /// <summary>Seconds between two ticks; at 0 every update ticks.</summary>
    public float TimerInterval { get; protected set; }

    /// <summary>Finds another state of the same machine by its class.</summary>
    internal Func<Type, AIState?>? GetState { get; set; }

    protected NavAgent NavMeshAgent => aiEntity.NavMeshAgent;
    protected Vector3 Position => aiEntity.Owner.Transform.Position;

    /// <summary>Itself to stay, another state to switch, or none for the machine's default.</summary>
    public abstract AIState? GetNextState();

    public void Enter()
    {
        OnEnter();
        if (TimerInterval > 0f)
            timer.FakeDone(TimerInterval);
    }

    public void Update(float deltaTime)
    {
        OnUpdate(deltaTime);
        if (CanTimerTick())
            OnTimerTick();
    }

    public void Exit()
    {
        timer.Stop();
        OnExit();
    }

    /// <summary>Whether the state may run now.</summary>
    public bool IsValid() => OnIsValid();

    protected T? GetFollower<T>()
        where T : AIState => GetState?.Invoke(typeof(T)) as T;

    protected virtual void OnEnter() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnTimerTick() { }

    protected virtual void OnExit() { }

    protected virtual bool OnIsValid() => true;

    private bool CanTimerTick()
    {
        if (TimerInterval <= 0f)
            return true;
        if (!timer.Done())
            return false;
        timer.Run(TimerInterval);
        return true;
    }
}
