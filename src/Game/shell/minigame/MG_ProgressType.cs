namespace Talvane.Game.Shell;

/// <summary>The phase of the mini-game's current quest. Stored as a number.</summary>
public enum MG_ProgressType
{
    QuestGiver = 0,
    InProgress = 1,
    QuestReceiver = 2,
}
