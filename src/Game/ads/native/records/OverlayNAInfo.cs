/*
 * Describes an overlay that has a single ad unit, and converts it to the native full-screen group
 * form.
 */
namespace Talvane.Game.Ads;

/// <summary>A native overlay.</summary>
public sealed class OverlayNAInfo : AdGroupInfo
{
    public string id = "";
    public string layout = "";
    public int closeableTime;
    public int closeAdsTime;

    public string Id => id;
    public string Layout => layout;
    public int CloseableTime => closeableTime;
    public int CloseAdsTime => closeAdsTime;

    public static OverlayNAInfo CreateDefault() => new() { pos = ["test"] };

    /// <summary>
    /// Single values become one-element arrays: a closeableTime of 5 gives adTimes [5]. The pos
    /// array is shared, not copied.
    /// </summary>
    public FSNAInfo CreateFSNAInfo() =>
        new()
        {
            groupName = GroupName,
            pos = Pos,
            ids = [Id],
            layout = Layout,
            adTimes = [CloseableTime],
            reloadAfterShow = ReloadAfterShow,
            closeAdsTime = CloseAdsTime,
        };
}
