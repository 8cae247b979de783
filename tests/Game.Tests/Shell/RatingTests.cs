/*
 * Tests when the rating popup appears on loading the city, what a submitted rating leads to, and
 * how a failing store review is logged. Remote settings are passed to Start before the city is
 * loaded, as they decide whether a good rating ends the asking. LoadCity is called twice to bring
 * the popup up, since the first load in a run doesn't ask.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Game.Tests.Ads;
using Talvane.Services;

namespace Talvane.Game.Tests.Shell;

public sealed class RatingTests : AdsTest
{
    /// <summary>
    /// Searches the scene on each read, so it turns null once the popup has closed.
    /// </summary>
    private static IARPopup? Shown => Scene.Find<IARPopup>();

    [Fact]
    public void TheCityAsksFromItsSecondLoadInARunAndAGoodRatingInAProductionBuildEndsTheAsking()
    {
        Start((CommonRemoteConfig.Key, """{"isProduct":true}"""));
        LoadCity();
        Assert.Null(Shown);
        LoadCity();
        IARPopup popup = Shown!;

        popup.StarClick(3);
        // Gives the groups time to fade before their alpha values are compared.
        RunSeconds(0.3f);
        Assert.Equal((0f, 1f, 0f), (popup.startReview.alpha, popup.badReview.alpha, popup.goodReview.alpha));
        // Changing the rating before submitting swaps the low-rating group for the high-rating
        // one.
        popup.StarClick(5);
        RunSeconds(0.3f);
        Assert.Equal((0f, 1f), (popup.badReview.alpha, popup.goodReview.alpha));
        Assert.Equal(5, popup.star.Count(star => star.IsActiveSelf));
        Assert.True(popup.submitButton.interactable);

        popup.Submit();
        Assert.True(GlobalData.Reviewed);
        Assert.Equal(EOAAction.RATE, FW_SETUP.OpenAdAction);
        Assert.Null(Shown);
        LoadCity();
        Assert.Null(Shown);
    }

    /// <summary>
    /// Each case misses one condition for ending the requests: a production build, a high rating,
    /// or settings that arrive at all.
    /// </summary>
    [Theory]
    [InlineData("""{"isProduct":false}""", 5)]
    [InlineData("""{"isProduct":true}""", 3)]
    [InlineData(null, 5)]
    public void OtherwiseTheRatingIsSentThePopupClosesAndItAsksAgain(string? common, int stars)
    {
        // The service is silenced before Start, which is when the settings would be requested.
        if (common is null)
            StandIns.Current.RemoteSettings.Mode = ServiceMode.Silent;
        Start(common is null ? [] : [(CommonRemoteConfig.Key, common)]);
        List<string> sent = [];
        AnalyticsEvent.EventLogHandler += info => sent.Add($"{info.EventName} {info.Parameters[0].Value}");
        LoadCity();
        LoadCity();

        Shown!.StarClick(stars);
        Shown!.Submit();

        Assert.Contains($"game_rating {stars}", sent);
        Assert.Null(Shown);
        Assert.False(GlobalData.Reviewed);
        // As no review was recorded, the next load asks again.
        LoadCity();
        Assert.NotNull(Shown);
    }

    [Fact]
    public void TheReviewLogsAFailedStepByNameAndNeverLaunchesAfterAFailedRequest()
    {
        Start();
        StandIns.Current.StoreReview.Mode = ServiceMode.Failing;
        InAppReviewManager.ShowReview();
        RunFrames(3);
        ExpectError("StoreNotFound");
        // The request failed, so there is no review info to launch with.
        Assert.Null(AppReviewAndroid._playReviewInfo);
    }

    private static void LoadCity()
    {
        SceneLoader.Load(GameplayScene.Name);
        RunFrames(3);
    }
}
