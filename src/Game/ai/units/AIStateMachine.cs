namespace Talvane.Game.Ai;

/// <summary>Runs a unit's states: in each update it first decides which is current, and then updates that one.</summary>
public abstract class AIStateMachine(IAIEntity aiEntity)
{
    private readonly List<AIState> states = new(8);

    public IReadOnlyList<AIState> States => states;
    public AIState? Current { get; private set; }

    /// <summary>Clearing it freezes the current state without leaving it.</summary>
    public bool IsRunning { get; set; }
    public IAIEntity AIEntity => aiEntity;

    protected abstract AIState? DefaultState { get; }

    public void Initialize()
    {
        GenerateStates(states);
        foreach (AIState state in states)
            state.GetState = GetState;
        OnInitialize();
    }

    public void Update()
    {
        if (!IsRunning)
            return;
        TrySetNewState();
        Current?.Update(Clock.Delta);
    }

    /// <summary>The state of exactly this class, if there is one.</summary>
    public AIState? GetState(Type type)
    {
        foreach (AIState state in states)
        {
            if (state.GetType() == type)
                return state;
        }
        return null;
    }

    /// <summary>Adds one state of each class that the unit has.</summary>
    protected abstract void GenerateStates(List<AIState> states);

    protected virtual void OnInitialize() { }

    private AIState? GetNextState() => Current?.GetNextState() ?? DefaultState;

    private void TrySetNewState()
    {
        AIState? next = GetNextState();
        if (next == Current)
            return;
        Current?.Exit();
        next?.Enter();
        Current = next;
    }
}
