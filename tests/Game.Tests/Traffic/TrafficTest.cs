using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Content.Settings;
using Talvane.Content.Traffic;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Tests.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

/// <summary>
/// A two-way street from z = -100 to 0, whose northbound lane leads into a short road that can be closed, with a
/// player to the east of it and a few people to drive.
/// </summary>
public abstract class TrafficTest : HumanTest
{
    protected TrafficTest()
    {
        Floor.Owner.Layer = Layers.Ground;
        // The player here is a mere point, which a patrol could not look at.
        foreach (VehiclePrefabId patrol in MotorbikeTemplate.All.Append(CarKinds.Police.Template()))
            patrol.GetInChildren<AIScanner>(includeInactive: true)!.Enabled = false;
        Scene.Build(() =>
        {
            Player = new SceneObject("Player") { Tag = Tags.Player }.Transform;
            Player.Position = new(30f, 0f, -20f);
            var services = new SceneObject("Traffic");
            services.Add(new QualitySchemeManager { schemes = TrafficSchemes.All });
            Pools = services.Add(
                new EnemyPooler
                {
                    civilPooler = Pool(3),
                    policePooler = Pool(0),
                    rescuerPooler = Pool(0),
                }
            );
            services.Add<DeathEnemiesMonitor>();
            CityTraffic.AddServices(services);
            VehicleRegistries.AddTo(services);
            Spawner = services.Require<VehicleSpawner>();
            Spawner.Enabled = false;
            LayRoads(services.Add<RoadsContainer>().Owner);
        });
    }

    protected Transform Player { get; private set; } = null!;
    protected EnemyPooler Pools { get; private set; } = null!;
    protected VehicleSpawner Spawner { get; private set; } = null!;
    protected TrafficRoute Northbound { get; private set; } = null!;
    protected TrafficRoute Onward { get; private set; } = null!;

    protected static T Part<T>(VehicleComponents car)
        where T : class => car.GetInChildren<T>(includeInactive: true)!;

    protected static float SpeedOf(VehicleComponents car) => car.Require<Body>().ForwardSpeed();

    /// <summary>A car with a civilian at the wheel, heading north.</summary>
    protected VehicleComponents Drive(float z, VehiclePrefabId? template = null, float x = 2f)
    {
        template ??= CarKinds.Saloon.Template();
        return Spawner.SpawnAIVehicle(template, new(x, 0f, z), Quaternion.Identity)!.Require<VehicleComponents>();
    }

    /// <summary>Has the road ahead give way to the street's own traffic, so that it never opens.</summary>
    protected void CloseJunction(bool isClosed = true) => Onward.mustBeEmptyRoutes = isClosed ? [Northbound] : [];

    private static HumanPooler Pool(int size)
    {
        var pool = new SceneObject("Pool");
        HumanPooler pooler = pool.Add<HumanPooler>();
        for (int i = 0; i < size; i++)
            HumanTemplate.Npc(pool.AddChild("Civilian"), Civilians.All[0]);
        return pooler;
    }

    private void LayRoads(SceneObject roads)
    {
        Road street = RoadNetwork.AddRoad(roads, "Street", [new(0f, 0f, -100f), Vector3.Zero], maxSpeed: 14f);
        RoadNetwork.AddMarker(street.firstRoadSegment);
        Northbound = RoadNetwork.AddLane(street, offset: 2f);
        RoadNetwork.AddLane(street, offset: -2f);
        Onward = RoadNetwork.AddLane(RoadNetwork.AddRoad(roads, "Onward", [Vector3.Zero, new(0f, 0f, 40f)], 10f), 2f);
        Northbound.endConnector = roads.Add(new RouteConnector { motherRoute = Northbound, childRoutes = [Onward] });
    }
}
