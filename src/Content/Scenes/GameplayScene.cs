using Talvane.Content.Cameras;
using Talvane.Content.City;
using Talvane.Content.Clothes;
using Talvane.Content.Dialogs;
using Talvane.Content.Dogs;
using Talvane.Content.Fighting;
using Talvane.Content.Hud;
using Talvane.Content.Items;
using Talvane.Content.Jobs;
using Talvane.Content.Player;
using Talvane.Content.Population;
using Talvane.Content.Quests;
using Talvane.Content.Respawning;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Content.Shops;
using Talvane.Content.Traffic;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Scenes;

/// <summary>The scene that the game is played in: the city, and then what lives in it, step by step.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    /// <summary>
    /// The map and the sea round it out beyond the islands: the runway ends near the map's edge, and an airplane
    /// climbing off it needs the room to turn back. It reaches down to the sea bed, as the streets lie below the
    /// runway and one taxiing there is not leaving.
    /// </summary>
    private static Bounds Airspace
    {
        get
        {
            Rect area = CityMap.Waters;
            return new(area.Min.AtHeight(Coast.SeaBed), area.Max.AtHeight(400f));
        }
    }

    public static void Build()
    {
        Preload.Begin();
        var city = new CityScene();
        Pose start = city.Plan.Find(PlaceKind.Start).Pose;
        SceneObject services = AddServices();
        FightKit.AddServices();
        PlayerCreator creator = PlayerServices.AddCreator(start, isGamePlay: true);
        creator.companions = DogSpots.Companions;
        SceneObject camera = MainCamera.Behind(start);
        var hud = new GameplayHud(city.Plan);
        hud.Actions.Smash.LendTo(creator, hud.Shared.Owner, camera);
        PlayerServices.AddTo(services);
        new SceneObject("Virtual target") { Tag = Tags.VirtualTarget }.Add<VirtualTarget>();
        CityTraffic.AddTo(services, city.Plan);
        Pickups.AddFactories(services);
        Pickups.Scatter(city.Plan);
        VehicleRegistries.AddTo(services);
        WeaponServices.AddTo(services);
        GunPickups.Scatter(city.Plan);
        CityPopulation.AddTo(services, camera);
        CityJobs.AddTo(services, city.Plan, hud);
        Garbage.AddTo(city.Plan, hud);
        CityRespawn.AddTo(services, city.Plan, hud);
        ParkedCars.AddTo(city);
        CycleStands.AddTo(city);
        MachineSpots.AddTo(city.Plan);
        VertRamps.AddTo(city);
        RoofGadgets.AddTo(city);
        CityShops.AddTo(city.Plan, hud);
        Garages.AddTo(city.Plan);
        AirfieldAirplanes.AddTo(services, city.Plan, hud);
        BreakableProps.AddTo(city);
        SplashPad.AddBefore(start, hud.GamePanel.Require<UiRect>());
        StartRing.AddAround(city.Plan.Find(PlaceKind.QuestGiver, CityQuests.GiverPlaces.First()).Pose);
        Sea.AddTo(city);
        AlleyLamps.AddTo(city);
        Headland.AddTo(city);
        CityDialogs.AddTo(hud, camera);
        ClothesShop.AddTo(city.Plan, hud.Panels);
        CityQuests.AddTo(services, city, hud);
        PoliceJobs.AddTo(city);
        CashMachines.AddTo(city.Plan, hud);
        RatingPopup.AddTo(services);
        // Last, so that the pins are drawn over the other shared widgets.
        ScreenMarkers.AddTo(
            hud.Shared,
            hud.Gui,
            camera.Require<Camera>(),
            camera.Transform.Parent!,
            hud.Shared,
            hud.Panels
        );
    }

    private static SceneObject AddServices()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        services.Add<WhoIsInitializer>();
        services.Add(new QualitySchemeManager { schemes = TrafficSchemes.All });
        services.Add<SmartPooler>();
        services.Add(new SceneBorders { borders = new() { Bounds = Airspace } });
        ChosenSkin.AddTo(services);
        LoadingCover.Add(coversStart: false);
        return services;
    }
}
