/*
 * Builds the configuration that the ad code reads, as JSON texts paired with their remote keys.
 * AdsConfig says which placements may show and how often, and CoreConfig says which ad group
 * serves each of them; both draw on the same lists of names, so the two texts agree. The texts are
 * made once, when the class is first used, and All hands them out. Static initialisers run from
 * top to bottom, so the lists must stay above the texts that are built from them.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Ads;
using Talvane.Game.Shell;
using static Talvane.Game.Ads.PositionAds;

namespace Talvane.Content.Ads;

/// <summary>The remote texts that the game ships with. The pace is gentle: no ad at launch, and a break only after long play.</summary>
public static class ShippedTexts
{
    /// <summary>
    /// Used twice: as the shortest time between interstitials overall, and again as the interval of
    /// each placement.
    /// </summary>
    private const float SecondsBetweenInterstitials = 300f;
    private const int SecondsOfAnEndCard = 15;

    // Any full-screen ad starts the wait afresh, so a break never follows another ad closely.
    private const int SecondsBetweenBreaks = 480;
    private const int SecondsOfNotice = 5;

    /// <summary>The natural breaks; every other placement is listed but switched off.</summary>
    private static readonly PositionAds[] Breaks = [menu_play, back_to_panel_menu, gameplay_die, gameplay_quest_close];
    /// <summary>
    /// The names come from the enum, so a new member is listed here without further work. It stays
    /// switched off until it is also put in Breaks. The last two are added as plain text.
    /// </summary>
    private static readonly string[] Placements =
    [
        .. Enum.GetNames<PositionAds>(),
        "character_button_click",
        "select_character",
    ];
    /// <summary>
    /// Each name here becomes both a switched-on position in AdsConfig and an ad group in
    /// CoreConfig. A name added to only one of the two would be a place without an ad, or an ad
    /// without a place.
    /// </summary>
    private static readonly string[] Overlays =
    [
        OverlayAfterFullScreenAdsController.Overlay,
        TestMonet.Overlay,
        TestScene.EndCardGroup,
    ];

    /// <summary>
    /// Reads Breaks, Placements and Overlays, which would still be null if this line stood above
    /// them, and the class would then fail to load.
    /// </summary>
    public static string Ads { get; } = Json.WriteFields(AdsConfig());
    public static string Core { get; } = Json.WriteFields(CoreConfig());
    public static string Custom { get; } = Json.Write(new { scenePlay = GameplayScene.Name });

    // The standard banner never shows itself, so only the splash has a banner.
    public static string Common { get; } =
        Json.Write(new CommonConfig { bannerType = BannerType.MobileAds, interstitialsBeforeMRECCount = 3 });

    public static IEnumerable<(string Key, string Text)> All =>
        [
            (RemoteConfig.AdsKey, Ads),
            (RemoteConfig.CoreKey(AdCoreType.Core0), Core),
            (RemoteConfig.CustomKey, Custom),
            (CommonRemoteConfig.Key, Common),
        ];

    /// <summary>
    /// The launch group is added to the interstitial positions here only, as it is no member of
    /// Placements. It passes through Placement like the others, so it is listed but, not being
    /// named in Breaks, does not show. The end card is likewise added to the overlays, because it
    /// is a position that groups serve and not a group itself.
    /// </summary>
    private static StructAdsConfig AdsConfig() =>
        new()
        {
            trackingRevByEvent = true,
            interstitial = new()
            {
                isEnable = true,
                minTimeInterstitialShow = SecondsBetweenInterstitials,
                breakAd = new()
                {
                    isUse = true,
                    breakTime = SecondsBetweenBreaks,
                    notiTimeBeforeBreakAd = SecondsOfNotice,
                },
                posInfos = [.. Placements.Append(CallAdsManager.LaunchGroup).Select(Placement)],
            },
            rewarded = new() { isEnable = true },
            banner = new() { isEnable = true },

            // Only the ads demo asks for a rectangle.
            mrec = new() { isEnable = true, posInfos = [new(AdsDemoScenes.RectanglePlace) { isEnable = true }] },
            overlay = new()
            {
                isEnable = true,
                posInfos =
                [
                    .. Overlays
                        .Append(GarageController.EndCard)
                        .Select(pos => new StructAdsConfig.SwitchedPlacement(pos) { isEnable = true }),
                ],
            },
        };

    /// <summary>
    /// IsInCity splits the placements in two: those in the city go to the native gameplay group and
    /// the rest to the standard one. The same test, once plain and once negated, makes sure that
    /// each placement lands in exactly one of them.
    /// </summary>
    private static CoreConfigs CoreConfig() =>
        new()
        {
            mobileads_idAO = "house/app-open",
            mobileads_idRW = "house/rewarded",
            mobileads_idBN = "house/banner",
            mobileads_idMREC = "house/rectangle",

            // The native rewarded ad stays off, since it would reward an early close too.
            fsna_infos =
            [
                NativeGroup(CallAdsManager.LaunchGroup, [CallAdsManager.LaunchGroup]),
                NativeGroup(CallAdsManager.GameplayGroup, [.. Placements.Where(IsInCity)]),
            ],
            interstitialInfos =
            [
                StandardGroup(CallAdsManager.GameplayGroup, [.. Placements.Where(pos => !IsInCity(pos))]),
                StandardGroup(CallAdsManager.BreakGroup, [AdsManager.BreakAdsPos]),
            ],
            bnna_info = new()
            {
                isEnable = true,
                id = "house/native-banner",
                layout = "bn_collapsible",
                reloadTime = 30,
                closeableTime = 8,
            },
            ona_infos = [.. Overlays.Select(Overlay)],
        };

    /// <summary>
    /// Goes by the name alone: "gameplay_die" is in the city, "menu_play" is not. A placement named
    /// otherwise falls to the standard group.
    /// </summary>
    private static bool IsInCity(string pos) => pos.StartsWith("gameplay_", StringComparison.Ordinal);

    /// <summary>
    /// Compares names as text, since some placements have no enum member. So "menu_play" gets
    /// isShow true, and "select_character" gets false.
    /// </summary>
    private static StructAdsConfig.PosInfo Placement(string pos) =>
        new(pos, isShow: Breaks.Any(place => place.ToString() == pos), SecondsBetweenInterstitials);

    /// <summary>
    /// The ad's id is made from the group's name, so two groups need different names to have
    /// different ads.
    /// </summary>
    private static FSNAInfo NativeGroup(string name, string[] pos) =>
        new()
        {
            groupName = name,
            pos = pos,
            ids = ["house/native-" + name],
            layout = "fs_single",
            adTimes = [2],
            reloadAfterShow = true,
        };

    private static InterstitialInfo StandardGroup(string name, string[] pos) =>
        new()
        {
            groupName = name,
            pos = pos,
            id = "house/" + name,
            reloadAfterShow = true,
        };

    /// <summary>
    /// The group's name is not always the place it serves. The full-screen overlay serves its own
    /// place and the garage's end card, the test scene's group serves the end card only, and any
    /// other serves the place of its own name. The end card is therefore served by two groups.
    /// </summary>
    private static OverlayNAInfo Overlay(string name) =>
        new()
        {
            groupName = name,
            pos = name switch
            {
                OverlayAfterFullScreenAdsController.Overlay => [name, GarageController.EndCard],
                TestScene.EndCardGroup => [GarageController.EndCard],
                _ => [name],
            },
            id = "house/" + name,
            // "manual" serves the shows that name a place, and "bottom" the end card, which names none.
            layout = "overlay_manual_bottom",
            closeableTime = SecondsOfAnEndCard,
            reloadAfterShow = true,
        };
}
