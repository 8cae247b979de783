using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>A reusable answer to the question which shapes come near a box.</summary>
internal sealed class ShapeList : ISink<IDynamicTreeProxy>
{
    private readonly List<RigidBodyShape> shapes = [];

    /// <summary>The shapes whose bounds meet the box; valid until the next call.</summary>
    public ReadOnlySpan<RigidBodyShape> Find(DynamicTree tree, in JBoundingBox box)
    {
        shapes.Clear();
        var sink = this;
        tree.Query(ref sink, box);
        return CollectionsMarshal.AsSpan(shapes);
    }

    void ISink<IDynamicTreeProxy>.Add(in IDynamicTreeProxy item) => shapes.Add((RigidBodyShape)item);
}
