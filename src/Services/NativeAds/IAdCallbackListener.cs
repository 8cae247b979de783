namespace Talvane.Services.NativeAds;

/// <summary>The library's record of one paid impression; the value is in millionths of the currency.</summary>
public sealed record PaidEvent(
    string AdUnit,
    long AdValue,
    string CurrencyCode,
    int PrecisionType,
    string MediationAdapterName
);

/// <summary>What the native-ads library reports about one instance, possibly from a thread of its own.</summary>
public interface IAdCallbackListener
{
    void onAdLoaded(string adUnit);
    void onAdFailedToLoad(string adUnit, string error);
    void onAdOpened(string adUnit);
    void onAdClosed(string adUnit);
    void onAdClicked(string adUnit);
    void onAdDisplayed(string adUnit);
    void onAdDisplayable();
    void onPaidAdImpressionEvent(PaidEvent? paid);
    void onAllPaidAdImpressionEvent(PaidEvent[]? paid);
    void onAllAdsFailed();
    void onAllAdsSuccess();
    void onAdFullScreenDisplayed();
    void onAdFullScreenClosed();
    void onAdOverlayClosed();
    void onAdOverlayDisplayed();
    void onBannerCollapsed();
}
