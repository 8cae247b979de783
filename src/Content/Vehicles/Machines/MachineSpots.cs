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
        AddHelicopters(plan);
        new SceneObject("Extra forces").Add(new AITankSpawner { Templates = [TankTemplate.Enemy()] });
        EnemyHelicopters.AddTo(plan);
    }

    private static void AddHelicopters(CityPlan plan)
    {
        foreach (Place pad in plan.All(PlaceKind.Helipad))
            HelicopterTemplate.Of().Instantiate(pad.Pose.Position, pad.Pose.Rotation);

        // Over the sea, which is no floor of itself, while a helicopter flies.
        var sea = new SceneObject("Heli ground collider") { Tag = Tags.HeliGroundCollider, Layer = Layers.Ground };
        sea.Transform.Position = Vector3.Up * (CityGrid.SeaLevel - 0.3f);
        Vector2 size = CityMap.Area.Size * 1.5f;
        sea.Add(
            new BoxCollider
            {
                Center = new(CityMap.Area.Center.X, -0.5f, CityMap.Area.Center.Y),
                Size = new(size.X, 1f, size.Y),
            }
        );
        sea.Add<StartInactive>();
    }
}
