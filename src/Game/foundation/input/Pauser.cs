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
            panelBeforePause = panelsManager.ActivePanel;
        Clock.Scale = PAUSE_TIME_SCALE;
        AbstractPanel? dialog = panelsManager.ShowPanel(panelType);
        SharedPanel?.SetActive(false);
        return dialog;
    }

    public void Resume()
    {
        AbstractPanel? target = panelBeforePause;
        panelBeforePause = null;
        Clock.Scale = 1f;
        if (target is null)
            panelsManager.ShowPreviousPanel();
        else
            panelsManager.ShowPanel(target.GetPanelType());
        SharedPanel?.SetActive(true);
    }

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();
}
