using Talvane.Desktop;

namespace Talvane.Playtest.Tests;

/// <summary>Starts the real programs in ways that end before any window opens.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public async Task Help_and_version_are_printed(string option, string expected)
    {
        Finished game = await StartGame(option);

        Assert.Equal(0, game.ExitCode);
        Assert.Contains(expected, game.Output);
    }

    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--scene", "'--scene'")]
    [InlineData("--scene Atlantis", "no scene 'Atlantis'")]
    [InlineData("--size big", "'big' is not a size")]
    [InlineData("--size 0x720", "'0x720' is not a size")]
    public async Task Bad_options_are_refused(string options, string reason) =>
        AssertRefused(await StartGame(["--data-dir", folder.Root, .. options.Split(' ')]), reason);

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_refused()
    {
        File.WriteAllText(folder.PathOf("file"), "");

        AssertRefused(await StartGame("--data-dir", folder.PathOf("file/below")), "cannot be written");
    }

    [Fact]
    public async Task A_second_copy_on_the_same_data_folder_is_refused()
    {
        using var first = new DataDirectory(folder.Root);

        AssertRefused(await StartGame("--data-dir", folder.Root), "Another copy");
    }

    [Fact]
    public async Task An_unknown_scenario_is_refused() =>
        AssertRefused(await Finished.Await(PlaytestProcess.Start("picnic")), "no scenario 'picnic'");

    private static Task<Finished> StartGame(params string[] arguments) =>
        Finished.Await(PlaytestProcess.StartProgram(typeof(WindowHost).Assembly.Location, arguments));

    private static void AssertRefused(Finished program, string reason)
    {
        Assert.Equal(1, program.ExitCode);
        Assert.Contains(reason, Assert.Single(program.Errors.Trim().Split('\n')));
    }
}
