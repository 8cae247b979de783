using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Game.Ai;
using Talvane.Game.Progression;

namespace Talvane.Content.Respawning;

/// <summary>What follows a death or an arrest: the two places to come round, the services and the panels.</summary>
public static class CityRespawn
{
    public static void AddTo(SceneObject services, CityPlan plan, GameplayHud hud)
    {
        AddPoint(Tags.HospitalSpawnPosition, plan.Find(PlaceKind.Hospital));
        AddPoint(Tags.PoliceSpawnPosition, plan.Find(PlaceKind.PoliceStation));
        services.Add<PlayerRespawner>();
        services.Add<RewardManager>();
        DefeatBanners.AddTo(hud.Panels);
        RespawnDialog.AddTo(hud.Panels);
        Dogs.DogScreens.AddRevive(hud.Panels);
        RewardSelectionDialog.AddTo(hud.Panels);
    }

    private static void AddPoint(string tag, Place place) =>
        new SceneObject($"{place.Name} respawn") { Tag = tag }
            .Transform
            .Pose = place.Pose;
}
