/*
 * Fills a panel of labels from events raised by the ads layer. OnCreate puts placeholders in
 * place, resets the format views and only then subscribes; OnStart sizes the canvas and describes
 * the attribution component in the scene. After that, remote-config events bring the texts and the
 * self-check, and the network event brings the attribution. The static checks need no instance of
 * this component, while the button methods change stored preferences, folders and highlights.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>
/// The developer's window on the ads layer: each format's status and earnings, the remote texts against the built-in
/// ones, a self-check, the attribution, and switches for testing. Only a run with the developer's option has it.
/// </summary>
public sealed class DebugManager : Component
{
    public const string LastVersionKey = "LastVersion";
    private const string DebugSourceKey = "debug_source_path";
    private const string Loading = "LOADING ...";
    /// <summary>
    /// The position is the button's order, so this list, mmpSourceImages and mmpSourceTexts have to
    /// stay in step.
    /// </summary>
    private static readonly string[] SourceWords = ["organic", "altair", "borealis", "crv", "draco"];
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Nothing here assigns these fields, and OnCreate writes to many of them without a null check,
    /// so they must be set before it runs.
    /// </summary>
    public Label versionText = null!;
    public SceneObject debugCanvas = null!;
    public SceneObject openDebugBtn = null!;
    public SceneObject debugPanel = null!;
    public Label analyticsText = null!;
    public Label adsConfigText = null!;
    public Label adsConfigAltairText = null!;
    public Label adsConfigBorealisText = null!;
    public Label adsConfigCrvText = null!;
    public Label adsConfigDracoText = null!;
    public Label customConfigText = null!;
    public Label customConfigAltairText = null!;
    public Label customConfigBorealisText = null!;
    public Label customConfigCrvText = null!;
    public Label customConfigDracoText = null!;
    public Label adCoreDebug = null!;
    public Label adCore0Text = null!;
    public Label adCore1Text = null!;
    public Label adCore2Text = null!;
    public Label adCore3Text = null!;
    public Label mobileAdsNativeText = null!;
    public Label configsSOText = null!;
    public AdFormatViewManager banner = null!;
    public AdFormatViewManager interstitial = null!;
    public AdFormatViewManager reward = null!;
    public AdFormatViewManager appOpen = null!;
    public AdFormatViewManager native = null!;
    public AdFormatViewManager mrec = null!;
    public Label notificationText = null!;
    public Label mmpStatusText = null!;
    public Label mmpIDText = null!;
    public Label mmpStartType = null!;
    public Label mmpNote = null!;
    public Label mmpTrackerToken = null!;
    public Label mmpTrackerName = null!;
    public Label mmpNetwork = null!;
    public Label mmpCampaign = null!;
    public Label mmpAdgroup = null!;
    public Label mmpCreative = null!;
    public Label mmpClickLabel = null!;
    public Label mmpCostType = null!;
    public Label mmpCostAmount = null!;
    public Label mmpCostCurrency = null!;
    public Label mmpSocialInstallReferrer = null!;
    public Image[] mmpSourceImages = [];
    public Label[] mmpSourceTexts = [];
    public Label mmpSourceNormalNetwork = null!;
    public Label mmpAdsConfig = null!;
    public Label mmpCustomConfig = null!;

    private static string AppVersion => typeof(DebugManager).Assembly.GetName().Version?.ToString(3) ?? "";

    private AdFormatViewManager[] Formats => [banner, interstitial, reward, appOpen, native, mrec];

    /// <summary>
    /// Compares structure, not spelling: {"a":1,"b":2} equals {"b":2,"a":1}, and spacing is
    /// ignored, but the order within an array counts. Text that does not parse gives false, even
    /// against an identical copy.
    /// </summary>
    public static bool CompareJsonStrings(string json1, string json2)
    {
        try
        {
            return JsonNode.DeepEquals(JsonNode.Parse(json1), JsonNode.Parse(json2));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Shows a remote text, green when it is the built-in one to the letter.</summary>
    public static void CheckRemoteConfig(string remoteSt, string defaultSt, Label displayText)
    {
        // The raw texts are compared, before any indenting, so a single extra space in the remote
        // one turns it white.
        displayText.color = remoteSt == defaultSt ? Green : Color.White;
        if (string.IsNullOrWhiteSpace(remoteSt))
        {
            displayText.text = "⚠️ No remote config available";
            return;
        }
        try
        {
            displayText.text = JsonNode.Parse(remoteSt)?.ToJsonString(Indented) ?? remoteSt;
        }
        catch (JsonException)
        {
            displayText.text = remoteSt;
        }
    }

    /// <summary>The self-check of the configuration in force and of its cores.</summary>
    public static string RecheckOverviewWithMediation(AdsManager? manager)
    {
        // Without a manager the static configuration is checked, and the list of cores stays null,
        // which CheckMediationCorePresence reports as a warning.
        StructAdsConfig config = manager?.AdsConfig ?? AdsManager.Config;
        IReadOnlyList<AdsCore>? cores = manager?.ListAvailableAdCore;
        var report = new StringBuilder();
        report.AppendLine("🧠 **Tổng quan AdsConfig:**");
        foreach (string line in CheckBasicConfig(config))
            report.AppendLine(line);
        var expected = (AdCoreType)config.TypeMediation;
        report.AppendLine(CheckMediationCorePresence(cores, expected));
        report.AppendLine("\n🔍 **Kiểm tra logic của tất cả AdsCore:**");
        // Entries that fail Exists() drop out and a null list becomes an empty one, so the steps
        // below need no null checks.
        AdsCore[] present = [.. cores?.Where(core => core.Exists()) ?? []];
        foreach (IGrouping<AdCoreType, AdsCore> twins in present.GroupBy(core => core.Type).Where(g => g.Count() > 1))
            report.AppendLine($"❌ Có nhiều hơn 1 AdsCore với Type `{twins.Key}`. Số lượng: {twins.Count()}");
        // From here on only cores of the configured type matter, and only the first of them runs
        // its own check. A blank answer from a lone core means it found nothing wrong.
        AdsCore[] ofType = [.. present.Where(core => core.Type == expected)];
        if (ofType.Length == 0)
            report.AppendLine($"⚠️ AdsCore `{expected}` chưa được khởi tạo (null).");
        else if (ofType.Length > 1)
        {
            report.AppendLine($"\n⚠️ Có {ofType.Length} AdsCore với Type `{expected}`, chỉ lấy logic của phần tử đầu:");
            report.AppendLine(ofType[0].DebugRecheckLogic());
        }
        else if (ofType[0].DebugRecheckLogic() is var logic && !string.IsNullOrWhiteSpace(logic))
        {
            report.AppendLine($"\n🔸 **AdsCore `{expected}` báo lỗi:**");
            report.AppendLine(logic);
        }
        else
            report.AppendLine($"✅ AdsCore `{expected}` không có lỗi cấu hình.");
        report.AppendLine("\n🔍 **Kiểm tra Native MobileAds**");
        report.AppendLine(MobileAdsNativeConfigs.Ins?.DebugRecheckNativeConfigs() ?? "");
        string text = report.ToString();
        // The verdict comes from searching the finished report, so a line counts as a problem only
        // if it carries one of these two signs; that includes text returned by the cores and the
        // native configs. The warning sign is two chars long here, with its variation selector,
        // hence a string and not a char; a bare sign without the selector does not match.
        return text.Contains('❌') || text.Contains("⚠️")
            ? "🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:\n\n" + text
            : text + "\n✅ Không có lỗi nào được phát hiện.";
    }

    /// <summary>
    /// Yields its lines lazily, one for the mediation type in any case and then only what looks
    /// wrong. Apart from Rewarded, whose being off is itself a warning, a disabled format yields
    /// nothing.
    /// </summary>
    public static IEnumerable<string> CheckBasicConfig(StructAdsConfig config)
    {
        if (config.TypeMediation is < 0 or > 3)
            yield return "❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..3].";
        else
            yield return $"✅ TypeMediation = {config.TypeMediation}";
        StructAdsConfig.InterstitialInfor inter = config.Interstitial;
        if (inter.IsEnable)
        {
            // Hidden positions are passed over. Of the shown ones, -1 is an error, 2 a warning,
            // and 3 yields nothing.
            foreach (StructAdsConfig.PosInfo pos in inter.PosInfos.Where(pos => pos.IsShow))
                if (pos.TimeShow < 0)
                    yield return "❌ Interstitial `" + pos.Pos + "` có timeShow âm.";
                else if (pos.TimeShow < 3)
                    yield return $"⚠️ Interstitial `{pos.Pos}` có timeShow quá ngắn ({pos.TimeShow}s).";
            if (inter.MinTimeInterstitialShow < 0)
                yield return "❌ minTimeInterstitialShow < 0.";
            if (inter.DecreaseInterTPI < 0)
                yield return "❌ decreaseInterTPI < 0.";
            if (inter.BreakAd.IsUse && inter.BreakAd.BreakTime <= 0)
                yield return "❌ breakAd được bật nhưng breakTime không hợp lệ.";
        }
        if (!config.Rewarded.IsEnable)
            yield return "⚠️ Rewarded Ads bị tắt.";
        if (config.Banner.IsEnable && !config.Banner.IsAutoShow)
            yield return "⚠️ Banner bật nhưng isAutoShow = false.";
        if (config.OpenApp.IsEnable && !config.OpenApp.IsShowWhenLaunch && !config.OpenApp.IsShowWhenResume)
            yield return "⚠️ Open App bật nhưng không cấu hình show khi launch/resume.";
        // An empty list also ends up here, as Any is then false.
        if (config.Mrec.IsEnable && !config.Mrec.PosInfos.Any(pos => pos.IsEnable))
            yield return "⚠️ MREC bật nhưng không có pos nào được enable.";
        // This ends the whole sequence, so a check for another format has to go above it.
        if (!config.Native.IsEnable)
            yield break;
        foreach (StructAdsConfig.NativePlacement pos in config.Native.PosInfos)
        {
            if (!pos.IsEnable)
                yield return "⚠️ Native `" + pos.Pos + "` bị tắt trong khi Native bật.";
            if (pos.ReloadTime < 30)
                yield return "⚠️ Native `" + pos.Pos + "` có reloadTime < 30s.";
        }
    }

    /// <summary>
    /// A null list and an empty one differ: the first is a warning, the second an error, because
    /// nothing in it matches.
    /// </summary>
    public static string CheckMediationCorePresence(IReadOnlyList<AdsCore>? cores, AdCoreType expected) =>
        cores is null ? "⚠️ Không có ListAvailableAdCore nào được thiết lập."
        : cores.Any(core => core.Exists() && core.Type == expected) ? $"✅ Có AdsCore phù hợp: `{expected}`."
        : $"❌ Không tìm thấy AdsCore.Type = `{expected}` trong ListAvailableAdCore.";

    /// <summary>The source that the attribution will take at the next start.</summary>
    public void Mmp_OnClickUserSource(int order)
    {
        // Order 1 gives "altair"; an order outside the list, such as -1, gives an empty word,
        // which replaces any earlier choice.
        string word = order >= 0 && order < SourceWords.Length ? SourceWords[order] : "";
        Preferences.SetString(DebugSourceKey, word);
        Preferences.Save();
        mmpSourceNormalNetwork.text = word;
        SelectedMmpSourceBtn(order);
        Log.Info("Re-open app for applying");
    }

    /// <summary>Forgets everything: the preferences and both data folders. It takes effect at the next start.</summary>
    public void ClearData()
    {
        // This takes the stored debug source and last version with it, so OnCreate falls back to
        // the current version until the key is written again.
        Preferences.DeleteAll();
        Preferences.Save();
        // An empty folder name is skipped because CreateDirectory throws on an empty path.
        foreach (string folder in new[] { Application.DataFolder, Application.CacheFolder })
            if (folder.Length > 0)
                EmptyFolder(folder);
        Log.Info("App data cleared!");
    }

    public void ShowMediationDebugger() { }

    protected override void OnCreate()
    {
        string version = AppVersion;
        versionText.text = "VER: " + version + "| LAST VER: " + Preferences.GetString(LastVersionKey, version);
        debugCanvas.SetActive(true);
        openDebugBtn.SetActive(false);
        debugPanel.SetActive(false);
        // Each of these is filled by ShowRemoteTexts, so the placeholder stays until the remote
        // texts arrive.
        Label[] loading =
        [
            adsConfigText,
            adsConfigAltairText,
            adsConfigBorealisText,
            adsConfigCrvText,
            adsConfigDracoText,
            customConfigText,
            adCore0Text,
            adCore1Text,
            adCore2Text,
            adCore3Text,
            mobileAdsNativeText,
        ];
        foreach (Label label in loading)
            label.text = Loading;
        adCoreDebug.text = "CHECKING ...";
        configsSOText.text = NetConfigsSO.Ins.ReportAllInfo_Manual();
        foreach (AdFormatViewManager format in Formats)
            format.Init();
        // Last, because the reset above would wipe whatever an event had already put in the views.
        Subscribe();
    }

    protected override void OnStart()
    {
        // Chosen once from the screen's shape at start: 1170 by 2532 takes the portrait size, and
        // a square screen the landscape one.
        if (debugCanvas.Get<Canvas>() is { } canvas)
            canvas.referenceSize = Screen.Height > Screen.Width ? new(1080, 1920) : new(1920, 1080);
        if (Scene.Find<AttributionSdk>() is not { } sdk)
        {
            (mmpStatusText.text, mmpStatusText.color) = ("Mmp object not found", Red);
            mmpIDText.text = mmpStartType.text = "";
            return;
        }
        // Any setting other than v5 reads as v4.
        string version = NetConfigsSO.Ins.mmpVersion == MmpVersion.Mmp_v5 ? "v5" : "v4";
        (mmpStatusText.text, mmpStatusText.color) = ($"Mmp available {sdk.environment}: {version}", Green);
        mmpIDText.text = sdk.appToken;
        mmpStartType.text = sdk.startManually ? "True" : "False";
    }

    /// <summary>
    /// Joins each format to its sources: one-line messages from the common events, detailed events
    /// from the standard network and, for interstitials only, the bridge's full-screen ads. Nothing
    /// here removes the handlers again, so run it once per object; a second run would count
    /// payments twice.
    /// </summary>
    private void Subscribe()
    {
        FW_Event.CommonEvents common = FW_Event.Common;
        common.FA_UpdateStatus += interstitial.UpdateDebugText;
        common.RW_UpdateStatus += reward.UpdateDebugText;
        common.AO_UpdateStatus += appOpen.UpdateDebugText;
        common.BN_UpdateStatus += banner.UpdateDebugText;
        common.MRec_UpdateStatus += mrec.UpdateDebugText;
        FW_Event.FormatEvents mobileAds = FW_Event.MobileAdsMediation;
        appOpen.Listen(mobileAds.AppOpen, fullScreen: true);
        interstitial.Listen(mobileAds.Interstitial, fullScreen: true);
        reward.Listen(mobileAds.Rewarded, fullScreen: true);
        banner.Listen(mobileAds.Banner, fullScreen: false);
        mrec.Listen(mobileAds.Mrec, fullScreen: false);
        native.ListenToLoading(mobileAds.NativeAdvance);
        interstitial.Listen(AndroidMediationEvent.FullScreenNative);
        FW_Event.FB_UpdateStatus += text => analyticsText.text = "REMOTE STT: " + text;
        RemoteConfig.OnAllJsonsComplete += ShowRemoteTexts;
        RemoteConfig.OnFetchComplete += ShowAppliedConfig;
        MmpManager.OnNetworkReady += ShowAttribution;
    }

    private void ShowRemoteTexts()
    {
        // The handler stays subscribed after the object is gone, so it has to check before
        // touching any label.
        if (!this.Exists() || RemoteConfig.Ins is not { } remote)
            return;
        NetConfigsSO asset = NetConfigsSO.Ins;
        // One built-in text serves the general remote text and each source's variant, so a variant
        // turns white as soon as it departs from the common default.
        string ads = asset.AdsConfigsDefault;
        CheckRemoteConfig(remote.ads_config, ads, adsConfigText);
        CheckRemoteConfig(remote.ads_config_altair, ads, adsConfigAltairText);
        CheckRemoteConfig(remote.ads_config_borealis, ads, adsConfigBorealisText);
        CheckRemoteConfig(remote.ads_config_crv, ads, adsConfigCrvText);
        CheckRemoteConfig(remote.ads_config_draco, ads, adsConfigDracoText);
        string custom = asset.CustomConfigsDefault;
        CheckRemoteConfig(remote.custom_config, custom, customConfigText);
        CheckRemoteConfig(remote.custom_config_altair, custom, customConfigAltairText);
        CheckRemoteConfig(remote.custom_config_borealis, custom, customConfigBorealisText);
        CheckRemoteConfig(remote.custom_config_crv, custom, customConfigCrvText);
        CheckRemoteConfig(remote.custom_config_draco, custom, customConfigDracoText);
        AdCoreConfigs cores = remote.ad_core_configs;
        // With no built-in set, Empty supplies the comparison texts, so the lines below can read
        // its members.
        AdCoreConfigs builtIn = asset.AdCoreConfigsDefault ?? AdCoreConfigs.Empty;
        CheckRemoteConfig(cores.AdConfigCore0, builtIn.AdConfigCore0, adCore0Text);
        CheckRemoteConfig(cores.AdConfigCore1, builtIn.AdConfigCore1, adCore1Text);
        CheckRemoteConfig(cores.AdConfigCore2, builtIn.AdConfigCore2, adCore2Text);
        CheckRemoteConfig(cores.AdConfigCore3, builtIn.AdConfigCore3, adCore3Text);
        CheckRemoteConfig(cores.MobileAdsNative, builtIn.MobileAdsNative, mobileAdsNativeText);
    }

    private void ShowAppliedConfig()
    {
        if (!this.Exists() || RemoteConfig.Ins is not { } remote)
            return;
        CheckRemoteConfig(remote.ads_config, NetConfigsSO.Ins.AdsConfigsDefault, mmpAdsConfig);
        CheckRemoteConfig(remote.custom_config, NetConfigsSO.Ins.CustomConfigsDefault, mmpCustomConfig);
        adCoreDebug.text = RecheckOverviewWithMediation(AdsManager.Ins);
        mmpSourceNormalNetwork.text = MmpManager.Ins?.NetworkName ?? "";
    }

    // The network is ready a moment before the manager has read its name from it.
    private void ShowAttribution()
    {
        if (this.Exists() && MmpManager.Ins is { } mmp)
            StartRoutine(ShowAttributionOnceNamed(mmp));
    }

    private IEnumerator<Wait> ShowAttributionOnceNamed(MmpManager mmp)
    {
        // The wait also ends when the manager is gone, or it would never finish; the check after
        // it tells the two outcomes apart.
        yield return Wait.Until(() => !mmp.Exists() || mmp.NetworkName.Length > 0);
        if (mmp.Exists())
            ShowAttribution(mmp);
    }

    private void ShowAttribution(MmpManager mmp)
    {
        // The name is shown even without a record; the detail labels then keep their earlier text.
        mmpNote.text = "Attribution: " + mmp.NetworkName;
        if (mmp.MmpAttri is not { } record)
            return;
        mmpTrackerToken.text = record.TrackerToken ?? "";
        mmpTrackerName.text = record.TrackerName ?? "";
        mmpNetwork.text = record.Network ?? "";
        mmpCampaign.text = record.Campaign ?? "";
        mmpAdgroup.text = record.Adgroup ?? "";
        mmpCreative.text = record.Creative ?? "";
        mmpClickLabel.text = record.ClickLabel ?? "";
        mmpCostType.text = record.CostType ?? "";
        mmpCostAmount.text = record.CostAmount?.ToString() ?? "";
        mmpCostCurrency.text = record.CostCurrency ?? "";
        mmpSocialInstallReferrer.text = record.FbInstallReferrer ?? "";
    }

    private void SelectedMmpSourceBtn(int order)
    {
        // The selected button gets green with white text, the rest white with black. An order that
        // matches no index, such as -1, clears the highlight. Texts may be fewer than images,
        // hence the inner bound.
        for (int i = 0; i < mmpSourceImages.Length; i++)
        {
            mmpSourceImages[i].color = i == order ? Green : Color.White;
            if (i < mmpSourceTexts.Length)
                mmpSourceTexts[i].color = i == order ? Color.White : Color.Black;
        }
    }

    private static void EmptyFolder(string folder)
    {
        // Deleting the folder itself also removes its subfolders, and it is then made anew, even
        // if it was missing before, so callers find it present and empty. An exception here is not
        // caught, and in ClearData it would leave a later folder as it was.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
    }
}
