using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// Mends contacts so that scenery made of many pieces feels like one: nothing
/// catches on a seam, and a walker steps up a kerb instead of being thrown by it.
/// </summary>
internal sealed class ContactFilter(Jitter2.World solver)
{
    /// <summary>A contact this near two sides of a box is on their edge. A seam never gives a deeper one.</summary>
    private const float EdgeWidth = 0.05f;
    private const float ProbeDepth = 0.02f;
    private const float MinLean = 0.02f;

    // The upward part of a normal.
    private const float LowestStep = 0.15f;
    private const float LowestFoothold = 0.5f;
    private const float Level = 0.95f;

    private readonly TriangleEdgeCollisionFilter meshEdges = new();
    private readonly ShapeList neighbours = new();

    /// <summary>Corrects a contact and sets its friction; false drops it.</summary>
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = (shapeA.Owner, shapeB.Owner);
        if (b.Body is null)
        {
            JVector outward = -normal;
            if (!MendAgainstScenery(shapeB, shapeA, ref pointB, ref pointA, ref outward, ref penetration))
                return false;
            normal = -outward;
        }
        else if (a.Body is null)
        {
            if (!MendAgainstScenery(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
                return false;
        }

        // A body that cannot leave its place is put there by its script. Against another that cannot either, the solver
        // would divide by zero to find how far the two give way, and the body would leave the world.
        var (bodyA, bodyB) = (shapeA.RigidBody, shapeB.RigidBody);
        if (IsHeld(bodyA) && IsHeld(bodyB) && (IsDynamic(bodyA) || IsDynamic(bodyB)))
            return false;

        // A walker is driven into walls by its script; any friction there would glue it to them.
        var surface = a.Surface.Against(b.Surface);
        bool slides = (a.IsWalker || b.IsWalker) && MathF.Abs(normal.Y) < LowestFoothold;
        solver.GetOrCreateArbiter(shapeA.ShapeId, shapeB.ShapeId, bodyA, bodyB, out var arbiter);
        arbiter.Handle.Data.Friction = slides ? 0f : surface.Friction;
        arbiter.Handle.Data.Restitution = surface.Bounce;
        return true;
    }

    /// <summary>Corrects a contact whose normal points out of the scenery; false drops it.</summary>
    private bool MendAgainstScenery(
        RigidBodyShape scenery,
        RigidBodyShape mover,
        ref JVector onScenery,
        ref JVector onMover,
        ref JVector normal,
        ref float depth
    )
    {
        bool mayBeStep;
        if (scenery is FaceShape face)
            mayBeStep = face.Normal.Y is > Level or (< LowestStep and > -LowestStep);
        else if (scenery is ConvexShape { Form.IsBox: true } box)
        {
            mayBeStep = IsOnEdge(box, onScenery);
            if (mayBeStep && depth < EdgeWidth && IsBuried(box, onScenery, normal))
                return false;
        }
        else
            return true;

        if (mayBeStep && mover.Owner.IsWalker && TryStepUp((ConvexShape)mover, onScenery, normal, out var sole))
        {
            (onMover, normal) = (sole, Vector3.Up);
            return true;
        }
        return meshEdges.Filter(scenery, mover, ref onScenery, ref onMover, ref normal, ref depth);
    }

    private static bool IsDynamic(RigidBody body) => body.MotionType == MotionType.Dynamic;

    private static bool IsHeld(RigidBody body) => !IsDynamic(body) || (body.AllowedMotion & MotionAxes.Linear) == 0;

    private static bool IsOnEdge(ConvexShape box, Vector3 point)
    {
        var inset = box.Form.HalfSize - Vector3.Abs(box.WorldPose.InverseTransformPoint(point));
        return (inset.X < EdgeWidth ? 1 : 0) + (inset.Y < EdgeWidth ? 1 : 0) + (inset.Z < EdgeWidth ? 1 : 0) > 1;
    }

    /// <summary>Whether the normal leans on a side of the box that other scenery covers at this point.</summary>
    private bool IsBuried(ConvexShape box, Vector3 point, Vector3 normal)
    {
        var pose = box.WorldPose;
        var inner = Vector3.Max(box.Form.HalfSize - new Vector3(ProbeDepth), Vector3.Zero);
        var inside = Vector3.Clamp(pose.InverseTransformPoint(point), -inner, inner);
        var lean = pose.Rotation.Inverted * normal;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(lean[axis]) < MinLean)
                continue;
            float beyond = MathF.CopySign(box.Form.HalfSize[axis] + ProbeDepth, lean[axis]);
            if (IsInsideScenery(pose.TransformPoint(inside.WithElement(axis, beyond))))
                return true;
        }
        return false;
    }

    private bool IsInsideScenery(Vector3 point)
    {
        foreach (var shape in neighbours.Find(solver.DynamicTree, new JBoundingBox(point, point)))
        {
            if (shape is ConvexShape { Form.IsBox: true, Collider.Body: null } box)
            {
                var local = Vector3.Abs(box.WorldPose.InverseTransformPoint(point));
                if (Vector3.LessThanOrEqualAll(local, box.Form.HalfSize))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Finds the point of an upright capsule's foot straight below an edge that it has walked into. Pushing those two
    /// apart lifts it smoothly, where the true normal would turn its speed into a jump.
    /// </summary>
    private static bool TryStepUp(ConvexShape capsule, Vector3 edge, Vector3 normal, out Vector3 sole)
    {
        var pose = capsule.WorldPose;
        var halfSegment = pose.Rotation * capsule.Form.HalfSize;
        var footCenter = pose.Position - halfSegment * Maths.Sign(halfSegment.Y);
        float radius = capsule.Form.Radius;
        float heightSquared = radius * radius - (edge - footCenter).Flat.LengthSquared();

        sole = edge.WithY(footCenter.Y - MathF.Sqrt(MathF.Max(heightSquared, 0f)));
        return normal.Y > LowestStep && MathF.Abs(halfSegment.Normalized.Y) > Level && sole.Y <= edge.Y;
    }
}
