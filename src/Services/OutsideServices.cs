/*
 * Bundles one implementation of each outside service and hands the whole set out through Current.
 * The set is kept in World.Local storage and must be assigned, as StandIns.Install does, before
 * the first read, which otherwise throws.
 */
using Talvane.Services.Ads;
using Talvane.Services.Analytics;
using Talvane.Services.Attribution;
using Talvane.Services.Connectivity;
using Talvane.Services.Consent;
using Talvane.Services.NativeAds;
using Talvane.Services.RemoteSettings;
using Talvane.Services.StoreReview;

namespace Talvane.Services;

/// <summary>Everything outside the game that it talks to. Each answers later, on the main thread, if at all.</summary>
public sealed record OutsideServices(
    IConnectivity Connectivity,
    IConsent Consent,
    IMobileAds MobileAds,
    IAdsActivityBridge NativeAds,
    IRemoteSettings RemoteSettings,
    IAnalytics Analytics,
    IAttribution Attribution,
    IStoreReview StoreReview
)
{
    public static OutsideServices Current
    {
        get => World.Local<Installed>().Services ?? throw new InvalidOperationException("No services are installed.");
        set => World.Local<Installed>().Services = value;
    }

    /// <summary>
    /// A mutable holder for World.Local to keep, so that the setter can swap the whole record.
    /// Services stays null until then.
    /// </summary>
    private sealed class Installed
    {
        public OutsideServices? Services;
    }
}
