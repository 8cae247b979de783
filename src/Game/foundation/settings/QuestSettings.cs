/*
 * Looks quests up by ID with a linear scan in which the first match wins; null entries are logged
 * and skipped, and an ID that isn't found is logged and gives null.
 */
namespace Talvane.Game.Foundation;

/// <summary>The texts and rewards of every quest.</summary>
public sealed class QuestSettings : DataAsset
{
    public QuestSettingsItem?[] Quests = [];

    public QuestSettingsItem? this[string? questID] => GetQuest(questID);

    public QuestSettingsItem? GetQuest(string? questID)
    {
        // A null or empty ID skips the scan and ends in the same error.
        for (int i = 0; i < Quests.Length && !string.IsNullOrEmpty(questID); i++)
        {
            if (Quests[i] is not { } quest)
                Log.Error($"Null Quest Settings found at index {i}");
            else if (quest.ID == questID)
                return quest;
        }
        Log.Error($"QuestID [{questID}] does not exist");
        return null;
    }
}
