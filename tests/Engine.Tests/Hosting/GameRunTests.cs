/*
 * Runs whole games against a temporary folder and checks what they leave on disk and when they
 * refuse to start. Opening a GameRun brings up the static services the tests then use, such as
 * Preferences, SceneLoader, Application and Log. A live run holds its folder, so a test that opens
 * a second one on the same folder closes the first before it, unless the refusal is the point. The
 * test framework builds a new instance per test, so tests share no folder.
 */
namespace Talvane.Engine.Tests.Hosting;

public sealed class GameRunTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatThePauseAndQuitHooksWriteIsSaved()
    {
        using (var run = new GameRun(folder.Root, seed: 1))
        {
            new SceneObject("Diarist").Add<Diarist>();
            run.SetPaused(true);
            // Read while the run is still open, so pausing has to save by itself and not leave it
            // to the end of the run.
            Assert.Contains("paused", File.ReadAllText(folder.PathOf("preferences.json")));
        }

        // Diarist sets this key only in its quit hook, so finding it in a second run proves that
        // the hook ran before the last save of the first.
        using var next = new GameRun(folder.Root, seed: 1);
        Assert.True(Preferences.Has("quit"));
    }

    [Fact]
    public void WipingTheGamesFoldersSparesTheRestOfTheFolderThatThePlayerNamed()
    {
        // Lies directly in the root, so it would go too if either folder deleted below were the
        // root itself.
        File.WriteAllText(folder.PathOf("letter.txt"), "");
        using var run = new GameRun(folder.Root, seed: 1);

        Directory.Delete(Application.DataFolder, recursive: true);
        Directory.Delete(Application.CacheFolder, recursive: true);

        Assert.True(File.Exists(folder.PathOf("letter.txt")));
    }

    [Fact]
    public void TheLoopRunsUntilTheGameQuitsAndTheLogReachesItsFile()
    {
        using (var run = new GameRun(folder.Root, seed: 1))
        {
            SceneLoader.Register("First", () => Log.Info("built"));
            // Asks to quit as soon as the scene has loaded, so the loop ends after one frame,
            // which FrameCount confirms.
            SceneLoader.Loaded += _ => Application.Quit();
            run.Start(scene: null);
            // Bounds the loop, so a quit that goes unheard fails the assertion after 30 seconds
            // instead of hanging the tests.
            using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            RealTimeLoop.Play(run, new HeadlessHost(640, 480), giveUp.Token);
            Assert.Equal(1, Clock.FrameCount);
        }

        Assert.Contains("built", File.ReadAllText(folder.PathOf("talvane.log")));
    }

    [Fact]
    public void ASecondCopyOrAFolderThatCannotBeWrittenIsRefusedInOneSentence()
    {
        using (var run = new GameRun(folder.Root, seed: 1))
        {
            var second = Assert.Throws<StartupException>(() => new GameRun(folder.Root, seed: 2));
            Assert.StartsWith("Another copy of Talvane is already using", second.Message);
        }
        // Opening the folder once more shows that disposing the first run released it and that the
        // refused copy left no hold behind.
        using (new GameRun(folder.Root, seed: 3)) { }

        // A file stands where the folder should be, so nothing can be created beneath it.
        File.WriteAllText(folder.PathOf("a file"), "");
        var blocked = Assert.Throws<StartupException>(() => new GameRun(folder.PathOf("a file"), seed: 4));
        Assert.EndsWith("cannot be written.", blocked.Message);
    }

    [Theory]
    [InlineData("an unknown scene", "There is no scene 'Atlantis'")]
    [InlineData("an unreadable save", "cannot be read")]
    public void ARefusedStartKeepsTheLastLogAndWritesWhyIntoIt(string refusal, string reason)
    {
        StartAndLog(seed: 1, "from the last run");
        string save = folder.PathOf("preferences.json");
        // The link can only be made where no file exists, and the first run may have left its
        // preferences here.
        File.Delete(save);
        // Reading this fails with an input error, as a failing disk would.
        if (refusal == "an unreadable save")
            File.CreateSymbolicLink(save, "/proc/self/mem");

        // Construction and start are both inside, because the test accepts a refusal from either.
        Assert.Throws<StartupException>(() =>
        {
            using var refused = new GameRun(folder.Root, seed: 2);
            refused.Start("Atlantis");
        });
        string kept = File.ReadAllText(folder.PathOf("talvane.log"));
        Assert.Contains("from the last run", kept);
        Assert.Contains(reason, kept);

        // Removes the link, not what it points to, so the next start succeeds and begins the log
        // afresh.
        File.Delete(save);
        StartAndLog(seed: 3, "from the next run");
        Assert.DoesNotContain("from the last run", File.ReadAllText(folder.PathOf("talvane.log")));
    }

    [Fact]
    public void ALogThatIsAFolderIsToldOfOnce()
    {
        Directory.CreateDirectory(folder.PathOf("talvane.log"));
        using var run = new GameRun(folder.Root, seed: 1);
        // Still null after construction: the folder in the log's place is reported only once the
        // game starts.
        Assert.Null(run.LogProblem);

        SceneLoader.Register("First", () => { });
        run.Start(scene: null);

        Assert.Contains("is a folder", run.LogProblem);
    }

    [Theory]
    [InlineData("https://example.org/page?id=1", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        using var run = new GameRun(folder.Root, seed: 1);
        Uri? opened = null;
        // Stays null for a refused address, which is dropped without an exception.
        Application.AddressOpened += page => opened = page;

        Application.OpenAddress(address);

        Assert.Equal(isOpened, opened is not null);
    }

    /// <summary>
    /// Disposes the run before returning, so the caller can read the log or open the folder again.
    /// </summary>
    private void StartAndLog(int seed, string text)
    {
        using var run = new GameRun(folder.Root, seed);
        SceneLoader.Register("First", () => { });
        run.Start(scene: null);
        Log.Info(text);
    }

    private sealed class Diarist : Component
    {
        protected override void OnApplicationPause(bool isPaused) => Preferences.SetInt("paused", 1);

        protected override void OnApplicationQuit() => Preferences.SetInt("quit", 1);
    }
}
