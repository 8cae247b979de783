namespace Talvane.Engine.Scenes;

/// <summary>Runs the frames of the current world.</summary>
public static class FrameLoop
{
    /// <summary>Has a system run at this phase of every frame, for the life of the world.</summary>
    public static void Add(FramePhase phase, Action system) => World.Local<Systems>()[phase].Add(system);

    /// <summary>Runs one frame, given the real seconds since the last.</summary>
    public static void Run(float elapsed)
    {
        ClockState clock = World.Current.Clock;
        Lifecycle lifecycle = World.Current.Lifecycle;
        Scheduler scheduler = World.Local<Scheduler>();

        if (Suspension.IsOn)
        {
            RunSuspended(elapsed);
            return;
        }

        clock.BeginFrame(elapsed);
        lifecycle.StartPending();
        RunPhase(FramePhase.Input);
        while (clock.NextStep())
            RunStep(lifecycle);
        RunPhase(FramePhase.AfterSteps);

        lifecycle.RunHooks(Hook.Frame);
        scheduler.ResumeRoutines(ResumePoint.Frame);
        scheduler.RunDueCalls();
        RunPhase(FramePhase.Tweens);
        RunPhase(FramePhase.Animation);
        lifecycle.RunHooks(Hook.LateFrame);
        RunPhase(FramePhase.Cameras);
        RunPhase(FramePhase.Layout);
        RunPhase(FramePhase.Drawing);

        scheduler.ResumeRoutines(ResumePoint.EndOfFrame);
        RunPhase(FramePhase.EndOfFrame);
        lifecycle.DestroyPending();
        SceneLoader.ApplyPendingLoad();
    }

    private static void RunSuspended(float elapsed)
    {
        World.Current.Clock.BeginSuspendedFrame(elapsed);
        RunPhase(FramePhase.Input);
        RunPhase(FramePhase.Layout);
        RunPhase(FramePhase.Drawing);
        RunPhase(FramePhase.EndOfFrame);
    }

    private static void RunStep(Lifecycle lifecycle)
    {
        RunPhase(FramePhase.BeforeStep);
        lifecycle.RunHooks(Hook.Step);
        RunPhase(FramePhase.Simulation);
        lifecycle.DestroyPending();
    }

    private static void RunPhase(FramePhase phase)
    {
        List<Action> systems = World.Local<Systems>()[phase];
        for (int i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }

    private sealed class Systems
    {
        private readonly List<Action>[] byPhase = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

        public List<Action> this[FramePhase phase] => byPhase[(int)phase];
    }
}
