/*
 * Keeps one bridge to the native banner and passes show, expand, hide and clear calls to it.
 * InitializeAd builds the bridge through LoadAd, which attaches the handlers and requests an ad; a
 * failed request is repeated after a delay from AdRetry. Apart from the display event, which is
 * only logged, the bridge's events are queued to the main thread, where the private On methods
 * keep the retry count, report to BannerNative and log.
 */
using static Talvane.Game.Ads.AndroidMediationEvent;
using static Talvane.Game.Ads.MainThreadDispatcher;

namespace Talvane.Game.Ads;

/// <summary>Loads, retries and shows the native banner.</summary>
public sealed class BNNAControl(BNNAInfo info)
{
    private readonly AndroidNAConfig config = new([info.Id]);
    private AdsBridgeInstance? _bnna;
    private bool isInit;
    private int retryAttempt;
    /// <summary>
    /// Nothing sets this back to true, so StopReloadOnFail holds for the life of this object, even
    /// through a new InitializeAd.
    /// </summary>
    private bool reloadOnFail = true;

    public bool IsReady => _bnna is { IsReady: true } && isInit;

    public void InitializeAd()
    {
        isInit = info.Id.Length > 0;
        if (!isInit)
        {
            Log.Info("[BNNA Android] Initialize Failed. Reason: ID");
            return;
        }
        Log.Info("[BNNA Android] Initialized");
        retryAttempt = 0;
        LoadAd();
    }

    /// <summary>
    /// A banner already on screen is treated like one that is not ready: the call is logged as a
    /// failed show and changes nothing.
    /// </summary>
    public void ShowAd() => InstanceIf(IsReady && !IsShowing())?.ShowBanner(info.Layout, info.ReloadTime);

    public void ExpandAd() => InstanceIf(IsReady)?.ExpandBanner(info.CloseableTime);

    public bool IsShowing() => InstanceIf(_bnna is not null)?.IsOverlayOrBannerShowing ?? false;

    public void HideAd() => _bnna?.HideBanner();

    /// <summary>Nothing reloads a cleared banner until it is initialised again.</summary>
    public void ClearAd() => _bnna?.Clear();

    public void StopReloadOnFail() => reloadOnFail = false;

    private AdsBridgeInstance? InstanceIf(bool isUsable)
    {
        if (!isUsable)
            Log.Info("[BNNA Android] Show fail: " + info.Id);
        return isUsable ? _bnna : null;
    }

    private void LoadAd()
    {
        // The old ad is cleared before its bridge is replaced, since nothing here can reach it
        // afterwards.
        _bnna?.Clear();
        _bnna = new AdsBridgeInstance(config);
        _bnna.OnAdLoaded += unit => EnqueueCallback(() => OnLoaded(unit));
        _bnna.OnPaidAdImpressionEvent += paid => EnqueueCallback(() => OnPaid(paid));
        _bnna.OnAdFailed += (unit, error) => EnqueueCallback(() => OnFailed(unit, error));
        _bnna.OnAdClicked += unit => EnqueueCallback(() => OnClicked(unit));
        _bnna.OnAdDisplayed += unit => Log.Info("[BNNA Android] Displayed Ad: " + unit);
        _bnna.OnAdOpened += unit => EnqueueCallback(() => OnOpened(unit));
        _bnna.OnBannerCollapsed += () => EnqueueCallback(OnCollapsed);
        // Requested only after the handlers are attached, so that an early answer is not missed.
        _bnna.RequestAd();
        BannerNative.OnAdRequest.SafeInvoke(info.Id);
        Log.Info("[BNNA Android] Requesting Ad: " + info.Id);
    }

    private void OnLoaded(string unit)
    {
        retryAttempt = 0;
        BannerNative.OnAdLoaded.SafeInvoke(info.Id, unit);
        Log.Info("[BNNA Android] Loaded Ad: " + unit);
    }

    private void OnPaid(NativeAdsInfo paid)
    {
        paid.ReportImpression("NATIVE_ANDROID_BANNER");
        BannerNative.OnAdPaid.SafeInvoke(paid.adUnit, paid);
        Log.Info($"[BNNA Android] {info.Id} Revenue Paid: {paid.Revenue}");
    }

    private void OnFailed(string unit, string error)
    {
        // Counts failures in a row: a load or a new InitializeAd returns it to zero. It rises even
        // when reloading is off, and the delay logged below is then only what a retry would have
        // waited.
        retryAttempt++;
        if (reloadOnFail)
            AdRetry.Schedule(retryAttempt, () => Reload(unit));
        BannerNative.OnAdLoadFailed.SafeInvoke(unit, error);
        Log.Info(
            $"[[BNNA Android] Failed to load: {unit}\nRetryDelay: {AdRetry.DelayAfter(retryAttempt)}\nMessage: {error}"
        );
    }

    private void Reload(string unit)
    {
        Log.Info($"[BNNA Android] Reload: {unit}\nGroup: {info.Id}");
        // Asks the current bridge again for the unit that failed, so the handlers attached in
        // LoadAd stay in use and no new bridge is built.
        _bnna?.RequestAd(unit);
    }

    private static void OnClicked(string unit)
    {
        BannerNative.OnAdClicked.SafeInvoke(unit);
        Log.Info("[BNNA Android] Ad Clicked: " + unit);
    }

    private static void OnOpened(string unit)
    {
        BannerNative.OnAdFullScreenContentDisplayed.SafeInvoke(unit);
        Log.Info("[BNNA Android] Ad Opened: " + unit);
    }

    private static void OnCollapsed()
    {
        BannerNative.OnBannerCollapsed.SafeInvoke();
        Log.Info("[BNNA Android] Ad Collapse");
    }
}
