/*
 * Keeps the agent stopped and tests death first, then a visible target, then one to approach, so a
 * player already in range is attacked without an approach.
 */
namespace Talvane.Game.Ai;

/// <summary>Stands still until there is someone to go at or shoot.</summary>
public abstract class UnitStateIdle<TGo, TAttack, TDead>(IAIEntity aiEntity) : AIState(aiEntity)
    where TGo : AIState
    where TAttack : AIState
    where TDead : AIState
{
    public override AIState? GetNextState()
    {
        if (AIEntity.Health <= 0f)
            return GetFollower<TDead>();
        if (AIEntity.TargetManager.GetVisibleTargetInRange() is not null)
            return GetFollower<TAttack>();
        // UnitStateGoToWeaponRange, for one, is not valid for a point 5 units away or nearer, so
        // the unit stays idle.
        if (AIEntity.TargetManager.GetTarget() is not null && GetFollower<TGo>() is { } go && go.IsValid())
            return go;
        return this;
    }

    protected override void OnEnter() => NavMeshAgent.IsStopped = true;

    protected override void OnExit() => NavMeshAgent.IsStopped = false;
}
