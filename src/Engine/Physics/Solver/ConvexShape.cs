using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>A convex collider in the solver: placed on its solver body, or in the world if it has none.</summary>
internal sealed class ConvexShape(Collider collider) : RigidBodyShape
{
    /// <summary>How far a moved shape can move again before its tree has to be touched.</summary>
    private const float Slack = 0.4f;

    private bool isTurned;
    private float padding;

    public Collider Collider => collider;

    public Convex Form { get; set; }

    /// <summary>Where a solid stands, seen from its body's transform.</summary>
    public Pose PoseOnBody { get; set; }

    /// <summary>Where it stands, seen from the solver body.</summary>
    public Pose Offset
    {
        get;
        set
        {
            field = value;
            isTurned = !value.Rotation.IsIdentity;
        }
    } = Pose.Identity;

    /// <summary>True for a trigger that belongs to a body.</summary>
    public bool IsCarried { get; set; }

    public Pose WorldPose => RigidBody is null ? Offset : Place(RigidBody.Orientation, RigidBody.Position);

    /// <summary>Tells the tree that the shape has moved or changed.</summary>
    public void Refit(DynamicTree tree, bool force = false)
    {
        UpdateWorldBoundingBox();
        if (!force && tree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(WorldBoundingBox))
            return;

        padding = Slack;
        tree.Update(this);
        padding = 0f;
        UpdateWorldBoundingBox();
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = isTurned
            ? Offset.TransformPoint(Form.Farthest(Offset.Rotation.Inverted * towards))
            : Offset.Position + Form.Farthest(towards);
    }

    public override void GetCenter(out JVector point) => point = Offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = Place(orientation, position);
        var extents = Form.ExtentsAt(pose.Rotation) + new Vector3(padding);
        box = new JBoundingBox(pose.Position - extents, pose.Position + extents);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var heading = Offset.Rotation.Inverted * (Vector3)direction;
        bool hit = Form.Raycast(Offset.InverseTransformPoint(origin), heading, out var found, out lambda);
        normal = Offset.Rotation * found;
        return hit;
    }

    private Pose Place(Quaternion rotation, Vector3 position) =>
        new(position + rotation * Offset.Position, isTurned ? rotation * Offset.Rotation : rotation);
}
