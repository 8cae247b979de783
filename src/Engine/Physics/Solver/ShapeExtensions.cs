/*
 * Finds a proxy's collider and tests a shape against a form, for the two kinds of shape in the
 * trees, convex and face.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Talvane.Engine.Physics.Solver;

/// <summary>What holds for every shape in our trees.</summary>
internal static class ShapeExtensions
{
    extension(IDynamicTreeProxy proxy)
    {
        public Collider Owner => proxy is ConvexShape convex ? convex.Collider : ((FaceShape)proxy).Collider;
    }

    extension(RigidBodyShape shape)
    {
        public bool Overlaps(in Convex form, in Pose pose)
        {
            // A face is placed by its body's position and orientation; a convex shape brings a
            // form and world pose of its own.
            if (shape is not ConvexShape convex)
            {
                var body = shape.RigidBody;
                return NarrowPhase.Overlap(form, shape, pose.Rotation, body.Orientation, pose.Position, body.Position);
            }

            var own = convex.WorldPose;
            return NarrowPhase.Overlap(form, convex.Form, pose.Rotation, own.Rotation, pose.Position, own.Position);
        }
    }
}
