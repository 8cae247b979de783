using Talvane.Content.Ads;
using Talvane.Content.Interface;
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;

namespace Talvane.Content;

/// <summary>The table of contents: every scene and resource that the game can ask for.</summary>
public static class GameContent
{
    /// <summary>
    /// Registers them with the current world. Scenes take their indices in this order, and a launch starts in the
    /// first. Whatever outlives scenes is made in <see cref="SceneLoader.BeforeFirstScene"/>, so that any scene can
    /// be started on its own.
    /// </summary>
    public static void Install()
    {
        PlayerDataPref.RejectDebtInSaves();
        KeyTable.Install();
        LayerMatrix.Install();
        HookOrder.Set<WhoIsInitializer>(-100);
        HookOrder.Set<PlayerCreator>(-90);
        HookOrder.Set<PlayerSwitch>(-90);
        GameAssets.Register();
        LibraryAssets.Register();
        AdsLayer.Register();
        SaveNotices.Register();
        VehicleRemains.Register();
        MiniGameQuests.Register();
        SceneLoader.Register(StartUpScenes.CheckName, StartUpScenes.BuildCheck);
        SceneLoader.Register(StartUpScenes.SplashName, StartUpScenes.BuildSplash);
        // Third, which is the scene that starts the music player.
        SceneLoader.Register(GameplayScene.Name, GameplayScene.Build);
        SceneLoader.Register(MenuScene.Name, MenuScene.Build);
        SceneLoader.Register(WardrobeScene.Name, WardrobeScene.Build);
        SceneLoader.Register(CharacterSelectScene.Name, CharacterSelectScene.Build);
        SceneLoader.Register(AdsBenchScene.Name, AdsBenchScene.Build);
        SceneLoader.Register(LibraryDemoScene.Name, LibraryDemoScene.Build);
        AdsDemoScenes.Register();
        SceneLoader.Register(OtherSplashes.BasicName, OtherSplashes.BuildBasic);
        SceneLoader.Register(OtherSplashes.IntroName, OtherSplashes.BuildIntro);
        SceneLoader.Register(TownLoadingScene.Name, TownLoadingScene.Build);
        SceneLoader.Register(MiniGameScene.Name, MiniGameScene.Build);
    }
}
