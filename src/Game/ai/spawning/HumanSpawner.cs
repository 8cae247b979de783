using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The scene service that keeps people on the pavements around the player, and places people for others.</summary>
public sealed class HumanSpawner : Component
{
    private const float CheckInterval = 0.4f;
    private const float HumanCountInterval = 2.3f;
    private const int MaxSamplingCount = 8;
    private const float PolicePercentage = 17f;
    private const int PercentagePerRide = 17;
    private const float MinimalDistanceShare = 0.7f;
    private const float ClearRadius = 10f;

    private readonly DurationTimer checkTimer = new();
    private readonly DurationTimer humanCountTimer = new();
    private readonly List<Resetor> spawned = new(64);
    private readonly Collider[] colliders = new Collider[256];
    private readonly List<SceneObject> humans = new(64);
    private int maxHumanCount;
    private int maxDistance;
    private int humanCount;
    private Transform playerTransform = null!;
    private EnemyPooler enemyPooler = null!;
    private VehiclePrefabsScriptableObject vehicleTemplates = null!;
    private bool initialized;
    private SmartPooler? pool;

    private SmartPooler Pool => pool ??= ServiceLocator.Require<SmartPooler>();

    /// <summary>How many pedestrians it keeps around the player at this quality.</summary>
    public int MaxHumanCount
    {
        get
        {
            Init();
            return maxHumanCount;
        }
    }

    /// <summary>Finds walkable ground around the player, wherever the origin is.</summary>
    /// <param name="layerMask">The navigation areas to choose from.</param>
    /// <param name="skipCollisionTest">Accepts a place with people or vehicles close by.</param>
    public bool TryFindPosition(
        out Vector3 position,
        Transform? origin,
        int layerMask,
        float maxDistanceExtra,
        bool useMinimalDistance,
        bool skipCollisionTest
    )
    {
        Init();
        float radius = maxDistance + maxDistanceExtra;
        Vector3 centre = playerTransform.Position;
        for (int i = 0; i < MaxSamplingCount; i++)
        {
            if (
                NavWorld.FindNearest(centre + Rng.Shared.InsideUnitSphere * radius, radius, out position, layerMask)
                && (!useMinimalDistance || Vector3.Distance(position, centre) >= radius * MinimalDistanceShare)
                && (skipCollisionTest || IsClear(position))
            )
                return true;
        }
        position = Vector3.Zero;
        return false;
    }

    /// <summary>Places a person on foot; none when there is no one to be had.</summary>
    /// <param name="force">With the pool empty, takes someone off the street.</param>
    /// <param name="selectHumanTospawn">Chooses whom to take, instead of chance.</param>
    public Resetor? Spawn(
        EnemyType type,
        Vector3 position,
        bool isWalking,
        bool force = false,
        Func<List<Resetor>, Resetor?>? selectHumanTospawn = null
    )
    {
        Resetor? human = Spawn_Internal(type, position);
        if (human is null && force)
            human = Reuse(type, position, selectHumanTospawn);
        human?.GetComponentInChildrenSafe<FreeWalkAIModule>().Enabled = isWalking;
        return human;
    }

    /// <summary>Takes a person off the street, together with what he drives.</summary>
    public void Despawn(SceneObject? human)
    {
        if (!human.Exists())
            return;
        CleanRunningVehicle(human);
        var resetor = human.GetComponentSafe<Resetor>();
        resetor.ResetStates();
        enemyPooler.Push(resetor);
        human.SetActive(false);
    }

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        checkTimer.FakeDone(CheckInterval);
        humanCountTimer.Run(HumanCountInterval);
    }

    protected override void OnFrame()
    {
        if (checkTimer.Done())
        {
            checkTimer.Run(CheckInterval);
            TrySpawnPedestrian();
        }
        if (humanCountTimer.Done())
        {
            humanCountTimer.Run(HumanCountInterval);
            CountPedestrians();
        }
    }

    private void CountPedestrians()
    {
        humans.Clear();
        Scene.CollectWithTag(Tags.Enemy, humans);
        humanCount = 0;
        foreach (SceneObject human in humans)
        {
            if (IsPedestrian(human))
                humanCount++;
        }
        humans.Clear();
    }

    private static bool IsPedestrian(SceneObject human) =>
        human.Transform.Parent is null
        || human.Transform.Root.Owner.Tag is Tags.Bicycle or Tags.Gyroboard or Tags.Skateboard;

    private void Init()
    {
        if (initialized)
            return;
        initialized = true;
        playerTransform = ServiceLocator.GetPlayerModel().Transform;
        enemyPooler = ServiceLocator.Require<EnemyPooler>();
        vehicleTemplates = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;
        (maxDistance, maxHumanCount) = ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality switch
        {
            0f => (25, 4),
            1f => (40, 7),
            2f => (50, 10),
            3f => (60, 15),
            _ => (0, 10),
        };
    }

    private void TrySpawnPedestrian()
    {
        EnemyType type = Rng.Shared.Range(0f, 100f) < PolicePercentage ? EnemyType.Police : EnemyType.Civil;
        if (
            enemyPooler.HasAvailableItem(includeReserved: false, type)
            && humanCount < maxHumanCount
            && TryFindPosition(
                out Vector3 position,
                null,
                NavAreas.PavementMask,
                0f,
                useMinimalDistance: true,
                skipCollisionTest: false
            )
        )
            Spawn_Internal(type, position, DrawRide());
    }

    /// <summary>The template of what a new pedestrian rides; none for one who walks.</summary>
    private SceneObject? DrawRide() =>
        (Rng.Shared.Range(0, 100) / PercentagePerRide) switch
        {
            0 => vehicleTemplates.bicycles.GetRandomElement(),
            1 => vehicleTemplates.gyroboards.GetRandomElement(),
            2 => vehicleTemplates.skateboardPrefabs.GetRandomElement()?.Owner,
            _ => null,
        };

    private bool IsClear(Vector3 position)
    {
        int count = PhysicsQuery.OverlapSphere(position, ClearRadius, colliders, PhysicsQuery.AllLayers);
        foreach (Collider collider in colliders.AsSpan(0, count))
        {
            if (collider.Owner.Tag is Tags.Enemy or Tags.Vehicle)
                return false;
        }
        return true;
    }

    private Resetor? Spawn_Internal(EnemyType enemyType, Vector3 position, SceneObject? ride = null)
    {
        if (enemyPooler.Pop(enemyType) is not { } human)
            return null;
        human.Transform.SetPose(position, Quaternion.Identity);
        humanCount++;
        human.GetComponentInChildrenSafe<FreeWalkAIModule>().Enabled = ride is null;
        human.GetComponentSafe<NavAgent>().Enabled = ride is null;
        if (ride is not null)
            RideOff(human, Pool.Pop(ride, position, Quaternion.Identity));
        return human;
    }

    private static void RideOff(Resetor human, SceneObject ride)
    {
        // Riders wander no farther than walkers. Left at a vehicle's distance they would never be left behind, and in
        // time would hold every place round a player who stays put, so that nobody new, the police neither, came by.
        if (human.Get<DestroyGameObject>() is { } onFoot)
            ride.GetComponentSafe<DestroyGameObject>().GoWith(onFoot);
        human.GetComponentInChildrenSafe<StreetVehicleAIModule>().RideOff(ride.GetComponentSafe<VehicleComponents>());
    }

    private Resetor? Reuse(EnemyType type, Vector3 position, Func<List<Resetor>, Resetor?>? select)
    {
        spawned.Clear();
        enemyPooler.GetPooler(type)?.GetSpawned(spawned);
        if (spawned.Count == 0 || (select is null ? Rng.Shared.Pick(spawned) : select(spawned)) is not { } human)
            return null;

        // First, because the reset unseats him.
        CleanRunningVehicle(human.Owner);
        human.ResetStates();
        human.Transform.SetPose(position, Quaternion.Identity);
        var agent = human.GetComponentSafe<NavAgent>();
        agent.Enabled = true;
        agent.Warp(position);
        return human;
    }

    private void CleanRunningVehicle(SceneObject human)
    {
        if (new HumanDrivers(human).Running is not { Vehicle: { } vehicle } driver)
            return;
        driver.Stop();
        // Destroying it would take the player, or whoever else is at the wheel, along.
        if (
            playerTransform.IsChildOf(vehicle.Transform)
            || (vehicle.driver.Exists() && vehicle.driver != human.Transform)
        )
            return;
        if (vehicle.passenger.Exists() && vehicle.passenger != human.Transform)
            enemyPooler.Push(vehicle.passenger.GetComponentSafe<Resetor>());
        vehicle.Owner.Destroy();
    }
}
