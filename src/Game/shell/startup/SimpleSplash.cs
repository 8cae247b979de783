/*
 * Runs two routines side by side from OnStart. AdsControl waits for the remote configuration and
 * the ad mediation, then requests the banner and the "launch" interstitial. WaitToLoadScene drives
 * the bar from elapsed time alone, asks for that interstitial and hands over to LoadingScene
 * through FinishLoading. Neither waits for the other, so slow ads do not hold up the menu.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The splash: runs a make-believe progress bar while the first ads are fetched, and then opens the menu.</summary>
public sealed class SimpleSplash : SingletonMono<SimpleSplash>
{
    private const float loadDuration = 12f;
    private const float RemoteConfigGrace = 5f;
    private const float FinishTime = 0.5f;

    /// <summary>The status lines that a splash shows unless its designer gives others.</summary>
    public static IReadOnlyList<string> DefaultLoadingTxt { get; } =
    [
        "Checking network connection...",
        "Loading user profile data...",
        "Initializing game assets...",
        "Fetching remote configurations...",
        "Initializing Analytics services...",
        "Loading ads configuration...",
        "Preparing game environment...",
        "Syncing player data...",
        "Setting up audio manager...",
        "Loading game resources...",
        "Initializing leaderboard...",
        "Establishing server connection...",
        "Loading in-game tutorials...",
        "Setting up user preferences...",
        "Finalizing game setup...",
    ];

    /// <summary>The share of its lag that the bar makes up in a frame.</summary>
    public float smoothSpeed = 0.02f;

    /// <summary>Stands where the banner will, until that is shown.</summary>
    public SceneObject loading = null!;
    public Image loadingBar = null!;
    public Label loadingText = null!;
    public Label currentProgressTxt = null!;
    public string[] loadingTxt = [.. DefaultLoadingTxt];

    private float currentTime;
    private float currentProgress;
    private float targetProgress;
    private float stopTimer;
    private int currentMessageIndex;
    /// <summary>
    /// Starts at a value that no percentage takes, so the first call of ShowProgress writes its
    /// text even for 0%.
    /// </summary>
    private int shownPercent = -1;

    protected override void OnStart()
    {
        SplashTracking.loading_duration.Restart();
        StartRoutine(AdsControl());
        StartRoutine(WaitToLoadScene());
    }

    private static void FinishLoading()
    {
        CallAdsManager.FinishSplash();
        LoadingScene.instance.LoadMenu();
        AppOpenCaller.IgnoreAppOpenResume = false;
    }

    private IEnumerator<Wait> AdsControl()
    {
        yield return Wait.Until(() => CommonRemoteConfig.instance.fetchComplete);
        yield return Wait.Until(() => MobileAdsMediation.IsInitComplete);
        SplashTracking.TrackRetryInternet();
        CallAdsManager.InitBannerNA();
        CallAdsManager.LoadInterByGroup("launch");
        // The placeholder stays up until the banner is ready, so the space is not left empty in
        // the meantime.
        yield return Wait.Until(CallAdsManager.BannerNAReady);
        CommonHelper.HideObject(loading);
        CallAdsManager.ShowBannerNA();
    }

    private IEnumerator<Wait> WaitToLoadScene()
    {
        yield return Wait.EndOfFrame;
        // Waits at most five seconds of frame time and stops early once the data is fetched; a
        // missing RemoteConfig counts as not fetched.
        for (float left = RemoteConfigGrace; left > 0f && RemoteConfig.Ins?.isDataFetched != true; left -= Clock.Delta)
            yield return Wait.Frame;

        ShowProgress(0f);
        while (currentTime < loadDuration)
        {
            HandleLoadingProgress();
            yield return Wait.Frame;
        }

        FinishLoadingPhase();
        AppOpenCaller.IgnoreAppOpenResume = true;
        SplashTracking.SetUserProperty();
        CallAdsManager.ShowInter("launch");
        FinishLoading();
    }

    private void HandleLoadingProgress()
    {
        // Moves towards the target set at the end of the previous frame, or holds still during a
        // stall. The fill then closes only a share of its gap: from 0.5 towards 0.6 at 0.02 it
        // reaches 0.502.
        currentProgress = ProgressSplash.StepOrStall(currentProgress, targetProgress, ref stopTimer);
        ShowProgress(Maths.Lerp(loadingBar.fillAmount, currentProgress, smoothSpeed));
        // Line n of the list, counted from 0, is due at n / Length: of 15 lines, the second
        // appears at about 0.067. One frame advances by one line at the most, and the last line
        // stays.
        if (
            currentMessageIndex < loadingTxt.Length - 1
            && currentProgress >= (currentMessageIndex + 1f) / loadingTxt.Length
        )
            loadingText.text = loadingTxt[++currentMessageIndex];
        currentTime += Clock.Delta;
        targetProgress = Maths.Clamp01(currentTime / loadDuration);
    }

    private void ShowProgress(float fill)
    {
        loadingBar.fillAmount = fill;
        // The cast cuts off the fraction, so 0.999 still shows 99%; the label is written only when
        // the whole number changes.
        int percent = (int)(fill * 100f);
        if (percent != shownPercent)
            currentProgressTxt.text = $"{percent}%";
        shownPercent = percent;
    }

    private void FinishLoadingPhase()
    {
        loadingText.text = "Starting game...";
        // The smoothed fill can still lag when time is up, so a tween closes the gap. It bypasses
        // ShowProgress, which is why the text is set separately, and nothing waits for it to end.
        TweenManager.Ins.TweenFillImageTime(loadingBar, 1f, FinishTime);
        currentProgressTxt.text = "100%";
    }
}
