/*
 * Forwards the game's ad requests to one IAdsPlatform, built on first use or when the component is
 * created. What the static operations remember lives in Shared, so they need no component. The
 * component adds the timed expansion of the native banner and listens for network events from
 * OnStart to OnDestroy. Rectangle calls go through ForRectangle, which records the placement that
 * MRECLoadDone later reads to decide whether a rectangle that has just loaded must be hidden.
 */
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The one door through which the game asks for ads. Its static operations work without the component.</summary>
public sealed class CallAdsManager : Component
{
    public const string LaunchGroup = "launch";
    public const string GameplayGroup = "gameplay";
    public const string BreakGroup = "break";

    /// <summary>
    /// The latest countdown. It is not cleared when the countdown ends, so it can also hold a
    /// finished routine.
    /// </summary>
    private Routine? expandBannerCR;

    /// <summary>A rewarded video was asked for, and none is ready.</summary>
    public static event Action? rewardNotReadyAction
    {
        // Handlers are kept in Shared, so subscribing works before any component exists.
        add => State.RewardNotReady += value;
        remove => State.RewardNotReady -= value;
    }

    public static CallAdsManager? instance => World.Local<Recorded<CallAdsManager>>().Value;

    /// <summary>The placement of the medium rectangle: empty once it was hidden, and none before any call.</summary>
    public static string? sceneName => State.SceneName;

    private static Shared State => World.Local<Shared>();
    private static IAdsPlatform _impl => State.adsPlatform ?? Setup();
    private static CommonConfig Common => CommonRemoteConfig.Current;

    public static bool CheckInternet() => OutsideServices.Current.Connectivity.IsReachable;

    public static void LoadInterByGroup(string group) => _impl.InitInter(group);

    /// <summary>Asks for an interstitial and then, shown or not, runs the continuation before returning.</summary>
    public static void ShowInter(string pos, Action? complete = null) => _impl.ShowInter(pos, complete);

    public static bool IsInterPosReady(string pos) => _impl.IsInterPosReady(pos);

    public static void StopReloadFS(string group) => _impl.StopReloadFS(group);

    public static void InitBannerNA() => _impl.InitBannerNA();

    public static void LoadBanner() => _impl.InitBanner();

    public static void ShowBanner() => _impl.ShowBanner();

    public static void ShowBannerCollapsible() => _impl.ShowBannerCollapsible();

    public static void HideBanner() => _impl.HideBanner();

    public static void ShowBannerCollapsibleNA() => _impl.ShowCollapseBannerNA();

    public static void HideBannerCollapsibleNA() => _impl.HideCollapseBannerNA();

    public static void ShowBannerNA() => _impl.ShowBannerNA();

    public static void HideBannerNA() => _impl.HideBannerNA();

    public static void ClearBannerNA() => _impl.DestroyBannerNA();

    public static bool BannerNAReady() => _impl.BannerNAReady();

    public static void StopReloadBNNA() => _impl.StopReloadBNNA();

    public static bool BannerReady() => _impl.BannerReady();

    public static void LoadReward() => _impl.InitReward();

    public static bool RewardedIsReady() => _impl.RewardedIsReady();

    /// <summary>Shows a video if one is ready. The action runs in a later frame, and only if the reward is earned.</summary>
    public static bool ShowRewardVideo(string pos, Action? actionDone) => _impl.ShowRewardVideo(pos, actionDone);

    public static void LoadMrec() => _impl.InitMREC();

    public static void ShowMREC(SceneObject target, string pos) => ForRectangle(pos).ShowMREC(target);

    public static void ShowMREC(SceneObject target, Camera cam, string pos) => ForRectangle(pos).ShowMREC(target, cam);

    public static void ShowMREC(AdPosition adPosition, string pos) => ForRectangle(pos).ShowMREC(adPosition);

    /// <summary>
    /// Passes through ForRectangle like the show calls, so that the recorded placement becomes the
    /// one MRECLoadDone compares with.
    /// </summary>
    public static void HideMREC() => ForRectangle("").HideMREC();

    public static void InitONA(string group) => _impl.InitONA(group);

    public static void ShowONA(string pos) => _impl.ShowONA(pos);

    public static void ShowONA(string pos, UiRect objectPos) => _impl.ShowONA(pos, objectPos);

    public static void ClearONA(string pos) => _impl.ClearONA(pos);

    public static void CloseONA(string pos) => _impl.CloseONA(pos);

    public static bool ONAReady(string pos) => _impl.ONAReady(pos);

    public static void StopReloadONA(string group) => _impl.StopReloadONA(group);

    /// <summary>Swaps the splash's ads for those of the menu and the game.</summary>
    public static void FinishSplash()
    {
        // With Mix the native banner is hidden but kept, because ShowBannerGameplay brings it
        // back. With MobileAds it is given up: its reloading stops and it is destroyed. Other
        // banner types skip the switch and get only the steps after it.
        switch (Common.bannerType)
        {
            case BannerType.Mix:
                LoadBanner();
                HideBannerNA();
                break;
            case BannerType.MobileAds:
                StopReloadBNNA();
                LoadBanner();
                HideBannerNA();
                ClearBannerNA();
                break;
        }
        StopReloadFS(LaunchGroup);
        LoadInterByGroup(GameplayGroup);
        LoadInterByGroup(BreakGroup);
        LoadReward();
    }

    /// <summary>
    /// Only Mix trades banners between screens: the standard one gives way to the native one here,
    /// and ShowBannerMenu reverses that. With other types just the checkpoint is logged.
    /// </summary>
    public void ShowBannerGameplay()
    {
        if (Common.bannerType == BannerType.Mix)
        {
            HideBanner();
            ShowBannerNA();
            ShowBannerCollapsibleNA();
        }
        LogHelper.CheckPoint("ShowBannerGameplay");
    }

    public void ShowBannerMenu()
    {
        if (Common.bannerType == BannerType.Mix)
        {
            // A countdown left running would ask for the collapsible native banner while the menu
            // is up.
            StopAutoExpandBanner();
            ShowBanner();
            HideBannerNA();
        }
        LogHelper.CheckPoint("ShowBannerMenu");
    }

    public void StopAutoExpandBanner() => expandBannerCR?.Stop();

    public void StartCDExpandBanner()
    {
        if (!Common.expandBanner)
            return;
        // Restarting gives the full time again, and keeps two countdowns from both expanding the
        // banner.
        StopAutoExpandBanner();
        expandBannerCR = StartRoutine(AutoExpandBannerIE());
    }

    internal static void RaiseRewardNotReady() => State.RewardNotReady.SafeInvoke();

    protected override void OnCreate()
    {
        // A later component gives way to the recorded one. It leaves before Setup, so the platform
        // in use is not replaced.
        if (instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }
        World.Local<Recorded<CallAdsManager>>().Value = this;
        Owner.KeepAcrossScenes();
        Setup();
    }

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        FW_Event.MobileAdsMediation.Mrec.OnAdLoaded += MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed += OnBannerCollapsed;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also serves a component
    /// destroyed before OnStart.
    /// </summary>
    protected override void OnDestroy()
    {
        FW_Event.MobileAdsMediation.Mrec.OnAdLoaded -= MRECLoadDone;
        AndroidMediationEvent.BannerNative.OnBannerCollapsed -= OnBannerCollapsed;
    }

    /// <summary>
    /// Assigns and returns in one step, which lets _impl fall through to it. A call while a
    /// platform exists replaces that platform, as when OnCreate runs after an earlier static
    /// request.
    /// </summary>
    private static IAdsPlatform Setup() => State.adsPlatform = new AndroidAdsPlatform();

    /// <summary>
    /// The placement is written to the shared state and to the platform before the rectangle call
    /// runs. The shared copy outlasts a replacement of the platform.
    /// </summary>
    private static IAdsPlatform ForRectangle(string pos)
    {
        State.SceneName = pos;
        IAdsPlatform platform = _impl;
        platform.sceneName = pos;
        return platform;
    }

    private static IEnumerator<Wait> AutoExpandBannerIE()
    {
        // Counts down by frame time: 10 seconds at 0.5 a frame take 20 frames. A time of zero or
        // less expands the banner without waiting.
        for (float left = Common.timeExpandBanner; left > 0f; left -= Clock.Delta)
            yield return Wait.Frame;
        ShowBannerCollapsibleNA();
    }

    // A rectangle can finish loading after the screen that wanted it has been left.
    private void MRECLoadDone(string adUnit, ResponseInfo response)
    {
        LogHelper.CheckPoint("MRECLoadDone");
        if (sceneName == "")
            HideMREC();
    }

    /// <summary>
    /// This closes a cycle: a collapse starts the countdown, whose end asks for the expanded
    /// banner, whose next collapse starts it again.
    /// </summary>
    private void OnBannerCollapsed()
    {
        LogHelper.CheckPoint("Close collapsed banner, start countdown");
        StartCDExpandBanner();
    }

    private sealed class Shared
    {
        public IAdsPlatform? adsPlatform;
        public string? SceneName;
        public Action? RewardNotReady;
    }
}
