namespace Talvane.Engine.Physics.Solver;

/// <summary>The working of one wheel within a step: its spring, its grip, its motor and its brake, all as impulses.</summary>
internal sealed class Tyre(Wheel wheel)
{
    private static float Dt => Clock.Step;

    /// <summary>The ray starts this far above the top of the travel, so that a hard landing cannot bury its start.</summary>
    private const float Headroom = 0.2f;

    /// <summary>Ground that faces the wheel less than this is a wall.</summary>
    private const float MinFacing = 0.3f;

    /// <summary>The share of an overrun of the bump stop that is undone in a step.</summary>
    private const float BumpRecovery = 0.2f;

    // Force for each unit of load and slip. A rolling tyre creeps a little; a standing one does not.
    private const float ForwardStiffness = 30f;
    private const float SidewaysStiffness = 22f;

    private const float RollingResistance = 0.015f;
    private const float SkiddingSidewaysGrip = 0.7f;
    private const float MaxTreadSpeed = 120f;
    private const float MinSlipSpeed = 2f;
    private const float MaxBrakeTorque = 1e9f;

    private Lever up;
    private Lever ahead;
    private Lever aside;
    private Vector3 groundVelocity;
    private float radius;
    private float treadMass;
    private float rollingSpeed;

    // The speed of the tread: at the end of the last step, and as the motor alone would leave it in this one.
    private float treadSpeed;
    private float drivenSpeed;

    private float springImpulse;
    private float stopImpulse;
    private float forwardImpulse;
    private float sidewaysImpulse;

    private float lift;
    private float lastLift;
    private float degrees;

    public Wheel Wheel => wheel;

    /// <summary>Right and ahead of the centre of mass.</summary>
    public Vector2 Place { get; set; }

    public float SprungMass { get; set; }

    public WheelHit Hit { get; private set; }

    /// <summary>In radians a second.</summary>
    public float Spin { get; private set; }

    private float HalfTravel => wheel.SuspensionTravel / 2f;

    private float Load => springImpulse + stopImpulse;

    private float BrakeImpulse =>
        Maths.Clamp(wheel.BrakeTorque, 0f, MaxBrakeTorque) * Dt / radius + Load * RollingResistance;

    public (float Lift, float Degrees) Between(float fraction) =>
        (Maths.Lerp(lastLift, lift, fraction), degrees - Spin * Maths.RadToDeg * Dt * (1f - fraction));

    public void Rest() => (Spin, treadSpeed, lastLift) = (0f, 0f, lift);

    public void Reset()
    {
        (Hit, lift) = (default, 0f);
        springImpulse = stopImpulse = forwardImpulse = sidewaysImpulse = 0f;
        Rest();
    }

    public void FindGround(Chassis chassis, in Motion motion)
    {
        radius = MathF.Max(wheel.Radius * MathF.Abs(wheel.Transform.WorldScale.Y), Convex.MinExtent);
        treadMass = MathF.Max(wheel.Mass, 0.1f) / 2f;
        drivenSpeed = treadSpeed + wheel.MotorTorque * Dt / (radius * treadMass);
        lastLift = lift;
        stopImpulse = 0f;

        if (!CastRay(chassis.Body, out var hit, out lift))
        {
            (Hit, lift) = (default, Maths.Lerp(lastLift, -HalfTravel, 0.5f));
            springImpulse = forwardImpulse = sidewaysImpulse = 0f;
            return;
        }

        var axle = wheel.Transform.Rotation * (Quaternion.Euler(0f, wheel.SteerAngle, 0f) * Vector3.Right);
        var forward = Vector3.Cross(axle, hit.Normal).Normalized;
        up = chassis.LeverAt(hit.Point, hit.Normal, wheel.Leverage);
        ahead = chassis.LeverAt(hit.Point, forward, wheel.Leverage);
        aside = chassis.LeverAt(hit.Point, Vector3.Cross(hit.Normal, forward), wheel.Leverage);

        // A vehicle rides on another, but is not thrown about by the litter under its wheels.
        groundVelocity = hit.Body is { } deck && deck.Mass > chassis.Body.Mass ? deck.ApproachVelocity : Vector3.Zero;
        rollingSpeed = MathF.Abs(SpeedAlong(ahead, motion));
        Hit = new WheelHit(hit.Point, hit.Normal, hit.Collider, Hit.ForwardSlip, Hit.SidewaysSlip);
    }

    /// <summary>The last step's answer is nearly this step's, and holds a parked vehicle exactly.</summary>
    public void RepeatLastPush(ref Motion motion)
    {
        up.Push(ref motion, springImpulse);
        ahead.Push(ref motion, forwardImpulse);
        aside.Push(ref motion, sidewaysImpulse);
    }

    public void Solve(ref Motion motion)
    {
        if (!wheel.IsGrounded)
            return;
        SolveSpring(ref motion);
        SolveBumpStop(ref motion);
        SolveSideways(ref motion);
        SolveForward(ref motion);
    }

    public void Finish(in Motion motion)
    {
        float unbraked = drivenSpeed - forwardImpulse / treadMass;
        treadSpeed = Maths.MoveTowards(unbraked, 0f, BrakeImpulse / treadMass);
        treadSpeed = Maths.Clamp(treadSpeed, -MaxTreadSpeed, MaxTreadSpeed);
        Spin = treadSpeed / radius;
        degrees = Maths.Repeat(degrees + Spin * Maths.RadToDeg * Dt, 360f);
        if (!wheel.IsGrounded)
            return;

        float speed = SpeedAlong(ahead, motion);
        float reference = MathF.Max(MathF.Abs(speed), MinSlipSpeed);
        Hit = Hit with
        {
            ForwardSlip = Maths.Clamp((treadSpeed - speed) / reference, -1f, 1f),
            SidewaysSlip = Maths.Clamp(SpeedAlong(aside, motion) / reference, -1f, 1f),
        };
    }

    private static void Set(ref float impulse, float value, in Lever lever, ref Motion motion)
    {
        lever.Push(ref motion, value - impulse);
        impulse = value;
    }

    private bool CastRay(Body vehicle, out Hit hit, out float compression)
    {
        var axis = wheel.Transform.Up;
        float above = HalfTravel + Headroom;
        var start = new Pose(wheel.Transform.Position + axis * above, Quaternion.Identity);
        var simulation = Simulation.Current;
        int mask = simulation.Rules.LayersMeeting(wheel.Owner.Layer);
        var ray = new Sweep(null, start, -axis, above + HalfTravel + radius, mask, Triggers.Ignore, vehicle);

        bool found = simulation.Queries.Nearest(ray, out hit);
        compression = above + radius - hit.Distance;
        return found && Vector3.Dot(hit.Normal, axis) > MinFacing;
    }

    private float SpeedAlong(in Lever lever, in Motion motion) =>
        lever.Speed(motion) - Vector3.Dot(lever.Direction, groundVelocity);

    /// <summary>Solved for the end of the step, which no stiffness can make unstable.</summary>
    private void SolveSpring(ref Motion motion)
    {
        float rate = MathF.Tau * wheel.SpringFrequency;
        float preload = SprungMass * (-Body.Gravity.Y + rate * rate * MathF.Min(lift, HalfTravel)) * Dt;
        float resistance = SprungMass * rate * (2f * wheel.DampingRatio + rate * Dt) * Dt;
        float unsprung = SpeedAlong(up, motion) - up.Mobility * springImpulse;
        float impulse = (preload - resistance * unsprung) / (1f + resistance * up.Mobility);
        Set(ref springImpulse, MathF.Max(impulse, 0f), up, ref motion);
    }

    private void SolveBumpStop(ref Motion motion)
    {
        if (up.Mobility <= 0f)
            return;
        float overrun = lift - HalfTravel;
        float least = (overrun > 0f ? overrun * BumpRecovery : overrun) / Dt;
        float impulse = stopImpulse + (least - SpeedAlong(up, motion)) / up.Mobility;
        Set(ref stopImpulse, MathF.Max(impulse, 0f), up, ref motion);
    }

    private void SolveSideways(ref Motion motion)
    {
        bool isLocked = treadSpeed == 0f && rollingSpeed > MinSlipSpeed;
        float grip = Load * wheel.SidewaysGrip * (isLocked ? SkiddingSidewaysGrip : 1f);
        float free = SpeedAlong(aside, motion) - aside.Mobility * sidewaysImpulse;
        float impulse = -free / (aside.Mobility + Creep(SidewaysStiffness));
        Set(ref sidewaysImpulse, Maths.Clamp(impulse, -grip, grip), aside, ref motion);
    }

    /// <summary>Tries the wheel held by its brake; if the brake is too weak for that, it turns against the full brake.</summary>
    private void SolveForward(ref Motion motion)
    {
        float free = SpeedAlong(ahead, motion) - ahead.Mobility * forwardImpulse;
        float mobility = ahead.Mobility + Creep(ForwardStiffness);
        float grip = Load * wheel.ForwardGrip;

        float impulse = Maths.Clamp(-free / mobility, -grip, grip);
        float needed = drivenSpeed * treadMass - impulse;
        float brake = BrakeImpulse;
        if (MathF.Abs(needed) > brake)
            impulse = (drivenSpeed - MathF.CopySign(brake, needed) / treadMass - free) / (mobility + 1f / treadMass);
        Set(ref forwardImpulse, Maths.Clamp(impulse, -grip, grip), ahead, ref motion);
    }

    /// <summary>The slip speed that each unit of impulse costs.</summary>
    private float Creep(float stiffness) => rollingSpeed / (stiffness * MathF.Max(Load, 1e-6f)) + 1e-9f;
}
