using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Runs the player's interaction sensor, and tells the display, the AI and the quests what he is riding.</summary>
public sealed class PlayerMonitor : Component
{
    private readonly InteractiveObjectSensor interactiveObjectSensor = new();
    private AbstractVehicleDriver[] drivers = [];
    private CarDriver? carDriver;

    public InteractiveObjectSensor InteractiveObjectSensor => interactiveObjectSensor;

    private AbstractVehicleDriver? RunningDriver => Array.Find(drivers, static driver => driver.Running());

    public float GetDistance(Vector3 positionFrom) => Vector3.Distance(Transform.Position, positionFrom);

    /// <summary>Seated in any vehicle; getting in and out does not count.</summary>
    public bool SittingInVehicle => Array.Exists(drivers, static driver => driver.SittingInVehicle);

    /// <summary>The vehicle that he is entering, riding or leaving.</summary>
    public VehicleComponents? GetVehicle() => RunningDriver?.Vehicle.OrNull();

    /// <summary>The last car he got into is a fire truck, seated or not.</summary>
    public bool UsingFiretruck() => carDriver?.Vehicle.OrNull()?.Get<PlayerFiretruckControl>() is not null;

    /// <summary>Seated, and the last car he got into is a garbage truck.</summary>
    public bool UsingGarbageTruck() => SittingInVehicle && GarbageControl is not null;

    public bool canPitchforkUp => GarbageControl?.CanPitchforkUp == true;
    public bool canPitchforkDown => GarbageControl?.CanPitchforkDown == true;
    public bool canStartDump => GarbageControl?.CanDumpStart == true;
    public bool canEndDump => GarbageControl?.CanDumpEnd == true;
    public bool canCollectContainer => GarbageControl?.CanLift == true;

    private PlayerGarbageTruckControl? GarbageControl =>
        carDriver?.Vehicle.OrNull()?.Get<PlayerGarbageTruckControl>().OrNull();

    protected override void OnCreate()
    {
        carDriver = Get<CarDriver>();
        drivers = DriverTable.FindOn(Owner, DriverTable.Kinds, logMisses: true);
        interactiveObjectSensor.Initialize();
    }

    protected override void OnFrame() => interactiveObjectSensor.Update();
}
