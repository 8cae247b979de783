using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// A rod with round ends. On a body whose rotation is frozen it is a walker: it slides along walls without friction, and
/// steps up any edge lower than about its radius.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value, value.IsValid);
    }

    public float Radius
    {
        get;
        set => Resize(ref field, value, float.IsFinite(value));
    } = 0.5f;

    /// <summary>The whole length, ends included.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value, float.IsFinite(value));
    } = 2f;

    public Axis Axis
    {
        get;
        set => Resize(ref field, value, isValid: true);
    } = Axis.Y;

    internal override (Convex Form, Vector3 Center) Measure(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        int along = (int)Axis;
        float radius = Radius * MathF.Max(size[(along + 1) % 3], size[(along + 2) % 3]);
        float halfSegment = MathF.Max(Height * size[along] / 2f - radius, 0f);
        return (Convex.Capsule(Vector3.Zero.WithElement(along, halfSegment), radius), Center * scale);
    }
}
