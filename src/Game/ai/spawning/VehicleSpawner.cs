using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>The scene service that fills the roads around the player with traffic, and places vehicles for others.</summary>
public sealed class VehicleSpawner : Component
{
    private const float MinCheckInterval = 0.7f;
    private const float MaxCheckInterval = 2f;
    private const float VehicleCountInterval = 2.6f;
    private const float FirstCheckDelay = 5f;
    private const float FiretruckDelay = 10f;

    /// <summary>
    /// Copies of each template of the traffic, the parking and the pedestrians' rides made while the city loads. A
    /// category of one template, as the police car or a truck, hands out that one at every draw, so it needs more.
    /// </summary>
    private const int StockPerTemplate = 1;
    private const int StockOfALoneTemplate = 5;
    private const int StockPerRide = 1;

    private readonly DurationTimer checkTimer = new();
    private readonly DurationTimer vehicleCountTimer = new();
    private readonly DurationTimer delayFiretruckTimer = new();
    private readonly List<VehiclePrefabId> randomVehicles = new(16);
    private readonly List<Resetor> resetors = new(32);
    private readonly Collider[] colliders = new Collider[32];
    private readonly List<SceneObject> vehicles = [];
    private TrafficManager trafficManager = null!;
    private RoadsContainer roadsContainer = null!;
    private EnemyPooler enemyPooler = null!;
    private SmartPooler smartPooler = null!;
    private VehiclePrefabsScriptableObject vehicleTemplates = null!;
    private VehicleSpawnScheme scheme = null!;
    private Transform inactiveParent = null!;
    private TrafficDraw pending;
    private int vehicleCount;
    private int bikeCount;

    /// <summary>Places a vehicle with no road, mode or driver; none for no template.</summary>
    public SceneObject? SpawnVehicle(Vector3 position, SceneObject? template)
    {
        SceneObject? vehicle = template?.Instantiate(position, template.Transform.Rotation);
        vehicle?.SetActive(true);
        return vehicle;
    }

    /// <summary>As <see cref="SpawnVehicle"/>, but reuses a car that was left behind; none for no template.</summary>
    /// <param name="alike">Templates that would do as well, of which a car left behind is taken first.</param>
    public SceneObject? ParkVehicle(Vector3 position, VehiclePrefabId? template, VehiclePrefabId[]? alike = null)
    {
        if (template is null)
            return null;
        SceneObject chosen = (alike is null ? template : smartPooler.ParkedOrSame(template, alike)).Owner;
        SceneObject vehicle = smartPooler.PopInto(inactiveParent, chosen, position, chosen.Transform.Rotation);
        vehicle.Transform.SetParent(null);
        vehicle.SetActive(true);
        return vehicle;
    }

    /// <summary>Places a car that drives off along the nearest lane; none when no lane is in range.</summary>
    /// <param name="type">Who drives it: a civilian, unless it is asked for as a police car or an ambulance.</param>
    public VehiclePrefabId? SpawnAIVehicle(
        VehiclePrefabId template,
        Vector3 position,
        Quaternion rotation,
        VehicleSpawnType type = VehicleSpawnType.Default
    )
    {
        if (FindNearestLane(position) is var (segment, route))
            return SpawnVehicle_Internal(new(template, type), position, rotation, segment, route, pooled: false);
        Log.Warning($"No lane is within {scheme.maxDistance} m of {position}, so '{template.tid}' was not spawned.");
        return null;
    }

    /// <summary>Leaves an empty car with its engine on fire on a lane, farther than the distance from the origin.</summary>
    public SceneObject? SpawnCarInFire(Vector3 origin, float minimalDistance)
    {
        if (
            !roadsContainer.GetCarInFirePosition(
                origin,
                minimalDistance,
                out var segment,
                out var route,
                out var position,
                out var rotation
            )
        )
            return null;

        VehiclePrefabId car = BuildOnLane(
            Rng.Shared.Pick(vehicleTemplates.prefabs),
            position,
            rotation,
            segment,
            route
        );
        car.GetComponentSafe<DestroyGameObject>().Enabled = false;
        vehicleCount++;
        // Live first: health is filled when the car is created.
        car.Transform.SetParent(null);
        Health health = car.GetComponentSafe<Health>();
        health.ApplyDamage(health.maxHealth / 2f, DamageTypes.None);
        return car.Owner;
    }

    /// <summary>Hands out every super-sport template once before any comes again; none if there are none.</summary>
    public SceneObject? GetRandomSportCarTemplate()
    {
        if (randomVehicles.Count == 0)
            randomVehicles.AddRange(vehicleTemplates.superSportPrefabs);
        if (randomVehicles.GetRandomElement() is not { } template)
            return null;
        randomVehicles.Remove(template);
        return template.Owner;
    }

    protected override void OnCreate()
    {
        PrefabsContainer container = ServiceLocator.Require<PrefabsContainer>();
        bool isLowQuality = ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality is 0f or 1f;
        vehicleTemplates = isLowQuality ? container.vehiclePrefabs2 : container.vehiclePrefabs;
        trafficManager = ServiceLocator.Require<TrafficManager>();
        roadsContainer = ServiceLocator.Require<RoadsContainer>();
        enemyPooler = ServiceLocator.Require<EnemyPooler>();
        smartPooler = ServiceLocator.Require<SmartPooler>();
        scheme = ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn;
        trafficManager.OnPositionFound += OnSpawnPositionFound;
        inactiveParent = new SceneObject("~VehicleSpawnerHelper").Transform;
        inactiveParent.Owner.SetActive(false);
        StockTemplates(container.vehiclePrefabs);
    }

    // The first car of a kind would otherwise be copied in play, a hitch and garbage at every new kind.
    private void StockTemplates(VehiclePrefabsScriptableObject rides)
    {
        VehiclePrefabId[][] categories =
        [
            vehicleTemplates.prefabs,
            vehicleTemplates.superSportPrefabs,
            vehicleTemplates.policePrefabs,
            vehicleTemplates.taxiPrefabs,
            vehicleTemplates.ambulancePrefabs,
            vehicleTemplates.firetruckPrefabs,
            vehicleTemplates.garbageTruckPrefabs,
            vehicleTemplates.bikePrefabs,
            rides.skateboardPrefabs,
        ];
        foreach (VehiclePrefabId[] category in categories)
        {
            foreach (VehiclePrefabId template in category)
                Template.Stock(template.Owner, category.Length == 1 ? StockOfALoneTemplate : StockPerTemplate);
        }
        foreach (SceneObject template in rides.bicycles.Concat(rides.gyroboards))
            Template.Stock(template, StockPerRide);
    }

    protected override void OnDestroy() => trafficManager.OnPositionFound -= OnSpawnPositionFound;

    protected override void OnStart()
    {
        checkTimer.Run(FirstCheckDelay);
        delayFiretruckTimer.Run(FiretruckDelay);
        vehicleCountTimer.Run(VehicleCountInterval);
    }

    protected override void OnFrame()
    {
        if (checkTimer.Done())
            CheckTraffic();
        if (vehicleCountTimer.Done())
            CountVehicles();
    }

    private void CheckTraffic()
    {
        checkTimer.Run(MinCheckInterval);
        if (vehicleCount >= scheme.maxVehicleCount1 || trafficManager.LookingForSpawnPosition())
            return;

        pending = TrafficDraw.From(
            vehicleTemplates,
            Rng.Shared.Value,
            firetrucks: !delayFiretruckTimer.InProgress(),
            bikes: bikeCount < scheme.maxBikeCount
        );
        if (pending.Template is null || !enemyPooler.HasAvailableItem(includeReserved: true, pending.DriverKind))
            return;

        if (trafficManager.FindSpawnPosition(MinRouteCount(), firstCall: true))
            enemyPooler.ReserveItem(pending.DriverKind);
        else
            checkTimer.Run(MaxCheckInterval);
    }

    /// <summary>The more vehicles there are, the more lanes it takes to warrant another.</summary>
    private int MinRouteCount()
    {
        if (vehicleCount < scheme.maxVehicleCount3)
            return 0;
        return vehicleCount < scheme.maxVehicleCount2 ? scheme.minRouteCount2 : scheme.minRouteCount1;
    }

    private void CountVehicles()
    {
        vehicleCountTimer.Run(VehicleCountInterval);
        vehicles.Clear();
        Scene.CollectWithTag(Tags.Vehicle, vehicles);
        vehicleCount = vehicles.Count;
        bikeCount = 0;
        foreach (SceneObject vehicle in vehicles)
        {
            if (vehicle.Get<VehicleComponents>()?.type == VehicleType.Bike)
                bikeCount++;
        }
        vehicles.Clear();
    }

    private (RoadSegment Segment, TrafficRoute Route)? FindNearestLane(Vector3 position)
    {
        (RoadSegment, TrafficRoute)? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        int count = PhysicsQuery.OverlapSphere(position, scheme.maxDistance, colliders, 1 << Layers.TrafficNode);
        foreach (Collider collider in colliders.AsSpan(0, count))
        {
            foreach (TrafficRoute route in collider.Get<RoadSegment>()?.road?.routes ?? [])
            {
                float distance = Vector3.Distance(position, route.GetClosestPosition(position, out var segment));
                if (distance <= nearestDistance)
                    (nearest, nearestDistance) = ((segment, route), distance);
            }
        }
        return nearest;
    }

    private void OnSpawnPositionFound(Vector3 position, Quaternion rotation, RoadSegment segment, TrafficRoute route)
    {
        enemyPooler.ClearReservation();
        SpawnVehicle_Internal(pending, position, rotation, segment, route, pooled: true);
    }

    private VehiclePrefabId SpawnVehicle_Internal(
        TrafficDraw draw,
        Vector3 position,
        Quaternion rotation,
        RoadSegment segment,
        TrafficRoute route,
        bool pooled
    )
    {
        // A car of the drawn kind that waits in the pool is as good a draw as any other of its kind.
        VehiclePrefabId template =
            pooled && draw.Alike is { } alike ? smartPooler.ParkedOrSame(draw.Template!, alike) : draw.Template!;
        VehiclePrefabId vehicle = BuildOnLane(template, position, rotation, segment, route, pooled);
        vehicle.GetComponentSafe<VehicleModesHandler>().SetMode(VehicleMode.AI);
        vehicle.GetComponentInChildrenSafe<AIVehicleModesHandler>(includeInactive: true).SetMode(AIVehicleMode.Common);
        vehicle.Transform.SetParent(null);

        if ((enemyPooler.Pop(draw.DriverKind) ?? BorrowCivilian()) is { } driver)
        {
            Seat(driver, vehicle.GetComponentSafe<VehicleComponents>(), draw.Type);
            vehicleCount++;
        }
        return vehicle;
    }

    /// <summary>
    /// Nothing on the vehicle runs until it is taken out of its inactive parent. Only traffic that nobody asked for
    /// is reused, since whoever asked for a vehicle may hold on to it after it has gone.
    /// </summary>
    private VehiclePrefabId BuildOnLane(
        VehiclePrefabId template,
        Vector3 position,
        Quaternion rotation,
        RoadSegment segment,
        TrafficRoute route,
        bool pooled = false
    )
    {
        VehiclePrefabId vehicle = pooled
            ? smartPooler.PopInto(inactiveParent, template.Owner, position, rotation).Require<VehiclePrefabId>()
            : template.Instantiate(position, rotation, inactiveParent);
        vehicle.GetComponentInChildrenSafe<RoadSeeker>(includeInactive: true).Connect(segment, route);
        return vehicle;
    }

    private Resetor? BorrowCivilian()
    {
        resetors.Clear();
        enemyPooler.civilPooler.GetSpawned(resetors);
        Resetor? civilian = resetors.GetRandomElement();
        civilian?.ResetStates();
        return civilian;
    }

    private void Seat(Resetor driver, VehicleComponents vehicle, VehicleSpawnType type)
    {
        driver.GetInChildren<FreeWalkAIModule>(includeInactive: true)?.Enabled = false;
        driver.Get<NavAgent>()?.Enabled = false;
        // A borrowed civilian has no such module.
        if (type is VehicleSpawnType.Police or VehicleSpawnType.Ambulance)
            driver.GetInChildren<CrewAIModule>(includeInactive: true)?.myVehicle = vehicle;
        vehicle.DriverKitOf(driver)!.RunDirectlySitting(vehicle);
        if (vehicle.type != VehicleType.Bike)
            return;

        bikeCount++;
        if (type != VehicleSpawnType.Police)
        {
            vehicle.GetComponentSafe<PoliceCarAI>().Enabled = false;
            vehicle.GetComponentInChildrenSafe<AIScanner>().Enabled = false;
        }
    }
}
