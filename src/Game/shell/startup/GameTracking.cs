/*
 * Reports progress through an introduction: Progress logs the step and sends it as the "progress"
 * parameter of a single "tracking_progress" event, so steps are told apart by value, not by event
 * name.
 */
using Talvane.Game.Ads;
using Talvane.Services.Analytics;

namespace Talvane.Game.Shell;

/// <summary>Sends the steps of an introduction to analytics.</summary>
public static class GameTracking
{
    public const string START_INTRO = "start_intro";
    public const string START_ADS_INTRO = "start_ads_intro";
    public const string END_ADS_INTRO = "end_ads_intro";
    public const string END_INTRO = "end_intro";

    public static void Progress(string value)
    {
        LogHelper.LogPurple("tracking_progress_" + value);
        AnalyticsEvent.LogEvent("tracking_progress", new AnalyticsParameter("progress", value));
    }
}
