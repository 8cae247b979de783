using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>The notice that appears whenever a rewarded video is asked for and none is ready.</summary>
public sealed class RewardNotReady : Component
{
    public SceneObject parent = null!;
    public Transform content = null!;

    public void Show()
    {
        parent.SetActive(true);
        AnimationCommon.ScaleInPopup(content);
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        parent.SetActive(false);
    }

    protected override void OnCreate() => CallAdsManager.rewardNotReadyAction += Show;

    protected override void OnDestroy() => CallAdsManager.rewardNotReadyAction -= Show;
}
