using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// A body's solid shapes and its counterpart in the solver, which stands at the centre of mass. A kinematic body without
/// solid shapes has no counterpart, so the bones of an animated ragdoll cost nothing.
/// </summary>
internal sealed class Compound(Body body)
{
    private const float SleepSpeed = 0.03f;
    private const float SleepSpin = 0.05f;
    private const float SleepSeconds = 0.5f;

    /// <summary>Rounding moves a child this much against its body, far from the origin.</summary>
    private const float Tolerance = 0.001f;

    // Beyond these a move is a jump, after which the remembered contacts mean nothing.
    private const float SmallMove = 0.02f;
    private const float SmallTurnDot = 0.999f;

    /// <summary>Thin limbs with their true inertia spin too easily for the joints to hold them.</summary>
    private const float MinLimbInertiaPerMass = 0.03f;

    private MassProperties shape = MassProperties.Default;
    private bool isReshaped;

    public List<ConvexShape> Shapes { get; } = [];

    public RigidBody? Rigid { get; private set; }

    // Vehicles always get solver bodies of their own: traffic crashed more often when they shared spares.
    private bool IsSpareable => body.Chassis is null;

    public Vector3 Center => body.ChosenCenter ?? shape.Center;

    public Vector3 Inertia =>
        body.ChosenInertia
        ?? body.Mass * Vector3.Max(shape.InertiaPerMass, new Vector3(body.Joint is null ? 0f : MinLimbInertiaPerMass));

    /// <summary>About the body's own axes, and zero about the frozen ones.</summary>
    public Vector3 InverseInertia { get; private set; }

    /// <summary>The pose of the body's transform, as the solver has it.</summary>
    public Pose Pose
    {
        get
        {
            Quaternion rotation = Rigid!.Data.Orientation;
            return new Pose((Vector3)Rigid.Data.Position - rotation * Center, rotation);
        }
    }

    public void Place(ConvexShape part, Convex form, Pose local)
    {
        bool isKnown = Shapes.Contains(part);
        if (isKnown && part.Form == form && IsNear(part.PoseOnBody, local))
            return;
        if (!isKnown)
            Shapes.Add(part);
        (part.Form, part.PoseOnBody) = (form, local);
        Reshape();
    }

    public void Remove(ConvexShape part)
    {
        part.RigidBody?.RemoveShape(part, MassInertiaUpdateMode.Preserve);
        Shapes.Remove(part);
        Reshape();
    }

    public void Reshape()
    {
        isReshaped = true;
        body.Link.Invalidate();
    }

    /// <summary>Brings the solver up to date with the body's settings, shapes and pose.</summary>
    public void Sync(Pose pose, bool isMoved)
    {
        if (body.IsKinematic && Shapes.Count == 0)
        {
            Release();
            return;
        }

        Rigid ??= Create();
        if (isReshaped)
            Rebuild(Rigid, pose);
        else if (isMoved)
            MoveTo(pose);
    }

    public void Release()
    {
        if (Rigid is null)
            return;
        Simulation.Current.Sensors.Forget(this);
        if (IsSpareable)
            Simulation.Current.GiveBack(Rigid);
        else
            Rigid.World.Remove(Rigid);
        Rigid = null;
    }

    public void Sleep()
    {
        if (Rigid is null)
            return;
        Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;

        // Forcing it would also stop whatever leans on it.
        if (Rigid.Connections.Count == 0)
            Rigid.World.ForceSleepIsland(Rigid.Island);
        else
            Rigid.SetActivationState(false);
    }

    public void MoveTo(Pose pose)
    {
        ref var data = ref Rigid!.Data;
        var center = pose.TransformPoint(Center);
        bool isJump =
            Vector3.DistanceSquared(center, data.Position) > SmallMove * SmallMove
            || MathF.Abs(Quaternion.Dot(pose.Rotation, data.Orientation)) < SmallTurnDot;
        (data.Position, data.Orientation) = (center, pose.Rotation);
        if (isJump)
            Rigid.ClearContactCache();

        // The tree forgets the neighbours of a sleeping shape.
        foreach (var part in Shapes)
            part.Refit(Rigid.World.DynamicTree, force: !Rigid.IsActive);
        ApplyMass(Rigid);
        body.WakeUp();
    }

    private static bool IsNear(Pose a, Pose b) =>
        Vector3.DistanceSquared(a.Position, b.Position) < Tolerance * Tolerance && a.Rotation.IsNear(b.Rotation);

    private RigidBody Create()
    {
        // The solver applies its own forces a step late, so gravity and drag are ours.
        var rigid = IsSpareable ? Simulation.Current.TakeBody() : Simulation.Current.Solver.CreateRigidBody();
        rigid.AffectedByGravity = false;
        rigid.Damping = (0f, 0f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        rigid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        rigid.Tag = body;
        Simulation.Current.Sensors.Watch(this);
        isReshaped = true;
        return rigid;
    }

    private void Rebuild(RigidBody rigid, Pose pose)
    {
        isReshaped = false;
        shape = MassProperties.Of(Shapes);
        InverseInertia = body.FreeRotation / Vector3.Max(Inertia, new Vector3(1e-9f));
        rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)(body.Frozen & Freeze.Position);
        (rigid.Data.Position, rigid.Data.Orientation) = (pose.TransformPoint(Center), pose.Rotation);
        rigid.Data.Velocity = rigid.Data.AngularVelocity = JVector.Zero;
        rigid.ClearContactCache();

        foreach (var part in Shapes)
        {
            part.Offset = part.PoseOnBody with { Position = part.PoseOnBody.Position - Center };
            if (part.RigidBody is null)
                rigid.AddShape(part, MassInertiaUpdateMode.Preserve);
            else
                part.Refit(rigid.World.DynamicTree, force: !rigid.IsActive);
        }
        ApplyMass(rigid);
        body.WakeUp();
    }

    private void ApplyMass(RigidBody rigid) =>
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(InverseInertia), 1f / body.Mass, setAsInverse: true);
}
