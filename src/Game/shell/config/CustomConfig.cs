using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>Reads the custom record after every fetch. A text that cannot be read leaves the last record in place.</summary>
public sealed class CustomConfig : Component
{
    /// <summary>None until the first fetch.</summary>
    public static CustomConfigValue? CustomConfigValue
    {
        get => World.Local<Recorded<CustomConfigValue>>().Value;
        private set => World.Local<Recorded<CustomConfigValue>>().Value = value;
    }

    protected override void OnCreate()
    {
        RemoteConfig.OnFetchComplete += FetchComplete;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy() => RemoteConfig.OnFetchComplete -= FetchComplete;

    private void FetchComplete() =>
        CustomConfigValue =
            RemoteText.Read(RemoteConfig.CustomKey, RemoteConfig.Ins?.custom_config ?? "", Json.Read<CustomConfigValue>)
            ?? CustomConfigValue;
}
