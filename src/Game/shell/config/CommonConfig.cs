namespace Talvane.Game.Shell;

/// <summary>Which banner follows the splash: the native one, the standard one, or each in its turn.</summary>
public enum BannerType
{
    Android,
    MobileAds,
    Mix,
}

/// <summary>The publisher's switches for the shell and the ads; the field names are the keys of its JSON.</summary>
public sealed class CommonConfig
{
    public BannerType bannerType;
    public bool expandBanner;
    public float timeExpandBanner;
    public bool isProduct;
    public int testSegment;
    public int interstitialsBeforeMRECCount = 1;
    public int nextShowTimestamp;

    public static CommonConfig CreateDefault() => new();
}
