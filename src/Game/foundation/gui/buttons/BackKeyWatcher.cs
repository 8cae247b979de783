namespace Talvane.Game.Foundation;

/// <summary>A component that answers the back key by showing a panel.</summary>
public abstract class BackKeyWatcher : Component
{
    private PanelsManager panelsManager = null!;
    private int frameOfEnabling;

    /// <summary>None while the key is to do nothing.</summary>
    protected abstract PanelType? Destination { get; }

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();

    protected override void OnEnable() => frameOfEnabling = Clock.FrameCount;

    protected override void OnFrame()
    {
        // A press that brought this on screen, or that worked a button, has had its answer.
        bool isAnswered = Clock.FrameCount == frameOfEnabling || Button.HasTakenKey;
        if (Keys.WentDown(Key.Escape) && !isAnswered && Destination is { } panel)
            panelsManager.ShowPanel(panel);
    }
}
