namespace Talvane.Game.Foundation;

/// <summary>Saves a numbered picture of the screen in the data folder when its key goes down.</summary>
public sealed class takeScreenShot : Component
{
    private const string CounterKey = "number";

    /// <summary>Only a part of the name: the picture has the size of the screen.</summary>
    private const string resolution = "1280X720";

    public Key key = Key.G;

    protected override void OnFrame()
    {
        if (!Keys.WentDown(key))
            return;
        int number = Preferences.GetInt(CounterKey);
        Screen.Capture(
            Path.Combine(Application.DataFolder, $"{Application.Name}_ScreenShot-{resolution}-{number}.png")
        );
        Preferences.SetInt(CounterKey, number + 1);
    }
}
