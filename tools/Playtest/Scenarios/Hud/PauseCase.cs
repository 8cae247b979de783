/*
 * Moves between play, pause, options and the quit question by keys and buttons, changes some
 * options, and reads them back in the running game and again after a restart. It ends by leaving
 * for the main menu. The private Press and Click name the panel that an input must lead to, and
 * CheckPanel tests it with the clock and the cursor. Each step starts from the panel the last one
 * left open, so adding or removing one upsets those after it.
 */
using Talvane.Content.Scenes;

namespace Talvane.Playtest;

/// <summary>Opens and closes the pause and the options in several orders, and finds the options kept.</summary>
internal sealed class PauseCase(Scenario scenario)
{
    /// <summary>
    /// Wide enough for a drag that lands a little off: 0.6 accepts values between 0.57 and 0.63.
    /// </summary>
    private const float Tolerance = 0.03f;

    private static PanelsManager Panels => ServiceLocator.Require<PanelsManager>();
    private static SettingsSaveEntity Settings => ServiceLocator.Require<SaveEntities>().SettingsSave;
    private static AudioSource Music => Scene.Find<MusicPlayer>()!.Require<AudioSource>();

    public void Play()
    {
        scenario.LaunchCity();
        scenario.Check("the music plays", Music.IsPlaying);
        OpenAndClose();
        ChangeTheOptions();
        CheckTheOptions("take effect");
        scenario.Restart();
        scenario.Pass(0.2f);
        CheckTheOptions("survive a restart");
        GoToTheMenu();
    }

    private void OpenAndClose()
    {
        Press(Key.Escape, PanelType.Pause);
        scenario.Shot("pause");
        Press(Key.Escape, PanelType.Game);
        Press(Key.F1, PanelType.Pause);
        Click("Options", PanelType.Options);
        // M must change nothing while the options are open.
        Press(Key.M, PanelType.Options);
        Press(Key.Escape, PanelType.Pause);
        Click("Options", PanelType.Options);
        Press(Key.F1, PanelType.Pause);
        // The quit question leaves Pause as the active panel, so each input expects Pause whether
        // it opens or dismisses the question. Resume can then lead back to play.
        Click("Quit", PanelType.Pause);
        scenario.Shot("confirm");
        Click("No", PanelType.Pause);
        Click("Quit", PanelType.Pause);
        Press(Key.Escape, PanelType.Pause);
        Click("Resume", PanelType.Game);
    }

    private void ChangeTheOptions()
    {
        Press(Key.Escape, PanelType.Pause);
        Click("Options", PanelType.Options);
        scenario.Shot("options");
        scenario.Click("Very high");
        // The four values differ by at least 0.1, more than the tolerance, so a slider wired to
        // the wrong setting is caught. CheckTheOptions repeats these numbers; change both
        // together.
        scenario.DragSlider("View distance slider", 0.5f);
        scenario.DragSlider("Sound slider", 0.6f);
        scenario.DragSlider("Music slider", 0.8f);
        scenario.DragSlider("Look sideways slider", 0.9f);
        Click("Done", PanelType.Pause);
        Press(Key.Escape, PanelType.Game);
    }

    private void CheckTheOptions(string how)
    {
        scenario.Check($"the shadows {how}", Quality.Shadows == ShadowQuality.All);
        // The slider is a share of the farthest sight, so 0.5 expects a far plane at half that
        // distance. The other options are compared as they stand.
        Near("view distance", 0.5f, Camera.Main!.farPlane / PlayerCamera.FarthestSight);
        Near("sound volume", 0.6f, AudioListener.Volume);
        Near("music volume", 0.8f, Music.volume);
        Near("sensitivity", 0.9f, Settings.screenSensitivyX);

        void Near(string option, float wanted, float value) =>
            scenario.Check($"changes of the {option} {how}", MathF.Abs(value - wanted) < Tolerance, value);
    }

    private void GoToTheMenu()
    {
        Press(Key.Escape, PanelType.Pause);
        scenario.Click("Main menu");
        scenario.ReachMenu();
        // CheckPanel cannot serve here: it wants the clock running and the cursor locked together
        // or neither, while the menu has time running and the cursor free.
        scenario.Check("the pause is left behind", Clock.Scale == 1f && !Mouse.IsLocked);
        scenario.Press(Key.Escape);
        scenario.Check("the back key asks before quitting", scenario.CanClick("Stay"));
        scenario.Shot("exit");
        // Dismisses the question, so that Characters can be clicked and the next press tests going
        // back from a screen.
        scenario.Press(Key.Escape);
        scenario.Click("Characters");
        scenario.Press(Key.Escape);
        scenario.Check("and otherwise goes back one screen", scenario.CanClick("Play"));
        scenario.CheckEqual("in the menu", MenuScene.Name, SceneLoader.ActiveName);
    }

    private void Press(Key key, PanelType leadsTo)
    {
        scenario.Press(key);
        CheckPanel(key.ToString(), leadsTo);
    }

    private void Click(string button, PanelType leadsTo)
    {
        scenario.Click(button);
        CheckPanel(button, leadsTo);
    }

    private void CheckPanel(string input, PanelType panel)
    {
        // Lets the change of panel settle before it is read.
        scenario.Frames(2);
        bool isPlaying = panel == PanelType.Game;
        scenario.CheckEqual($"{input} leads to {panel}", panel, Panels.ActivePanel?.GetPanelType());
        // Reads from left to right as (Clock.Scale == 1) == isPlaying. For Pause, isPlaying is
        // false, so the scale must differ from 1 and the cursor must be free.
        scenario.Check("time and the cursor follow", Clock.Scale == 1f == isPlaying && Mouse.IsLocked == isPlaying);
    }
}
