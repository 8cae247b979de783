namespace Talvane.Game.Vehicles;

/// <summary>A trigger around the player that finds a car near enough to walk to.</summary>
public sealed class VehicleSensor : Component, ITriggerListener
{
    private readonly TriggerMonitor vehicleTrigger = new();

    public bool Triggered => vehicleTrigger.IsTriggered();
    public VehicleComponents? Components => vehicleTrigger.GetTrigger() as VehicleComponents;

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Vehicle && other.Get<VehicleComponents>() is { type: VehicleType.Car } car)
            vehicleTrigger.MarkTrigger(car);
    }

    protected override void OnStep() => vehicleTrigger.StepUpdate();
}
