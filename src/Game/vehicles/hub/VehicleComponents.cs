using Talvane.Game.Ai;
using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>The hub on every vehicle's root: its kind, its handles, doors and seats, and who sits in it.</summary>
public sealed class VehicleComponents : Component, IResetable
{
    private const float OpenableKph = 4f;

    public VehicleType type;

    /// <summary>Shown when the vehicle is given as a reward.</summary>
    public string displayName = "";

    /// <summary>Where a driver stands to get in, and is put on getting out.</summary>
    public Transform handleTrigger = null!;
    public Transform? rightHandleTrigger;
    public Transform? passengerHandleTrigger;
    public Transform? door;
    public Transform? passengerDoor;
    public Transform sitPoint = null!;
    public Transform? passengerSitPoint;

    [RunTime]
    public Transform? driver;

    [RunTime]
    public Transform? passenger;

    /// <summary>A hit on it is a hit on the seated driver.</summary>
    public Collider? driverCollider;
    public DoorReservator? doorReservator;
    public DoorReservator? passengerDoorReservator;
    public VehicleModesHandler? vehicleModesHandler;
    public VehicleStuckManager? vehicleStuckManager;
    public StreetVehicleModesHelper? streetVehicleModesHelper;
    public AIBicycleController? aIBicycleController;
    public AIGyroboardController? aiGyroboardController;
    public SkateboardAnimatorHandler? skateboardAnimatorHandler;
    public Health? health;
    public AmbulanceAI? ambulanceAI;
    public PoliceCarAI? policeCarAI;
    public PlayerGarbageTruckControl? playerGarbageTruckControl;
    public CarSounds? carSounds;
    public TankManager? tankManager;
    public MechManager? mechManager;
    public HelicopterManager? helicopterManager;
    public AirplaneManager? airplaneManager;
    public Transform? cameraTarget;

    // Where a rider's hands and feet go; on a car, the hands go to the doors' outer handles.
    public Transform? leftHandle;
    public Transform? rightHandle;
    public Transform? leftPedal;
    public Transform? rightPedal;

    /// <summary>What a rider puts into the animator's sitting blend.</summary>
    public float sittingBlend;
    public CameraViewSetting cameraViewSetting = new();

    /// <summary>Whether the player or the AI is in control, so that getting in means throwing someone out.</summary>
    public bool IsDriven =>
        vehicleModesHandler is { mode: not VehicleMode.Empty }
        || streetVehicleModesHelper is { Mode: StreetVehicleMode.Player or StreetVehicleMode.AI };

    /// <summary>Whose AI controller follows the player for this vehicle; filled on first use.</summary>
    [RunTime]
    public IFollowingVehicle? followingVehicle;

    public IFollowingVehicle? GetFollowingVehicle() =>
        followingVehicle ??= type switch
        {
            VehicleType.Bicycle => aIBicycleController,
            VehicleType.Gyroboard or VehicleType.Skateboard => aiGyroboardController,
            _ => null,
        };

    public SceneObject? GetPersonByCollider(Collider collider) =>
        collider == driverCollider && driver.Exists() ? driver.Owner : null;

    /// <summary>Returns the driver component that was forced out, or none if the seat was empty.</summary>
    public AbstractVehicleDriver? KickOffCurrentDriver(bool relocateCharacter, bool relocateForward) =>
        KickOff(driver, relocateCharacter, relocateForward);

    public AbstractVehicleDriver? KickOffPassenger(bool relocateCharacter) =>
        KickOff(passenger, relocateCharacter, relocateForward: false);

    /// <summary>Empties the seats and the doors' queues, and brings the vehicle to rest.</summary>
    public void ResetStates()
    {
        (driver, passenger) = (null, null);
        doorReservator?.Clear();
        passengerDoorReservator?.Clear();
        Body body = Require<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Whether the vehicle is slow enough to get in or out.</summary>
    public bool OpenableVelocity() => Require<Body>().Velocity.Length() * SpeedUnits.Kph < OpenableKph;

    /// <summary>The component with which a character gets into and out of this kind of vehicle.</summary>
    public AbstractVehicleDriver? DriverKitOf(SceneNode character) => DriverTable.For(type).GetOn(character);

    private AbstractVehicleDriver? KickOff(Transform? occupant, bool relocateCharacter, bool relocateForward)
    {
        AbstractVehicleDriver? seated = occupant.Exists() ? DriverKitOf(occupant) : null;
        seated?.HandleKickOutOffVehicle(relocateCharacter, relocateForward);
        return seated;
    }

    /// <summary>How the camera follows this vehicle.</summary>
    public sealed class CameraViewSetting
    {
        public List<Transform> cameraViews = [];
        public float distance = 5f;
        public float height = 1f;
        public float angle = 20f;
    }
}
