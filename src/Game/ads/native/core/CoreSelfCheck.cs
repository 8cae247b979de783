/*
 * Compares the rules in StructAdsConfig with the units and groups in CoreConfigs and returns
 * readable findings, changing nothing. Findings joins four checks: missing unit ids, faults inside
 * groups, placements that only one side knows, and the timing of break ads. The last three concern
 * interstitials and are skipped when that format is off.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Looks for what the ads configuration and the core's do not agree on. Errors begin with ❌, warnings with ⚠️.</summary>
public static class CoreSelfCheck
{
    /// <summary>
    /// In seconds, and itself too short: 40 is reported, 41 passes.
    /// </summary>
    private const int ShortestBreak = 40;
    /// <summary>
    /// Both notice bounds are allowed values, so 2 and 5 seconds pass while 1 and 6 give a warning.
    /// </summary>
    private const int ShortestNotice = 2;
    private const int LongestNotice = 5;

    /// <summary>
    /// When interstitials are on, the collection expression runs all the checks at once; otherwise
    /// the result is lazy and runs as the caller enumerates it.
    /// </summary>
    public static IEnumerable<string> Findings(StructAdsConfig ads, CoreConfigs core) =>
        ads.Interstitial.IsEnable
            ?
            [
                .. MissingUnits(ads, core),
                .. GroupFaults(core),
                .. PlacementFaults(ads.Interstitial, core),
                .. BreakFaults(ads.Interstitial.BreakAd, core),
            ]
            : MissingUnits(ads, core);

    /// <summary>
    /// An id is demanded only for a format that is switched on, so an empty one is fine while its
    /// format is off.
    /// </summary>
    private static IEnumerable<string> MissingUnits(StructAdsConfig ads, CoreConfigs core)
    {
        if (ads.OpenApp.IsEnable && core.mobileads_idAO.Length == 0)
            yield return "❌ AppOpen bật nhưng thiếu mobileads_idAO.";
        if (ads.Rewarded.IsEnable && core.mobileads_idRW.Length == 0)
            yield return "❌ Rewarded bật nhưng thiếu mobileads_idRW.";
        if (ads.Banner.IsEnable && core.mobileads_idBN.Length == 0)
            yield return "❌ Banner bật nhưng thiếu mobileads_idBN.";
        if (ads.Mrec.IsEnable && core.mobileads_idMREC.Length == 0)
            yield return "❌ MREC bật nhưng thiếu mobileads_idMREC.";
    }

    private static IEnumerable<string> GroupFaults(CoreConfigs core)
    {
        // Indexes in the messages count from 0, in the order of the configuration's array.
        foreach ((int index, FSNAInfo group) in core.fsna_infos.Index())
        {
            if (!Master.IsValidStringArray(group.Ids))
                yield return "❌ group: " + group.GroupName + " error IDs";
            if (group.Pos.Length == 0)
                yield return $"❌ fsna_infos[{index}] không có pos nào.";
            if (!group.ReloadAfterShow)
                yield return $"⚠️ fsna_infos[{index}] đang tắt reloadAfterShow.";
        }
        foreach ((int index, InterstitialInfo group) in core.interstitialInfos.Index())
        {
            if (group.Id.Length == 0)
                yield return $"❌ interstitialInfos[{index}] thiếu ID.";
            if (group.Pos.Length == 0)
                yield return $"❌ interstitialInfos[{index}] không có pos nào.";
            if (!group.ReloadAfterShow)
                yield return $"⚠️ interstitialInfos[{index}] đang tắt reloadAfterShow.";
        }
    }

    private static IEnumerable<string> PlacementFaults(StructAdsConfig.InterstitialInfor rules, CoreConfigs core)
    {
        // Has a key for each placement in either kind of group; only the keys matter here, not
        // whether the placement is native.
        Dictionary<string, bool> served = core.GetFSNAUsageMap();
        // The null test must come first, because ContainsKey throws on a null key; a null
        // placement is thus reported as unserved.
        foreach (
            string pos in rules
                .PosInfos.Select(entry => entry.Pos)
                .Where(pos => pos is null || !served.ContainsKey(pos))
        )
            yield return $"❌ Pos `{pos}` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào.";
        // The break placement is exempt because it need not be listed in PosInfos; BreakFaults
        // checks it from the other side.
        foreach (string pos in served.Keys.Where(pos => pos != AdsManager.BreakAdsPos && rules.Find(pos) is null))
            yield return $"⚠️ Pos `{pos}` có trong group nhưng không tồn tại trong AdsConfig.Interstitial.PosInfos.";
    }

    private static IEnumerable<string> BreakFaults(StructAdsConfig.BreakAdsFA breakAd, CoreConfigs core)
    {
        if (!breakAd.IsUse)
            yield break;
        if (!core.GetFSNAUsageMap().ContainsKey(AdsManager.BreakAdsPos))
            yield return $"❌ BreakAd.IsUse = true nhưng không có pos `{AdsManager.BreakAdsPos}` trong bất kỳ fsna/interstitialInfos nào.";

        (int time, int notice) = (breakAd.BreakTime, breakAd.NotiTimeBeforeBreakAd);
        // Stops after one line, since the limits below mean nothing for a zero or negative break
        // or a negative notice. A notice of 0 goes on and gets the range warning.
        if (time <= 0 || notice < 0)
        {
            yield return "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.";
            yield break;
        }
        if (time <= ShortestBreak)
            yield return $"❌ breakTime = {time}s quá thấp. Nên > 40s.";
        if (notice is < ShortestNotice or > LongestNotice)
            yield return $"⚠️ notiTimeBeforeBreakAd = {notice}s nên nằm trong khoảng 2–5s.";
        // Independent of the checks above, so faults can add up: a break of 3 with a notice of 5
        // is reported as too short and again here, though the notice is within its range.
        if (notice >= time)
            yield return $"❌ notiTime ({notice}s) phải < breakTime ({time}s).";
    }
}
