using Talvane.Content;
using Talvane.Content.Ads;
using Talvane.Game.Ads;
using Talvane.Services;
using Talvane.Services.Cards;

namespace Talvane.Game.Tests.Ads;

/// <summary>An empty scene under the real ads layer, whose remote texts a test may edit before it starts.</summary>
public abstract class AdsTest : WorldTest
{
    protected const string CoreKey = "ad_core_config_0";

    protected AdsTest() => GameContent.Install();

    protected static StandIns Services => StandIns.Current;
    protected static AdCard? FullScreen => Services.Board.FullScreenCard;
    protected StructAdsConfig Config { get; } = Json.ReadFields<StructAdsConfig>(ShippedTexts.Ads)!;
    protected CoreConfigs Core { get; } = Json.ReadFields<CoreConfigs>(ShippedTexts.Core)!;

    protected void Start(params (string Key, string Text)[] texts)
    {
        Services.RemoteTexts[RemoteConfig.AdsKey] = Json.WriteFields(Config);
        Services.RemoteTexts[CoreKey] = Json.WriteFields(Core);
        foreach ((string key, string text) in texts)
            Services.RemoteTexts[key] = text;
        SceneLoader.Register("Empty", () => { });
        SceneLoader.Load("Empty");
        RunFrames(5);
    }

    protected static void FinishSplash()
    {
        CallAdsManager.FinishSplash();
        RunFrames();
    }

    /// <summary>Lets real time pass in one long frame, which costs next to no game time.</summary>
    protected static void Idle(float seconds) => RunFrames(1, seconds);

    protected static void CloseAd()
    {
        FullScreen!.Close();
        RunFrames(2);
    }

    protected static void ComeBack()
    {
        World.Current.NotifyPause(isPaused: true);
        World.Current.NotifyPause(isPaused: false);
        RunFrames(2);
    }
}
