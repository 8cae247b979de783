/*
 * Shows a countdown panel in answer to the static events of BreakAdsInterstitial. The coming and
 * resume events start the Display routine through DisplayTime, and the countdown-start and pause
 * events end it through StopDisplay. The display field holds the running routine, so that only one
 * at a time writes to the fill and the label.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Counts down to a break ad over the game. While it exists, the break timer runs.</summary>
public sealed class BreakAdsUI : Component
{
    public SceneObject content = null!;
    public Image _fillCountDown = null!;
    public Label _timeTxt = null!;

    private Routine? display;

    public void OnBreakAdsFAComing(int countdown) => DisplayTime(countdown);

    public void OnBreakAdsResume(bool isResume, float time)
    {
        if (isResume)
            DisplayTime(time);
    }

    public void OnBreakAdsReset() => StopDisplay();

    public void DisplayTime(float time)
    {
        display?.Stop();
        display = StartRoutine(Display(time));
    }

    public void StopDisplay()
    {
        // A stopped routine does not reach its own last lines, so the panel has to be hidden here.
        display?.Stop();
        display = null;
        content.SetActive(false);
    }

    protected override void OnCreate()
    {
        BreakAdsInterstitial.Ins?.IsPause = false;
        BreakAdsInterstitial.OnBreakAdsFAComing += OnBreakAdsFAComing;
        BreakAdsInterstitial.OnResume += OnBreakAdsResume;
        BreakAdsInterstitial.OnStartCountdown += OnBreakAdsReset;
        BreakAdsInterstitial.OnPause += OnBreakAdsReset;
    }

    protected override void OnDestroy()
    {
        // The events are static, so handlers left on them would go on calling a destroyed
        // component.
        BreakAdsInterstitial.OnBreakAdsFAComing -= OnBreakAdsFAComing;
        BreakAdsInterstitial.OnResume -= OnBreakAdsResume;
        BreakAdsInterstitial.OnStartCountdown -= OnBreakAdsReset;
        BreakAdsInterstitial.OnPause -= OnBreakAdsReset;
        BreakAdsInterstitial.Ins?.IsPause = true;
    }

    // Always on real time, so that the notice ends with the break whatever the game's pace.
    private IEnumerator<Wait> Display(float time)
    {
        content.SetActive(true);
        float end = Clock.RealTime + time;
        while (Clock.RealTime < end)
        {
            float left = end - Clock.RealTime;
            // With 2.5 of 5 seconds left the fill is 0.5, and the label, cut to whole seconds,
            // reads 2.
            _fillCountDown.fillAmount = time > 0f ? left / time : 0f;
            _timeTxt.text = ((int)left).ToString();
            yield return Wait.Frame;
        }
        content.SetActive(false);
        display = null;
    }
}
