using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// A sprung, spinning wheel that carries the body above it. Put its object where the hub should be when the vehicle stands
/// on level ground: the spring tunes itself to its share of the mass. Torques and steering stay until they are rewritten.
/// Wheels that all stand in one line never roll their body over, so a two-wheeler stays as upright as it is put.
/// </summary>
public sealed class Wheel : Component
{
    private const float MinRadius = 0.001f;

    public Wheel() => Tyre = new Tyre(this);

    public float Radius
    {
        get;
        set
        {
            if (!Accepts(value))
                return;
            field = MathF.Max(value, MinRadius);
            Body?.WakeUp();
        }
    } = 0.35f;

    /// <summary>In kilograms; it only decides how readily the wheel spins up.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The whole travel of the hub, half above and half below where it rests.</summary>
    public float SuspensionTravel { get; set; } = 0.24f;

    /// <summary>Bounces a second: about 1.3 for a soft saloon, 2.2 for a sports car, 3 for a board.</summary>
    public float SpringFrequency { get; set; } = 1.7f;

    /// <summary>At 1 the spring settles without overshooting.</summary>
    public float DampingRatio { get; set; } = 0.55f;

    /// <summary>The most that the tyre drives or brakes, as a multiple of the load on it.</summary>
    public float ForwardGrip { get; set; } = 1.4f;

    /// <summary>The most that the tyre holds sideways, as a multiple of the load on it.</summary>
    public float SidewaysGrip { get; set; } = 1.6f;

    /// <summary>The share of the tyre's true leverage that leans the body. Low values keep tall vehicles on their wheels.</summary>
    public float Leverage { get; set; } = 0.35f;

    /// <summary>In newton metres; negative drives backward.</summary>
    [RunTime]
    public float MotorTorque
    {
        get;
        set => field = Accepts(value) ? value : field;
    }

    [RunTime]
    public float BrakeTorque
    {
        get;
        set
        {
            if (!Accepts(value))
                return;
            if (value < field)
                Body?.WakeUp();
            field = value;
        }
    }

    /// <summary>In degrees; positive steers right.</summary>
    [RunTime]
    public float SteerAngle
    {
        get;
        set => field = Accepts(value) ? value : field;
    }

    public Body? Body { get; private set; }

    public bool IsGrounded => GroundHit.Collider is not null;

    public WheelHit GroundHit => Tyre.Hit;

    /// <summary>Turns a minute; negative when rolling backward.</summary>
    public float Rpm => Tyre.Spin * 60f / MathF.Tau;

    /// <summary>Where to draw the wheel: lifted by its spring, steered and spun.</summary>
    public Pose WorldPose
    {
        get
        {
            var (lift, degrees) = Tyre.Between(Clock.InStep ? 1f : Clock.StepFraction);
            var rotation = Transform.Rotation * Quaternion.Euler(degrees, SteerAngle, 0f);
            return new Pose(Transform.Position + Transform.Up * lift, rotation);
        }
    }

    internal Tyre Tyre { get; }

    protected override void OnEnable() => Mount();

    // The body may have been added after the wheel.
    protected override void OnStart() => Mount();

    protected override void OnParentChanged() => Mount();

    protected override void OnDisable() => Mount();

    private void Mount()
    {
        var body = GetInParents<Body>(includeInactive: true);
        Body?.Chassis?.Remove(Tyre);
        Body = body;
        if (body is null || !IsActiveAndEnabled)
        {
            Tyre.Reset();
            return;
        }
        (body.Chassis ??= new Chassis(body)).Add(Tyre);
        body.WakeUp();
    }

    private bool Accepts(float value)
    {
        if (!float.IsFinite(value))
            Log.Error("Refused a wheel setting that is not finite.", this);
        return float.IsFinite(value);
    }
}
