/*
 * Routes ad calls to one of two back ends, the standard mobile network or the native Android ads,
 * by what the configuration text says. InitStats must come first: it reads the text, builds the
 * placement map and creates both mediations. InitializeMediation then starts the network and, in
 * its callback, the formats the caller asked for. Full-screen calls pick a back end through the
 * map, rewarded ads through one switch, and app-open ads either join a full-screen group or use
 * the standard format. Static banner and overlay calls find the running core through its per-world
 * record.
 */
using Talvane.Game.Shell;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>
/// Sends each format and placement to the standard network or to the native ads. Until it is set up nothing is
/// ready, and without consent nothing is requested.
/// </summary>
public sealed class Game3DCore2 : AdsCore
{
    /// <summary>
    /// Each of these two names serves both as the group to initialize and as the placement to check
    /// and show, so the configuration must use it for both.
    /// </summary>
    public const string Fa_launch = "fw_fa_launch";
    public const string Fa_resume = "fw_fa_resume";

    private MobileAdsMediation? mobileAdsMediation;
    private AndroidMediation? androidMediation;
    private bool isInitStats;
    private CoreConfigs configs = new();
    /// <summary>
    /// Placement to back end: true means native, false means standard. It is empty until InitStats
    /// fills it.
    /// </summary>
    private Dictionary<string, bool> useFSNA = [];
    private StructAdsConfig.OverlayInfo overlayConfigs = new();

    private static Game3DCore2? ins => World.Local<Recorded<Game3DCore2>>().Value;

    // Whatever may request an ad goes through these two, which are none without consent.
    private MobileAdsMediation? Standard => mobileAdsMediation is { CanRequestAds: true } ? mobileAdsMediation : null;
    /// <summary>
    /// Hangs on Standard, so a native mediation that already exists still counts as none while the
    /// network may not request ads. Both are evaluated again at each use, so a change in consent
    /// takes effect at once.
    /// </summary>
    private AndroidMediation? Native => Standard is null ? null : androidMediation;
    private bool IsRewardNative => configs.rwna_info.IsEnable;

    public static void StopReloadFA(string pos)
    {
        // Uses the field rather than Native, so that reloading can be stopped even when consent
        // does not allow requests.
        if (ins?.IsNative(pos) is not null)
            ins.androidMediation?.StopReloadFS(pos);
    }

    public static void InitializeBNNA() => ForBanner("Init")?.InitializeBanner();

    public static bool IsBNNAReady() => ForBanner("Get ready")?.IsBannerReady ?? false;

    public static void ShowBNNA() => ForBanner("Show")?.ShowBanner();

    public static bool BNNAIsShowing() => ForBanner("Show")?.BannerIsShowing() ?? false;

    public static void HideBNNA() => ForBanner("Hide")?.HideBanner();

    public static void ClearBNNA() => ForBanner("Clear")?.ClearBanner();

    public static void ExpandBNNA() => ForBanner("Expand")?.ExpandBanner();

    public static void StopReloadBNNA() => ForBanner("Stop Reload")?.StopReloadBanner();

    public static void InitializeONA(string group)
    {
        // A group name cannot be looked up as a placement, so just the overall overlay switch is
        // tested here; the switch of each placement is tested later by ForOverlay.
        if (ins?.Native is not { } native)
            Log.Warning("[ONA Android] Init fail - Mediation Null");
        else if (!ins.overlayConfigs.IsEnable)
            Log.Warning("[ONA Android] Init fail - Enable false");
        else
            native.InitializeOverlay(group);
    }

    public static bool IsONAReady(string pos) => ForOverlay("Get ready", pos)?.IsOverlayReady(pos) ?? false;

    public static void ShowONA(string pos, float x, float y) => ForOverlay("Show", pos)?.ShowOverlay(pos, x, y);

    public static void ShowONA(string pos) => ForOverlay("Show", pos)?.ShowOverlay(pos);

    public static void ClearONA(string pos) => ForOverlay("Clear", pos)?.ClearOverlay(pos);

    public static void CloseONA(string pos) => ForOverlay("Close", pos)?.CloseOverlay(pos);

    public static void StopReloadONA(string pos) => ForOverlay("Stop Reload", pos)?.StopReloadONA(pos);

    /// <summary>Only the first call counts. A text that cannot be read leaves the core without ad units.</summary>
    public override void InitStats(string configSt)
    {
        if (isInitStats)
            return;
        // Set before the text is read, so a text that fails is not tried again. IsNative also
        // reads this flag to choose between a warning and an error.
        isInitStats = true;
        Log.Info("Init stats: \n" + configSt);
        configs = RemoteText.Read<CoreConfigs>(RemoteConfig.CoreKey(Type), configSt) ?? configs;
        useFSNA = configs.GetFSNAUsageMap();
        // Taken once, so AdsManager.Config must be in place before this call; a Config object
        // swapped in later does not reach the overlay checks.
        overlayConfigs = AdsManager.Config.Overlay;
        mobileAdsMediation = new MobileAdsMediation(
            configs.interstitialInfos,
            configs.immersiveInfos,
            configs.mobileads_idRW,
            configs.mobileads_idBN,
            configs.mobileads_idAO,
            configs.mobileads_idMREC
        );
        androidMediation = new AndroidMediation(
            configs.fsna_infos,
            configs.rwna_info,
            configs.ona_infos,
            configs.bnna_info
        );
        // Needs both flags: a banner that is set to show itself but is not enabled gives false, as
        // does a missing banner section.
        mobileAdsMediation.Banner.BN_IsAutoShow = AdsManager.Config.Banner is { IsEnable: true, IsAutoShow: true };
    }

    /// <summary>
    /// Does nothing before InitStats, as there is no mediation yet. The formats start inside the
    /// callback and pass through Standard and Native again, so consent is checked at that moment.
    /// </summary>
    public override void InitializeMediation(
        bool initFA,
        bool initRW,
        bool initAO,
        bool initAR,
        bool initBN,
        bool initMRec
    ) =>
        mobileAdsMediation?.InitMediation(() =>
        {
            StructAdsConfig.AppOpenInfor appOpen = AdsManager.Config.OpenApp;
            if (initFA)
                InitializeFAAds("");
            if (initRW)
                InitializeRWAds();
            // Either flag is enough. With fa_launch false and IsShowWhenLaunch true the standard
            // app-open ad is loaded; with fa_launch true the full-screen group is, whatever the
            // other flag says.
            if (initAO && (configs.fa_launch || appOpen.IsShowWhenLaunch))
                InitializeLaunchAOAds();
            if (initAR && (configs.fa_resume || appOpen.IsShowWhenResume))
                InitializeResumeAOAds();
            if (initBN)
                InitializeBNAds();
            if (initMRec)
                InitializeMRECAds();
        });

    public override string DebugRecheckLogic() => string.Join('\n', CoreSelfCheck.Findings(AdsManager.Config, configs));

    public override void InitializeFAAds(string groupName)
    {
        // InitStats creates both mediations together and Native is none whenever Standard is, so
        // this stops the call before setup and without consent.
        if (Native is not { } native || Standard is not { } standard)
        {
            Log.Warning("[AdCore3] Android Mediation Null");
            return;
        }
        // Both are asked before either result is tested, because a group name may exist on both
        // sides. Joining the calls with || would skip the standard group whenever a native one was
        // found.
        bool isNativeGroup = native.InitializeInterstitial(groupName);
        bool isStandardGroup = standard.InitializeInterstitial(groupName);
        if (!isNativeGroup && !isStandardGroup)
            Log.Error("[AdCore3] No fa found for group '" + groupName + "'");
    }

    /// <summary>
    /// Null stands for an unlisted placement or a back end that may not be used, and both end as
    /// not ready.
    /// </summary>
    public override bool IsFAReady(string pos) =>
        IsNative(pos) switch
        {
            true => Native?.IsInterstitialReady(pos),
            false => Standard?.IsInterstitialReady(pos),
            null => null,
        } ?? false;

    public override void ShowFA(string pos)
    {
        // Kept in a local so that an unlisted placement is logged once and not once per test; it
        // then shows nothing.
        bool? isNative = IsNative(pos);
        if (isNative == true)
            Native?.ShowInterstitial(pos);
        else if (isNative == false)
            Standard?.ShowInterstitial(pos);
    }

    public override void InitializeRWAds()
    {
        // The switch alone decides, with no fallback: an enabled native ad that is unavailable
        // does not bring in the standard one. The three rewarded methods must test the same
        // switch, or one back end would load and the other show.
        if (IsRewardNative)
            Native?.InitializeRewarded();
        else
            Standard?.InitializeRewarded();
    }

    public override bool IsRWReady() => (IsRewardNative ? Native?.IsRWReady : Standard?.IsRWReady()) ?? false;

    public override void ShowRewarded()
    {
        if (IsRewardNative)
            Native?.ShowRewarded();
        else
            Standard?.ShowRewarded();
    }

    public override void InitializeBNAds() => Standard?.Banner.InitializeBNAds();

    public override bool IsBNReady() => Standard?.Banner.IsBNReady() ?? false;

    public override void ShowBanner() => Standard?.Banner.ShowBannerAd();

    public override void ShowBannerCollapsible() => Standard?.Banner.ShowBannerCollapsibleAds();

    public override void HiddenBanner() => Standard?.Banner.HiddenBanner();

    public override void DestroyBanner() => Standard?.Banner.DestroyBnAd();

    public override void InitializeLaunchAOAds() => InitializeAppOpen(configs.fa_launch, Fa_launch);

    public override bool IsLaunchAOReady() => IsAppOpenReady(configs.fa_launch, Fa_launch);

    public override void ShowLaunchAppOpen() => ShowAppOpen(configs.fa_launch, Fa_launch);

    public override void InitializeResumeAOAds() => InitializeAppOpen(configs.fa_resume, Fa_resume);

    public override bool IsResumeAOReady() => IsAppOpenReady(configs.fa_resume, Fa_resume);

    public override void ShowResumeAppOpen() => ShowAppOpen(configs.fa_resume, Fa_resume);

    public override void InitializeMRECAds() => Standard?.Mrec.InitializeMRECAds();

    public override bool IsMRECReady() => Standard?.Mrec.IsMrecReady() ?? false;

    public override void ShowMrec(SceneObject targetObj, Camera? camera = null) =>
        Standard?.Mrec.ShowMrecAd(targetObj, camera);

    public override void ShowMrec(AdPosition adPosition) => Standard?.Mrec.ShowMrecAd(adPosition);

    /// <summary>
    /// Asked of the type and not of an instance, so the size can be had before setup and without
    /// consent.
    /// </summary>
    public override Vector2 GetMrecSize() => MrecSlot.GetMrecSize();

    public override void HiddenMrec() => Standard?.Mrec.HiddenMrec();

    public override void DestroyMrec() => Standard?.Mrec.DestroyMrecAd();

    public override void UpdateMrecPos(SceneObject targetObj, Camera? camera = null) =>
        Standard?.Mrec.UpdateMrecPos(targetObj, camera);

    public override void UpdateMrecPos(AdPosition adPosition) => Standard?.Mrec.UpdateMrecPos(adPosition);

    protected override void OnCreate()
    {
        // The core of a duplicate manager is on its way out, and must not replace the one that is running.
        if (ins is not null)
            return;
        World.Local<Recorded<Game3DCore2>>().Value = this;
        // A duplicate core has already returned, so it does not add this handler a second time.
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += AppOpenCaller.OnAppOpenClosed;
    }

    private static AndroidMediation? ForBanner(string action)
    {
        // Before a core is recorded this is false. In the warning, "Enable: True" therefore points
        // to missing setup or consent, while "Enable: False" means the banner is off or no core is
        // running.
        bool isEnabled = ins?.configs.bnna_info.IsEnable ?? false;
        if (isEnabled && ins?.Native is { } native)
            return native;
        Log.Warning($"[BNNA Android] {action} fail - Mediation Null or Enable: {isEnabled}");
        return null;
    }

    private static AndroidMediation? ForOverlay(string action, string pos)
    {
        // Availability comes first, so the placement is looked up just when the native ads could
        // serve it, and the warning names the first obstacle.
        if (ins?.Native is not { } native)
            Log.Warning($"[ONA Android] {action} fail - Mediation Null");
        else if (!ins.CheckEnableOverlay(pos))
            Log.Warning($"[ONA Android] {action} fail - Pos enable false");
        else
            return native;
        return null;
    }

    private bool CheckEnableOverlay(string pos)
    {
        // The overall switch outranks the entries: with it off, a placement whose own entry is
        // enabled is still refused.
        if (!overlayConfigs.IsEnable)
            return false;
        if (overlayConfigs.Find(pos) is { } entry)
            return entry.IsEnable;
        Log.Info("[ONA Android] Check fail: " + pos);
        return false;
    }

    /// <summary>None for a placement that no group lists, which is an error once the core is set up.</summary>
    private bool? IsNative(string pos)
    {
        if (useFSNA.TryGetValue(pos, out bool isNative))
            return isNative;
        string complaint = $"[AdCore3] Android Mediation is null({androidMediation is null}) or FSNA pos is null";
        // Before setup the map is empty and any placement would miss, so a miss proves nothing
        // about the configuration and is a mere warning.
        if (isInitStats)
            Log.Error(complaint);
        else
            Log.Warning(complaint);
        return null;
    }

    private void InitializeAppOpen(bool usesGroup, string group)
    {
        if (usesGroup)
            InitializeFAAds(group);
        else
            Standard?.InitializeAppOpen();
    }

    /// <summary>
    /// The standard ad is also held back while IsOpenAdsJustClosed is set, so one does not follow
    /// straight after another. Without consent Standard is null, the pattern fails and the answer
    /// is false.
    /// </summary>
    private bool IsAppOpenReady(bool usesGroup, string group) =>
        usesGroup ? IsFAReady(group) : Standard is { IsOpenAdsJustClosed: false, IsAppOpenReady: true };

    /// <summary>
    /// Does not check readiness, so callers that care must ask IsAppOpenReady first, with the same
    /// flag and group.
    /// </summary>
    private void ShowAppOpen(bool usesGroup, string group)
    {
        if (usesGroup)
            ShowFA(group);
        else
            Standard?.ShowAppOpen();
    }
}
