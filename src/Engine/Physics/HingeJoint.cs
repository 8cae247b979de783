using Jitter2.Dynamics.Constraints;

namespace Talvane.Engine.Physics;

/// <summary>A knee or an elbow: the limb turns about one axis only, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Along the limb's own axes. A positive angle about the right-hand axis swings a hanging limb backward.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    public float MinAngle { get; set; }

    public float MaxAngle { get; set; } = 120f;

    private protected override void AddLimits(Quaternion rest) =>
        Constrain<HingeAngle>().Initialize(rest * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
