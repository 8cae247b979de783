namespace Talvane.Game.Shell;

/// <summary>Who a quest sends the player to, and what they say, a page each.</summary>
public sealed class MG_NPC : MG_QuestDetail
{
    /// <summary>The name of the <see cref="MG_NPCData"/> of the person meant.</summary>
    public string npcName = "";
    public List<string> dialogues = [];
}
