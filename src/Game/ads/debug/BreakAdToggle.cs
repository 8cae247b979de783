/*
 * A click flips the timer's pause flag and redraws the label; while the timer runs, a routine
 * rewrites it every half second, and while paused the text stands still.
 */
namespace Talvane.Game.Ads;

/// <summary>Pauses and resumes the break-ad timer, and shows how far it has counted.</summary>
public sealed class BreakAdToggle : Component
{
    private const float RefreshSeconds = 0.5f;

    public Label text = null!;

    [RunTime]
    public bool isPause;

    private Routine? refresh;

    private static BreakAdsInterstitial? Timer => BreakAdsInterstitial.Ins;

    public void Callback_OnClick()
    {
        if (Timer is not { } timer)
            return;
        timer.IsPause = !timer.isPause;
        // Read back from the timer, so the label follows the state it took.
        isPause = timer.isPause;
        Refresh();
    }

    protected override void OnEnable()
    {
        // Without a timer this counts as paused and shows 0.0s.
        isPause = Timer?.isPause ?? true;
        Refresh();
    }

    protected override void OnDisable()
    {
        refresh?.Stop();
        // Refresh starts a routine only when this is null.
        refresh = null;
    }

    private void Refresh()
    {
        if (isPause)
        {
            refresh?.Stop();
            refresh = null;
            text.text = $"Break Ad Off: {Timer?.Timer ?? 0f:0.0}s";
        }
        else
            refresh ??= StartRoutine(ShowRunning());
    }

    private IEnumerator<Wait> ShowRunning()
    {
        while (true)
        {
            text.text = $"Break Ad On: {Timer?.Timer ?? 0f:0.0}s";
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
