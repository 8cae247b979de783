/*
 * Listens to the garage while active and finishes when the stored object has the same owner as the
 * quest's vehicle; other vehicles are ignored, and losing the quest's vehicle fails it.
 */
namespace Talvane.Game.Progression;

/// <summary>Have a garage store the quest's vehicle.</summary>
public sealed class ObjectiveGarage : GameplayObjective
{
    public GarageManager garage = null!;

    protected override void OnActivated() => garage.VehicleGaraged += OnVehicleGaraged;

    protected override void OnDeactivated() => garage.VehicleGaraged -= OnVehicleGaraged;

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsVehicleKilled)
            Fail();
    }

    private void OnVehicleGaraged(VehiclePrefabId stored)
    {
        if (stored.Owner == data.Vehicle?.Owner)
            Finish();
    }
}
