/*
 * Heads for TargetTransform, or for Target when there is none, and chooses on each step between
 * going forward and reversing. Cruise proposes pedals for the wanted speed, UpdateReversing picks
 * the direction, Advance or Reverse adapts the pedals and sets the steering, and Send passes the
 * result on if it has changed or its timer has run out. In the road modes the target point also
 * moves on along the lane, and OnCloseToRoute tells when the car can follow that lane again.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Drives an AI car to a point or an object, round what its probes see, and backs out when it is blocked.</summary>
public sealed class TargettingVehicleController : AbstractAIScript, IResetable
{
    private const float ForceControlInterval = 2f;
    private const float SharpAngle = 30f;
    private const float SlowAngle = 30f;
    private const float CloseToRouteDistance = 5f;
    private const float RollOnDistance = 3f;
    private const float RollAheadDistance = 5f;
    private const float StandingProbeDelay = 1.2f;
    private const float ConstantProbingSpeed = 15f;
    private const float SpeedTolerance = 0.3f;
    private const float SteerTolerance = 0.1f;
    private const float StandingSpeed = 0.1f;
    private const float MaxReverseSpeed = 5f;
    private const float ReverseBrake = -0.3f;
    private const float BlockedDistance = 1.2f;
    private const float BrakingDistance = 3f;
    private const float NeverSent = 999f;

    public float expectedSpeed = 14f;
    public float slowSpeed = 6f;
    public float reverseDuration = 2.5f;

    /// <summary>How often a reversing car tries another lock.</summary>
    public float reverseSteerPerMinute = 30f;

    private readonly DurationTimer forceControlTimer = new(useFixedTime: true);
    private readonly DurationTimer reverseTimer = new(useFixedTime: true);
    private readonly StuckSensor stuckSensor = new();
    private readonly FrameCounter updateSeekerCounter = new(12);
    private Body _rigidbody = null!;
    private IVehicleController vehicleController = null!;
    private CarNavigationRaycasts raycasts = null!;
    private ObstacleSteering obstacleSteering = null!;
    private SkidBrake skidBrake = null!;
    private RoadSeeker roadSeeker = null!;
    private VehicleStuckManager stuckManager = null!;
    private float lastVerticalInput = NeverSent;
    private float lastHorizontalInput = NeverSent;
    private float lastBrakeInput;
    private float lastHandbrakeInput;
    private float reverseHorizontalInput;

    /// <summary>Raised while a car with a target on the road is near enough to follow its lane again.</summary>
    public event Action? OnCloseToRoute;

    public bool HasTarget { get; private set; }
    public Transform? TargetTransform { get; private set; }
    public Vector3 Target { get; private set; }
    public TargetMode TargetMode { get; private set; }

    private bool FollowsRoad => TargetMode != TargetMode.Default && roadSeeker.IsConnected;

    public void SetTarget(Transform? targetTransform)
    {
        TargetTransform = targetTransform;
        HasTarget = targetTransform.Exists();
        Target = Vector3.Zero;
        TargetMode = TargetMode.Default;
    }

    public void SetTarget(Vector3 target, TargetMode targetMode)
    {
        TargetTransform = null;
        HasTarget = true;
        Target = target;
        TargetMode = targetMode;
        updateSeekerCounter.Reset();
    }

    /// <summary>The car brakes and holds.</summary>
    public void ClearTarget()
    {
        TargetTransform = null;
        HasTarget = false;
        Target = Vector3.Zero;
    }

    /// <summary>Drops the target, any reversing and what was last sent to the pedals.</summary>
    public void ResetStates()
    {
        ClearTarget();
        TargetMode = TargetMode.Default;
        forceControlTimer.Stop();
        reverseTimer.Stop();
        stuckSensor.Clear();
        updateSeekerCounter.Reset();
        (lastVerticalInput, lastHorizontalInput) = (NeverSent, NeverSent);
        (lastBrakeInput, lastHandbrakeInput, reverseHorizontalInput) = (0f, 0f, 0f);
        // ResetStates may be called before OnCreate has built obstacleSteering; the timers, sensor
        // and counter above exist from the start.
        obstacleSteering?.Reset();
    }

    protected override void OnCreate()
    {
        _rigidbody = ComponentsRoot.GetComponentSafe<Body>();
        vehicleController = ComponentsRoot.GetComponentSafe<IVehicleController>();
        raycasts = ComponentsRoot.GetComponentInChildrenSafe<CarNavigationRaycasts>();
        obstacleSteering = new ObstacleSteering(raycasts);
        skidBrake = this.GetComponentSafe<SkidBrake>();
        roadSeeker = this.GetComponentSafe<RoadSeeker>();
        stuckManager = this.GetComponentSafe<VehicleStuckManager>();
    }

    protected override void OnEnable()
    {
        forceControlTimer.Run(ForceControlInterval);
        stuckSensor.Clear();
        // Another driver has had the wheel since these were sent.
        lastVerticalInput = lastHorizontalInput = NeverSent;
    }

    /// <summary>
    /// Other cars ask Imobile() to decide whether to wait for this one, so the mark must not
    /// outlast this driver.
    /// </summary>
    protected override void OnDisable() => stuckManager.ClearImobile();

    protected override void OnStep()
    {
        if (FollowsRoad && updateSeekerCounter.Fetch())
            RollTargetOn();
        // A target that has been destroyed must not send the car to the world's origin.
        if (TargetTransform is { IsDestroyed: true })
            ClearTarget();

        float angle = AngleToTarget();
        float speed = _rigidbody.ForwardSpeed();
        // Probes cast less often at low speed: the delay is 1.2 when standing or reversing, 0.6 at
        // 7.5 and 0 from 15 up.
        raycasts.SetDelay(StandingProbeDelay * (1f - Maths.Clamp01(speed / ConstantProbingSpeed)));
        Pedals wanted = Cruise(speed, angle);
        var (pedals, steering) = UpdateReversing(speed, wanted.Throttle)
            ? Reverse(speed, wanted)
            : Advance(speed, angle, wanted);

        stuckManager.UpdateStates(pedals.Throttle, MathF.Abs(speed));
        Send(pedals, steering);
        if (FollowsRoad && IsCloseToRoute())
            OnCloseToRoute?.Invoke();
    }

    private void RollTargetOn()
    {
        // The progress has to be current first, as GetForwardPosition counts from it. Once the
        // target lies less than 3 metres on, it jumps to 5 metres ahead, so the car keeps chasing
        // a point and does not arrive.
        roadSeeker.UpdateStates();
        Vector3 position = roadSeeker.referencePoint.Position;
        if (roadSeeker.Route.GetRelativeDistance(roadSeeker.RoadSegment, Target, position).Z < RollOnDistance)
            Target = roadSeeker.GetForwardPosition(RollAheadDistance, out _, out _);
    }

    private float AngleToTarget()
    {
        Vector3 way = (TargetTransform?.Position ?? Target) - ComponentsRoot.Position;
        // Vector3.Angle has no sign, so the side comes from the dot product: a target 20 degrees
        // to the left gives -20.
        return Vector3.Angle(ComponentsRoot.Forward, way) * Maths.Sign(Vector3.Dot(way, ComponentsRoot.Right));
    }

    private Pedals Cruise(float speed, float angle)
    {
        float desired = TargetMode != TargetMode.Default || MathF.Abs(angle) > SlowAngle ? slowSpeed : expectedSpeed;
        // With 14 desired, a speed of 14 brakes fully, 13.8 coasts and 13 accelerates. During a
        // skid no throttle is given, and Send adds the brake.
        if (speed >= desired)
            return Pedals.FullBrake;
        return desired - speed < SpeedTolerance || skidBrake.IsBreaking() ? Pedals.Coast : Pedals.Accelerate;
    }

    private bool UpdateReversing(float speed, float throttle)
    {
        // Advance brakes fully for an obstacle closer than BlockedDistance, and once the car has
        // stopped this turns the halt into reversing. The steering starts at 0 here, whereas a car
        // that pushed in vain keeps the lock of its last reversing.
        if (speed < StandingSpeed && !reverseTimer.InProgress() && raycasts.Ahead < BlockedDistance)
        {
            reverseTimer.Run(reverseDuration);
            reverseHorizontalInput = 0f;
        }
        if (stuckSensor.Stuck())
            reverseTimer.Run(reverseDuration);

        bool isReversing = reverseTimer.InProgress();
        // Time spent reversing must not count as pushing, so the sensor starts afresh when the car
        // goes forward again.
        if (isReversing)
            stuckSensor.Clear();
        else
            stuckSensor.Update(throttle, MathF.Abs(speed));
        return isReversing;
    }

    private (Pedals, float) Reverse(float speed, Pedals wanted)
    {
        if (MathHelper.HitProbabilityPerMinute(reverseSteerPerMinute, Clock.Step))
            reverseHorizontalInput = Rng.Shared.Range(-1, 1);

        // Only the pedals change here; reverseTimer runs on, so the car holds until the time is up
        // or the rear probe is free.
        if (raycasts.backMiddle.Hit())
            return (Pedals.FullBrake, reverseHorizontalInput);
        Pedals pedals = speed < -MaxReverseSpeed ? new Pedals(0f, ReverseBrake) : wanted with { Throttle = -1f };
        return (pedals, reverseHorizontalInput);
    }

    private (Pedals, float) Advance(float speed, float angle, Pedals wanted)
    {
        // Avoid returns null when the way is open, and only then does the target set the steering:
        // 15 degrees give 0.5, and 30 or more give full lock.
        float steering = obstacleSteering.Avoid(angle, out bool isBoxedIn) ?? Maths.Clamp(angle / SharpAngle, -1f, 1f);
        float ahead = raycasts.Ahead;
        // At slowSpeed or less the car may creep on between 1.2 and 3 metres from an obstacle,
        // which leaves it room to steer round; nearer than 1.2 it brakes at any speed.
        bool mustBrake = ahead < BlockedDistance || (speed > slowSpeed && (isBoxedIn || ahead < BrakingDistance));
        return (mustBrake ? Pedals.FullBrake : wanted, steering);
    }

    private void Send(Pedals pedals, float steering)
    {
        bool mustHold = skidBrake.IsBreaking() || !HasTarget;
        // The stored brake is that of the pedals, not the -1 sent while holding. That is enough,
        // because the start or end of holding also changes the handbrake, which is compared below.
        float handbrake = mustHold ? 1f : 0f;
        if (
            pedals.Throttle == lastVerticalInput
            && pedals.Brake == lastBrakeInput
            && MathF.Abs(steering - lastHorizontalInput) <= SteerTolerance
            && handbrake == lastHandbrakeInput
            && !forceControlTimer.Done()
        )
        {
            vehicleController.SteerHelper();
            return;
        }
        vehicleController.Move(steering, pedals.Throttle, mustHold ? -1f : pedals.Brake, handbrake);
        (lastVerticalInput, lastBrakeInput) = pedals;
        (lastHorizontalInput, lastHandbrakeInput) = (steering, handbrake);
        forceControlTimer.Run(ForceControlInterval);
    }

    /// <summary>
    /// Needs a connected RoadSeeker, which FollowsRoad checks before the call. FollowsRoad also
    /// rules out Default, so the distance to Target is tested for RoadPoint only.
    /// </summary>
    private bool IsCloseToRoute() =>
        MathF.Abs(roadSeeker.GetSegmentRemainDistance().X) < CloseToRouteDistance
        && (
            TargetMode == TargetMode.Road
            || Vector3.Distance(roadSeeker.referencePoint.Position, Target) < CloseToRouteDistance
        );
}
