/*
 * Parses the command line, builds the game run, opens its window and sound, and plays until the
 * player or a signal stops it. Main hands Play to CommandLine.Run, which calls it with the parsed
 * options. Play connects the log, the device and the link opener before it starts the run, and
 * only then opens the window. A normal end goes through CommandLine.Quit, while an exception
 * disposes of the run and travels on.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Talvane.Content;

namespace Talvane.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where saves and the log are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataDirectory.UsualPath,
    };

    private static readonly Option<string> StartScene = new("--scene")
    {
        Description = "Start in this scene.",
        HelpName = "NAME",
    };
    private static readonly Option<WindowSize> Size = WindowSize.CreateOption();

    // The panel shows the services' keys and can wipe every save, so a player never meets it.
    private static readonly Option<bool> Developer = new("--developer")
    {
        Description = "Allow the ads debug panel: three quick clicks in the top right corner.",
    };

    private static int Main(string[] arguments) =>
        CommandLine.Run(
            new RootCommand("Talvane, an open-world action game.") { DataDir, StartScene, Size, Developer },
            arguments,
            Play
        );

    private static int Play(ParseResult given)
    {
        var run = new GameRun(given.GetRequiredValue(DataDir), seed: Random.Shared.Next());
        try
        {
            // Subscribed before the steps below, so that an error they log also shows on the
            // console.
            Log.Written += ShowIfSerious;
            Application.Device = Machine.Describe();
            Application.AddressOpened += Machine.OpenInBrowser;
            GameContent.Install();
            Talvane.Game.Ads.DeveloperMode.IsOn = given.GetValue(Developer);
            run.Start(given.GetValue(StartScene));
            CommandLine.ReportStart(run, Console.Error);

            WindowSize size = given.GetValue(Size);
            // The window and the sound belong to the try block, so both are closed, the sound
            // first, before Quit or the catch touches the run.
            using var window = new WindowHost(size.Width, size.Height);
            using var sound = SoundDevice.TryOpen();
            if (sound is not null)
                AudioListener.Connect(sound.Mixer);
            PlayUntilStopped(run, window);
        }
        catch
        {
            run.Dispose();
            throw;
        }

        return CommandLine.Quit(run, Console.Error);
    }

    // Ctrl+C and a system shutdown quit as the close button does, with a last save.
    private static void PlayUntilStopped(GameRun run, IHost host)
    {
        // Signal handlers run on another thread, so they only cancel this token and leave the
        // quitting to the loop. Declared first, it is disposed of last, after both handlers are
        // unregistered.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        RealTimeLoop.Play(run, host, stop.Token);

        void Stop(PosixSignalContext signal)
        {
            // A second signal is left to kill a game that is stuck.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static void ShowIfSerious(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
