namespace Talvane.Game.Ai;

/// <summary>The end: its wreck is the vehicle's business.</summary>
public abstract class UnitStateDead(IAIEntity aiEntity) : AIState(aiEntity)
{
    public override AIState? GetNextState() => this;

    protected override void OnEnter() => NavMeshAgent.IsStopped = true;

    protected override void OnExit() => NavMeshAgent.IsStopped = false;
}
