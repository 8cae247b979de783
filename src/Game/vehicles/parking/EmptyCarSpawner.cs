using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>Fills the parking spots below it while the player is near, and lets their cars go once he has left.</summary>
public sealed class EmptyCarSpawner : Component
{
    private const int BlockingLayers = 1 << Layers.Impact;
    private const float HighestLowQuality = 1f;

    public float spawnDistance = 200f;

    /// <summary>How long after the player was last near a spot keeps its car.</summary>
    public float despawnTime = 60f;
    public float scanInterval = 2f;
    public ProbabilityData[] probability = [];

    private readonly DurationTimer scanTimer = new();
    private readonly Collider[] colliders = new Collider[10];
    private VehicleSpawner spawner = null!;
    private VehiclePrefabsScriptableObject registry = null!;
    private List<CarSpawnPoint> spawnPoints = [];
    private List<ProbabilityData> probabilityList = [];

    /// <summary>The classes of car that a spot without an id draws from.</summary>
    public enum CarType
    {
        Common,
        Taxi,
        Sport,
    }

    protected override void OnCreate()
    {
        spawner = ServiceLocator.Require<VehicleSpawner>();
        spawnPoints = GetAllInChildren<CarSpawnPoint>();
        probabilityList = [.. probability];
        PrefabsContainer container = ServiceLocator.Require<PrefabsContainer>();
        bool isLowQuality = ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality <= HighestLowQuality;
        // The same choice as the traffic's: the second list is the lower qualities'.
        registry = isLowQuality ? container.vehiclePrefabs2 : container.vehiclePrefabs;
        scanTimer.Run(scanInterval);
    }

    protected override void OnFrame()
    {
        if (!scanTimer.Done())
            return;
        Scan(ServiceLocator.GetPlayerModel().Transform.Position);
        scanTimer.Run(scanInterval);
    }

    private void Scan(Vector3 player)
    {
        foreach (CarSpawnPoint spot in spawnPoints)
        {
            float distance = Vector3.Distance(player, spot.Position);
            if (spot.Vehicle.Exists())
                TryRelease(spot, distance);
            else if (distance <= spawnDistance && IsClear(spot))
                Fill(spot);
        }
    }

    // The test box is twice the spot's size, and lies along the spawner's axes.
    private bool IsClear(CarSpawnPoint spot) =>
        PhysicsQuery.OverlapBox(
            spot.Position + spot.bounds.Center,
            spot.bounds.Size,
            Transform.Rotation,
            colliders,
            BlockingLayers,
            Triggers.Ignore
        ) == 0;

    private void Fill(CarSpawnPoint spot)
    {
        (VehiclePrefabId? template, VehiclePrefabId[]? alike) =
            spot.vehicleID.Length == 0 ? RandomTemplate() : (registry.Find(spot.vehicleID), null);
        if (spawner.ParkVehicle(spot.Position, template, alike) is not { } car)
            return;
        car.Transform.Rotation = spot.Transform.Rotation;
        car.GetComponentSafe<DestroyGameObject>().Enabled = false;
        spot.Vehicle = car;
    }

    /// <summary>A template of a class drawn by chance, and the others of that class.</summary>
    private (VehiclePrefabId?, VehiclePrefabId[]) RandomTemplate()
    {
        float roll = Rng.Shared.Value;
        // Shuffled first, so that classes with one threshold take turns.
        probabilityList.Shuffle();
        ProbabilityData? drawn = null;
        foreach (ProbabilityData entry in probabilityList)
        {
            if (roll <= entry.Probability && (drawn is null || entry.Probability < drawn.Probability))
                drawn = entry;
        }
        VehiclePrefabId[] templates = drawn?.Type switch
        {
            CarType.Taxi => registry.taxiPrefabs,
            CarType.Sport => registry.superSportPrefabs,
            _ => registry.prefabs,
        };
        return (templates.GetRandomElement(), templates);
    }

    private void TryRelease(CarSpawnPoint spot, float distance)
    {
        if (distance < spawnDistance)
            spot.DespawnTimer.Run(despawnTime);
        else if (spot.DespawnTimer.Done())
        {
            spot.DespawnTimer.Stop();
            spot.Vehicle!.GetComponentSafe<DestroyGameObject>().Enabled = true;
            spot.Vehicle = null;
        }
    }

    /// <param name="Probability">A cumulative threshold: the lowest one that a roll does not exceed decides.</param>
    public sealed record ProbabilityData(CarType Type, float Probability);
}
