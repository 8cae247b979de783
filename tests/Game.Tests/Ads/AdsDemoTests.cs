/*
 * Exercises the ads demo: its scene history, its buttons and the scene that shows overlays. Each
 * test calls Start, which loads the scene named Empty, then moves between scenes through Go or
 * clicks buttons. Results are read from the active scene, the ad cards on the board and the log
 * lines gathered since the constructor.
 */
using Talvane.Content.Ads;
using Talvane.Game.Ads;
using Talvane.Services.Cards;

namespace Talvane.Game.Tests.Ads;

public sealed class AdsDemoTests : AdsTest
{
    private readonly List<string> lines = [];

    // Only a developer's run writes the ads layer's lines.
    public AdsDemoTests()
    {
        DeveloperMode.IsOn = true;
        Log.Written += entry => lines.Add(entry.Text);
    }

    /// <summary>
    /// Gives a load three frames to take effect before the caller looks at the scene.
    /// </summary>
    private static void Go(Action load)
    {
        load();
        RunFrames(3);
    }

    [Fact]
    public void TheHistoryGoesBackToTheSceneLeftLastAndWarnsWhenThereIsNone()
    {
        Start();
        // Start loads its scene through SceneLoader and not through SceneHistory, so there is
        // nothing to return to yet.
        Go(SceneHistory.LoadLastScene);
        Assert.Contains("⚠️ No previous scene to go back to!", lines);
        Assert.Equal("Empty", SceneLoader.ActiveName);

        Go(() => SceneHistory.LoadScene(AdsDemoScenes.SampleName));
        Go(() => SceneHistory.LoadScene(AdsDemoScenes.ShowAdsName));
        Go(SceneHistory.LoadLastScene);
        Assert.Equal(AdsDemoScenes.SampleName, SceneLoader.ActiveName);
    }

    [Fact]
    public void ADemoWithoutAnInterstitialPlacementLeavesItsInterstitialButtonsUnwired()
    {
        Start();
        FinishSplash();
        Button show = new SceneObject("Show").Add<Button>();
        Button banner = new SceneObject("Banner").Add<Button>();
        // No interstitial placement is set here. The banner button is clicked as well to show that
        // the rest of the UI was wired.
        Spawn(new AdsDemoUI { showInterstitialBtn = show, showBannerBtn = banner });
        RunFrames();
        show.Click();
        banner.Click();
        RunFrames();
        Assert.Null(FullScreen);
        Assert.DoesNotContain(lines, line => line.StartsWith("[Demo] Interstitial"));
        Assert.Contains("[Demo] ShowBanner called", lines);
    }

    [Fact]
    public void TheOverlaysSceneMakesItsOwnInstancesWhenStartedStraightIntoIt()
    {
        Start();
        Go(() => SceneLoader.Load(AdsDemoScenes.ShowAdsName));
        // The instance is still absent after the scene has loaded; it appears only after the
        // banner button is clicked.
        Assert.Null(AdsInstances.Ins3);
        Scene.FindNamed("BtnShowBanner")!.Require<Button>().Click();
        RunSeconds(3f);
        Assert.NotNull(AdsInstances.Ins3);
        Assert.Contains(Services.Board.Cards, card => card.Kind == CardKind.Rectangle);
    }
}
