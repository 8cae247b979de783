/*
 * Launches the basic splash and then the intro, each by its scene name, and waits until the menu
 * is the active scene. The time limits follow one another, so a change to a splash's length means
 * changing its waits here.
 */
using Talvane.Content.Scenes;
using Talvane.Content.Shell;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>The two splashes off the start-up road: each runs its bar and ends in the menu.</summary>
public sealed class OtherSplashesScenario : Scenario
{
    public override string Summary => "Starts in each of the other splashes and sits through it to the menu.";

    protected override void Play()
    {
        Launch(OtherSplashes.BasicName);
        Pass(6f);
        Shot("basic");
        BasicSplash basic = Scene.Find<BasicSplash>()!;
        // Six seconds in, the bar must be partly filled: an empty one has not started, and a full
        // one has finished too soon.
        Check("the bar fills", basic.loadingBar.fillAmount is > 0.1f and < 1f, basic.loadingBar.fillAmount);
        Within(8f, "it says it is starting", () => this.Shows("Starting game") && this.Shows("100%"));
        Within(4f, "and opens the menu three seconds later", () => SceneLoader.ActiveName == MenuScene.Name);

        Launch(OtherSplashes.IntroName);
        Pass(2f);
        Check("the intro begins with a dotted line", this.Shows("Loading"));
        Shot("intro");
        // Clears away an ad if one comes up, before the wait for the menu begins.
        this.WatchAnyAd(6f);
        Within(20f, "the intro opens the menu", () => SceneLoader.ActiveName == MenuScene.Name);
    }
}
