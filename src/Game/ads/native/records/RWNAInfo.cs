/*
 * Holds the rewarded ad's settings and converts them to a native full-screen group.
 */
namespace Talvane.Game.Ads;

/// <summary>The native rewarded ad, which takes the standard one's place when enabled.</summary>
public sealed class RWNAInfo
{
    public bool isEnable;
    public string[] ids = [];
    public string layout = "";
    public int[] adTimes = [];

    public bool IsEnable => isEnable;
    public string[] Ids => ids;
    public string Layout => layout;
    public int[] AdTimes => adTimes;

    /// <summary>
    /// These settings carry no group or placement, so fixed names fill in. closeAdsTime is not set
    /// and stays 0.
    /// </summary>
    public FSNAInfo CreateFSNAInfo() =>
        new()
        {
            groupName = "rewarded_native",
            pos = ["rewarded"],
            ids = Ids,
            layout = Layout,
            adTimes = AdTimes,
            reloadAfterShow = true,
        };
}
