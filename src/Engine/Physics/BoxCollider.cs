/*
 * Gives the solver a box, and has it measured again after Resize accepts a finite centre or size.
 */
using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value, value.IsValid);
    }

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value, value.IsValid);
    } = Vector3.One;

    /// <summary>
    /// Size 2 at scale 3 gives the form 3, half the scaled length.
    /// </summary>
    internal override (Convex Form, Vector3 Center) Measure(Vector3 scale) =>
        (Convex.Box(Size * scale / 2f), Center * scale);
}
