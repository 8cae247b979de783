using System.Diagnostics;

namespace Talvane.Engine.Hosting;

/// <summary>Plays a run in a host by the wall clock, at no more than the target frame rate.</summary>
public static class RealTimeLoop
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    // A sleep may overrun by about this much, so the end of each wait is spent yielding instead.
    private static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    /// <summary>Returns when the game quits, the window is closed, or the token is cancelled.</summary>
    public static void Play(GameRun run, IHost host, CancellationToken stop)
    {
        host.Attach();
        FrameLoop.Add(FramePhase.Drawing, host.Draw);
        // The window tells only whether a mouse button is down now, so a slow frame must look more than once.
        FrameLoop.Add(FramePhase.Cameras, host.ReadInput);

        long lastFrame = Stopwatch.GetTimestamp();
        while (!Application.IsQuitting && !host.WantsToClose && !stop.IsCancellationRequested)
        {
            host.ReadInput();
            WaitForFrame(lastFrame);
            host.ReadInput();
            run.SetPaused(host.IsMinimised);
            if (run.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            run.RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
        }
    }

    private static void WaitForFrame(long lastFrame)
    {
        var period = TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate);
        var sleep = period - Stopwatch.GetElapsedTime(lastFrame) - SleepSlack;
        if (sleep > TimeSpan.Zero)
            Thread.Sleep(sleep);
        while (Stopwatch.GetElapsedTime(lastFrame) < period)
            Thread.Yield();
    }
}
