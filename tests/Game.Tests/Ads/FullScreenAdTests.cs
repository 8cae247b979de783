/*
 * Drives interstitial, rewarded and app-open ads on a simulated clock and checks when an ad opens,
 * when the caller's action runs and when the next load is made. Config and Core are filled in
 * before Start; after it a test asks for an ad, moves time on with RunFrames, RunSeconds or Idle,
 * and ends the ad with CloseAd. FullScreen holds the ad on screen and is null when there is none.
 * Switching the service mode makes loads or shows fail or go unanswered.
 */
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Ads;

namespace Talvane.Game.Tests.Ads;

public sealed class FullScreenAdTests : AdsTest
{
    [Theory]
    [InlineData("menu_play")]
    [InlineData("gameplay_die")]
    public void InterstitialsAreCappedAndNeverHoldUpTheirCaller(string pos)
    {
        Start();
        FinishSplash();
        int continued = 0;
        // Asks for an ad and tells whether one is now open. The counter goes up in either case,
        // because the caller's action does not depend on an ad being shown.
        bool Ask(string place)
        {
            CallAdsManager.ShowInter(place, () => continued++);
            return FullScreen is not null;
        }

        Assert.False(Ask(pos));
        Idle(300f);
        // The waiting time is over here, so these two places are refused for their names alone.
        // Both calls run, since the first returns false.
        Assert.False(Ask("gameplay_changegun") || Ask("nowhere"));
        Assert.True(Ask(pos));
        CloseAd();
        // The cap is 300 seconds from the last ad: 299 is still refused, and one more second lets
        // the next through.
        Idle(299f);
        Assert.False(Ask(pos));
        Idle(1f);
        Assert.True(Ask(pos));
        // Six requests were made, of which two opened an ad, and each ran its action once. The
        // last ad is still open, so the action did not wait for the close.
        Assert.Equal(6, continued);
    }

    [Fact]
    public void TheBreakAdIgnoresTheCapAndItsActionWaitsForTheClose()
    {
        Start();
        FinishSplash();
        int done = 0;
        // The position reports not ready, yet the request on the next line is accepted and opens
        // the ad.
        Assert.False(AdsManager.IsInterstitialReady(AdsManager.BreakAdsPos));
        Assert.True(AdsManager.ShowInterstitial(AdsManager.BreakAdsPos, () => done++));
        RunSeconds(3f);
        Assert.Equal(0, done);
        CloseAd();
        Assert.Equal(1, done);
    }

    /// <summary>
    /// A network video closed after 1 second earns nothing and after 5.1 seconds earns one reward.
    /// The native kind earns its reward even when the test moves on only 1 second before closing.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(false, 5.1f, 1)]
    [InlineData(true, 1f, 1)]
    public void AVideoRewardsOnceAndIsReloaded(bool isNative, float watched, int expected)
    {
        Core.rwna_info = new()
        {
            isEnable = isNative,
            ids = ["native"],
            layout = "fs_single",
            adTimes = [5],
        };
        Start();
        int rewards = 0;
        Assert.True(CallAdsManager.ShowRewardVideo("skill", () => rewards++));
        RunSeconds(watched);
        CloseAd();
        RunFrames(5);
        Assert.Equal(expected, rewards);
        Assert.True(CallAdsManager.RewardedIsReady());
    }

    [Theory]
    [InlineData(FullScreenFormat.Interstitial, true)]
    [InlineData(FullScreenFormat.Interstitial, false)]
    [InlineData(FullScreenFormat.Rewarded, true)]
    public void TheNextAdIsAskedForWhereTheNetworkReportsTheEndBeforeTheGameHearsOfIt(
        FullScreenFormat format,
        bool isClosed
    )
    {
        // Installed before the start, so that every load from then on is recorded and can be ended
        // from another thread.
        ThreadedAdNetwork network = ThreadedAdNetwork.Install();
        Start();
        CallAdsManager.LoadInterByGroup("break");
        RunFrames();
        FW_Event.AdEvents events =
            format == FullScreenFormat.Interstitial
                ? FW_Event.MobileAdsMediation.Interstitial
                : FW_Event.MobileAdsMediation.Rewarded;
        int heard = 0;
        events.OnAdFullScreenContentClosed += _ => heard++;
        events.OnAdFullScreenContentFailed += (_, _) => heard++;
        int loads = network.Loads(format);

        // Both calls return only after the reporting thread has finished, so a load made by a
        // handler on that thread is already counted below.
        if (isClosed)
            network.Latest(format).CloseFromItsThread();
        else
            network.Latest(format).FailFromItsThread();
        // No frame has run yet: the next ad is already requested and the hidden flag is cleared,
        // but the game's own handlers have heard nothing. The frame that follows delivers the
        // event to exactly one of them.
        Assert.Equal((loads + 1, 0, false), (network.Loads(format), heard, AdsManager.Ins!.isFAHidden));
        RunFrames();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AnImpressionIsReportedWithItsPlacement()
    {
        List<AnalyticsEventLogInfo> events = [];
        // Listening starts before the start, so the request event of the first load is caught too.
        AnalyticsEvent.EventLogHandler += events.Add;
        Start();
        CallAdsManager.ShowRewardVideo("skill", actionDone: null);
        RunFrames();
        Assert.Equal(["ad_request", "ad_impression"], events.Select(sent => sent.EventName));
        // The revenue is a float widened to double, which is not equal to the double literal
        // 0.001, hence the cast.
        Assert.Equal(
            ["REWARDED", "mobileads_sdk", "house", "house/rewarded", "skill", "1", (double)0.001f, "USD"],
            events[1].Parameters.Select(parameter => parameter.Value)
        );
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        List<float> requests = [];
        FW_Event.MobileAdsMediation.Interstitial.OnAdRequest += _ => requests.Add(Clock.Time);
        Start();
        Services.MobileAds.Mode = ServiceMode.Failing;
        CallAdsManager.LoadInterByGroup("break");
        // 1950 frames of 0.1 seconds make 195 seconds. The waits 2+4+8+16+32+64+64 add up to 190,
        // so eight requests fit, and the repeated 64 shows that the doubling stops there.
        RunFrames(1950, frameTime: 0.1f);
        // Each request fails and logs one error, so as many errors are expected as requests were
        // made.
        requests.ForEach(_ => ExpectError("failed to load"));
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64],
            requests.Zip(requests.Skip(1), (last, next) => Maths.RoundToInt(next - last))
        );
    }

    [Fact]
    public void AnAppOpenAdPutsBackThePauseItFoundAndBlocksTheNextForAWhile()
    {
        Config.openApp = new() { isEnable = true, isShowWhenResume = true };
        Start();
        // The clock already runs at the pause scale when the ad opens. The ad sets it to 0, and
        // closing must bring back this value, not 1.
        Clock.Scale = Pauser.PAUSE_TIME_SCALE;
        ComeBack();
        Assert.Equal(0f, Clock.Scale);
        CloseAd();
        Assert.Equal(Pauser.PAUSE_TIME_SCALE, Clock.Scale);

        Clock.Scale = 1f;
        // This return comes just after a close, while the next ad is still blocked. The 5.1
        // seconds let the block run out.
        ComeBack();
        RunSeconds(5.1f);
        // The action uses up one return: the first opens nothing, the second opens an ad again.
        FW_SETUP.OpenAdAction = EOAAction.RATE;
        ComeBack();
        Assert.Null(FullScreen);
        ComeBack();
        Assert.NotNull(FullScreen);
    }

    [Fact]
    public void AnAppOpenAdThatFailsToShowLeavesNoTrace()
    {
        Config.openApp = new() { isEnable = true, isShowWhenResume = true };
        Start();
        // The service fails only after the start has loaded an ad, so it is the show that fails.
        // Going back to working mode before the frames run lets a new ad load.
        Services.MobileAds.Mode = ServiceMode.Failing;
        AdsManager.ShowLaunchAppOpen();
        Services.MobileAds.Mode = ServiceMode.Working;
        RunFrames();
        Assert.Equal(1f, Clock.Scale);
        Assert.True(AdsManager.IsResumeAppOpenReady());
    }

    /// <summary>
    /// The window runs from the earliest time to the 5 second timeout. With 2 the ad appears unless
    /// first launches are skipped; with 6 the window is already over before it opens.
    /// </summary>
    [Theory]
    [InlineData(2f, false, true)]
    [InlineData(2f, true, false)]
    [InlineData(6f, false, false)]
    public void TheLaunchAdComesWithinItsWindow(float earliest, bool skipsFirstLaunch, bool isShown)
    {
        Config.openApp = new()
        {
            isEnable = true,
            isShowWhenLaunch = true,
            ignoreFirstTimeLaunch = skipsFirstLaunch,
            waitTimeMin = earliest,
            waitTimeOut = 5f,
        };
        Start();
        RunSeconds(1.8f);
        Assert.Null(FullScreen);
        // The total of 7.8 seconds lies past both the timeout and the later earliest time of 6, so
        // an ad that came too late would be seen here.
        RunSeconds(6f);
        Assert.Equal(isShown, FullScreen is not null);
    }

    [Fact]
    public void AVideoAskedForWhenNoneIsReadyOnlyRaisesTheNotice()
    {
        // In silent mode no load is ever answered, so no video can become ready.
        Services.MobileAds.Mode = ServiceMode.Silent;
        Start();
        FinishSplash();
        int notices = 0;
        int rewards = 0;
        CallAdsManager.rewardNotReadyAction += () => notices++;
        Assert.False(CallAdsManager.ShowRewardVideo("", () => rewards++));
        RunSeconds(1f);
        Assert.Equal((1, 0), (notices, rewards));
        Assert.Null(FullScreen);
    }

    [Fact]
    public void AGroupWithNothingToShowDoesNothing()
    {
        Start();
        FW_Event.Common.FS_OnOpen += () => Assert.Fail("Nothing has opened.");
        MobileAdsMediation.Ins!.ShowInterstitial("menu_play");
        AndroidMediation.Ins!.ShowInterstitial("gameplay_die");
        Assert.Null(FullScreen);
    }

    [Fact]
    public void ANativeFailureForAnUnknownUnitCountsFromNought()
    {
        Start();
        // The spy learns the listener from a call that passes one, so it has to be in place before
        // the load below.
        var bridge = NativeAdsSpy.Install();
        List<string> loaded = [];
        CallAdsManager.LoadInterByGroup("launch");
        RunFrames();
        AndroidMediationEvent.FullScreenNative.OnAdLoaded += (_, unit) => loaded.Add(unit);
        // This unit was never requested, so its failure counts as the first and the retry comes
        // after 2 seconds: nothing at 1.9, loaded at 2.1.
        bridge.Listener!.onAdFailedToLoad("stranger", "no fill");
        RunSeconds(1.9f);
        Assert.Empty(loaded);
        RunSeconds(0.2f);
        Assert.Equal(["stranger"], loaded);
    }
}
