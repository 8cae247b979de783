namespace Talvane.Game.Foundation;

/// <summary>A timer on game time that its owner polls. Once done it stays done until it is stopped or run again.</summary>
public sealed class DurationTimer(bool useFixedTime = false)
{
    private const float Stopped = -1f;

    private float doneAt = Stopped;
    private float startedAt;
    private float duration;

    public void Run(float duration)
    {
        this.duration = duration;
        startedAt = GetTime();
        doneAt = startedAt + duration;
    }

    public void Stop() => doneAt = Stopped;

    /// <summary>Started and not stopped, even if its time is up.</summary>
    public bool Running() => doneAt >= 0f;

    public bool InProgress() => Running() && GetTime() < doneAt;

    public bool Done() => Running() && GetTime() >= doneAt;

    /// <summary>Whether this fraction of the run has passed.</summary>
    public bool Done(float progress) => Running() && GetTime() >= startedAt + duration * progress;

    /// <summary>Behaves as if a run of this length had just ended, always by the frame clock.</summary>
    public void FakeDone(float fakeDuration)
    {
        duration = fakeDuration;
        doneAt = Clock.Time;
        startedAt = doneAt - fakeDuration;
    }

    public float GetProgress()
    {
        if (!Running())
            return 0f;
        return GetTime() > doneAt || duration == 0f ? 1f : (GetTime() - startedAt) / duration;
    }

    public float GetEndTime() => startedAt + duration;

    public float GetTime() => useFixedTime ? Clock.FixedTime : Clock.Time;
}
