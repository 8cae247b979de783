/*
 * Advances routines at resume points and runs delayed calls once the world's clock reaches their
 * due time. Entries that finish or are cancelled are only flagged, and each pass sweeps its own
 * list before it starts, so code run by a pass can start, schedule or cancel without shifting the
 * indexes in use. Both passes fix their count first, which leaves newly added entries for the next
 * pass.
 */
namespace Talvane.Engine.Scenes;

/// <summary>Holds a world's waiting routines and delayed calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(IEnumerator<Wait> steps, Component owner)
    {
        var routine = new Routine(steps, owner);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            Log.Warning("A routine cannot start on an inactive object.", owner);
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        // The first steps run here, inside the caller, not at the next resume point.
        routine.Advance(point: null);
        return routine;
    }

    public void ResumeRoutines(ResumePoint point)
    {
        routines.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(point);
    }

    public void Schedule(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, action, interval) { Due = World.Current.Clock.Now + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (DelayedCall call in calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public void RunDueCalls()
    {
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
        ClockState clock = World.Current.Clock;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !clock.HasReached(call.Due))
                continue;
            // Moved on before the action runs, and never to a time before now: due at 1, interval
            // 0.5 and clock at 3 give 3, so missed repeats are not made up one by one.
            if (call.Interval is { } interval)
                call.Due = Math.Max(call.Due + interval, clock.Now);
            else
                call.IsOver = true;
            Log.Guard(call.Action, call.Owner);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
