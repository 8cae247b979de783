namespace Talvane.Engine.Animation;

/// <summary>Code that runs as a state begins and ends. Every animator with the graph shares the one instance.</summary>
public abstract class StateBehaviour
{
    /// <summary>The state starts to play, or to fade in.</summary>
    public virtual void OnEnter(Animator animator) { }

    /// <summary>The state is no longer the current one.</summary>
    public virtual void OnExit(Animator animator) { }
}
