/*
 * Sends interstitials, banners and rewarded videos to AdsManager, while native banner and overlay
 * requests are only logged and their readiness is false. Showing rectangles and videos is
 * inherited from StandardAdsPlatform, and native banner requests without an override here end in
 * the traces of NoAdsPlatform.
 */
using static Talvane.Game.Shell.LogHelper;

namespace Talvane.Game.Ads;

/// <summary>The standard formats only; requests for native ads are just traced.</summary>
public sealed class IosAdsPlatform : StandardAdsPlatform
{
    public override void InitInter(string group) =>
        Trace("Init inter " + group, () => AdsManager.InitInterstitialManually(group));

    /// <summary>
    /// The continuation runs right after the request, not at the ad's close.
    /// </summary>
    public override void ShowInter(string pos, Action? complete) =>
        Trace("show inter (iOS) " + pos, () => ShowInterAndGoOn(pos, complete));

    public override void StopReloadFS(string group) => CheckPoint("StopReloadFS");

    /// <summary>
    /// AdsManager rejects this unless the setup marks banners as manual and the configuration
    /// enables them.
    /// </summary>
    public override void InitBanner() => AdsManager.InitBannerManually();

    public override void ShowBanner() => AdsManager.ShowBanner();

    public override void ShowBannerCollapsible() => AdsManager.ShowBannerCollapsible();

    public override void HideBanner() => AdsManager.HideBanner();

    public override void ShowCollapseBannerNA() => CheckPoint("ShowCollapseBannerNA (iOS) noop");

    public override void HideCollapseBannerNA() => CheckPoint("HideCollapseBannerNA (iOS) noop");

    public override bool BannerNAReady() => false;

    public override void InitReward() => AdsManager.InitRewardManually();

    /// <summary>
    /// StandardAdsPlatform does not override hiding, so without this the call would only be traced
    /// and the rectangle would stay.
    /// </summary>
    public override void HideMREC() => Trace("HideMREC", AdsManager.HideMrec);

    public override void InitONA(string group) => CheckPoint("InitONA");

    public override void ShowONA(string pos) => CheckPoint("ShowONA");

    public override void ShowONA(string pos, UiRect objectPos) => CheckPoint("Show ONA (iOS-ignoe)");

    public override void ClearONA(string pos) => CheckPoint("ClearONA");

    public override void CloseONA(string pos) => CheckPoint("CloseONA");

    public override bool ONAReady(string pos)
    {
        CheckPoint("ONAReady (iOS) noop");
        return false;
    }

    public override void StopReloadONA(string group) => CheckPoint("StopReloadONA");
}
