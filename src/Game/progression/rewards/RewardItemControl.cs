/*
 * Keeps the state of one slot and makes its four scene objects follow it. Setting CurrentState
 * goes through SetState to UpdateVisibility, which switches on the object of that state and
 * switches off the other three. A press on the video button asks for a rewarded video, whose
 * callback passes the slot to Clicked; the state does not change by that.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>One slot of the reward selection, which shows one of four faces.</summary>
public sealed class RewardItemControl : Component
{
    public SceneObject lockObject = null!;
    public SceneObject unavailableObject = null!;
    public Button buttonWatchAd = null!;
    public Label textCollected = null!;

    /// <summary>Called once the slot's video has paid out.</summary>
    public Action<RewardItemControl>? Clicked;

    private RewardState currentState;

    [RunTime]
    public RewardState CurrentState
    {
        get => currentState;
        set => SetState(value);
    }

    public void SetState(RewardState nextState)
    {
        currentState = nextState;
        UpdateVisibility();
    }

    public void UpdateVisibility()
    {
        unavailableObject.SetActive(currentState == RewardState.Unavailable);
        lockObject.SetActive(currentState == RewardState.Locked);
        buttonWatchAd.Owner.SetActive(currentState == RewardState.Ready);
        textCollected.Owner.SetActive(currentState == RewardState.Finished);
    }

    public void OnButtonWatchAdClicked()
    {
        // Without a handler no video is asked for; the second test covers a handler removed while
        // the video runs.
        if (Clicked is not null)
            CallAdsManager.ShowRewardVideo("", () => Clicked?.Invoke(this));
    }

    protected override void OnStart() => buttonWatchAd.Clicked += OnButtonWatchAdClicked;
}
