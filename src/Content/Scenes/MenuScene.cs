using Talvane.Content.Ads;
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Game.Ads;
using Talvane.Game.Shell;

namespace Talvane.Content.Scenes;

/// <summary>The main menu: the hero on a turntable in his garage, with the character and weapon screens.</summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const int VideoBonus = 500;

    public static void Build()
    {
        SaveServices.AddTo(new SceneObject("Services"));
        LoadingCover.Add(coversStart: true);
        Camera camera = AddCamera();
        Hideout.Light(camera);
        Transform turntable = Hideout.AddTurntable(Hideout.Build());
        SceneObject hero = turntable.Owner.AddPoint("Hero", Vector3.Up * Hideout.TurntableHeight, yaw: 195f).Owner;

        var menu = new SceneObject("Menu");
        UiRect canvas = MenuDialogs.AddTo(menu.AddCanvas(), camera);
        menu.Add(
            new GarageDiskRotator
            {
                diskToRotate = turntable,
                rotateSpeed = 30f,
                touchRect = new Rect(0.35f, 0.1f, 0.45f, 0.8f),
            }
        );
        GarageController garage = menu.Add(
            new GarageController
            {
                menuCharacter = ShowroomHero.Build(hero, HeroSkin.All[0]),
                menuCharacterSkins = ChosenSkin.Textures,
            }
        );
        garage.mainMenu = AddMainScreen(canvas, garage);
        garage.selectCharacterPanel = CharacterScreen.Build(canvas);
        garage.shop = WeaponScreen.Build(canvas, garage);
    }

    private static Camera AddCamera()
    {
        var camera = new SceneObject("Main camera") { Tag = Camera.MainTag };
        camera.Transform.Pose = Hideout.ViewPoint;
        return camera.Add<Camera>();
    }

    private static SceneObject AddMainScreen(UiRect canvas, GarageController garage)
    {
        UiRect screen = canvas.Box("Main menu", At.Fill());
        KeyArt.AddLogo(screen.Box("Logo", At.TopLeft(Theme.Margin * 2, 44, 420, 84)), letterSize: 62);
        screen.Owner.Add(
            new MoneyTxtUpdate { tmp = WeaponScreen.AddPurse(screen, At.TopRight(Theme.Margin, Theme.Margin, 210, 44)) }
        );

        UiRect list = screen.Column("Choices", At.Left(Theme.Margin * 2, -40, 300, 440));
        list.Button("Play", "Play", At.Line(68), ButtonStyle.Primary, Icons.Play, Key.Enter)
            .Bind(garage, target => target.Play());
        list.Button("Characters", "Characters", At.Line(), icon: Icons.Person)
            .Silent()
            .Bind(garage, target => target.ShowCharacterSelected());
        list.Button("Wardrobe", "Wardrobe", At.Line(), icon: PlaceIcons.ClothesShop)
            .Runs(new changeScene { sceneName = WardrobeScene.Name }, change => change.button());
        list.Button("Weapons", "Weapons", At.Line(), icon: ActionIcons.Pistol)
            .Silent()
            .Bind(garage, target => target.ShowWeaponPanel());
        list.Button("Options", "Options", At.Line(), icon: Icons.Settings).Opens(PanelType.Options);
        list.Button("Tip", "Show a tip", At.Line(), icon: Icons.Info).Runs(new EndCardButton(), tip => tip.OnClick());
        list.Button("Quit", "Quit", At.Line(), icon: Icons.Exit).Runs(new quitButton(), button => button.quit());
        screen.Owner.Add<ExitGame>();
        MenuDialogs.AddLinks(screen);
        AddBonus(screen);
        return screen.Owner;
    }

    private static void AddBonus(UiRect screen) =>
        screen
            .Button(
                "Bonus",
                $"+${VideoBonus}",
                At.TopRight(Theme.Margin, Theme.Margin + 52, 210, 44),
                icon: Icons.Video
            )
            .Offers(
                screen,
                new RewardOffer("Pocket money", $"Watch a short video and ${VideoBonus} is yours.", Icons.Money),
                () => PlayerDataPref.AddMoney(VideoBonus)
            );
}
