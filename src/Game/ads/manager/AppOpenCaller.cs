/*
 * Shows app-open ads by two paths. OnStart runs Launch, which waits for the ad services and then
 * polls for a ready ad in WaitToShowLaunchAO; OnApplicationPause handles each return to the app
 * and may end in ShowOnResume. The opening of a full-screen ad blocks the second path, and the
 * close of one starts a count in OnFrame that lifts the block. The close handlers are static, so
 * the flag that starts the count lives in the Shared state, while the block and its timer belong
 * to the component.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Decides when an app-open ad is shown: after the launch, and on coming back from the background.</summary>
public sealed class AppOpenCaller : Component
{
    public const string OpenAppSt = "open_app";
    public const string ResumeAppSt = "resume_app";
    private const string FirstTimeKey = "AppOpenFirstTime";
    /// <summary>
    /// Counted from the close of the ad, not from its opening, so a long ad does not use up the
    /// block.
    /// </summary>
    private const float BlockSeconds = 4f;

    /// <summary>
    /// Set when a full-screen ad opens and cleared in OnFrame. It keeps the return from such an ad
    /// from bringing up another.
    /// </summary>
    private bool AO_BlockAppOpenAfterAds;
    private float AO_BlockTimer;
    private float waitAdTimer;

    public static ref Action? OnCallLaunchAO => ref State.OnCallLaunchAO;
    public static ref Action? OnBeforeCallResumeAO => ref State.OnBeforeCallResumeAO;
    public static ref Action? OnCloseLaunchAO => ref State.OnCloseLaunchAO;
    public static ref Action? OnCloseResumeAO => ref State.OnCloseResumeAO;

    /// <summary>While this is set, coming back shows no ad.</summary>
    public static ref bool IgnoreAppOpenResume => ref State.IgnoreAppOpenResume;

    public float WaitAppOpenMin => Rules.WaitTimeMin;
    public float WaitAppOpenTimer => Rules.WaitTimeOut;

    private static Shared State => World.Local<Shared>();
    private static StructAdsConfig.AppOpenInfor Rules => AdsManager.Config.OpenApp;

    /// <summary>Shows the launch ad once it is ready within its window. Whether this is the first launch is not read here.</summary>
    public IEnumerator<Wait> WaitToShowLaunchAO(bool isFirstTime)
    {
        // The count starts at one frame's delta, not at zero. With a minimum of 2 and a timeout of
        // 5, readiness is polled each frame between 2 and 5 seconds; a minimum above the timeout
        // means no launch ad is shown.
        for (waitAdTimer = Clock.Delta; waitAdTimer <= WaitAppOpenTimer; waitAdTimer += Clock.Delta)
        {
            if (waitAdTimer >= WaitAppOpenMin && AdsManager.IsLaunchAppOpenReady())
            {
                AdsManager.ShowLaunchAppOpen();
                yield break;
            }
            yield return Wait.Frame;
        }
        // Reached only when the window has run out, as showing the ad ends the routine above.
        Log.Info("⏳ App Open MobileAds timeout");
        Post($"Time out, wait time : {WaitAppOpenTimer}s");
    }

    /// <summary>Hears the close of an ad that may have been serving as an app-open ad.</summary>
    internal static void OnAppOpenClosed(string ad)
    {
        StartUnblocking(ad);
        if (AdsManager.LastAppOpenPos == OpenAppSt)
            OnCloseLaunchAO.SafeInvoke();
        else if (AdsManager.LastAppOpenPos == ResumeAppSt)
            OnCloseResumeAO.SafeInvoke();
    }

    protected override void OnCreate()
    {
        FW_Event.Common.FS_OnOpen += () => AO_BlockAppOpenAfterAds = true;
        FW_Event.MobileAdsMediation.Interstitial.OnAdFullScreenContentClosed += StartUnblocking;
        FW_Event.MobileAdsMediation.Rewarded.OnAdFullScreenContentClosed += StartUnblocking;
        FW_Event.MobileAdsMediation.AppOpen.OnAdFullScreenContentClosed += OnAppOpenClosed;
    }

    protected override void OnStart() => StartRoutine(Launch());

    protected override void OnFrame()
    {
        if (!State.AO_ActiveBlockTimer)
            return;
        AO_BlockTimer += Clock.Delta;
        if (AO_BlockTimer < BlockSeconds)
            return;
        (AO_BlockAppOpenAfterAds, State.AO_ActiveBlockTimer, AO_BlockTimer) = (false, false, 0f);
        Log.Info("[AO AD] Timeout block AO after fullscreen ads");
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // The call comes both on leaving and on returning; only the return matters here.
        if (isPaused)
            return;
        // The first return uses up this flag and shows nothing, even if resume ads are off or
        // blocked at that moment.
        if (State.firstTimeOpenApp)
        {
            Log.Info("Ignore AO launch app, On Application Pause");
            State.firstTimeOpenApp = false;
        }
        else if (Rules.IsShowWhenResume && !AO_BlockAppOpenAfterAds)
        {
            ShowOnResume();
        }
    }

    private static void ShowOnResume()
    {
        // The action excuses a single return: it is reset here, so the next one may show an ad.
        // IgnoreAppOpenResume is not reset and holds until a caller clears it.
        if (FW_SETUP.OpenAdAction != EOAAction.NONE)
        {
            Post($"Open ads ignore by {FW_SETUP.OpenAdAction}");
            FW_SETUP.OpenAdAction = EOAAction.NONE;
        }
        else if (IgnoreAppOpenResume)
        {
            Post("[AO AD] Ignore App Open when Resume By Script");
        }
        else
        {
            AdsManager.ShowResumeAppOpen(Rules.DelayAfterResume);
        }
    }

    /// <summary>
    /// The ad's id is not needed; the parameter is there to fit the close events.
    /// </summary>
    private static void StartUnblocking(string ad) => State.AO_ActiveBlockTimer = true;

    private static void Post(string status) => FW_Event.Common.AO_UpdateStatus.SafeInvoke(status);

    private IEnumerator<Wait> Launch()
    {
        // Read before the key is written, and written before the waits, so a launch abandoned
        // during them still counts as the first.
        bool isFirstTime = Preferences.GetInt(FirstTimeKey) == 0;
        Preferences.SetInt(FirstTimeKey, 1);
        // The pattern is also false while Ins is null, so this covers a manager that does not
        // exist yet. Rules is read only after it.
        yield return Wait.Until(() => AdsManager.Ins is { IsCallInitMediation: true });
        if (!Rules.IsShowWhenLaunch)
            yield break;
        yield return Wait.Until(() => MobileAdsMediation.IsInitComplete);
        if (isFirstTime && Rules.IgnoreFirstTimeLaunch)
            Post("[AO AD] Ignore First Time!");
        else
            yield return Wait.For(WaitToShowLaunchAO(isFirstTime));
    }

    private sealed class Shared
    {
        public Action? OnCallLaunchAO;
        public Action? OnBeforeCallResumeAO;
        public Action? OnCloseLaunchAO;
        public Action? OnCloseResumeAO;
        public bool AO_ActiveBlockTimer;
        public bool firstTimeOpenApp = true;
        public bool IgnoreAppOpenResume;
    }
}
