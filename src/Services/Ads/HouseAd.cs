/*
 * Holds what house ads have in common: the events, the response details and the price. A subclass
 * puts its card on the board and passes it to ReportImpression, then uses ReportOpened and
 * ReportClosed for the rest. The events go through Responder.Report instead of being raised on the
 * spot.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.Ads;

/// <summary>An ad that is shown as a house card.</summary>
internal abstract class HouseAd(string unitId) : IAd
{
    public const string Source = "house";
    public const string NoFill = "No ad is available.";

    /// <summary>A token amount, so that revenue reports have something to carry.</summary>
    public static readonly AdValue Price = new(1000, "USD");

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public ResponseInfo Response { get; } =
        new(unitId, Source)
        {
            LoadedAdapterResponseInfo = new(
                "HouseAdapter",
                Source,
                "House tips",
                Source + "/" + unitId,
                unitId,
                new Dictionary<string, string> { ["unit"] = unitId },
                LatencyMillis: 0,
                AdError: null
            ),
        };

    public abstract void Destroy();

    protected void ReportImpression(AdCard card)
    {
        // Hooks the card's clicks, so call this once per card; a second call would report one
        // click twice.
        card.Clicked += () => Responder.Report(() => Clicked?.Invoke());
        // The lambda reads the event when it runs, so a handler added after this call but before
        // the report is still told.
        Responder.Report(() => ImpressionRecorded?.Invoke());
        Responder.Report(() => Paid?.Invoke(Price));
    }

    protected void ReportOpened() => Responder.Report(() => Opened?.Invoke());

    protected void ReportClosed() => Responder.Report(() => Closed?.Invoke());
}
