/*
 * Plays a new player's session from the consent form through the menu into the city, restarts to
 * see what was kept, and ends in the separate character selection scene. The menu steps build up
 * the state that CheckTheCity reads later: ChooseASkin leaves the chosen skin in use, and BuyGuns
 * leaves a pistol and a shotgun. CheckTheCity runs before and after the restart, so the second run
 * tests the saved data. The money also passes from step to step, so BuyGuns has to come before
 * EarnPocketMoney.
 */
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Content.Scenes;
using Talvane.Game.Character;
using Talvane.Game.Shell;
using Talvane.Services;

namespace Talvane.Playtest;

/// <summary>A new player's first launch, his shopping in the menu, and what he finds in the city.</summary>
public sealed class LaunchScenario : Scenario
{
    /// <summary>
    /// An index into HeroSkin.All. It must not be 0, the skin in use at the start, or the checks
    /// could not tell a choice from the default.
    /// </summary>
    private const int ChosenSkin = 1;

    public override string Summary => "Goes from the first launch through the menu into the city, and comes back.";

    /// <summary>
    /// Looked up afresh at each use, so it follows the current player data. The steps below use
    /// index 0 for the pistol and 5 for the shotgun.
    /// </summary>
    private static FW_PlayerData.GunData[] Weapons => PlayerDataPref.CurrentPlayerData.gunDatas;

    protected override void Play()
    {
        StartForTheFirstTime();
        TurnTheHero();
        ChooseASkin();
        BuyGuns();
        EarnPocketMoney();
        ReadATip();
        // ReadATip closed both of its tips. This one is left open on purpose when play begins, so
        // that the check after it has an ad to catch.
        this.Click("Tip");
        this.PlayFromMenu();
        Check("no ad follows the player into the city", StandIns.Current.Board.Cards.Count == 0);
        CheckTheCity();

        // The saves are not erased here, so the skin, the guns and the launch count must all come
        // back from them.
        Restart();
        this.ReachMenu();
        CheckEqual("both launches are counted", 2, SplashTracking.CurrentGame);
        this.PlayFromMenu();
        CheckTheCity();

        BrowseTheOtherSelection();
    }

    private void StartForTheFirstTime()
    {
        Launch();
        Pass(0.5f);
        Shot("consent");
        this.AnswerConsent();
        Within(2f, "the splash is up", () => SceneLoader.ActiveName == StartUpScenes.SplashName);
        Pass(8f);
        Shot("splash");
        this.ReachMenu();
        Shot("menu");
        Check("the menu's music plays", IsMenuMusicOn());
    }

    private void TurnTheHero()
    {
        Transform hero = Scene.Find<MainMenuCharacter>()!.Transform;
        Quaternion before = hero.Rotation;
        // This drag is longer than the next, 18% of the width against 5%, so it is the starting
        // place at the edge that makes it do nothing, not its length.
        Drag(OnScreen(0.02f, 0.1f), OnScreen(0.2f, 0.1f));
        Check("a drag from the edge turns nothing", hero.Rotation.IsNear(before));
        Drag(OnScreen(0.5f, 0.5f), OnScreen(0.45f, 0.5f));
        Check("a drag across the hero turns him", Quaternion.Angle(before, hero.Rotation) > 10f);
    }

    private void ChooseASkin()
    {
        this.Click("Characters");
        Check("the first skin is in use", this.Shows("Used"));
        this.Click(HeroSkin.All[ChosenSkin].Name);
        Pass(0.3f);
        Shot("characters");
        this.Click("Unlock");
        // Going back to the first skin and then to the chosen one tries Use in both directions,
        // and the chosen skin must be the last, as CheckTheCity looks for it.
        this.Click(HeroSkin.All[0].Name);
        this.Click("Use");
        CheckEqual("the first skin is in use again", 0, PlayerDataPref.CurrentPlayerData.currentCharacterId);
        this.Click(HeroSkin.All[ChosenSkin].Name);
        this.Click("Use");
        Press(Key.Escape);
    }

    private void BuyGuns()
    {
        // Exactly the price of one pistol. The first click spends it all, and the second must then
        // change nothing, which leaves 0 money and 24 rounds in reserve.
        PlayerDataPref.PlayerMoney = Weapons[0].price;
        this.Click("Weapons");
        Pass(0.4f);
        this.Click("Pistol/Buy");
        this.Click("Pistol/Buy");
        CheckEqual(
            "the money buys the pistol and no more",
            (0, 24),
            (PlayerDataPref.PlayerMoney, Weapons[0].ammoReserve)
        );

        this.WaitForVideo();
        this.Click("Shotgun/Video");
        this.CloseVideoEarly();
        Check("a video that is closed early gives nothing", !Weapons[5].buyed);
        // The video closed early is used up, so another has to be ready before the button is
        // clicked again.
        this.WaitForVideo();
        this.Click("Shotgun/Video");
        this.WatchAd();
        Check("a whole video unlocks the shotgun", Weapons[5].buyed);
        Shot("weapons");
        this.Click("Back");
    }

    private void EarnPocketMoney()
    {
        Pass(0.6f);
        this.Click("Bonus");
        Pass(0.4f);
        Shot("offer");
        Press(Key.Escape);
        // The Bonus button can be clicked only if Esc went to the offer and left the menu as it
        // was.
        Check("Esc declines the offer and does no more", this.CanClick("Bonus"));
        this.Click("Bonus");
        Pass(0.4f);
        Press(Key.Enter);
        this.WatchAd();
        // BuyGuns left the balance at 0, so it now equals the bonus exactly; a video paid twice
        // would show.
        CheckEqual("the video is paid for", MenuScene.VideoBonus, PlayerDataPref.PlayerMoney);
    }

    private void ReadATip()
    {
        this.Click("Tip");
        Within(1f, "a tip is up", () => this.CanClick("Dismiss ad"));
        Shot("tip");
        this.Click("Dismiss ad");
        Within(1f, "the tip is closed", () => StandIns.Current.Board.Cards.Count == 0);
        this.Click("Tip");
        Within(1f, "another tip is up", () => this.CanClick("Dismiss ad"));
        this.Click("Dismiss ad");
    }

    private void CheckTheCity()
    {
        PlayerSaveEntity save = ServiceLocator.Require<SaveEntities>().PlayerSave;
        // The loaded rounds and the reserve are added because loading only moves rounds from one
        // to the other. The pistol's 24 from the shop are still 24 here, as nothing has been fired
        // yet.
        foreach (GunSaveEntity gun in new[] { save.guns[GunType.Pistol], save.guns[GunType.Shotgun] })
            CheckEqual($"the {gun.GunType} is there", (true, 24), (gun.buyed, gun.ammo + gun.ammoReserve));
        // Three presses allow for one more entry in the cycle than the two guns, and the superset
        // test accepts such an extra.
        HashSet<GunType> drawn = [];
        for (int turn = 0; turn < 3; turn++)
        {
            Press(KeyTable.SwitchWeapon);
            Pass(0.3f);
            drawn.Add(this.Hero.ShotController.gunType);
        }
        Check("the hero can draw both", drawn.IsSupersetOf([GunType.Pistol, GunType.Shotgun]), drawn.Count);

        Renderer body = this.Hero.Transform.Find("Body")!.Require<Renderer>();
        Check("the hero wears the chosen skin", body.material.texture == HeroSkin.All[ChosenSkin].Texture);
        Check("the menu's music has stopped", !IsMenuMusicOn());
        this.TakeAFewSteps();
        Shot("city");
    }

    private void BrowseTheOtherSelection()
    {
        Launch(CharacterSelectScene.Name);
        Check("the first character has a preview", Scene.Find<MenuCharacter>() is not null);
        this.Click(HeroSkin.All[2].Name);
        Pass(0.2f);
        // Choosing another character must replace the preview, so a second one left behind would
        // make this 2.
        CheckEqual("there is one preview", 1, Scene.FindAll<MenuCharacter>().Count);
        Shot("character-select");
    }

    /// <summary>
    /// Turns fractions of the screen into pixels, so (0.5, 0.5) is the centre at any window size.
    /// </summary>
    private static Vector2 OnScreen(float x, float y) => new(x * Screen.Width, y * Screen.Height);

    /// <summary>
    /// Goes by the clip held in the music channel's current list, so other music playing in that
    /// channel does not count as the menu's.
    /// </summary>
    private static bool IsMenuMusicOn() =>
        AudioPlayer
            .Ins.Setting.GetAudioType(AudioPlayer.MusicChannel)!
            .ListCurrentAud.Exists(audio => audio.Source.Clip == AudioController.Instance!.BGMMenu!.Clip);
}
