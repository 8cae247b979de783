using System.Globalization;

namespace Talvane.Game.Progression;

/// <summary>Tells the player that a quest is done, and what it pays.</summary>
public sealed class QuestCompletedPanel : QuestResultPanel
{
    public Label textReward = null!;

    public override PanelType GetPanelType() => PanelType.QuestCompleted;

    public override void Show(Quest quest, Action close)
    {
        base.Show(quest, close);
        textReward.text = quest.Settings.FinishReward.Amount.ToString(CultureInfo.InvariantCulture);
    }
}
