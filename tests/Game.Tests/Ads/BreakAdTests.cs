/*
 * Follows the timer that puts an interstitial between stretches of play, and the notice that
 * counts down to it. StartBreaks writes the break settings, starts the ads layer, ends the splash
 * and usually adds the notice; Play then lets time pass and the tests read Timer, the notice and
 * the full-screen card. The timer counts only while a notice is on screen, so a test without one
 * stays at zero. Settings must be changed before StartBreaks, which calls Start.
 */
using Talvane.Content.Ads;
using Talvane.Content.Interface;
using Talvane.Game.Ads;

namespace Talvane.Game.Tests.Ads;

public sealed class BreakAdTests : AdsTest
{
    /// <summary>
    /// Null until AddNotice is called, so NoticeShown and Seconds may be read only after that.
    /// </summary>
    private BreakAdsUI? notice;

    private static BreakAdsInterstitial Timer => BreakAdsInterstitial.Ins!;
    private bool NoticeShown => notice!.content.IsActiveSelf;
    private string Seconds => notice!._timeTxt.text;

    /// <summary>
    /// The notice parameter is the warning time in seconds and hides the field of the same name.
    /// </summary>
    private void StartBreaks(int breakTime = 60, int notice = 3, bool interstitials = true, bool withNotice = true)
    {
        Config.interstitial.isEnable = interstitials;
        Config.interstitial.breakAd = new()
        {
            isUse = true,
            breakTime = breakTime,
            notiTimeBeforeBreakAd = notice,
        };
        Start();
        FinishSplash();
        if (withNotice)
            AddNotice();
    }

    // Frames of the longest step that a frame counts, so that real time and the timer agree.
    private static void Play(float seconds) => RunFrames(Maths.RoundToInt(seconds / Clock.MaxDelta), Clock.MaxDelta);

    private void AddNotice() => notice = BreakAdNotice.AddTo(new SceneObject("Hud").AddCanvas());

    [Fact]
    public void TheNoticeCountsDownInWholeSecondsAndTheBreakComesOnTime()
    {
        StartBreaks();
        // The notice is due at 60 - 3 = 57 seconds, so it is hidden at 56.5 and shown at 57.1. At
        // 57.6 there are 2.4 seconds left, and the text drops the fraction to show 2. The ad comes
        // by 60.2 and the timer starts again.
        Play(56.5f);
        Assert.False(NoticeShown);
        Play(0.6f);
        Assert.True(NoticeShown);
        Play(0.5f);
        Assert.Equal("2", Seconds);
        Assert.Null(FullScreen);
        Play(1f);
        Assert.Equal("1", Seconds);
        Play(1f);
        Assert.Equal("0", Seconds);
        Play(0.6f);
        Assert.NotNull(FullScreen);
        Assert.False(NoticeShown);
        Assert.True(Timer.Timer < 1f);

        // Time spent looking at the ad must not count towards the next break.
        Play(20f);
        CloseAd();
        Assert.True(Timer.Timer < 1f, "a closed ad starts the wait afresh");
    }

    [Fact]
    public void ANoticeAsLongAsTheBreakComesAtOnce()
    {
        // The notice is longer than the break, so it is due from the very start, before
        // StartBreaks has added the overlay. Waiting again with the overlay in place shows it, and
        // the configured 5 is not cut down to 4.
        StartBreaks(breakTime: 4, notice: 5);
        Assert.False(NoticeShown, "the first notice came before there was an overlay");
        Timer.WaitToShow();
        RunFrames(2);
        Assert.True(NoticeShown);
        Assert.Equal(5, Timer.notiTimeBeforeBreakAd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreensNoticeComesOnlyWithAdsThatStarted(bool isAllowed)
    {
        Config.interstitial.breakAd = new()
        {
            isUse = true,
            breakTime = 30,
            notiTimeBeforeBreakAd = 3,
        };
        Services.Settings.isConsentRequired = true;
        Start();
        // Added before the consent question is answered, so the notice has to wait for the
        // outcome.
        BreakAdNotice.AddOnceAdsStart(new SceneObject("Hud").AddCanvas());
        Scene.FindNamed(isAllowed ? "Allow ads" : "Refuse ads")!.Require<Button>().Click();
        RunFrames(2);
        FinishSplash();
        // Past the notice at 27 seconds but short of the break at 30, which the next 3 seconds
        // pass.
        Play(28f);
        BreakAdsUI? shown = Scene.Find<BreakAdsUI>();
        Assert.Equal(isAllowed, shown is { content.IsActiveSelf: true });
        Play(3f);
        Assert.Equal(isAllowed, FullScreen is not null);
        if (!isAllowed)
            Assert.Equal((null, 0f), (shown, Timer.Timer));
        // The waiting component goes once ads have started, and remains when they were refused.
        Assert.Equal(!isAllowed, Scene.Find<NoticeOnceAdsStart>() is not null);
    }

    [Fact]
    public void WithoutANoticeOnScreenTheTimerWaits()
    {
        StartBreaks(withNotice: false);
        Play(100f);
        Assert.Equal(0f, Timer.Timer);
        Assert.Null(FullScreen);
        AddNotice();
        Play(30f);
        // Removing the notice holds the timer at about 30 instead of resetting it.
        notice!.Owner.Destroy();
        RunFrames();
        Play(100f);
        Assert.InRange(Timer.Timer, 29f, 31f);
    }

    [Fact]
    public void APauseInTheNoticeHidesItAndAResumeShowsWhatIsLeft()
    {
        StartBreaks();
        // Two seconds are left here. The frames around the pause use up a little, so slightly
        // under 2 shows as 1; the 30 seconds played while paused do not count.
        Play(58f);
        Assert.True(NoticeShown);
        Timer.IsPause = true;
        RunFrames();
        Assert.False(NoticeShown);
        Play(30f);
        Timer.IsPause = false;
        RunFrames();
        Assert.True(NoticeShown);
        Assert.Equal("1", Seconds);
    }

    [Fact]
    public void WithInterstitialsOffNoBreakIsCounted()
    {
        // The break itself is still configured as in use; turning interstitials off overrides it.
        StartBreaks(interstitials: false);
        Play(200f);
        Assert.False(Timer.isUse);
        Assert.False(NoticeShown);
        Assert.Equal(0f, Timer.Timer);
    }

    [Fact]
    public void OnGameTimeASlowGameBarelyAdvancesTheTimer()
    {
        NetConfigsSO.Ins.breakAdsIgnoreTimeScale = false;
        StartBreaks();
        Clock.Scale = 0.0001f;
        // 100 seconds at this scale are 0.01 seconds of game time.
        Play(100f);
        Assert.True(Timer.Timer < 0.1f);
    }
}
