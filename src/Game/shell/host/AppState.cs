namespace Talvane.Game.Shell;

/// <summary>What last happened to the program as a whole.</summary>
public enum AppState
{
    OpenApp,
    PauseApp,
    ResumeApp,
}
