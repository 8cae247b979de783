/*
 * Checks how one scene replaces another, at once, in the background or under an unknown name. The
 * constructor registers two scenes that each hold one probe, loads the first by its index and
 * empties the journal, so each test begins with "First" active.
 */
namespace Talvane.Engine.Tests.Scenes;

public sealed class SceneLoaderTests : WorldTest
{
    public SceneLoaderTests()
    {
        SceneLoader.Register("First", () => Probe.On("a"));
        SceneLoader.Register("Second", () => Probe.On("b"));
        SceneLoader.Load(0);
        RunFrames();
        Probe.TakeJournal();
    }

    [Fact]
    public void TheOldSceneGoesFirstAndKeptRootsStay()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        string atLoaded = "";
        // Taking the journal inside the event shows what came before it: the old scene finished
        // its frame and was destroyed, and the new one is created and enabled but not started.
        SceneLoader.Loaded += _ => atLoaded = Probe.TakeJournal();

        SceneLoader.Load("Second");
        RunFrames(1, 0.001f);

        Assert.Equal("a.start a.frame a.late a.disable a.destroy b.create b.enable", atLoaded);
        Assert.True(kept.Exists());
    }

    [Fact]
    public void ABackgroundLoadWaitsAtItsGate()
    {
        SceneLoad load = SceneLoader.LoadInBackground("Second")!;
        load.AllowActivation = false;
        RunFrames(10);
        // Behind the closed gate progress rests at 0.9 and the old scene stays active, however
        // many frames pass.
        Assert.Equal(("First", 0.9f), (SceneLoader.ActiveName, load.Progress));

        load.AllowActivation = true;
        RunFrames();
        Assert.Equal(("Second", true), (SceneLoader.ActiveName, load.IsDone));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndChangesNothing()
    {
        SceneLoader.Load("Third");
        RunFrames();

        ExpectError("Third");
        Assert.Equal("First", SceneLoader.ActiveName);
    }
}
