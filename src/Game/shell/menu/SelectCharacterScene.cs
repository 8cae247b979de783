using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>A character selection made of toggles, with a preview of the one that is on.</summary>
public sealed class SelectCharacterScene : Component
{
    /// <summary>Both lists go by character index.</summary>
    public List<MenuCharacter> characterPrefabs = [];
    public List<ToggleCharacter> characterToggles = [];
    public RewardNotReady rewardNotReady = null!;

    /// <summary>Where the preview stands, in fractions of the screen.</summary>
    public Vector2 spawnPosition;

    private MenuCharacter? currentCharacter;
    private int currentIndex = -1;

    public void SelectCharacter(int index)
    {
        if (index == currentIndex)
            return;
        currentIndex = index;
        currentCharacter?.Owner.Destroy();
        currentCharacter = characterPrefabs[index].Instantiate();
        currentCharacter.screenPositionPercent = spawnPosition;
    }

    public void NotReward() => CommonHelper.ShowObject(rewardNotReady);

    public void ClickNext() => CallAdsManager.ShowInter("menu_play");

    protected override void OnCreate() => characterToggles.ForEach(toggle => toggle.Init(this));

    protected override void OnEnable() => CallAdsManager.rewardNotReadyAction += NotReward;

    // By now every toggle listens, whatever order they were created in.
    protected override void OnStart() =>
        (characterToggles.ElementAtOrDefault(PlayerDataPref.CurrentCharacter) ?? characterToggles[0]).Toggle.IsOn =
            true;

    protected override void OnDisable() => CallAdsManager.rewardNotReadyAction -= NotReward;
}
