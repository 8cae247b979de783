/*
 * Holds the single view behind a banner or rectangle and tracks whether it is loaded and whether
 * it is hidden. A subclass calls Create, then Load; the view's events report the result, and Hide,
 * TryUnhide and Destroy check and change the state. A hidden view is always a loaded one, because
 * Hide refuses before a load and Destroy clears both flags together.
 */
using Talvane.Services.Ads;

namespace Talvane.Game.Ads;

/// <summary>A banner or rectangle of the standard network. A failed load is not retried until the next show.</summary>
public abstract class ViewSlot(string id, AdSize size, AdTexts texts, FW_Event.AdEvents events)
    : AdSlot(id, texts, events)
{
    protected IAdView? View { get; private set; }
    protected bool IsLoaded { get; private set; }
    protected bool IsHiding { get; private set; }
    protected override string Placement => AdsManager.ScreenName;

    protected void Create(ViewPlace place)
    {
        IAdView view = View = Sdk.CreateView(Id, size, place);
        Watch(view);
        view.LoadFailed += ReportLoadFailed;
        view.Loaded += () =>
        {
            // Set through the dispatcher, so the flags change on the main thread and not at the
            // moment the network reports the load.
            MainThreadDispatcher.EnqueueCallback(() => (IsLoaded, IsHiding) = (true, false));
            ReportLoaded(view.Response);
        };
    }

    protected void Load(string logLine, IReadOnlyDictionary<string, string>? extras = null)
    {
        Log.Info(logLine);
        View?.Load(extras);
        ReportRequest();
    }

    /// <summary>False when there is no hidden view to bring back.</summary>
    protected bool TryUnhide()
    {
        if (!IsHiding || View is null)
            return false;
        IsHiding = false;
        View.Show();
        return true;
    }

    protected void Hide(string logLine)
    {
        if (View is null || !IsLoaded)
            return;
        IsHiding = true;
        Log.Info(logLine);
        View.Hide();
    }

    protected void Destroy(string logLine)
    {
        if (View is null)
            return;
        (IsLoaded, IsHiding) = (false, false);
        Log.Info(logLine);
        View.Destroy();
        View = null;
    }
}
