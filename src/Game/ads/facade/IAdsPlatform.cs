/*
 * Lists the requests that CallAdsManager forwards, so that the facade can hold any platform
 * without asking which it is. NoAdsPlatform answers them all, and the platforms derived from it
 * override those they serve.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>What the facade's requests come to on one kind of system.</summary>
public interface IAdsPlatform
{
    string? sceneName { get; set; }

    void InitInter(string group);
    /// <summary>
    /// The continuation is to run whether or not an ad is shown, because callers go on from it.
    /// </summary>
    void ShowInter(string pos, Action? complete);
    bool IsInterPosReady(string pos);
    void StopReloadFS(string group);
    void InitBannerNA();
    void InitBanner();
    void ShowBanner();
    void ShowBannerCollapsible();
    void HideBanner();
    void ShowCollapseBannerNA();
    void HideCollapseBannerNA();
    void ShowBannerNA();
    void HideBannerNA();
    void DestroyBannerNA();
    bool BannerNAReady();
    void StopReloadBNNA();
    bool BNNAIsShowing();
    bool BannerReady();
    void InitReward();
    bool RewardedIsReady();
    /// <summary>
    /// The result does not say whether the reward was given: NoAdsPlatform runs the action and
    /// returns false.
    /// </summary>
    bool ShowRewardVideo(string pos, Action? actionDone);
    void InitMREC();
    void ShowMREC(SceneObject target);
    void ShowMREC(SceneObject target, Camera cam);
    void ShowMREC(AdPosition adPosition);
    void HideMREC();
    void InitONA(string group);
    void ShowONA(string pos);
    void ShowONA(string pos, UiRect objectPos);
    void ClearONA(string pos);
    void CloseONA(string pos);
    bool ONAReady(string pos);
    void StopReloadONA(string group);
}
