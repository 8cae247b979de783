/*
 * Walks a person to a vehicle's handle and, once entry has been possible for a short unbroken
 * delay, hands him over to the driver component for that vehicle type. Pursue has to be called
 * again each frame, since it both renews the walk and polls the timer. A caller that gives up
 * calls Cancel, which stops the wait but not the walk.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The last steps to a vehicle's driver's seat: waiting a moment at the handle, and then opening up.</summary>
internal sealed class VehicleEntry(AbstractAIScript module)
{
    private const float DoorDelay = 0.8f;
    private const float StreetVehicleDelay = 0.4f;

    private readonly DurationTimer openDoorsTimer = new();
    private readonly NavmeshWalker walker = module.GetComponentSafe<NavmeshWalker>();
    private readonly VehicleHandleSensor vehicleHandleSensor =
        module.ComponentsRoot.GetComponentSafe<VehicleHandleSensor>();
    private readonly AdvancedFightController advancedFightController =
        module.ComponentsRoot.GetComponentSafe<AdvancedFightController>();
    private readonly HumanDrivers drivers = new(module.ComponentsRoot);

    public bool CanBoard(VehicleComponents vehicle) => drivers.CanDrive(vehicle.type);

    /// <summary>One frame of it. He takes an empty seat, but whoever is in it he only throws out.</summary>
    public void Pursue(VehicleComponents vehicle, NavmeshWalkerSpeed speed)
    {
        AbstractVehicleDriver driver = drivers.For(vehicle.type);
        if (driver.Running())
            return;
        walker.KeepFollowing(module, vehicle.handleTrigger, speed);
        if (vehicleHandleSensor.GetTargetHandle() != vehicle.handleTrigger)
            vehicleHandleSensor.SetTargetHandle(vehicle.handleTrigger);

        // A single frame in which the driver cannot start or the vehicle is too fast throws the
        // wait away, so 0.8 seconds, or 0.4 for a street vehicle, must pass in one stretch.
        if (!driver.Runnable(useTargetTrigger: true) || !vehicle.OpenableVelocity())
        {
            Cancel();
        }
        else if (openDoorsTimer.Done())
        {
            Cancel();
            walker.Stop();
            advancedFightController.Stop();
            driver.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        }
        else if (!openDoorsTimer.Running())
        {
            openDoorsTimer.Run(HumanDrivers.IsStreetVehicle(vehicle.type) ? StreetVehicleDelay : DoorDelay);
        }
    }

    public void Cancel() => openDoorsTimer.Stop();
}
