/*
 * Decides what a companion dog does, while DogAIController carries it out. A state reports through
 * IsValid whether it applies and names its successor in GetNextState; death comes before biting,
 * and biting before running to a target. The two moving states plan their paths on timer ticks and
 * give up when no complete path exists. The states share the controller's target manager, random
 * numbers and navigation agent, so each one undoes its agent settings on exit.
 */
namespace Talvane.Game.Ai;

/// <summary>A dog idles by its spot, follows it, runs to its target, bites, or lies dead.</summary>
public sealed class DogAIStateMachine(DogAIController dog) : AIStateMachine(dog)
{
    private AIState idle = null!;

    protected override AIState? DefaultState => idle;

    protected override void GenerateStates(List<AIState> states)
    {
        // Kept in a field as well as in the list, because DefaultState must return this same
        // instance.
        idle = new DogAIStateIdle(dog);
        states.AddRange([
            idle,
            new DogAIStateFollow(dog),
            new DogAIStateGoToAttackRange(dog),
            new DogAIStateAttack(dog),
            new DogAIStateDead(dog),
        ]);
    }
}

/// <summary>What every state of a dog knows: the dog and its designer record.</summary>
public abstract class DogAIState(DogAIController controller) : AIState(controller)
{
    /// <summary>
    /// These are read once, at construction, so the controller must have its Dog, target manager
    /// and Random before the states are generated.
    /// </summary>
    protected Dog Dog { get; } = controller.Dog;
    protected DogSettingsItem Settings { get; } = controller.Dog.Settings;
    protected DogTargetManager Targets { get; } = controller.DogTargets;
    protected Rng Random { get; } = controller.Random;

    protected bool IsAlive => AIEntity.Health > 0f;

    protected void SetWalkSpeed() => NavMeshAgent.speed = Settings.WalkSpeed;

    protected void SetRunSpeed() => NavMeshAgent.speed = Settings.RunSpeed;

    /// <summary>The first that applies of death, a bite, a run to the target, or the given state.</summary>
    protected AIState? Interrupted(bool followFirst, AIState? otherwise)
    {
        if (!IsAlive)
            return GetFollower<DogAIStateDead>();
        // Attack and run split at the weapon range: up to it the dog bites, beyond it the dog
        // runs. With a range of 2, a target at 1.5 means a bite and one at 3 a run.
        if (GetFollower<DogAIStateAttack>() is { } attack && attack.IsValid())
            return attack;
        if (GetFollower<DogAIStateGoToAttackRange>() is { } run && run.IsValid())
            return run;
        if (followFirst && GetFollower<DogAIStateFollow>() is { } follow && follow.IsValid())
            return follow;
        return otherwise;
    }
}

public sealed class DogAIStateIdle(DogAIController controller) : DogAIState(controller)
{
    public override AIState? GetNextState() => Interrupted(followFirst: true, otherwise: null);

    protected override void OnEnter() => NavMeshAgent.IsStopped = true;

    /// <summary>
    /// Without this the agent would stay stopped, and the next state could not move the dog.
    /// </summary>
    protected override void OnExit() => NavMeshAgent.IsStopped = false;
}

public sealed class DogAIStateFollow : DogAIState
{
    public float MinDistanceToRepath = 0.25f;
    public float MinDistanceToRun = 5f;
    public FloatRange FollowRange = new(1.5f, 3f);

    private readonly NavPath path = new();
    private float followRange;
    private Vector3 lastDestination;
    /// <summary>
    /// Set to false when no path is found, which ends the state at its next check.
    /// </summary>
    private bool isValid = true;

    public DogAIStateFollow(DogAIController controller)
        : base(controller)
    {
        TimerInterval = 0.25f;
        followRange = DrawFollowRange();
    }

    /// <summary>
    /// When it is no longer valid it passes followFirst as false, as it has just ruled itself out,
    /// and falls back to idling.
    /// </summary>
    public override AIState? GetNextState() =>
        IsValid() ? this : Interrupted(followFirst: false, otherwise: GetFollower<DogAIStateIdle>());

    protected override bool OnIsValid() =>
        isValid && IsAlive && !Targets.HasTarget && Vector3.Distance(Position, Dog.Spot.Position) > followRange;

    protected override void OnEnter()
    {
        isValid = true;
        // Makes the first tick see a moved spot: with the spot at (10, 0, 0) the distance is 10,
        // so a path is planned.
        lastDestination = Vector3.Zero;
        // The state plans its own paths on its timer, so the agent's own replanning is off until
        // the exit.
        NavMeshAgent.autoRepath = false;
        SetWalkSpeed();
    }

    protected override void OnExit()
    {
        followRange = DrawFollowRange();
        // Idle asks IsValid before it enters this state, so a failure left standing here would
        // keep the dog from following again.
        isValid = true;
        NavMeshAgent.autoRepath = true;
        SetWalkSpeed();
    }

    /// <summary>
    /// A random value of 0.5 gives 2.25, halfway between 1.5 and 3. It is drawn again on each exit,
    /// so the stopping distance varies.
    /// </summary>
    private float DrawFollowRange() => Maths.Lerp(FollowRange.Min, FollowRange.Max, Random.Value);

    protected override void OnTimerTick()
    {
        Vector3 destination = Dog.Spot.Position;
        // A spot that moved by 0.2 is ignored. The speed is chosen further down, so it too changes
        // only after a larger move.
        if (Vector3.Distance(destination, lastDestination) <= MinDistanceToRepath)
            return;
        lastDestination = destination;
        // With no walkable point within 2 of the spot, the dog heads for its owner instead.
        if (!NavWorld.FindNearest(destination, 2f, out _, NavMeshAgent.areaMask))
            destination = Dog.OwnerObject.Transform.Position;
        // A partial path counts as a failure too.
        if (
            !NavWorld.FindPath(Position, destination, path, NavMeshAgent.areaMask)
            || path.Status != NavPathStatus.Complete
        )
        {
            isValid = false;
            return;
        }
        isValid = NavMeshAgent.SetDestination(destination);
        // At a distance of 6 the dog runs, at 4 it walks.
        if (Vector3.Distance(Position, Dog.Spot.Position) > MinDistanceToRun)
            SetRunSpeed();
        else
            SetWalkSpeed();
    }
}

public sealed class DogAIStateGoToAttackRange : DogAIState
{
    public float MinDistanceToRepath = 0.25f;

    private readonly NavPath path = new();
    private Vector3 lastTargetPos;
    private bool isValid = true;

    public DogAIStateGoToAttackRange(DogAIController controller)
        : base(controller) => TimerInterval = 0.25f;

    public override AIState? GetNextState()
    {
        if (IsValid())
            return this;
        if (!IsAlive)
            return GetFollower<DogAIStateDead>();
        if (GetFollower<DogAIStateAttack>() is { } attack && attack.IsValid())
            return attack;
        // Returned without asking whether it is valid; if it is not, its own GetNextState moves
        // the dog on.
        return GetFollower<DogAIStateFollow>();
    }

    protected override bool OnIsValid() =>
        isValid
        && IsAlive
        && Targets.Target is { } target
        && Vector3.Distance(Position, target.Transform.Position) > AIEntity.GetWeaponRange();

    protected override void OnEnter()
    {
        isValid = true;
        lastTargetPos = Vector3.Zero;
        SetRunSpeed();
        NavMeshAgent.autoRepath = false;
    }

    protected override void OnExit()
    {
        isValid = true;
        SetWalkSpeed();
        NavMeshAgent.autoRepath = true;
    }

    protected override void OnTimerTick()
    {
        if (Targets.Target is not { } target)
            return;
        Vector3 targetPosition = target.Transform.Position;
        if (Vector3.Distance(targetPosition, lastTargetPos) <= MinDistanceToRepath)
            return;
        // Drops the old route first, so that a failed search does not leave the dog running to
        // where the target was.
        NavMeshAgent.ResetPath();
        lastTargetPos = targetPosition;
        if (
            !NavWorld.FindPath(Position, targetPosition, path, NavMeshAgent.areaMask)
            || path.Status != NavPathStatus.Complete
        )
        {
            isValid = false;
            return;
        }
        isValid = NavMeshAgent.SetDestination(targetPosition);
    }
}

public sealed class DogAIStateAttack : DogAIState
{
    /// <summary>The cosine of the widest angle off the nose at which the dog still bites.</summary>
    private const float Facing = 0.8f;

    /// <summary>
    /// Holds the target only while the dog faces it; otherwise it is null, and the timer tick does
    /// not bite.
    /// </summary>
    private SceneObject? target;

    public DogAIStateAttack(DogAIController controller)
        : base(controller) => TimerInterval = 1f;

    public override AIState? GetNextState()
    {
        if (IsValid())
            return this;
        if (!IsAlive)
            return GetFollower<DogAIStateDead>();
        if (GetFollower<DogAIStateGoToAttackRange>() is { } run && run.IsValid())
            return run;
        return GetFollower<DogAIStateFollow>();
    }

    protected override bool OnIsValid() =>
        IsAlive
        && Targets.Target is { } current
        && Vector3.Distance(Position, current.Transform.Position) <= AIEntity.GetWeaponRange();

    protected override void OnEnter()
    {
        target = null;
        NavMeshAgent.IsStopped = true;
    }

    protected override void OnExit() => NavMeshAgent.IsStopped = false;

    protected override void OnUpdate(float deltaTime)
    {
        target = Targets.Target;
        if (target is null)
            return;
        // Height is dropped from both directions, so a target up a slope does not count as off the
        // nose. At 30 degrees the dot product is about 0.87 and the dog may bite; at 45 it is
        // about 0.71 and the dog turns first.
        Vector3 toTarget = (target.Transform.Position - Position).Flat.Normalized;
        Vector3 nose = AIEntity.Owner.Transform.Forward.Flat.Normalized;
        if (Vector3.Dot(toTarget, nose) < Facing)
        {
            AIEntity.RotateTo(target.Transform.Position);
            target = null;
        }
    }

    protected override void OnTimerTick()
    {
        // Attack only starts the controller's attack timer. The bite lands when that runs out, on
        // the target that the target manager holds by then.
        if (target.Exists())
            AIEntity.Attack(target);
    }
}

public sealed class DogAIStateDead(DogAIController controller) : DogAIState(controller)
{
    /// <summary>
    /// Once the health is above zero again, as after a revival, the dog goes back to idling.
    /// </summary>
    public override AIState? GetNextState() => IsValid() ? this : GetFollower<DogAIStateIdle>();

    protected override bool OnIsValid() => !IsAlive;

    protected override void OnEnter()
    {
        NavMeshAgent.IsStopped = true;
        // Sent on entry and not on each update, since the Dog answers it by taking experience.
        ServiceLocator.SendMessage(MessageID.Dog.Died, this, Dog);
    }

    protected override void OnExit() => NavMeshAgent.IsStopped = false;
}
