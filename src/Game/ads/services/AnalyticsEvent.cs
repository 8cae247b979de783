/*
 * Sends events and user properties to the analytics service, then tells local listeners and, when
 * debugging is on, echoes them to the log. The ad methods put their arguments into a common
 * parameter list in LogAdEvent, which drops the event unless revenue tracking by event is on and
 * otherwise hands it to LogEvent. Ad revenue takes a separate path to the attribution service. The
 * listeners are kept per world, not in static fields.
 */
using Talvane.Services;
using Talvane.Services.Analytics;
using Talvane.Services.Attribution;

namespace Talvane.Game.Ads;

/// <summary>A local listener to analytics.</summary>
public delegate void AnalyticsEventAction<in T>(T info);

/// <summary>An event that has been sent.</summary>
public readonly record struct AnalyticsEventLogInfo(string EventName, AnalyticsParameter[] Parameters);

/// <summary>A user property that has been set.</summary>
public readonly record struct AnalyticsEventPropertyInfo(string PropertiesName, string Value);

/// <summary>The one way to send analytics. Ad events go out only while the ads configuration asks for them.</summary>
public static class AnalyticsEvent
{
    public const string AdPlatform = "mobileads_sdk";
    private const string EventEcho = "<color=blue>ANALYTICS EVENT:</color> ";

    /// <summary>
    /// Returned by reference so that callers can add and remove listeners with += and -= directly
    /// on the world's own field.
    /// </summary>
    public static ref AnalyticsEventAction<AnalyticsEventLogInfo>? EventLogHandler =>
        ref World.Local<Listeners>().EventLog;
    public static ref AnalyticsEventAction<AnalyticsEventPropertyInfo>? PropertyChangedHandler =>
        ref World.Local<Listeners>().PropertyChanged;

    private static IAnalytics Service => OutsideServices.Current.Analytics;
    private static bool IsEchoed => NetConfigsSO.Ins.analyticsDebuggable;

    public static void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        Service.LogEvent(eventName, parameters);
        // The service already has the event when the listeners run, and they run through
        // SafeHandler, as outside code may fail.
        SafeHandler(() => EventLogHandler?.Invoke(new(eventName, parameters)));
        if (!IsEchoed)
            return;
        // Numbers from 1, each on its own line: two parameters give "1. a = x" and "2. b = y"
        // below the event name.
        string lines = string.Concat(
            parameters.Select((parameter, i) => $"\n{i + 1}. {parameter.Name} = {parameter.Value}")
        );
        Log.Info(EventEcho + eventName + (parameters.Length > 0 ? ": " + lines : ""));
    }

    public static void SetUserProperty(string propertiesName, string value)
    {
        Service.SetUserProperty(propertiesName, value);
        SafeHandler(() => PropertyChangedHandler?.Invoke(new(propertiesName, value)));
        if (IsEchoed)
            Log.Info("<color=yellow>ANALYTICS USER PROPERTY:</color> " + propertiesName + ": " + value);
    }

    public static void TrackScene(string sceneName)
    {
        // Goes straight to the service, so EventLogHandler does not hear of scenes. The name is
        // normalized first: "Main Menu" is sent as "main_menu", while the echo keeps the original.
        Service.LogEvent(
            "screen_view",
            [new("screen_name", sceneName.ToLower().Replace(' ', '_')), new("screen_class", Application.Name)]
        );
        if (IsEchoed)
            Log.Info("<color=blue>ANALYTICS LOG SCENE:</color> " + sceneName);
    }

    public static void LogEventAdRequest(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        bool isLoad,
        int loadTime
    ) =>
        LogAdEvent(
            "ad_request",
            adFormat,
            adMediation,
            adSource,
            adUnitId,
            Flag("is_load", isLoad),
            new("load_time", $"{loadTime}")
        );

    /// <summary>The revenue always goes to attribution, whether or not the event is sent.</summary>
    public static void LogEventAdImpression(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        string placement,
        bool isShow,
        double adValue,
        string currencyCode
    )
    {
        // Must stay outside LogAdEvent, whose tracking check would otherwise hold back the revenue
        // too. The order of arguments differs from this method's: value and currency come before
        // source and unit, and several are strings, so the compiler would not catch a swap.
        MmpAdImpression(adMediation, adValue, currencyCode, adSource, adUnitId, placement);
        AnalyticsParameter[] details =
        [
            At(placement),
            Flag("is_show", isShow),
            new("value", adValue),
            new("currency", currencyCode),
        ];
        LogAdEvent("ad_impression", adFormat, adMediation, adSource, adUnitId, details);
    }

    public static void LogEventAdClick(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        string placement
    ) => LogAdEvent("ad_click", adFormat, adMediation, adSource, adUnitId, At(placement));

    public static void LogEventAdExpanded(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        string placement
    ) => LogAdEvent("ad_expanded", adFormat, adMediation, adSource, adUnitId, At(placement));

    public static void LogEventAdCollapsed(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        string placement
    ) => LogAdEvent("ad_collapsed", adFormat, adMediation, adSource, adUnitId, At(placement));

    public static void LogEventAdComplete(
        string adFormat,
        string adMediation,
        string adSource,
        string adUnitId,
        string placement,
        int adDuration
    ) =>
        LogAdEvent(
            "ad_complete",
            adFormat,
            adMediation,
            adSource,
            adUnitId,
            At(placement),
            new("ad_duration", $"{adDuration}")
        );

    /// <summary>
    /// LogEventAdImpression already calls this, so calling both for one impression would report its
    /// revenue twice.
    /// </summary>
    public static void MmpAdImpression(
        string platform,
        double adRev,
        string currencyCode,
        string adSource,
        string adsUnitName,
        string adsPlacement
    ) =>
        OutsideServices.Current.Attribution.Track(
            new AdRevenue(platform, adRev, currencyCode, adSource, adsUnitName, adsPlacement)
        );

    public static void SafeHandler(Action action) => Log.Guard(action);

    /// <summary>
    /// The float divisor keeps the fraction: 2,500,000 micros give 2.5, and 500,000 give 0.5 where
    /// whole-number division would give 0.
    /// </summary>
    internal static float FromMicros(long micros) => micros / 1_000_000f;

    private static void LogAdEvent(
        string name,
        string format,
        string platform,
        string source,
        string unitId,
        params AnalyticsParameter[] details
    )
    {
        // The one gate for ad events. A new ad event should go through here and not call LogEvent
        // itself, or it would ignore the configuration.
        if (!AdsManager.IsTrackingRevByEvent)
            return;
        LogEvent(
            name,
            [
                new("ad_format", format),
                new("ad_platform", platform),
                new("ad_source", source),
                new("ad_unit_id", unitId),
                .. details,
            ]
        );
    }

    private static AnalyticsParameter At(string placement) => new("placement", placement);

    /// <summary>
    /// Sent as the text "1" or "0", not as a boolean.
    /// </summary>
    private static AnalyticsParameter Flag(string name, bool isSet) => new(name, isSet ? "1" : "0");

    /// <summary>
    /// A class, so that the handler properties can return references to its fields.
    /// </summary>
    private sealed class Listeners
    {
        public AnalyticsEventAction<AnalyticsEventLogInfo>? EventLog;
        public AnalyticsEventAction<AnalyticsEventPropertyInfo>? PropertyChanged;
    }
}
