/*
 * Goes through the demonstration scene's controls one after another in a single launch, and leaves
 * it by the L key for the menu. Each step acts through clicks, drags or held keys and then checks
 * a text, an object or a position. The key press must stay last, since it unloads the scene.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>Works everything in the common library's demonstration scene.</summary>
public sealed class LibraryDemoScenario : Scenario
{
    public override string Summary => "Pools stars, drops a box, drags a panel and changes scene behind a transition.";

    protected override void Play()
    {
        Launch(LibraryDemoScene.Name);
        Check(
            "the debug note and the ad's place are gone",
            !this.Shows("Debug build") && Scene.FindNamed("Ad place") is null
        );

        // Without reuse, three additions would make three stars. Inactive ones are counted too, so
        // 2 means that the last Add took back the removed star.
        new[] { "Add", "Add", "Remove", "Add" }.ForEach(button => this.Click(button));
        CheckEqual("a star is reused", 2, Scene.FindAll<DemoItemPool>(includeInactive: true).Count);
        this.Click("Drop");
        Within(2f, "the box lands", () => this.Shows("Drop another"));

        PointAt(Scene.Find<EasyButton>()!.Require<UiRect>().ScreenArea.Center);
        // The button is held across both waits, so one press is seen first as short and then as
        // long.
        Hold(Key.MouseLeft);
        Within(0.15f, "a press begins as a short one", () => Scene.FindNamed("Short") is not null);
        Within(0.5f, "it becomes a long one", () => Scene.FindNamed("Long") is not null);
        Release(Key.MouseLeft);

        for (int tap = 0; tap < 3; tap++)
            ClickAt(new Vector2(Screen.Width, Screen.Height) * 0.9f);
        Check("three taps are noticed", this.Shows("Three taps!"));

        UiRect panel = Scene.Find<UIDragHandler>()!.Rect;
        // The grip is 20 inside the panel's far corner, so the edge starts at grip.X + 20 and a
        // full drag of 80 brings it to grip.X + 100. The limit of 60 needs real movement but
        // allows some lag.
        Vector2 grip = panel.ScreenArea.Max - new Vector2(20f);
        Drag(grip, grip + new Vector2(80f, 0f));
        Check("the panel follows the drag", panel.ScreenArea.Max.X > grip.X + 60f, panel.ScreenArea);
        Pass(1f);
        Shot("demo");

        Press(Key.L);
        Within(1f, "the transition begins", () => LoadSceneManager.IsLoading);
        Pass(0.3f);
        Shot("transition");
        // The menu can be the active scene while the transition still runs, so both conditions are
        // needed.
        Within(4f, "the menu is ready", () => SceneLoader.ActiveName == MenuScene.Name && !LoadSceneManager.IsLoading);
        Shot("menu");
    }
}
