/*
 * Holds one quest's data, with its texts as localization IDs; a quest is supported in each game
 * that UnsupportedGames doesn't list, so an empty list rules out none.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Foundation;

/// <summary>What the designer says about one quest.</summary>
public sealed class QuestSettingsItem : SettingsItem
{
    public QuestType Type;

    [LocalizeID]
    public int NameID;

    [LocalizeID]
    public int DescriptionID;
    public QuestReward StartReward = new();
    public QuestReward FinishReward = new();
    public GameTitle[] UnsupportedGames = [];

    public bool IsGameSupported(GameTitle title) => !UnsupportedGames.Contains(title);
}
