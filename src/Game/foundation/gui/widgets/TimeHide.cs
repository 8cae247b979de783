namespace Talvane.Game.Foundation;

/// <summary>A message that hides itself after a time. Shown in a pause, it lets the game run for that long.</summary>
public sealed class TimeHide : Component
{
    public float Timed = 3f;

    /// <summary>Whether it has lifted a pause.</summary>
    public bool Pause { get; private set; }

    private static AbstractPanel? ActivePanel => ServiceLocator.Get<PanelsManager>()?.ActivePanel;

    protected override void OnEnable()
    {
        Pause = Clock.Scale < Pauser.PausedBelow;
        if (Pause)
            Clock.Scale = 1f;
        StartRoutine(HideLater(ActivePanel));
    }

    private IEnumerator<Wait> HideLater(AbstractPanel? dialog)
    {
        yield return Wait.Seconds(Timed);
        Owner.SetActive(false);

        // If the player has left the dialog meanwhile, there would be nothing to resume from.
        if (Pause && ActivePanel == dialog)
            Clock.Scale = Pauser.PAUSE_TIME_SCALE;
        Pause = false;
    }
}
