namespace Talvane.Game.Traffic;

/// <summary>The line of the display that says what the job wants, and afterwards how it went.</summary>
public sealed class MissionLabel : Component
{
    private readonly DurationTimer hideTimer = new();
    private Label label = null!;
    private bool initialized;

    /// <param name="hideAfter">In seconds; at 0 the text stays.</param>
    public void Show(string text, float hideAfter)
    {
        if (IsDestroyed)
            return;
        Initialize();
        label.text = text;
        Owner.SetActive(true);
        if (hideAfter > 0f)
            hideTimer.Run(hideAfter);
        else
            hideTimer.Stop();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        hideTimer.Stop();
    }

    /// <summary>Replaces the words with a localised text, whose {0} takes the number.</summary>
    public void setMissionText(int Textid, int missionParametr) =>
        this.GetComponentSafe<LocalizedLabelText>().GetDisplayText(Textid, missionParametr);

    protected override void OnCreate() => Initialize();

    protected override void OnFrame()
    {
        if (hideTimer.Done())
            Hide();
    }

    private void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        label = this.GetComponentSafe<Label>();
        Hide();
    }
}
