namespace Talvane.Game.Shell;

/// <summary>Switches between state components on its own object.</summary>
public class StateMachine : Component
{
    private QVState? _currentState;
    private bool _inTransition;

    public virtual QVState? CurrentState
    {
        get => _currentState;
        set => Transition(value);
    }

    /// <summary>The object's state of this class, which is added and initialised on first use.</summary>
    public virtual T GetState<T>()
        where T : QVState, new()
    {
        if (Get<T>() is { } known)
            return known;
        T state = Owner.Add<T>();
        state.Init();
        return state;
    }

    public virtual void ChangeState<T>()
        where T : QVState, new() => Transition(GetState<T>());

    public bool IsInState<T>()
        where T : QVState => _currentState is T;

    /// <summary>Ignored while a state is being entered or left.</summary>
    public virtual void Transition(QVState? value)
    {
        if (value == _currentState || _inTransition)
            return;
        _inTransition = true;
        _currentState.OrNull()?.Exit();
        _currentState = value;
        value?.Enter();
        _inTransition = false;
    }
}
