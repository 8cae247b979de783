namespace Talvane.Game.Shell;

/// <summary>One reward on the talk panel's reward page.</summary>
public sealed class MG_RewardUIItem : Component
{
    public MG_Reward.MG_RewardItemType type;
    public Label tmp = null!;

    public void SetUp(string value) => tmp.text = value;
}
