using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Content.People;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>The city's quests: their givers, settings, objectives, markers and dialogs.</summary>
public static class CityQuests
{
    // The story is offered two at a time: it keeps its order, yet one hard quest does not hold it up.
    private static readonly Giver[] Givers =
    [
        new(QuestGivers.Fixer, NameID: 2000, Place: "Plaza", QuestType.Unrepeatable, Offers: 2, FixerStory.Quests),
        new(
            QuestGivers.Reporter,
            NameID: 2001,
            Place: "Market",
            QuestType.Repeatable,
            Offers: 4,
            ReporterStories.Quests
        ),
    ];

    /// <summary>Where the givers stand, in the order of the quest manager's givers.</summary>
    public static IEnumerable<string> GiverPlaces => Givers.Select(giver => giver.Place);

    public static QuestSettings Settings() =>
        new()
        {
            Quests = [.. Givers.SelectMany(giver => giver.Quests, (giver, quest) => quest.SettingsAs(giver.Type))],
        };

    public static void AddTo(SceneObject services, CityScene city, GameplayHud hud)
    {
        var container = new SceneObject("Quests");
        foreach (QuestSheet sheet in Givers.SelectMany(giver => giver.Quests))
        {
            SceneObject quest = container.AddChild(sheet.Id);
            quest.Add(new Quest { questID = sheet.Id });
            sheet.Write(new QuestScript(quest, city));
        }
        Transform givers = new SceneObject("Quest givers").Transform;
        services.Add(
            new QuestManager
            {
                questsContainer = container,
                questProviders = [.. Givers.Select(giver => giver.AddTo(city.Plan, givers))],
            }
        );
        services.Add<QuestChime>();
        QuestMarkers.AddManager(services);
        QuestDialogs.AddTo(hud);
        LevelChecklist.AddTo(services, hud);
    }
}
