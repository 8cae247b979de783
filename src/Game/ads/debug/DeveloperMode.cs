namespace Talvane.Game.Ads;

/// <summary>Set by the developer's option at launch. The debug panel, which shows keys and can wipe all data, needs it.</summary>
public static class DeveloperMode
{
    public static bool IsOn
    {
        get => World.Local<Flag>().IsOn;
        set => World.Local<Flag>().IsOn = value;
    }

    private sealed class Flag
    {
        public bool IsOn;
    }
}
