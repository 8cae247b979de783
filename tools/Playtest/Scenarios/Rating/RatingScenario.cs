/*
 * Takes one profile through four city loads and, after a restart, two more, checking at each
 * whether the rating popup comes. Hear collects the values of the game_rating events as they are
 * logged, and Play compares the latest with the digit key just pressed. The order of the ratings
 * matters: the high one posts a review and sets GlobalData.Reviewed, after which the popup must
 * stay away, so the low one has to come first.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services;

namespace Talvane.Playtest;

/// <summary>The rating popup of the city, from its second load on, and the store's review after a good rating.</summary>
public sealed class RatingScenario : Scenario
{
    public override string Summary =>
        "Rates the game low and then high, and sees the store's review and no more asking.";

    private readonly List<string> ratings = [];

    private static bool IsAsking => Scene.Find<IARPopup>() is not null;

    protected override void Play()
    {
        Launch(MenuScene.Name, prepare: AsProduction);
        AnalyticsEvent.EventLogHandler += Hear;
        this.ReachMenu();
        this.PlayFromMenu();
        Check("the first city of a run asks nothing", !IsAsking);

        GoAgain();
        Within(1f, "the second asks for a rating", () => IsAsking && this.Shows("Enjoying Talvane?"));
        Shot("popup");
        Press(Key.Digit2);
        Pass(0.4f);
        Check("two stars are lit", LitStars() == 2);
        Check("and are met with an apology", this.Shows("Sorry to hear it"));
        Press(Key.Enter);
        Within(1f, "the popup closes", () => !IsAsking);
        CheckEqual("the rating is sent", "2", ratings.LastOrDefault());
        // With no review posted here, the count of exactly 1 further down can only come from the
        // four stars.
        Check("a low rating opens no store", StandIns.Current.PostedReviews.Count == 0 && !GlobalData.Reviewed);

        GoAgain();
        Within(1f, "it asks again", () => IsAsking);
        Press(Key.Digit4);
        Pass(0.4f);
        Check("four stars are thanked", this.Shows("Would you say so in the store?"));
        Press(Key.Enter);
        Within(1f, "the store's review card opens", () => this.Shows("Rate Talvane"));
        Shot("review");
        CheckEqual("the rating is sent", "4", ratings.LastOrDefault());
        Press(Key.Enter);
        Within(1f, "the review is posted", () => StandIns.Current.PostedReviews.Count == 1);
        Check("and remembered", GlobalData.Reviewed);

        GoAgain();
        // An absence cannot be awaited, since Within would succeed at once, so a full second
        // passes before the look.
        Pass(1f);
        Check("it never asks again", !IsAsking);
        Restart();
        this.ReachMenu();
        this.PlayFromMenu();
        // The first city of a run asks nothing anyway; only its second load can show that the
        // review was remembered.
        GoAgain();
        Pass(1f);
        Check("not even in a later run", !IsAsking);
    }

    // The shipped switches, with those of a production build.
    private static void AsProduction() =>
        StandIns.Current.RemoteTexts[CommonRemoteConfig.Key] = Json.Write(
            new CommonConfig { bannerType = BannerType.MobileAds, isProduct = true }
        );

    private static int LitStars() => Scene.Find<IARPopup>()!.star.Count(star => star.IsActiveSelf);

    private void Hear(AnalyticsEventLogInfo info)
    {
        // The value is kept as text, so two stars arrive as "2". If no event came, LastOrDefault
        // gives null and the comparison fails.
        if (info.EventName == "game_rating")
            ratings.Add($"{info.Parameters[0].Value}");
    }

    private void GoAgain()
    {
        Press(Key.Escape);
        this.Click("Main menu");
        this.ReachMenu();
        this.PlayFromMenu();
    }
}
