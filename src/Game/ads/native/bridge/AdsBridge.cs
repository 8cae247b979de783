/*
 * Forwards calls one to one to the library bridge held by OutsideServices, with no state or checks
 * of its own. The alias ties the calls for one instance together: CreateInstance introduces it,
 * SetCallback attaches its listener, and preloading and showing come after, which is the order
 * AdsBridgeInstance keeps.
 */
using Talvane.Services;
using Talvane.Services.NativeAds;

namespace Talvane.Game.Ads;

/// <summary>The calls of the native-ads library, under the game's names. Its failures reach the caller.</summary>
public static class AdsBridge
{
    /// <summary>
    /// Looked up anew for each call, so replacing OutsideServices.Current takes effect from the
    /// next one.
    /// </summary>
    private static IAdsActivityBridge bridgeClass => OutsideServices.Current.NativeAds;

    public static bool IsOverlayOrBannerShowing(string alias) => bridgeClass.isOverlayOrBannerShowing(alias);

    public static bool IsReady(string alias) => bridgeClass.isReady(alias);

    public static bool IsReadyAll(string alias) => bridgeClass.isReadyAll(alias);

    /// <summary>
    /// Takes no alias, so it is not tied to one instance.
    /// </summary>
    public static void SetEnvironment(string environment) => bridgeClass.setEnvironment(environment);

    /// <summary>
    /// The JSON carries the fields of AndroidNAConfig, whose names must therefore stay as the
    /// library expects them.
    /// </summary>
    public static void CreateInstance(string alias, string configJson) => bridgeClass.createInstance(alias, configJson);

    public static void SetCallback(string alias, IAdCallbackListener callback) =>
        bridgeClass.setHostCallback(alias, callback);

    public static void Clear(string alias) => bridgeClass.clear(alias);

    /// <summary>
    /// Asks for one unit, which is how FSNAControl retries a failed one; PreloadAll serves its
    /// first request for a group.
    /// </summary>
    public static void PreloadOne(string alias, string adUnitId) => bridgeClass.preloadOneAd(alias, adUnitId);

    public static void PreloadAll(string alias) => bridgeClass.preloadAllAds(alias);

    public static void ShowSingle(string alias, string layout, int duration) =>
        bridgeClass.showSingleAd(alias, layout, duration);

    public static void ShowSingleAdTransparent(string alias, string layout, int duration) =>
        bridgeClass.showSingleAdTransparent(alias, layout, duration);

    public static void ShowAll(string alias, string layout, int duration) =>
        bridgeClass.showAllAdsAtSameTime(alias, layout, duration);

    /// <summary>
    /// Takes the whole array of durations, where the other full-screen calls take a single one.
    /// </summary>
    public static void ShowSequence(string alias, string layout, int[] durations) =>
        bridgeClass.showAdsInSequence(alias, layout, durations);

    public static void ShowOverlayCloseManually(string alias, string layout, int timeShow, int timeAutoClose) =>
        bridgeClass.showOverlayManualClose(alias, layout, timeShow, timeAutoClose);

    public static void ShowOverlayCloseAutomatically(string alias, string layout, int timeShow) =>
        bridgeClass.showOverlayAutoClose(alias, layout, timeShow);

    /// <summary>
    /// Coordinates are in dp and pass through unchanged from FSNAControl.ShowOverlay, so the
    /// conversion from pixels belongs to the caller.
    /// </summary>
    public static void ShowManualOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        bridgeClass.showManualOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    public static void ShowAutoOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        bridgeClass.showAutoOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    public static void HideOverlay(string alias) => bridgeClass.hideOverlay(alias);

    /// <summary>
    /// AdsBridgeInstance uses this for layouts named manual or auto; overlays opened by
    /// ShowOverlayTime and ShowOverlayLoading have hide calls of their own.
    /// </summary>
    public static void CloseOverlay(string alias) => bridgeClass.closeOverlay(alias);

    public static void ShowOverlayTime(string alias, string layout, int timeClosed) =>
        bridgeClass.showOverlayTime(alias, layout, timeClosed);

    public static void HideOverlayTime(string alias) => bridgeClass.hideOverlayTime(alias);

    public static void ShowOverlayLoading(string alias, string layout, int timeClosed) =>
        bridgeClass.showOverlayLoading(alias, layout, timeClosed);

    public static void HideOverlayLoading(string alias) => bridgeClass.hideOverlayLoading(alias);

    /// <summary>
    /// What the game calls a custom banner is the library's collapsed banner; HideCustomBanner and
    /// ExpandBanner act on the same kind.
    /// </summary>
    public static void ShowCustomBanner(string alias, string layout, int timeReload) =>
        bridgeClass.showBannerCollapsed(alias, layout, timeReload);

    public static void ExpandBanner(string alias, int timeCollapsed) =>
        bridgeClass.expandBannerCollapsed(alias, timeCollapsed);

    public static void HideCustomBanner(string alias) => bridgeClass.hideBannerCollapsed(alias);

    public static void OpenInspector(string alias) => bridgeClass.openAdInspector(alias);
}
