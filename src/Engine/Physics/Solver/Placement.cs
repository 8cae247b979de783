/*
 * Update picks a placement from the collider's present state, and can be called again after a
 * change: it moves what is there if that will do and rebuilds it otherwise. Triggers go to the
 * sensors, solids with a body into its compound, and the others onto a static solver body of their
 * own. One Shape serves them all, except that a mesh that is not convex gets a shape for each
 * triangle as scenery. Remove undoes what has been recorded.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>Keeps a collider in its proper place in the simulation: among the triggers, on its body, or as scenery.</summary>
internal sealed class Placement(Collider collider, Simulation simulation)
{
    private bool isSensing;
    private Compound? compound;
    private RigidBody? scenery;
    /// <summary>
    /// Set only while the scenery body holds triangles; null means that it holds Shape.
    /// </summary>
    private (Mesh Mesh, Vector3 Scale)? faces;

    public ConvexShape Shape { get; } = new(collider);

    public void Update()
    {
        if (collider.IsTrigger)
            PlaceAsTrigger();
        else if (collider.Body is { } body)
            PlaceOn(body);
        else if (collider is MeshCollider { IsConvex: false } mesh)
            PlaceAsFaces(mesh.Mesh);
        else
            PlaceAsScenery();
    }

    public void Remove()
    {
        if (isSensing)
            simulation.Sensors.Remove(Shape);
        compound?.Remove(Shape);
        if (scenery is not null)
            simulation.Solver.Remove(scenery);
        (isSensing, compound, scenery, faces) = (false, null, null, null);
    }

    private (Convex Form, Pose Pose) MeasureInWorld()
    {
        var pose = collider.Transform.Pose;
        var (form, center) = collider.Measure(collider.Transform.WorldScale);
        return (form, pose with { Position = pose.TransformPoint(center) });
    }

    private void PlaceAsTrigger()
    {
        (Shape.Form, Shape.Offset) = MeasureInWorld();
        simulation.Sensors.Place(Shape, isNew: !isSensing);
        isSensing = true;
    }

    private void PlaceOn(Body body)
    {
        // Scenery has no compound recorded, so it comes through here too and gives up its static
        // body.
        if (compound != body.Compound)
            Remove();
        compound = body.Compound;

        // On the body's own transform the measured centre is already local, so no trip through
        // world space can round it.
        if (collider.Transform == body.Transform)
        {
            var (own, center) = collider.Measure(collider.Transform.WorldScale);
            compound.Place(Shape, own, new Pose(center, Quaternion.Identity));
            return;
        }

        var (form, pose) = MeasureInWorld();
        var frame = body.Transform.Pose;
        // For an unturned body at (10, 0, 0), a collider centred on (12, 1, 0) gets the position
        // (2, 1, 0).
        var local = new Pose(frame.InverseTransformPoint(pose.Position), frame.Rotation.Inverted * pose.Rotation);
        compound.Place(Shape, form, local);
    }

    private void PlaceAsScenery()
    {
        // The static body carries the pose, so the offset is identity. The form is set first
        // because moving the body updates the tree.
        var (form, pose) = MeasureInWorld();
        (Shape.Form, Shape.Offset) = (form, Pose.Identity);
        if (scenery is not null && faces is null)
            MoveScenery(pose);
        else
            CreateScenery(pose).AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void PlaceAsFaces(Mesh mesh)
    {
        var (pose, scale) = (collider.Transform.Pose, collider.Transform.WorldScale);
        // The scale is baked into the corners, so only a change of pose can be met by moving the
        // body.
        if (faces == (mesh, scale))
        {
            MoveScenery(pose);
            return;
        }

        JVector[] corners = Array.ConvertAll(mesh.Vertices, vertex => (JVector)(vertex.Position * scale));
        var triangles = new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true);
        var holder = CreateScenery(pose);
        for (int i = 0; i < triangles.Indices.Length; i++)
            holder.AddShape(new FaceShape(collider, triangles, i), MassInertiaUpdateMode.Preserve);
        // Has to come after CreateScenery, whose call to Remove clears it.
        faces = (mesh, scale);
    }

    private RigidBody CreateScenery(Pose pose)
    {
        Remove();
        scenery = simulation.Solver.CreateRigidBody();
        scenery.MotionType = MotionType.Static;
        scenery.Tag = collider;
        (scenery.Data.Position, scenery.Data.Orientation) = (pose.Position, pose.Rotation);
        return scenery;
    }

    private void MoveScenery(Pose pose)
    {
        // Only the property updates the tree, and once is enough.
        scenery!.Data.Orientation = pose.Rotation;
        scenery.Position = pose.Position;
    }
}
