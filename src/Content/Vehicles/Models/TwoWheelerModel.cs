using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>Builds the visible parts and the rider's points of a motorbike or a bicycle.</summary>
public sealed class TwoWheelerModel
{
    private const float FarDistance = 45f;

    // Distances are measured to each part's own bounds, so parts must outlast the near frame by its length.
    private const float PartDistance = FarDistance + 2f;
    private const float MountingDistance = 0.7f;

    internal TwoWheelerModel(SceneObject root, TwoWheelerShape shape, TwoWheelerMeshes meshes)
    {
        Shape = shape;
        root.Add(new BlobShadow { size = new Vector2(0.5f, shape.FrontAxle - shape.RearAxle + shape.WheelRadius) });
        MeshRenderer body = root.AddPart("Frame", meshes.Frame, Materials.Paint);
        body.farMesh = meshes.Far;
        body.farDistance = FarDistance;
        SceneObject frame = body.Owner;
        Frame = frame.Transform;
        BackWheel = AddPart(frame, "Back wheel", meshes.Wheel, shape.RearHub);
        Seat = frame.AddPoint("Sit Point", shape.Hips.Flat);

        Pose steering = shape.Steering;
        SceneObject headstock = frame.AddChild("Headstock", steering.Position, steering.Rotation);
        Handlebar = AddPart(headstock, "Handlebar", meshes.Fork, Vector3.Zero);
        FrontWheel = AddPart(
            Handlebar.Owner,
            "Front wheel",
            meshes.Wheel,
            steering.InverseTransformPoint(shape.FrontHub)
        );
        Vector3 grip = steering.InverseTransformPoint(shape.RightGrip);
        LeftGrip = Handlebar.Owner.AddPoint("Left grip", grip with { X = -grip.X });
        RightGrip = Handlebar.Owner.AddPoint("Right grip", grip);

        if (shape.Crank is { } crank && meshes.Cranks is { } cranks)
        {
            Cranks = AddPart(frame, "Cranks", cranks, crank);
            LeftPedal = Cranks.Owner.AddPoint("Left pedal", crank - shape.RightPedal);
            RightPedal = Cranks.Owner.AddPoint("Right pedal", shape.RightPedal - crank);
        }
        else
        {
            LeftPedal = frame.AddPoint("Left pedal", shape.RightPedal with { X = -shape.RightPedal.X });
            RightPedal = frame.AddPoint("Right pedal", shape.RightPedal);
        }

        LeftMount = root.AddPoint("Handle Trigger", new Vector3(-MountingDistance, 0, shape.Hips.Z));
        RightMount = root.AddPoint("Right Handle Trigger", new Vector3(MountingDistance, 0, shape.Hips.Z));
    }

    public TwoWheelerShape Shape { get; }

    /// <summary>Carries everything else, the seat included, and leans about the line of the tyres.</summary>
    public Transform Frame { get; }

    /// <summary>The bar and fork, which steer by their local yaw.</summary>
    public Transform Handlebar { get; }

    /// <summary>Spins about its local x, as do the back wheel and the cranks.</summary>
    public Transform FrontWheel { get; }
    public Transform BackWheel { get; }
    public Transform? Cranks { get; }

    /// <summary>On the ground below the rider's hips.</summary>
    public Transform Seat { get; }
    public Transform LeftGrip { get; }
    public Transform RightGrip { get; }
    public Transform LeftPedal { get; }
    public Transform RightPedal { get; }

    /// <summary>On the ground beside the seat, facing forwards.</summary>
    public Transform LeftMount { get; }
    public Transform RightMount { get; }

    private static Transform AddPart(SceneObject parent, string name, Mesh mesh, Vector3 position)
    {
        MeshRenderer part = parent.AddPart(name, mesh, Materials.Paint, position);
        part.drawDistance = PartDistance;
        return part.Transform;
    }
}
