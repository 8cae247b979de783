using Xunit.Abstractions;

namespace Talvane.Playtest.Tests;

/// <summary>Plays each scenario without a window, in a process of its own.</summary>
public sealed class ScenarioTests(ITestOutputHelper output)
{
    private static readonly string[] All =
    [
        .. ScenarioCatalogue.All.Where(scenario => scenario.RunsInTests).Select(scenario => scenario.Name),
    ];
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    // A theory's rows run one after another, so the first sets every scenario going and each awaits its own.
    private static readonly Lazy<Dictionary<string, Task<Finished>>> Runs = new(() =>
        All.ToDictionary(name => name, Play)
    );

    public static TheoryData<string> Names => [.. All];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string name)
    {
        Finished run = await Runs.Value[name];

        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }

    [Fact]
    public async Task One_seed_gives_the_same_run_in_another_process()
    {
        const string Busy = "street-life";

        Finished[] runs = await Task.WhenAll(Play(Busy), Runs.Value[Busy]);

        Assert.Equal(StateHashOf(runs[0]), StateHashOf(runs[1]));
    }

    private static string StateHashOf(Finished run) =>
        Assert.Single(run.Output.Split('\n'), line => line.StartsWith("state_hash", StringComparison.Ordinal));

    private static async Task<Finished> Play(string name)
    {
        await Cores.WaitAsync();
        try
        {
            return await Finished.Await(PlaytestProcess.Start(name));
        }
        finally
        {
            Cores.Release();
        }
    }
}
