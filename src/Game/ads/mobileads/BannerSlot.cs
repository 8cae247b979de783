/*
 * Runs one adaptive banner on top of ViewSlot. Plain and collapsible requests both go through
 * Show, which brings back a hidden banner if it can, and otherwise makes sure there is a view and
 * loads an ad into it.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The standard banner along the bottom of the screen.</summary>
public sealed class BannerSlot(string idBN)
    : ViewSlot(idBN, AdSize.AdaptiveBanner, Lines, FW_Event.MobileAdsMediation.Banner)
{
    private static readonly AdTexts Lines = new(
        "BANNER",
        "[BN MobileAds]",
        "[BN MobileAds] Banner view loaded an ad with response : ",
        "[BN MobileAds] Banner view failed to load an ad with error : "
    );

    /// <summary>
    /// Set it before InitializeBNAds, the one place here that reads it.
    /// </summary>
    public bool BN_IsAutoShow { get; set; }
    public bool IsLoadedBanner => IsLoaded;
    public bool IsHidingBanner => IsHiding;

    public void InitializeBNAds()
    {
        if (!BeginInit())
            return;
        CreateView();
        if (BN_IsAutoShow)
            ShowBannerAd();
    }

    public void ShowBannerAd() => Show("[BN MobileAds] Loading banner ad.", extras: null);

    public void ShowBannerCollapsibleAds()
    {
        // Without this, Show could stop at TryUnhide and bring back the old banner instead of
        // loading a collapsible one.
        DestroyBnAd();
        Show("[BN MobileAds]Loading collapsible banner.", new() { ["collapsible"] = "bottom" });
    }

    public void HiddenBanner() => Hide("[BN MobileAds] Hide banner view.");

    public void DestroyBnAd() => Destroy("[BN MobileAds] Destroying banner view.");

    public bool IsBNReady() => IsLoaded;

    private void Show(string logLine, Dictionary<string, string>? extras)
    {
        if (TryUnhide())
            return;
        if (View is null)
        {
            // A new view is given a plain ad first, whatever is asked for after it.
            CreateView();
            // This enters Show again, which now finds a view and goes on to Load; the outer call's
            // own Load then follows.
            ShowBannerAd();
        }
        Load(logLine, extras);
    }

    private void CreateView()
    {
        Log.Info("[BN MobileAds] Creating banner view");
        // The old view goes first, so that only one is held at a time.
        DestroyBnAd();
        Create(new ViewPlace(AdPosition.Bottom));
    }
}
