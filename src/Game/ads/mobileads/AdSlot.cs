/*
 * Turns the events of one ad unit into log lines, FW_Event calls and analytics. A subclass passes
 * BeginInit once, reports its request and the outcome, and hands the ad to Watch. Most lines are
 * logged at once, on the thread the event came on, while the handlers and analytics are queued
 * through EnqueueCallback for the main thread. The start time of a load is written and read only
 * in that queued work.
 */
using Talvane.Services;
using Talvane.Services.Ads;
using static Talvane.Game.Ads.MainThreadDispatcher;

namespace Talvane.Game.Ads;

/// <summary>One ad unit of the standard network. It reports what happens to its ads, always on the main thread.</summary>
public abstract class AdSlot(string id, AdTexts texts, FW_Event.AdEvents events)
{
    /// <summary>
    /// One value for the slot, so a new request replaces the start time of the one before.
    /// </summary>
    private float startLoadTime;

    protected static IMobileAds Sdk => OutsideServices.Current.MobileAds;
    protected string Id => id;
    protected AdTexts Texts => texts;
    protected FW_Event.AdEvents Events => events;

    /// <summary>Where the ad on screen was asked for.</summary>
    protected abstract string Placement { get; }

    private bool IsInit { get; set; }
    /// <summary>
    /// Whole milliseconds since the request, with the fraction cut off: 2.5 seconds gives 2500.
    /// </summary>
    private int LoadTime => (int)((Clock.RealTime - startLoadTime) * 1000f);

    /// <summary>True once, and only for a unit that has an id.</summary>
    protected bool BeginInit()
    {
        // A missing id leaves IsInit false, so the refusal is not recorded as a start.
        if (IsInit || string.IsNullOrEmpty(id))
            return false;
        return IsInit = true;
    }

    protected void ReportRequest() =>
        EnqueueCallback(() =>
        {
            startLoadTime = Clock.RealTime;
            events.OnAdRequest.SafeInvoke(id);
        });

    protected void ReportLoaded(ResponseInfo response)
    {
        Log.Info(texts.Loaded + response);
        EnqueueCallback(() =>
        {
            events.OnAdLoaded.SafeInvoke(id, response);
            ReportResult(response.AdSourceName, isLoad: true);
        });
    }

    protected void ReportLoadFailed(string error)
    {
        Log.Error(texts.LoadFailed + error);
        EnqueueCallback(() =>
        {
            events.OnAdLoadFailed.SafeInvoke(id, error);
            // A failed load has no response to name a source, so the source is left empty.
            ReportResult(adSource: "", isLoad: false);
        });
    }

    /// <summary>
    /// Call it once for each ad: a second call would add the handlers again and report everything
    /// twice.
    /// </summary>
    protected void Watch(IAd ad)
    {
        ad.Paid += paid => EnqueueCallback(() => ReportPaid(ad, paid));
        ad.ImpressionRecorded += () => Relay(texts.Impression, () => events.OnAdImpressionRecorded.SafeInvoke(id));
        ad.Clicked += () => Relay(texts.Clicked, () => ReportClick(ad));
        ad.Opened += () => Relay(texts.Opened, () => events.OnAdFullScreenContentOpened.SafeInvoke(id));
        // OnClosed is virtual and runs from the queue, so an override such as AppOpenSlot's can
        // change game time on the main thread.
        ad.Closed += () => Relay(texts.Closed, OnClosed);
    }

    protected virtual void OnClosed() => events.OnAdFullScreenContentClosed.SafeInvoke(id);

    protected static void Relay(string line, Action work)
    {
        Log.Info(line);
        EnqueueCallback(work);
    }

    private void ReportResult(string adSource, bool isLoad) =>
        AnalyticsEvent.LogEventAdRequest(texts.Format, AnalyticsEvent.AdPlatform, adSource, id, isLoad, LoadTime);

    private void ReportClick(IAd ad)
    {
        // Placement is read when the queued work runs, not at the moment of the click.
        AnalyticsEvent.LogEventAdClick(
            texts.Format,
            AnalyticsEvent.AdPlatform,
            ad.Response.AdSourceName,
            id,
            Placement
        );
        events.OnAdClicked.SafeInvoke(id);
    }

    private void ReportPaid(IAd ad, AdValue paid)
    {
        // Analytics and the log get the converted value, while the OnAdPaid handlers get the
        // AdValue as it came.
        float value = AnalyticsEvent.FromMicros(paid.Micros);
        AnalyticsEvent.LogEventAdImpression(
            texts.Format,
            AnalyticsEvent.AdPlatform,
            ad.Response.AdSourceName,
            id,
            Placement,
            isShow: true,
            value,
            paid.CurrencyCode
        );
        Log.Info(texts.Paid + value);
        events.OnAdPaid.SafeInvoke(id, paid);
    }
}
