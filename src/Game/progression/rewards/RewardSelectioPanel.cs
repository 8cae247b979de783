/*
 * Collects the slots below it and switches its header, refresh button and notice by whether a
 * rewarded video is ready. LoadData makes that check when the panel is enabled, when the reward
 * manager reports a change and after the refresh video. A slot's video ends in OnItemClicked,
 * which records the index, and cancelling leads by way of an interstitial back to the respawn
 * panel.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>Offers reward slots behind videos. Nothing opens it yet, and choosing a slot grants nothing.</summary>
public sealed class RewardSelectioPanel : AbstractPanel
{
    public Button buttonCancel = null!;
    public Button buttonRefresh = null!;
    public Label textHeader = null!;
    public Label textUnavailable = null!;

    private List<RewardItemControl> rewardItems = [];
    private RewardManager rewardManager = null!;

    /// <summary>The index of the slot whose video was watched last, or -1.</summary>
    public int ChosenIndex { get; private set; } = -1;

    public override PanelType GetPanelType() => PanelType.RewardSelection;

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardManager = ServiceLocator.Require<RewardManager>();
        rewardItems = GetAllInChildren<RewardItemControl>();
        // A slot ignores its video button while Clicked is null, so this assignment is what makes
        // it respond.
        foreach (RewardItemControl item in rewardItems)
            item.Clicked = OnItemClicked;
        buttonCancel.Clicked += OnButtonCancelClicked;
        buttonRefresh.Clicked += OnButtonRefreshClicked;
    }

    protected override void OnEnable()
    {
        LoadData();
        // Paired with OnDisable, so that a disabled panel is not refreshed and enabling it again
        // does not add a second handler.
        rewardManager.DataChanged += OnDataChanged;
    }

    protected override void OnDisable() => rewardManager.DataChanged -= OnDataChanged;

    private void LoadData()
    {
        bool isVideoReady = CallAdsManager.RewardedIsReady();
        textHeader.Owner.SetActive(isVideoReady);
        textUnavailable.Owner.SetActive(!isVideoReady);
        buttonRefresh.Owner.SetActive(isVideoReady);
    }

    private void OnDataChanged(int index, RewardState state) => LoadData();

    private void OnItemClicked(RewardItemControl item) => ChosenIndex = rewardItems.IndexOf(item);

    private void OnButtonCancelClicked() =>
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_quest_close), rewardManager.OnRewardSelectionLeaveRequest);

    private void OnButtonRefreshClicked() => CallAdsManager.ShowRewardVideo("", LoadData);
}
