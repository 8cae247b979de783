/*
 * Counts play time in a routine and asks for an interstitial each time breakTime is reached. Init
 * copies the settings from AdsManager.Config and starts the count through WaitToShow; it runs
 * after each completed fetch of the remote configuration. The close of a full-screen ad also calls
 * WaitToShow, so the count begins again from zero. IsPause holds the timer without stopping the
 * routine, and it starts out true, so nothing is counted until a caller clears it.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Asks for an interstitial every so many seconds of play, and gives notice a few seconds before.</summary>
public sealed class BreakAdsInterstitial : Component
{
    [RunTime]
    public bool isPause = true;

    [RunTime]
    public float timer;

    [RunTime]
    public bool isCallNotiFlag;

    [RunTime]
    public bool isUse;

    [RunTime]
    public int notiTimeBeforeBreakAd;

    [RunTime]
    public int breakTime;

    /// <summary>
    /// The countdown now running. WaitToShow stops it before starting another, since two at once
    /// would both add to timer.
    /// </summary>
    private Routine? wait;

    public static BreakAdsInterstitial? Ins => World.Local<Recorded<BreakAdsInterstitial>>().Value;

    /// <summary>A new countdown began.</summary>
    public static ref Action? OnStartCountdown => ref State.OnStartCountdown;

    /// <summary>The break is this many seconds away.</summary>
    public static ref Action<int>? OnBreakAdsFAComing => ref State.OnBreakAdsFAComing;

    public static ref Action? OnPause => ref State.OnPause;

    /// <summary>Whether the notice was already given, and then the seconds left until the break.</summary>
    public static ref Action<bool, float>? OnResume => ref State.OnResume;

    public float Timer => timer;

    /// <summary>Every write is announced, changed or not.</summary>
    public bool IsPause
    {
        get => isPause;
        set
        {
            isPause = value;
            if (value)
                OnPause.SafeInvoke();
            else if (isCallNotiFlag)
                OnResume.SafeInvoke(true, breakTime - timer);
            else
                OnResume.SafeInvoke(false, 0f);
        }
    }

    private static Shared State => World.Local<Shared>();

    public void Init()
    {
        StructAdsConfig.InterstitialInfor rules = AdsManager.Config.Interstitial;
        // Needs both the break's own switch and that of the interstitial format.
        isUse = rules.BreakAd.IsUse && rules.IsEnable;
        notiTimeBeforeBreakAd = rules.BreakAd.NotiTimeBeforeBreakAd;
        breakTime = rules.BreakAd.BreakTime;
        WaitToShow();
    }

    public void WaitToShow()
    {
        if (!isUse)
            return;
        wait?.Stop();
        wait = StartRoutine(Countdown());
    }

    protected override void OnCreate()
    {
        // A duplicate leaves before it subscribes, so the events drive only the first instance.
        if (Ins is { } first && first != this)
        {
            Owner.Destroy();
            return;
        }
        World.Local<Recorded<BreakAdsInterstitial>>().Value = this;
        isPause = true;
        RemoteConfig.OnFetchComplete += Init;
        FW_Event.Common.FS_OnClose += WaitToShow;
    }

    private IEnumerator<Wait> Countdown()
    {
        OnStartCountdown.SafeInvoke();
        timer = 0f;
        // A breakTime of 60 with a notice of 5 gives 55.
        int noticeTime = breakTime - notiTimeBeforeBreakAd;
        isCallNotiFlag = false;
        yield return Wait.Frame;
        while (true)
        {
            if (!isPause)
                timer += NetConfigsSO.Ins.breakAdsIgnoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
            if (timer >= noticeTime && !isCallNotiFlag)
            {
                isCallNotiFlag = true;
                OnBreakAdsFAComing.SafeInvoke(notiTimeBeforeBreakAd);
            }
            if (timer >= breakTime)
            {
                (timer, isCallNotiFlag) = (0f, false);
                // This stops the present routine and starts its successor, but the current step
                // still runs on to the yield break. Starting the next count before asking for the
                // ad keeps the cycle going even when no ad is shown.
                WaitToShow();
                AdsManager.ShowInterstitial(AdsManager.BreakAdsPos);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private sealed class Shared
    {
        public Action? OnStartCountdown;
        public Action<int>? OnBreakAdsFAComing;
        public Action? OnPause;
        public Action<bool, float>? OnResume;
    }
}
