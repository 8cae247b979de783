/*
 * Takes a car along its lane, one OnStep at a time. Each step gives way to the skid brake first,
 * then reads the car's place from RoadSeeker, works out a target speed and either leaves the car
 * asleep, puts it to sleep, raises OnStuck or calls Drive. Drive picks pedals and steering but
 * passes them on only when IsWorthSending finds them different enough from the last inputs stored
 * here. Code that calls Move without going through UpdateVehicleController must therefore spoil
 * those stored inputs, as Skid does.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>
/// Drives an AI car along its lane: it slows for bends, closed junctions and the car ahead, and sleeps while it stands.
/// </summary>
public sealed class CurveVehicleController : AbstractAIScript, IResetable
{
    private const float MinSlowSpeedAngle = 40f;
    private const float MinSlowSpeedRouteDistance = 2.5f;
    private const float UpdateInterval = 2f;
    private const float MaxStraightOffset = 0.35f;
    private const float MaxStraightAngle = 1.5f;
    private const float MinStraightAngle = 1.5f;
    private const float MaxRouteOffset = 0.2f;
    private const float MaxAllowedAngle = 80f;
    private const float SlowGap = 20f;
    private const float GentleBrake = -0.4f;
    private const float SpeedTolerance = 0.3f;
    private const float SteerTolerance = 0.08f;
    private const float CreepSpeed = 1f;
    private const float StopDistance = 1f;
    private const float SleepSpeed = 0.01f;
    private const float WakeSpeed = 0.05f;
    private const float StuckGrace = 2f;
    /// <summary>
    /// Lies outside the -1 to 1 of throttle and steering, so a comparison with it fails and the
    /// next inputs are sent.
    /// </summary>
    private const float NeverSent = 999f;

    public float expectedSpeed = 25f;
    public float slowSpeed = 6f;

    /// <summary>The speed allowed above the limit ahead, for each metre that is left before it.</summary>
    public float speedChangeFactor = 0.5f;

    /// <summary>The degrees at which the car heads back to its lane, for each metre that it is off.</summary>
    public float targetAngleFactor = 30f;

    /// <summary>The heading error, in degrees, that gives full lock.</summary>
    public float steerSmoothnes = 20f;
    public float minSteerAdjustSpeed = 1.5f;
    public float maxSteerAdjustSpeed = 25f;
    public float minSteerAdjustCoeff = 0.2f;

    private readonly DurationTimer controlUpdateTimer = new(useFixedTime: true);
    private readonly DurationTimer preventStuckEventTimer = new();
    private readonly StuckSensor stuckSensor = new();
    private readonly FrameCounter updateSeekerCounter = new(5, 5);
    private readonly FrameCounter nextVehicleFrameCounter = new(40, 40);
    private readonly FrameCounter sleepCounter = new(75);
    private Body _rigidbody = null!;
    private IVehicleController vehicleController = null!;
    private RoadSeeker roadSeeker = null!;
    private VehicleStuckManager stuckManager = null!;
    private AICarBoxSensor boxSensor = null!;
    private SkidBrake skidBrake = null!;
    private Transform? nextVehicle;
    private float lastVerticalInput = NeverSent;
    private float lastHorizontalInput = NeverSent;
    private float lastBrakeInput;
    private bool drivingStraight;
    private bool sleeping;

    /// <summary>Raised when the car has pushed without moving for some seconds.</summary>
    public event Action? OnStuck;

    /// <summary>The limit here, falling in a straight line to a lower one ahead.</summary>
    public float GetTargetSpeed(Vector3 remainDistance)
    {
        float here = roadSeeker.GetTresholdSpeed(expectedSpeed);
        float next = roadSeeker.GetNextTresholdSpeed(expectedSpeed);
        if (here <= next)
            return here;

        // With 14 allowed here, 6 ahead and 10 metres left, this gives 6 + 10 * 0.5 = 11; from 16
        // metres out the limit here holds.
        float speed = Maths.Clamp(next + remainDistance.Z * speedChangeFactor, next, here);
        // A lower speed than this arises only when the limit ahead is below CreepSpeed. The car
        // then creeps up to the last metre instead of halting early: with 0 ahead, 1.5 metres left
        // give 0.75, raised to 1, and 0.8 metres give 0.
        if (speed >= CreepSpeed)
            return speed;
        return remainDistance.Z >= StopDistance ? CreepSpeed : 0f;
    }

    /// <summary>The heading, against the lane's, that brings the car back to it.</summary>
    public float GetAllowedAngle(Vector3 remainDistance, float steerCoeff)
    {
        // Offsets within 0.2 metres ask for no correction. At 0.5 the excess is 0.3, so with a
        // steerCoeff of 1 the car should head 9 degrees back; from about 2.9 metres the limit of
        // 80 degrees holds.
        float excess = remainDistance.X - Maths.Clamp(remainDistance.X, -MaxRouteOffset, MaxRouteOffset);
        return Maths.Clamp(-excess * targetAngleFactor * steerCoeff, -MaxAllowedAngle, MaxAllowedAngle);
    }

    public void UpdateVehicleController(float v, float h, float brakeInput)
    {
        (lastVerticalInput, lastHorizontalInput, lastBrakeInput) = (v, h, brakeInput);
        vehicleController.Move(h, v, brakeInput, 0f);
        controlUpdateTimer.Run(UpdateInterval);
    }

    /// <summary>Finds the car ahead. Only the first car of a standing queue keeps its reservation.</summary>
    public void UpdateNextVehicle()
    {
        nextVehicle = roadSeeker.GetNextVehicle(out RoadSeeker? next);
        roadSeeker.RouteReservationEnabled = !(sleeping && next?.RoadSegment == roadSeeker.RoadSegment);
    }

    /// <summary>Forgets the car ahead and what was last sent to the pedals, and wakes the car.</summary>
    public void ResetStates()
    {
        (nextVehicle, drivingStraight, sleeping) = (null, false, false);
        (lastVerticalInput, lastHorizontalInput, lastBrakeInput) = (NeverSent, NeverSent, 0f);
        stuckSensor.Clear();
        (updateSeekerCounter.CurrentFrameNum, nextVehicleFrameCounter.CurrentFrameNum) = (5, 40);
        sleepCounter.Reset();
    }

    protected override void OnCreate()
    {
        _rigidbody = ComponentsRoot.GetComponentSafe<Body>();
        vehicleController = ComponentsRoot.GetComponentSafe<IVehicleController>();
        roadSeeker = this.GetComponentSafe<RoadSeeker>();
        stuckManager = this.GetComponentSafe<VehicleStuckManager>();
        skidBrake = this.GetComponentSafe<SkidBrake>();
        boxSensor = ComponentsRoot.GetComponentInChildrenSafe<AICarBoxSensor>();
    }

    protected override void OnEnable()
    {
        // Makes the timer count as run out, so the first Drive sends its inputs even if they equal
        // the stored ones.
        controlUpdateTimer.FakeDone(UpdateInterval);
        preventStuckEventTimer.Run(StuckGrace);
        stuckSensor.Clear();
        updateSeekerCounter.PrepareToTrueFetch();
    }

    protected override void OnDisable()
    {
        if (sleeping)
            WakeUp();
    }

    protected override void OnStep()
    {
        if (skidBrake.IsBreaking())
        {
            Skid();
            return;
        }
        // A car without a lane must stop here, as the calls below read its Route. A sleeping car
        // goes on only in the steps that sleepCounter lets through.
        if (!roadSeeker.IsConnected || (sleeping && !sleepCounter.Fetch()))
            return;

        float speed = _rigidbody.ForwardSpeed();
        Vector3 remain = roadSeeker.GetSegmentRemainDistance();
        // A negative Z means that the segment's end has been passed. UpdateStates then moves on
        // and returns the distance on the new segment, which the target speed must be based on.
        if (updateSeekerCounter.Fetch() || remain.Z < 0f || sleeping)
            remain = roadSeeker.UpdateStates(remain);
        float target = GetTargetSpeed(remain);
        bool mustStand = target == 0f || boxSensor.Hit;

        if (sleeping)
        {
            if (TryWakeUp(speed, mustStand))
                Drive(speed, target, remain);
        }
        else if (mustStand && MathF.Abs(speed) < SleepSpeed)
        {
            FallAsleep();
        }
        else if (!preventStuckEventTimer.InProgress() && stuckSensor.Stuck())
        {
            stuckSensor.Clear();
            OnStuck?.Invoke();
        }
        else
        {
            Drive(speed, target, remain);
        }
    }

    private void Skid()
    {
        vehicleController.Move(0f, 0f, Pedals.FullBrake.Brake, 1f);
        // Move was called directly, so the stored throttle no longer matches the car. This makes
        // the next Drive send, which also lets the handbrake go.
        lastVerticalInput = NeverSent;
        stuckSensor.Clear();
    }

    private bool TryWakeUp(float speed, bool mustStand)
    {
        // A car that is pushed faster than WakeSpeed wakes even though it must stand. Up to that
        // speed it wakes only when the way is free.
        if (MathF.Abs(speed) <= WakeSpeed)
        {
            UpdateNextVehicle();
            nextVehicleFrameCounter.Reset();
            if (mustStand)
            {
                stuckManager.MarkSleeping();
                return false;
            }
        }
        WakeUp();
        return true;
    }

    private void WakeUp()
    {
        sleeping = false;
        stuckManager.MarkWakeUp();
    }

    private void FallAsleep()
    {
        sleepCounter.Reset();
        sleeping = true;
        stuckSensor.Clear();
        stuckManager.MarkSleeping();
        // Drive does not run while the car sleeps, so this one full brake has to last until it
        // wakes.
        UpdateVehicleController(0f, 0f, Pedals.FullBrake.Brake);
    }

    private void Drive(float speed, float target, Vector3 remain)
    {
        if (nextVehicleFrameCounter.Fetch())
            UpdateNextVehicle();

        bool wasDrivingStraight = drivingStraight;
        float angle = roadSeeker.GetDistanceAngle(ComponentsRoot.Forward);
        Pedals pedals = ChoosePedals(speed, target, MathF.Abs(remain.X), MathF.Abs(angle));
        float steering = Steer(speed, remain, angle);
        stuckSensor.Update(pedals.Throttle, MathF.Abs(speed));

        // The change to straight driving is sent regardless of the tolerance: going from a
        // steering of 0.05 to 0 would otherwise be held back and leave the wheels turned.
        if ((drivingStraight && !wasDrivingStraight) || IsWorthSending(pedals, steering))
            UpdateVehicleController(pedals.Throttle, steering, pedals.Brake);
        if (!drivingStraight)
            vehicleController.SteerHelper();
    }

    private Pedals ChoosePedals(float speed, float target, float offLane, float offHeading)
    {
        bool isCloseBehind =
            nextVehicle.Exists() && Vector3.Distance(ComponentsRoot.Position, nextVehicle.Position) < SlowGap;
        bool mustGoSlowly = offLane > MinSlowSpeedRouteDistance || isCloseBehind || offHeading > MinSlowSpeedAngle;
        // Going slowly only sets a ceiling: at or below slowSpeed the car still follows its target
        // speed, whereas a hit in the box means full brake at any speed.
        if ((mustGoSlowly && speed > slowSpeed) || boxSensor.Hit)
            return Pedals.FullBrake;
        if (MathF.Abs(target - speed) < SpeedTolerance)
            return Pedals.Coast;
        return speed < target ? Pedals.Accelerate : new Pedals(0f, GentleBrake);
    }

    private float Steer(float speed, Vector3 remain, float angle)
    {
        float offLane = MathF.Abs(remain.X);
        if (drivingStraight && (offLane > MaxStraightOffset || MathF.Abs(angle) > MaxStraightAngle))
        {
            drivingStraight = false;
            // SteerHelper was not called while the car ran straight, and Drive calls it again in
            // this same step, so the old rotation is renewed first.
            vehicleController.UpdateOldRotation();
            return 0f;
        }
        // Only the heading is snapped to the lane. The reference point stays where it is, so an
        // offset of up to 0.35 metres remains uncorrected.
        if (drivingStraight || (offLane < MaxStraightOffset && MathF.Abs(angle) < MinStraightAngle))
        {
            drivingStraight = true;
            float yaw = roadSeeker.Route.GetYaw(roadSeeker.RoadSegment);
            // Taken before the yaw is overwritten, since the velocity needs the same turn: from 89
            // to 90 degrees it is 1.
            float turn = Maths.DeltaAngle(ComponentsRoot.EulerAngles.Y, yaw);
            Vector3 guide = roadSeeker.referencePoint.Position;
            ComponentsRoot.EulerAngles = ComponentsRoot.EulerAngles.WithY(yaw);
            // Turn about the point that follows the lane, or a long bus swings its nose out of the lane it is on.
            ComponentsRoot.Position += (guide - roadSeeker.referencePoint.Position).WithY(0f);
            // The motion turns with the body, or a car snapped straight would still drift on out of its lane.
            _rigidbody.Velocity = Quaternion.Euler(0f, turn, 0f) * _rigidbody.Velocity;
            return 0f;
        }

        float haste = Maths.InverseLerp(minSteerAdjustSpeed, maxSteerAdjustSpeed, speed);
        // Between the two speeds the steering weakens: at 13.25 haste is 0.5 and coeff 0.6. An
        // offset of 1.2 metres then asks for -18 degrees, and a car in line with its lane steers
        // 0.6 * -18 / 20 = -0.54.
        float coeff = Maths.Lerp(1f, minSteerAdjustCoeff, haste);
        return coeff * Maths.Clamp((GetAllowedAngle(remain, coeff) - angle) / steerSmoothnes, -1f, 1f);
    }

    private bool IsWorthSending(Pedals pedals, float steering) =>
        vehicleController.MoveEachFrame()
        || pedals != new Pedals(lastVerticalInput, lastBrakeInput)
        || MathF.Abs(lastHorizontalInput - steering) > SteerTolerance
        || controlUpdateTimer.Done();
}
