using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Content.Quests;
using Talvane.Content.Shops;
using Talvane.Game.Ai;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The airfield's airplanes: the hangar that sells them, the stands they are put on, the one left parked and the air
/// traffic.
/// </summary>
public static class AirfieldAirplanes
{
    /// <summary>From the middle of the hangar's floor, where the office stands against its back wall.</summary>
    private static readonly Vector3 Counter = new(0f, 0f, -9f);

    public static void AddTo(SceneObject services, CityPlan plan, GameplayHud hud)
    {
        services.Add<AirplaneBordersChecker>();
        AddSpawner(plan);
        AddHangar(plan.Find(PlaceKind.Hangar).Pose);
        AirTrafficRoutes.AddTo(plan);
        HangarDialog.AddTo(hud.Panels);
        hud.AddAirplanePanel();
    }

    private static void AddSpawner(CityPlan plan)
    {
        var spawner = new SceneObject("Airplane spawner");
        foreach ((int i, Place stand) in plan.All(PlaceKind.AirplaneStand).Index())
        {
            SceneObject point = spawner.AddChild($"Stand {i + 1}");
            point.Transform.Pose = stand.Pose;
            point.Add<SpawnPoint>();
        }
        // The airfield's own jet: whoever takes it is a thief.
        Pose docked = plan.Find(PlaceKind.DockedAirplane).Pose;
        SceneObject jet = AirplaneTemplate
            .All[1]
            .Owner.Instantiate(docked.Position, docked.Rotation, spawner.Transform);
        jet.Add<AirplaneCrimeReporter>();
        spawner.Add<AirplaneSpawner>();
        spawner.Add<PlacedAirplanePins>();
    }

    private static void AddHangar(Pose hangar)
    {
        var zone = new SceneObject("Hangar desk") { Tag = Tags.Interaction };
        zone.Transform.Pose = new Pose(hangar.TransformPoint(Counter), hangar.Rotation);
        zone.Add(new AirplaneShoppingZone { effectPrefab = QuestMarkers.Desk, interactionDistance = 4f });
    }
}
