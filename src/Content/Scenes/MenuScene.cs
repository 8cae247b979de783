using Talvane.Content.Ads;
using Talvane.Content.Cameras;
using Talvane.Content.Dialogs;
using Talvane.Content.Dogs;
using Talvane.Content.Interface;
using Talvane.Content.MiniGame;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Shell;

namespace Talvane.Content.Scenes;

/// <summary>The main menu: the hero on a turntable in his garage, with the character and weapon screens.</summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const int VideoBonus = 500;

    public static void Build()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        services.Add<SmartPooler>();
        LoadingCover.Add(coversStart: true);
        Camera camera = MainCamera.Add(Hideout.ViewPoint, followsPlayer: false).Require<Camera>();
        Hideout.Light(camera);
        SceneObject room = Hideout.Build();
        Transform turntable = Hideout.AddTurntable(room);
        SceneObject hero = turntable.Owner.AddPoint("Hero", Vector3.Up * Hideout.TurntableHeight, yaw: 195f).Owner;
        // The shop hides him while it shows the dogs.
        hero.Tag = Tags.Player;
        Transform stand = AddDogStand(room, camera);
        DogSpots.AddShowcase(services, stand);

        var menu = new SceneObject("Menu");
        UiRect root = menu.AddCanvas();
        UiRect canvas = MenuDialogs.AddTo(root, camera);
        DogScreens.AddShop(root, stand);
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

    /// <summary>A small turntable to the left of the hero's, and the view of it that the dog shop takes.</summary>
    private static Transform AddDogStand(SceneObject room, Camera camera)
    {
        Transform disc = Hideout.AddTurntable(room);
        disc.Owner.Name = "Dog stand";
        disc.LocalPosition = new Vector3(-5.2f, 0f, 2.6f);
        disc.LocalScale = new Vector3(0.62f, 1f, 0.62f);
        // Back and to the right, so that the dog stands between the arrows, left of the shop's panel.
        Transform view = room.AddPoint("Dog shop view", new Vector3(-4.3f, 1.3f, -1.6f));
        view.LocalRotation = Quaternion.Euler(12f, -4f, 0f);
        camera.Require<DogShopCamera>().initPosition = view;
        return room.AddPoint("Dog on show", new Vector3(-5.2f, Hideout.TurntableHeight, 2.6f), yaw: 130f);
    }

    private static SceneObject AddMainScreen(UiRect canvas, GarageController garage)
    {
        UiRect screen = canvas.Box("Main menu", At.Fill());
        KeyArt.AddLogo(screen.Box("Logo", At.TopLeft(Theme.Margin * 2, 44, 420, 84)), letterSize: 62);
        screen.Owner.Add(
            new MoneyTxtUpdate { tmp = WeaponScreen.AddPurse(screen, At.TopRight(Theme.Margin, Theme.Margin, 210, 44)) }
        );

        UiRect list = screen.Column("Choices", At.Left(Theme.Margin * 2, -14, 300, 500));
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
        list.Button("Dogs", "Dogs", At.Line(), icon: ActionIcons.Paw).Runs(new DogShopButton(), shop => shop.OnClick());
        list.Button("Options", "Options", At.Line(), icon: Icons.Settings).Opens(PanelType.Options);
        list.Button("Tip", "Show a tip", At.Line(), icon: Icons.Info).Runs(new EndCardButton(), tip => tip.OnClick());
        list.Button("Quit", "Quit", At.Line(), icon: Icons.Exit).Runs(new quitButton(), button => button.quit());
        screen.Owner.Add<ExitGame>();
        MenuDialogs.AddLinks(screen);
        AddDifficulty(screen);
        AddBonus(screen);
        screen
            .Button(
                "Brindle Bay",
                "Brindle Bay",
                At.TopRight(Theme.Margin, Theme.Margin + 104, 210, 44),
                ButtonStyle.Primary,
                PlaceIcons.Quest
            )
            .Runs(new changeScene { sceneName = TownLoadingScene.Name }, change => change.button());
        return screen.Owner;
    }

    /// <summary>Three choices of which one is lit; medium to begin with. It keeps clear of the tips' banner.</summary>
    private static void AddDifficulty(UiRect screen)
    {
        UiRect box = screen.Box("Difficulty", At.BottomLeft(Theme.Margin * 2, Theme.Margin, 256, 70));
        box.Caption("Caption", "Difficulty", At.TopStrip(0, 22));
        UiRect row = box.Row("Levels", At.BottomStrip(0, 44), spacing: 6);
        row.Require<StackLayout>().stretchAcross = true;
        var group = row.Owner.Add<ToggleGroup>();
        var choice = row.Owner.Add<SelectDifficulty>();
        Toggle[] levels =
        [
            .. ((string[])["Easy", "Medium", "Hard"]).Select(
                (name, i) => row.Choice(name, name, At.Grow(), group, i == 1)
            ),
        ];
        var (easy, medium, hard) = (levels[0].Owner, levels[1].Owner, levels[2].Owner);
        // Only as one comes on: the group's switching the others off must not choose them again.
        levels[0].Changed += on => Chosen(on, () => choice.SelectEasy(easy, medium, hard));
        levels[1].Changed += on => Chosen(on, () => choice.SelectMed(easy, medium, hard));
        levels[2].Changed += on => Chosen(on, () => choice.SelectHard(easy, medium, hard));

        static void Chosen(bool on, Action select)
        {
            if (on)
                select();
        }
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
