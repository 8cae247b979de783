/*
 * Fills the city with war machines from the places marked on its plan. AddTo makes spawners for
 * tanks and mechs, stands helicopters on their pads, and sets up the police's spawners and
 * gunships. Tanks and mechs are left to their spawners, while the helicopters are placed straight
 * away.
 */
using Talvane.Content.City;
using Talvane.Game.Ai;

namespace Talvane.Content.Vehicles;

/// <summary>The places where the city's drivable war machines wait, and the spawners that fill them.</summary>
public static class MachineSpots
{
    public static void AddTo(CityPlan plan)
    {
        AddSpawner<TankSpawner, TankSpawnPoint>(
            plan,
            PlaceKind.TankSpot,
            "Tank",
            [TankTemplate.Of().Owner, .. WheeledTankTemplate.All.Select(tank => tank.Owner)]
        );
        AddSpawner<MechSpawner, MechSpawnPoint>(
            plan,
            PlaceKind.MechSpot,
            "Mech",
            MechTemplate.Jetpack.Owner,
            MechTemplate.Roller.Owner
        );
        AddHelicopters(plan);
        // These spawners get templates but no points from the plan.
        var forces = new SceneObject("Extra forces");
        forces.Add(new AITankSpawner { Templates = [TankTemplate.Enemy()] });
        forces.Add(new AIMechSpawner { Templates = [MechTemplate.Enemy, MechTemplate.EnemyJetpack] });
        EnemyHelicopters.AddTo(plan);
    }

    /// <summary>
    /// Makes one spawner with a child point for each place of the kind. The constraints let mechs
    /// share this code, as their spawner and point types derive from the tanks'. With no such
    /// place, the spawner gets an empty list of points.
    /// </summary>
    private static void AddSpawner<TSpawner, TPoint>(
        CityPlan plan,
        PlaceKind kind,
        string name,
        params SceneObject[] templates
    )
        where TSpawner : TankSpawner, new()
        where TPoint : TankSpawnPoint, new()
    {
        var spawner = new SceneObject($"{name} spawner");
        TankSpawnPoint[] points =
        [
            .. plan.All(kind)
                .Select(place =>
                    spawner
                        .AddChild($"{name} spot {place.Name}", place.Pose.Position, place.Pose.Rotation)
                        .Add<TPoint>()
                ),
        ];
        spawner.Add(new TSpawner { points = points, templates = templates });
    }

    private static void AddHelicopters(CityPlan plan)
    {
        foreach (Place pad in plan.All(PlaceKind.Helipad))
            HelicopterTemplate.Of().Instantiate(pad.Pose.Position, pad.Pose.Rotation);

        // Over the sea, which is no floor of itself, while a helicopter flies.
        var sea = new SceneObject("Heli ground collider") { Tag = Tags.HeliGroundCollider, Layer = Layers.Ground };
        // The box below is 1 high and centred at -0.5, so its top is at this very height, 0.3
        // under the sea's level.
        sea.Transform.Position = Vector3.Up * (CityGrid.SeaLevel - 0.3f);
        // Half as large again about the same centre, so it passes each edge by a quarter of the
        // map: a side of 1000 would become 1500, 250 over at either end.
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
