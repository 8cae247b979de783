using System.Diagnostics;
using Talvane.Content;
using Talvane.Desktop;
using Talvane.Services;

namespace Talvane.Playtest;

/// <summary>The machinery under one scenario: a host, a fresh data folder, and the game on a virtual clock.</summary>
internal sealed class Playthrough(PlaytestOptions options) : IDisposable
{
    private readonly IHost host = options.HasWindow
        ? new WindowHost(options.Size.Width, options.Size.Height)
        : new HeadlessHost(options.Size.Width, options.Size.Height);

    private GameRun? run;

    public PlaytestOptions Options => options;
    public ErrorWatch Errors { get; } = new();
    public string DataPath { get; } = Directory.CreateTempSubdirectory("talvane-playtest-").FullName;
    public bool DrawsEveryFrame { get; set; } = options.Watch;

    /// <summary>What the program would have said on its error stream at the last start.</summary>
    public string StartErrors { get; private set; } = "";

    /// <summary>The exit status and error stream that the program would have given at the last quit.</summary>
    public (int Status, string Errors)? LastQuit { get; private set; }

    private GameRun Run => run ?? throw new ScenarioFailedException("the game is not running");

    public void Launch(string? scene, Action? prepare)
    {
        Quit();
        run = new GameRun(DataPath, options.Seed);
        Log.Written += Errors.Read;
        if (options.Verbose)
            PrintWholeLog();
        host.Attach();
        FrameLoop.Add(FramePhase.Drawing, DrawIfAsked);
        GameContent.Install();
        // Only a player's own launch meets the consent form.
        if (scene is not null)
            StandIns.Current.Settings.isConsentRequired = false;
        prepare?.Invoke();
        run.Start(scene);
        using var errors = new StringWriter();
        CommandLine.ReportStart(run, errors);
        StartErrors = errors.ToString();
    }

    public void RunFrame(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        Run.RunFrame(seconds);
        Errors.FailOnUnexpected();

        // A real server answers in real time, so the virtual clock must not race ahead of it.
        if (options.Watch || Network.IsBusy)
            SleepOut(TimeSpan.FromSeconds(MathF.Min(seconds, Clock.MaxDelta)) - Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Plays by the wall clock, on the window's own keyboard and mouse, as the game itself does.</summary>
    public void PlayInRealTime(CancellationToken stop)
    {
        RealTimeLoop.Play(Run, host, stop);
        Errors.FailOnUnexpected();
    }

    public void PauseAndResume()
    {
        Run.SetPaused(true);
        Run.SetPaused(false);
    }

    public void Draw() => host.Draw();

    public void Shoot(string name)
    {
        if (options.ShotsFolder is { } folder)
            host.SavePicture(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
        else
            host.Draw();
    }

    public void Passed(string what, double time)
    {
        if (options.Verbose)
            Console.WriteLine($"{time, 7:0.00} s  ok: {what}");
    }

    public void EraseSaves()
    {
        Quit();
        Directory.Delete(DataPath, recursive: true);
        Directory.CreateDirectory(DataPath);
    }

    /// <summary>Quits, since the quit and destroy hooks can go wrong too, and gives the log its last reading.</summary>
    public void Finish()
    {
        Quit();
        Errors.FailOnUnexpected();
    }

    public void Dispose()
    {
        Quit();
        host.Dispose();
        Directory.Delete(DataPath, recursive: true);
    }

    private static void PrintWholeLog()
    {
        Log.Written += entry => Console.WriteLine(entry);

        // The ads manager quietens the log when it starts.
        FrameLoop.Add(FramePhase.Input, () => Log.IsVerbose = true);
    }

    private static void SleepOut(TimeSpan rest)
    {
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }

    private void DrawIfAsked()
    {
        if (DrawsEveryFrame)
            host.Draw();
    }

    private void Quit()
    {
        if (run is null)
            return;
        using var errors = new StringWriter();
        LastQuit = (CommandLine.Quit(run, errors), errors.ToString());
        run = null;
    }
}
