/*
 * Builds a drivable physics body from one box hull and a wheel for each hub, then moves it by the
 * torque, brake and steering values handed to Drive. Car and Bike differ in the hull, mass and
 * hubs they pass to Build, which fills the wheel list that the other methods walk. Each late frame
 * copies the wheels' poses to the tyre meshes, which are separate children of the body.
 */
using Talvane.Content.Modelling;

namespace Talvane.Playtest;

/// <summary>A box on wheels, with the simplest of controls.</summary>
public sealed class YardVehicle : Component
{
    private readonly List<(Wheel Wheel, Transform Look)> wheels = [];

    public Body Body => Require<Body>();

    public float Speed => Body.Velocity.Length();

    public float Tilt => Vector3.Angle(Transform.Up, Vector3.Up);

    /// <summary>
    /// An empty list would count as grounded too, so this means something only once Build has
    /// filled it.
    /// </summary>
    public bool IsOnAllWheels => wheels.TrueForAll(entry => entry.Wheel.IsGrounded);

    public static YardVehicle Car(Vector3 position) =>
        Build(
            position,
            new BoxCollider { Center = Vector3.Up * 0.85f, Size = new Vector3(1.7f, 1.1f, 4.2f) },
            mass: 1300f,
            [new(-0.85f, 1.3f), new(0.85f, 1.3f), new(-0.85f, -1.3f), new(0.85f, -1.3f)]
        );

    public static YardVehicle Bike(Vector3 position) =>
        Build(
            position,
            new BoxCollider { Center = Vector3.Up * 0.7f, Size = new Vector3(0.4f, 0.6f, 1.3f) },
            mass: 250f,
            [new(0f, 0.75f), new(0f, -0.75f)]
        );

    public void Drive(float torque = 0f, float brake = 0f, float steer = 0f)
    {
        foreach (var (wheel, _) in wheels)
        {
            wheel.MotorTorque = torque;
            wheel.BrakeTorque = brake;
            // Hubs ahead of the centre steer: on a car the two at Z 1.3 turn, while the two at
            // -1.3 stay straight.
            wheel.SteerAngle = wheel.Transform.LocalPosition.Z > 0f ? steer : 0f;
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (wheel, look) in wheels)
            look.Pose = wheel.WorldPose;
    }

    private static YardVehicle Build(Vector3 position, BoxCollider hull, float mass, Vector2[] hubs)
    {
        var body = Yard.Thing(hull, position, mass);
        var vehicle = body.Owner.Add<YardVehicle>();
        foreach (var hub in hubs)
        {
            var wheel = new Wheel();
            // A hub's Y is its place along the vehicle, and the wheel's radius becomes its height.
            body.Owner.AddChild("Wheel", hub.AtHeight(wheel.Radius)).Add(wheel);
            var look = body.Owner.AddChild("Tyre").Add(new MeshRenderer { mesh = Tyre(wheel.Radius) });
            vehicle.wheels.Add((wheel, look.Transform));
        }
        return vehicle;
    }

    private static Mesh Tyre(float radius) =>
        MeshBuilder.Build(
            "Tyre",
            mesh => mesh.Cylinder(Vector3.Left * 0.12f, Vector3.Right * 0.12f, radius, Palette.Soot, sides: 12)
        );
}
