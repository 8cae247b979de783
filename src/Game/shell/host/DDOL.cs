/*
 * Relays the frame, pause and quit callbacks of one recorded component as events, creating that
 * component when Instance finds none.
 */
namespace Talvane.Game.Shell;

/// <summary>The object that outlives every scene: a parent, a place for routines, and a source of the program's events.</summary>
public sealed class DDOL : Component
{
    private AppState state;

    public event Action<bool>? OnApplicationPauseE;

    /// <summary>The resume that is reported at launch.</summary>
    public event Action? OnBackToTheGame;
    public event Action? OnAppPause;
    public event Action? OnAppResume;
    public event Action? OnApplicationQuitE;
    public event Action? OnUpdateE;

    public static DDOL Instance => World.Local<Recorded<DDOL>>().Value ?? new SceneObject("DDOL").Add<DDOL>().Adopt();

    protected override void OnCreate()
    {
        // A later copy leaves the recorded one in place.
        if (World.Local<Recorded<DDOL>>().Value is null)
            Adopt();
    }

    protected override void OnFrame() => OnUpdateE.SafeInvoke();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            state = AppState.PauseApp;
            OnAppPause.SafeInvoke();
        }
        else if (state == AppState.OpenApp)
        {
            // The state stays OpenApp here, so unpaused calls count as the launch until the first
            // pause; after that pause they take the branch below and raise OnAppResume.
            OnBackToTheGame.SafeInvoke();
        }
        else
        {
            state = AppState.ResumeApp;
            OnAppResume.SafeInvoke();
        }
        // Raised last in all three cases, after the more specific event.
        OnApplicationPauseE.SafeInvoke(isPaused);
    }

    protected override void OnApplicationQuit() => OnApplicationQuitE.SafeInvoke();

    private DDOL Adopt()
    {
        Owner.KeepAcrossScenes();
        return World.Local<Recorded<DDOL>>().Value = this;
    }
}
