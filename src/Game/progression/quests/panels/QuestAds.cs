using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>The placements at which the quest dialogs ask for an interstitial before they act.</summary>
internal static class QuestAds
{
    public static void Continue(Action then) =>
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_quest_continue), then);

    public static void Exit(Action then) => CallAdsManager.ShowInter(nameof(PositionAds.gameplay_quest_exit), then);
}
