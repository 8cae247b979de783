namespace Talvane.Game.Ads;

/// <summary>A group of native full-screen ads; the native rewarded ad and the overlays are converted to one too.</summary>
public sealed class FSNAInfo : AdGroupInfo
{
    public string[] ids = [];

    /// <summary>Its keywords choose how the ad is shown; see <see cref="AdsBridgeInstance"/>.</summary>
    public string layout = "";
    public int[] adTimes = [];
    public int closeAdsTime;

    public string[] Ids => ids;
    public string Layout => layout;
    public int[] AdTimes => adTimes;
    public int CloseAdsTime => closeAdsTime;

    public static FSNAInfo CreateDefault() =>
        new()
        {
            pos = ["test"],
            ids = [""],
            adTimes = [5],
            reloadAfterShow = true,
        };
}
