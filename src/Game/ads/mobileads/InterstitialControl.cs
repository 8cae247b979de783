/*
 * Serves one configured group of interstitials by filling in what the shared slot leaves open:
 * unit id, log lines, placement, and whether a used ad is replaced. Loading, retrying and showing
 * all run in FullScreenSlot.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>One group of standard interstitials. A group that does not reload serves one ad in a run.</summary>
public sealed class InterstitialControl(InterstitialInfo info)
    : FullScreenSlot(FullScreenFormat.Interstitial, info.Id, Lines, FW_Event.MobileAdsMediation.Interstitial),
        IAdGroup
{
    private static readonly AdTexts Lines = new(
        "INTER",
        "[FA MobileAds]",
        "[FA MobileAds] Interstitial ad loaded with response : ",
        "[FA MobileAds] Interstitial ad failed to load an ad with error : "
    );

    public string GroupName => info.GroupName;
    public string[] Pos => info.Pos;

    protected override string Placement => AdsManager.LastInterstitialPos;
    protected override bool ReloadsAfterShow => info.ReloadAfterShow;

    public void InitializeInterstitial()
    {
        // A group with no positions is not initialised, so this call neither loads an ad nor logs.
        if (Pos.Length > 0)
            Initialize($"[FA MobileAds] Initialize Interstitial: {string.Join(", ", Pos)}");
    }

    public void LoadInterstitial() => Load();

    public bool IsInterstitialReady() => IsReady;

    public void ShowInterstitial() => Show();

    protected override void OnClosed()
    {
        // Set before the base call, so listeners to the close events already find it true.
        AdsManager.Ins?.isFAHidden = true;
        base.OnClosed();
    }
}
