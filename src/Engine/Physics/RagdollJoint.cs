using Jitter2.Dynamics.Constraints;

namespace Talvane.Engine.Physics;

/// <summary>A shoulder, hip, waist or neck: the limb swings within a cone and twists a little about its length.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>The direction in which the limb runs, along its own axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.Down;

    /// <summary>The middle of the cone, where that is not <see cref="Axis"/>: a thigh swings mostly forward.</summary>
    public Vector3? ConeAxis { get; set; }

    /// <summary>In degrees from the middle of the cone.</summary>
    public float SwingLimit { get; set; } = 40f;

    /// <summary>In degrees either way.</summary>
    public float TwistLimit { get; set; } = 20f;

    private protected override void AddLimits(Quaternion rest)
    {
        var length = rest * Axis.Normalized;
        var cone = rest * (ConeAxis ?? Axis).Normalized;
        Constrain<ConeLimit>().Initialize(cone, length, AngularLimit.FromDegree(0f, MathF.Max(SwingLimit, 1f)));
        Constrain<TwistAngle>().Initialize(length, length, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
