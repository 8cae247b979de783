/*
 * Turns steps of the first launch, from loading to the home screen, into log lines and analytics
 * events. Public methods pick the event name and pass it to a Track overload, or to TrackTime when
 * a duration goes with it. The watches and flags live in one Funnel obtained through World.Local,
 * while the launch count is kept in player preferences. LoadingStart restarts the watch that
 * HomeShow later reads, so it has to come first.
 */
using System.Diagnostics;
using Talvane.Game.Ads;
using Talvane.Services.Analytics;

namespace Talvane.Game.Shell;

/// <summary>Names and sends the analytics events of the game's first minutes.</summary>
public static class SplashTracking
{
    public static Stopwatch loading_duration => State.Loading;

    public static bool IsRetryTurnOnInternet
    {
        get => State.HasRetried;
        set => State.HasRetried = value;
    }

    /// <summary>How many launches have reached the end of the splash with the common configuration in hand.</summary>
    public static int CurrentGame
    {
        get => PlayerPrefHelper.GetInt("CurrentGame");
        set => PlayerPrefHelper.SetInt("CurrentGame", value);
    }

    private static Funnel State => World.Local<Funnel>();

    public static void TrackRetryInternet()
    {
        if (IsRetryTurnOnInternet)
            AnalyticsEvent.LogEvent("retry_internet_click");
    }

    public static void SetUserProperty()
    {
        // Without a completed fetch nothing is counted or sent, and LoadingStart is not called
        // from here either.
        if (!CommonRemoteConfig.instance.fetchComplete)
            return;
        // Reads the stored count and writes it back one higher, so the property sent next already
        // includes this launch.
        CurrentGame++;
        AnalyticsEvent.SetUserProperty("current_game", $"{CurrentGame}");
        AnalyticsEvent.SetUserProperty("test_segment", $"{CommonRemoteConfig.Current.testSegment}");
        LoadingStart();
    }

    public static void LoadingStart()
    {
        Track("fn_loading_start");
        State.loadMenuDuration.Restart();
    }

    public static void LoadingEnd() => TrackTime("fn_loading_end", "loading_duration", loading_duration);

    public static void PolicyShow() => Track("fn_policy_show");

    public static void PolicyEnd(bool isAutoClose)
    {
        string value = isAutoClose ? "1" : "0";
        Track("fn_policy_end", "is_auto_close", value, logSuffix: "_isAutoClose_" + value);
    }

    public static void OnboardingShow(int step) => Track($"fn_onboarding_0{step}_show");

    public static void OnboardingNext(int step) => Track($"fn_onboarding_0{step}_next");

    public static void ShowNativeFull() => Track("fn_show_native_full");

    /// <summary>Sent once in a run.</summary>
    public static void HomeShow()
    {
        // Despite its name, the flag is true once the home event has gone out, so later calls
        // return here.
        if (State.isFirstTime)
            return;
        State.isFirstTime = true;
        TrackTime("fn_home_show", "duration", State.loadMenuDuration);
    }

    public static void SelectLanguageShow() => Track("fn_language_show");

    public static void SelectLanguageHide() => Track("fn_language_hide");

    public static void Rating(int star) => Track("game_rating", "value", $"{star}", logSuffix: "");

    private static void Track(string name)
    {
        LogHelper.LogPurple("[TRACKING] " + name);
        AnalyticsEvent.LogEvent(name);
    }

    private static void Track(string name, string parameter, string value, string logSuffix)
    {
        LogHelper.LogPurple("[TRACKING] " + name + logSuffix);
        AnalyticsEvent.LogEvent(name, new AnalyticsParameter(parameter, value));
    }

    private static void TrackTime(string name, string parameter, Stopwatch watch)
    {
        // Stopping first freezes the elapsed time, so the event and the log line agree: 1234 ms is
        // sent as "1234" and logged with the suffix "_1234".
        watch.Stop();
        Track(name, parameter, $"{watch.ElapsedMilliseconds}", logSuffix: $"_{watch.ElapsedMilliseconds}");
    }

    private sealed class Funnel
    {
        public readonly Stopwatch Loading = new();
        public readonly Stopwatch loadMenuDuration = new();
        public bool isFirstTime;
        public bool HasRetried;
    }
}
