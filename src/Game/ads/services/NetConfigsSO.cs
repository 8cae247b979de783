namespace Talvane.Game.Ads;

/// <summary>When the ads configuration is applied: at once, after the fetch, or once the player's source is known.</summary>
public enum InitNetType
{
    Awake,
    RemoteConfigs,
    MMP,
}

/// <summary>The generations of the attribution service.</summary>
public enum MmpVersion
{
    Mmp_v4,
    Mmp_v5,
}

/// <summary>The ads layer's switches, and the texts that apply until a fetch brings others.</summary>
public sealed class NetConfigsSO : DataAsset
{
    public const string AssetName = "Configs SO";

    public bool analyticsDebuggable;
    public MmpVersion mmpVersion = MmpVersion.Mmp_v5;
    public string mmpEventIAPAndroid = "";
    public string mmpEventIAPIOS = "";
    public InitNetType SetupAdType;
    public bool IsMediationManually;
    public bool IsInitAOManually;
    public bool IsInitARManually;
    public bool IsInitFAManually;
    public bool IsInitRWManually;
    public bool IsInitBNManually;
    public bool IsInitMRECManually;
    public bool breakAdsIgnoreTimeScale = true;
    public bool isUseCollapByDefault = true;
    public string adsConfigsAndroid = "";
    public string adsConfigsIOS = "";
    public AdCoreConfigs? adCoreConfigsAndroid;
    public AdCoreConfigs? adCoreConfigsIOS;
    public string customConfigsAndroid = "";
    public string customConfigsIOS = "";

    public static NetConfigsSO Ins => Resources.Require<NetConfigsSO>(AssetName);

    public string MmpEventIAP => mmpEventIAPAndroid;
    public string AdsConfigsDefault => adsConfigsAndroid;
    public AdCoreConfigs? AdCoreConfigsDefault => adCoreConfigsAndroid;
    public string CustomConfigsDefault => customConfigsAndroid;

    public string ReportAllInfo_Manual() => string.Concat(NetConfigsReport.Lines(this).Select(line => line + '\n'));
}
