/*
 * Routes interstitial readiness, rewarded videos and rectangles to AdsManager, and gives derived
 * platforms two helpers, Trace and ShowInterAndGoOn, for their own requests.
 */
using System.Runtime.CompilerServices;
using Talvane.Services.Ads;
using static Talvane.Game.Shell.LogHelper;

namespace Talvane.Game.Ads;

/// <summary>What the systems with ads share: the standard formats, which go through the ads manager.</summary>
public abstract class StandardAdsPlatform : NoAdsPlatform
{
    public override bool IsInterPosReady(string pos) => AdsManager.IsInterstitialReady(pos);

    public override bool RewardedIsReady() => AdsManager.IsRewardedReady;

    public override bool ShowRewardVideo(string pos, Action? actionDone)
    {
        if (AdsManager.IsRewardedReady)
            return AdsManager.ShowRewardVideo(pos, actionDone);
        // AdsManager would report a missing video only as a status text, so readiness is tested
        // here first to raise the notice.
        CallAdsManager.RaiseRewardNotReady();
        return false;
    }

    public override void InitMREC() => Trace("InitMREC", AdsManager.InitMrecManually);

    public override void ShowMREC(SceneObject target) => ShowRectangleAt(target, cam: null);

    public override void ShowMREC(SceneObject target, Camera cam) => ShowRectangleAt(target, cam);

    public override void ShowMREC(AdPosition adPosition)
    {
        CheckPoint("ShowMREC");
        AdsManager.ShowMrec(adPosition);
        AdsManager.UpdatePos(adPosition);
    }

    /// <summary>
    /// The compiler fills memberName with the calling method, and it is passed on so that the log
    /// names that method and not Trace.
    /// </summary>
    protected static void Trace(string line, Action request, [CallerMemberName] string memberName = "")
    {
        CheckPoint(line, memberName);
        request();
    }

    // The caller never waits: what it does happens at once, under the ad if there is one.
    protected static void ShowInterAndGoOn(string pos, Action? complete)
    {
        // The continuation is not handed over, because AdsManager would hold it until the ad
        // closes.
        AdsManager.ShowInterstitial(pos);
        complete.SafeInvoke();
    }

    private static void ShowRectangleAt(SceneObject target, Camera? cam)
    {
        CheckPoint("ShowMREC", nameof(ShowMREC));
        AdsManager.ShowMrec(target, cam);
        AdsManager.UpdatePos(target, cam);
    }
}
