using Talvane.Content.City;
using Talvane.Game.Ai;

namespace Talvane.Content.Vehicles;

/// <summary>The places where the city's drivable war machines wait, and the spawners that fill them.</summary>
public static class MachineSpots
{
    public static void AddTo(CityPlan plan)
    {
        var spawner = new SceneObject("Tank spawner");
        TankSpawnPoint[] points =
        [
            .. plan.All(PlaceKind.TankSpot)
                .Select(place =>
                    spawner
                        .AddChild($"Tank spot {place.Name}", place.Pose.Position, place.Pose.Rotation)
                        .Add<TankSpawnPoint>()
                ),
        ];
        spawner.Add(new TankSpawner { points = points, templates = [TankTemplate.Of().Owner] });
    }
}
