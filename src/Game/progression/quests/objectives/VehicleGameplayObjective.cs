using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>An objective about one vehicle, which it takes from the scene or spawns at its own object.</summary>
public abstract class VehicleGameplayObjective : GameplayObjective
{
    public VehicleComponents? inSceneVehicle;
    public VehicleComponents? vehicleToSpawn;

    private VehicleSpawner? carSpawner;
    private DestroyGameObject? destroyer;
    private Health? health;

    protected VehicleComponents? vehicle { get; private set; }

    protected override void OnInitialized()
    {
        if (!inSceneVehicle.Exists() && vehicleToSpawn.Exists())
            carSpawner = ServiceLocator.Require<VehicleSpawner>();
    }

    protected override void OnStateChanged()
    {
        if (CurrentState == State.Inactive)
            health?.OnDie -= OnVehicleDestroyed;
    }

    protected virtual void OnVehicleDestroyed() => health?.OnDie -= OnVehicleDestroyed;

    /// <summary>Gets the vehicle, if there is one to be had, and listens for its death.</summary>
    protected VehicleComponents? SpawnVehicle()
    {
        vehicle = inSceneVehicle.OrNull() ?? SpawnFromTemplate();
        if (vehicle is null)
            return null;
        destroyer = vehicle.Get<DestroyGameObject>();
        health = ObjectiveData.HealthOf(vehicle);
        health?.OnDie += OnVehicleDestroyed;
        vehicle.Get<TaxiDispatching>()?.Enabled = false;
        return vehicle;
    }

    protected void EnableDestroyer(bool isEnabled) => destroyer.OrNull()?.Enabled = isEnabled;

    private VehicleComponents? SpawnFromTemplate()
    {
        if (vehicleToSpawn?.Get<AIController>() is null)
            return carSpawner?.SpawnVehicle(Position, vehicleToSpawn?.Owner)?.Get<VehicleComponents>();
        Log.Error($"Not supported Vehicle AI type {vehicleToSpawn.type}");
        return null;
    }
}
