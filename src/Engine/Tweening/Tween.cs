namespace Talvane.Engine.Tweening;

/// <summary>
/// A change spread over time. It runs by itself from the moment it is made, reads its start value when it first moves,
/// outlives a scene, and dies with its target.
/// </summary>
public abstract class Tween : IWaitable
{
    private readonly SceneNode? target;
    private Ease ease;
    private Curve? curve;
    private Action? completed;
    private float elapsed;
    private bool isUnscaled;

    private protected Tween(SceneNode? target, float duration, Ease ease)
    {
        (this.target, this.ease) = (target, ease);
        Duration = duration > 0 ? duration : 0;
        World.Local<TweenSystem>().Add(this);
    }

    public float Duration { get; private protected set; }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>A sequence has taken it over, and now tells it the time.</summary>
    internal bool IsInSequence { get; set; }

    internal virtual bool HasLostTarget => target is { IsDestroyed: true };

    public Tween With(Ease newEase)
    {
        (ease, curve) = (newEase, null);
        return this;
    }

    /// <summary>Eases by a curve, stretched over the duration.</summary>
    public Tween With(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    /// <summary>Runs at real speed whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>Calls when the end is reached; a killed tween never does.</summary>
    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends it where it stands.</summary>
    public virtual void Kill() => IsDone = true;

    internal virtual bool Moves(SceneNode node) => target == node;

    internal void Advance()
    {
        if (HasLostTarget)
            Kill();
        if (IsDone)
            return;
        elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        Seek(elapsed);
    }

    internal void Seek(float time)
    {
        if (IsDone)
            return;
        float fraction = time >= Duration ? 1 : time / Duration;
        try
        {
            Apply(curve?.Evaluate(fraction * curve.Duration) ?? ease.Evaluate(fraction));
            if (fraction < 1 || IsDone)
                return;
            IsDone = true;
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, target);
        }
    }

    /// <param name="progress">Eased, so it may overshoot 0..1.</param>
    private protected abstract void Apply(float progress);
}
