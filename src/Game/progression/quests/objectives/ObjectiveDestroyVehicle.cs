/*
 * Asks the base class for a vehicle, keeps the destroyer off while the objective is active, and
 * turns it back on at the wreck or on deactivation.
 */
namespace Talvane.Game.Progression;

/// <summary>See a vehicle wrecked, no matter by whom.</summary>
public sealed class ObjectiveDestroyVehicle : VehicleGameplayObjective
{
    protected override void OnActivated()
    {
        SpawnVehicle();
        EnableDestroyer(false);
    }

    protected override void OnDeactivated() => EnableDestroyer(true);

    protected override void OnVehicleDestroyed()
    {
        EnableDestroyer(true);
        base.OnVehicleDestroyed();
        Finish();
    }
}
