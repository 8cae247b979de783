using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>
/// An objective about one vehicle, which it takes from the scene or spawns: a car at its own object, a tank or mech at
/// its spawn position or else near the player.
/// </summary>
public abstract class VehicleGameplayObjective : GameplayObjective
{
    private const float ParkingPitch = 6f;
    private const int MostPlacesTried = 6;
    private const int layerMask = Layers.SpawnBlockers;

    private static readonly Vector3 HalfRoom = new(1f, 0.5f, 2.7f);

    public VehicleComponents? inSceneVehicle;
    public VehicleComponents? vehicleToSpawn;

    /// <summary>
    /// Where a tank or mech is spawned. Without it, a police unit finds a place about the player, as it does when it is
    /// sent, and any other stands in the first free place beside him.
    /// </summary>
    public Transform? spawnPosition;

    private readonly Collider[] blockers = new Collider[1];
    private VehicleSpawner? carSpawner;
    private TankSpawner? tankSpawner;
    private AITankSpawner? aiTankSpawner;
    private MechSpawner? mechSpawner;
    private AIMechSpawner? aiMechSpawner;
    private DestroyGameObject? destroyer;
    private Health? health;

    protected VehicleComponents? vehicle { get; private set; }

    protected override void OnInitialized()
    {
        if (inSceneVehicle.Exists() || !vehicleToSpawn.Exists())
            return;
        bool isUnit = vehicleToSpawn.Get<AIController>() is not null;
        if (vehicleToSpawn.type == VehicleType.Tank && isUnit)
            aiTankSpawner = ServiceLocator.Require<AITankSpawner>();
        else if (vehicleToSpawn.type == VehicleType.Tank)
            tankSpawner = ServiceLocator.Require<TankSpawner>();
        else if (vehicleToSpawn.type == VehicleType.Mech && isUnit)
            aiMechSpawner = ServiceLocator.Require<AIMechSpawner>();
        else if (vehicleToSpawn.type == VehicleType.Mech)
            mechSpawner = ServiceLocator.Require<MechSpawner>();
        else
            carSpawner = ServiceLocator.Require<VehicleSpawner>();
    }

    protected override void OnStateChanged()
    {
        if (CurrentState == State.Inactive)
            health?.OnDie -= OnVehicleDestroyed;
    }

    protected override Vector3 GetNavigationPosition() => vehicle.OrNull()?.Transform.Position ?? Position;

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
        // The spawners take a zero position as the word to find a place themselves.
        Vector3 position = spawnPosition.Exists() ? spawnPosition.Position : Vector3.Zero;
        if (vehicleToSpawn?.Get<AIController>() is not { } unit)
        {
            if (vehicleToSpawn?.type is not (VehicleType.Tank or VehicleType.Mech))
                return carSpawner?.SpawnVehicle(FindRoom(), vehicleToSpawn?.Owner)?.Get<VehicleComponents>();
            if (position.LengthSquared() < 1e-10f && ServiceLocator.GetGameObject(Tags.Player) is { } player)
                position = PhysicsUtils.GetVehiclePlaceNear(player.Transform, layerMask);
            TankSpawner? spawner = vehicleToSpawn.type == VehicleType.Tank ? tankSpawner : mechSpawner;
            return spawner?.SpawnVehicle(position, vehicleToSpawn.Owner)?.Get<VehicleComponents>();
        }
        if (vehicleToSpawn.type == VehicleType.Tank)
            return aiTankSpawner?.Spawn(unit, position)?.Get<VehicleComponents>();
        if (vehicleToSpawn.type == VehicleType.Mech)
            return aiMechSpawner?.Spawn(unit, position)?.Get<VehicleComponents>();
        Log.Error($"Not supported Vehicle AI type {vehicleToSpawn.type}");
        return null;
    }

    /// <summary>Further up the kerb if a car, say that of a failed attempt, is in the way: both would be flung.</summary>
    private Vector3 FindRoom()
    {
        for (int i = 0; i < MostPlacesTried; i++)
        {
            Vector3 place = Position + Transform.Forward * (ParkingPitch * i);
            if (
                PhysicsQuery.OverlapBox(
                    place + Vector3.Up,
                    HalfRoom,
                    Transform.Rotation,
                    blockers,
                    1 << Layers.Impact,
                    Triggers.Ignore
                ) == 0
            )
                return place;
        }
        return Position;
    }
}
