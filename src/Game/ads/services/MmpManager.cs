/*
 * Asks the attribution service for the install's source, turns the network name into a source
 * number and reports the details as user properties. AskForAttribution waits until the service is
 * enabled, requests the answer and starts DetectSource beside itself. DetectSource gives up
 * waiting after a timeout, then waits for the remote configuration, first for its analytics and
 * later for its data. CompleteDetected finally puts the scripts of that source in place and
 * applies them.
 */
using System.Globalization;
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Attribution;

namespace Talvane.Game.Ads;

/// <summary>Learns where the player came from, reports it, and can choose the configuration by it.</summary>
public sealed class MmpManager : Component
{
    private const float AttributionTimeout = 7f;
    private const string DebugSourceKey = "debug_source_path";

    /// <summary>The words that give each source away, in source order.</summary>
    private static readonly string[][] SourceWords =
    [
        ["altair"],
        ["borealis"],
        ["corvus", "crv"],
        ["draco"],
    ];

    private bool _isEnable;

    public static MmpManager? Ins => World.Local<Recorded<MmpManager>>().Value;

    /// <summary>The attribution has arrived.</summary>
    public static ref Action? OnNetworkReady => ref World.Local<Shared>().OnNetworkReady;

    public InstallAttribution? MmpAttri { get; private set; }
    public bool AttributionFromMmpReady => MmpAttri is not null;
    public string NetworkName { get; private set; } = "";

    /// <summary>-1 for a source that has no configuration of its own.</summary>
    public int UserSourceOrder { get; private set; } = -1;

    private static IAttribution Service => OutsideServices.Current.Attribution;

    public static void SetPropertyMmpAttribution(string propertyName, string? value) =>
        AnalyticsEvent.SetUserProperty(propertyName, value ?? "");

    public static void ChangeCustomConfigIfAble(string customConfigScript)
    {
        // An empty script leaves the current configuration as it is.
        if (customConfigScript.Length > 0)
            RemoteConfig.Ins?.custom_config = customConfigScript;
    }

    public static void ChangeAdsConfigIfAble(string adsConfigScript)
    {
        if (adsConfigScript.Length > 0)
            RemoteConfig.Ins?.ads_config = adsConfigScript;
    }

    public void CompleteDetected()
    {
        // The source picks the configuration just in MMP mode; in other modes it is still detected
        // and reported.
        if (NetConfigsSO.Ins.SetupAdType != InitNetType.MMP || RemoteConfig.Ins is not { } remote)
            return;
        (string custom, string ads) = UserSourceOrder switch
        {
            0 => (remote.custom_config_altair, remote.ads_config_altair),
            1 => (remote.custom_config_borealis, remote.ads_config_borealis),
            2 => (remote.custom_config_crv, remote.ads_config_crv),
            3 => (remote.custom_config_draco, remote.ads_config_draco),
            _ => ("", ""),
        };
        ChangeCustomConfigIfAble(custom);
        ChangeAdsConfigIfAble(ads);
        remote.Apply();
    }

    protected override void OnCreate() => World.Local<Recorded<MmpManager>>().Value ??= this;

    protected override void OnStart() => StartRoutine(AskForAttribution());

    private IEnumerator<Wait> AskForAttribution()
    {
        // Asked again each frame, so several answers may arrive; |= keeps a later "no" from
        // undoing a "yes".
        Action<bool> onAnswer = isEnabled => _isEnable |= isEnabled;
        while (!_isEnable)
        {
            Service.AskIsEnabled(onAnswer);
            yield return Wait.Frame;
        }
        Service.AskAttribution(attribution => MmpAttri = attribution);
        // Started once the service is enabled, so the timeout does not include the wait for that.
        StartRoutine(DetectSource());
        // Has no timeout, so OnNetworkReady can fire long after DetectSource has given up, or not
        // at all.
        yield return Wait.Until(() => AttributionFromMmpReady);
        OnNetworkReady.SafeInvoke();
    }

    private IEnumerator<Wait> DetectSource()
    {
        float deadline = Clock.Time + AttributionTimeout;
        yield return Wait.Until(() => AttributionFromMmpReady || Clock.Time >= deadline);
        NetworkName = MmpAttri is null ? "time_out" : Master.ConvertString(MmpAttri.Network);
        yield return Wait.Until(() => RemoteConfig.Ins is { isAnalyticsInitialized: true });

        if (FW_SETUP.Ins.IsDebugRunTime && Preferences.GetString(DebugSourceKey) is { Length: > 0 } testersSource)
            NetworkName = testersSource;
        // The first matching row wins and case counts: a name containing "crv" gives 2. No match,
        // as with "time_out", gives -1.
        UserSourceOrder = Array.FindIndex(SourceWords, words => words.Any(NetworkName.Contains));
        // Tests the attribution and not the name, so one that arrives after the timeout but before
        // this point is still reported.
        if (MmpAttri is not null)
            Report(MmpAttri);
        yield return Wait.Until(() => RemoteConfig.Ins is { isDataFetched: true });
        CompleteDetected();
    }

    private static void Report(InstallAttribution attribution)
    {
        SetPropertyMmpAttribution("user_network", attribution.Network);
        SetPropertyMmpAttribution("user_campaign", attribution.Campaign);
        SetPropertyMmpAttribution("user_creative", attribution.Creative);
        // The invariant culture keeps 1.5 as "1.5" on devices that write "1,5". Without a cost the
        // property is not set.
        if (attribution.CostAmount is { } cost)
            SetPropertyMmpAttribution("user_cost", cost.ToString(CultureInfo.InvariantCulture));
    }

    private sealed class Shared
    {
        public Action? OnNetworkReady;
    }
}
