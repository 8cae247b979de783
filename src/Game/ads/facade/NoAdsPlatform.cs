/*
 * Answers requests without showing an ad: they are logged, continuations run at once, and nothing
 * is reported ready except what BannerReady learns from the ads core. It is also the base of the
 * other platforms, so a request they do not override ends here as a log line. A new member of
 * IAdsPlatform needs a body here for them to inherit.
 */
using Talvane.Services.Ads;
using static Talvane.Game.Shell.LogHelper;

namespace Talvane.Game.Ads;

/// <summary>A system without ads: requests are only traced, and rewards are free. The others add their formats to it.</summary>
public class NoAdsPlatform : IAdsPlatform
{
    public string? sceneName { get; set; }

    public virtual void InitInter(string group) => CheckPoint("InitInter " + group);

    public virtual void ShowInter(string pos, Action? complete)
    {
        CheckPoint("ShowInter " + pos);
        // Callers go on from this continuation, so it runs although there was no ad.
        complete.SafeInvoke();
    }

    /// <summary>
    /// A caller that checks first will skip ShowInter, and must then go on by itself, since its
    /// continuation is not run.
    /// </summary>
    public virtual bool IsInterPosReady(string pos) => false;

    public virtual void StopReloadFS(string group) => CheckPoint("StopReloadFS " + group);

    public virtual void InitBannerNA() => CheckPoint("InitBannerNA");

    public virtual void InitBanner() => CheckPoint("InitBanner");

    public virtual void ShowBanner() => CheckPoint("ShowBanner");

    public virtual void ShowBannerCollapsible() => CheckPoint("ShowBannerCollapsible");

    public virtual void HideBanner() => CheckPoint("HideBanner");

    public virtual void ShowCollapseBannerNA() => CheckPoint("ShowCollapseBannerNA");

    public virtual void HideCollapseBannerNA() => CheckPoint("HideCollapseBannerNA");

    public virtual void ShowBannerNA() => CheckPoint("ShowBannerNA");

    public virtual void HideBannerNA() => CheckPoint("HideBannerNA");

    public virtual void DestroyBannerNA() => CheckPoint("DestroyBannerNA");

    public virtual bool BannerNAReady()
    {
        CheckPoint("BannerNAReady");
        return false;
    }

    public virtual void StopReloadBNNA() => CheckPoint("StopReloadBNNA");

    public virtual bool BNNAIsShowing() => false;

    /// <summary>
    /// A missing manager or core gives false. Derived platforms cannot override this.
    /// </summary>
    public bool BannerReady() => AdsManager.Ins?.AdsCoreIns?.IsBNReady() ?? false;

    public virtual void InitReward() => CheckPoint("InitReward");

    /// <summary>
    /// False although ShowRewardVideo here still gives the reward, so this does not foretell
    /// whether the action will run.
    /// </summary>
    public virtual bool RewardedIsReady()
    {
        CheckPoint("RewardedIsReady");
        return false;
    }

    public virtual bool ShowRewardVideo(string pos, Action? actionDone)
    {
        CheckPoint("ShowRewardVideo");
        // The reward is given before the method returns, and the false that follows means only
        // that no video was shown.
        actionDone.SafeInvoke();
        return false;
    }

    public virtual void InitMREC() => CheckPoint("InitMREC");

    public virtual void ShowMREC(SceneObject target) => CheckPoint("ShowMREC");

    public virtual void ShowMREC(SceneObject target, Camera cam) => CheckPoint("ShowMREC");

    public virtual void ShowMREC(AdPosition adPosition) => CheckPoint("Show MREC " + adPosition);

    public virtual void HideMREC() => CheckPoint("HideMREC");

    public virtual void InitONA(string group) => CheckPoint("Init OnA " + group);

    public virtual void ShowONA(string pos) => CheckPoint("ShowONA " + pos);

    /// <summary>
    /// The position is not used; the XY in the trace tells this overload from the other.
    /// </summary>
    public virtual void ShowONA(string pos, UiRect objectPos) => CheckPoint("ShowONA XY " + pos);

    public virtual void ClearONA(string pos) => CheckPoint("ClearONA OnA " + pos);

    public virtual void CloseONA(string pos) => CheckPoint("CloseONA OnA " + pos);

    public virtual bool ONAReady(string pos) => false;

    public virtual void StopReloadONA(string group) => CheckPoint("StopReloadONA " + group);
}
