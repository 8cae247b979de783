/*
 * Plays one scenario in a playthrough of its own and turns the outcome into a console line and a
 * true or false. Run hands the playthrough to PlayIn, and an exception from any step of it lands
 * in the catch, where it becomes a failure report with the seed needed to play it again. Describe
 * gives the message and the scenario's own lines for expected failures, and the whole exception
 * for others.
 */
using System.Diagnostics;

namespace Talvane.Playtest;

/// <summary>Plays a scenario and reports how it went.</summary>
public static class ScenarioRunner
{
    public static bool Run(Scenario scenario, PlaytestOptions options)
    {
        using var playthrough = new Playthrough(options);
        var stopwatch = Stopwatch.StartNew();
        try
        {
            scenario.PlayIn(playthrough);
            Console.WriteLine(
                $"{scenario.Name} passed ({scenario.Elapsed:0.#} s played in {stopwatch.Elapsed.TotalSeconds:0.#} s)"
            );
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine(
                $"{scenario.Name} FAILED after {scenario.Elapsed:0.##} s with seed {options.Seed}: {Describe(exception)}"
            );
            // Taken here because the playthrough is still open; the using disposes it once Run
            // returns.
            if (options.ShotsFolder is not null)
                scenario.Shot("failure");
            return false;
        }
    }

    private static string Describe(Exception exception) =>
        exception is ScenarioFailedException or StartupException
            ? string.Join(Environment.NewLine, StepsTo(exception).Prepend(exception.Message))
            : exception.ToString();

    // Only the lines of the scenario itself say which step it was.
    private static IEnumerable<string> StepsTo(Exception exception) =>
        from frame in new StackTrace(exception, fNeedFileInfo: true).GetFrames()
        let file = frame.GetFileName() ?? ""
        where file.Contains("Scenarios")
        select $"  at {Path.GetFileName(file)}:{frame.GetFileLineNumber()}";
}
