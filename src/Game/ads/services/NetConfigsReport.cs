/*
 * Turns the settings of one NetConfigsSO into lines of text, without changing the asset. Lines
 * lists them group by group; Section gives a group its heading, CoreBlock expands a set of ad core
 * texts, and Safe and Preview make missing, empty and long values readable.
 * NetConfigsSO.ReportAllInfo_Manual ends each line with a newline and joins them.
 */
namespace Talvane.Game.Ads;

/// <summary>Writes out the ads layer's asset for a developer to read.</summary>
internal static class NetConfigsReport
{
    private const string Rule = "═══════════════════════════════";
    private const int PreviewLength = 200;

    /// <summary>
    /// The asset's own fields come first, then the properties that read from them, so that the two
    /// can be compared. The last CoreBlock stands outside Section because it continues the line
    /// above it, with a deeper indent and no blank line or heading.
    /// </summary>
    public static string[] Lines(NetConfigsSO asset) =>
        [
            Rule,
            "         NET CONFIGS REPORT    ",
            Rule,
            .. Section(">>> Meta", " - Asset Name: " + asset.Name, " - Hide Flags: None"),
            .. Section(
                ">>> Mmp",
                " - Mmp Version: " + asset.mmpVersion,
                " - ID IAP Mmp Android: " + Safe(asset.mmpEventIAPAndroid),
                " - ID IAP Mmp iOS: " + Safe(asset.mmpEventIAPIOS)
            ),
            .. Section(
                ">>> General / Debug",
                " - Analytics Debuggable: " + asset.analyticsDebuggable,
                " - Setup Ad Type: " + asset.SetupAdType,
                " - Break Ads Ignore TimeScale: " + asset.breakAdsIgnoreTimeScale,
                " - Use Collap By Default: " + asset.isUseCollapByDefault
            ),
            .. Section(
                ">>> Mediation Flags",
                " - Is Mediation Manually: " + asset.IsMediationManually,
                " - Is Init AO Manually: " + asset.IsInitAOManually,
                " - Is Init AR Manually: " + asset.IsInitARManually,
                " - Is Init FA Manually: " + asset.IsInitFAManually,
                " - Is Init RW Manually: " + asset.IsInitRWManually,
                " - Is Init BN Manually: " + asset.IsInitBNManually,
                " - Is Init MREC Manually: " + asset.IsInitMRECManually
            ),
            .. Section(
                ">>> Remote Configs (Raw Defaults)",
                " - Ads Configs (Android): " + Preview(asset.adsConfigsAndroid),
                " - Ads Configs (iOS): " + Preview(asset.adsConfigsIOS),
                " - Custom Configs (Android): " + Preview(asset.customConfigsAndroid),
                " - Custom Configs (iOS): " + Preview(asset.customConfigsIOS)
            ),
            .. Section(">>> AdCore Configs (Android)", CoreBlock(asset.adCoreConfigsAndroid, "  ")),
            .. Section(">>> AdCore Configs (iOS)", CoreBlock(asset.adCoreConfigsIOS, "  ")),
            .. Section(
                ">>> Computed Properties (Cross-check)",
                " - MmpEventIAP (by platform): " + Safe(asset.MmpEventIAP),
                " - AdsConfigsDefault (by platform): " + Preview(asset.AdsConfigsDefault),
                " - CustomConfigsDefault (by platform): " + Preview(asset.CustomConfigsDefault),
                " - AdCoreConfigsDefault (by platform):"
            ),
            .. CoreBlock(asset.AdCoreConfigsDefault, "    "),
            Rule,
            "         END OF REPORT         ",
            Rule,
        ];

    /// <summary>
    /// The leading empty string makes a blank line above the heading. As lines is a params array, a
    /// CoreBlock result can be passed whole.
    /// </summary>
    private static string[] Section(string heading, params string[] lines) => ["", heading, .. lines];

    /// <summary>
    /// Asks TextOf for each value that AdCoreType defines, so a new value gets its line without a
    /// change here.
    /// </summary>
    private static string[] CoreBlock(AdCoreConfigs? texts, string indent) =>
        texts is null
            ? [indent + "- (null AdCoreConfigs)"]
            :
            [
                .. Enum.GetValues<AdCoreType>().Select(type => $"{indent}- AdConfig{type}: {Safe(texts.TextOf(type))}"),
                indent + "- MobileAdsNative: " + Safe(texts.MobileAdsNative),
            ];

    private static string Safe(string? text) =>
        text switch
        {
            null => "(null)",
            "" => "(empty)",
            _ => text,
        };

    /// <summary>
    /// Cuts only what is longer than PreviewLength: 200 characters are shown whole, while 201
    /// become the first 200 and (len=201). For null the comparison is false, so Safe gets it and
    /// writes (null).
    /// </summary>
    private static string Preview(string? text) =>
        text?.Length > PreviewLength ? $"{text[..PreviewLength]} … (len={text.Length})" : Safe(text);
}
