/*
 * Tests the shared helpers of the game shell: singletons and pools, pause and scene-load events,
 * number and text formatting, and tweens whose duration follows from a speed. The tests are
 * independent of each other. Those that involve objects or scenes run frames or seconds so that
 * deferred work finishes before they assert, while the formatting tests compare plain return
 * values.
 */
using System.Runtime.CompilerServices;
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Shell;

public sealed class LibraryTests : GameTest
{
    [Fact]
    public void ASingletonIsMadeOnFirstUseAndASecondOneGoes()
    {
        DemoPoolManager first = DemoPoolManager.instance;
        // The first instance keeps its place; the newcomer is the one that removes itself.
        DemoPoolManager second = Spawn(new DemoPoolManager());
        RunFrames();

        Assert.Equal(("DemoPoolManager", false), (first.Owner.Name, second.Exists()));
        Assert.Same(first, DemoPoolManager.instance);
    }

    [Fact]
    public void ASingletonOfAnEndedSceneIsLetGoOf()
    {
        SceneLoader.Register("Next", () => { });
        WeakReference gone = MakeSingleton();
        SceneLoader.Load("Next");
        // The scene change has to be finished before the collection, as the old scene would still
        // hold the singleton.
        RunFrames(2);

        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// A separate method that is never inlined keeps the strong reference off the caller's stack
    /// frame, where it could hold the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference MakeSingleton() => new(DemoPoolManager.instance);

    [Fact]
    public void AKeyedPoolReusesWhatWasReturned()
    {
        DemoItemPool template = Template.Of("Item", root => root.Add<DemoItemPool>()).Require<DemoItemPool>();
        DemoPoolManager pool = Spawn(new DemoPoolManager { template = template });
        DemoItemPool item = pool.SpawnItem(null);
        pool.RemoveItem(item);

        Assert.Same(item, pool.SpawnItem(null));
        Assert.True(item.Owner.IsActive);
        // The returned item is already out again, so the pool has to make a new one.
        Assert.NotSame(item, pool.SpawnItem(null));
    }

    [Fact]
    public void TheHostTellsTheResumeAtLaunchFromALaterOne()
    {
        string heard = "";
        DDOL.Instance.OnBackToTheGame += () => heard += "launch ";
        DDOL.Instance.OnAppPause += () => heard += "pause ";
        DDOL.Instance.OnAppResume += () => heard += "resume";

        // The first false is the resume at launch and raises OnBackToTheGame alone; only a false
        // that follows a pause raises OnAppResume.
        new[] { false, true, false }.ForEach(World.Current.NotifyPause);

        Assert.Equal("launch pause resume", heard);
    }

    [Fact]
    public void ALoadWhoseTransitionIsGoneUsesTheDefaultOneAndEnds()
    {
        SceneLoader.Register("Next", () => { });
        List<string> heard = [];
        LoadSceneManager.BeforeExitScene += () => heard.Add("exit");
        LoadSceneManager.OnLoadingScene += () => heard.Add("halfway");
        LoadSceneManager.OnLoadSceneDone += _ => heard.Add("loaded");
        LoadSceneManager.OnSceneReady += _ => heard.Add("ready");
        AnimLoadSceneDemo gone = Spawn(new AnimLoadSceneDemo());
        // Destroyed before it is handed over, so the load can't spawn it, logs an error and goes
        // on with the default transition.
        gone.DestroyNow();

        LoadSceneManager.Instance.LoadScene("Next", gone, () => heard.Add("done"));
        RunSeconds(2f);

        ExpectError("Cannot spawn anim");
        // The caller's callback comes after the loaded event and before the ready event.
        Assert.Equal(["exit", "halfway", "loaded", "done", "ready"], heard);
        Assert.False(LoadSceneManager.IsLoading);
    }

    [Fact]
    public void NumbersTimesAndColoursAreWrittenAsExpected()
    {
        // A number below 1000 stays as it is, and 1500 / 1000 gives 1.5k. E stands for 1e18 and is
        // the last step used here, so 1e21 becomes 1000E.
        Assert.Equal(
            ["999", "1.5k", "2M", "1000E"],
            new[] { 999, 1500, 2e6, 1e21 }.Select(number => CommonHelper.AbbreviateNumber(number, 1000))
        );
        Assert.Equal(2.5e6, CommonHelper.ExpandAbbreviatedNumber("2.5M"));
        // Suffixes are case-sensitive: M is accepted and m is not.
        Assert.Throws<ArgumentException>(() => CommonHelper.ExpandAbbreviatedNumber("3m"));
        // Larger units appear only when reached: 90,061 is 86,400 + 3,600 + 60 + 1, one of each.
        Assert.Equal(
            ["59", "01:01", "01:01:01", "1d 01:01:01"],
            new[] { 59, 61, 3661, 90_061 }.Select(Master.ConvertSecond)
        );
        // Exactly one day is still written in hours, while 200,000 seconds exceed the 172,800 of
        // two days and get the fixed text.
        Assert.Equal(
            ["01m 15s", "24h 00m 00s", "> 2 days"],
            new[] { 75, 86_400, 200_000 }.Select(Master.ConvertSecondWithPara)
        );
        // Zero parts are dropped, so 1441 minutes read 1d 1m without any hours.
        Assert.Equal(["1h 1m", "1d", "1d 1m"], new[] { 61, 1440, 1441 }.Select(Master.ConvertMinute));
        // Digits and punctuation vanish, letters become lower case, and the space left at the
        // front turns into an underscore.
        Assert.Equal("_ad_network", Master.ConvertString("7 Ad Network!"));
        // Three digits are doubled and made opaque, eight keep their own alpha, names work too,
        // and a text of the wrong length falls back to opaque black.
        Assert.Equal(
            ["#FF8800FF", "#12345678", "#FF0000FF", "#000000FF"],
            new[] { "#f80", "#12345678", "red", "#12" }.Select(text =>
                CommonHelper.ColorToHex(CommonHelper.HexToColor(text))
            )
        );
    }

    /// <summary>
    /// The string value holds a brace, an escaped quote, a comma and a final escaped backslash.
    /// That backslash must not make the closing quote look escaped, or the rest would be taken for
    /// string content.
    /// </summary>
    [Fact]
    public void PrettyJsonLeavesStringsAlone() =>
        Assert.Equal(
            """
            {
                "a": "{\",\\",
                "b": [
                    2
                ]
            }
            """.ReplaceLineEndings(),
            JsonTool.FormatJson("""{"a":"{\",\\","b":[2]}""")
        );

    [Fact]
    public void AVelocityTweenTakesItsTimeFromTheDistance()
    {
        Transform target = new SceneObject("Target").Transform;

        // The distance from 2 to 1 at a speed of 2 takes 0.5 seconds, so the 0.6 run below reaches
        // the end.
        Tween tween = TweenManager.Ins.TweenScaleVelocity(target, start: 2f, to: 1f, velocity: 2f);
        RunSeconds(0.6f);

        Assert.Equal((0.5f, Vector3.One), (tween.Duration, target.LocalScale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnAxisTweenWithAStartSetsThatAxisAloneAndTakesItsTimeFromTheDistance(int axis)
    {
        Transform target = new SceneObject("Target").Transform;
        // The current coordinates differ from the start value of 1, so a duration based on them
        // would not come out right.
        target.LocalPosition = new Vector3(5f, 6f, 7f);
        UiRect rect = new SceneObject("Rect").Add(new UiRect { position = new Vector2(5f, 6f) });
        TweenManager tweens = TweenManager.Ins;

        Tween move =
            axis == 0 ? tweens.TweenMoveVelocityX(target, 1f, 4f, 2f) : tweens.TweenMoveVelocityY(target, 1f, 4f, 2f);
        Tween slide =
            axis == 0
                ? tweens.TweenMoveAnchorVelocityX(rect, 1f, 4f, 2f)
                : tweens.TweenMoveAnchorVelocityY(rect, 1f, 4f, 2f);
        RunSeconds(1.6f);

        Vector3 moved = new(5f, 6f, 7f) { [axis] = 4f };
        Vector2 slid = new(5f, 6f) { [axis] = 4f };
        // From 1 to 4 at a speed of 2 is 3 / 2 = 1.5 seconds.
        Assert.Equal((1.5f, 1.5f), (move.Duration, slide.Duration));
        Assert.Equal((moved, slid), (target.LocalPosition, rect.position));
    }
}
