/*
 * Measures a ball for the solver, and passes new sizes through Resize with a flag that says
 * whether they are valid.
 */
using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>A ball, which grows with the largest part of its object's scale.</summary>
public sealed class SphereCollider : Collider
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

    internal override (Convex Form, Vector3 Center) Measure(Vector3 scale)
    {
        // Only the radius ignores signs: a radius of 0.5 at scale (1, -3, 2) gives 1.5.
        var size = Vector3.Abs(scale);
        return (Convex.Sphere(Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z))), Center * scale);
    }
}
