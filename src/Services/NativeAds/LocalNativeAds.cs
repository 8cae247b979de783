/*
 * Keeps one HouseNativeAd per alias and turns the bridge's many calls into a few operations on it:
 * preload, show full screen, show an overlay or banner, hide, close. An alias must go through
 * createInstance first; before that, and after clear, queries answer false and commands pass
 * without effect. The responder and the board are shared by all instances. Layout names have no
 * influence, except that showOverlayTime reads the banner's position from one.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.NativeAds;

/// <summary>A native-ads library whose only ads are house cards. Calls for a cleared alias do nothing.</summary>
internal sealed class LocalNativeAds(Responder responder, CardBoard board) : IAdsActivityBridge
{
    /// <summary>
    /// Also the base for showOverlayTime, which keeps its X and replaces Y.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Dictionary<string, HouseNativeAd> instances = [];
    private string environment = "production";

    public bool isOverlayOrBannerShowing(string alias) => Find(alias)?.IsShowing ?? false;

    public bool isReady(string alias) => Find(alias)?.IsReady ?? false;

    public bool isReadyAll(string alias) => Find(alias)?.IsReadyAll ?? false;

    public void setEnvironment(string environment) => this.environment = environment;

    /// <summary>
    /// A config that reads as null, or has no Ids, gives an ad with an empty list of ids. A second
    /// call for the same alias replaces the entry.
    /// </summary>
    public void createInstance(string alias, string configJson) =>
        instances[alias] = new HouseNativeAd(Json.Read<Config>(configJson)?.Ids ?? [], responder, board);

    /// <summary>
    /// When the alias is unknown, the null-conditional assignment is skipped as a whole.
    /// </summary>
    public void setHostCallback(string alias, IAdCallbackListener callback) => Find(alias)?.Listener = callback;

    /// <summary>
    /// The entry is removed before Clear runs, so any call for this alias made during Clear already
    /// finds nothing.
    /// </summary>
    public void clear(string alias)
    {
        if (instances.Remove(alias, out HouseNativeAd? ad))
            ad.Clear();
    }

    public void preloadOneAd(string alias, string adUnitId) => Find(alias)?.Preload(adUnitId);

    public void preloadAllAds(string alias) => Find(alias)?.PreloadAll();

    public void showSingleAd(string alias, string layout, int duration) =>
        Find(alias)?.ShowFullScreen(duration, showsAll: false);

    public void showSingleAdTransparent(string alias, string layout, int duration) =>
        showSingleAd(alias, layout, duration);

    public void showAllAdsAtSameTime(string alias, string layout, int duration) =>
        Find(alias)?.ShowFullScreen(duration, showsAll: true);

    /// <summary>
    /// The ads share one showing that lasts as long as the whole sequence: durations of 5, 10 and 5
    /// become a single 20, and an empty array becomes 0.
    /// </summary>
    public void showAdsInSequence(string alias, string layout, int[] durations) =>
        showAllAdsAtSameTime(alias, layout, durations.Sum());

    /// <summary>
    /// The lifetime comes from timeAutoClose, not from timeShow.
    /// </summary>
    public void showOverlayManualClose(string alias, string layout, int timeShow, int timeAutoClose) =>
        Find(alias)?.ShowOverlay(CardKind.Rectangle, Middle, timeAutoClose);

    public void showOverlayAutoClose(string alias, string layout, int timeShow) =>
        Find(alias)?.ShowOverlay(CardKind.Rectangle, Middle, timeShow);

    /// <summary>
    /// Passes null as the lifetime, where the automatic variant below passes timeShow.
    /// </summary>
    public void showManualOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Find(alias)?.ShowOverlay(CardKind.Rectangle, new Vector2(xDp, yDp), lifetime: null);

    public void showAutoOverlayAtCoordinate(string alias, string layout, int timeShow, float xDp, float yDp) =>
        Find(alias)?.ShowOverlay(CardKind.Rectangle, new Vector2(xDp, yDp), timeShow);

    public void hideOverlay(string alias) => Find(alias)?.Hide();

    public void closeOverlay(string alias) => Find(alias)?.Close();

    /// <summary>
    /// The match is case-sensitive: "banner_top" gives (0.5, 1), while "banner_Top" or a name
    /// without "top" gives (0.5, 0).
    /// </summary>
    public void showOverlayTime(string alias, string layout, int timeClosed) =>
        Find(alias)?.ShowOverlay(CardKind.Banner, Middle with { Y = layout.Contains("top") ? 1f : 0f }, timeClosed);

    /// <summary>
    /// Closes the ad through closeOverlay, whereas hideOverlay calls Hide.
    /// </summary>
    public void hideOverlayTime(string alias) => closeOverlay(alias);

    public void showOverlayLoading(string alias, string layout, int timeClosed) =>
        showOverlayAutoClose(alias, layout, timeClosed);

    public void hideOverlayLoading(string alias) => closeOverlay(alias);

    // A house banner has nothing newer to fetch, so the reload time is not used.
    public void showBannerCollapsed(string alias, string layout, int timeReload) => Find(alias)?.ShowBanner();

    public void expandBannerCollapsed(string alias, int timeCollapsed) => Find(alias)?.ExpandBanner(timeCollapsed);

    public void hideBannerCollapsed(string alias) => Find(alias)?.Hide();

    public void openAdInspector(string alias) =>
        Log.Info($"{alias} in {environment}: ready {isReady(alias)}, showing {isOverlayOrBannerShowing(alias)}");

    /// <summary>
    /// Returns null for an unknown alias, which is why callers go through "?.". A null alias
    /// throws, as dictionary keys cannot be null.
    /// </summary>
    private HouseNativeAd? Find(string alias) => instances.GetValueOrDefault(alias);

    /// <summary>
    /// Ids is nullable because the JSON may leave it out.
    /// </summary>
    private sealed record Config(string[]? Ids);
}
