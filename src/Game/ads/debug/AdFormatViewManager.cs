/*
 * Turns the events of one ad format into text on the debug panel. The owner calls Init to blank
 * the views, then the Listen methods, which attach handlers to the event sets they are given; from
 * there the events drive the display. Each handler writes a status or event to the view of its
 * source, and payments go through OnPaid, which also adds them to that view's totals. Status lines
 * from both sources land in the one debugText, where the latest replaces the one before and the
 * prefix tells who wrote it.
 */
using System.Globalization;
using System.Text;
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>One ad format on the debug panel: its last status line, one view per ad source, and a test button.</summary>
public sealed class AdFormatViewManager : Component
{
    /// <summary>
    /// These index unit, so the array needs two entries before the standard network is listened to,
    /// and three for the bridge.
    /// </summary>
    public const int MobileAds = 1;
    public const int Bridge = 2;

    public Label debugText = null!;

    /// <summary>By source: 1 the standard network, 2 the native bridge; 0 is only ever reset.</summary>
    public AdUnitView[] unit = [];
    public TextInput inputPos = null!;
    public Label showAdText = null!;

    public AdUnitView MobileAdsUnit => unit[MobileAds];
    public AdUnitView BridgeUnit => unit[Bridge];

    /// <summary>
    /// Reports the first missing link and stops there: no response, then no adapter. Otherwise it
    /// lists the adapter's fields one to a line, and only a missing mapping or error is spelled out
    /// as null.
    /// </summary>
    public static string GetInfoAd(ResponseInfo? info)
    {
        if (info is null)
            return "AdInfo is null";
        if (info.LoadedAdapterResponseInfo is not { } adapter)
            return "AdapterResponseInfo is null";
        var report = new StringBuilder();
        report.AppendLine("=== Adapter Response Info ===");
        report.AppendLine("AdapterClassName: " + adapter.AdapterClassName);
        report.AppendLine("AdSourceId: " + adapter.AdSourceId);
        report.AppendLine("AdSourceName: " + adapter.AdSourceName);
        report.AppendLine("AdSourceInstanceId: " + adapter.AdSourceInstanceId);
        report.AppendLine("AdSourceInstanceName: " + adapter.AdSourceInstanceName);
        report.AppendLine("AdUnitMapping:");
        if (adapter.AdUnitMapping is null)
            report.AppendLine("  null");
        else
            foreach ((string key, string value) in adapter.AdUnitMapping)
                report.AppendLine("  " + key + " => " + value);
        report.AppendLine($"LatencyMillis: {adapter.LatencyMillis}");
        report.AppendLine("AdError: " + (adapter.AdError ?? "null"));
        report.Append($"ToString(): {adapter}");
        return report.ToString();
    }

    /// <summary>
    /// Clears the totals of each view, index 0 included, so it belongs before the listeners, or
    /// payments already counted would be lost.
    /// </summary>
    public void Init()
    {
        foreach (AdUnitView view in unit)
            view.SetDefault();
        debugText.text = "----";
    }

    public void UpdateDebugText(string text) => debugText.text = "[MEDIATION] " + text;

    public void ShowFAAd()
    {
        showAdText.text = "Call Show Ad";
        // The label changes again only when AdsManager runs the callback, so it keeps "Call Show
        // Ad" until then.
        AdsManager.ShowInterstitial(inputPos.text, () => showAdText.text = "Show Ad Complete!");
    }

    public void ShowRwAd()
    {
        showAdText.text = "Call Show Ad";
        AdsManager.ShowRewardVideo("test", () => showAdText.text = "Earn Reward!");
    }

    /// <summary>Hears the standard network's ads of this format.</summary>
    public void Listen(FW_Event.AdEvents events, bool fullScreen)
    {
        // The handlers are only added, so call this once per event set; a second call would make
        // each payment count twice. The view is looked up here once, except for loaded events,
        // which go through MobileAdsUnit anew.
        AdUnitView view = MobileAdsUnit;
        events.UpdateStatus += text => debugText.text = "[MOBILEADS] " + text;
        events.OnAdRequest += _ => view.SetStatus(AdStatus.Loading);
        events.OnAdLoaded += (_, response) => MobileAds_OnAdLoaded(response);
        events.OnAdLoadFailed += (_, error) => view.SetEvent(MobileAdsEventType.LoadFailed, error);
        // Micros are millionths: 2500 becomes 0.0025. A missing value stays null, which OnPaid
        // shows as such instead of counting a payment of zero.
        events.OnAdPaid += (_, value) =>
            OnPaid(view, value is null ? null : value.Micros / 1_000_000f, value?.CurrencyCode);
        events.OnAdImpressionRecorded += _ => view.SetEvent(MobileAdsEventType.ImpressionRecord, "");
        events.OnAdClicked += _ => view.SetEvent(MobileAdsEventType.Clicked, "");
        events.OnAdFullScreenContentOpened += _ => view.SetEvent(MobileAdsEventType.FullScreenContentOpened, "");
        events.OnAdFullScreenContentClosed += _ => view.SetEvent(MobileAdsEventType.FullScreenContentClosed, "");
        // The flag governs this handler alone; opened, closed and reward events are heard either
        // way.
        if (fullScreen)
            events.OnAdFullScreenContentFailed += (_, error) =>
                view.SetEvent(MobileAdsEventType.FullScreenContentFailed, error);
        events.OnPlayerReceivedReward += (_, reward) =>
            view.SetEvent(MobileAdsEventType.ReceiveReward, reward.Amount.ToString());
    }

    /// <summary>Hears only what the standard network's native ads report of their loading and pay.</summary>
    public void ListenToLoading(FW_Event.AdEvents events)
    {
        AdUnitView view = MobileAdsUnit;
        events.UpdateStatus += text => debugText.text = "[MOBILEADS] " + text;
        events.OnAdRequest += _ => view.SetStatus(AdStatus.Loading);
        events.OnAdLoaded += (_, response) => MobileAds_OnAdLoaded(response);
        events.OnAdLoadFailed += (_, error) => view.SetEvent(MobileAdsEventType.LoadFailed, error);
        events.OnAdPaid += (_, value) =>
            OnPaid(view, value is null ? null : value.Micros / 1_000_000f, value?.CurrencyCode);
    }

    /// <summary>Hears the native bridge's full-screen ads.</summary>
    public void Listen(AndroidMediationEvent.FullScreenEvents events)
    {
        AdUnitView view = BridgeUnit;
        events.UpdateStatus += text => debugText.text = "[ANDROID] " + text;
        events.OnAdRequest += _ => view.SetStatus(AdStatus.Loading);
        events.OnAdLoaded += (_, _) => Android_OnAdLoaded();
        events.OnAdLoadFailed += (_, error) => view.SetEvent(MobileAdsEventType.LoadFailed, error);
        // The bridge's revenue is passed on undivided, unlike the micros above; with no info both
        // arguments are null.
        events.OnAdPaid += (_, info) => OnPaid(view, info?.Revenue, info?.currencyCode);
        events.OnAdClicked += _ => view.SetEvent(MobileAdsEventType.Clicked, "");
        events.OnAdFullScreenContentOpened += _ => view.SetEvent(MobileAdsEventType.FullScreenContentOpened, "");
        events.OnAdFullScreenContentClosed += _ => view.SetEvent(MobileAdsEventType.FullScreenContentClosed, "");
        events.OnAdFullScreenContentFailed += (_, error) =>
            view.SetEvent(MobileAdsEventType.FullScreenContentFailed, error);
    }

    private void MobileAds_OnAdLoaded(ResponseInfo? response)
    {
        MobileAdsUnit.SetStatus(AdStatus.Ready);
        MobileAdsUnit.SetEvent(MobileAdsEventType.Loaded, GetInfoAd(response));
    }

    private void Android_OnAdLoaded()
    {
        BridgeUnit.SetStatus(AdStatus.Ready);
        BridgeUnit.SetEvent(MobileAdsEventType.Loaded, "");
    }

    /// <summary>
    /// A payment without a value changes the event labels and leaves the totals alone, so the count
    /// covers only payments with a known amount.
    /// </summary>
    private static void OnPaid(AdUnitView view, float? value, string? currency)
    {
        if (value is not { } revenue)
        {
            view.SetEvent(MobileAdsEventType.AdPaid, "AdValue is null");
            return;
        }
        view.SetEvent(MobileAdsEventType.AdPaid, $"  Revenue: {revenue}{currency}");
        // By its shortest text, so that a thousandth stays a thousandth when summed.
        view.RecordRevAndImpression(
            double.Parse(revenue.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
        );
    }
}
