using System.Diagnostics;
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>
/// Clicks and taps as short as a laptop's, from outside the game, while its frames are slow: each must act once,
/// though most begin and end between two reads of the window.
/// </summary>
public sealed class QuickClicksScenario : Scenario
{
    private const int Clicks = 8;
    private const int Taps = 4;
    private const string PictureCounter = "number";
    private static readonly TimeSpan HeavyFrame = TimeSpan.FromMilliseconds(150);

    private bool isHeavy;
    private int slowFrames;

    public override string Summary => "In a window, short clicks and key taps during slow frames each act once.";

    // It needs a window, and xdotool to click in it.
    public override bool RunsInTests => false;

    protected override void Play()
    {
        this.LaunchCity();
        var range = new ShootingRange(this);
        range.NextBay();
        IWeapon pistol = range.Draw(Guns.Pistol);
        pistol.SetAmmoReserve(0);
        this.AimAt(range.Ahead(30f) + Vector3.Up * 2f);
        FrameLoop.Add(FramePhase.AfterSteps, WeighDown);
        int pictures = Preferences.GetInt(PictureCounter);

        // xdotool's own click holds the button for 12 ms, and its key for less.
        using Process player = StartXdotool(
            "search --sync --onlyvisible --name ^Talvane$ windowfocus --sync mousemove --window %1 640 360 "
                + $"sleep 1.5 click --repeat {Clicks} --delay 350 1 sleep 0.5 key --delay 350 "
                + string.Join(' ', Enumerable.Repeat("F9", Taps))
        );
        // The game plays on for a second after the last tap, and a stuck xdotool cannot hold it for ever.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        player.Exited += (_, _) => stop.CancelAfter(TimeSpan.FromSeconds(1));
        player.EnableRaisingEvents = true;
        isHeavy = true;
        var clock = Stopwatch.StartNew();
        PlayInRealTime(stop.Token);
        isHeavy = false;

        Check("xdotool clicked and tapped", player.HasExited && player.ExitCode == 0);
        Check("the frames were slow", slowFrames > 0);
        Figure("slow frames", slowFrames);
        Figure("a slow frame, ms", clock.Elapsed.TotalMilliseconds / Math.Max(slowFrames, 1));
        CheckEqual("every click fires a shot", Guns.Pistol.Magazine - Clicks, pistol.GetAmmo());
        CheckEqual("every tap of F9 takes a picture", pictures + Taps, Preferences.GetInt(PictureCounter));
        Shot("after");
    }

    private static Process StartXdotool(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardError = true })
        ?? throw new ScenarioFailedException("xdotool did not start");

    // A frame that takes this long holds most short clicks between two reads of the window.
    private void WeighDown()
    {
        if (!isHeavy)
            return;
        Thread.Sleep(HeavyFrame);
        slowFrames++;
    }
}
