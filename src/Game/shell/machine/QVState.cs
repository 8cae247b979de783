namespace Talvane.Game.Shell;

/// <summary>A state of a <see cref="StateMachine"/>, which listens to things only while it is current.</summary>
public abstract class QVState : Component
{
    public abstract void Init();

    public virtual void Enter() => AddListeners();

    public virtual void Exit() => RemoveListeners();

    public virtual void Reload() { }

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    protected override void OnDestroy() => RemoveListeners();
}
