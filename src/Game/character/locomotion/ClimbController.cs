/*
 * Runs a climb from taking hold of the wall to handing the body over to be righted. Run switches
 * gravity off and raises the animator's Climb flag, which is also the record of whether a climb is
 * on. Control then leads each step through Climb, which probes the surface, times level ground,
 * turns and moves the body and gives up a lost wall. Stop restores gravity and picks an exit from
 * the probes and the last known normal; CharacterRotator then does the turning and
 * ClimbColliderResizer the regrowth.
 */
namespace Talvane.Game.Character;

/// <summary>The climbing mode. The body faces into the wall, and its up axis points where it is going.</summary>
public sealed class ClimbController : Component, ICharacterModule, ICollisionListener, ITriggerListener
{
    private const float ShrunkHeight = 1.58f;
    private const float MovingInput = 0.1f;

    private const float ForcedRunSeconds = 0.65f;
    private const float RecentInputSeconds = 1.2f;
    private const float CachedNormalSeconds = 0.5f;
    private const float FloorSeconds = 0.3f;
    private const float CeilingSeconds = 0.55f;

    /// <summary>The share of the cached normal's life after which a lost wall is given up.</summary>
    private const float LostWallProgress = 0.7f;

    /// <summary>A trace of the last wall in a level normal, which keeps the climber's heading.</summary>
    private const float WallTrace = 0.05f;

    // Degrees between a normal and the vertical.
    private const float LevelAngle = 2f;
    private const float CeilingAngle = 170f;
    private const float StandableAngle = 45f;

    public float moveSpeed = 1f;
    public float forwardForce = 1000f;
    public float rotationSpeed;

    /// <summary>On a slope of fewer degrees the climber stands up.</summary>
    public float floorAngle = 10f;
    public Transform bodyCenter = null!;
    public Transform frontRotationPoint = null!;
    public Transform backRotationPoint = null!;
    public Transform standUpRotationPoint = null!;
    public float colliderShrinkSpeed = 1f;
    public float colliderFlipGrowSpeed = 1f;
    public float colliderStandUpSpeed = 1f;
    public float colliderCommonGrowSpeed = 1f;

    private readonly TriggerMonitor wallTrigger = new();
    private readonly DurationTimer forcedRunTimer = new();
    private readonly DurationTimer standUpTimer = new();
    private readonly DurationTimer cacheNormalTimer = new();
    private readonly DurationTimer recentInputTimer = new();

    private PlayerAnimatorHandler animatorHandler = null!;
    private CharacterRotator characterRotator = null!;
    private RopeController? ropeController;
    private Body _rigidbody = null!;
    private ClimbRaycasts raycasts = null!;
    private ClimbColliderResizer climbColliderResizer = null!;
    private Vector2 lastInput;
    private Vector3 cachedNormal;
    private Vector3 lastKnownFrontNormal;
    private bool fastStop;
    private bool notClimb;

    /// <summary>The values of "ClimbExitBlend".</summary>
    private enum Exit
    {
        StandUp,
        FallAway,
        Flip,
    }

    private ClimbRaycast Head => raycasts.headRaycast;
    private ClimbRaycast Top => raycasts.topRaycast;
    private ClimbRaycast Bottom => raycasts.bottomRaycast;
    private ClimbRaycast TopEdge => raycasts.topEdgeRaycast;
    private bool IsHeadBlocked => Head.Hit() && !Head.HitClimbable();

    public bool Runnable() => !notClimb;

    public bool Running() => animatorHandler.Climb;

    public bool HittingWall() => Top.HitClimbable() || Bottom.HitClimbable();

    public bool IsOnEdge() => !Top.HitClimbable() && TopEdge.HitClimbable();

    public void Run()
    {
        if (notClimb)
            return;
        // Clears what the previous climb left: an old floor normal could pick the wrong exit, and
        // an old stick direction would turn the body. With no input yet, ProcessRotation heads it
        // straight up.
        lastKnownFrontNormal = Vector3.Zero;
        lastInput = Vector2.Zero;
        climbColliderResizer.Shrink(colliderShrinkSpeed);
        animatorHandler.Climb = true;
        _rigidbody.UseGravity = false;
        _rigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Starts a climb that holds on for a moment even before the probes have found the wall.</summary>
    public void RunForced(Hit hit)
    {
        if (notClimb)
            return;
        // For 0.65 s Climb does not give up for want of a wall, and MoveAlong keeps pressing
        // forward to reach it. A blocked head or a forbidden zone still ends the climb.
        forcedRunTimer.Run(ForcedRunSeconds);
        Run();
    }

    public void FastStop()
    {
        if (!Running())
            return;
        // Must be set before Stop, which passes it to the animator and clears it, so that the next
        // ordinary stop is not a fast one.
        fastStop = true;
        Stop();
    }

    public void Stop()
    {
        if (!Running())
            return;
        standUpTimer.Stop();
        forcedRunTimer.Stop();
        animatorHandler.Climb = false;
        animatorHandler.ClimbMove = false;
        animatorHandler.FastClimbExit = fastStop;
        fastStop = false;
        _rigidbody.UseGravity = true;
        Leave(ChooseExit());
    }

    /// <summary>The owner calls this in every step, climbing or not, so that the capsule can grow back.</summary>
    public void Control(float horizontalAxis, float verticalAxis)
    {
        wallTrigger.StepUpdate();
        climbColliderResizer.StepUpdate(Clock.Step);
        if (!Running())
            return;
        if (notClimb || standUpTimer.Done())
        {
            Stop();
            return;
        }

        var input = new Vector2(horizontalAxis, verticalAxis);
        if (input != Vector2.Zero)
        {
            lastInput = input;
            recentInputTimer.Run(RecentInputSeconds);
        }
        if (animatorHandler.ClimbMachine.RunningNowOrNext)
            Climb(input.Length());
    }

    /// <summary>The normal of the surface to climb on; zero when there is none.</summary>
    public Vector3 CountNormal()
    {
        // With no probe on a climbable surface, the last wall serves for up to 0.5 s, which
        // bridges short gaps. The timer is not renewed here, so the time without a wall keeps
        // counting for the test in Climb.
        if (ProbeNormal() is not { } normal)
            return cacheNormalTimer.InProgress() ? cachedNormal : Vector3.Zero;
        // A vertical normal alone gives Quaternion.Look no heading, so some of the cached wall is
        // mixed in: a wall of (0, 0, 1) makes a floor (0, 1, 0.05), about 3 degrees off the
        // vertical. Level normals are not cached, or the wall's heading would be lost.
        if (Vector3.Angle(normal, Vector3.Up) < LevelAngle)
            return WithWallTrace(Vector3.Up);
        if (Vector3.Angle(normal, Vector3.Down) < LevelAngle)
            return WithWallTrace(Vector3.Down);
        CacheNormal(normal);
        return normal;
    }

    public void CacheNormal(Vector3 normal)
    {
        cachedNormal = normal;
        cacheNormalTimer.Run(CachedNormalSeconds);
    }

    /// <summary>Remembers the more floor-like of the two surfaces under the body.</summary>
    public void UpdateLastKnowNormal()
    {
        // Surfaces that cannot be climbed count here too. With 20 degrees at the top and 90 at the
        // bottom, the top wins; on a tie the bottom does. When both miss, the old normal stays for
        // ChooseExit to use.
        if (Top.Hit() && (!Bottom.Hit() || Steepness(NormalOf(Top)) < Steepness(NormalOf(Bottom))))
            lastKnownFrontNormal = NormalOf(Top);
        else if (Bottom.Hit())
            lastKnownFrontNormal = NormalOf(Bottom);
    }

    /// <summary>Turns the body towards the wall and the stick, and says whether it had to turn.</summary>
    public bool ProcessRotation(Vector3 normal, bool towardEdge)
    {
        float stickAngle = MathF.Atan2(lastInput.X, lastInput.Y) * Maths.RadToDeg;
        // Looks into the wall, then rolls about that line: a stick pushed fully right gives 90
        // degrees, and the roll of -90 lays the up axis to the right.
        Quaternion target = Quaternion.Look(-normal) * Quaternion.Euler(0f, 0f, -stickAngle);
        bool mustTurn = !Transform.Rotation.IsNear(target);
        Transform.TurnAbout(towardEdge ? backRotationPoint : frontRotationPoint, target, rotationSpeed * Clock.Step);
        return mustTurn;
    }

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Owner.Layer == Layers.Climbable)
            wallTrigger.MarkTrigger(collision.Collider);
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Sets the flag anew for as long as an overlap lasts. OnTriggerExit clears it even when a
    /// second such zone still holds the body, and the next stay puts it back.
    /// </summary>
    public void OnTriggerStay(Collider other) => notClimb |= other.CompareTagSafe(Tags.NotClimb);

    public void OnTriggerExit(Collider other) => notClimb &= !other.CompareTagSafe(Tags.NotClimb);

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        characterRotator = this.GetComponentSafe<CharacterRotator>();
        ropeController = Get<RopeController>();
        _rigidbody = this.GetComponentSafe<Body>();
        raycasts = this.GetComponentInChildrenSafe<ClimbRaycasts>();
        var capsule = this.GetComponentSafe<CapsuleCollider>();
        // The height at creation is the one the capsule grows back to, so it must be read before a
        // climb shrinks it.
        climbColliderResizer = new ClimbColliderResizer(capsule, capsule.Height, ShrunkHeight);
    }

    private static Vector3 NormalOf(ClimbRaycast probe) => probe.GetRaycastHit().Normal;

    private static Vector3 Between(ClimbRaycast a, ClimbRaycast b) => (NormalOf(a) + NormalOf(b)) / 2f;

    private static float Steepness(Vector3 normal) => Vector3.Angle(normal, Vector3.Up);

    private static bool FindsFooting(ClimbRaycast probe) => probe.Hit() && Steepness(NormalOf(probe)) < StandableAngle;

    private void Climb(float effort)
    {
        UpdateLastKnowNormal();
        animatorHandler.ClimbMove = effort > MovingInput;
        Vector3 normal = CountNormal();
        TimeLevelSurface(Steepness(normal));

        // While the rope controller has the rotation in hand, this class neither turns nor moves
        // the body, nor stops for a blocked head. The test for a lost wall still runs.
        if (!ropeController.Exists() || !ropeController.FixingRotation)
        {
            if (IsHeadBlocked)
            {
                Stop();
                return;
            }
            MoveAlong(normal, effort);
        }
        // With 0.7 of 0.5 s, the climb ends about 0.35 s after a normal was last cached, before
        // the cache itself runs out.
        if (!forcedRunTimer.InProgress() && !HittingWall() && cacheNormalTimer.GetProgress() > LostWallProgress)
            Stop();
    }

    private void TimeLevelSurface(float steepness)
    {
        // A timer already running is left alone; started afresh in every step, it would never
        // finish. Any steeper surface in between cancels it, so the level stretch must be
        // unbroken.
        if (steepness >= floorAngle && steepness <= CeilingAngle)
            standUpTimer.Stop();
        else if (!standUpTimer.Running())
            standUpTimer.Run(steepness > CeilingAngle ? CeilingSeconds : FloorSeconds);
    }

    private void MoveAlong(Vector3 normal, float effort)
    {
        if (cacheNormalTimer.InProgress())
            ProcessRotation(normal, Head.Hit());
        _rigidbody.Velocity = Transform.Up * (moveSpeed * effort);
        // A climber who touches the wall and has been idle for over 1.2 s is no longer pushed into
        // it. Lost contact, fresh input or a forced start brings the push back.
        if (!wallTrigger.IsTriggered() || recentInputTimer.InProgress() || forcedRunTimer.InProgress())
            _rigidbody.AddForce(Transform.Forward * forwardForce);
    }

    private Vector3? ProbeNormal()
    {
        // The order decides: the head's surface alone, then the top's, then the top edge's where
        // the top misses, then the bottom's. Averaging two normals eases the turn round a bend: 90
        // degrees apart, they give a direction 45 degrees from each.
        if (Head.HitClimbable())
            return NormalOf(Head);
        if (Top.HitClimbable())
            return Bottom.HitClimbable() ? Between(Top, Bottom) : NormalOf(Top);
        if (TopEdge.HitClimbable())
            return Bottom.HitClimbable() ? Between(TopEdge, Bottom) : NormalOf(TopEdge);
        return Bottom.HitClimbable() ? NormalOf(Bottom) : null;
    }

    private Vector3 WithWallTrace(Vector3 level) =>
        cacheNormalTimer.InProgress() ? cachedNormal * WallTrace + level : Vector3.Zero;

    private Exit ChooseExit()
    {
        // Footing is tried first, so a blocked head leads to a flip just where there is nowhere to
        // stand. The remembered normal still allows standing up when the probes have already left
        // the ledge.
        if (FindsFooting(Top) || FindsFooting(Bottom) || Steepness(lastKnownFrontNormal) < StandableAngle)
            return Exit.StandUp;
        return IsHeadBlocked ? Exit.Flip : Exit.FallAway;
    }

    private void Leave(Exit exit)
    {
        animatorHandler.ClimbExitBlend = (float)exit;
        // When the up axis points below the horizontal, half a turn is added to the heading: a yaw
        // of 30 becomes 210.
        float yaw = Transform.EulerAngles.Y + (Transform.Up.Y < 0f ? 180f : 0f);
        Quaternion upright = Quaternion.Euler(0f, yaw, 0f);
        switch (exit)
        {
            case Exit.StandUp:
                climbColliderResizer.Grow(colliderStandUpSpeed);
                characterRotator.StandUp(upright, standUpRotationPoint);
                break;
            case Exit.FallAway:
                climbColliderResizer.Grow(colliderCommonGrowSpeed);
                characterRotator.CommonRotate(upright, bodyCenter);
                break;
            case Exit.Flip:
                climbColliderResizer.Grow(colliderFlipGrowSpeed);
                characterRotator.Flip(bodyCenter);
                break;
        }
    }
}
