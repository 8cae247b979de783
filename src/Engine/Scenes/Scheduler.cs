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
        routine.Advance(point: null);
        return routine;
    }

    public void ResumeRoutines(ResumePoint point)
    {
        routines.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(point);
    }

    public void Schedule(Component owner, Action action, float delay) =>
        calls.Add(new DelayedCall(owner, action, World.Current.Clock.Now + delay));

    public void RunDueCalls()
    {
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
        ClockState clock = World.Current.Clock;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !clock.HasReached(call.Due))
                continue;
            call.IsOver = true;
            Log.Guard(call.Action, call.Owner);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Action, double Due)
    {
        public bool IsOver { get; set; }
    }
}
