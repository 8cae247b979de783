using Talvane.Content.Cameras;
using Talvane.Content.Clothes;
using Talvane.Content.Dialogs;
using Talvane.Content.Fighting;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Player;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Content.Shops;
using Talvane.Content.Sounds;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Scenes;

/// <summary>The garage again, with the real heroes on the turntable: here one is chosen, coloured and dressed.</summary>
public static class WardrobeScene
{
    public const string Name = "Wardrobe";

    private static readonly Vector3 Spot = Vector3.Up * Hideout.TurntableHeight;

    public static void Build()
    {
        SceneObject services = AddServices();
        LoadingCover.Add(coversStart: false);
        SceneObject room = Hideout.Build();
        Hideout.AddTurntable(room);
        room.Add(new BoxCollider { Center = Spot + Vector3.Down / 2f, Size = new(4f, 1f, 4f) });
        AddCamera(room);

        PlayerSwitch choice = services.Add(new PlayerSwitch { players = [.. HeroTemplates.All.Select(Place)] });
        services.Add<PlayerControlDeactivator>();

        UiRect canvas = new SceneObject("Interface").AddCanvas();
        canvas.Box("Crosshair", At.Size(0, 0)).Owner.Tag = Tags.CrossHair;
        AddMainPanel(canvas.FullScreenPanel(PanelType.MainMenu));
        SelectorScreen.AddTo(canvas, choice);
        ClothesScreen.Build(canvas, PanelType.MainMenu);
        PanelsManager panels = services.Add(
            new PanelsManager { roots = [canvas.Owner], defaultPanelType = PanelType.MainMenu }
        );
        services.Add(new SharedGui { menu = true, panelsManager = panels });
    }

    /// <summary>The heroes are whole, and ask for all that they would in the city.</summary>
    private static SceneObject AddServices()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        services.Add<WhoIsInitializer>();
        services.Add<SmartPooler>();
        services.Add<MenuMusic>();
        ChosenSkin.AddTo(services);
        CityShops.AddSounds();
        FightKit.AddServices();
        VehicleRegistries.AddLists(services);
        WeaponServices.AddTo(services);
        new SceneObject("Virtual target") { Tag = Tags.VirtualTarget }.Add<VirtualTarget>();
        return services;
    }

    private static void AddCamera(SceneObject room)
    {
        Camera camera = MainCamera.Add(Hideout.ViewPoint, followsPlayer: false).Require<Camera>();
        Hideout.Light(camera);
        camera.Require<ClothesShopCamera>().dressStand = ClothesShop.AddStand(
            room.AddPoint("Fitting spot", Spot, yaw: 180f).Owner,
            camera.fieldOfView
        );
    }

    private static SceneObject Place(SceneObject template)
    {
        SceneObject hero = template.Instantiate(Spot, Quaternion.Identity);
        hero.SetActive(false);
        return hero;
    }

    private static void AddMainPanel(UiRect screen)
    {
        screen.OverlayText("Title", "Wardrobe", At.TopLeft(Theme.Margin * 2, 60, 420, 64), size: 52, Anchor.Left);
        UiRect list = screen.Column("Choices", At.Left(Theme.Margin * 2, -20, 300, 380));
        list.Button("Hero", "Hero and colour", At.Line(), icon: Icons.Person)
            .Runs(new CharacterSelectorButton(), selector => selector.OnClick());
        list.Button("Clothes", "Clothes", At.Line(), icon: PlaceIcons.ClothesShop)
            .Runs(new ClothesShopButton(), shop => shop.OnClick());
        list.Button("Play", "Play", At.Line(68), ButtonStyle.Primary, Icons.Play)
            .Runs(new PlayGameButton { panelInternet = AddNoNetwork(screen) }, play => play.OnClick());
        list.Button("Back", "Back", At.Line(), icon: Icons.Back, key: KeyTable.Back)
            .Runs(new MenuSceneButton(), back => back.OnClick());
    }

    private static SceneObject AddNoNetwork(UiRect screen)
    {
        var dialog = new Dialog(screen, "No network", "No connection", 460, 240);
        dialog.Body.Paragraph("Advice", "Connect to the network, and then press Play again.", At.Fill(), Anchor.Center);
        dialog
            .AddButton("Dismiss", "OK", ButtonStyle.Primary, key: KeyTable.Confirm)
            .Bind(dialog.Root, root => root.Owner.SetActive(false));
        dialog.Root.Owner.SetActive(false);
        return dialog.Root.Owner;
    }
}
