namespace Talvane.Game.Progression;

/// <summary>The scene service that pays the player what he has earned.</summary>
public sealed class RewardManager : Component
{
    public void AssignQuestReward(Quest quest)
    {
        PlayerDataPref.PlayerMoney += quest.Settings.FinishReward.Amount;
        ServiceLocator.Require<SaveEntities>().PlayerSave.Save(includeChildren: true);
    }
}
