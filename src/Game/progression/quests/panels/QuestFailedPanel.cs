namespace Talvane.Game.Progression;

/// <summary>Tells the player that a quest has failed.</summary>
public sealed class QuestFailedPanel : QuestResultPanel
{
    public override PanelType GetPanelType() => PanelType.QuestFailed;
}
