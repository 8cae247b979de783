/*
 * A quest step; CheckProgress uses objectiveType to choose how it is set up.
 */
namespace Talvane.Game.Shell;

public sealed class MG_QuestObjective : MG_QuestDetail
{
    public MG_ObjectiveType objectiveType;
    public MG_NPC? targetNPC;
    public int killCount = 1;
    public MG_QuestItem? targetQuestItem;
    public int itemCount;
}
