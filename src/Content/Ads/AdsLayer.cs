/*
 * Prepares the ads layer in two steps. Register supplies the shipped texts, the house-ad screen
 * and the configuration asset, and hooks Create to run before the first scene. Create then puts
 * the managers on one root object that is kept across scenes, and adds a canvas for the notices.
 */
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services;

namespace Talvane.Content.Ads;

/// <summary>The ads and analytics layer: its services, its asset, and the objects that outlive every scene.</summary>
public static class AdsLayer
{
    /// <summary>
    /// Lower than DebugPanel.SortOrder, 950, so the debug panel lies above the notices.
    /// </summary>
    private const int NoticeOrder = 800;

    /// <summary>A run that starts in one of these goes through the splash, which loads the first ads.</summary>
    private static readonly string[] StartupScenes = [StartUpScenes.CheckName, StartUpScenes.SplashName];

    /// <summary>
    /// Call this once: a second call would subscribe Create again and build a second root.
    /// </summary>
    public static void Register()
    {
        foreach ((string key, string text) in ShippedTexts.All)
            StandIns.Current.RemoteTexts[key] = text;
        StandIns.Current.Install(new HouseAdScreen());
        // Passes the method itself, not a finished asset; each call of it makes a new object.
        Resources.Register(NetConfigsSO.AssetName, Configs);
        SceneLoader.BeforeFirstScene += Create;
    }

    private static void Create()
    {
        // Comes before the components below are made, so the dispatcher is in place for them.
        MainThreadDispatcher.Bootstrap();
        Scene.Build(() =>
        {
            var root = new SceneObject("Ads");
            root.KeepAcrossScenes();
            root.Add<MobileAdsNativeConfigs>();
            // The inner Add runs first, so the core is already on the root when the manager that
            // lists it joins.
            root.Add(new AdsManager { listAvailableAdCore = [root.Add(new Game3DCore2 { type = AdCoreType.Core0 })] });
            root.Add<RemoteConfig>();
            root.Add<CommonRemoteConfig>();
            root.Add<CustomConfig>();
            root.Add<MmpManager>();
            root.Add<AppOpenCaller>();
            root.Add<BreakAdsInterstitial>();
            root.Add<CallAdsManager>();
            root.Add(new SplashlessStart { startupScenes = StartupScenes });
            // Added in each run, unlike the debug panel, although DebugPanel provides both.
            DebugPanel.AddAttributionSdk(root);
            if (DeveloperMode.IsOn)
                DebugPanel.AddTo(root);

            UiRect canvas = root.AddChild("Ad notices").AddCanvas(NoticeOrder);
            canvas.AddRewardNotReady();
            root.Add(
                new OverlayAfterFullScreenAdsController
                {
                    ONAPos = canvas.Box("Overlay place", At.Left(Theme.Margin, -20, 300, 250)),
                }
            );
        });
    }

    private static NetConfigsSO Configs() =>
        new()
        {
            Name = NetConfigsSO.AssetName,
            SetupAdType = InitNetType.RemoteConfigs,

            // The splash asks for these three itself.
            IsInitFAManually = true,
            IsInitRWManually = true,
            IsInitBNManually = true,
            adsConfigsAndroid = ShippedTexts.Ads,
            adCoreConfigsAndroid = new AdCoreConfigs(adConfigCore0: ShippedTexts.Core),
            customConfigsAndroid = ShippedTexts.Custom,
        };
}
