using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Follows every few native full-screen ads with an overlay that comes and goes by itself.</summary>
public sealed class OverlayAfterFullScreenAdsController : Component
{
    /// <summary>The overlay's group, and its placement too.</summary>
    public const string Overlay = "OverlayAfterFullScreenAds";
    private const float WaitSeconds = 15f;

    public UiRect ONAPos = null!;

    private int currentAdsFullScreen;

    public void CallOverlayAfterFullScreenAds(string ads)
    {
        if (++currentAdsFullScreen < CommonRemoteConfig.Current.interstitialsBeforeMRECCount)
        {
            LogHelper.CheckPoint($"Interstitial count not reached MREC threshold : {currentAdsFullScreen}");
            return;
        }
        currentAdsFullScreen = 0;
        StartRoutine(ShowOverlay());
    }

    protected override void OnCreate() =>
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += CallOverlayAfterFullScreenAds;

    protected override void OnStart() => StartRoutine(LoadOverlay());

    protected override void OnDestroy() =>
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed -= CallOverlayAfterFullScreenAds;

    // Nothing may be requested until consent is settled and the network has started.
    private static IEnumerator<Wait> LoadOverlay()
    {
        yield return Wait.Until(() => CommonRemoteConfig.instance.fetchComplete && MobileAdsMediation.IsInitComplete);
        CallAdsManager.InitONA(Overlay);
    }

    private IEnumerator<Wait> ShowOverlay()
    {
        LogHelper.CheckPoint("start call overlay after full screen ads");
        yield return Wait.RealSeconds(WaitSeconds);
        CallAdsManager.ShowONA(Overlay, ONAPos);
        yield return Wait.RealSeconds(WaitSeconds);
        CallAdsManager.CloseONA(Overlay);
    }
}
