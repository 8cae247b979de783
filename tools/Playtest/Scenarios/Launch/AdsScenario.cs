using Talvane.Content.Ads;
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Playtest;

/// <summary>Consent, videos, banners and overlays on the bench, and then an interstitial in the middle of play.</summary>
public sealed class AdsScenario : Scenario
{
    public override string Summary => "Answers the consent form, watches and skips videos, and meets each kind of ad.";

    private static IReadOnlyList<AdCard> Cards => StandIns.Current.Board.Cards;
    private static bool HasMedal => Scene.FindNamed("Medal") is not null;
    private static Vector2 MarkerCentre => Scene.Find<UIDragObject>()!.rect.ScreenArea.Center;

    protected override void Play()
    {
        RefuseConsent();
        // RefuseConsent has just shown that an answer outlives a launch, so the saves must go
        // before the form can come up again for AnswerConsent.
        EraseSaves();
        LaunchBench();
        this.AnswerConsent();
        EarnReward();
        ShowInlineAds();
        InterruptPlay();
    }

    /// <summary>
    /// The requirement is switched on for each bench launch, so a form that stays away the second
    /// time does so because of the remembered answer and not the setting.
    /// </summary>
    private void LaunchBench() => Launch(AdsBenchScene.Name, () => StandIns.Current.Settings.isConsentRequired = true);

    private void RefuseConsent()
    {
        LaunchBench();
        Pass(0.3f);
        Shot("ads-consent");
        this.AnswerConsent(allow: false);
        LaunchBench();
        // An open form would leave the game suspended or its clock off normal speed, so both are
        // tested.
        Check("the form is not shown twice", !Suspension.IsOn && Clock.Scale == 1f);
        this.Click("Show banner");
        Throughout(1f, "no ad comes without consent", () => Cards.Count == 0 && !CallAdsManager.RewardedIsReady());

        CallAdsManager.ShowRewardVideo("", actionDone: null);
        Pass(0.5f);
        Check("the player is told that there is no video", this.Shows("No video is ready"));
        Shot("ads-not-ready");
        Press(Key.Enter);
        Check("Enter closes the notice", !this.Shows("No video is ready"));
    }

    private void EarnReward()
    {
        Within(2f, "the offer lights up", () => Scene.FindNamed("Offer")!.Require<Button>().interactable);
        this.Click("Offer");
        Pass(0.5f);
        Shot("ads-confirm");
        this.Click("Watch");
        Pass(2f);
        Shot("ads-video");
        Press(Key.Escape);
        Pass(0.2f);
        // The Watch button still being clickable shows that the confirmation stayed open, and the
        // next step clicks it again without going back to the offer.
        Check("a video left early gives nothing, and the offer stands", !HasMedal && this.CanClick("Watch"));

        this.Click("Watch");
        this.WatchAd();
        Check("a whole video gives the reward and ends the offer", HasMedal && !this.CanClick("Watch"));
        string journal = File.ReadAllText(Path.Combine(Application.DataFolder, "attribution.jsonl"));
        // The journal has one line for each impression. The video left early counts as well as the
        // one watched to its end, which makes 2.
        CheckEqual("each impression is in the journal", 2, journal.Count('\n'));
    }

    private void ShowInlineAds()
    {
        // A fraction of the screen, so that the marker's own text, 0.70,0.60, can be checked
        // whatever the window's size.
        Vector2 place = new Vector2(0.7f, 0.6f) * Screen.Size;
        Drag(MarkerCentre, place);
        Check("the marker follows the pointer", this.Shows("0.70,0.60"), MarkerCentre);
        foreach (string request in new[] { "Load overlay", "Show overlay", "Load banner", "Show banner" })
            this.Click(request);
        Within(1f, "an overlay and a banner are up", () => Cards.Count == 2 && this.CanClick("Dismiss ad"));
        Pass(0.3f);
        Shot("ads-inline");
        this.Click("Close overlay");
        // The pattern matches a board of exactly one card, so it fails if the overlay lingers or
        // the banner goes with it.
        Within(1f, "the overlay goes", () => Cards is [{ Kind: CardKind.Banner }]);

        // Here an overlay would lie over a control. It must stay away for the whole second, which
        // shows in Close overlay remaining clickable and no Dismiss ad appearing.
        Drag(MarkerCentre, new Vector2(0.28f, 0.6f) * Screen.Size);
        this.Click("Show overlay");
        Throughout(
            1f,
            "an overlay never covers a control",
            () => this.CanClick("Close overlay") && !this.CanClick("Dismiss ad")
        );
        this.Click("Collapsible banner");
        Pass(0.3f);
        Shot("ads-expanded");
        this.Click("Dismiss ad");
        Check("the banner collapses", Cards.All(card => !card.IsExpanded));
    }

    private void InterruptPlay()
    {
        Launch(GameplayScene.Name);
        this.WaitForVideo();
        CallAdsManager.FinishSplash();
        Minimise(seconds: 301f);
        // The key stays down through the ad, so the hero is running before it and can run on
        // afterwards with no new press.
        Hold(Key.W);
        Pass(0.5f);
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_die));
        Transform hero = ServiceLocator.GetPlayerModel().Transform;
        (float time, Vector3 position) = (Clock.Time, hero.Position);
        Throughout(2.2f, "the game stands still under the ad", () => Clock.Time == time && hero.Position == position);
        Shot("ads-interstitial");
        // Esc both closes the ad and could pause the game. The hero getting more than 1 m from the
        // stored position rules out a pause.
        Press(Key.Escape);
        Within(
            1f,
            "the hero runs on, and Esc has not paused the game",
            () => Vector3.Distance(hero.Position, position) > 1f
        );
        Check("the cursor is locked again", Mouse.IsLocked);
    }
}
