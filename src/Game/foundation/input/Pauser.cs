namespace Talvane.Game.Foundation;

/// <summary>The scene service that stops the game behind a dialog, and brings back the panel that was showing.</summary>
public sealed class Pauser : Component
{
    /// <summary>Not quite 0, so that a frame still has a length to divide by.</summary>
    public const float PAUSE_TIME_SCALE = 1e-4f;

    /// <summary>Messages take any slower time for a pause.</summary>
    public const float PausedBelow = 0.1f;

    /// <summary>Hidden while a dialog is up.</summary>
    public SceneObject? SharedPanel;

    /// <summary>Once the game is over, the pause dialog no longer opens.</summary>
    [RunTime]
    public bool endGame;

    private PanelsManager panelsManager = null!;
    private AbstractPanel? panelBeforePause;
    private PanelType? panelAfterPause;

    public bool IsGamePaused => Clock.Scale == PAUSE_TIME_SCALE;

    public void Pause()
    {
        if (!endGame)
            PauseWithDialog(PanelType.Pause);
    }

    /// <summary>Returns the panel shown, for the caller to fill; none if the scene has no such panel.</summary>
    public AbstractPanel? PauseWithDialog(PanelType panelType)
    {
        // A dialog that follows another still leads back to what was there before the first.
        if (panelBeforePause is null || !IsGamePaused)
            (panelBeforePause, panelAfterPause) = (panelsManager.ActivePanel, null);
        Clock.Scale = PAUSE_TIME_SCALE;
        AbstractPanel? dialog = panelsManager.ShowPanel(panelType);
        SharedPanel?.SetActive(false);
        return dialog;
    }

    public void Resume()
    {
        PanelType? target = panelAfterPause ?? panelBeforePause?.GetPanelType();
        (panelBeforePause, panelAfterPause) = (null, null);
        Clock.Scale = 1f;
        if (target is { } type)
            panelsManager.ShowPanel(type);
        else
            panelsManager.ShowPreviousPanel();
        SharedPanel?.SetActive(true);
    }

    /// <summary>
    /// Shows a panel of play, or in a pause has the pause lead back to it: frames run in a pause too, and its dialog must
    /// stay up.
    /// </summary>
    public void ShowPlayPanel(PanelType type)
    {
        if (IsGamePaused && panelBeforePause is not null)
            panelAfterPause = type;
        else
            panelsManager.ShowPanel(type);
    }

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();
}
