/*
 * Takes ad requests as static calls, tests them against the configuration and debug switches, and
 * forwards them to the one AdsCore that StartCore picks by type. The configuration must be in
 * force before InitMediation, because StartCore reads the core type and the enabled formats from
 * it. Actions for full-screen ads wait in rwAction and faAction until OnFrame finds isGetReward or
 * isFAHidden set. What static calls remember apart from the manager lives in Shared, and the
 * counts are kept in Preferences.
 */
using Talvane.Game.Shell;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>Holds the ads configuration, checks each request against it, and hands those that pass to the ads core.</summary>
public sealed class AdsManager : Component
{
    /// <summary>The break ad's placement, which no list and no interval applies to.</summary>
    public const string BreakAdsPos = "fw_break_ads";
    private const string InterstitialCountKey = "Interstitial count";
    private const string RewardCountKey = "Reward count";
    private const string NoCore = "AdsCore null";

    /// <summary>
    /// Answers for the configuration while no manager is recorded, so readers of Config need no
    /// null check.
    /// </summary>
    private static readonly StructAdsConfig AllOff = new();

    public AdsCore[] listAvailableAdCore = [];

    /// <summary>The real time at which the last full-screen ad closed.</summary>
    [RunTime]
    public float LastTimeFSAd;

    /// <summary>The network may set this from a thread of its own.</summary>
    [RunTime]
    public volatile bool isGetReward;

    /// <summary>
    /// Once this is set, the next OnFrame clears it and runs faAction.
    /// </summary>
    [RunTime]
    public bool isFAHidden;

    private StructAdsConfig adsConfig = new();
    private bool isCallInitMediation;
    /// <summary>
    /// There is one slot for each kind of ad, so a newer request replaces an action that is still
    /// waiting.
    /// </summary>
    private Action? rwAction;
    private Action? faAction;

    public static AdsManager? Ins => World.Local<Recorded<AdsManager>>().Value;

    /// <summary>The configuration in force; without a manager, every format is off.</summary>
    public static StructAdsConfig Config => Ins?.adsConfig ?? AllOff;
    public static bool IsTrackingRevByEvent => Config.TrackingRevByEvent;
    public static bool IsNativeAble => Config.Native.IsEnable;
    public static string LastInterstitialPos => State.LastInterstitialPos;
    public static string LastRewardedPos => State.LastRewardedPos;
    public static string LastAppOpenPos => State.LastAppOpenPos;

    /// <summary>The placement that banners and rectangles are reported under.</summary>
    public static ref string ScreenName => ref State.ScreenName;

    /// <summary>A debug switch: every interstitial is refused.</summary>
    public static ref bool ignoreInterstitial => ref State.IgnoreInterstitial;

    /// <summary>A debug switch: every reward is given at once, without a video.</summary>
    public static ref bool ignoreReward => ref State.IgnoreReward;

    public static int GetInterstitialCount => Preferences.GetInt(InterstitialCountKey);
    public static int GetRewardCount => Preferences.GetInt(RewardCountKey);
    /// <summary>
    /// The debug switch makes this true even without a core. Otherwise a missing core is reported
    /// to the status and counts as not ready.
    /// </summary>
    public static bool IsRewardedReady => ignoreReward || (CoreFor(Status.RW_UpdateStatus)?.IsRWReady() ?? false);
    public static bool IsMrecReady => MrecCore?.IsMRECReady() ?? false;
    public static Vector2 GetSizeMrec => Core?.GetMrecSize() ?? Vector2.Zero;

    public AdsCore? AdsCoreIns { get; private set; }
    public IReadOnlyList<AdsCore> ListAvailableAdCore => listAvailableAdCore;
    public StructAdsConfig AdsConfig => adsConfig;
    public bool IsCallInitMediation => isCallInitMediation;

    private static Shared State => World.Local<Shared>();
    private static FW_Event.CommonEvents Status => FW_Event.Common;
    private static NetConfigsSO Setup => NetConfigsSO.Ins;
    private static AdsCore? Core => Ins?.AdsCoreIns;
    /// <summary>
    /// Null while the format is off, which turns the banner calls into nothing. The format is
    /// tested first, so a disabled one does not report a missing core.
    /// </summary>
    private static AdsCore? BannerCore => Config.Banner.IsEnable ? CoreFor(Status.BN_UpdateStatus) : null;
    private static AdsCore? MrecCore => Config.Mrec.IsEnable ? CoreFor(Status.BN_UpdateStatus) : null;

    /// <summary>Puts a configuration text in force. One that cannot be read leaves the last good one.</summary>
    public static void InitAdsConfig(string adsConfigJson)
    {
        Log.Info(adsConfigJson);
        // Without a recorded manager the text is read but not kept, so OnCreate records the
        // manager before it calls this.
        if (RemoteText.Read<StructAdsConfig>(RemoteConfig.AdsKey, adsConfigJson) is { } config)
            Ins?.adsConfig = config;
    }

    /// <summary>Selects the configured core and starts it; only the first call counts.</summary>
    public static void InitMediation(AdCoreConfigs adCoreConfigs)
    {
        // The pattern also fails when there is no manager, so a call that comes too early does not
        // use up the single start.
        if (!Setup.IsMediationManually && Ins is { isCallInitMediation: false } manager)
            manager.StartCore(adCoreConfigs);
    }

    public static void SetInterstitialCount() => CountOne(InterstitialCountKey, "inter_count");

    public static void SetRewardCount() => CountOne(RewardCountKey, "reward_count");

    /// <summary>Loads the group of this name.</summary>
    public static void InitInterstitialManually(string pos) =>
        CoreToStart("FA", Setup.IsInitFAManually, Config.Interstitial, Status.FA_UpdateStatus)?.InitializeFAAds(pos);

    /// <summary>
    /// Loads only what StartCore left out: CoreToStart gives null unless the format is both manual
    /// and enabled.
    /// </summary>
    public static void InitRewardManually() =>
        CoreToStart("RW", Setup.IsInitRWManually, Config.Rewarded, Status.RW_UpdateStatus)?.InitializeRWAds();

    public static void InitBannerManually() =>
        CoreToStart("BN", Setup.IsInitBNManually, Config.Banner, Status.BN_UpdateStatus)?.InitializeBNAds();

    public static void InitMrecManually() =>
        CoreToStart("MREC", Setup.IsInitMRECManually, Config.Mrec, Status.MRec_UpdateStatus)?.InitializeMRECAds();

    public static void InitResumeAppOpenManually() =>
        CoreToStart("AO", Setup.IsInitAOManually, Config.OpenApp, Status.AO_UpdateStatus)?.InitializeResumeAOAds();

    /// <summary>True when an ad was handed to the core: the action then runs after its close, and otherwise at once.</summary>
    public static bool ShowInterstitial(string pos, Action? actionDone = null)
    {
        // A refusal, a missing core and an ad that is not ready all end below, where the action
        // runs at once. Only an ad handed over returns true, and its action is left to OnFrame, so
        // the two paths never both run it.
        if (WhyNotInterstitial(pos) is { } reason)
            Status.FA_UpdateStatus.SafeInvoke("Show " + pos + reason);
        else if (InterstitialDisplay(pos, actionDone))
            return true;
        actionDone.SafeInvoke();
        return false;
    }

    /// <summary>
    /// Unlike ShowInterstitial, this reports nothing to the status and stores nothing, so it can be
    /// polled.
    /// </summary>
    public static bool IsInterstitialReady(string pos) =>
        pos != BreakAdsPos && WhyNotInterstitial(pos) is null && (Core?.IsFAReady(pos) ?? false);

    public static bool ShowRewardVideo(string pos, Action? onRewardSuccess)
    {
        // Tested before the core is looked up, so the reward is given even with no manager or
        // core, and before the method returns.
        if (ignoreReward)
        {
            Status.RW_UpdateStatus.SafeInvoke("Request " + pos + " => Ignore by script editor");
            onRewardSuccess.SafeInvoke();
            return true;
        }
        // On this refusal and the next the action is neither run nor stored, unlike that of a
        // refused interstitial.
        if (CoreFor(Status.RW_UpdateStatus) is not { } core)
            return false;
        if (!core.IsRWReady())
        {
            Status.RW_UpdateStatus.SafeInvoke("Rewarded is not ready");
            return false;
        }
        // Stored before the core is called, so that the action is in its slot however soon the
        // reward is reported.
        Ins?.rwAction = onRewardSuccess;
        State.LastRewardedPos = pos;
        core.ShowRewarded();
        return true;
    }

    public static void ShowBanner() => BannerCore?.ShowBanner();

    public static void ShowBannerCollapsible() => BannerCore?.ShowBannerCollapsible();

    public static void HideBanner() => BannerCore?.HiddenBanner();

    public static void DestroyBanner() => BannerCore?.DestroyBanner();

    public static void ShowMrec(SceneObject targetObj, Camera? camera = null) => MrecCore?.ShowMrec(targetObj, camera);

    public static void ShowMrec(AdPosition adPosition) => MrecCore?.ShowMrec(adPosition);

    public static void HideMrec() => MrecCore?.HiddenMrec();

    public static void DestroyMrec() => MrecCore?.DestroyMrec();

    /// <summary>
    /// Passed on even while the rectangle format is off, since only ShowMrec and its like go
    /// through MrecCore.
    /// </summary>
    public static void UpdatePos(SceneObject targetObj, Camera? camera = null) =>
        CoreFor(Status.BN_UpdateStatus)?.UpdateMrecPos(targetObj, camera);

    public static void UpdatePos(AdPosition adPosition) => CoreFor(Status.BN_UpdateStatus)?.UpdateMrecPos(adPosition);

    public static bool IsLaunchAppOpenReady() => CoreFor(Status.AO_UpdateStatus)?.IsLaunchAOReady() ?? false;

    public static bool IsResumeAppOpenReady() => CoreFor(Status.AO_UpdateStatus)?.IsResumeAOReady() ?? false;

    public static void ShowLaunchAppOpen()
    {
        if (!IsLaunchAppOpenReady())
            return;
        AppOpenCaller.OnCallLaunchAO.SafeInvoke();
        Status.AO_UpdateStatus.SafeInvoke("🎬 Show AO MobileAds When Launch");
        State.LastAppOpenPos = AppOpenCaller.OpenAppSt;
        Core?.ShowLaunchAppOpen();
    }

    /// <summary>Shows the ad after so many game seconds; a second call starts the wait afresh.</summary>
    public static void ShowResumeAppOpen(float delayTime)
    {
        if (!IsResumeAppOpenReady())
            return;
        AppOpenCaller.OnBeforeCallResumeAO.SafeInvoke();
        // Without the stop, two calls would show two ads. With a delay of 2 seconds and a second
        // call 1 second after the first, the ad comes 3 seconds after the first.
        State.delayResumeAppOpenIE?.Stop();
        State.delayResumeAppOpenIE = Ins?.StartRoutine(DelayResumeAppOpen(delayTime));
    }

    protected override void OnCreate()
    {
        // The first manager stays, along with its configuration and core.
        if (Ins is not null)
        {
            Owner.Destroy();
            return;
        }
        World.Local<Recorded<AdsManager>>().Value = this;
        // With any other setup type, the configuration and the core wait for calls to
        // InitAdsConfig and InitMediation from elsewhere.
        if (Setup.SetupAdType != InitNetType.Awake)
            return;
        InitAdsConfig(Setup.AdsConfigsDefault);
        InitMediation(Setup.AdCoreConfigsDefault ?? AdCoreConfigs.Empty);
    }

    protected override void OnStart() => Log.IsVerbose = FW_SETUP.Ins.IsDebugRunTime;

    protected override void OnFrame()
    {
        // Polling the flag brings the action into the frame loop, even when the network sets the
        // flag on another thread. It is cleared before the action runs, so that a flag set
        // meanwhile is kept for the next frame.
        if (isGetReward)
        {
            isGetReward = false;
            RunOnce(ref rwAction);
        }
        if (isFAHidden)
        {
            isFAHidden = false;
            RunOnce(ref faAction);
        }
    }

    // Cleared first, since the action may ask for another ad and store its own.
    private static void RunOnce(ref Action? stored)
    {
        Action? action = stored;
        stored = null;
        action.SafeInvoke();
    }

    private void StartCore(AdCoreConfigs texts)
    {
        // Set before the core is looked for and never cleared, so a start that finds no core is
        // not tried again.
        isCallInitMediation = true;
        var type = (AdCoreType)adsConfig.TypeMediation;
        // A type that matches no listed core gives null. AdsCoreIns then stays null, and later
        // requests are treated as having no core.
        AdsCoreIns = Array.Find(listAvailableAdCore, core => core.Type == type);
        if (AdsCoreIns is null)
        {
            Log.Error($"[FW AD] No Ad Core Setup: {adsConfig.TypeMediation}");
            return;
        }
        AdsCoreIns.InitStats(texts.TextOf(type));
        // A format starts here only if it is enabled and not manual. A banner that is enabled and
        // manual gives false, and waits for InitBannerManually. The two app-open starts share one
        // enabling switch but have separate manual ones.
        AdsCoreIns.InitializeMediation(
            initFA: adsConfig.Interstitial.IsEnable && !Setup.IsInitFAManually,
            initRW: adsConfig.Rewarded.IsEnable && !Setup.IsInitRWManually,
            initAO: adsConfig.OpenApp.IsEnable && !Setup.IsInitAOManually,
            initAR: adsConfig.OpenApp.IsEnable && !Setup.IsInitARManually,
            initBN: adsConfig.Banner.IsEnable && !Setup.IsInitBNManually,
            initMRec: adsConfig.Mrec.IsEnable && !Setup.IsInitMRECManually
        );
        if (Get<MobileAdsNativeConfigs>() is { IsAble: true } nativeUnits)
            nativeUnits.InitConfigs(texts.MobileAdsNative);
    }

    /// <summary>
    /// The caller passes its own format's status, so that the report of a missing core reaches
    /// those who follow that format.
    /// </summary>
    private static AdsCore? CoreFor(Action<string>? status)
    {
        if (Core is null)
            status.SafeInvoke(NoCore);
        return Core;
    }

    private static AdsCore? CoreToStart(
        string name,
        bool isManual,
        StructAdsConfig.AdFormatInfor format,
        Action<string>? status
    )
    {
        // A format that is not manual is turned away because StartCore deals with it. The message
        // tells that case, "please check setup", from a manual format that the configuration has
        // off.
        if (isManual && format.IsEnable)
            return CoreFor(status);
        status.SafeInvoke(
            $"Reject init {name} manually, " + (isManual ? $"{name} is not enable" : "please check setup")
        );
        return null;
    }

    /// <summary>
    /// Gives null if the placement may show, and otherwise the reason, which ShowInterstitial
    /// appends to its status line. The break placement leaves before the list and the interval, but
    /// after the debug switch and the format test.
    /// </summary>
    private static string? WhyNotInterstitial(string pos)
    {
        StructAdsConfig.InterstitialInfor rules = Config.Interstitial;
        if (ignoreInterstitial)
            return " failed => Ignore by script editor";
        if (!rules.IsEnable)
            return " failed => Interstitial format is disabled";
        if (pos == BreakAdsPos)
            return null;
        // A placement missing from the list is refused just like one that is listed but not to be
        // shown.
        if (rules.Find(pos) is not { IsShow: true } entry)
            return " failed=> Struct ads disable";

        // Each counted interstitial shortens the interval, down to the minimum. With TimeShow 60,
        // DecreaseInterTPI 2 and a minimum of 30, a count of 10 gives 40, while a count of 25
        // gives 10, raised to 30. A delta equal to the interval passes. Before any ad has closed,
        // the delta runs from the clock's zero.
        float delta = Clock.RealTime - (Ins?.LastTimeFSAd ?? 0f);
        float interval = MathF.Max(
            rules.MinTimeInterstitialShow,
            entry.TimeShow - rules.DecreaseInterTPI * GetInterstitialCount
        );
        return delta < interval ? $" failed => Delta time: {delta} < Interval: {interval}" : null;
    }

    private static bool InterstitialDisplay(string pos, Action? actionDone)
    {
        if (Core is not { } core)
        {
            Status.FA_UpdateStatus.SafeInvoke("Show " + pos + " failed => AdCore null");
            return false;
        }
        // Read once, so that the status line and the decision below agree.
        bool isReady = core.IsFAReady(pos);
        Status.FA_UpdateStatus.SafeInvoke($"Call {pos} => Success request || Ready: {isReady}");
        if (!isReady)
            return false;
        // Stored before the ad is shown, so that a close reported at once still finds its action.
        Ins?.faAction = actionDone;
        State.LastInterstitialPos = pos;
        core.ShowFA(pos);
        return true;
    }

    private static IEnumerator<Wait> DelayResumeAppOpen(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Status.AO_UpdateStatus.SafeInvoke("🎬 Show AO MobileAds When Resume");
        // Recorded only after the wait, so a routine stopped by a newer call leaves the last
        // placement as it was.
        State.LastAppOpenPos = AppOpenCaller.ResumeAppSt;
        Core?.ShowResumeAppOpen();
    }

    private static void CountOne(string key, string userProperty)
    {
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        // The property carries the new total, not the increase.
        AnalyticsEvent.SetUserProperty(userProperty, count.ToString());
    }

    /// <summary>
    /// These must stay fields, because ScreenName and the two debug switches are handed out by
    /// reference, which a property does not allow.
    /// </summary>
    private sealed class Shared
    {
        public string ScreenName = "";
        public string LastInterstitialPos = "";
        public string LastRewardedPos = "";
        public string LastAppOpenPos = "";
        public bool IgnoreInterstitial;
        public bool IgnoreReward;
        public Routine? delayResumeAppOpenIE;
    }
}
