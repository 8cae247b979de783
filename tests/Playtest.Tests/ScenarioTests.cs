/*
 * Plays scenarios in child processes and expects exit code 0 from each. The first use of Runs
 * starts every pair of scenario and seed, Cores holds back those beyond the number of processors,
 * and each row awaits its own task. The other test plays one pair again and compares the two state
 * hashes.
 */
using Xunit.Abstractions;

namespace Talvane.Playtest.Tests;

/// <summary>Plays each scenario without a window, in a process of its own.</summary>
public sealed class ScenarioTests(ITestOutputHelper output)
{
    /// <summary>
    /// A scenario with SeedsInTests of 3 gives seeds 1, 2 and 3. Pairs must be unique, as they
    /// become dictionary keys.
    /// </summary>
    private static readonly (string Name, int Seed)[] All =
    [
        .. from scenario in ScenarioCatalogue.All
        where scenario.RunsInTests
        from seed in Enumerable.Range(1, scenario.SeedsInTests)
        select (scenario.Name, seed),
    ];
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    // A theory's rows run one after another, so the first sets every scenario going and each awaits its own.
    private static readonly Lazy<Dictionary<(string, int), Task<Finished>>> Runs = new(() =>
        All.ToDictionary(run => run, run => Play(run.Name, run.Seed))
    );

    public static IEnumerable<object[]> Rows => All.Select(run => new object[] { run.Name, run.Seed });

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task Passes(string name, int seed)
    {
        Finished run = await Runs.Value[(name, seed)];

        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }

    [Fact]
    public async Task OneSeedGivesTheSameRunInAnotherProcess()
    {
        const string Busy = "street-life";

        // Only one run is new; the other is shared with the rows, so this scenario must be among
        // them with seed 1.
        Finished[] runs = await Task.WhenAll(Play(Busy, seed: 1), Runs.Value[(Busy, 1)]);

        Assert.Equal(StateHashOf(runs[0]), StateHashOf(runs[1]));
    }

    /// <summary>
    /// Demands exactly one such line, so two runs that print no hash cannot pass as equal.
    /// </summary>
    private static string StateHashOf(Finished run) =>
        Assert.Single(run.Output.Split('\n'), line => line.StartsWith("state_hash", StringComparison.Ordinal));

    private static async Task<Finished> Play(string name, int seed)
    {
        // Taken outside the try, so that a slot is released only once it has been obtained.
        await Cores.WaitAsync();
        try
        {
            return await Finished.Await(PlaytestProcess.Start(name, "--seed", $"{seed}"));
        }
        finally
        {
            Cores.Release();
        }
    }
}
