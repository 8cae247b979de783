/*
 * Raises one of two events for the readiness of a rewarded video and then watches for it to turn.
 * Announce replaces the watcher with one that holds the state just announced, and when readiness
 * differs, that watcher goes back through AnnounceReadiness.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Tells a reward button whether a video is ready: once when enabled, and then on each change.</summary>
public sealed class CheckReadyRewardBtn : Component
{
    public DesignerEvent onReadyAds = new();
    public DesignerEvent onNotReadyAds = new();

    /// <summary>Real seconds between checks.</summary>
    public float refreshTime = 0.5f;
    public bool debuggable;

    private Routine? watcher;

    public void DoWhenReadyAds() => Announce("On ready RW", onReadyAds, isReady: true);

    public void DoWhenNotReadyAds() => Announce("On not ready RW", onNotReadyAds, isReady: false);

    protected override void OnEnable() => AnnounceReadiness();

    protected override void OnDisable() => watcher?.Stop();

    private void AnnounceReadiness()
    {
        if (AdsManager.IsRewardedReady)
            DoWhenReadyAds();
        else
            DoWhenNotReadyAds();
    }

    private void Announce(string line, DesignerEvent change, bool isReady)
    {
        if (debuggable)
            Log.Info(line);
        change.Raise();
        watcher?.Stop();
        // A handler of the event may have disabled this component; OnDisable would then have run
        // already, and nothing would stop a new watcher.
        if (IsActiveAndEnabled)
            watcher = StartRoutine(WatchForChange(isReady));
    }

    private IEnumerator<Wait> WatchForChange(bool wasReady)
    {
        // Readiness is compared only after each wait, so a change that reverts within refreshTime
        // is not announced.
        yield return Wait.RealSeconds(refreshTime);
        while (AdsManager.IsRewardedReady == wasReady)
        {
            yield return Wait.Frame;
            yield return Wait.RealSeconds(refreshTime);
        }
        AnnounceReadiness();
    }
}
