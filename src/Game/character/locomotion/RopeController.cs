/*
 * Shoots a rope at a hit point and then moves one of its two ends. Run asks FindPullable what was
 * caught: StartPull drags or throws it, and StartFlight carries the character to the hook if
 * nothing there will come. After that Control, called in each frame, turns the body and decides
 * when the roping is over, OnStep does the moving, and OnLateFrame redraws the rope. The two
 * animator flags say which mode is on, and Stop clears both. The turn of the body outlives the
 * roping, so Control must go on being called after Stop.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>The rope mode: it drags a person or a vehicle to the character, and him to anything else.</summary>
public sealed class RopeController : Component, ICharacterModule
{
    /// <summary>The flying speed above which the air is seen to rush by.</summary>
    public const float RushingSpeed = 35f;

    private const int HandEnd = 0;
    private const int FarEnd = 1;

    private const float ThrownSpeed = 20f;
    private const float FastestFlight = 50f;
    private const float SlowestFlight = 8f;
    private const float ShortThrow = 7f;
    private const float Touching = 0.1f;
    private const float ArrivalDistance = 0.5f;
    private const float WallNormalHeight = 0.3f;
    private const float RotationDelay = 0.1f;

    private const float PullDamage = 5f;
    private const float BoardStopDistance = 5f;
    private const int BoardSpin = 3000;
    private const float VehicleReach = 30f;
    private const float VehicleThrowSpeed = 13f;
    private const float VehicleThrowSeconds = 0.7f;
    private const float SteepestThrow = 0.2f;
    private const float FlattestThrow = 0.8f;
    private const int LeastSpin = 300;
    private const int CarSpin = 900;
    private const int BikeSpin = 1000;

    [RunTime]
    public float pullToRopeSpeed;
    public float pullHumanSpeed = 30f;
    public float pullStreetVehicleSpeed = 10f;
    public RopePullCurve pullCurve = null!;
    public float maxTargetDistance;
    public AudioSource ropeAudioSource = null!;
    public AudioClip[] ropeClips = [];
    public Transform ropeOuterPosition = null!;
    public Transform headPosition = null!;
    public Transform bodyCenter = null!;
    public float rotationSpeed = 100f;

    /// <summary>The hook, as of the last step of a fast flight.</summary>
    [RunTime]
    public Vector3 particleDir;

    private readonly DurationTimer rotationDelayTimer = new();
    private readonly DurationTimer fakePullTimer = new();

    private Body _rigidbody = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private RagdollHelper ragdollHelper = null!;
    private CharacterRotator characterRotator = null!;
    private LineRenderer lineRenderer = null!;
    private Health health = null!;
    private VirtualTarget virtualTarget = null!;
    private Hit hit;
    private Transform? pullingBoneTransform;
    private Body? pullingBoneRigidbody;
    private float pullRopeStopDistance;
    private float pullRopeSpeed;
    private bool fixRotationAroundHead;
    private Quaternion beforeRunRotation;
    private Quaternion targetRotation;
    private Transform rotationPoint = null!;
    private float t;

    /// <summary>The body is turning to lie along the rope, or back again.</summary>
    [RunTime]
    public bool FixingRotation { get; set; }

    /// <summary>
    /// The flags behind Running are set at once, whereas these two ask which state the animator is
    /// in; moving and arriving wait for that state.
    /// </summary>
    private bool IsFlying => animatorHandler.PullToRopeState.Running;
    private bool IsDragging => animatorHandler.PullRopeState.Running;
    private float DistanceToHook => Vector3.Distance(headPosition.Position, hit.Point);

    public bool TryFindTargetPosition(out Hit hit)
    {
        // The hit is handed out even when the answer is false, so callers must check the answer
        // first.
        hit = virtualTarget.Hit;
        return virtualTarget.Hitting && DistanceTo(virtualTarget.Transform) < maxTargetDistance;
    }

    public bool Running() => animatorHandler.PullToRope || animatorHandler.PullRope;

    public void Run(Hit hit)
    {
        this.hit = hit;
        Run();
    }

    public void Run()
    {
        WhoIsResult target = FindPullable();
        _rigidbody.Velocity = Vector3.Zero;
        // Looking at the hook from his own height keeps him upright. This must come before
        // StartFlight and StartPull, which both read the rotation it leaves.
        Transform.LookAt(hit.Point.WithY(Transform.Position.Y));
        characterRotator.Interrupt();
        animatorHandler.Roll = false;
        // Control holds the turn back until this has run out.
        rotationDelayTimer.Run(RotationDelay);
        if (target.IsEmpty)
            StartFlight();
        else
            StartPull(target);

        lineRenderer.points[HandEnd] = ropeOuterPosition.Position;
        lineRenderer.Enabled = true;
        ropeAudioSource.PlayOneShot(ropeClips.GetRandomElement());
    }

    public void Stop()
    {
        if (!Running())
            return;
        // Must come before the flags are cleared, since only a flight has tilted the body. He
        // turns about the head to face a grabbed wall, or else about the middle to the rotation he
        // had before the flight.
        if (animatorHandler.PullToRope)
        {
            if (fixRotationAroundHead)
                StartTurn(Quaternion.Look(-hit.Normal.Flat), headPosition);
            else
                StartTurn(beforeRunRotation, bodyCenter);
        }
        animatorHandler.PullToRope = animatorHandler.PullRope = false;
        lineRenderer.Enabled = false;
        _rigidbody.UseGravity = true;
        // If this were kept, OnLateFrame would tie the rope of a later flight to the thing dragged
        // before.
        pullingBoneTransform = null;
        pullingBoneRigidbody = null;
        fakePullTimer.Stop();
    }

    /// <summary>The owner calls this in each frame, roping or not.</summary>
    public RopeResult Control(bool ropeButtonPressedDown, bool climbEnabled)
    {
        if (ragdollHelper.Ragdolled)
        {
            Stop();
            // Must follow Stop, which may just have started a turn that would fight the ragdoll.
            FixingRotation = false;
        }
        else if (FixingRotation && !rotationDelayTimer.InProgress())
        {
            // At the default 100 degrees a second, tilting by 90 degrees takes 0.9 seconds.
            Transform.TurnAbout(rotationPoint, targetRotation, rotationSpeed * Clock.Delta);
            FixingRotation = !Transform.SettleAt(targetRotation);
        }
        if (!Running())
            return default;

        // Cleared in each frame so that only Arrive, which sets it again right before its own
        // Stop, can ask for the turn towards a wall. A flight broken off by the button or by death
        // ends upright.
        fixRotationAroundHead = false;
        if (ropeButtonPressedDown && (IsFlying || IsDragging))
            Stop();
        else if (IsFlying && DistanceToHook < ArrivalDistance)
            return Arrive(climbEnabled);
        else if (IsDragging && IsDragOver())
            Stop();
        return default;
    }

    /// <summary>Frees a board, and gives its rider to drag if it has one.</summary>
    public RagdollHelper? HandleStreetVehiclePullStart(WhoIsResult whoIs)
    {
        Transform board = whoIs.transform!;
        RagdollHelper? rider = Unseat(board.GetComponentSafe<VehicleComponents>(), relocate: false);
        board.GetComponentSafe<StreetVehicleModesHelper>().SetFreeState();
        // With no rider the board itself is dragged. Otherwise StartPull takes the rider's hips,
        // and the board stays behind, set free.
        if (!rider.Exists())
        {
            pullingBoneTransform = board;
            board.GetComponentSafe<Body>().AngularVelocity = RandomSpin(0, BoardSpin);
        }
        return rider;
    }

    /// <summary>Empties a vehicle and throws it; of a ridden motorbike it gives the rider to drag instead.</summary>
    public RagdollHelper? HandleVehiclePullStart(WhoIsResult whoIs)
    {
        Transform vehicle = whoIs.transform!;
        pullingBoneTransform = vehicle;
        VehicleComponents? components = vehicle.Get<VehicleComponents>();
        // Without components the comparison gives false, so the vehicle is thrown like a car.
        bool isBike = components?.type == VehicleType.Bike;
        if (components.Exists())
        {
            RagdollHelper? driver = Unseat(components, relocate: components.type == VehicleType.Car);
            // Returning here skips the throw, and StartPull then replaces the bike with the rider
            // as the thing on the rope. The driver of any other vehicle is put out but not
            // dragged.
            if (isBike && driver.Exists())
                return driver;
            vehicle.Get<CarStopper>()?.Paralyze();
        }
        Throw(vehicle.GetComponentSafe<Body>(), isBike);
        return null;
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        characterRotator = this.GetComponentSafe<CharacterRotator>();
        lineRenderer = this.GetComponentSafe<LineRenderer>();
        health = this.GetComponentSafe<Health>();
        virtualTarget = ServiceLocator.Require<VirtualTarget>();
    }

    protected override void OnStep()
    {
        if (!Running())
            return;
        if (health.Dead())
            Stop();
        else if (IsFlying)
            FlyToHook();
        else if (IsDragging && !fakePullTimer.Running() && pullingBoneRigidbody.Exists())
            pullingBoneRigidbody.Velocity = ToHand(pullingBoneRigidbody.Transform).Normalized * pullRopeSpeed;
    }

    // After the animator has posed the hand, or the rope would trail a frame behind it.
    protected override void OnLateFrame()
    {
        if (!lineRenderer.Enabled)
            return;
        lineRenderer.points[HandEnd] = ropeOuterPosition.Position;
        // In a flight nothing is dragged, and the far end stays at the hook, where StartFlight put
        // it.
        if (pullingBoneTransform.Exists())
            lineRenderer.points[FarEnd] = pullingBoneTransform.Position;
    }

    private static RagdollHelper? Unseat(VehicleComponents vehicle, bool relocate) =>
        vehicle.KickOffCurrentDriver(relocate, relocateForward: false)?.GetComponentSafe<RagdollHelper>();

    private static Vector3 RandomSpin(int least, int limit) =>
        new(Rng.Shared.Range(least, limit), Rng.Shared.Range(least, limit), Rng.Shared.Range(least, limit));

    private float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    private Vector3 ToHand(Transform from) => ropeOuterPosition.Position - from.Position;

    /// <summary>What the hook has caught; empty if that will not come to the character.</summary>
    private WhoIsResult FindPullable()
    {
        WhoIsResult target = hit.Collider.Exists() ? WhoIs.Resolve(hit.Collider, WhoIs.Masks.PullableByRope) : default;
        if (target.transform is not { } caught)
            return default;
        // Someone with a parent may be sitting in a vehicle: if the root resolves to one, that
        // becomes the target, and otherwise the person stays it.
        if (target.Compare(WhoIs.Entities.RagdollableEnemy) && caught.Parent.Exists())
        {
            WhoIsResult ride = WhoIs.ResolveGameObject(caught.Root.Owner, WhoIs.Masks.AllVehicles);
            target = ride.IsEmpty ? target : ride;
        }
        // A tank, or a vehicle more than 30 away, will not budge, so the empty result sends the
        // character to it instead.
        bool holdsFast =
            target.Compare(WhoIs.Entities.Vehicle)
            && (
                DistanceTo(caught) > VehicleReach
                || target.transform!.Get<VehicleComponents>()?.type == VehicleType.Tank
            );
        return holdsFast ? default : target;
    }

    private void StartFlight()
    {
        animatorHandler.PullToRope = true;
        lineRenderer.points[FarEnd] = hit.Point;
        _rigidbody.UseGravity = false;
        t = 0f;
        pullToRopeSpeed = ThrownSpeed;
        beforeRunRotation = Transform.Rotation;
        fixRotationAroundHead = false;
        // The angle from straight up becomes the tilt, laying him head first along the rope: 0 for
        // a hook overhead, 45 for one 10 ahead and 10 above, 90 for one level with him.
        float pitch = Vector3.Angle(Vector3.Up, hit.Point - Transform.Position);
        StartTurn(Quaternion.Euler(pitch, Transform.EulerAngles.Y, 0f), bodyCenter);
    }

    private void StartTurn(Quaternion rotation, Transform pivot)
    {
        targetRotation = rotation;
        rotationPoint = pivot;
        FixingRotation = true;
    }

    private void FlyToHook()
    {
        float distance = DistanceToHook;
        // A throw that starts nearer than 7 flies at a steady 8. It leaves t at 0, so later steps
        // come here too, while a long flight has raised t and keeps to the other branch even when
        // close.
        if (t == 0f && distance is > Touching and < ShortThrow)
        {
            pullToRopeSpeed = SlowestFlight;
        }
        else
        {
            // The slowing quickens as the hook nears: t grows by 0.2 a second at a distance of 35,
            // and by 0.5 at 14. The speed falls from 50 at t = 0 to 8 at t = 1, and drops below
            // RushingSpeed at about 0.36.
            t += ShortThrow / distance * Clock.Step;
            pullToRopeSpeed = Maths.Lerp(FastestFlight, SlowestFlight, t);
            if (pullToRopeSpeed > RushingSpeed)
                particleDir = hit.Point;
        }
        // The step is measured from the head, which is what must reach the hook, and is cut to the
        // gap that is left, so he does not overshoot.
        Transform.Position += (hit.Point - headPosition.Position).ClampLength(pullToRopeSpeed * Clock.Step);
    }

    private RopeResult Arrive(bool climbEnabled)
    {
        // A normal less than 0.3 high means a face steeper than about 73 degrees, overhangs
        // included. On anything flatter he rolls.
        bool grabsWall = climbEnabled && hit.IsClimbable && hit.Normal.Y < WallNormalHeight;
        // Set before Stop, which reads it to choose the turn.
        fixRotationAroundHead = grabsWall;
        animatorHandler.Roll = !grabsWall;
        Stop();
        return new RopeResult(grabsWall, hit);
    }

    private void StartPull(WhoIsResult target)
    {
        // Null means that Loosen has already put a board or a vehicle into pullingBoneTransform;
        // for a human it is set here.
        RagdollHelper? human = Loosen(target);
        if (human.Exists())
        {
            pullingBoneTransform = human.HipsTransform;
            // The distance at which to let go is taken from the curve once, by how far away the
            // human is at the start.
            pullRopeStopDistance = pullCurve.GetHumanStopDistance(ToHand(pullingBoneTransform).Length());
            pullRopeSpeed = pullHumanSpeed;
            human.GetComponentSafe<Health>().ApplyDamage(PullDamage, DamageTypes.Punch, Owner);
        }
        else
        {
            pullRopeStopDistance = BoardStopDistance;
            pullRopeSpeed = pullStreetVehicleSpeed;
        }
        animatorHandler.PullRope = true;
        // Finishes standing him up, if he threw from a wall or straight after a flight.
        StartTurn(Transform.Rotation, bodyCenter);
        pullingBoneRigidbody = pullingBoneTransform!.GetComponentSafe<Body>();
        lineRenderer.points[FarEnd] = pullingBoneTransform!.Position;
    }

    /// <summary>Readies the target for the pull, and gives the human to drag if there is one.</summary>
    private RagdollHelper? Loosen(WhoIsResult target)
    {
        if (target.Compare(WhoIs.Masks.AllStreetVehicles))
            return HandleStreetVehiclePullStart(target);
        if (target.Compare(WhoIs.Entities.Vehicle))
            return HandleVehiclePullStart(target);
        var human = target.transform!.GetComponentSafe<RagdollHelper>();
        human.Ragdolled = true;
        return human;
    }

    private void Throw(Body vehicle, bool isBike)
    {
        // The farther the vehicle, the flatter the throw: at 15 the direction is half up and half
        // towards him. At 3 the share would be 0.1 and is raised to 0.2; at 27 it would be 0.9 and
        // is cut to 0.8.
        float flatness = Maths.Clamp(ToHand(vehicle.Transform).Length() / VehicleReach, SteepestThrow, FlattestThrow);
        Vector3 towards = (Transform.Position - vehicle.Transform.Position).Normalized;
        // The blend is not normalized, so 13 is the upper limit: an even mix of up and a level
        // direction gives about 9.2.
        vehicle.Velocity = Vector3.Up.LerpTo(towards, flatness) * VehicleThrowSpeed;
        // A bike spins about the vertical, either way round, while other vehicles tumble about all
        // three axes.
        vehicle.AngularVelocity = isBike
            ? (Rng.Shared.Chance(0.5f) ? Vector3.Up : Vector3.Down) * Rng.Shared.Range(LeastSpin, BikeSpin)
            : RandomSpin(LeastSpin, CarSpin);
        // While this runs OnStep does not pull, and when it is done IsDragOver ends the roping.
        fakePullTimer.Run(VehicleThrowSeconds);
    }

    private bool IsDragOver() =>
        !pullingBoneTransform.Exists()
        || fakePullTimer.Done()
        || ToHand(pullingBoneTransform).Length() < pullRopeStopDistance;
}
