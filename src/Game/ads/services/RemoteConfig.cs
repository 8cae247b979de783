/*
 * Brings in the configuration texts through a chain of callbacks: OnStart has the analytics
 * dependencies checked, OnDependenciesChecked sets the defaults and starts the fetch, and
 * OnFetched leads to RefrectProperties, directly or through Activate. There the texts are read
 * from the remote settings service and cached in Preferences, which supply defaults for the next
 * run. The two events live in World.Local, outside the component, so listeners can subscribe
 * before it exists. Apply hands on whatever ads_config and ad_core_configs hold at that moment.
 */
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Analytics;
using Talvane.Services.RemoteSettings;

namespace Talvane.Game.Ads;

/// <summary>Fetches the configuration texts once. When that fails, those of the last run or of the asset apply.</summary>
public sealed class RemoteConfig : Component
{
    public const string AdsKey = "ads_config";
    public const string CustomKey = "custom_config";
    public const string NativeKey = "mobileads_native_config";

    /// <summary>
    /// Counts as unavailable until the check answers, which keeps isAnalyticsInitialized false up
    /// to then.
    /// </summary>
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private AdCoreType[] listAdCores = [];

    public static RemoteConfig? Ins => World.Local<Recorded<RemoteConfig>>().Value;

    /// <summary>The ads configuration is in force.</summary>
    public static ref Action? OnFetchComplete => ref World.Local<Shared>().OnFetchComplete;

    /// <summary>Every text has been read.</summary>
    public static ref Action? OnAllJsonsComplete => ref World.Local<Shared>().OnAllJsonsComplete;

    public bool isAnalyticsInitialized => dependencyStatus == DependencyStatus.Available;
    /// <summary>
    /// Turns true after any outcome of the fetch, failures included, once the texts are read. It
    /// means that reading is over, not that new data came.
    /// </summary>
    public bool isDataFetched { get; private set; }
    public AdCoreConfigs ad_core_configs { get; private set; } = AdCoreConfigs.Empty;
    public string ads_config { get; internal set; } = "";
    public string ads_config_altair { get; private set; } = "";
    public string ads_config_borealis { get; private set; } = "";
    public string ads_config_crv { get; private set; } = "";
    public string ads_config_draco { get; private set; } = "";
    public string custom_config { get; internal set; } = "";
    public string custom_config_altair { get; private set; } = "";
    public string custom_config_borealis { get; private set; } = "";
    public string custom_config_crv { get; private set; } = "";
    public string custom_config_draco { get; private set; } = "";

    private static IRemoteSettings Service => OutsideServices.Current.RemoteSettings;
    private static NetConfigsSO Asset => NetConfigsSO.Ins;
    private static bool UsesNativeUnits => MobileAdsNativeConfigs.Ins is { IsAble: true };

    /// <summary>
    /// The number of the enum value is part of the key, so a value of 2 gives ad_core_config_2.
    /// Renumbering AdCoreType would change both the remote key and the cached one.
    /// </summary>
    public static string CoreKey(AdCoreType type) => $"ad_core_config_{(int)type}";

    public static string GetDefaultCoreConfig(AdCoreType type)
    {
        if (!Enum.IsDefined(type))
            Log.Warning($"No default config found for {type}");
        return Asset.AdCoreConfigsDefault?.TextOf(type) ?? "";
    }

    public string GetAdCoreValueByType(AdCoreType type) => ad_core_configs.TextOf(type);

    /// <summary>Hands the texts to the ads manager, and tells the listeners.</summary>
    internal void Apply()
    {
        // Both calls come before the announcement, so listeners find that the ads manager already
        // has its texts.
        AdsManager.InitAdsConfig(ads_config);
        AdsManager.InitMediation(ad_core_configs);
        Announce(OnFetchComplete);
    }

    protected override void OnCreate() => World.Local<Recorded<RemoteConfig>>().Value = this;

    protected override void OnStart()
    {
        Post("Init Analytics");
        OutsideServices.Current.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    private static void Post(string status) => FW_Event.FB_UpdateStatus.SafeInvoke(status);

    // One listener's failure must not cut off the others.
    private static void Announce(Action? listeners)
    {
        // With nobody subscribed the delegate is null, and the enumeration is simply empty.
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (!isAnalyticsInitialized)
        {
            Log.Error("Could not resolve all Analytics dependencies: " + status);
            return;
        }
        // Must come before Defaults, which adds a key for each type listed here. Without an ads
        // manager the list stays empty, and ReadCore then gives empty texts.
        listAdCores = [.. AdsManager.Ins?.ListAvailableAdCore.Select(core => core.Type) ?? []];
        Service.SetDefaults(Defaults());
        Post("RemoteConfig configured and ready, cache: " + false);
        Service.Fetch(cacheAge: TimeSpan.Zero, OnFetched);
    }

    private Dictionary<string, string> Defaults()
    {
        var builtIn = new Dictionary<string, string>
        {
            [AdsKey] = Asset.AdsConfigsDefault,
            [CustomKey] = Asset.CustomConfigsDefault,
        };
        if (UsesNativeUnits)
            builtIn[NativeKey] = Asset.AdCoreConfigsDefault?.MobileAdsNative ?? "";
        foreach (AdCoreType type in listAdCores)
            builtIn[CoreKey(type)] = GetDefaultCoreConfig(type);
        // A text cached by an earlier run beats the built-in one, which serves as the fallback for
        // a key that Preferences does not hold.
        return builtIn.ToDictionary(entry => entry.Key, entry => Preferences.GetString(entry.Key, entry.Value));
    }

    private void OnFetched(FetchResult result)
    {
        Post(result.Status == FetchStatus.Canceled ? "Fetch canceled" : "Fetch completed successfully!");
        switch (result.Status)
        {
            case FetchStatus.Success:
                // Activate gets RefrectProperties as its callback, so this case returns instead of
                // breaking; otherwise the texts would be read and the listeners told a second
                // time.
                Service.Activate(RefrectProperties);
                Post($"Remote data loaded and ready (last fetch time {result.FetchTime}).");
                return;
            case FetchStatus.Pending:
                Post("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Post("Fetch throttled until " + result.ThrottledUntil);
                break;
            case FetchStatus.Error:
                Post("Fetch failed for unknown reason");
                break;
        }
        // The other statuses end here, Canceled too, though it has no case. The texts are still
        // read, so the listeners are not left waiting after a failed fetch.
        RefrectProperties();
    }

    private void RefrectProperties()
    {
        ReadTexts();
        // These listeners run before isDataFetched is set, while those of OnFetchComplete find it
        // true.
        Announce(OnAllJsonsComplete);
        Preferences.Save();
        isDataFetched = true;
        // RemoteConfigs applies the new texts now. Awake only tells the listeners and leaves the
        // ads manager alone. Under MMP neither branch runs, so OnFetchComplete waits for a call of
        // Apply.
        if (Asset.SetupAdType == InitNetType.RemoteConfigs)
            Apply();
        else if (Asset.SetupAdType == InitNetType.Awake)
            Announce(OnFetchComplete);
    }

    private void ReadTexts()
    {
        ads_config = ReadAndCache(AdsKey);
        ads_config_altair = ReadAndCache("ads_config_altair");
        ads_config_borealis = ReadAndCache("ads_config_borealis");
        ads_config_crv = ReadAndCache("ads_config_crv");
        ads_config_draco = ReadAndCache("ads_config_draco");
        ad_core_configs = new AdCoreConfigs(
            ReadCore(AdCoreType.Core0),
            ReadCore(AdCoreType.Core1),
            ReadCore(AdCoreType.Core2),
            ReadCore(AdCoreType.Core3),
            UsesNativeUnits ? ReadAndCache(NativeKey, cachesEmpty: false) : ""
        );
        custom_config = ReadAndCache(CustomKey);
        custom_config_altair = ReadAndCache("custom_config_altair");
        custom_config_borealis = ReadAndCache("custom_config_borealis");
        custom_config_crv = ReadAndCache("custom_config_crv");
        custom_config_draco = ReadAndCache("custom_config_draco");
    }

    /// <summary>
    /// A type that is not in listAdCores is neither asked for nor cached.
    /// </summary>
    private string ReadCore(AdCoreType type) =>
        listAdCores.Contains(type) ? ReadAndCache(CoreKey(type), cachesEmpty: false) : "";

    /// <summary>
    /// With cachesEmpty, an empty answer overwrites the cached text; without it, the text of an
    /// earlier run stays as the next default. The caller gets the service's answer either way.
    /// </summary>
    private static string ReadAndCache(string key, bool cachesEmpty = true)
    {
        string text = Service.GetString(key);
        if (cachesEmpty || text.Length > 0)
            Preferences.SetString(key, text);
        return text;
    }

    private sealed class Shared
    {
        public Action? OnFetchComplete;
        public Action? OnAllJsonsComplete;
    }
}
