using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>Steps along the road from the launch to the city.</summary>
public static class MenuSteps
{
    extension(Scenario scenario)
    {
        /// <summary>Sits through the splash and the cover, and closes the options that a first launch opens on.</summary>
        public void ReachMenu()
        {
            scenario.Within(
                25f,
                "the menu is open",
                () =>
                    SceneLoader.ActiveName == MenuScene.Name
                    && (scenario.CanClick("Play") || scenario.CanClick("Done")),
                () => SceneLoader.ActiveName
            );
            if (scenario.CanClick("Done"))
                scenario.Click("Done");
        }

        public void PlayFromMenu()
        {
            scenario.Click("Play");
            scenario.Within(3f, "the city is loaded", () => SceneLoader.ActiveName == GameplayScene.Name);
            scenario.Pass(0.5f);
        }

        /// <summary>Closes the rating popup that a later load of the city may open on.</summary>
        public void CloseRatingPopup()
        {
            if (Scene.Find<IARPopup>() is null)
                return;
            scenario.Press(Key.Escape);
            scenario.Within(1f, "the rating popup closes", () => Scene.Find<IARPopup>() is null);
        }

        /// <summary>Checks that the hero answers the keys.</summary>
        public void TakeAFewSteps()
        {
            Vector3 start = scenario.HeroPosition;
            scenario.Hold(Key.W, 0.8f);
            scenario.Check(
                "the hero has moved",
                Vector3.Distance(start, scenario.HeroPosition) > 1f,
                scenario.HeroPosition - start
            );
        }
    }
}
