namespace Talvane.Game.Shell;

/// <summary>One quest of the mini-game. The asset's name heads every title that the mission card shows for it.</summary>
public sealed class MG_Quest : DataAsset
{
    public string questName = "";
    public MG_NPC questGiver = new();
    public List<MG_QuestObjective> objective = [];
    public MG_NPC questReceiver = new();
    public List<MG_Reward> rewards = [];
}
