/*
 * Holds one ad unit id for the group and placements that AdGroupInfo supplies.
 */
namespace Talvane.Game.Ads;

/// <summary>A group of standard interstitials.</summary>
public sealed class InterstitialInfo : AdGroupInfo
{
    public string id = "";

    public string Id => id;

    public static InterstitialInfo CreateDefault() => new() { pos = ["test", "test1"] };
}
