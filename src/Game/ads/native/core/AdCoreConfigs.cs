namespace Talvane.Game.Ads;

/// <summary>The configuration text of each possible core, and that of the native units.</summary>
public sealed record AdCoreConfigs(
    string AdConfigCore0 = "",
    string AdConfigCore1 = "",
    string AdConfigCore2 = "",
    string AdConfigCore3 = "",
    string MobileAdsNative = ""
)
{
    public static AdCoreConfigs Empty { get; } = new();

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
