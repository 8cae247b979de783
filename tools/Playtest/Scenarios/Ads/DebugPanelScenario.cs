/*
 * Drives the developer's ads debug panel through its buttons and compares what it shows with the
 * ad managers and the saved preferences. Play first shows that the panel is missing without
 * developer mode, then launches with it and brings up the hidden button by three quick clicks in a
 * corner. The tabs follow in a set order, because they share one running game: the ad counts start
 * from the first test ads, and the source saved by ChooseSource is what Wipe later looks for.
 */
using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Playtest;

/// <summary>Opens the developer's ads debug panel from the menu and works every tab of it, down to the wipe.</summary>
public sealed class DebugPanelScenario : Scenario
{
    public override string Summary => "Finds the debug button, drags it, and works every tab of the debug panel.";

    private static AdCard? Card => StandIns.Current.Board.FullScreenCard;
    /// <summary>
    /// Inactive objects are searched too, since the panel exists before it is opened. It is there
    /// only in a launch with developer mode on; without it, this gives null and the members below
    /// cannot be used.
    /// </summary>
    private static DebugManager Panel => Scene.Find<DebugManager>(includeInactive: true)!;
    private static UiRect Button => Panel.openDebugBtn.Require<UiRect>();
    private static UiRect Area => Panel.openDebugBtn.Require<DragNetBtn>().dragArea;

    protected override void Play()
    {
        EraseSaves();
        // The launch with the option comes before the one without, so the check below also covers
        // a player who had it on earlier.
        LaunchAsPlayer(developer: true);
        LaunchAsPlayer(developer: false);
        TapCorner();
        Pass(0.5f);
        Check(
            "without the developer's option, three clicks do nothing",
            Scene.Find<DebugManager>(includeInactive: true) is null && !this.Shows("Debug")
        );

        LaunchAsPlayer(developer: true);
        Check("the button is hidden at first", !Panel.openDebugBtn.IsActive);
        TapCorner();
        Within(0.5f, "three quick clicks show the button", () => Panel.openDebugBtn.IsActive);
        DragButton();
        this.Click("Debug button");
        Within(0.5f, "a click opens the panel", () => Panel.debugPanel.IsActive);
        Pass(0.5f);
        Shot("panel");

        WatchTestAds();
        ReadReports();
        ChooseSource();
        UseSwitches();
        Wipe();
    }

    /// <summary>
    /// Starts the game as a player would and goes on to the menu. Consent is answered only if its
    /// button turns up within 2 s, so this serves both a first launch after an erase and a later
    /// one that does not ask. The mode is set on each launch, on or off, rather than left as it
    /// was.
    /// </summary>
    private void LaunchAsPlayer(bool developer)
    {
        Launch(prepare: () => DeveloperMode.IsOn = developer);
        if (this.PassUntil(2f, () => this.CanClick("Allow ads")))
            this.AnswerConsent();
        this.ReachMenu();
    }

    /// <summary>
    /// Three clicks in the top right corner, as points are measured from the bottom left. In a
    /// window of 1920 by 1080 they land at about (1872, 1037). No time is passed between them
    /// beyond the clicks themselves, because they have to be quick to count.
    /// </summary>
    private void TapCorner()
    {
        for (int tap = 0; tap < 3; tap++)
            ClickAt(new Vector2(Screen.Width * 0.975f, Screen.Height * 0.96f));
    }

    /// <summary>
    /// Drags the button 400 pixels beyond the lower left corner of its area, so that only the
    /// area's limit can keep it inside. It must end over 200 pixels left of where it began, yet at
    /// the top edge, since letting go snaps it there. The 1 and 2 pixel margins allow for rounding.
    /// </summary>
    private void DragButton()
    {
        Vector2 start = Button.ScreenArea.Center;
        Vector2 far = Area.ScreenArea.Min - new Vector2(400f);
        Drag(start, far);
        Rect area = Area.ScreenArea;
        Rect button = Button.ScreenArea;
        Check(
            "a drag moves the button, and keeps it inside its area",
            button.X >= area.X - 1f && button.Center.X < start.X - 200f,
            button
        );
        Check("a release snaps it to the top edge", MathF.Abs(button.Max.Y - area.Max.Y) < 2f, button);
        // Starts from the button's new place, read again after the first drag, and pulls it back
        // to the right.
        Drag(Button.ScreenArea.Center, Button.ScreenArea.Center + new Vector2(600f, -300f));
        Pass(0.3f);
        Shot("button");
    }

    /// <summary>
    /// Shows one interstitial and one rewarded video and follows their counts. The order matters:
    /// the totals of 1 hold only because no ad was shown earlier in this launch.
    /// </summary>
    private void WatchTestAds()
    {
        this.Click("Interstitial");
        this.Click("Placement");
        Type(AdsManager.BreakAdsPos);
        Press(Key.Enter);
        this.Click("Show interstitial");
        AdUnitView network = Panel.interstitial.MobileAdsUnit;
        Within(1f, "the interstitial's pay is counted as it shows", () => network.totalImpression == 1);
        // Several events come close together as an ad opens, so any of the three may be the latest
        // by now.
        Check(
            "and its latest event is named",
            network.eventNameText.text is "FullScreenContentOpened" or "ImpressionRecord" or "AdPaid",
            network.eventNameText.text
        );
        this.WatchAd();
        // Nothing is clicked to load the next ad; closing the last one must be enough.
        Within(1f, "and then the next one's load", () => network.eventNameText.text == "Loaded" && this.Shows("Ready"));
        Check("its pay is shown", this.Shows("Paid rev count: 1"));
        Check("and summed", this.Shows("Total revenue: 0.001$"));
        Check("and its continuation has run", this.Shows("Show Ad Complete!"));
        Check("the last status is shown", Panel.interstitial.debugText.text.StartsWith("[MEDIATION] "));
        Shot("interstitial");

        this.Click("Rewarded");
        Within(2f, "the rewarded video is loaded", () => Panel.reward.MobileAdsUnit.statusText.text == "Ready");
        Check("with its adapter's report", Panel.reward.MobileAdsUnit.eventInfoText.text.Contains("AdapterClassName"));
        this.Click("Show video");
        this.WatchAd();
        Check("the reward is told", this.Shows("Earn Reward!"));
        Within(1f, "and the video's pay is counted", () => Panel.reward.MobileAdsUnit.totalImpression == 1);
        // Checked again after the video, to show that the two units keep separate counts.
        Check("apart from the interstitial's", Panel.interstitial.MobileAdsUnit.totalImpression == 1);
        Shot("rewarded");
    }

    private void ReadReports()
    {
        this.Click("Remote");
        Check(
            "the shipped texts show green",
            Panel.adsConfigText.color == new Color(0f, 1f, 0f),
            Panel.adsConfigText.color
        );
        Check("the missing ones say so", Panel.adsConfigAltairText.text == "⚠️ No remote config available");
        Check("the remote status is told", Panel.analyticsText.text.StartsWith("REMOTE STT: "));
        Shot("remote");

        this.Click("Self-check");
        string report = Panel.adCoreDebug.text;
        Check("the self-check prints its report", report.Contains("🧠 **Tổng quan AdsConfig:**"), report);
        Check("with a line for the core", report.Contains("✅ Có AdsCore phù hợp: `Core0`."), report);
        Check("and the library's settings", this.Shows("Break Ads Ignore TimeScale"));
        Shot("self-check");
    }

    /// <summary>
    /// Picks a source and checks that it is written to the preferences at once. Wipe depends on
    /// this step, as it uses the same key to tell whether the saved data is still there.
    /// </summary>
    private void ChooseSource()
    {
        this.Click("Attribution");
        Check("the attribution is in", this.Shows("Attribution: organic"));
        Check("the service's settings are found", this.Shows("Mmp available Sandbox: v5"));
        this.Click("Altair");
        CheckEqual(
            "the chosen source is kept for the next start",
            "altair",
            Preferences.GetString("debug_source_path")
        );
        Check("and lights up", Panel.mmpSourceImages[1].color == new Color(0f, 1f, 0f));
        Shot("attribution");
    }

    /// <summary>
    /// Turns both ignore switches on, tries an ad of each kind and turns them off again. The two
    /// kinds differ when ignored: an interstitial is refused with a message, while a video gives
    /// its reward without showing anything.
    /// </summary>
    private void UseSwitches()
    {
        this.Click("Tools");
        this.Click("Interstitials");
        Check("the interstitial switch ignores interstitials", AdsManager.ignoreInterstitial);
        this.Click("Rewarded videos");
        Check("the video switch ignores videos", AdsManager.ignoreReward);
        Shot("tools");

        this.Click("Interstitial");
        this.Click("Show interstitial");
        // Watched for a whole second, as an ad that was let through might come up a few frames
        // after the click.
        Throughout(1f, "an ignored interstitial is refused", () => Card is null);
        Check("and says so", Panel.interstitial.debugText.text.Contains("Ignore by script editor"));
        this.Click("Rewarded");
        this.Click("Show video");
        Check("an ignored video rewards at once", Card is null && this.Shows("Earn Reward!"));

        this.Click("Tools");
        this.Click("Interstitials");
        this.Click("Rewarded videos");
        Check("both switches turn back on", !AdsManager.ignoreInterstitial && !AdsManager.ignoreReward);

        // The switch flips whatever state it finds, so the old one is read first. If the timer was
        // running, paused is false, the click pauses it and the label must read "Break Ad Off:".
        bool paused = BreakAdsInterstitial.Ins!.isPause;
        this.Click("Break ad");
        Check("the break-ad switch flips the timer", BreakAdsInterstitial.Ins.isPause != paused);
        Check("and says how it stands", this.Shows(paused ? "Break Ad On:" : "Break Ad Off:"));
    }

    /// <summary>
    /// Tries both answers to the question, with the saved source as the sign: it must outlast "Keep
    /// my data" and be gone after "Wipe".
    /// </summary>
    private void Wipe()
    {
        this.Click("Wipe all data");
        Check("the wipe asks first", this.Shows("Wipe all data?"));
        Shot("wipe");
        this.Click("Keep my data");
        Check("no keeps everything", Preferences.Has("debug_source_path"));
        this.Click("Wipe all data");
        this.Click("Wipe");
        Check("yes wipes it all", !Preferences.Has("debug_source_path"));
        Launch(prepare: () => DeveloperMode.IsOn = false);
        // Answered without first looking whether it is asked, unlike in LaunchAsPlayer: after a
        // wipe the consent question has to come back.
        this.AnswerConsent();
        Within(25f, "the next start is a first start", () => this.CanClick("Done"));
    }
}
