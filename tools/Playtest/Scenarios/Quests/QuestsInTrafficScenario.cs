/*
 * Plays four quests in turn, each in a newly launched crowded city whose save already counts the
 * one-off quests before the finale as finished.
 */
namespace Talvane.Playtest;

/// <summary>Plays the quests that run against a clock, with traffic, passers-by and the police in the way.</summary>
public sealed class QuestsInTrafficScenario : Scenario
{
    private const string Finale = "high-tide";

    public override string Summary => "Plays the race, the tail and both escapes from the police in a crowded city.";

    protected override void Play()
    {
        FrameTime = 1 / 30f;
        foreach (string id in (string[])["stop-the-presses", "stakeout", "slow-news-day", Finale])
        {
            this.LaunchCity(isCrowded: true);
            // Has to follow the launch, since it edits the save held by the running game, and to
            // come before the quest is asked for.
            SkipToFinale();
            this.CompleteQuest(id);
        }
    }

    private void SkipToFinale() =>
        ServiceLocator
            .Require<SaveEntities>()
            .PlayerSave.finishedQuests.UnionWith(
                this.Quests.QuestList.Where(quest =>
                        quest.Settings.Type == QuestType.Unrepeatable && quest.QuestID != Finale
                    )
                    .Select(quest => quest.QuestID)
            );
}
