using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>Keeps one full-screen ad loaded: it retries a failed load, and loads the next when one has been used.</summary>
public abstract class FullScreenSlot(FullScreenFormat format, string id, AdTexts texts, FW_Event.AdEvents events)
    : AdSlot(id, texts, events)
{
    private IFullScreenAd? ad;

    // Never reset, so a unit that has failed often stays on the longest delay.
    private int retryAttempt;

    public bool IsReady => ad is { CanShow: true };

    protected virtual bool ReloadsAfterShow => true;

    public void Initialize(string logLine)
    {
        if (!BeginInit())
            return;
        Load();
        Log.Info(logLine);
    }

    /// <summary>Does nothing unless an ad is ready.</summary>
    public void Show()
    {
        if (ad is not { CanShow: true })
            return;
        BeforeShow();
        FW_Event.Common.FS_OnOpen.SafeInvoke();
        ad.Show(OnReward);
    }

    protected virtual void BeforeShow() { }

    protected virtual void OnReward(AdReward reward) { }

    protected override void OnClosed()
    {
        AdsManager.Ins?.LastTimeFSAd = Clock.RealTime;
        base.OnClosed();
        FW_Event.Common.FS_OnClose.SafeInvoke();
    }

    protected virtual void OnFailedToShow(string error)
    {
        Events.OnAdFullScreenContentFailed.SafeInvoke(Id, error);
    }

    private void ReloadAfterShow()
    {
        if (ReloadsAfterShow)
            Load();
    }

    /// <summary>May run on the network's thread; what it tells the game goes to the main thread.</summary>
    protected void Load()
    {
        ad?.Destroy();
        ad = null;
        Sdk.Load(format, Id, OnLoadResult);
        ReportRequest();
    }

    private void OnLoadResult(IFullScreenAd? loaded, string? error)
    {
        if (loaded is null || error is not null)
        {
            MainThreadDispatcher.EnqueueCallback(() => AdRetry.Schedule(++retryAttempt, Load));
            ReportLoadFailed(error ?? "");
            return;
        }
        ad = loaded;
        // The next ad is asked for where the network reports the end of this one, before the game hears of it.
        loaded.Closed += ReloadAfterShow;
        Watch(loaded);
        loaded.FailedToShow += reason =>
        {
            ReloadAfterShow();
            Relay(string.Format(Texts.ShowFailed, reason), () => OnFailedToShow(reason));
        };
        ReportLoaded(loaded.Response);
    }
}
