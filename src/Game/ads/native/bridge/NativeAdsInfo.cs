/*
 * Copies the values of a library payment and turns them into an analytics impression; FSNAControl
 * reports it before raising its own paid event.
 */
using Talvane.Services.NativeAds;

namespace Talvane.Game.Ads;

/// <summary>One paid impression of a native ad.</summary>
public sealed class NativeAdsInfo(PaidEvent paid)
{
    public readonly string adUnit = paid.AdUnit;

    /// <summary>In millionths of the currency.</summary>
    public readonly long adValue = paid.AdValue;
    public readonly string currencyCode = paid.CurrencyCode;
    public readonly int precisionType = paid.PrecisionType;
    public readonly string mediationAdapterName = paid.MediationAdapterName;

    /// <summary>
    /// An adValue of 1,500,000 gives 1.5 in the unit of currencyCode.
    /// </summary>
    public float Revenue => AnalyticsEvent.FromMicros(adValue);

    /// <summary>
    /// LastInterstitialPos is read when this runs, not when the payment came in.
    /// </summary>
    internal void ReportImpression(string adFormat) =>
        AnalyticsEvent.LogEventAdImpression(
            adFormat,
            AnalyticsEvent.AdPlatform,
            mediationAdapterName,
            adUnit,
            AdsManager.LastInterstitialPos,
            isShow: true,
            Revenue,
            currencyCode
        );
}
