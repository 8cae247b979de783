namespace Talvane.Services.NativeAds;

/// <summary>
/// The native-ads library, under its own names. An alias names an instance: a set of ad units that load and show as
/// one. Times are seconds, and coordinates are fractions of the screen from the bottom left.
/// </summary>
public interface IAdsActivityBridge
{
    bool isOverlayOrBannerShowing(string alias);
    bool isReady(string alias);
    bool isReadyAll(string alias);
    void setEnvironment(string environment);
    void createInstance(string alias, string configJson);
    void setHostCallback(string alias, IAdCallbackListener callback);
    void clear(string alias);
    void preloadOneAd(string alias, string adUnitId);
    void preloadAllAds(string alias);
    void showSingleAd(string alias, string layout, int duration);
    void showSingleAdTransparent(string alias, string layout, int duration);
    void showAllAdsAtSameTime(string alias, string layout, int duration);
    void showAdsInSequence(string alias, string layout, int[] durations);
    void showOverlayManualClose(string alias, string layout, int timeShow, int timeAutoClose);
    void showOverlayAutoClose(string alias, string layout, int timeShow);
    void showManualOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp);
    void showAutoOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp);
    void hideOverlay(string alias);
    void closeOverlay(string alias);
    void showOverlayTime(string alias, string layout, int timeClosed);
    void hideOverlayTime(string alias);
    void showOverlayLoading(string alias, string layout, int timeClosed);
    void hideOverlayLoading(string alias);
    void showBannerCollapsed(string alias, string layout, int timeReload);
    void expandBannerCollapsed(string alias, int timeCollapsed);
    void hideBannerCollapsed(string alias);
    void openAdInspector(string alias);
}
