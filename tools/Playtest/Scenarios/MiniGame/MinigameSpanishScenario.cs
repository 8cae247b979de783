/*
 * Starts the game at the menu on a device set to Spanish, enters Brindle Bay through the loading
 * scene and looks for Spanish wording in the town. The checks follow the order in which the town
 * reveals its texts: first-visit pages, mission card, a person's talk, then the quest. Each step
 * therefore needs the one before it to have succeeded.
 */
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>On a Spanish system, the loading scene turns the game's texts Spanish.</summary>
public sealed class MinigameSpanishScenario : Scenario
{
    public override string Summary =>
        "Goes to Brindle Bay on a Spanish system and reads its pages, people and quest in Spanish.";

    protected override void Play()
    {
        Launch(MenuScene.Name, prepare: () => Application.Device = new Device("es", "ES", 8192));
        this.ReachMenu();
        this.EnterTown();
        Check(
            "the first visit's pages are Spanish",
            this.Shows("Bienvenido a Brindle Bay") && this.Shows("Conoce el pueblo")
        );
        Shot("onboarding");
        // This turns the pages to their end and starts the town, which the mission card below
        // waits for.
        this.ReadOnboarding();
        Check("so is the mission card", this.Shows("Misión 1: Cartas perdidas"));
        Check("and its button", this.Shows("Buscar"));
        Shot("town");
        this.TalkTo(MiniGameQuests.Rosa);
        Check("and the people", this.Shows("Alcaldesa Rosa") && this.Shows("Qué día tan bonito"));
        Press(Key.E);
        Pass(0.2f);
        Check("and their quests", this.Shows("Una ráfaga se llevó"));
        Shot("talk");
    }
}
