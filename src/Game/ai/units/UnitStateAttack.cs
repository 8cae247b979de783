/*
 * Holds the agent still and, at each check, weighs health, sight and target to choose between
 * staying and leaving.
 */
namespace Talvane.Game.Ai;

/// <summary>Stands and fires at the player while it sees him in range.</summary>
public abstract class UnitStateAttack<TIdle, TGo, TDead>(IAIEntity aiEntity) : AIState(aiEntity)
    where TIdle : AIState
    where TGo : AIState
    where TDead : AIState
{
    public override AIState? GetNextState()
    {
        if (AIEntity.Health <= 0f)
            return GetFollower<TDead>();
        // GetTarget tells a player who is only hidden or too far, who is pursued, from none at
        // all, which means idling.
        if (AIEntity.TargetManager.GetVisibleTargetInRange() is not { } target)
            return AIEntity.TargetManager.GetTarget() is null ? GetFollower<TIdle>() : GetFollower<TGo>();
        // A target without a Health component counts as dead.
        return target.Get<Health>() is { } health && health.GetCurrentHealth() > 0f ? this : GetFollower<TIdle>();
    }

    protected override void OnEnter() => NavMeshAgent.IsStopped = true;

    protected override void OnUpdate(float deltaTime)
    {
        // The machine may enter this state and update it in the same frame, so sight is tested
        // here too.
        if (AIEntity.TargetManager.GetVisibleTargetInRange() is not { } target)
            return;
        AIEntity.RotateTo(target.Transform.Position);
        AIEntity.Attack(target);
    }

    protected override void OnExit() => NavMeshAgent.IsStopped = false;
}
