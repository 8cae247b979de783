using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>All there is to say about one quest.</summary>
/// <param name="FirstText">The key of its name; its description has the next.</param>
/// <param name="Write">Adds its objectives, in order.</param>
public sealed record QuestSheet(string Id, int FirstText, int Reward, Action<QuestScript> Write)
{
    public QuestSettingsItem SettingsAs(QuestType type) =>
        new()
        {
            id = Id,
            Type = type,
            NameID = FirstText,
            DescriptionID = FirstText + 1,
            FinishReward = new QuestReward(Reward),
        };
}
