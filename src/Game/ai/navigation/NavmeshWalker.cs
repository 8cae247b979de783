/*
 * Turns one standing command into a move vector for CharacterControl. GoRandom, FollowTransform
 * and Flee record the command through Begin; OnFrame then runs FrameOptimalUpdate, in each frame
 * near the hrac object and more rarely far from it, which steers straight or along the agent's
 * path. A command lasts until another replaces it, Stop or ResetStates clears it, or the end of a
 * path is reached. The mode decides both who steers and who may turn the body, so changes to it go
 * through SetMode.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>The command that a walker is carrying out.</summary>
public enum NavmeshWalkerState
{
    Stay,
    GoToPosition,
    RandomWalk,
    FollowTarget,
    Flee,
}

/// <summary>Whether a walker follows a planned path or a straight line.</summary>
public enum NavmeshWalkerMode
{
    Navmesh,
    Free,
}

/// <summary>A walker's gait.</summary>
public enum NavmeshWalkerSpeed
{
    Stand,
    Walk,
    Run,
    RunFast,
}

/// <summary>Carries out an AI's commands to move: the agent plans, and the body is steered as by a joystick.</summary>
public sealed class NavmeshWalker : AbstractAIScript, IResetable
{
    private const float NearDistance = 40f;
    private const int FarPeriod = 30;
    private const float ReplanDistance = 0.2f;
    private const float MeshTolerance = 1f;
    private const float SearchRetrySeconds = 1f;

    /// <summary>Far from this object the walker works only now and then.</summary>
    public SceneObject? hrac;

    /// <summary>The walker works in one frame of so many.</summary>
    public int omezeni = FarPeriod;

    /// <summary>From 1 to 30: how many times as often as usual a far walker works.</summary>
    public int kooficient = 1;

    private readonly DurationTimer searchTimer = new();
    private NavAgent agent = null!;
    private CharacterControl characterControl = null!;
    private RandomPositionFinder? randomPositionFinder;
    private bool isPlayer;
    private Vector3 lastPosition;
    private Vector3 lastVelocity;
    private Component? commander;
    /// <summary>
    /// Where he is heading. During a random walk, null means that a search is still owed; while he
    /// follows someone, it is the position last planned for, not the live one.
    /// </summary>
    private Vector3? target;
    /// <summary>
    /// True once the agent has been given the current target. Whatever changes the target or the
    /// mode clears it, and MoveAlongPath then sends the destination again.
    /// </summary>
    private bool agentDestinationSolved;
    private bool blockRotationUpdate;
    private int frames;

    public NavmeshWalkerState State { get; private set; }
    public NavmeshWalkerMode Mode { get; private set; }
    public NavmeshWalkerSpeed Speed { get; private set; }
    public Transform? TargetTransform { get; private set; }
    public Transform? ChaserTransform { get; private set; }

    /// <summary>Heads for some point near the player. While none can be found, he stands and tries again.</summary>
    public void GoRandom(Component commander, NavmeshWalkerSpeed speed)
    {
        // Begin clears the target, so the search has to come after it. If the wait from an earlier
        // failed search is still running, the target stays null and FrameOptimalUpdate searches
        // later.
        Begin(commander, NavmeshWalkerState.RandomWalk, speed, NavmeshWalkerMode.Navmesh);
        SearchRandomTarget();
        TrySolveAgentDestination();
    }

    public void FollowTransform(Component commander, Transform target, NavmeshWalkerSpeed speed)
    {
        Begin(commander, NavmeshWalkerState.FollowTarget, speed, NavmeshWalkerMode.Navmesh);
        TargetTransform = target;
        this.target = target.Position;
        TrySolveAgentDestination();
    }

    /// <summary>As <see cref="FollowTransform"/>, unless he is following that already.</summary>
    public void KeepFollowing(Component commander, Transform target, NavmeshWalkerSpeed speed)
    {
        // Callers may repeat this each frame without forcing a new plan. Only the transform is
        // compared, so a new speed or commander counts only along with a new target. Arrival
        // clears TargetTransform, and the next call then starts the walk afresh.
        if (TargetTransform != target)
            FollowTransform(commander, target, speed);
    }

    /// <summary>Runs straight away, until the next command.</summary>
    public void Flee(Component commander, Transform chaser)
    {
        Begin(commander, NavmeshWalkerState.Flee, NavmeshWalkerSpeed.RunFast, NavmeshWalkerMode.Free);
        ChaserTransform = chaser;
    }

    public void Stop()
    {
        if (State == NavmeshWalkerState.Stay)
            return;
        ForgetCommand();
        Move(Vector3.Zero);
    }

    public bool CompareCommand(Component commander, NavmeshWalkerState state) =>
        this.commander == commander && State == state;

    public Vector3 GetLastVelocity() => lastVelocity;

    /// <summary>While blocked, nothing turns the body: a seat, a grab or the ragdoll has it.</summary>
    public void BlockRotationUpdate(bool isBlocked)
    {
        blockRotationUpdate = isBlocked;
        ApplyRotationSettings();
    }

    public void ResetStates()
    {
        ForgetCommand();
        blockRotationUpdate = false;
    }

    protected override void OnCreate()
    {
        agent = ComponentsRoot.GetComponentSafe<NavAgent>();
        characterControl = ComponentsRoot.GetComponentSafe<CharacterControl>();
        randomPositionFinder = ServiceLocator.Get<RandomPositionFinder>();
        isPlayer = ComponentsRoot.Owner.Tag == Tags.Player;
        // The agent only plans, while CharacterControl moves the body. FrameOptimalUpdate
        // therefore has to tell the agent where the body has got to, or its path would be followed
        // from a stale place.
        agent.updatePosition = false;
    }

    protected override void OnStep()
    {
        // Measured from the distance really covered, not from the move asked for, so pushes count
        // too: 0.1 metres in a step of 0.02 seconds gives 5 metres a second.
        lastVelocity = (ComponentsRoot.Position - lastPosition) / Clock.Step;
        lastPosition = ComponentsRoot.Position;
    }

    protected override void OnFrame()
    {
        // The player is worked in each frame. Others begin with a period of 30, and the period is
        // renewed only in a worked frame, so a far walker may notice that he is near up to 30
        // frames late.
        if (!isPlayer && ++frames % omezeni != 0)
            return;
        FrameOptimalUpdate();
        bool isNear = !hrac.Exists() || Vector3.Distance(Transform.Position, hrac.Transform.Position) < NearDistance;
        // Whole-number division: a kooficient of 1 gives 30 frames, 4 gives 7 and 30 gives 1. Keep
        // it within that range, because 0 would divide by zero here and 31 would give a period of
        // 0, which the remainder above cannot take.
        omezeni = isNear ? 1 : FarPeriod / kooficient;
    }

    /// <summary>The length of the move vector; the animation decides what that is in metres a second.</summary>
    private static float CalculateAgentSpeed(NavmeshWalkerSpeed speed) =>
        speed switch
        {
            NavmeshWalkerSpeed.Walk => 0.5f,
            NavmeshWalkerSpeed.Run => 1f / 1.3f,
            NavmeshWalkerSpeed.RunFast => 1f,
            _ => 0f,
        };

    private void Begin(Component commander, NavmeshWalkerState state, NavmeshWalkerSpeed speed, NavmeshWalkerMode mode)
    {
        (this.commander, State, Speed) = (commander, state, speed);
        (TargetTransform, ChaserTransform, target) = (null, null, null);
        SetMode(mode);
    }

    private void ForgetCommand()
    {
        (commander, State, Speed) = (null, NavmeshWalkerState.Stay, NavmeshWalkerSpeed.Stand);
        (TargetTransform, ChaserTransform, target) = (null, null, null);
        agentDestinationSolved = false;
        HaltAgent();
    }

    private void SearchRandomTarget()
    {
        // A failed search starts a wait of one second, during which frames skip the costly search.
        // The second check of the timer keeps those frames from starting the wait over again.
        if (!searchTimer.InProgress())
            target = randomPositionFinder?.GetRandomTargetPoint(ComponentsRoot);
        if (target is not null)
            return;
        HaltAgent();
        if (!searchTimer.InProgress())
            searchTimer.Run(SearchRetrySeconds);
    }

    private void FrameOptimalUpdate()
    {
        // With the agent switched off, as when he has fallen or sits in a vehicle, no move is
        // sent, but the command is kept.
        if (!agent.Enabled)
            return;
        if (agent.HasPath)
            agent.NextPosition = ComponentsRoot.Position;
        if (State == NavmeshWalkerState.RandomWalk && target is null)
            SearchRandomTarget();

        // If the chaser has vanished, the last branch makes him stand, since a flight has no
        // target.
        if (State == NavmeshWalkerState.Flee && ChaserTransform.Exists())
            MoveStraight(ComponentsRoot.Position - ChaserTransform.Position);
        else if (target is { } destination)
            HeadFor(destination);
        else
            Move(Vector3.Zero);
    }

    private void HeadFor(Vector3 destination)
    {
        // Further than 1 metre from the mesh he makes straight for the goal; back on it, SetMode
        // clears the solved flag and the path is planned anew.
        NavmeshWalkerMode mode = IsOnNavmesh() ? NavmeshWalkerMode.Navmesh : NavmeshWalkerMode.Free;
        if (mode != Mode)
            SetMode(mode);
        // The plan is renewed only after the followed one has moved more than 0.2 metres from the
        // planned spot. If he vanishes, his last known position remains the goal.
        if (TargetTransform.Exists() && Vector3.Distance(TargetTransform.Position, destination) > ReplanDistance)
        {
            target = destination = TargetTransform.Position;
            agentDestinationSolved = false;
        }

        if (Mode == NavmeshWalkerMode.Free)
            MoveStraight(destination - ComponentsRoot.Position);
        else
            MoveAlongPath();
    }

    private void MoveStraight(Vector3 direction) => Move(direction.Normalized.Flat * CalculateAgentSpeed(Speed));

    private void MoveAlongPath()
    {
        if (!agentDestinationSolved)
            TrySolveAgentDestination();
        if (agent.IsOnMesh && agent.HasPath)
        {
            agent.IsStopped = false;
            agent.speed = CalculateAgentSpeed(Speed);
        }
        // The agent's speed was set to the length of a move vector, so its desired velocity can be
        // passed on unscaled.
        Move(agent.DesiredVelocity);
        // Arrival ends the whole command, commander included. A straight walk has no such test and
        // goes on until the mode changes or a command ends it.
        if (agent.HasPath && agent.RemainingDistance <= agent.stoppingDistance)
            Stop();
    }

    private void Move(Vector3 move) =>
        characterControl.Move(move, runFast: false, crouch: false, jump: false, Vector3.Zero);

    private bool IsOnNavmesh() => NavWorld.FindNearest(ComponentsRoot.Position, MeshTolerance, out _);

    private void TrySolveAgentDestination()
    {
        // Off the mesh the solved flag stays false, so MoveAlongPath tries again in a later frame.
        if (target is not { } destination || !agent.IsOnMesh)
            return;
        agent.SetDestination(destination);
        agentDestinationSolved = true;
    }

    private void HaltAgent()
    {
        if (agent.IsOnMesh)
            agent.IsStopped = true;
    }

    private void SetMode(NavmeshWalkerMode mode)
    {
        Mode = mode;
        agentDestinationSolved = false;
        if (mode == NavmeshWalkerMode.Free)
            HaltAgent();
        ApplyRotationSettings();
    }

    private void ApplyRotationSettings()
    {
        if (isPlayer)
            return;
        // At most one of the two turns him: the agent on a path, CharacterControl on a straight
        // line, and neither while blocked. The player's settings are left alone.
        agent.updateRotation = !blockRotationUpdate && Mode == NavmeshWalkerMode.Navmesh;
        characterControl.ApplyRotationForAI = !blockRotationUpdate && Mode == NavmeshWalkerMode.Free;
    }
}
