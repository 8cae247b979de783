using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Playtest;

/// <summary>Steps for the consent form and for ads that fill the screen. The game stands still under both.</summary>
public static class AdSteps
{
    private static AdCard? Card => StandIns.Current.Board.FullScreenCard;

    extension(Scenario scenario)
    {
        public void AnswerConsent(bool allow = true)
        {
            scenario.Within(2f, "the consent form is up", () => scenario.CanClick("Allow ads"));
            scenario.Pass(0.3f);
            scenario.Click(allow ? "Allow ads" : "Refuse ads");
        }

        public void WaitForVideo() => scenario.Within(2f, "a rewarded video is ready", CallAdsManager.RewardedIsReady);

        /// <summary>Sits through the video or interstitial that has just been asked for. A reward has been given on return.</summary>
        public void WatchAd()
        {
            scenario.Within(1f, "an ad fills the screen", () => Card is not null);
            scenario.Within(10f, "the ad runs to its end", () => Card is { IsFinished: true });
            scenario.LeaveAd("Finish ad");
        }

        /// <summary>Sits through the interstitial that a natural break may show within the seconds.</summary>
        public void WatchAnyAd(float seconds)
        {
            if (scenario.PassUntil(seconds, () => Card is not null))
                scenario.WatchAd();
        }

        /// <summary>
        /// Sits through the interstitial that a break has put up now, if any, and says how many seconds it took: a step
        /// that limits itself leaves them out, as the game stands still under the ad.
        /// </summary>
        public double WatchAnyAdNow()
        {
            double start = scenario.Elapsed;
            scenario.WatchAnyAd(0f);
            return scenario.Elapsed - start;
        }

        /// <summary>
        /// Sits through a break that is on, or that the countdown on the screen says is coming: a player waits for it
        /// rather than start something that it would cut short.
        /// </summary>
        public void SitThroughAnyBreak()
        {
            bool isComing = Scene.Find<BreakAdsUI>() is { } notice && notice.content.IsActiveSelf;
            scenario.WatchAnyAd(isComing ? 8f : 0f);
        }

        /// <summary>Walks out on the video that has just been asked for, before its reward.</summary>
        public void CloseVideoEarly()
        {
            scenario.Within(1f, "a video is playing", () => Card is { Kind: CardKind.Video, IsFinished: false });
            scenario.LeaveAd("Close ad");
        }

        private void LeaveAd(string button)
        {
            scenario.Frames();
            scenario.Click(button);
            scenario.Within(1f, "the game goes on", () => !Suspension.IsOn);
            scenario.Frames(2);
        }
    }
}
