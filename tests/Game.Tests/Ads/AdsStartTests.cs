/*
 * Covers how the ads layer starts: reading remote texts, falling back when they fail, consent, the
 * player's source, and the self-checks on configuration. A test edits Config, Core, the service
 * settings or NetConfigsSO first, because Start writes Config and Core into the remote texts and
 * runs the frames in which they are read. Texts passed to Start replace those written from the
 * objects. Errors a test provokes are claimed with ExpectError.
 */
using System.Globalization;
using Talvane.Content.Ads;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using Talvane.Services;

namespace Talvane.Game.Tests.Ads;

public sealed class AdsStartTests : AdsTest
{
    [Fact]
    public void TheShippedTextsAgreeAndAVideoIsReadyWithoutTheSplash()
    {
        // FinishSplash is deliberately not called, so the rewarded video has to be ready without
        // it. An empty report means the self-check found nothing.
        Start();
        Assert.Equal("", AdsManager.Ins!.AdsCoreIns!.DebugRecheckLogic());
        Assert.True(CallAdsManager.RewardedIsReady());
        Assert.Equal(BannerType.MobileAds, CommonRemoteConfig.Current.bannerType);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// The last text is well-formed JSON, but has null list entries and an unknown enum name, so it
    /// reaches further than the garbage does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ garbage")]
    [InlineData("""{"interstitial":{"posInfos":[null]},"fsna_infos":[null],"bannerType":"Huge"}""")]
    public void BadTextsAreLoggedAndLeaveTheDefaults(string text)
    {
        string[] keys = [RemoteConfig.AdsKey, CoreKey, CommonRemoteConfig.Key];
        Start([.. keys.Select(key => (key, text))]);
        Array.ForEach(keys, ExpectError);
        // Start-up must run to its end even though none of the three texts could be used.
        Assert.True(MobileAdsMediation.IsInitComplete && CommonRemoteConfig.instance.fetchComplete);
        Assert.False(CallAdsManager.RewardedIsReady());

        AdsManager.InitAdsConfig(ShippedTexts.Ads);
        // A bad text that arrives after a good one leaves the good configuration in place.
        AdsManager.InitAdsConfig(text);
        ExpectError(RemoteConfig.AdsKey);
        Assert.True(AdsManager.Config.Rewarded.IsEnable);
    }

    [Fact]
    public void AbsentKeysReadAsOff()
    {
        // The banner has no position and the placement has only its name, so the values checked
        // below come from defaults.
        Start((RemoteConfig.AdsKey, """{"banner":{"isEnable":true},"interstitial":{"posInfos":[{"pos":"a"}]}}"""));
        Assert.Equal(StructAdsConfig.BannerPosition.BottomCenter, AdsManager.Config.Banner.Pos);
        Assert.True(AdsManager.Config.Interstitial.Find("a") is { IsShow: false, TimeShow: 0f });
    }

    [Fact]
    public void AFailedFetchFallsBackOnTheLastRunsTextsAndThenOnTheAsset()
    {
        // Stands for the text saved by an earlier run. It turns on rewarded ads and says nothing
        // of banners, so the banner check below shows that this text was used. The core key has
        // nothing saved and takes the shipped text, which is then stored.
        Preferences.SetString(RemoteConfig.AdsKey, """{"rewarded":{"isEnable":true}}""");
        Services.RemoteSettings.Mode = ServiceMode.Failing;
        // Subscribed ahead of the good listener, to show that an exception in one does not keep
        // the next from being called.
        RemoteConfig.OnFetchComplete += () => throw new InvalidOperationException("a bad listener");
        bool isHeard = false;
        RemoteConfig.OnFetchComplete += () => isHeard = true;
        Start();
        ExpectError("a bad listener");
        ExpectError(CommonRemoteConfig.Key);
        Assert.True(isHeard && CallAdsManager.RewardedIsReady());
        Assert.False(AdsManager.Config.Banner.IsEnable);
        Assert.Equal(ShippedTexts.Core, Preferences.GetString(CoreKey));
    }

    [Fact]
    public void WithoutConsentStartUpEndsAndNothingIsRequested()
    {
        // Counts requests from four kinds of ad, so that one slipping out anywhere is noticed.
        int requests = 0;
        FW_Event.MobileAdsMediation.Rewarded.OnAdRequest += _ => requests++;
        FW_Event.MobileAdsMediation.Interstitial.OnAdRequest += _ => requests++;
        AndroidMediationEvent.FullScreenNative.OnAdRequest += _ => requests++;
        AndroidMediationEvent.BannerNative.OnAdRequest += _ => requests++;
        (NetConfigsSO.Ins.IsInitFAManually, Services.Settings.isConsentRequired) = (false, true);
        Start();
        // Time stands still while the consent question is open, and has to run again once it is
        // answered.
        Assert.True(Suspension.IsOn && Clock.Scale == 0f);

        Scene.FindNamed("Refuse ads")!.Require<Button>().Click();
        RunFrames(2);
        // Asks for a banner and ends the splash after the refusal; neither may lead to a request.
        CallAdsManager.InitBannerNA();
        FinishSplash();
        Assert.Equal((0, 1f, false), (requests, Clock.Scale, Suspension.IsOn));
    }

    [Fact]
    public void ACoreThatIsNotSetUpIsNeverReady()
    {
        // Spawned alone, without Start. The initialise and show calls must pass without throwing
        // and leave nothing ready.
        Game3DCore2 core = Spawn(new Game3DCore2());
        core.InitializeFAAds("gameplay");
        core.ShowFA("menu_play");
        core.ShowRewarded();
        Assert.False(
            core.IsFAReady("menu_play") || core.IsRWReady() || core.IsLaunchAOReady() || Game3DCore2.IsBNNAReady()
        );
    }

    [Fact]
    public void ADuplicateManagerGoesWithoutTouchingTheConfiguration()
    {
        // Turned off before Start so that it marks the live configuration: if the duplicate set up
        // its own, this value could change.
        Config.banner.isEnable = false;
        Start();
        // Makes a manager set itself up on waking, so the duplicate has the chance to do harm
        // before it goes.
        NetConfigsSO.Ins.SetupAdType = InitNetType.Awake;
        AdsManager duplicate = Spawn(new AdsManager());
        RunFrames();
        Assert.False(duplicate.Exists() || AdsManager.Config.Banner.IsEnable);
    }

    /// <summary>
    /// Order is the source's place in the list, or -1 when it is not listed or the attribution
    /// service fails.
    /// </summary>
    [Theory]
    [InlineData("Borealis Ads", ServiceMode.Working, "borealis_ads", 1)]
    [InlineData("Corvus", ServiceMode.Working, "corvus", 2)]
    [InlineData("Organic", ServiceMode.Working, "organic", -1)]
    [InlineData("Borealis Ads", ServiceMode.Failing, "time_out", -1)]
    public void ThePlayersSourceChoosesItsTexts(string source, ServiceMode mode, string network, int order)
    {
        NetConfigsSO.Ins.SetupAdType = InitNetType.MMP;
        (Services.Settings.acquisitionSource, Services.Attribution.Mode) = (source, mode);
        // This empty text belongs to the source of order 1, so only there do rewarded ads read as
        // off. The others keep the shipped ads text.
        Start(("ads_config_borealis", "{}"));
        // Long enough for a failing attribution service to be given up on and recorded as
        // time_out.
        RunSeconds(7.2f);
        Assert.Equal((network, order), (MmpManager.Ins!.NetworkName, MmpManager.Ins.UserSourceOrder));
        Assert.True(AdsManager.Ins!.IsCallInitMediation);
        Assert.Equal(order != 1, AdsManager.Config.Rewarded.IsEnable);
    }

    [Fact]
    public void TheInstallCostIsReportedWithAPointWhateverTheCulture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With this culture, plain formatting would turn 1.5 into 1,5.
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            NetConfigsSO.Ins.SetupAdType = InitNetType.MMP;
            (Services.Settings.acquisitionSource, Services.Settings.cost) = ("Corvus", 1.5);
            Dictionary<string, string> properties = [];
            AnalyticsEvent.PropertyChangedHandler += info => properties[info.PropertiesName] = info.Value;
            Start();
            RunSeconds(7.2f);
            Assert.Equal("1.5", properties.GetValueOrDefault("user_cost"));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may share.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The break must be longer than 40, so 40 itself is refused, and the notice must be 2 to 5
    /// seconds. In the last case both values are out of range, yet only the one finding about
    /// invalid settings is given.
    /// </summary>
    [Theory]
    [InlineData(41, 5, "")]
    [InlineData(40, 5, "❌ breakTime = 40s quá thấp. Nên > 40s.")]
    [InlineData(41, 6, "⚠️ notiTimeBeforeBreakAd = 6s nên nằm trong khoảng 2–5s.")]
    [InlineData(0, 9, "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.")]
    public void TheSelfCheckDoubtsOddBreaks(int time, int notice, string findings)
    {
        Config.interstitial.breakAd = new()
        {
            isUse = true,
            breakTime = time,
            notiTimeBeforeBreakAd = notice,
        };
        // The check works on the objects directly, so Start is not needed.
        Assert.Equal(findings, string.Join('\n', CoreSelfCheck.Findings(Config, Core)));
    }

    [Fact]
    public void TheNativeUnitsAreCheckedAgainstThePlacements()
    {
        Config.native.posInfos = [new("menu"), new("shop")];
        Start();
        MobileAdsNativeConfigs units = MobileAdsNativeConfigs.Ins!;
        // The menu unit has medium and high price ids, but isUseAllPrice is absent and reads as
        // false, which calls for idAllPrice too. The shop placement has no unit at all. The report
        // holds one finding per line.
        units.InitConfigs("""{"unitInfos":[{"pos":"menu","idMediumPrice":"m","idHighPrice":"h"}]}""");
        Assert.Equal(
            [
                "❌ unitInfos[0] (pos = `menu`): isUseAllPrice = false nhưng thiếu idAllPrice.",
                "❌ Pos `shop` trong AdsConfig không được cấu hình trong unitInfos.",
            ],
            units.DebugRecheckNativeConfigs().Split('\n')
        );
    }

    [Fact]
    public void CallbacksFromOtherThreadsRunInOrderInTheNextFrame()
    {
        Start();
        List<int> ran = [];
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.EnqueueCallback(() => ran.Add(1));
            MainThreadDispatcher.EnqueueCallback(() => throw new InvalidOperationException("a bad callback"));
            MainThreadDispatcher.EnqueueCallback(() => ran.Add(2));
        });
        worker.Start();
        // Waiting for the worker ensures its three callbacks are queued before the main thread
        // adds its own.
        worker.Join();
        MainThreadDispatcher.EnqueueCallback(() => ran.Add(0));
        RunFrames();
        ExpectError("a bad callback");
        // The main thread's callback was added last but runs ahead of the queued ones. The one
        // that throws is logged and does not stop the one after it.
        Assert.Equal([0, 1, 2], ran);
    }
}
