namespace Talvane.Game.Foundation;

/// <summary>Tries the save once more, and quits only if the progress is then on disk.</summary>
public sealed class SaveAndQuitButton : Component
{
    public void OnClick()
    {
        if (Preferences.TrySaveNow())
            Application.Quit();
    }
}
