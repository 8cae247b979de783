namespace Talvane.Game.Shell;

/// <summary>The make-believe progress bar of the start-up splash, for the splashes that run it on their own.</summary>
public abstract class ProgressSplash : Component
{
    private const float StallChance = 0.1f;
    private static readonly FloatRange StepSize = new(0.001f, 0.01f);
    private static readonly FloatRange StallTime = new(0.35f, 0.85f);

    public Image loadingBar = null!;
    public float loadDuration = 12f;

    /// <summary>The share of its lag that the bar makes up in a frame.</summary>
    public float smoothSpeed = 0.02f;

    [RunTime]
    public int currentMessageIndex;

    [RunTime]
    public float currentTime;

    [RunTime]
    public float currentProgress;

    [RunTime]
    public float targetProgress;

    [RunTime]
    public float stopTimer;

    protected abstract IReadOnlyList<string> Messages { get; }

    protected abstract Label StatusText { get; }

    /// <summary>Writes "Loading" and then one, two and three dots, every half second for five seconds.</summary>
    protected IEnumerator<Wait> LoadingDots()
    {
        for (int tick = 0; tick < 10; tick++)
        {
            StatusText.text = "Loading" + new string('.', tick % 4);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>One frame of the bar: a step now and then, with stalls, and the status line that it has reached.</summary>
    protected void HandleLoadingProgress()
    {
        currentProgress = StepOrStall(currentProgress, targetProgress, ref stopTimer);
        loadingBar.fillAmount = Maths.Lerp(loadingBar.fillAmount, currentProgress, smoothSpeed);
        ShowPercent(loadingBar.fillAmount);
        if (currentMessageIndex < Messages.Count - 1 && currentProgress >= (currentMessageIndex + 1f) / Messages.Count)
            StatusText.text = Messages[++currentMessageIndex];
        currentTime += Clock.Delta;
        targetProgress = Maths.Clamp01(currentTime / loadDuration);
    }

    protected virtual void ShowPercent(float fill) { }

    /// <summary>"Starting game", and the bar runs full; its percentage says so at once.</summary>
    protected IEnumerator<Wait> FinishBar()
    {
        StatusText.text = "Starting game";
        Tween fill = TweenManager.Ins.TweenFillImageTime(loadingBar, 1f, 0.2f);
        ShowPercent(1f);
        yield return Wait.For(fill);
    }

    /// <summary>The bar's progress after one more frame: one frame in four takes a step, now and then followed by a stall,
    /// so that the bar moves as unevenly as a real one.</summary>
    internal static float StepOrStall(float progress, float target, ref float stopTimer)
    {
        if (Rng.Shared.Range(0, 4) != 3 || stopTimer > 0f)
        {
            stopTimer -= Clock.Delta;
            return progress;
        }
        float next = Maths.MoveTowards(progress, target, StepSize.GetRandomValue());
        if (Rng.Shared.Chance(StallChance))
            stopTimer = StallTime.GetRandomValue();
        return next;
    }
}
