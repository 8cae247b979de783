/*
 * Builds one motorbike template for each paint, straight on VehicleTemplate and without the
 * StreetVehicleTemplate that the lighter rides use. Of names the template and hands back its
 * VehiclePrefabId, so Build has to give it an id. Build makes the model first, since SeatRider and
 * AddDriveModel wire up its mounts, pedals, wheels and handlebar. The physics body cannot roll;
 * the lean that is seen comes from tilting the model's frame.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The motorbike: quicker off the line than any car, and unforgiving of walls.</summary>
public static class MotorbikeTemplate
{
    /// <summary>
    /// Goes into the ids as well as the name shown and the explosion's, so a change here changes
    /// the ids too: the first paint is "Motorbike 1".
    /// </summary>
    private const string Name = "Motorbike";
    private const float Mass = 300f;
    /// <summary>
    /// Shared by the autopilot and MotorbikeControl, so that both have the same steering limit.
    /// </summary>
    private const float Lock = 28f;

    /// <summary>
    /// The ankle is held AnkleHeight above the pedal, so that the sole and not the joint rests on
    /// it.
    /// </summary>
    private static readonly Vector3 AnkleOnPeg = new(0f, HumanRig.AnkleHeight, -0.04f);
    private static readonly Bounds Rider = new(new(-0.22f, 1f, -0.4f), new(0.22f, 1.6f, 0.2f));

    /// <summary>One in every paint.</summary>
    public static VehiclePrefabId[] All => [.. Motorbike.Paints.Select(Of)];

    private static TwoWheelerShape Shape => Motorbike.Shape;

    private static VehiclePrefabId Of(Color paint, int index)
    {
        string id = $"{Name} {index + 1}";
        return Template.Of(id, root => Build(root, id, paint)).Require<VehiclePrefabId>();
    }

    private static void Build(SceneObject root, string id, Color paint)
    {
        TwoWheelerModel model = Motorbike.Build(root, paint);
        var vehicle = new VehicleTemplate(root, VehicleType.Bike, Mass, maxHealth: 350f, model.Seat, model.LeftMount);
        vehicle.AddId(id);
        vehicle.AddSolids(Shape.ColliderBox);
        vehicle.AddEngine(EngineSound.Motorbike);
        vehicle.AddRoadParts();
        vehicle.AddExplosion(Name, Motorbike.Wreck, Shape.ColliderBox, engine: Vector3.Up * 0.7f);
        SeatRider(vehicle, model);
        AddDriveModel(vehicle, model);
        new Autopilot(Shape.ColliderBox, Lock).AddTo(vehicle.Hub);
        EmergencyKit.AddPolice(vehicle.Hub, siren: null);
        // The traffic reuses a bike that was left behind untouched.
        root.Add<Game.Ai.Resetor>();
    }

    private static void SeatRider(VehicleTemplate vehicle, TwoWheelerModel model)
    {
        VehicleComponents hub = vehicle.Hub;
        hub.displayName = Name;
        hub.cameraViewSetting = new() { distance = 4.4f, height = 1.1f };
        // The hub gets a point fixed to each pedal, offset for the ankle, where the bicycle hands
        // over the pedals themselves.
        hub.leftPedal = model.LeftPedal.Owner.AddPoint("Ankle", AnkleOnPeg);
        hub.rightPedal = model.RightPedal.Owner.AddPoint("Ankle", AnkleOnPeg);
        vehicle.AddGrips(model.LeftGrip, model.RightGrip);
        // Has to run before the collider is made a trigger, as that step needs hub.driverCollider
        // to be set.
        vehicle.AddDriverBox(Rider);
        // Solid, it would be an unseen wall over the empty saddle, and a cage for a rider who is thrown.
        hub.driverCollider!.IsTrigger = true;
        // The constructor was given the left mount; this adds a handle on the right.
        VehicleTemplate.AddHandle(model.RightMount);
    }

    private static void AddDriveModel(VehicleTemplate vehicle, TwoWheelerModel model)
    {
        SceneObject root = vehicle.Root;
        // The wheels are made first because the skid marks, the animator and the control must all
        // work on these same two.
        Wheel back = AddWheel(root, Shape.RearHub, sidewaysGrip: 3.6f);
        Wheel front = AddWheel(root, Shape.FrontHub, sidewaysGrip: 2.4f);
        VehicleTemplate.AddSkidMarks(back);
        vehicle.Body.CenterOfMass = Vector3.Up * 0.4f;
        // Two wheels in line cannot keep the body from falling on its side, so its roll is frozen.
        // MotorbikeAnimator tilts model.Frame instead, which leaves the colliders on the root
        // upright.
        vehicle.Body.Frozen = Freeze.RotationZ;
        vehicle.Body.Drag = 0.25f;
        vehicle.Body.AngularDrag = 2.5f;

        root.Add(
            new MotorbikeAnimator
            {
                tiltObject = model.Frame,
                maxTiltAngle = 32f,
                tiltCoeff = 40f,
                backWheelCollider = back,
                frontWheelCollider = front,
                backWheel = model.BackWheel,
                frontWheel = model.FrontWheel,
                handles = model.Handlebar,
                frontWheelHelper = root.AddChild("Front wheel helper").Transform,
            }
        );
        root.Add(
            new MotorbikeControl
            {
                backWheel = back,
                frontWheel = front,
                motorPower = 800f,
                reverseMotorPower = 300f,
                breakTorque = 750f,
                maxBackSpeed = 3.5f,
                minSteerAngle = 4f,
                maxSteerAngle = Lock,
                startLimitSteerSpeed = 8f,
                maxSteerLimitSpeed = 72f,
                maxFrontTiltAngle = 8f,
                frontTiltForce = 120f,
                m_Topspeed = 150f,
            }
        );
        root.Add<PlayerMotorbikeController>();
        root.Add<MotorbikeModesHelper>();
        // An impulse divided by the mass is a change of speed, so these stand for a sudden change
        // of 11, or of 8 against a vehicle: 3300 and 2400 at a mass of 300. Tied to Mass, they
        // keep that meaning when it is altered.
        root.Add(new MotorbikeCrasher { commonCrashImpulse = Mass * 11f, vehicleCrashImpulse = Mass * 8f });
    }

    /// <summary>
    /// The holder is left active, whereas StreetVehicleTemplate.AddWheel switches its own off.
    /// </summary>
    private static Wheel AddWheel(SceneObject root, Vector3 hub, float sidewaysGrip) =>
        root.AddChild("Wheel collider", hub)
            .Add(
                new Wheel
                {
                    Radius = Shape.WheelRadius,
                    Mass = 8f,
                    SpringFrequency = 2.4f,
                    DampingRatio = 0.7f,
                    ForwardGrip = 2f,
                    SidewaysGrip = sidewaysGrip,
                }
            );
}
