using Talvane.Game.Ads;
using Talvane.Services;

namespace Talvane.Game.Shell;

/// <summary>Reads the common switches, once, when the remote configuration has been fetched.</summary>
public sealed class CommonRemoteConfig : SingletonMono<CommonRemoteConfig>
{
    public const string Key = "common_config";

    [RunTime]
    public bool fetchComplete;

    [RunTime]
    public CommonConfig? commonConfig;

    /// <summary>Never raised: readers poll <see cref="fetchComplete"/>.</summary>
    public Action? FetchDone;

    /// <summary>The fetched switches, or the defaults while there are none.</summary>
    public static CommonConfig Current => instance.commonConfig ?? CommonConfig.CreateDefault();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(ReadWhenFetched());

    private IEnumerator<Wait> ReadWhenFetched()
    {
        yield return Wait.Until(() => RemoteConfig.Ins is { isDataFetched: true });
        string text = OutsideServices.Current.RemoteSettings.GetString(Key);
        commonConfig = RemoteText.Read(Key, text, Json.Read<CommonConfig>) ?? CommonConfig.CreateDefault();
        fetchComplete = true;
    }
}
