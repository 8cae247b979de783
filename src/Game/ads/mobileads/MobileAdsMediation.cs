/*
 * Owns the network's ad slots and gets them permission to run. InitMediation gathers consent, with
 * the game clock stopped meanwhile, and starts the network once ads may be requested. Callers then
 * initialise a format, ask whether it is ready and show it, by position where there can be
 * several. The current instance and the start-up flags live in a Shared object fetched through
 * World.Local, so static members reach them, while the slots and the consent controller belong to
 * the instance.
 */
using System.Text;
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The standard ad network: gathers consent, starts it, and keeps one slot for each of its formats.</summary>
public sealed class MobileAdsMediation
{
    private const string Prefix = "[MobileAds Mediation] ";

    private readonly InterstitialControl[] listFA;
    private readonly List<ImmersiveControl> listImmersive;
    private readonly RewardedSlot rewarded;
    private readonly AppOpenSlot appOpen;
    private MobileAdsConsentController? _consentController;
    private bool isInit;

    public MobileAdsMediation(
        InterstitialInfo[] faInfos,
        List<ImmersiveInfo> immersiveInfos,
        string idRW,
        string idBN,
        string idAO,
        string idMrec
    )
    {
        Log.Info("MobileAds Mediation Init");
        State.Ins = this;
        listFA = [.. faInfos.Select(info => new InterstitialControl(info))];
        listImmersive = [.. immersiveInfos.Select(info => new ImmersiveControl(info))];
        rewarded = new RewardedSlot(idRW);
        appOpen = new AppOpenSlot(idAO);
        Banner = new BannerSlot(idBN);
        Mrec = new MrecSlot(idMrec);
    }

    /// <summary>
    /// For a setup with only app-open and rectangle ads: no interstitial group or immersive place
    /// is built, and the rewarded and banner slots get empty ids.
    /// </summary>
    public MobileAdsMediation(string idAO, string idMrec)
        : this([], [], idRW: "", idBN: "", idAO, idMrec) { }

    public static MobileAdsMediation? Ins => State.Ins;

    /// <summary>The network has answered its start, well or badly. Without consent it is never started.</summary>
    public static bool IsInitComplete => State.IsInitComplete;

    public BannerSlot Banner { get; }
    public MrecSlot Mrec { get; }
    public bool CanRequestAds => _consentController?.CanRequestAds ?? false;
    public bool IsAppOpenReady => appOpen.IsReady;
    public bool IsOpenAdsJustClosed => appOpen.isOpenAdsJustOpened;

    private static Shared State => World.Local<Shared>();
    private static IMobileAds Sdk => OutsideServices.Current.MobileAds;

    public static string GetDeviceId()
    {
        try
        {
            // The id's ASCII bytes are hashed to 16 bytes and written as 32 upper-case hex digits.
            // The consent request and the ad configuration both take this form, so they name the
            // same device.
            return Convert.ToHexString(Md5.HashData(Encoding.ASCII.GetBytes(Sdk.DeviceId)));
        }
        catch (Exception error)
        {
            Log.Error("[MobileAds] Failed to get device ID: " + error.Message);
            // A failure yields a fixed word instead of an exception, so consent and start-up carry
            // on.
            return "UNKNOWN";
        }
    }

    public static float GetScreenDensity() => Screen.Density;

    /// <summary>The completion runs once: when the network has started, or when consent has ended without allowing ads.</summary>
    public void InitMediation(Action? onComplete)
    {
        // The first flag is shared and the second belongs to this instance; when either is set,
        // the call ends here and its completion is not run.
        if (IsInitComplete || isInit)
            return;
        isInit = true;
        _consentController = new MobileAdsConsentController();
        Sdk.PausesGame = true;
        if (FW_SETUP.Ins.UseMobileAdsTestID)
            MarkAsTestDevice();
        // Consent already held lets the network start without waiting for the consent flow. That
        // flow still runs below to refresh the state, and its own call to InitializeMobileAds then
        // returns at the guard.
        if (CanRequestAds)
            InitializeMobileAds(onComplete);
        InitializeMobileAdsConsent(_consentController, onComplete);
    }

    /// <summary>False when there is no such group; an empty name means the first.</summary>
    public bool InitializeInterstitial(string groupName)
    {
        InterstitialControl? group = listFA.ByGroup(groupName);
        group?.InitializeInterstitial();
        return group is not null;
    }

    public bool IsInterstitialReady(string pos) =>
        listFA
            .ByPos(pos, "[FA MobileAds] IsInterstitialReady: No interstitial found for position '")
            ?.IsInterstitialReady()
        ?? false;

    public void ShowInterstitial(string pos) =>
        listFA
            .ByPos(pos, "[FA MobileAds] ShowInterstitial: No interstitial available to show for position '")
            ?.ShowInterstitial();

    public void InitializeRewarded() => rewarded.Initialize("[RW MobileAds] Initialize Rewarded");

    public bool IsRWReady() => rewarded.IsReady;

    public void ShowRewarded() => rewarded.Show();

    public void InitializeAppOpen() => appOpen.Initialize("[AO MobileAds] Initialize App Open");

    public void ShowAppOpen() => appOpen.Show();

    public void InitImmersive(string pos) => FindImmersive(pos)?.InitializeImmersive();

    public void ShowImmersive(string pos, SceneObject parent) => FindImmersive(pos)?.ShowImmersiveAd(parent);

    public void DestroyImmersive(string pos) => FindImmersive(pos)?.DestroyImmersiveAd();

    public bool ImmersiveIsReady(string pos) => FindImmersive(pos)?.ImmersiveReady() ?? false;

    private static void MarkAsTestDevice()
    {
        string deviceId = GetDeviceId();
        Log.Info("[MobileAds] Your test device ID: " + deviceId);
        Sdk.Configuration = new RequestConfiguration(
            [deviceId, "SIMULATOR"],
            MaxContentRating: "T",
            IsChildDirected: null,
            IsUnderAge: false
        );
    }

    private static void InitializeMobileAdsConsent(MobileAdsConsentController consent, Action? onComplete)
    {
        Log.Info(Prefix + "Gathering consent.");
        // Time stands still while the player may be facing a form; the callback sets it going
        // again before it starts the network or runs the completion.
        Clock.Scale = 0f;
        consent.GatherConsent(error =>
        {
            if (error is null)
                Log.Info(Prefix + "Consent updated: " + OutsideServices.Current.Consent.Status);
            else
                Log.Error("[MobileAds Mediation] Failed to gather consent with error: " + error);
            Clock.Scale = 1f;
            // An error does not decide the outcome: an earlier answer may still allow ads, so only
            // CanRequestAds is asked.
            if (consent.CanRequestAds)
                InitializeMobileAds(onComplete);
            else
                onComplete.SafeInvoke();
        });
    }

    private static void InitializeMobileAds(Action? onComplete)
    {
        // A pending or successful start gives _isInitialized a value, and any answer sets
        // IsInitComplete, so either one turns a second start away.
        if (State._isInitialized.HasValue || IsInitComplete)
            return;
        State._isInitialized = false;
        Log.Info(Prefix + "Initializing.");
        Sdk.Initialize(adapters =>
        {
            // The flag goes up and the completion runs before the adapters are looked at, so the
            // game moves on after a failed start too.
            State.IsInitComplete = true;
            onComplete.SafeInvoke();
            ReportStart(adapters);
        });
    }

    private static void ReportStart(IReadOnlyDictionary<string, AdapterState>? adapters)
    {
        if (adapters is null)
        {
            Log.Error(Prefix + "Initialization failed.");
            State._isInitialized = null;
            return;
        }
        foreach ((string name, AdapterState state) in adapters)
            Log.Info($"[MobileAds Mediation] Adapter {name} is {state}");
        Log.Info(Prefix + "Initialization complete.");
        State._isInitialized = true;
    }

    private ImmersiveControl? FindImmersive(string pos)
    {
        // The match is exact and the first one wins. A miss is logged and gives null, which makes
        // the callers do nothing, or answer false when asked about readiness.
        ImmersiveControl? slot = listImmersive.Find(candidate => candidate.Pos == pos);
        if (slot is null)
            Log.Error("[Immersive MobileAds] No Immersive found for position '" + pos + "'");
        return slot;
    }

    private sealed class Shared
    {
        public MobileAdsMediation? Ins;
        public bool IsInitComplete;

        /// <summary>False while a start is pending; none before one, and after one that failed.</summary>
        public bool? _isInitialized;
    }
}
