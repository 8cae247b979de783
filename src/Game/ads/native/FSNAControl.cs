/*
 * Drives one group of native ads from configuration to close. InitializeAd checks ids and
 * placements, LoadAd replaces the library instance, subscribes to it and requests its units, and
 * the show and close methods act only on an instance that passes their readiness checks. Callbacks
 * that change state or raise game events go through EnqueueCallback to the main thread, where a
 * close may start the next load and a failure may schedule a retry. adShowType selects both the
 * library events to watch and the set of game events to raise.
 */
using Talvane.Game.Shell;
using static Talvane.Game.Ads.AndroidMediationEvent;
using static Talvane.Game.Ads.MainThreadDispatcher;

namespace Talvane.Game.Ads;

/// <summary>Loads, retries and shows one native full-screen group, rewarded ad or overlay.</summary>
public sealed class FSNAControl(FSNAInfo info, FSNAControl.AdType adShowType) : IAdGroup
{
    private readonly AndroidNAConfig config = new(info.Ids);

    /// <summary>Each unit's failures since it last loaded.</summary>
    private readonly Dictionary<string, int> retryAttempt = [];
    /// <summary>
    /// Null until the first LoadAd and replaced by each later one, so a delayed Reload asks
    /// whichever instance is current when its wait ends.
    /// </summary>
    private AdsBridgeInstance? _fsnaAd;
    private bool isInit;
    /// <summary>
    /// Goes only from true to false; initialising again does not turn retries back on.
    /// </summary>
    private bool reloadOnFail = true;

    public enum AdType
    {
        Interstitial,
        Rewarded,
        Overlay,
    }

    public string GroupName => info.GroupName;
    public string[] Pos => info.Pos;
    public bool IsReady => IsLoaded && isInit;

    private bool IsLoaded => _fsnaAd is { IsReady: true };
    private bool IsShowing => _fsnaAd is { IsOverlayOrBannerShowing: true };
    private bool IsOverlay => adShowType == AdType.Overlay;
    /// <summary>
    /// Listeners get the group name for requests and closes, the unit for failures, clicks, opens
    /// and payments, and both for loads.
    /// </summary>
    private NativeEvents Events => IsOverlay ? OverlayNative : FullScreenNative;
    private string Condition => $"\nGroup: {GroupName} | Isready: {IsLoaded} | IsInit: {isInit}";

    public void InitializeAd()
    {
        isInit = Master.IsValidStringArray(info.Ids) && Master.IsValidStringArray(Pos);
        if (!isInit)
        {
            Say($"Initialize Failed Group: {GroupName}. Reason: IDs or Pos");
            return;
        }
        Say($"Initialize Group: {GroupName}");
        // Drops counts left by an earlier initialisation, so the next failure of a unit counts as
        // its first.
        retryAttempt.Clear();
        LoadAd();
    }

    public void ShowAd()
    {
        // Leaving here keeps FS_OnOpen from being raised when the group is not ready.
        if (ToShow() is not { } ad)
            return;
        FW_Event.Common.FS_OnOpen.SafeInvoke();
        ad.ShowAdFS(info.Layout, info.AdTimes);
    }

    /// <summary>
    /// AdTimes must hold at least one entry; it is read only when ToShow returns an ad, because the
    /// null-conditional call skips its arguments otherwise.
    /// </summary>
    public void ShowOverlay(float x, float y) => ToShow()?.ShowOverlayByPos(info.Layout, info.AdTimes[0], x, y);

    public void ShowOverlay() => ToShow()?.ShowOverlay(info.Layout, info.AdTimes[0]);

    /// <summary>Nothing reloads a cleared overlay until it is initialised again.</summary>
    public void ClearOverlay() => ToRemove("Clear Ad")?.Clear();

    public void CloseOverlay() => ToRemove("Close Ad")?.CloseOverlay(info.Layout);

    /// <summary>
    /// Has no effect before the first LoadAd: with no instance the flag is combined with true and
    /// keeps its value, with one it becomes false.
    /// </summary>
    public void StopReloadOnFail() => reloadOnFail &= _fsnaAd is null;

    private AdsBridgeInstance? ToShow()
    {
        Say(IsReady ? $"Show Ad: {GroupName} | {info.Layout}" : "Show fail:" + Condition);
        return IsReady ? _fsnaAd : null;
    }

    /// <summary>
    /// Demands an ad on screen as well as a ready group, so closing or clearing an overlay that is
    /// loaded but not showing only logs.
    /// </summary>
    private AdsBridgeInstance? ToRemove(string action)
    {
        if (IsReady && IsShowing)
        {
            Say($"{action}: {GroupName} | {info.Layout}");
            return _fsnaAd;
        }
        Say($"Close fail:{Condition} | IsOverlayOrBannerShowing: {IsShowing}");
        return null;
    }

    private void LoadAd()
    {
        // Must come before the assignment, since the old alias is reachable only through the old
        // object.
        _fsnaAd?.Clear();
        _fsnaAd = new AdsBridgeInstance(config);
        // Subscribes before the request so that no result can arrive without a handler.
        Watch(_fsnaAd);
        _fsnaAd.RequestAd();
        Events.OnAdRequest.SafeInvoke(GroupName);
        Log.Info("[FSNA Android] Requesting Ad: " + GroupName);
    }

    private void Watch(AdsBridgeInstance ad)
    {
        if (IsOverlay)
        {
            ad.OnAdOverlayDisplayed += () => OnDisplayed(GroupName);
            ad.OnAdOverlayClosed += () => EnqueueCallback(OnClosed);
        }
        else
        {
            ad.OnAdFullScreenDisplayed += () => OnDisplayed(GroupName);
            ad.OnAdFullScreenClosed += () => EnqueueCallback(OnClosed);
        }
        ad.OnPaidAdImpressionEvent += paid => EnqueueCallback(() => OnPaid(paid));
        ad.OnAdLoaded += unit => EnqueueCallback(() => OnLoaded(unit));
        ad.OnAdFailed += (unit, error) => EnqueueCallback(() => OnFailed(unit, error));
        ad.OnAdClicked += unit => EnqueueCallback(() => OnClicked(unit));
        // OnDisplayed only logs and touches no game state, so it runs directly on the reporting
        // thread.
        ad.OnAdDisplayed += OnDisplayed;
        ad.OnAdOpened += unit => EnqueueCallback(() => OnOpened(unit));
    }

    private void OnDisplayed(string name) => Say("Displayed Ad: " + name);

    private void OnClosed()
    {
        Say("Ad Closed: " + GroupName);
        // The new load starts before listeners hear of the close, so they may already find a fresh
        // instance that is not ready yet.
        if (info.ReloadAfterShow)
            LoadAd();
        if (IsOverlay)
        {
            OverlayNative.OnAdContentClosed.SafeInvoke(GroupName);
            return;
        }
        // Overlays have returned by now, so only full-screen closes update this state, and they do
        // it before the close events so that listeners read the new values.
        AdsManager.Ins?.isFAHidden = true;
        AdsManager.Ins?.LastTimeFSAd = Clock.RealTime;
        FullScreenNative.OnAdFullScreenContentClosed.SafeInvoke(GroupName);
        FW_Event.Common.FS_OnClose.SafeInvoke();

        // The library has no reward of its own to report, so every close earns one.
        if (adShowType == AdType.Rewarded)
        {
            AdsManager.Ins?.isGetReward = true;
            FullScreenNative.OnPlayerReceivedReward.SafeInvoke();
        }
    }

    private void OnPaid(NativeAdsInfo paid)
    {
        paid.ReportImpression("NATIVE_ANDROID_" + adShowType);
        Events.OnAdPaid.SafeInvoke(paid.adUnit, paid);
        Say($"{GroupName} Revenue Paid: {paid.Revenue}");
    }

    private void OnLoaded(string unit)
    {
        retryAttempt[unit] = 0;
        Events.OnAdLoaded.SafeInvoke(GroupName, unit);
        Say($"Loaded Ad: {GroupName}\n{unit}");
    }

    private void OnFailed(string unit, string error)
    {
        // An unseen unit starts from 0, so its first failure gives 1 and its third in a row gives
        // 3; OnLoaded sets it to 0, and the next failure gives 1 again.
        int failures = retryAttempt[unit] = retryAttempt.GetValueOrDefault(unit) + 1;
        if (reloadOnFail)
            AdRetry.Schedule(failures, () => Reload(unit));
        Events.OnAdLoadFailed.SafeInvoke(unit, error);
        Say($"Failed to load: {GroupName}\nRetryDelay: {AdRetry.DelayAfter(failures)}\nMessage: {error}");
    }

    /// <summary>
    /// Asks again for the failed unit alone, leaving the group's other units as they are.
    /// </summary>
    private void Reload(string unit)
    {
        Say($"Reload: {unit}\nGroup: {GroupName}");
        _fsnaAd?.RequestAd(unit);
    }

    private void OnClicked(string unit)
    {
        Events.OnAdClicked.SafeInvoke(unit);
        Say("Ad Clicked: " + unit);
    }

    private void OnOpened(string unit)
    {
        (IsOverlay ? OverlayNative.OnAdContentOpened : FullScreenNative.OnAdFullScreenContentOpened).SafeInvoke(unit);
        Say("Ad Opened: " + unit);
    }

    private void Say(string line) => Log.Info($"[{adShowType} Android] {line}");
}
