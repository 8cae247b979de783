/*
 * Checks the ads that share the screen with the game, namely rectangles, banners and overlays,
 * mostly by reading the cards on the service's board. Requests go through CallAdsManager, and
 * frames must run before a loaded ad shows up as a card. The last test works one level lower, on
 * AdsBridgeInstance, and reads the calls that a spy has recorded.
 */
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services.Ads;
using Talvane.Services.Cards;

namespace Talvane.Game.Tests.Ads;

public sealed class InlineAdTests : AdsTest
{
    private static IReadOnlyList<AdCard> Cards => Services.Board.Cards;

    [Fact]
    public void ANewRectangleReplacesOneThatIsStillLoadingAndALateOneIsRemoved()
    {
        Config.mrec.isEnable = true;
        Start();
        CallAdsManager.ShowMREC(AdPosition.Top, "menu");
        // The second request comes before any frame has run, so the first is still loading. Only
        // the later one may leave a card, at height 0 for the bottom.
        CallAdsManager.ShowMREC(AdPosition.Bottom, "menu");
        RunFrames();
        Assert.Equal(0f, Assert.Single(Cards).Centre.Y);

        CallAdsManager.ShowMREC(AdPosition.Top, "shop");
        // Hidden while the load is still under way, so the ad that arrives during the next frames
        // must not stay on the board.
        CallAdsManager.HideMREC();
        RunFrames();
        Assert.Empty(Cards);
    }

    [Fact]
    public void ARectangleIsCentredOnItsObject()
    {
        Screen.Resize(1080, 1920, density: 3f);
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(540, 960, 0);
        // At density 3 the screen measures 360 by 640 units and the target sits at (180, 320).
        // Taking off half of a 300 by 250 rectangle gives left 30 and top 195.
        Assert.Equal(new ViewPlace(null, 30, 195), MrecSlot.PlaceOf(target, camera: null));
    }

    [Fact]
    public void AHiddenBannerComesBackWithoutALoad()
    {
        int requests = 0;
        FW_Event.MobileAdsMediation.Banner.OnAdRequest += _ => requests++;
        Start();
        FinishSplash();
        CallAdsManager.ShowBanner();
        RunFrames();
        CallAdsManager.HideBanner();
        Assert.True(Cards[0].IsHidden && CallAdsManager.BannerReady());
        CallAdsManager.ShowBanner();
        // Hiding kept the loaded card, so showing it again is immediate and the request count
        // stays at one.
        Assert.Equal((false, 1), (Cards[0].IsHidden, requests));
    }

    [Theory]
    [InlineData("Android", true)]
    [InlineData("Mix", false)]
    [InlineData("MobileAds", false)]
    public void TheSplashsBannerStaysOnlyIfItsKindDoesAndThenExpandsAgain(string kind, bool stays)
    {
        Start((CommonRemoteConfig.Key, $$"""{"bannerType":"{{kind}}","expandBanner":true,"timeExpandBanner":2}"""));
        CallAdsManager.InitBannerNA();
        RunFrames();
        CallAdsManager.ShowBannerNA();
        AdCard banner = Assert.Single(Cards);
        FinishSplash();
        CallAdsManager.ShowBannerCollapsibleNA();
        // The banner is collapsed by hand and should expand again after the configured 2 seconds:
        // not yet at 1.9, done at 2.2, and only for the kind that outlives the splash.
        banner.Collapse();
        RunSeconds(1.9f);
        Assert.False(banner.IsExpanded);
        RunSeconds(0.3f);
        Assert.Equal((stays, stays), (Game3DCore2.BNNAIsShowing(), banner.IsExpanded));
    }

    [Fact]
    public void AnOverlayFollowsEveryThirdNativeInterstitialForFifteenSeconds()
    {
        Start();
        FinishSplash();
        for (int shown = 0; shown < 3; shown++)
        {
            // 301 seconds clear the 300 second cap on interstitials. The board must be empty each
            // time, which proves that the first and second ad bring no overlay.
            Idle(301f);
            Assert.Empty(Cards);
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_die));
            CloseAd();
        }
        Idle(15f);
        Assert.Equal(CardKind.Rectangle, Assert.Single(Cards).Kind);
        // The overlay is still there 15 seconds after the third close and gone at 30.1.
        Idle(15.1f);
        Assert.Empty(Cards);
    }

    [Theory]
    [InlineData("fs_single_transparent", "showSingleAdTransparent")]
    [InlineData("fs_multi", "showAllAdsAtSameTime")]
    [InlineData("fs_sequence", "showAdsInSequence")]
    [InlineData("single", "")]
    [InlineData("manual_auto", "showAutoOverlayAtCoordinate closeOverlay")]
    [InlineData("top", "showOverlayTime hideOverlayTime")]
    [InlineData("loading", "showOverlayLoading hideOverlayLoading")]
    [InlineData("bn", "showBannerCollapsed")]
    public void ALayoutsKeywordsChooseTheLibrarysCall(string layout, string calls)
    {
        var spy = NativeAdsSpy.Install();
        var ad = new AdsBridgeInstance(new AndroidNAConfig(["unit"]));
        // Drops whatever was called while the instance was built, so that only the five calls
        // below are compared.
        spy.Calls.Clear();
        // Every layout goes through all five methods, and only those whose keyword it contains
        // reach the library. "single" matches none of them, so nothing is recorded.
        ad.ShowAdFS(layout, [3]);
        ad.ShowOverlayByPos(layout, 3, 0.5f, 0.5f);
        ad.ShowOverlay(layout, 3);
        ad.CloseOverlay(layout);
        ad.ShowBanner(layout, 30);
        Assert.Equal(calls, string.Join(' ', spy.Calls));
    }
}
