/*
 * Links a solver triangle to its collider, and turns the mesh's stored normal into world space
 * with the body's orientation.
 */
using Jitter2.Collision.Shapes;

namespace Talvane.Engine.Physics.Solver;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class FaceShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    public Collider Collider => collider;

    public Vector3 Normal => (Quaternion)RigidBody.Orientation * (Vector3)Mesh.Indices[Index].Normal;
}
