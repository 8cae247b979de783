/*
 * Carries the raw, unparsed texts, each empty unless given, and lets TextOf pick a core's text by
 * its type.
 */
namespace Talvane.Game.Ads;

/// <summary>The configuration text of each possible core, and that of the native units.</summary>
public sealed class AdCoreConfigs(
    string adConfigCore0 = "",
    string adConfigCore1 = "",
    string adConfigCore2 = "",
    string adConfigCore3 = "",
    string mobileAdsNative = ""
)
{
    /// <summary>
    /// One shared object; nothing here can be set after construction, so sharing it has no side
    /// effects.
    /// </summary>
    public static AdCoreConfigs Empty { get; } = new();

    public string AdConfigCore0 => adConfigCore0;
    public string AdConfigCore1 => adConfigCore1;
    public string AdConfigCore2 => adConfigCore2;
    public string AdConfigCore3 => adConfigCore3;
    public string MobileAdsNative => mobileAdsNative;

    /// <summary>
    /// A number outside the four cores gives empty text instead of an exception.
    /// </summary>
    public string TextOf(AdCoreType type) =>
        type switch
        {
            AdCoreType.Core0 => AdConfigCore0,
            AdCoreType.Core1 => AdConfigCore1,
            AdCoreType.Core2 => AdConfigCore2,
            AdCoreType.Core3 => AdConfigCore3,
            _ => "",
        };
}
