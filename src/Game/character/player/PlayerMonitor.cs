using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Runs the player's interaction sensor, and tells the display, the AI and the quests what he is riding.</summary>
public sealed class PlayerMonitor : Component
{
    private readonly InteractiveObjectSensor interactiveObjectSensor = new();
    private readonly List<AbstractVehicleDriver> drivers = [];

    public InteractiveObjectSensor InteractiveObjectSensor => interactiveObjectSensor;

    private AbstractVehicleDriver? RunningDriver => drivers.Find(static driver => driver.Running());

    public float GetDistance(Vector3 positionFrom) => Vector3.Distance(Transform.Position, positionFrom);

    /// <summary>Seated in a car or on a bike or a board; getting in and out does not count.</summary>
    public bool SittingInVehicle => drivers.Exists(static driver => driver.SittingInVehicle);

    /// <summary>The car, bike or board that he is entering, riding or leaving.</summary>
    public VehicleComponents? GetVehicle() => RunningDriver?.Vehicle.OrNull();

    protected override void OnCreate()
    {
        drivers.Add(this.GetComponentSafe<CarDriver>());
        drivers.Add(this.GetComponentSafe<BikeDriver>());
        drivers.Add(this.GetComponentSafe<BicycleDriver>());
        drivers.Add(this.GetComponentSafe<GyroboardDriver>());
        drivers.Add(this.GetComponentSafe<SkateboardDriver>());
        interactiveObjectSensor.Initialize();
    }

    protected override void OnFrame() => interactiveObjectSensor.Update();
}
