using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Talvane.Engine.Physics;

/// <summary>
/// Pins its object's body, at the object's origin, to the nearest body above it, for as long as it is not kinematic. Limits
/// count from the local rotation that the object was made with. Bodies joined into one creature pass through each other.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>A joint pulled further apart than this is closed by force.</summary>
    private const float MaxGap = 0.04f;

    private const float Stiffness = 0.5f;

    // Limbs go on trembling long after the body looks still.
    private const float SleepSpeed = 0.15f;
    private const float SleepSpin = 0.8f;

    private readonly List<Constraint> constraints = [];
    private Body body = null!;
    private Quaternion restRotation;
    private BallSocket? socket;

    private protected Joint() { }

    /// <summary>The share of its spin against the holder that the limb loses in each step.</summary>
    public float Friction { get; set; } = 0.15f;

    internal Body? Holder { get; private set; }

    private Vector3 Stretch => socket is { IsValid: true } ? socket.Anchor2 - socket.Anchor1 : Vector3.Zero;

    /// <summary>Runs before each step in which the body is dynamic.</summary>
    internal void Prepare()
    {
        if (socket is not { IsValid: true })
            Connect();
        if (Holder is not null && !body.IsSleeping)
            body.MatchSpin(Holder, Friction);
    }

    internal void Tighten()
    {
        float gap = Stretch.Length();
        if (gap <= MaxGap)
            return;
        var pose = body.Compound.Pose;
        body.Compound.MoveTo(pose with { Position = pose.Position - Stretch * (1f - MaxGap / gap) });
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
        constraints.Clear();
        (socket, Holder) = (null, null);
    }

    /// <summary>Adds the angular limits, while the limb stands in its rest rotation.</summary>
    private protected abstract void AddLimits(Quaternion rest);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        RigidBody limb = body.Compound.Rigid!;
        var constraint = limb.World.CreateConstraint<T>(Holder!.Compound.Rigid!, limb);
        constraints.Add(constraint);
        return constraint;
    }

    protected sealed override void OnCreate()
    {
        body = Require<Body>();
        restRotation = Transform.LocalRotation;
    }

    protected sealed override void OnEnable() => body.Joint = this;

    protected sealed override void OnDisable()
    {
        Release();
        body.Joint = null;
    }

    protected sealed override void OnParentChanged() => Release();

    private void Connect()
    {
        Release();
        if (Body.Above(Transform.Parent) is not { Compound.Rigid: { } trunk } holder)
            return;
        Holder = holder;
        socket = Constrain<BallSocket>();
        socket.Initialize(Transform.Position);
        socket.Bias = Stiffness;

        RigidBody limb = body.Compound.Rigid!;
        limb.DeactivationThreshold = trunk.DeactivationThreshold = (SleepSpin, SleepSpeed);
        var actual = limb.Data.Orientation;
        var rest = Transform.Parent!.Rotation * restRotation;
        limb.Data.Orientation = rest;
        AddLimits(rest);
        limb.Data.Orientation = actual;
    }
}
