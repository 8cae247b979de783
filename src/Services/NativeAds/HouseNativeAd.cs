/*
 * Loads a set of ad units and shows them on one card at a time, telling the listener what happens.
 * Preload fills the loaded set, which the show methods require. They go through Present, which
 * closes the previous card, puts up the new one and reports a payment per unit shown. News about
 * cards is queued through Tell, while news about loading is given directly from the responder's
 * answer.
 */
using Talvane.Services.Ads;
using Talvane.Services.Cards;

namespace Talvane.Services.NativeAds;

/// <summary>One instance of the local library. Filling the screen spends its ads; an overlay or banner stays ready.</summary>
internal sealed class HouseNativeAd(string[] units, Responder responder, CardBoard board)
{
    private readonly HashSet<string> loaded = [];
    private readonly HashSet<string> failed = [];
    private AdCard? card;

    public IAdCallbackListener? Listener { get; set; }
    public bool IsReady => loaded.Count > 0;
    /// <summary>
    /// With units a and b and only a loaded, IsReady holds but this does not. The IsReady test
    /// matters for an empty list, which any set is a superset of.
    /// </summary>
    public bool IsReadyAll => IsReady && loaded.IsSupersetOf(units);
    /// <summary>
    /// A hidden card does not count as showing, so a new overlay or banner may take its place.
    /// </summary>
    public bool IsShowing => card is { IsFullScreen: false, IsClosed: false, IsHidden: false };

    public void PreloadAll() => Array.ForEach(units, Preload);

    public void Preload(string unit) => responder.Answer(responder.IsFailing ? () => Fail(unit) : () => Load(unit));

    public void ShowFullScreen(int duration, bool showsAll)
    {
        if (!IsReady || board.FullScreenCard is not null)
            return;
        var ad = new AdCard(CardKind.FullScreen) { Duration = duration };
        Present(ad, showsAll ? loaded.Count : 1);
        Tell(listener => listener.onAdFullScreenDisplayed());
        ad.Closed += () => Tell(listener => listener.onAdFullScreenClosed());
        // Must follow Present, which picks the paid units from this set; cleared earlier, it would
        // leave none to report.
        loaded.Clear();
    }

    /// <summary>The player may dismiss it at once. Without a lifetime, it stays until someone closes it.</summary>
    public void ShowOverlay(CardKind kind, Vector2 centre, int? lifetime)
    {
        if (!IsReady || IsShowing)
            return;
        var overlay = new AdCard(kind) { Centre = centre };
        Present(overlay);
        Tell(listener => listener.onAdOverlayDisplayed());
        overlay.Closed += () => Tell(listener => listener.onAdOverlayClosed());
        // Harmless if the player has closed the overlay by then, since a second Close does
        // nothing.
        if (lifetime is { } seconds)
            Responder.Report(overlay.Close, seconds);
    }

    public void ShowBanner()
    {
        if (!IsReady || IsShowing)
            return;
        var banner = new AdCard(CardKind.Banner) { Centre = new Vector2(0.5f, 0f), IsClosable = false };
        Present(banner);
        banner.Collapsed += () => Tell(listener => listener.onBannerCollapsed());
    }

    public void ExpandBanner(int seconds)
    {
        if (card is not { Kind: CardKind.Banner, IsExpanded: false } || !IsShowing)
            return;
        card.IsExpanded = true;
        // Bound to this very card, so a banner shown later is not collapsed by an old timer. With
        // 0 seconds it stays expanded until something else collapses it.
        if (seconds > 0)
            Responder.Report(card.Collapse, seconds);
    }

    public void Hide() => card?.IsHidden = true;

    public void Close() => card?.Close();

    public void Clear()
    {
        // Cleared before closing, so that the closing news finds no listener.
        Listener = null;
        Close();
    }

    private void Load(string unit)
    {
        failed.Remove(unit);
        loaded.Add(unit);
        Listener?.onAdLoaded(unit);
        // True for the first unit to load, and again if that unit reloads while it is the only
        // one.
        if (loaded.Count == 1)
            Listener?.onAdDisplayable();
        if (IsReadyAll)
            Listener?.onAllAdsSuccess();
    }

    private void Fail(string unit)
    {
        // The unit is not taken out of loaded, so an ad that loaded earlier stays ready after a
        // failed reload.
        failed.Add(unit);
        Listener?.onAdFailedToLoad(unit, HouseAd.NoFill);
        if (failed.IsSupersetOf(units))
            Listener?.onAllAdsFailed();
    }

    private void Present(AdCard shown, int unitCount = 1)
    {
        // Needed for a hidden card, or an overlay under a full-screen ad, which would otherwise
        // stay on the board with nothing here pointing to it.
        Close();
        card = shown;
        board.Show(shown);
        // Copied into an array now, because the queued reports and the click handler run after
        // loaded may have been cleared.
        PaidEvent[] paid = [.. loaded.Take(unitCount).Select(PaymentFor)];
        foreach (PaidEvent payment in paid)
        {
            Tell(listener => listener.onAdDisplayed(payment.AdUnit));
            Tell(listener => listener.onAdOpened(payment.AdUnit));
            Tell(listener => listener.onPaidAdImpressionEvent(payment));
            shown.Closed += () => Tell(listener => listener.onAdClosed(payment.AdUnit));
        }
        Tell(listener => listener.onAllPaidAdImpressionEvent(paid));
        shown.Clicked += () => Tell(listener => listener.onAdClicked(paid[0].AdUnit));
    }

    private static PaidEvent PaymentFor(string unit) =>
        new(unit, HouseAd.Price.Micros, HouseAd.Price.CurrencyCode, PrecisionType: 0, HouseAd.Source);

    /// <summary>
    /// Looks up Listener when the report runs, so Clear also silences news that is already queued.
    /// </summary>
    private void Tell(Action<IAdCallbackListener> news) =>
        Responder.Report(() =>
        {
            if (Listener is not null)
                news(Listener);
        });
}
