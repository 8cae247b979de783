/*
 * Passes revenue on in two ways: ad revenue goes out as an analytics event, while store purchases
 * go straight to the attribution service.
 */
using Talvane.Services;
using Talvane.Services.Attribution;

namespace Talvane.Game.Ads;

/// <summary>Sends revenue to the attribution service.</summary>
public static class MmpWrapper
{
    public static void TrackAdRevenue(
        string platform,
        double adRev,
        string currencyCode,
        string adSource,
        string adsUnitName,
        string adsPlacment
    ) => AnalyticsEvent.MmpAdImpression(platform, adRev, currencyCode, adSource, adsUnitName, adsPlacment);

    /// <summary>
    /// The event name is read from the asset at each call.
    /// </summary>
    public static void TrackIAPRevenue(float localizedPrice, string isoCurrencyCode) =>
        OutsideServices.Current.Attribution.Track(
            new PurchaseRevenue(NetConfigsSO.Ins.MmpEventIAP, localizedPrice, isoCurrencyCode)
        );
}
