using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Offers something for watching a video, and runs the caller's action once it is earned.</summary>
public sealed class ConfirmRewardPopup : Component
{
    /// <summary>One panel for each offer.</summary>
    public List<Transform> content = [];

    private Transform? currentContent;
    private Action? completeCallback;

    public void Show(int id, Action? callback)
    {
        CommonHelper.HideObject(currentContent?.Owner);
        Owner.SetActive(true);
        currentContent = content[id];
        currentContent.Owner.SetActive(true);
        AnimationCommon.ScaleInPopup(currentContent);
        completeCallback = callback;
    }

    public void Confirm() => CallAdsManager.ShowRewardVideo("", () => Close(completeCallback));

    public void Cancel() => Close(earned: null);

    private void Close(Action? earned)
    {
        CommonHelper.HideObject(currentContent?.Owner);
        earned.SafeInvoke();
        (completeCallback, currentContent) = (null, null);
        Owner.SetActive(false);
    }
}
