namespace Talvane.Game.Vehicles;

/// <summary>What the full and the squash-only car damage share: the hub, the health and the occupants.</summary>
public abstract class VehicleDeformationBase : Component
{
    [RunTime]
    public VehicleComponents vehicleComponents = null!;

    [RunTime]
    public CharactersInVehicle charactersInVehicle = null!;

    [RunTime]
    public Health health = null!;

    /// <summary>A tank has touched the car.</summary>
    [RunTime]
    public bool isTankCollision;

    /// <summary>Removes the handles, so that nobody can get in any more.</summary>
    public void DestroyDoors()
    {
        vehicleComponents.handleTrigger.OrNull()?.Owner.Destroy();
        vehicleComponents.passengerHandleTrigger.OrNull()?.Owner.Destroy();
    }

    /// <summary>Runs once, when the scene starts.</summary>
    protected virtual void Initialize()
    {
        vehicleComponents = this.GetComponentSafe<VehicleComponents>();
        health = this.GetComponentSafe<Health>();
        charactersInVehicle = Get<CharactersInVehicle>() ?? Owner.Add<CharactersInVehicle>();
    }

    protected sealed override void OnStart() => Initialize();
}
