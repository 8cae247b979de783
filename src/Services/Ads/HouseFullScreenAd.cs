/*
 * Shows a house ad over the whole screen, once. Show spends the ad, then either reports
 * FailedToShow or puts up a timed card whose events lead to the reward and to Closed.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.Ads;

/// <summary>An interstitial, rewarded or app-open house ad.</summary>
internal sealed class HouseFullScreenAd(FullScreenFormat format, string unitId, Responder responder, CardBoard board)
    : HouseAd(unitId),
        IFullScreenAd
{
    private const float VideoSeconds = 5f;
    private const float InterstitialSeconds = 2f;

    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? onReward = null)
    {
        bool isShown = CanShow && !responder.IsFailing && board.FullScreenCard is null;
        // Cleared after the test above has read it; a refused attempt spends the ad too.
        CanShow = false;
        if (!isShown)
        {
            Responder.Report(() => FailedToShow?.Invoke("The ad cannot be shown now."));
            return;
        }

        AdCard card =
            format == FullScreenFormat.Rewarded
                ? new(CardKind.Video) { Duration = VideoSeconds }
                : new(CardKind.FullScreen) { Duration = InterstitialSeconds };
        // Finished comes only when Elapsed reaches Duration, so a video closed after 3 of its 5
        // seconds brings no reward.
        card.Finished += () => Responder.Report(() => onReward?.Invoke(new AdReward("reward", 1)));
        card.Closed += ReportClosed;
        board.Show(card);
        ReportOpened();
        ReportImpression(card);
    }

    public override void Destroy() => CanShow = false;
}
