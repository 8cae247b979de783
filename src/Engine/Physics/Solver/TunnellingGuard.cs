using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// Takes a fast body back to just inside the first thing that it passed in a step. It keeps its velocity, so the next step
/// has one ordinary collision with the whole impulse; the solver's own sweeps would spread a crash over several.
/// </summary>
internal sealed class TunnellingGuard(DynamicTree solids, CollisionRules rules)
{
    /// <summary>The ordinary contacts cope with a move up to this long.</summary>
    private const float SafeTravel = 0.2f;

    /// <summary>The swept shape is this much smaller, so that it misses the ground that the body is sliding on.</summary>
    private const float MaxInset = 0.05f;

    /// <summary>A body is not held back by one with less than this share of its mass.</summary>
    private const float Negligible = 0.2f;

    private readonly ShapeList candidates = new();

    public void Check(Body body)
    {
        var travel = (Vector3)body.Compound.Rigid!.Position - body.Link.Pose.TransformPoint(body.Compound.Center);
        var setback = Vector3.Zero;
        foreach (var shape in body.Compound.Shapes)
        {
            if (travel.Length() <= MathF.Min(shape.Form.InnerRadius, SafeTravel))
                continue;

            var box = shape.WorldBoundingBox;
            var swept = JBoundingBox.CreateMerged(box, new(box.Min - (JVector)travel, box.Max - (JVector)travel));
            foreach (var other in candidates.Find(solids, swept))
            {
                var overshoot = Stops(other, shape.Collider, body) ? Overshoot(shape, other, travel) : Vector3.Zero;
                if (overshoot.LengthSquared() > setback.LengthSquared())
                    setback = overshoot;
            }
        }

        if (setback == Vector3.Zero)
            return;
        var pose = body.Compound.Pose;
        body.Compound.MoveTo(pose with { Position = pose.Position - setback });
    }

    /// <summary>How far the shape went on after meeting the other, which may have been moving too.</summary>
    private static Vector3 Overshoot(ConvexShape shape, RigidBodyShape other, Vector3 travel)
    {
        var holder = other.RigidBody;
        var relative = travel - (Vector3)holder.Velocity * Clock.Step;
        if (other is FaceShape face && Vector3.Dot(face.Normal, relative) >= 0f)
            return Vector3.Zero;

        var end = shape.WorldPose;
        var core = shape.Form.Shrunk(MathF.Min(shape.Form.InnerRadius / 2f, MaxInset));
        bool meets = other.Sweep(
            core,
            end.Rotation,
            end.Position - relative,
            relative,
            out _,
            out _,
            out _,
            out float t
        );
        return meets && t is > 0f and < 1f ? relative * (1f - t) : Vector3.Zero;
    }

    private bool Stops(RigidBodyShape obstacle, Collider collider, Body body) =>
        rules.Allows(collider, obstacle.Owner)
        && (obstacle.Owner.Body is not { IsKinematic: false } other || other.Mass > body.Mass * Negligible);
}
