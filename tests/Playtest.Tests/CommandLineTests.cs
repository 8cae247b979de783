/*
 * Checks how the programs answer their command lines, by starting them as child processes and
 * reading exit code and streams. StartGame runs the assembly that holds WindowHost, Finished.Await
 * collects what it leaves, and AssertRefused holds a refusal to its form. Fitting a window to the
 * screen is the exception, checked by a direct call.
 */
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
    public async Task HelpAndVersionArePrinted(string option, string expected)
    {
        Finished game = await StartGame(option);

        Assert.Equal(0, game.ExitCode);
        Assert.Contains(expected, game.Output);
    }

    /// <summary>
    /// Each row is split at spaces, so "--size big" arrives as two arguments and no value here can
    /// hold a space.
    /// </summary>
    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--scene", "'--scene'")]
    [InlineData("--scene Atlantis", "no scene 'Atlantis'")]
    [InlineData("--size big", "'big' is not a size")]
    [InlineData("--size 0x720", "'0x720' is not a size")]
    public async Task BadOptionsAreRefused(string options, string reason) =>
        AssertRefused(await StartGame(["--data-dir", folder.Root, .. options.Split(' ')]), reason);

    /// <summary>
    /// Each side is capped by itself, without keeping proportions: 1920x600 on 1280x720 becomes
    /// 1280x600. A screen of 0x0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("8192x8192", "1280x720", "1280x720")]
    [InlineData("1920x600", "1280x720", "1280x600")]
    [InlineData("800x600", "1280x720", "800x600")]
    [InlineData("800x600", "0x0", "800x600")]
    public void AWindowLargerThanTheScreenIsFittedToIt(string asked, string screen, string fitted) =>
        Assert.Equal(fitted, Size(asked).FitInside(Size(screen)).ToString());

    [Fact]
    public async Task ADataFolderThatCannotBeWrittenIsRefused()
    {
        // A plain file stands where a parent folder would be needed, so creating "file/below"
        // fails whatever rights the user has.
        File.WriteAllText(folder.PathOf("file"), "");

        AssertRefused(await StartGame("--data-dir", folder.PathOf("file/below")), "cannot be written");
    }

    [Fact]
    public async Task ASecondCopyOnTheSameDataFolderIsRefused()
    {
        // Holds the folder from this process until the method ends, which is after the game has
        // been awaited.
        using var first = new DataDirectory(folder.Root);

        AssertRefused(await StartGame("--data-dir", folder.Root), "Another copy");
    }

    [Fact]
    public async Task AnUnknownScenarioIsRefused() =>
        AssertRefused(await Finished.Await(PlaytestProcess.Start("picnic")), "no scenario 'picnic'");

    private static WindowSize Size(string text) =>
        text.Split('x') is [var width, var height] ? new WindowSize(int.Parse(width), int.Parse(height)) : default;

    private static Task<Finished> StartGame(params string[] arguments) =>
        Finished.Await(PlaytestProcess.StartProgram(typeof(WindowHost).Assembly.Location, arguments));

    private static void AssertRefused(Finished program, string reason)
    {
        // A refusal is exit code 1 and one line of error. Trimming drops the final line break, so
        // a stack trace or second message fails the test.
        Assert.Equal(1, program.ExitCode);
        Assert.Contains(reason, Assert.Single(program.Errors.Trim().Split('\n')));
    }
}
