/*
 * Carries out the facade's ad calls by passing them to one of two back ends: AdsManager for the
 * standard formats and Game3DCore2 for the native ones. Most methods hand the call to Trace as an
 * action with a label. Methods that return a value call their back end or the base class directly,
 * some after a CheckPoint. Nothing is stored here, so load and display state belongs to the back
 * ends.
 */
using Talvane.Game.Shell;
using static Talvane.Game.Shell.LogHelper;

namespace Talvane.Game.Ads;

/// <summary>The standard and the native formats. This is the platform that the facade installs.</summary>
public sealed class AndroidAdsPlatform : StandardAdsPlatform
{
    public override void InitInter(string group) =>
        Trace("Load inter " + group, () => AdsManager.InitInterstitialManually(group));

    /// <summary>
    /// Showing takes the route through ShowInterAndGoOn, which also receives the caller's callback;
    /// that may be null.
    /// </summary>
    public override void ShowInter(string pos, Action? complete) =>
        Trace("show inter " + pos, () => ShowInterAndGoOn(pos, complete));

    /// <summary>
    /// Unlike loading and showing, which use AdsManager, stopping the reload is a matter for
    /// Game3DCore2.
    /// </summary>
    public override void StopReloadFS(string group) =>
        Trace("Stop  reload inter " + group, () => Game3DCore2.StopReloadFA(group));

    public override void InitBannerNA() => Trace("InitBannerNA", Game3DCore2.InitializeBNNA);

    public override void InitBanner() => Trace("InitBanner", AdsManager.InitBannerManually);

    public override void ShowBanner() => Trace("ShowBanner", AdsManager.ShowBanner);

    public override void ShowBannerCollapsible() => Trace("ShowBannerCollapsible", AdsManager.ShowBannerCollapsible);

    public override void HideBanner() => Trace("HideBanner", AdsManager.HideBanner);

    public override void ShowCollapseBannerNA() => Trace("ShowCollapseBannerNA", Game3DCore2.ExpandBNNA);

    public override void HideCollapseBannerNA() => Log.Info("Hide Collapse Banner");

    public override void ShowBannerNA() => Trace("ShowBannerNA", Game3DCore2.ShowBNNA);

    public override void HideBannerNA() => Trace("HideBannerNA", Game3DCore2.HideBNNA);

    public override void DestroyBannerNA() => Trace("DestroyBannerNA", Game3DCore2.ClearBNNA);

    public override bool BannerNAReady() => Game3DCore2.IsBNNAReady();

    public override void StopReloadBNNA() => Trace("StopReloadBNNA", Game3DCore2.StopReloadBNNA);

    public override bool BNNAIsShowing() => Game3DCore2.BNNAIsShowing();

    public override void InitReward() => Trace("InitReward", AdsManager.InitRewardManually);

    /// <summary>
    /// Adds only the check point; the base class shows the video, and its result is returned
    /// unchanged.
    /// </summary>
    public override bool ShowRewardVideo(string pos, Action? actionDone)
    {
        CheckPoint("ShowRewardVideo");
        return base.ShowRewardVideo(pos, actionDone);
    }

    /// <summary>
    /// Calls DestroyMrec, not the HideMrec that AdsManager also offers, so callers should not count
    /// on the ad being kept for another show.
    /// </summary>
    public override void HideMREC() => Trace("HideMREC", AdsManager.DestroyMrec);

    /// <summary>
    /// Loading and StopReloadONA go by group, while showing, clearing, closing and the ready test
    /// go by position, so a caller needs both names.
    /// </summary>
    public override void InitONA(string group) => Trace("load ONA " + group, () => Game3DCore2.InitializeONA(group));

    public override void ShowONA(string pos) => Trace("ShowONA", () => Game3DCore2.ShowONA(pos));

    public override void ShowONA(string pos, UiRect objectPos)
    {
        CheckPoint("ShowONA");
        // The rectangle is turned into overlay coordinates once, at this call. Only the two
        // numbers are passed on, so an ad already shown is not told of later moves of the
        // rectangle.
        Vector2 centre = CommonHelper.ObjectToOverlayPos(objectPos);
        Game3DCore2.ShowONA(pos, centre.X, centre.Y);
    }

    public override void ClearONA(string pos) => Trace("ClearONA", () => Game3DCore2.ClearONA(pos));

    public override void CloseONA(string pos) => Trace("CloseONA", () => Game3DCore2.CloseONA(pos));

    public override bool ONAReady(string pos)
    {
        CheckPoint("ONAReady");
        return Game3DCore2.IsONAReady(pos);
    }

    public override void StopReloadONA(string group) =>
        Trace("Stop Reload  ONA " + group, () => Game3DCore2.StopReloadONA(group));
}
