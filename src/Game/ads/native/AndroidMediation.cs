/*
 * Fronts the native ads: callers name a position or a group, and this class finds the matching
 * control and passes the call on. Interstitials and overlays sit in separate lists, so a position
 * is looked up only among its own kind; the rewarded ad and the banner are single and need no
 * lookup. A lookup that finds nothing makes the call do nothing, or answer false.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>The native ads: full-screen groups, the rewarded ad, overlays and the banner.</summary>
public sealed class AndroidMediation
{
    private readonly FSNAControl[] listFSNA;
    private readonly FSNAControl RWNA;
    private readonly FSNAControl[] listONA;
    private readonly BNNAControl BNNA;

    public AndroidMediation(FSNAInfo[] fsnaInfos, RWNAInfo rwnaInfo, OverlayNAInfo[] onaInfos, BNNAInfo bnInfo)
    {
        Log.Info("Android Mediation Init");
        // The latest instance built becomes the one that Ins returns.
        World.Local<Recorded<AndroidMediation>>().Value = this;
        listFSNA = [.. fsnaInfos.Select(info => new FSNAControl(info, FSNAControl.AdType.Interstitial))];
        // Rewarded and overlay settings are converted to the interstitials' shape, so that one
        // control class can run all three, with the AdType keeping them apart.
        RWNA = new FSNAControl(rwnaInfo.CreateFSNAInfo(), FSNAControl.AdType.Rewarded);
        listONA = [.. onaInfos.Select(info => new FSNAControl(info.CreateFSNAInfo(), FSNAControl.AdType.Overlay))];
        BNNA = new BNNAControl(bnInfo);
    }

    public static AndroidMediation? Ins => World.Local<Recorded<AndroidMediation>>().Value;

    public bool IsRWReady => RWNA.IsReady;
    public bool IsBannerReady => BNNA.IsReady;

    /// <summary>False when there is no such group; an empty name means the first.</summary>
    public bool InitializeInterstitial(string groupName) => Initialize(GetFSNAByGroup(groupName));

    /// <summary>
    /// An unknown position counts as not ready, so a caller can ask without first checking that it
    /// is configured.
    /// </summary>
    public bool IsInterstitialReady(string pos) =>
        GetFSNAByPos(pos, "IsInterstitialReady: No interstitial found")?.IsReady ?? false;

    public void ShowInterstitial(string pos) =>
        GetFSNAByPos(pos, "ShowInterstitial: No interstitial available to show")?.ShowAd();

    public void StopReloadFS(string pos) =>
        GetFSNAByPos(pos, "StopReloadFS: No interstitial found")?.StopReloadOnFail();

    public void InitializeRewarded() => RWNA.InitializeAd();

    public void ShowRewarded() => RWNA.ShowAd();

    public bool InitializeOverlay(string groupName) => Initialize(GetOverlayByGroup(groupName));

    public bool IsOverlayReady(string pos) => GetOverlayByPos(pos, "IsReady: Cannot found")?.IsReady ?? false;

    public void ShowOverlay(string pos, float x, float y) =>
        GetOverlayByPos(pos, "ShowOverlay: No overlay available to show")?.ShowOverlay(x, y);

    public void ShowOverlay(string pos) =>
        GetOverlayByPos(pos, "ShowOverlay: No overlay available to show")?.ShowOverlay();

    public void ClearOverlay(string pos) =>
        GetOverlayByPos(pos, "ClearOverlay: No overlay available to show")?.ClearOverlay();

    public void CloseOverlay(string pos) =>
        GetOverlayByPos(pos, "CloseOverlay: No overlay available to show")?.CloseOverlay();

    public void StopReloadONA(string pos) =>
        GetOverlayByPos(pos, "StopReloadONA: No overlay found")?.StopReloadOnFail();

    public void InitializeBanner() => BNNA.InitializeAd();

    public void ShowBanner() => BNNA.ShowAd();

    public void ExpandBanner() => BNNA.ExpandAd();

    public void HideBanner() => BNNA.HideAd();

    public void ClearBanner() => BNNA.ClearAd();

    public bool BannerIsShowing() => BNNA.IsShowing();

    public void StopReloadBanner() => BNNA.StopReloadOnFail();

    private static bool Initialize(FSNAControl? group)
    {
        group?.InitializeAd();
        // True says that the group was found, not that an ad has loaded.
        return group is not null;
    }

    private FSNAControl? GetFSNAByGroup(string groupName) => listFSNA.ByGroup(groupName);

    private FSNAControl? GetOverlayByGroup(string groupName) => listONA.ByGroup(groupName);

    /// <summary>
    /// The caller gives the middle of the message, and this adds the tag and the tail.
    /// StopReloadFS, for example, yields "[FSNA Android] StopReloadFS: No interstitial found for
    /// position '", left open at the quote for the position itself.
    /// </summary>
    private FSNAControl? GetFSNAByPos(string pos, string complaint) =>
        listFSNA.ByPos(pos, $"[FSNA Android] {complaint} for position '");

    private FSNAControl? GetOverlayByPos(string pos, string complaint) =>
        listONA.ByPos(pos, $"[ONA Android] {complaint} for position '");
}
