/*
 * Lists the scenarios or plays one, and turns the result into an exit status. Main sends two
 * special commands straight to their own code and leaves the rest to CommandLine.Run, with Run as
 * the handler. Run finds the scenario, gathers the options and hands both to ScenarioRunner; a
 * request that cannot be met ends in a StartupException.
 */
using System.CommandLine;
using Talvane.Desktop;

namespace Talvane.Playtest;

/// <summary>The playtest tool's command line.</summary>
internal static class Program
{
    private const string ListCommand = "list";

    private static readonly Argument<string> Name = new("name")
    {
        Description = $"The scenario to play, or '{ListCommand}'.",
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "One seed always gives the same run.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<bool> Window = new("--window")
    {
        Description = "Play in a window, drawing the moments that the scenario names.",
    };
    private static readonly Option<bool> Watch = new("--watch")
    {
        Description = "Play in a window, drawing every frame at real speed.",
    };
    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "With a window, save those moments here.",
        HelpName = "DIR",
    };
    private static readonly Option<WindowSize> Size = WindowSize.CreateOption();
    private static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Print each check and the game's log.",
    };

    /// <summary>
    /// A special command matches only with exactly one data path after it. It is taken before
    /// parsing, so it is not among the arguments and options declared for the root command.
    /// </summary>
    private static int Main(string[] arguments) =>
        arguments switch
        {
            [SaveCrashWriter.Command, var dataPath] => SaveCrashWriter.Run(dataPath),
            [SaveReloadScenario.WriterCommand, var dataPath] => SaveReloadScenario.WriteSave(dataPath),
            _ => CommandLine.Run(
                new RootCommand("Plays Talvane by script.") { Name, Seed, Window, Watch, Shots, Size, Verbose },
                arguments,
                Run
            ),
        };

    private static int Run(ParseResult given)
    {
        string name = given.GetRequiredValue(Name);
        // The command shares the argument with scenario names and is tested first, so a scenario
        // called "list" could not be played.
        if (name == ListCommand)
            return List();

        Scenario scenario =
            ScenarioCatalogue.All.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new StartupException($"There is no scenario '{name}'; '{ListCommand}' shows them all.");
        // Watching implies a window, so --watch works without --window and also satisfies the
        // check on --shots below.
        var options = new PlaytestOptions(
            given.GetValue(Seed),
            HasWindow: given.GetValue(Window) || given.GetValue(Watch),
            given.GetValue(Watch),
            given.GetValue(Shots),
            given.GetValue(Size),
            given.GetValue(Verbose)
        );
        // With --shots alone the run is refused before anything starts, instead of playing through
        // without the pictures asked for.
        if (options is { HasWindow: false, ShotsFolder: not null })
            throw new StartupException($"{Shots.Name} needs {Window.Name}.");
        // ScenarioTests reads this status: 0 is a pass, and anything else fails the row.
        return ScenarioRunner.Run(scenario, options) ? 0 : 1;
    }

    private static int List()
    {
        // Names are padded to 16 columns; a longer one is not cut but pushes its summary to the
        // right.
        foreach (Scenario scenario in ScenarioCatalogue.All)
            Console.WriteLine($"{scenario.Name, -16} {scenario.Summary}");
        return 0;
    }
}
