/*
 * Shortens the time between break ads through the remote settings, then plays in the city and
 * compares each countdown and ad with the game's own break timer. MeetBreak follows one full cycle
 * and runs twice, so the second round shows that the timer starts over. SwitchBreaksOff then
 * launches again, stops the timer from the debug panel and plays for longer than a whole break.
 * ShortBreaks has to run while a launch is being prepared, and again for each launch.
 */
using Talvane.Content.Ads;
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Playtest;

/// <summary>Plays in the city through two ad breaks, each announced by its countdown.</summary>
public sealed class BreakAdsScenario : Scenario
{
    private const int BreakTime = 45;
    private const int Notice = 5;

    public override string Summary =>
        "Meets two break ads in the city after their countdowns, and then none once switched off.";

    private static AdCard? Card => StandIns.Current.Board.FullScreenCard;
    private static BreakAdsUI Overlay => Scene.Find<BreakAdsUI>()!;
    private static bool CountsDown => Overlay.content.IsActive;
    private static BreakAdsInterstitial Timer => BreakAdsInterstitial.Ins!;

    protected override void Play()
    {
        Launch(GameplayScene.Name, ShortBreaks);
        this.WaitForVideo();
        CallAdsManager.FinishSplash();
        Hold(Key.W);
        for (int round = 1; round <= 2; round++)
            MeetBreak(round);
        Release(Key.W);
        SwitchBreaksOff();
    }

    private void SwitchBreaksOff()
    {
        Launch(
            GameplayScene.Name,
            () =>
            {
                ShortBreaks();
                DeveloperMode.IsOn = true;
            }
        );
        this.WaitForVideo();
        CallAdsManager.FinishSplash();
        Press(Key.Escape);
        Within(1f, "the game pauses", () => !Mouse.IsLocked);
        for (int tap = 0; tap < 3; tap++)
            ClickAt(new Vector2(Screen.Width * 0.975f, Screen.Height * 0.96f));
        this.Click("Debug button");
        this.Click("Tools");
        this.Click("Break ad");
        Check("the debug panel's switch stops the break timer", Timer.isPause && this.Shows("Break Ad Off:"));
        Shot("switched-off");
        this.Click("Close debug");
        this.Click("Resume");
        Hold(Key.W);
        // 50 s is longer than the 45 s break, so a timer that was still running would show its
        // countdown or its ad within it.
        Throughout(BreakTime + 5f, "no break ad comes", () => Card is null && !CountsDown);
        Release(Key.W);
    }

    /// <summary>
    /// Takes the shipped ads settings, replaces only the break-ad part and offers the result as the
    /// remote text, so that the game reads it as it would any remote setting.
    /// </summary>
    private static void ShortBreaks()
    {
        StructAdsConfig config = Json.ReadFields<StructAdsConfig>(ShippedTexts.Ads)!;
        config.interstitial.breakAd = new()
        {
            isUse = true,
            breakTime = BreakTime,
            notiTimeBeforeBreakAd = Notice,
        };
        StandIns.Current.RemoteTexts[RemoteConfig.AdsKey] = Json.WriteFields(config);
    }

    private void MeetBreak(int round)
    {
        // The timer counts up, and the countdown is due at 45 - 5 = 40 s. From a timer at 0 this
        // plays 39.7 s without one, and the next step allows 0.6 s, so it must appear between
        // about 39.7 and 40.3 s. Reading the timer here takes off whatever has already passed.
        Throughout(BreakTime - Notice - Timer.Timer - 0.3f, "no countdown before its time", () => !CountsDown);
        Within(0.6f, "the countdown appears", () => CountsDown);
        float start = Timer.Timer;
        CheckEqual("it starts from the notice's seconds", Notice.ToString(), Overlay._timeTxt.text);
        Pass(2.5f);
        // After 2.5 of the 5 s the ring should be about half full.
        Check("its ring empties as the seconds pass", Overlay._fillCountDown.fillAmount is > 0.4f and < 0.6f);
        Check("and the seconds count down", this.Shows("2") && this.Shows("Ad break coming"));
        if (round == 1)
            Shot("countdown");
        Within(3f, "the break ad comes", () => Card is not null);
        // The timer is back near 0 once the ad has come, so its value from the start of the
        // countdown, which must be above 39.8, is what shows that the ad was on time.
        Check("at the set time", Timer.Timer < 0.5f && start > BreakTime - Notice - 0.2f, start);
        Check("and the countdown has gone", !CountsDown);
        if (round == 1)
            Shot("break");
        this.WatchAd();
    }
}
