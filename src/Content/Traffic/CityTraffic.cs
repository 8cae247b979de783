using Talvane.Content.City;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Traffic;

/// <summary>The roads of the city and the services that put traffic on them.</summary>
public static class CityTraffic
{
    private static SceneObject Tester =>
        Template.Of(
            "Traffic tester",
            root =>
            {
                root.Add(new Body { IsKinematic = true });
                // No wider than a lane, or parked and oncoming cars would count as being in the way.
                root.Add(new TrafficTester { halfSize = new(1.7f, 2f, 6f) });
            }
        );

    public static void AddTo(SceneObject services, CityPlan plan)
    {
        _ = new RoadNetwork(plan);
        AddServices(services);
    }

    public static void AddServices(SceneObject services)
    {
        services.Add<VehiclesManager>();
        services.Add(new TrafficManager { testerTemplate = Tester });
    }
}
