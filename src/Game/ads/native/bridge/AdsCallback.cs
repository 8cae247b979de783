/*
 * Receives the library's calls for one instance and raises the matching event at once, on the
 * calling thread, without queueing or catching exceptions. Payments are first converted to
 * NativeAdsInfo, so subscribers do not handle the library's own type. AdsBridgeInstance owns the
 * object and exposes these events to the game.
 */
using Talvane.Services.NativeAds;

namespace Talvane.Game.Ads;

/// <summary>Turns the library's callbacks for one instance into events, on whatever thread they come.</summary>
public sealed class AdsCallback : IAdCallbackListener
{
    public event Action<string>? OnAdLoaded;
    public event Action<string, string>? OnAdFailed;
    public event Action<string>? OnAdOpened;
    public event Action<string>? OnAdClosed;
    /// <summary>
    /// AdsBridgeInstance exposes this as OnAdClicked, and the next two as OnAdDisplayed and
    /// OnAdFullScreenDisplayable.
    /// </summary>
    public event Action<string>? OnAdsClicked;
    public event Action<string>? OnAdsDisplayed;
    public event Action? OnAdDisplayable;
    public event Action<NativeAdsInfo>? OnPaidAdImpressionEvent;
    public event Action<NativeAdsInfo[]>? OnAllPaidAdImpressionEvent;
    public event Action? OnAllAdsFailed;
    public event Action? OnAllAdsSuccess;
    public event Action? OnAdFullScreenDisplayed;
    public event Action? OnAdFullScreenClosed;
    public event Action? OnAdOverlayClosed;
    public event Action? OnAdOverlayDisplayed;
    public event Action? OnBannerCollapsed;

    /// <summary>
    /// With no subscriber the call is dropped, not kept for later, so handlers must be attached
    /// before ads are requested. The same holds for the callbacks below.
    /// </summary>
    public void onAdLoaded(string adUnit) => OnAdLoaded?.Invoke(adUnit);

    public void onAdFailedToLoad(string adUnit, string error) => OnAdFailed?.Invoke(adUnit, error);

    public void onAdOpened(string adUnit) => OnAdOpened?.Invoke(adUnit);

    public void onAdClosed(string adUnit) => OnAdClosed?.Invoke(adUnit);

    public void onAdClicked(string adUnit) => OnAdsClicked?.Invoke(adUnit);

    public void onAdDisplayed(string adUnit) => OnAdsDisplayed?.Invoke(adUnit);

    public void onAdDisplayable() => OnAdDisplayable?.Invoke();

    public void onAllAdsFailed() => OnAllAdsFailed?.Invoke();

    public void onAllAdsSuccess() => OnAllAdsSuccess?.Invoke();

    public void onAdFullScreenDisplayed() => OnAdFullScreenDisplayed?.Invoke();

    public void onAdFullScreenClosed() => OnAdFullScreenClosed?.Invoke();

    public void onAdOverlayClosed() => OnAdOverlayClosed?.Invoke();

    public void onAdOverlayDisplayed() => OnAdOverlayDisplayed?.Invoke();

    public void onBannerCollapsed() => OnBannerCollapsed?.Invoke();

    public void onPaidAdImpressionEvent(PaidEvent? paid)
    {
        // A null payment is dropped without a log line, unlike the batch version below.
        if (paid is not null)
            OnPaidAdImpressionEvent?.Invoke(new NativeAdsInfo(paid));
    }

    public void onAllPaidAdImpressionEvent(PaidEvent[]? paid)
    {
        // Only null stops here; an empty array goes on, logs a count of 0 and still raises the
        // event.
        if (paid is null)
        {
            Log.Info("🔥 onAllPaidAdImpressionEvent called with null infos");
            return;
        }
        // Converted once up front, so the log lines and the subscribers use the same objects.
        NativeAdsInfo[] infos = Array.ConvertAll(paid, payment => new NativeAdsInfo(payment));
        foreach ((int index, NativeAdsInfo info) in infos.Index())
        {
            Log.Info(
                $"[OnAllPaid] Ad[{index}] adUnit={info.adUnit}, adValue={info.adValue}, currency={info.currencyCode}, "
                    + $"precision={info.precisionType}, adapter={info.mediationAdapterName}"
            );
        }
        Log.Info($"✅ onAllPaidAdImpressionEvent invoked, count={infos.Length}");
        OnAllPaidAdImpressionEvent?.Invoke(infos);
    }
}
