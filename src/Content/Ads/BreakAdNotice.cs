using Talvane.Content.Interface;
using Talvane.Game.Ads;

namespace Talvane.Content.Ads;

/// <summary>The countdown over the city before a break ad: a ring that empties and the seconds left.</summary>
public static class BreakAdNotice
{
    /// <summary>
    /// Puts the notice on the screen once the ads have started. The break timer runs only while a notice exists, and
    /// ads that never start (the player refused them) have no break to announce.
    /// </summary>
    public static void AddOnceAdsStart(UiRect canvas)
    {
        if (MobileAdsMediation.IsInitComplete)
            AddTo(canvas);
        else
            canvas.Owner.AddChild("Break ads to come").Add(new NoticeOnceAdsStart { canvas = canvas });
    }

    public static BreakAdsUI AddTo(UiRect canvas)
    {
        // Below the job's text and its clock, which it would otherwise cover.
        UiRect panel = canvas.Glass("Break ad notice", At.Top(0, 120, 290, 64));
        panel.Picture("Track", Shapes.ThickRing, At.Left(10, 0, 48, 48), Theme.Edge);
        Image ring = panel.Picture("Ring", Shapes.ThickRing, At.Left(10, 0, 48, 48), Theme.Accent);
        ring.fillMode = FillMode.Radial;
        Label seconds = panel.Text("Seconds", "", At.Left(10, 0, 48, 48), Theme.HeadingSize, Anchor.Center);
        panel.Text("Heading", "Ad break coming", At.TopLeft(70, 10, 200, 26));
        panel.Caption("Advice", "A short tip, then play goes on", At.TopLeft(70, 36, 210, 18));
        panel.Owner.SetActive(false);
        return canvas
            .Owner.AddChild("Break ads")
            .Add(
                new BreakAdsUI
                {
                    content = panel.Owner,
                    _fillCountDown = ring,
                    _timeTxt = seconds,
                }
            );
    }
}

/// <summary>
/// Adds the break's notice when the ads start, which they never do in a run where they were refused, and then goes.
/// </summary>
public sealed class NoticeOnceAdsStart : Component
{
    public UiRect canvas = null!;

    protected override void OnStart() => StartRoutine(AddWhenStarted());

    private IEnumerator<Wait> AddWhenStarted()
    {
        yield return Wait.Until(() => MobileAdsMediation.IsInitComplete);
        BreakAdNotice.AddTo(canvas);
        Owner.Destroy();
    }
}
