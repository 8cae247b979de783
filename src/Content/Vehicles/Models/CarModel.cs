using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>
/// Builds the visible parts and marker points of a car under an object whose origin is on the ground.
/// </summary>
public sealed class CarModel
{
    private const float FarDistance = 38f;

    // Distances are measured to each part's own bounds, so parts must outlast the near body by its length.
    private readonly float partDistance;
    private readonly SceneObject root;

    public CarModel(SceneObject root, CarStyle style, Color paint)
    {
        this.root = root;
        Paint = paint;
        Shape = style.Shape;
        partDistance = FarDistance + (Shape.Nose - Shape.Tail);
        var meshes = CarMeshes.Of(style, paint);

        Body = root.AddPart("Body", meshes.Body, Materials.Paint);
        Body.farMesh = meshes.Far;
        Body.farDistance = FarDistance;
        root.Add(new BlobShadow { size = new Vector2(2 * Shape.HalfWidth, Shape.Nose - Shape.Tail) });
        Glass = AddNearPart("Glass", meshes.Glass, Materials.Glass, Vector3.Zero);
        if (meshes.Bonnet is { } bonnet)
            Bonnet = AddNearPart("Bonnet", bonnet, Materials.Paint, Vector3.Zero);
        FrontBumper = AddNearPart("FrontBumper", meshes.FrontBumper, Materials.Paint, Vector3.Zero);
        RearBumper = AddNearPart("RearBumper", meshes.RearBumper, Materials.Paint, Vector3.Zero);
        BrakeLights = root.AddPart("Brake lights", meshes.BrakeLights, Materials.Lamp);
        BrakeLights.castsShadow = false;
        BrakeLights.Enabled = false;

        LeftDoor = AddNearPart("LeftDoor", meshes.LeftDoor, Materials.Paint, Shape.Hinge(-1));
        RightDoor = AddNearPart("RightDoor", meshes.RightDoor, Materials.Paint, Shape.Hinge(1));
        Wheels = Array.ConvertAll(
            Shape.WheelCentres,
            hub => AddNearPart("Wheel", hub.X < 0 ? meshes.LeftWheel : meshes.RightWheel, Materials.Matte, hub)
        );

        DriverSeat = root.AddPoint("Sit Point", Shape.Seat(-1));
        PassengerSeat = root.AddPoint("Passenger Sit Point", Shape.Seat(1));
        DriverHandle = root.AddPoint("Handle Trigger", Shape.Kerbside(-1), yaw: 90);
        PassengerHandle = root.AddPoint("Passenger Handle Trigger", Shape.Kerbside(1), yaw: -90);
        Siren = style.LightBar is { } foot ? new SirenModel(root, foot) : null;
    }

    /// <summary>The measurements: wheel radius, collider boxes, door handles, where the engine burns.</summary>
    public CarShape Shape { get; }

    public Color Paint { get; }

    /// <summary>The part that takes the dents.</summary>
    public MeshRenderer Body { get; }

    public Transform Glass { get; }

    /// <summary>None on a car whose windscreen stands over its nose.</summary>
    public Transform? Bonnet { get; }
    public Transform FrontBumper { get; }
    public Transform RearBumper { get; }

    /// <summary>Starts disabled.</summary>
    public MeshRenderer BrakeLights { get; }

    /// <summary>The hinge, which opens with a positive yaw.</summary>
    public Transform LeftDoor { get; }

    /// <summary>The hinge, which opens with a negative yaw.</summary>
    public Transform RightDoor { get; }

    /// <summary>Front left, front right, rear left, rear right; none of them is turned or scaled.</summary>
    public Transform[] Wheels { get; }

    /// <summary>On the floor, <see cref="CarShape.HipHeight"/> below the driver's hips.</summary>
    public Transform DriverSeat { get; }
    public Transform PassengerSeat { get; }

    /// <summary>On the ground beside the driver's door, facing the car.</summary>
    public Transform DriverHandle { get; }
    public Transform PassengerHandle { get; }

    /// <summary>Present on a car with a light bar.</summary>
    public SirenModel? Siren { get; }

    private Transform AddNearPart(string name, Mesh mesh, Material material, Vector3 position)
    {
        MeshRenderer part = root.AddPart(name, mesh, material, position);
        part.drawDistance = partDistance;
        return part.Transform;
    }
}
