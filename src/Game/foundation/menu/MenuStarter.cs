using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>Counts the game's starts, and sets the menus' pace.</summary>
public sealed class MenuStarter : Component
{
    private const string StartsKey = "daylogin";
    private const string LastStartKey = "datetime";
    private const string RoundTrip = "O";
    private const int FramesPerSecond = 50;

    public static int Starts => Preferences.GetInt(StartsKey);

    protected override void OnStart()
    {
        // Compared as text, so that a value which is no date simply differs.
        string now = DateTime.Now.ToString(RoundTrip, CultureInfo.InvariantCulture);
        if (Preferences.GetString(LastStartKey) != now)
            Preferences.SetInt(StartsKey, Starts + 1);
        Preferences.SetString(LastStartKey, now);
        Application.TargetFrameRate = FramesPerSecond;
        Clock.Scale = 1f;
    }
}
