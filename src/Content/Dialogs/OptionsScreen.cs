/*
 * Builds the options dialog, which serves both the main menu and the pause. Widgets go into the
 * panel, while OptionsMenu and OptionsManager go on the host object, so they do not depend on the
 * panel being active. Slider references are handed to the camera and the volume component, and
 * slider changes call back into them. The caller must bind the returned button, which decides the
 * panel that follows.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Dialogs;

/// <summary>The options: quality, view distance, volumes and the mouse.</summary>
public static class OptionsScreen
{
    /// <summary>
    /// Indexed by the level's position in OptionsMenu.ButtonNames, so there must be at least as
    /// many captions as names.
    /// </summary>
    private static readonly string[] QualityCaptions = ["Low", "Medium", "High", "Very high"];

    /// <summary>Add the music player first.</summary>
    /// <param name="host">Takes the components that apply the saved options, which cannot wait for the panel.</param>
    /// <returns>The button that closes the panel, to be bound.</returns>
    public static Button AddTo(UiRect panels, SceneObject host, PlayerCamera camera)
    {
        var dialog = new Dialog(panels.FullScreenPanel(PanelType.Options), "Dialog", "Options", 640, 520);
        Button done = dialog.AddButton("Done", "Done", ButtonStyle.Primary, Icons.Tick, KeyTable.Back);
        UiRect list = dialog.Body.Column("Settings", At.Fill(), spacing: 8);
        AddQuality(list, host);
        camera.sightofviewSlider = AddSlider(list, "View distance", ActionIcons.Eye, camera, c => c.SightofviewEvent());

        OptionsManager volumes = host.Add<OptionsManager>();
        volumes.soundSlider = AddSlider(list, "Sound", Icons.Sound, volumes, v => v.SoundVolume());
        volumes.musicSlider = AddSlider(list, "Music", Icons.Music, volumes, v => v.MusicVolume());
        // Both look sliders report to the same camera method, so each has to be stored in its own
        // field for the two axes to be told apart.
        camera.SensitivityAxisX = AddSlider(list, "Look sideways", Icons.Mouse, camera, c => c.SensitivityTouchpad());
        camera.SensitivityAxisY = AddSlider(
            list,
            "Look up and down",
            Icons.Mouse,
            camera,
            c => c.SensitivityTouchpad()
        );
        return done;
    }

    private static void AddQuality(UiRect list, SceneObject host)
    {
        OptionsMenu menu = host.Add<OptionsMenu>();
        UiRect row = list.Row("Quality", At.Line(), spacing: 8);
        foreach (var (level, name) in OptionsMenu.ButtonNames.Index())
        {
            // The level found by position is also the number compared with the save: the button at
            // index 2 reads "High" and is marked while graphicQuality is 2.
            Button button = row.Button(name, QualityCaptions[level], At.Grow())
                .MarkedWhile(() => ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality == level);
            button.Clicked += () => menu.Options(button.Owner);
        }
        menu.status = list.Caption("Status", "", At.Line(30), Anchor.Center);
    }

    /// <summary>
    /// Makes one captioned line and binds its slider twice, first to the target's change method and
    /// then to the percentage label. T lets the caller's lambda reach its own component without a
    /// cast.
    /// </summary>
    private static Slider AddSlider<T>(UiRect list, string caption, Sprite icon, T target, Action<T> change)
        where T : Component
    {
        UiRect line = list.Card($"{caption} line", At.Line(44));
        line.Icon(icon, At.Left(14, 0, 22, 22), Theme.Muted);
        line.Text("Caption", caption, At.Left(48, 0, 190, 26));
        Slider slider = line.Slider($"{caption} slider", At.Fill(246, 6, 92, 6));
        slider.Bind(target, change);
        Label percent = line.Text("Percent", "", At.Right(16, 0, 64, 26), alignment: Anchor.Right);
        // It sits on the slider's own object because the binding below looks up the Slider from
        // there to read its value.
        var shown = slider.Owner.Add(new ProcentaSlider { textComponent = percent });
        slider.Bind(shown, label => label.SetSliderValue(label.Require<Slider>().Value));
        return slider;
    }
}
