namespace Talvane.Game.Shell;

/// <summary>The channels of the <see cref="AudioPlayer"/>.</summary>
public sealed class AudioSetting : DataAsset
{
    public const string AssetName = "Audio setting";

    public AudioType[] ListAudioTypes { get; init; } = [];

    public AudioType? GetAudioType(string typeName) => Array.Find(ListAudioTypes, channel => channel.Name == typeName);

    public void Init() => ListAudioTypes.ForEach(channel => channel.ListCurrentAud.Clear());

    /// <summary>One channel. Its mixer has a level called "V_" and the channel's name.</summary>
    public sealed record AudioType(
        string Name,
        AudioMixer AudioMixer,
        MixerGroup AudioMixerGroup,
        bool IsDestroyOnLoad = false
    )
    {
        /// <summary>The sources in use, in the order in which they began.</summary>
        [RunTime]
        public List<Audio> ListCurrentAud { get; } = [];
    }
}
