using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Content.Sounds;

namespace Talvane.Content.Dialogs;

/// <summary>The city's pause and options, with the music and the keys that go with them.</summary>
public static class CityDialogs
{
    public static void AddTo(GameplayHud hud, SceneObject camera)
    {
        BackgroundMusic.Add();
        var host = new SceneObject("Options");
        host.Add<limitFramerate>();
        host.Add(new takeScreenShot { key = KeyTable.Screenshot });
        hud.PauseControl.Runs(new PauseButton(), pause => pause.OnClick());
        PauseScreen.AddTo(hud.Panels);
        OptionsScreen.AddTo(hud.Panels, host, camera.Require<PlayerCamera>()).Opens(PanelType.Pause);
    }
}
