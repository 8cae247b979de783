/*
 * Follows the game's start from the splash to the menu, with the remote settings, ads, music and
 * analytics that hang on it. Remote texts, delays and event handlers are put in place before the
 * step that uses them, then frames are run and the active scene, the recorded events and the
 * logged errors are compared. The splash tests use long frames to cover many seconds in few steps.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Game.Tests.Ads;

namespace Talvane.Game.Tests.Shell;

public sealed class StartUpTests : AdsTest
{
    private const float LongFrame = 0.1f;

    /// <summary>
    /// The splash has to end within the 1.5 seconds after the given length: between 12 and 13.5
    /// seconds when the settings arrive at once, even if unreadable, and between 17 and 18.5 when
    /// they are 60 seconds late. In the late case no launch is counted.
    /// </summary>
    [Theory]
    [InlineData("{}", 0f, 12f, 1)]
    [InlineData("", 0f, 12f, 1)]
    [InlineData("""{"bannerType":"Huge"}""", 0f, 12f, 1)]
    [InlineData("{}", 60f, 17f, 0)]
    public void TheSplashEndsInTheMenuWhateverBecomesOfTheCommonSwitches(
        string text,
        float delay,
        float length,
        int launchesCounted
    )
    {
        (Services.RemoteTexts[CommonRemoteConfig.Key], Services.RemoteSettings.Delay) = (text, delay);
        SceneLoader.Load(StartUpScenes.SplashName);

        // Rounding keeps a quotient such as 12 / 0.1 from losing a frame to float error; it gives
        // 120 frames.
        RunFrames(Maths.RoundToInt(length / LongFrame), LongFrame);
        Assert.Equal(StartUpScenes.SplashName, SceneLoader.ActiveName);
        RunFrames(15, LongFrame);

        if (text != "{}")
            ExpectError(CommonRemoteConfig.Key);
        Assert.Equal((MenuScene.Name, launchesCounted), (SceneLoader.ActiveName, SplashTracking.CurrentGame));
        Assert.Null(FullScreen);
        Assert.False(AppOpenCaller.IgnoreAppOpenResume);
    }

    [Fact]
    public void TheSplashReadiesTheGamesAdsWithoutTheFacadesObject()
    {
        List<string> requests = [];
        FW_Event.MobileAdsMediation.Interstitial.OnAdRequest += requests.Add;
        SceneLoader.Load(StartUpScenes.SplashName);
        RunFrames();
        CallAdsManager.instance!.Destroy();
        // One more frame lets the destruction take effect before the long run.
        RunFrames();

        RunFrames(Maths.RoundToInt(30f / LongFrame), LongFrame);
        Assert.Equal(MenuScene.Name, SceneLoader.ActiveName);
        Assert.Contains("house/" + CallAdsManager.GameplayGroup, requests);
    }

    [Fact]
    public void ABadCustomTextKeepsTheLastRecordAndTheOtherListenersHearOfTheFetch()
    {
        // A good record has to be in place first, since the test is that garbage leaves it
        // standing.
        Start((RemoteConfig.CustomKey, """{"scenePlay":"Harbour"}"""));
        bool isHeard = false;
        RemoteConfig.OnFetchComplete += () => isHeard = true;

        MmpManager.ChangeCustomConfigIfAble("{ garbage");
        RemoteConfig.OnFetchComplete.Invoke();

        ExpectError(RemoteConfig.CustomKey);
        Assert.Equal(("Harbour", true), (CustomConfig.CustomConfigValue?.scenePlay, isHeard));
    }

    [Fact]
    public void TheLastSceneAskedForIsLoadedAndTheMenusMusicStopsThoughTheCoverHasGone()
    {
        List<string> loaded = [];
        SceneLoader.Register("Elsewhere", () => { });
        SceneLoader.Load(MenuScene.Name);
        RunFrames(2);
        // Subscribed after the menu is up, so the list holds just the loads that follow. The
        // second request comes 0.3 seconds after the first and must replace it, not queue behind
        // it.
        SceneLoader.Loaded += loaded.Add;
        Assert.True(IsMusicOn());

        LoadingScene.instance.LoadGame();
        RunSeconds(0.3f);
        LoadingScene.instance.LoadScene("Elsewhere");
        RunSeconds(1f);

        Assert.Equal(["Elsewhere"], loaded);
        Assert.True(LoadingScene.IsNull);
        Assert.False(IsMusicOn());
    }

    [Fact]
    public void TheFunnelNamesItsStepsAndReportsTheHomeScreenOnce()
    {
        List<string> sent = [];
        AnalyticsEvent.EventLogHandler += info => sent.Add(info.EventName);

        // Nothing may be sent for this retry, as the expected list starts with the onboarding
        // step, whose number is padded to three digits.
        SplashTracking.TrackRetryInternet();
        SplashTracking.OnboardingShow(12);
        SplashTracking.HomeShow();
        SplashTracking.HomeShow();

        Assert.Equal(["fn_onboarding_012_show", "fn_home_show"], sent);
    }

    private static bool IsMusicOn() =>
        AudioPlayer.Ins.Setting.GetAudioType(AudioPlayer.MusicChannel)!.ListCurrentAud.Count > 0;
}
