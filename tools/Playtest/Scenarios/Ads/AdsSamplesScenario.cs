using Talvane.Content.Ads;
using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Playtest;

/// <summary>Works every button of the ads demo and of both native-ads samples, and walks from each scene to the next.</summary>
public sealed class AdsSamplesScenario : Scenario
{
    /// <summary>
    /// Texts logged since the last Open. Lines stay in it for the whole launch, so a check can also
    /// be met by a line written before its own step.
    /// </summary>
    private readonly List<string> log = [];

    public override string Summary =>
        "Presses every button of the ads demo and the native-ads samples, and reads the log.";

    /// <summary>
    /// Looked up anew on each use, so a condition polled every frame sees the board as it stands in
    /// that frame.
    /// </summary>
    private static IReadOnlyList<AdCard> Cards => StandIns.Current.Board.Cards;

    protected override void Play()
    {
        PlayDemo();
        PlaySample();
        PlayShowAds();

        Press(Key.Escape);
        Within(2f, "Esc goes back to the sample", () => SceneLoader.ActiveName == AdsDemoScenes.SampleName);
        this.Click("Back to demo");
        Within(2f, "and the sample back to the demo", () => SceneLoader.ActiveName == AdsDemoScenes.DemoName);
    }

    /// <summary>
    /// Launches the scene with the log emptied first, so that a line from an earlier scene cannot
    /// satisfy a later check. The listener is attached while the stage is prepared, before the
    /// scene is built, so that lines written during loading are caught too.
    /// </summary>
    private void Open(string scene)
    {
        log.Clear();
        Launch(
            scene,
            () =>
            {
                DeveloperMode.IsOn = true;
                Log.Written += entry => log.Add(entry.Text);
            }
        );
        CheckEqual("the scene opens from --scene", scene, SceneLoader.ActiveName);
        Pass(1f);
    }

    /// <summary>
    /// Clicks the button, if one is named, and then plays for up to 6 s until some logged text
    /// contains the line. Part of an entry is enough, so a prefix such as "IsReadyAll: " matches
    /// whatever value follows. A failure reports the last five entries.
    /// </summary>
    private void Logs(string line, string? button = null)
    {
        if (button is not null)
            this.Click(button);
        Within(
            6f,
            $"the log says \"{line}\"",
            () => log.Exists(text => text.Contains(line)),
            () => string.Join(" | ", log.TakeLast(5))
        );
    }

    private void PlayDemo()
    {
        Open(AdsDemoScenes.DemoName);
        Shot("demo");
        Logs("[Demo] Interstitial ready: False", "Check interstitial");
        SetText("Interstitial pos", CallAdsManager.BreakGroup);
        this.Click("Request interstitial");
        Logs("[FA MobileAds]");
        SetText("Interstitial pos", AdsManager.BreakAdsPos);
        this.Click("Show interstitial");
        this.WatchAd();
        Logs("[Demo] Interstitial ad finished.");
        // With the field emptied, the same button must log its complaint about the position, where
        // before it led to an ad.
        SetText("Interstitial pos", "");
        Logs("[Demo] Interstitial pos is empty.", "Show interstitial");

        this.Click("Show reward");
        this.WatchAd();
        Logs("[Demo] Reward granted.");
        Logs("[Demo] IsLaunchReady: ", "Check app open");

        Logs("[Demo] ShowBanner called", "Show banner");
        Within(2f, "the banner shows", () => Cards.Any(card => card.Kind == CardKind.Banner));
        Logs("[Demo] ShowMrec called", "Show MREC");
        Within(2f, "the rectangle shows", () => Cards.Any(card => card.Kind == CardKind.Rectangle));
        Shot("demo-inline");
        Logs("[Demo] HideBanner called", "Hide banner");
        Logs("[Demo] DestroyBanner called", "Destroy banner");
        Logs("[Demo] HideMrec called", "Hide MREC");
        Logs("[Demo] DestroyMrec called", "Destroy MREC");
        // The "or" belongs to the pattern, so this reads as (banner or rectangle) and not hidden.
        // A card that is still on the board but hidden counts as gone.
        Within(
            2f,
            "both are gone",
            () => !Cards.Any(card => card.Kind is CardKind.Banner or CardKind.Rectangle && !card.IsHidden)
        );

        this.Click("Load end card");
        this.Click("Show end card");
        Within(3f, "the end card's overlay shows", () => Cards.Any(card => !card.IsFullScreen));
        Shot("demo-end-card");
        this.Click("Go to samples");
        Within(2f, "the demo leads to the samples", () => SceneLoader.ActiveName == AdsDemoScenes.SampleName);
    }

    /// <summary>
    /// Clicks the field, deletes what it holds and types the new text, with Enter to finish. The 24
    /// backspaces set the limit: a longer old text would keep its beginning and the new one would
    /// be added to it. An empty text only clears the field.
    /// </summary>
    private void SetText(string field, string text)
    {
        this.Click(field);
        for (int i = 0; i < 24; i++)
            Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    private void PlaySample()
    {
        Open(AdsDemoScenes.SampleName);
        // Needs no click: loading starts with the scene, and the listener was there before it.
        Logs("All ads loaded successfully");
        Shot("sample");
        Logs("] Loaded " + SampleAd.UnitA, "BtnShowMultipleAds");
        Within(6f, "several ads fill the screen", () => Cards.Any(card => card.IsFullScreen));
        Shot("sample-multiple");
        CloseFullScreen();
        Logs("IsReadyAll: ", "BtnShowSequence");
        Within(6f, "a sequence of ads fills the screen", () => Cards.Any(card => card.IsFullScreen));
        CloseFullScreen();
        this.Click("BtnShowSingleAd");
        Within(6f, "a single ad fills the screen", () => Cards.Any(card => card.IsFullScreen));
        CloseFullScreen();
        // No button here, because the closings above have already happened; the line may be in the
        // log by now.
        Logs("] Closed ");
        Logs("] Loaded " + SampleAd.UnitC, "BtnReloadAd");
        Logs("in staging: ready", "BtnInspector");
        this.Click("GoToAdsScene");
        Within(2f, "the sample leads to the overlays", () => SceneLoader.ActiveName == AdsDemoScenes.ShowAdsName);
        Press(Key.Escape);
        Within(2f, "and Esc comes back", () => SceneLoader.ActiveName == AdsDemoScenes.SampleName);
    }

    /// <summary>
    /// Ends up to six full-screen ads, one a turn. Each turn waits up to 1 s for a card, then up to
    /// 20 s for it to finish, since the button is clicked only on a finished ad. With two ads, the
    /// third turn finds none within its second and ends the loop. The limit stops an endless chain
    /// of ads, and the check after it then fails.
    /// </summary>
    private void CloseFullScreen()
    {
        // A layout of several ads may bring the next one up as the last goes.
        for (int i = 0; i < 6 && PassUntil(1f, () => Cards.Any(card => card.IsFullScreen)); i++)
        {
            Within(20f, "the ad runs to its end", () => StandIns.Current.Board.FullScreenCard is { IsFinished: true });
            this.Click("Finish ad");
        }
        Check("no ad is left on the screen", !Cards.Any(card => card.IsFullScreen));
    }

    /// <summary>
    /// Reaches the overlays twice, first from the sample and then by a launch straight into them,
    /// where Esc has no earlier scene to return to and must log that instead.
    /// </summary>
    private void PlayShowAds()
    {
        this.Click("GoToAdsScene");
        Within(2f, "the sample leads to the overlays again", () => SceneLoader.ActiveName == AdsDemoScenes.ShowAdsName);
        Pass(0.5f);
        Check("the count reads from nought", this.Shows("Count: 0"));
        this.Click("BtnShowBanner");
        Within(3f, "an overlay shows in the middle", () => Cards.Any(card => !card.IsFullScreen));
        Shot("show-ads");
        this.Click("BtnHideOverlay");
        Within(2f, "the overlay closes", () => !Cards.Any(card => !card.IsFullScreen && !card.IsHidden));
        this.Click("BtnShowOverlay");
        Within(3f, "an overlay shows low on the left", () => Cards.Any(card => !card.IsFullScreen));
        this.Click("BtnHideOverlay");
        this.Click("BtnHideBanner");
        this.Click("BtnCount");
        Pass(0.5f);

        Open(AdsDemoScenes.ShowAdsName);
        this.Click("BtnShowBanner");
        Within(
            4f,
            "a fresh start into the overlays makes its own instances",
            () => Cards.Any(card => !card.IsFullScreen)
        );
        Press(Key.Escape);
        Logs("⚠️ No previous scene to go back to!");
        // Goes back in by way of the sample, so that the Esc in Play has a scene to return to. It
        // launches without Open, as nothing after this reads the log.
        Launch(AdsDemoScenes.SampleName, () => DeveloperMode.IsOn = true);
        this.Click("GoToAdsScene");
        Within(2f, "back at the overlays", () => SceneLoader.ActiveName == AdsDemoScenes.ShowAdsName);
    }
}
