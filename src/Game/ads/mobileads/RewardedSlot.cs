/*
 * Supplies the rewarded format, its log lines and its placement to FullScreenSlot, which does the
 * loading, retrying and showing. Its own work is the reward: Show passes OnReward to the ad, and
 * that callback marks the reward as received and tells listeners.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>The standard network's rewarded video.</summary>
public sealed class RewardedSlot(string idRW)
    : FullScreenSlot(FullScreenFormat.Rewarded, idRW, Lines, FW_Event.MobileAdsMediation.Rewarded)
{
    private static readonly AdTexts Lines = new(
        "REWARDED",
        "[RW MobileAds]",
        "[RW MobileAds] Rewarded ad loaded with response: ",
        "[RW MobileAds] Rewarded ad failed to load: "
    )
    {
        Paid = "[RW MobileAds] Rewarded Ad Revenue Paid: ",
        Impression = "[RW MobileAds] Rewarded impression recorded.",
        Clicked = "[RW MobileAds] Rewarded ad clicked.",
        Opened = "[RW MobileAds] Rewarded fullscreen opened.",
        Closed = "[RW MobileAds] Rewarded fullscreen closed.",
        ShowFailed = "[RW MobileAds] Rewarded fullscreen failed to open: {0}",
    };

    protected override string Placement => AdsManager.LastRewardedPos;

    protected override void OnReward(AdReward reward)
    {
        Log.Info("[RW MobileAds] Received Reward");
        // Set before the event, so a listener that reads the flag already finds it true.
        AdsManager.Ins?.isGetReward = true;
        Events.OnPlayerReceivedReward.SafeInvoke(Id, reward);
    }
}
