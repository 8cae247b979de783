namespace Talvane.Game.Ads;

/// <summary>Which network and unit serves each format and placement. The field names are the keys of its JSON.</summary>
public sealed class CoreConfigs
{
    public string mobileads_idAO = "";
    public string mobileads_idRW = "";
    public string mobileads_idBN = "";
    public string mobileads_idMREC = "";

    /// <summary>An interstitial group serves as the launch's app-open ad.</summary>
    public bool fa_launch;

    /// <summary>An interstitial group serves as the resume's app-open ad.</summary>
    public bool fa_resume;
    public RWNAInfo rwna_info = new();
    public FSNAInfo[] fsna_infos = [];
    public InterstitialInfo[] interstitialInfos = [];
    public List<ImmersiveInfo> immersiveInfos = [];
    public BNNAInfo bnna_info = new();
    public OverlayNAInfo[] ona_infos = [];

    public static CoreConfigs CreateDefault() =>
        new()
        {
            fsna_infos = [FSNAInfo.CreateDefault()],
            interstitialInfos = [InterstitialInfo.CreateDefault()],
            ona_infos = [OverlayNAInfo.CreateDefault()],
        };

    /// <summary>Whether each interstitial placement is served natively; one that both networks list is.</summary>
    public Dictionary<string, bool> GetFSNAUsageMap()
    {
        var isNative = new Dictionary<string, bool>();
        foreach (string pos in fsna_infos.SelectMany(group => group.Pos))
            isNative[pos] = true;
        foreach (string pos in interstitialInfos.SelectMany(group => group.Pos))
            isNative.TryAdd(pos, false);
        return isNative;
    }
}
