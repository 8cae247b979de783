namespace Talvane.Game.Ai;

/// <summary>Makes for the player until it is within most of its weapons' range, firing on the way.</summary>
public abstract class UnitStateGoToWeaponRange<TIdle, TDead>(IAIEntity aiEntity) : AIState(aiEntity)
    where TIdle : AIState
    where TDead : AIState
{
    private const float maxDistance = 5f;

    private bool isMoving;
    private float goToRange;

    public override AIState? GetNextState()
    {
        if (AIEntity.Health <= 0f)
            return GetFollower<TDead>();
        return isMoving ? this : GetFollower<TIdle>();
    }

    protected override void OnEnter()
    {
        NavMeshAgent.IsStopped = false;
        goToRange = Rng.Shared.Range(0.75f, 1f) * AIEntity.GetWeaponRange();
        isMoving = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (TargetPoint() is not { } point)
        {
            isMoving = false;
            return;
        }
        if (AIEntity.TargetManager.GetVisibleTargetInRange() is { } target)
            AIEntity.Attack(target);
        NavMeshAgent.SetDestination(point);
        AIEntity.Move(NavMeshAgent.Velocity);
        isMoving = Vector3.Distance(Position, point) > goToRange;
    }

    protected override void OnExit() => NavMeshAgent.IsStopped = true;

    protected override bool OnIsValid() =>
        TargetPoint() is { } point && Vector3.Distance(Position, point) > maxDistance;

    /// <summary>The place on the mesh nearest the target; a target high on a roof is sought at the unit's height.</summary>
    private Vector3? TargetPoint()
    {
        if (AIEntity.TargetManager.GetTarget() is not { } target)
            return null;
        Vector3 p = target.Transform.Position;
        if (p.Y - Position.Y > maxDistance)
            p.Y = Position.Y;
        return AIUtils.GetSafeNavmeshPosition(Position, p, NavMesh.AllAreas, out Vector3 safe, maxDistance)
            ? safe
            : null;
    }
}
