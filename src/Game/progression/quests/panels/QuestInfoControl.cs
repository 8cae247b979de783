/*
 * Binds the heads-up labels to one objective at a time. Show takes the objective's TextChanged
 * slot, so the description is rewritten when the objective reports a change, whereas OnFrame polls
 * the remaining time for the countdown. Hide gives the slot up before it forgets the objective and
 * blanks both labels.
 */
namespace Talvane.Game.Progression;

/// <summary>The heads-up line with the current objective and its countdown. It wipes itself when it is created.</summary>
public sealed class QuestInfoControl : Component
{
    private const float RefreshInterval = 0.25f;
    private const int SecondsPerMinute = 60;

    public Label textCountDown = null!;
    public Label textDescription = null!;

    private GameplayObjective? objective;
    private float updateTime;

    public void Show(GameplayObjective currentObjective)
    {
        objective = currentObjective;
        objective.TextChanged = Refresh;
        Owner.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        objective?.TextChanged = null;
        objective = null;
        Wipe();
        Owner.SetActive(false);
    }

    protected override void OnCreate() => Wipe();

    protected override void OnFrame()
    {
        if (objective is null)
            return;
        float remaining = objective.RemainingTime;
        textCountDown.Owner.SetActive(remaining > 0f);
        if (remaining <= 0f)
            return;
        updateTime -= Clock.Delta;
        if (updateTime > 0f)
            return;
        // The countdown is redrawn four times a second, not on every frame. The cast drops the
        // fraction, so 125.9 seconds left gives 2 and 5, shown as 2:05.
        updateTime = RefreshInterval;
        (int minutes, int seconds) = Math.DivRem((int)remaining, SecondsPerMinute);
        textCountDown.text = $"{minutes:0}:{seconds:00}";
    }

    private void Refresh() => textDescription.text = objective?.ShortDecription ?? "";

    private void Wipe() => (textCountDown.text, textDescription.text) = ("", "");
}
