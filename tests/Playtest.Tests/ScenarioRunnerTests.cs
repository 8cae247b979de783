/*
 * Feeds small scripted scenarios to the scenario runner and checks its verdict, failures above
 * all. Passes wraps the steps in a Scripted scenario, which launches the game with nothing
 * prepared and then runs them, and returns what ScenarioRunner.Run reports.
 */
using Talvane.Desktop;

namespace Talvane.Playtest.Tests;

/// <summary>A runner that cannot fail would make every scenario worthless.</summary>
public sealed class ScenarioRunnerTests
{
    private static readonly PlaytestOptions Headless = new(
        Seed: 1,
        HasWindow: false,
        Watch: false,
        ShotsFolder: null,
        new WindowSize(800, 600),
        Verbose: false
    );

    [Fact]
    public void FalseChecksAndUnannouncedErrorsFail()
    {
        Assert.False(Passes(play => play.Check("pigs fly", false)));
        // The condition needs the clock past 2 but is given only 1 second, so time runs out first.
        Assert.False(Passes(play => play.Within(1, "two seconds pass", () => Clock.Time > 2)));
        // True at the start and false from 1 second on, within the 2 that are watched.
        Assert.False(Passes(play => play.Throughout(2, "it is early", () => Clock.Time < 1)));
        Assert.False(Passes(_ => Log.Error("broken")));
        Assert.True(
            Passes(play =>
            {
                // Allowed before it is logged, since errors are judged as they arrive. The allowed
                // text need only be part of the message.
                play.AllowError("broken");
                Log.Error("quite broken");
            })
        );
    }

    [Fact]
    public void ARestartKeepsWhatWasSavedAndNothingElse() =>
        Assert.True(
            Passes(play =>
            {
                Preferences.SetInt("money", 5);
                Clock.Scale = 0;
                play.Restart();
                // The saved 5 survives the restart, while the time scale goes from 0 back to 1.
                play.CheckEqual("the money and time scale", (5, 1f), (Preferences.GetInt("money"), Clock.Scale));
                play.EraseSaves();
                play.Restart();
                play.Check("the money is gone", !Preferences.Has("money"));
            })
        );

    private static bool Passes(Action<Scenario> steps) => ScenarioRunner.Run(new Scripted(steps), Headless);

    private sealed class Scripted(Action<Scenario> steps) : Scenario
    {
        public override string Summary => "Plays a test's steps on an empty stage.";

        protected override void Play()
        {
            Launch(() => { });
            steps(this);
        }
    }
}
