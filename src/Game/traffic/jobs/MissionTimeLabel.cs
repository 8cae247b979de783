/*
 * Counts a job's remaining seconds down frame by frame and calls the given callback once when they
 * run out. MissionManager starts it with a callback that fails the job, and aborts it when the job
 * ends or is replaced.
 */
namespace Talvane.Game.Traffic;

/// <summary>The job's countdown, shown only while it runs.</summary>
public sealed class MissionTimeLabel : Component
{
    private const int None = -1;

    private Label label = null!;
    private float remainTime = None;
    private Action? AfterTimeExceed;
    private int lastRemainTimeInt = None;

    public void StartCountdown(float remainTime, Action? AfterTimeExceed)
    {
        this.remainTime = remainTime;
        this.AfterTimeExceed = AfterTimeExceed;
        Owner.SetActive(true);
    }

    public void AbortCountdown()
    {
        remainTime = None;
        lastRemainTimeInt = None;
        AfterTimeExceed = null;
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        label = this.GetComponentSafe<Label>();
        AbortCountdown();
    }

    protected override void OnFrame()
    {
        if (remainTime <= 0f)
            return;
        remainTime -= Clock.Delta;
        ShowSeconds(Maths.RoundToInt(remainTime));
        if (remainTime > 0f)
            return;
        // Taken out before the abort clears it, and called last, so that a countdown started by
        // the callback is not wiped.
        Action? expired = AfterTimeExceed;
        AbortCountdown();
        expired?.Invoke();
    }

    private void ShowSeconds(int seconds)
    {
        // The text is rebuilt only when the rounded second changes; 89.6 rounds to 90 and shows as
        // 01:30.
        if (seconds == lastRemainTimeInt)
            return;
        lastRemainTimeInt = seconds;
        var time = TimeSpan.FromSeconds(seconds);
        label.text = string.Format("{0:D2}:{1:D2}", time.Minutes, time.Seconds);
    }
}
