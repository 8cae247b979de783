/*
 * Turns the numbers of a CarKind into a working car: model, solids, engine, wheels, doors, camera
 * and extras. Of names the template and hands over a callback, which makes a CarTemplate around
 * the new root and runs Build on it once. The constructor makes the model and the vehicle, and the
 * later steps all hang their parts on that same vehicle. Build's order matters, because the doors
 * need the car's sounds and the kind's Duty works on a car that is otherwise fitted out.
 */
using Talvane.Content.Sounds;
using Talvane.Content.Traffic;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>Builds the template of one kind of car in one paint.</summary>
public sealed class CarTemplate
{
    private const float RollingDrag = 0.1f;
    /// <summary>
    /// Reversing pulls with 0.6 of the forward acceleration, so 7.5 forwards becomes 4.5 backwards.
    /// </summary>
    private const float ReverseShare = 0.6f;

    private readonly CarKind kind;
    private readonly CarModel model;
    private readonly VehicleTemplate vehicle;

    /// <summary>
    /// The model has to come first, since the vehicle takes the driver's seat and door handle from
    /// it.
    /// </summary>
    private CarTemplate(SceneObject root, CarKind kind, Color paint)
    {
        this.kind = kind;
        model = new CarModel(root, kind.Style, paint);
        vehicle = new VehicleTemplate(
            root,
            VehicleType.Car,
            kind.Mass,
            kind.Health,
            model.DriverSeat,
            model.DriverHandle
        );
    }

    private CarShape Shape => model.Shape;

    /// <summary>
    /// Paint counts from 0 and must lie within the style's Paints, as it is used unchecked as an
    /// index.
    /// </summary>
    public static VehiclePrefabId Of(CarKind kind, int paint, bool squashesOnly)
    {
        // Counts from 1, so paint 0 ends in "1". The suffix below goes into the template's name
        // only, which keeps the two variants apart while Build gives both this same id.
        string id = $"{kind.Style.Name} {paint + 1}";
        return Template
            .Of(
                squashesOnly ? $"{id} (squashes only)" : id,
                root => new CarTemplate(root, kind, kind.Style.Paints[paint]).Build(id, squashesOnly)
            )
            .Require<VehiclePrefabId>();
    }

    private void Build(string id, bool squashesOnly)
    {
        vehicle.AddId(id);
        vehicle.Hub.displayName = kind.Style.Name;
        vehicle.AddSolids(Shape.ColliderBoxes);
        vehicle.AddDriverBox(Shape.DriverBox);
        vehicle.AddEngine(kind.Engine, kind.EnginePitch);
        vehicle.AddRoadParts();
        // Made from the first paint whatever the car's own, so the wrecks of a style look alike; a
        // style therefore needs at least one paint.
        Mesh burnt = CarMeshes.Of(kind.Style, kind.Style.Paints[0]).Wreck;
        vehicle.AddExplosion(kind.Style.Name, burnt, Shape.ColliderBoxes[0], Shape.Engine);
        AddDriveModel(squashesOnly);
        AddDoors();
        FrameForCamera();
        if (kind.Job is { } job)
            vehicle.Root.Add(new TaxiDispatching { type = job });
        new Autopilot(Shape.ColliderBoxes[0], kind.Lock).AddTo(vehicle.Hub);
        // Comes after the doors and the camera because a kit may read what they set: the garbage
        // truck's takes over the door sounds and the camera height.
        kind.Duty?.Invoke(vehicle.Hub, model.Siren);
        // Traffic and parking reuse a car that was left behind untouched.
        vehicle.Root.Add<Game.Ai.Resetor>();
    }

    private void AddDriveModel(bool squashesOnly)
    {
        // Made before the damage and the controller, as both the dents and the controller take
        // these wheels.
        Wheel[] wheels = Array.ConvertAll(Shape.WheelCentres, AddWheel);
        if (squashesOnly)
            CarDamage.AddSquash(vehicle);
        else
            CarDamage.AddDents(vehicle, model, wheels, kind.Hardness);
        // Only the reverse torque is divided by this, as it is given for each driven wheel, while
        // the forward torque is given for all wheels together.
        int drivenWheels = kind.Drive == CarDriveType.FourWheelDrive ? wheels.Length : 2;
        // Torque is mass times acceleration times wheel radius. A saloon of 1300 at 7.5 needs a
        // push of 9750, times the radius, in all; braking at 15.5 needs 20150, shared among the
        // wheels.
        float torquePerAcceleration = kind.Mass * Shape.WheelRadius;
        CarController controller = vehicle.Root.Add(
            new CarController
            {
                m_CarDriveType = kind.Drive,
                m_WheelColliders = wheels,
                m_WheelMeshes = Array.ConvertAll(model.Wheels, wheel => wheel.Owner),
                m_WheelEffects = Array.ConvertAll(wheels, VehicleTemplate.AddSkidMarks),
                m_CentreOfMassOffset = new(0f, Shape.WheelRadius * 1.25f, (Shape.FrontAxle + Shape.RearAxle) / 2f),
                m_MaximumSteerAngle = kind.Lock,
                m_SteerHelper = kind.SteerHelp,
                m_TractionControl = 0.08f,
                m_SlipLimit = 0.5f,
                m_FullTorqueOverAllWheels = kind.Acceleration * torquePerAcceleration,
                m_ReverseTorque = ReverseShare * kind.Acceleration * torquePerAcceleration / drivenWheels,
                m_BrakeTorque = kind.Braking * torquePerAcceleration / wheels.Length,
                m_Downforce = kind.Mass * 0.04f,
                m_SpeedType = SpeedType.KPH,
                m_Topspeed = kind.TopSpeed,
                NoOfGears = 7,
            }
        );
        vehicle.Body.Drag = RollingDrag;
        vehicle.Body.AngularDrag = 0.8f;
        vehicle.Root.Add<PlayerCarControl>();
        model.BrakeLights.Owner.Add(new BrakeLight { car = controller });
    }

    /// <summary>
    /// A wheel ahead of the car's origin gets the front grip and any other the rear grip, so the
    /// origin must lie between the axles.
    /// </summary>
    private Wheel AddWheel(Vector3 hub) =>
        vehicle
            .Root.AddChild("Wheel collider", hub)
            .Add(
                new Wheel
                {
                    Radius = Shape.WheelRadius,
                    SpringFrequency = kind.Springs,
                    ForwardGrip = 1.8f,
                    SidewaysGrip = hub.Z > 0f ? kind.Grip.Front : kind.Grip.Rear,
                }
            );

    /// <summary>
    /// Needs hub.carSounds to be set already, since the door sounds are stored in it.
    /// </summary>
    private void AddDoors()
    {
        VehicleComponents hub = vehicle.Hub;
        hub.door = model.LeftDoor;
        hub.passengerDoor = model.RightDoor;
        hub.leftHandle = AddWristPoint(model.LeftDoor, side: -1);
        hub.rightHandle = AddWristPoint(model.RightDoor, side: 1);
        hub.passengerSitPoint = model.PassengerSeat;
        hub.passengerHandleTrigger = VehicleTemplate.AddHandle(model.PassengerHandle, Tags.PassengerHandleTrigger);
        hub.passengerDoorReservator = model.RightDoor.Owner.Add<DoorReservator>();
        hub.carSounds!.openDoor = VehicleTemplate.AddSound(vehicle.Root, VehicleSounds.DoorOpen, range: 30f);
        hub.carSounds.closeDoor = VehicleTemplate.AddSound(vehicle.Root, VehicleSounds.DoorClose, range: 30f);
    }

    /// <summary>
    /// The point is a child of the door, so it swings along with it. Taking the hinge from the
    /// handle gives the place in the door's own space, then 9 cm outwards and 5 cm up; side is -1
    /// on the left and 1 on the right.
    /// </summary>
    private Transform AddWristPoint(Transform door, int side) =>
        door
            .Owner.AddChild("Grip", Shape.DoorHandle(side) - Shape.Hinge(side) + new Vector3(side * 0.09f, 0.05f, 0f))
            .Transform;

    /// <summary>
    /// A longer car is seen from farther off: one 4 m long from 3.3 + 3.8 = 7.1 m. The height
    /// follows the roof or the cargo box, whichever is higher, and without a cargo box the roof
    /// decides.
    /// </summary>
    private void FrameForCamera() =>
        vehicle.Hub.cameraViewSetting = new()
        {
            distance = 3.3f + (Shape.Nose - Shape.Tail) * 0.95f,
            height = MathF.Max(Shape.Roof, Shape.CargoBox?.Max.Y ?? 0f) - 0.4f,
        };
}
