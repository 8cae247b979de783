using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// Lets forces and collisions move an object with the colliders below it. To place or turn it, write its transform at any
/// time: it keeps its velocity. Between steps the transform shows an interpolated pose.
/// </summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private const float MinMass = 1e-4f;
    private const float MaxSpeed = 1000f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private bool isRoused;

    public Body()
    {
        Compound = new Compound(this);
        Link = new BodyLink(this);
    }

    public float Mass
    {
        get;
        set
        {
            if (field == value || !Accepts(float.IsFinite(value), "mass"))
                return;
            field = MathF.Max(value, MinMass);
            Compound.Reshape();
        }
    } = 1f;

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                WakeUp();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes only where its transform is put. It ignores forces and reads zero velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Halt();
            Compound.Reshape();
            Link.Restart();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Compound.Reshape();
        }
    }

    /// <summary>In metres along the body's axes. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => Synced.Center;
        set
        {
            if (!Accepts(value.IsValid, "centre of mass"))
                return;
            ChosenCenter = value;
            Compound.Reshape();
        }
    }

    /// <summary>The moments of inertia about the body's axes. They follow the colliders and the mass until they are set.</summary>
    public Vector3 Inertia
    {
        get => Synced.Inertia;
        set
        {
            if (!Accepts(value.IsValid, "inertia"))
                return;
            ChosenInertia = value;
            Compound.Reshape();
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Pose.TransformPoint(CenterOfMass);

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (Takes(value, "velocity"))
                velocity = value;
        }
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (Takes(value, "angular velocity"))
                angularVelocity = value.ClampLength(MaxAngularSpeed);
        }
    }

    /// <summary>The velocity with which the body went into this step's collisions.</summary>
    public Vector3 ApproachVelocity { get; private set; }

    /// <summary>A body that has come to rest is not simulated until something pushes, moves or touches it.</summary>
    public bool IsSleeping { get; private set; }

    internal Compound Compound { get; }
    internal BodyLink Link { get; }
    internal Chassis? Chassis { get; set; }
    internal Joint? Joint { get; set; }

    [field: Designer]
    internal Vector3? ChosenCenter { get; private set; }

    [field: Designer]
    internal Vector3? ChosenInertia { get; private set; }

    /// <summary>The body at the end of this one's chain of joints.</summary>
    internal Body Trunk => Joint?.Holder?.Trunk ?? this;

    /// <summary>1 for each of its own axes that the body may turn about, else 0.</summary>
    internal Vector3 FreeRotation => new(Free(Freeze.RotationX), Free(Freeze.RotationY), Free(Freeze.RotationZ));

    internal Vector3 FreePosition => new(Free(Freeze.PositionX), Free(Freeze.PositionY), Free(Freeze.PositionZ));

    private Compound Synced
    {
        get
        {
            Simulation.Current.Sync();
            return Compound;
        }
    }

    /// <summary>A force or an acceleration acts for the next step, whenever it is added; the other kinds act at once.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!Takes(force, "force"))
            return;
        var change = CountsMass(kind) ? force / Mass : force;
        if (IsSudden(kind))
            velocity += change;
        else
            acceleration += change;
    }

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        AddForce(Transform.Rotation * force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!Takes(torque, "torque"))
            return;
        var rotation = Transform.Rotation;
        var change = CountsMass(kind) ? rotation * (Synced.InverseInertia * (rotation.Inverted * torque)) : torque;
        if (IsSudden(kind))
            angularVelocity = (angularVelocity + change).ClampLength(MaxAngularSpeed);
        else
            angularAcceleration += change;
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(Transform.Rotation * torque, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (!Accepts(force.IsValid && point.IsValid, "force"))
            return;
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCenterOfMass, CountsMass(kind) ? force : force * Mass);
        AddTorque(torque, IsSudden(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>
    /// Pushes the body away from a blast, less with distance and not at all beyond the radius (if it has one). The push
    /// comes from <paramref name="upwards"/> metres below the centre.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float upwards = 0f,
        ForceKind kind = ForceKind.Force
    )
    {
        if (!Accepts(center.IsValid && float.IsFinite(force + radius + upwards), "explosion"))
            return;
        var target = WorldCenterOfMass;
        float falloff = radius > 0f ? Maths.Clamp01(1f - Vector3.Distance(target, center) / radius) : 1f;
        var away = (target - center + Vector3.Up * upwards).Normalized;
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * (force * falloff), kind);
    }

    public void Sleep()
    {
        Synced.Sleep();
        Halt();
        (IsSleeping, isRoused) = (true, false);
    }

    public void WakeUp()
    {
        isRoused = true;
        IsSleeping = false;
        Compound.Rigid?.SetActivationState(true);
    }

    /// <summary>The nearest working body at or above a place.</summary>
    internal static Body? Above(Transform? place)
    {
        for (; place is not null; place = place.Parent)
        {
            if (place.Get<Body>() is { } body && (body.IsActiveAndEnabled || !place.Owner.IsActive))
                return body;
        }
        return null;
    }

    /// <summary>Applies gravity, forces, drag and wheels, and hands the resulting velocity to the solver.</summary>
    internal void Accelerate()
    {
        var gained = (UseGravity ? acceleration + Gravity : acceleration) * Clock.Step;
        velocity = ((velocity + gained) * Damping(Drag) * FreePosition).ClampLength(MaxSpeed);
        angularVelocity = (angularVelocity + angularAcceleration * Clock.Step) * Damping(AngularDrag);
        angularVelocity = WithoutFrozenAxes(angularVelocity).ClampLength(MaxAngularSpeed);
        acceleration = angularAcceleration = Vector3.Zero;
        Chassis?.Step(ref velocity, ref angularVelocity);

        ref var data = ref Compound.Rigid!.Data;
        data.Velocity = ApproachVelocity = velocity;
        data.AngularVelocity = angularVelocity;
    }

    /// <summary>Takes back the velocity that the solver arrived at.</summary>
    internal void ReadMotion()
    {
        ref var data = ref Compound.Rigid!.Data;
        // The solver decides on sleep a step ahead, and would drop a push that came in between.
        if (isRoused && !data.IsActive)
            Compound.Rigid.SetActivationState(true);
        (IsSleeping, isRoused) = (!data.IsActive && !isRoused, false);
        if (IsSleeping)
        {
            data.Velocity = data.AngularVelocity = ApproachVelocity = Vector3.Zero;
            Chassis?.Rest();
        }
        (velocity, angularVelocity) = (data.Velocity, data.AngularVelocity);
    }

    /// <summary>Slows the body's spin relative to another's, without waking it.</summary>
    internal void MatchSpin(Body other, float share) =>
        angularVelocity = Vector3.Lerp(angularVelocity, other.angularVelocity, share);

    protected override void OnEnable() => Link.Join();

    protected override void OnDisable()
    {
        Halt();
        Link.Leave();
    }

    protected override void OnMoved() => Link.NoteMove();

    protected override void OnParentChanged() => Link.NoteParentChange();

    private static bool CountsMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static bool IsSudden(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    private static float Damping(float drag) => Maths.Clamp01(1f - drag * Clock.Step);

    private float Free(Freeze axis) => (Frozen & axis) == 0 ? 1f : 0f;

    private Vector3 WithoutFrozenAxes(Vector3 spin)
    {
        if ((Frozen & Freeze.Rotation) == 0)
            return spin;
        Quaternion rotation = Compound.Rigid!.Data.Orientation;
        return rotation * (FreeRotation * (rotation.Inverted * spin));
    }

    private void Halt() =>
        velocity = angularVelocity = acceleration = angularAcceleration = ApproachVelocity = Vector3.Zero;

    /// <summary>Whether a push applies to this body, which any but a zero push also wakes.</summary>
    private bool Takes(Vector3 push, string what)
    {
        if (!Accepts(push.IsValid, what) || IsKinematic)
            return false;
        if (!push.IsNear(Vector3.Zero))
            WakeUp();
        return true;
    }

    private bool Accepts(bool isFinite, string what)
    {
        if (!isFinite)
            Log.Error($"Refused a {what} that is not finite.", this);
        return isFinite;
    }
}
