/*
 * Runs the shell's small screens frame by frame: the page carousel, the fade cover, the town
 * loading scene and the basic splash. The carousel and the fade are built by hand as scene
 * objects, while the loading screens come up through SceneLoader and are looked up once some
 * frames have run. Time passes through RunFrames and RunSeconds, so their place between the
 * assertions decides which moment is checked.
 */
using Talvane.Content.Interface;
using Talvane.Content.MiniGame;
using Talvane.Content.Shell;
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Shell;

public sealed class SplashPiecesTests : GameTest
{
    /// <summary>
    /// Seven children at two per page give (7 + 2 - 1) / 2 = 4 pages, so index 3 is the last:
    /// looping goes on to 0, otherwise the carousel stays at 3.
    /// </summary>
    [Theory]
    [InlineData(7, 2, true, 3, 0)]
    [InlineData(7, 2, false, 3, 3)]
    [InlineData(3, 1, true, 2, 0)]
    public void PagesCountByTheGridAndTheNextOneWrapsOnlyWhenLooping(
        int children,
        int perPage,
        bool looping,
        int from,
        int next
    )
    {
        ContentCarousel carousel = Carousel(children, perPage, looping);
        RunFrames();
        Assert.Equal((children + perPage - 1) / perPage, carousel.totalPages);
        Assert.Equal(next, carousel.NextPage(from));

        carousel.SetSnapTarget(carousel.NextPage(from));
        RunSeconds(2f);
        // Neighbouring pages lie 600 units apart, a 560 cell plus 40 of spacing, so page 3 rests
        // with the strip at -1800. The two seconds before this let the snap settle.
        Assert.Equal(-600f * next, carousel.GetInChildren<GridLayout>()!.Require<UiRect>().position.X, 1f);
    }

    /// <summary>
    /// A drag of 300 to the left turns the page, and one to the right has nowhere to go from page
    /// 0. A drag of 60 is too short by itself, but turns the page if the last move was still 40 to
    /// the left.
    /// </summary>
    [Theory]
    [InlineData(-300f, 0f, 1)]
    [InlineData(300f, 0f, 0)]
    [InlineData(-60f, 0f, 0)]
    [InlineData(-60f, -40f, 1)]
    public void ADragTurnsThePageItWentTowardsOrSnapsBack(float distance, float lastMove, int page)
    {
        ContentCarousel carousel = Carousel(6, 1, looping: false);
        carousel.carouselMode = true;
        RunFrames();
        carousel.SetSnapTarget(0);
        var start = new Vector2(640f, 360f);
        carousel.OnDragBegin(new PointerEvent(start, Vector2.Zero, start));
        RunSeconds(2f);
        Vector2 end = start + new Vector2(distance, 0f);
        carousel.OnDrag(new PointerEvent(end, new Vector2(lastMove, 0f), start));
        carousel.OnDragEnd(new PointerEvent(end, new Vector2(lastMove, 0f), start));
        Assert.Equal(page, carousel.currentIndex);
    }

    [Fact]
    public void ACarouselWithoutAGridSaysSo()
    {
        Spawn(new ContentCarousel());
        RunFrames();
        ExpectError("GridLayoutGroup not found in children");
    }

    [Fact]
    public void AFadeRunsItsCallBehindTheCoverAndPutsItselfAway()
    {
        var owner = new SceneObject("Fade");
        UiGroup group = owner.Add(new UiGroup { alpha = 0f });
        FadeUI fade = owner.Add(new FadeUI { cvg = group });
        // Starts outside the range of an alpha, so a call that never ran cannot pass for one made
        // at 0 or 1.
        float alphaAtCall = -1f;
        fade.Fade(() => alphaAtCall = group.alpha);
        RunSeconds(0.5f);
        Assert.Equal((1f, false), (alphaAtCall, owner.IsActiveSelf));
    }

    [Fact]
    public void TheLoadingSceneContinuesOnSpaceInAnyFrameOnceReadyAndByItselfAfterThirtySeconds()
    {
        SceneLoader.Load(TownLoadingScene.Name);
        RunFrames(2);
        Loading loading = Scene.Find<Loading>()!;
        Assert.Equal(SceneLoader.Names.ToList().IndexOf(MiniGameScene.Name), loading.Level);
        RunSeconds(5.5f);
        Assert.True(loading.ContinueButton!.IsActive);
        Assert.Equal(0.9, loading.b);

        RunSeconds(0.7f);
        InputFeed.Press(Key.Space);
        RunFrames();
        InputFeed.Release(Key.Space);
        Assert.True(loading.done);
        Assert.False(loading.ContinueButton.Exists());
        RunSeconds(1.2f);
        Assert.Equal(MiniGameScene.Name, SceneLoader.ActiveName);
    }

    [Fact]
    public void TheLoadingBarTicksAsItMovesOnceTheLoadIsUnderWay()
    {
        SceneLoader.Load(TownLoadingScene.Name);
        RunSeconds(2.9f);
        Loading loading = Scene.Find<Loading>()!;
        // The tick has to begin between 2.9 and 3.1 seconds after the scene is asked for.
        Assert.False(loading.audio!.IsPlaying);
        RunSeconds(0.2f);
        Assert.True(loading.nacitani && loading.b > 0 && loading.audio.IsPlaying);
    }

    [Fact]
    public void WithoutInputTheLoadingSceneSwitchesThirtyOneSecondsAfterItIsReady()
    {
        SceneLoader.Load(TownLoadingScene.Name);
        RunSeconds(5.2f);
        // At 35.7 seconds the scene must still be waiting, and one second later it must have
        // switched.
        RunSeconds(30.5f);
        Assert.Equal(TownLoadingScene.Name, SceneLoader.ActiveName);
        RunSeconds(1f);
        Assert.Equal(MiniGameScene.Name, SceneLoader.ActiveName);
    }

    [Fact]
    public void TheBasicSplashReadsAHundredPercentAsItsBarRunsFull()
    {
        SceneLoader.Load(OtherSplashes.BasicName);
        RunFrames(2);
        BasicSplash splash = Scene.Find<BasicSplash>()!;
        // Stops on the first frame that shows the final text, because the bar is checked while it
        // is still short of full. The 2000 frames bound the wait for a splash that never gets
        // there.
        for (int frame = 0; frame < 2000 && splash.loadingText.text != "Starting game"; frame++)
            RunFrames();
        Assert.Equal(("Starting game", "100%"), (splash.loadingText.text, splash.currentProgressTxt.text));
        Assert.True(splash.loadingBar.fillAmount < 1f);
    }

    private static ContentCarousel Carousel(int children, int perPage, bool looping)
    {
        var root = new SceneObject("Carousel");
        root.AddCanvas();
        UiRect strip = root.AddChild("Strip").Add(new UiRect { size = new Vector2(560f, 300f) });
        strip.Owner.Add(
            new GridLayout
            {
                cellSize = new Vector2(560f, 300f),
                spacing = new Vector2(40f, 0f),
                cellsPerLine = perPage,
            }
        );
        for (int i = 0; i < children; i++)
            strip.Owner.AddChild($"Page {i}").Add(new UiRect());
        return root.Add(new ContentCarousel { infiniteLooping = looping });
    }
}
