/*
 * Gives one library instance an alias of its own, creates it and attaches its callback in the
 * constructor, and passes that alias with later calls. Subscriptions are handed to the
 * AdsCallback, whose events come on the library's thread, so subscribers must move to the main
 * thread themselves, as FSNAControl does. The show and close methods test the layout's name for
 * case-sensitive substrings, and the first match wins. CloseOverlay chooses again from the name,
 * so it needs the layout that was shown.
 */
namespace Talvane.Game.Ads;

/// <summary>
/// A handle on one instance of the native-ads library. Keywords in a layout's name choose the library's call, and a
/// layout that has none of them does nothing.
/// </summary>
public sealed class AdsBridgeInstance
{
    /// <summary>
    /// The counter is raised before it is read, so the first instance is ins_1 and the second
    /// ins_2. Sharing an alias would mix up two instances in the library.
    /// </summary>
    private readonly string alias = "ins_" + ++World.Local<Shared>().counter;
    /// <summary>
    /// Created by the field initialiser, before the constructor body hands it to the library.
    /// </summary>
    private readonly AdsCallback callback = new();

    public AdsBridgeInstance(AndroidNAConfig config)
    {
        AdsBridge.CreateInstance(alias, Json.WriteFields(config));
        // Follows CreateInstance because the alias must exist in the library first, and precedes
        // any request because callers get the object only after the constructor ends.
        AdsBridge.SetCallback(alias, callback);
    }

    /// <summary>
    /// The accessors pass the handler straight to the callback, so this class keeps no delegate
    /// list; the events below work the same way, a few under a different name there.
    /// </summary>
    public event Action<string>? OnAdLoaded
    {
        add => callback.OnAdLoaded += value;
        remove => callback.OnAdLoaded -= value;
    }
    public event Action<string, string>? OnAdFailed
    {
        add => callback.OnAdFailed += value;
        remove => callback.OnAdFailed -= value;
    }
    public event Action<string>? OnAdOpened
    {
        add => callback.OnAdOpened += value;
        remove => callback.OnAdOpened -= value;
    }
    public event Action<string>? OnAdClosed
    {
        add => callback.OnAdClosed += value;
        remove => callback.OnAdClosed -= value;
    }
    public event Action<string>? OnAdClicked
    {
        add => callback.OnAdsClicked += value;
        remove => callback.OnAdsClicked -= value;
    }
    public event Action<string>? OnAdDisplayed
    {
        add => callback.OnAdsDisplayed += value;
        remove => callback.OnAdsDisplayed -= value;
    }
    public event Action? OnAdFullScreenDisplayable
    {
        add => callback.OnAdDisplayable += value;
        remove => callback.OnAdDisplayable -= value;
    }
    public event Action<NativeAdsInfo>? OnPaidAdImpressionEvent
    {
        add => callback.OnPaidAdImpressionEvent += value;
        remove => callback.OnPaidAdImpressionEvent -= value;
    }
    public event Action<NativeAdsInfo[]>? OnAllPaidAdImpressionEvent
    {
        add => callback.OnAllPaidAdImpressionEvent += value;
        remove => callback.OnAllPaidAdImpressionEvent -= value;
    }
    public event Action? OnAllAdsFailed
    {
        add => callback.OnAllAdsFailed += value;
        remove => callback.OnAllAdsFailed -= value;
    }
    public event Action? OnAllAdsSuccess
    {
        add => callback.OnAllAdsSuccess += value;
        remove => callback.OnAllAdsSuccess -= value;
    }
    public event Action? OnAdFullScreenDisplayed
    {
        add => callback.OnAdFullScreenDisplayed += value;
        remove => callback.OnAdFullScreenDisplayed -= value;
    }
    public event Action? OnAdFullScreenClosed
    {
        add => callback.OnAdFullScreenClosed += value;
        remove => callback.OnAdFullScreenClosed -= value;
    }
    public event Action? OnAdOverlayClosed
    {
        add => callback.OnAdOverlayClosed += value;
        remove => callback.OnAdOverlayClosed -= value;
    }
    public event Action? OnAdOverlayDisplayed
    {
        add => callback.OnAdOverlayDisplayed += value;
        remove => callback.OnAdOverlayDisplayed -= value;
    }
    public event Action? OnBannerCollapsed
    {
        add => callback.OnBannerCollapsed += value;
        remove => callback.OnBannerCollapsed -= value;
    }

    public string Alias => alias;
    /// <summary>
    /// Asks the library at each read, as do the two properties below; nothing is cached, so two
    /// reads in a row may differ.
    /// </summary>
    public bool IsReady => AdsBridge.IsReady(alias);
    public bool IsReadyAll => AdsBridge.IsReadyAll(alias);
    public bool IsOverlayOrBannerShowing => AdsBridge.IsOverlayOrBannerShowing(alias);

    public static void SetEnvironment(string environment) => AdsBridge.SetEnvironment(environment);

    /// <summary>
    /// A name like fs_single goes to ShowSingle, fs_single_transparent to ShowSingleAdTransparent,
    /// and fs_sequence gets the whole array rather than its first entry.
    /// </summary>
    public void ShowAdFS(string layout, int[] durations)
    {
        if (!layout.Contains("fs"))
            return;
        // An empty array gives 0; a null one throws.
        int duration = durations.FirstOrDefault();
        // Must be tested before plain single, which would otherwise also catch the transparent
        // layouts.
        if (layout.Contains("single") && layout.Contains("transparent"))
            ShowSingleAdTransparent(layout, duration);
        else if (layout.Contains("single"))
            ShowSingle(layout, duration);
        else if (layout.Contains("multi"))
            ShowFSMulti(layout, duration);
        else if (layout.Contains("sequence"))
            ShowFSSequence(layout, durations);
    }

    /// <summary>
    /// Only auto and manual count here; a name holding both is treated as auto, and words such as
    /// top are ignored.
    /// </summary>
    public void ShowOverlayByPos(string layout, int timeShow, float xDp, float yDp)
    {
        if (layout.Contains("auto"))
            ShowAutoOverlayAtCoordinate(layout, timeShow, xDp, yDp);
        else if (layout.Contains("manual"))
            ShowManualOverlayAtCoordinate(layout, timeShow, xDp, yDp);
    }

    public void ShowOverlay(string layout, int timeShow)
    {
        // Tested before loading, so a name such as top_loading is shown as a timed overlay;
        // CloseOverlay keeps that order and hides it with HideOverlayTime.
        if (IsAtEdge(layout))
            ShowOverlayTime(layout, timeShow);
        else if (layout.Contains("loading"))
            ShowOverlayLoading(layout, timeShow);
    }

    public void CloseOverlay(string layout)
    {
        // Comes first because overlays placed by coordinates may also have top or bottom in their
        // names, yet close through a different library call.
        if (layout.Contains("manual") || layout.Contains("auto"))
            AdsBridge.CloseOverlay(alias);
        else if (IsAtEdge(layout))
            HideOverlayTime();
        else if (layout.Contains("loading"))
            HideOverlayLoading();
    }

    public void ShowBanner(string layout, int timeReload)
    {
        if (layout.Contains("bn"))
            ShowCustomBanner(layout, timeReload);
    }

    public void RequestAd(string adUnitId) => AdsBridge.PreloadOne(alias, adUnitId);

    public void RequestAd() => AdsBridge.PreloadAll(alias);

    /// <summary>
    /// Called directly, this and the show methods below skip the keyword tests and pass any layout
    /// on to the library.
    /// </summary>
    public void ShowSingle(string layout, int duration) => AdsBridge.ShowSingle(alias, layout, duration);

    public void ShowSingleAdTransparent(string layout, int duration) =>
        AdsBridge.ShowSingleAdTransparent(alias, layout, duration);

    public void ShowFSMulti(string layout, int duration) => AdsBridge.ShowAll(alias, layout, duration);

    public void ShowFSSequence(string layout, int[] durations) => AdsBridge.ShowSequence(alias, layout, durations);

    public void ShowAutoOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowAutoOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    public void ShowManualOverlayAtCoordinate(string layout, int timeShow, float xDp, float yDp) =>
        AdsBridge.ShowManualOverlayAtCoordinate(alias, layout, timeShow, xDp, yDp);

    public void ShowOverlayTime(string layout, int timeClosed) => AdsBridge.ShowOverlayTime(alias, layout, timeClosed);

    public void ShowOverlayLoading(string layout, int timeClosed) =>
        AdsBridge.ShowOverlayLoading(alias, layout, timeClosed);

    public void HideOverlayTime() => AdsBridge.HideOverlayTime(alias);

    public void HideOverlayLoading() => AdsBridge.HideOverlayLoading(alias);

    public void HideOverlay() => AdsBridge.HideOverlay(alias);

    public void ShowCustomBanner(string layout, int timeReload) =>
        AdsBridge.ShowCustomBanner(alias, layout, timeReload);

    public void HideBanner() => AdsBridge.HideCustomBanner(alias);

    public void ExpandBanner(int timeCollapsed) => AdsBridge.ExpandBanner(alias, timeCollapsed);

    /// <summary>
    /// Sends the alias to the library but leaves this object's alias and subscriptions in place;
    /// FSNAControl.LoadAd then builds a new instance instead of using this one again.
    /// </summary>
    public void Clear() => AdsBridge.Clear(alias);

    public void OpenInspector() => AdsBridge.OpenInspector(alias);

    /// <summary>
    /// A plain substring test, so a longer word that contains top or bottom matches as well.
    /// </summary>
    private static bool IsAtEdge(string layout) => layout.Contains("top") || layout.Contains("bottom");

    private sealed class Shared
    {
        /// <summary>
        /// Lives in World.Local rather than in the instance, so that instances in the same world
        /// draw their numbers from one sequence.
        /// </summary>
        public int counter;
    }
}
