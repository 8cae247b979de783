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
        if (ReloadsAfterShow)
            Load();
        AdsManager.Ins?.LastTimeFSAd = Clock.RealTime;
        base.OnClosed();
        FW_Event.Common.FS_OnClose.SafeInvoke();
    }

    protected virtual void OnFailedToShow(string error)
    {
        if (ReloadsAfterShow)
            Load();
        Events.OnAdFullScreenContentFailed.SafeInvoke(Id, error);
    }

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
        Watch(loaded);
        loaded.FailedToShow += reason => Relay(string.Format(Texts.ShowFailed, reason), () => OnFailedToShow(reason));
        ReportLoaded(loaded.Response);
    }
}
