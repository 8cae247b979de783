/*
 * Checks the debug panel both through the static checks of DebugManager and through a live
 * instance found in the scene. Tests that need the live panel get it from StartPanel. The
 * self-check tests change the inherited Config, push it as JSON through AdsManager.InitAdsConfig
 * and only then read the report, so every change is followed by a push. The remaining tests press
 * a source button or raise paid events and read the result back from preferences, labels and
 * counters.
 */
using Talvane.Content.Ads;
using Talvane.Game.Ads;
using Talvane.Services.Ads;

namespace Talvane.Game.Tests.Ads;

public sealed class DebugPanelTests : AdsTest
{
    private static readonly Color Green = new(0f, 1f, 0f);

    private DebugManager StartPanel()
    {
        // Developer mode has to be on before the start, since a start without it creates no panel.
        // The search includes inactive objects, so a panel that is switched off is still found.
        DeveloperMode.IsOn = true;
        Start();
        return Scene.Find<DebugManager>(includeInactive: true)!;
    }

    [Fact]
    public void ARemoteTextIsGreenOnlyWhenItIsTheBuiltInOneToTheLetter()
    {
        Label label = new SceneObject("Label").Add<Label>();
        DebugManager.CheckRemoteConfig("""{"a":1}""", """{"a":1}""", label);
        Assert.Equal(Green, label.color);
        Assert.Contains("\"a\": 1", label.text);

        // Both texts are valid JSON and differ only in the value, 2 against 1, which is enough to
        // lose the green.
        DebugManager.CheckRemoteConfig("""{"a":2}""", """{"a":1}""", label);
        Assert.Equal(Color.White, label.color);
        // Text that cannot be parsed is shown unchanged instead of being laid out over several
        // lines.
        DebugManager.CheckRemoteConfig("{ broken", "{}", label);
        Assert.Equal("{ broken", label.text);
        DebugManager.CheckRemoteConfig("  ", "{}", label);
        Assert.Equal("⚠️ No remote config available", label.text);
        // The comparison looks past spacing, so [1,2] and [1, 2] count as equal.
        Assert.True(DebugManager.CompareJsonStrings("""{"a":[1,2]}""", """{ "a" : [1, 2] }"""));
    }

    [Fact]
    public void TheSelfCheckNamesEachFindingAndHeadsTheReportWithThem()
    {
        StartPanel();
        AdsManager manager = AdsManager.Ins!;
        // 4 is the first value past the allowed 0..3, and this one setting causes three findings:
        // out of range, not in the list of cores, and not initialised.
        Config.typeMediation = 4;
        Config.banner.isAutoShow = true;
        AdsManager.InitAdsConfig(Json.WriteFields(Config));
        string report = DebugManager.RecheckOverviewWithMediation(manager);
        Assert.StartsWith(
            "🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:\n\n🧠 **Tổng quan AdsConfig:**",
            report
        );
        Assert.Contains("❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..3].", report);
        Assert.Contains("❌ Không tìm thấy AdsCore.Type = `4` trong ListAvailableAdCore.", report);
        Assert.Contains("⚠️ AdsCore `4` chưa được khởi tạo (null).", report);

        Config.typeMediation = 0;
        Config.interstitial.posInfos[0] = new(Config.interstitial.posInfos[0].pos, isShow: true, timeShow: 2);
        AdsManager.InitAdsConfig(Json.WriteFields(Config));
        // The added core has the same type as the one already listed, so the report counts 2 for
        // `Core0` and must withhold that core's all-clear line.
        manager.listAvailableAdCore = [.. manager.listAvailableAdCore, manager.Owner.Add(new Game3DCore2())];
        report = DebugManager.RecheckOverviewWithMediation(manager);
        Assert.Contains($"⚠️ Interstitial `{Config.interstitial.posInfos[0].pos}` có timeShow quá ngắn (2s).", report);
        Assert.Contains("❌ Có nhiều hơn 1 AdsCore với Type `Core0`. Số lượng: 2", report);
        Assert.Contains("\n⚠️ Có 2 AdsCore với Type `Core0`, chỉ lấy logic của phần tử đầu:", report);
        Assert.DoesNotContain("✅ AdsCore `Core0` không có lỗi cấu hình.", report);
    }

    [Fact]
    public void AConfigurationWithoutFindingsEndsWithTheAllClear()
    {
        StartPanel();
        Config.banner.isAutoShow = true;
        Config.native = new() { isEnable = true, posInfos = [new("shop") { isEnable = true, reloadTime = 30 }] };
        AdsManager.InitAdsConfig(Json.WriteFields(Config));
        Assert.DoesNotContain(DebugManager.CheckBasicConfig(AdsManager.Config), line => !line.StartsWith('✅'));
        // The unit carries the same position name, "shop", as the native position configured
        // above, so the mediation report finds nothing missing.
        MobileAdsNativeConfigs.Ins!.InitConfigs(
            """{"unitInfos":[{"pos":"shop","isUseAllPrice":true,"idAllPrice":"house/native"}]}"""
        );
        string report = DebugManager.RecheckOverviewWithMediation(AdsManager.Ins);
        Assert.EndsWith("\n✅ Không có lỗi nào được phát hiện.", report);
        Assert.Contains("✅ AdsCore `Core0` không có lỗi cấu hình.", report);
    }

    [Theory]
    [InlineData(0, "organic")]
    [InlineData(4, "draco")]
    [InlineData(5, "")]
    public void ASourceButtonKeepsItsWordForTheNextStart(int order, string word)
    {
        DebugManager panel = StartPanel();
        panel.Mmp_OnClickUserSource(order);
        // The fallback "unset" tells a word that was never stored from one stored as empty.
        Assert.Equal(word, Preferences.GetString("debug_source_path", "unset"));
        Assert.Equal(word, panel.mmpSourceNormalNetwork.text);
        for (int i = 0; i < panel.mmpSourceImages.Length; i++)
            Assert.Equal(i == order ? Green : Color.White, panel.mmpSourceImages[i].color);
    }

    [Fact]
    public void EachPaidEventCountsOnlyForItsOwnSource()
    {
        DebugManager panel = StartPanel();
        AdUnitView network = panel.interstitial.MobileAdsUnit;
        AdUnitView bridge = panel.interstitial.BridgeUnit;
        int before = network.totalImpression;
        FW_Event.MobileAdsMediation.Interstitial.OnAdPaid!("unit", new AdValue(250_000, "USD"));
        // Amounts are in millionths, so 500,000 reads as 0.5USD. The label shows the latest
        // payment, not the sum of 0.75, while the impression counter goes up by one for each
        // event.
        FW_Event.MobileAdsMediation.Interstitial.OnAdPaid!("unit", new AdValue(500_000, "USD"));
        Assert.Equal(before + 2, network.totalImpression);
        Assert.Equal("  Revenue: 0.5USD", network.eventInfoText.text);
        Assert.Equal(0, bridge.totalImpression);
        Assert.Equal(0, panel.reward.MobileAdsUnit.totalImpression);
    }

    [Fact]
    public void WithoutTheDeveloperOptionThereIsNoPanel()
    {
        Start();
        Assert.Null(Scene.Find<DebugManager>(includeInactive: true));
    }
}
