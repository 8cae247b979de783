using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// The front faces of a mesh, as scenery. On a body, as a trigger or when marked convex it is the mesh's hull instead.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh
    {
        get;
        set => Resize(ref field!, value, isValid: true);
    } = null!;

    public bool IsConvex
    {
        get;
        set => Resize(ref field, value, isValid: true);
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override (Convex Form, Vector3 Center) Measure(Vector3 scale)
    {
        var hull = Hull.Of(Mesh);
        return (Convex.Box(hull.HalfSize * scale) with { Points = hull.Points }, hull.Center * scale);
    }
}
