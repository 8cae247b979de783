/*
 * Holds the unit list read from remote text and matches it to the native placements in the ads
 * configuration. InitConfigs fills the list that GetNativeInfo searches, and
 * DebugRecheckNativeConfigs compares both sides in both directions, using FaultsOf for the units.
 * The first component created becomes Ins, and later ones do not displace it.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Which of the standard network's units would serve each native placement. Nothing shows such ads.</summary>
public sealed class MobileAdsNativeConfigs : Component
{
    public bool IsAble;

    /// <summary>
    /// Null until a read succeeds; a later read that gives null keeps the previous list.
    /// </summary>
    private Configs? configs;

    public static MobileAdsNativeConfigs? Ins => World.Local<Recorded<MobileAdsNativeConfigs>>().Value;

    public void InitConfigs(string configSt) =>
        configs = RemoteText.Read<Configs>(RemoteConfig.NativeKey, configSt) ?? configs;

    /// <summary>
    /// Both halves are null before a list is read; after that either can be null alone, and the
    /// first unit wins when two share a pos.
    /// </summary>
    public (Configs.UnitInfo? Unit, StructAdsConfig.NativePlacement? Placement) GetNativeInfo(string pos) =>
        configs is null
            ? default
            : (Array.Find(configs.unitInfos, unit => unit.pos == pos), AdsManager.Config.Native.Find(pos));

    /// <summary>One line for each fault; empty when there is none.</summary>
    public string DebugRecheckNativeConfigs()
    {
        // The pattern needs at least one unit, so a missing list and an empty one both end here.
        if (configs is not { unitInfos: [_, ..] units })
            return "❌ Native Configs chưa được khởi tạo hoặc rỗng.";
        if (AdsManager.Ins is null)
            return "❌ AdsConfig.Native.PosInfos không tồn tại.";
        IEnumerable<string> unserved = AdsManager
            .Config.Native.PosInfos.Where(entry => units.All(unit => unit.pos != entry.Pos))
            .Select(entry => $"❌ Pos `{entry.Pos}` trong AdsConfig không được cấu hình trong unitInfos.");
        return string.Join('\n', units.SelectMany(FaultsOf).Concat(unserved));
    }

    protected override void OnCreate() => World.Local<Recorded<MobileAdsNativeConfigs>>().Value ??= this;

    /// <summary>
    /// With no ids set, a unit gives three lines when isUseAllPrice is false but one when it is
    /// true, since the medium and high ids are then not needed.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Configs.UnitInfo unit, int index)
    {
        // The substitute text is also what Find receives below, so a unit without a pos is
        // normally reported as an unknown placement too.
        string pos = unit.pos ?? "(null)";
        string prefix = $"❌ unitInfos[{index}] (pos = `{pos}`): ";
        if (unit.idAllPrice.Length == 0)
        {
            yield return prefix
                + (
                    unit.isUseAllPrice
                        ? "isUseAllPrice = true nhưng idAllPrice rỗng."
                        : "isUseAllPrice = false nhưng thiếu idAllPrice."
                );
        }
        if (!unit.isUseAllPrice && unit.idMediumPrice.Length == 0)
            yield return prefix + "thiếu idMediumPrice.";
        if (!unit.isUseAllPrice && unit.idHighPrice.Length == 0)
            yield return prefix + "thiếu idHighPrice.";
        if (AdsManager.Config.Native.Find(pos) is null)
            yield return $"❌ Pos `{pos}` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.";
    }

    /// <summary>The field names are the keys of its JSON.</summary>
    public sealed class Configs
    {
        public UnitInfo[] unitInfos = [];

        public static Configs GetDefault() => new() { unitInfos = [new()] };

        public sealed class UnitInfo
        {
            public string? pos;
            public bool isUseAllPrice;
            public string idAllPrice = "";
            public string idMediumPrice = "";
            public string idHighPrice = "";

            public static UnitInfo CreateDefault() => new() { pos = "test", isUseAllPrice = true };
        }
    }
}
