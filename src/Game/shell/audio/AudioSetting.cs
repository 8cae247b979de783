namespace Talvane.Game.Shell;

/// <summary>The channels of the <see cref="AudioPlayer"/>.</summary>
public sealed class AudioSetting : DataAsset
{
    public const string AssetName = "Audio setting";

    public AudioType[] listAudioTypes = [];

    public AudioType[] ListAudioTypes => listAudioTypes;

    public AudioType? GetAudioType(string typeName) => Array.Find(listAudioTypes, channel => channel.Name == typeName);

    public void Init() => listAudioTypes.ForEach(channel => channel.ListCurrentAud.Clear());

    /// <summary>One channel. Its mixer has a level called "V_" and the channel's name.</summary>
    public sealed class AudioType
    {
        public string name = "";
        public bool isDestroyOnLoad;
        public AudioMixer audioMixer = null!;
        public MixerGroup audioMixerGroup = null!;

        /// <summary>The sources in use, in the order in which they began.</summary>
        [RunTime]
        public List<Audio> listCurrentAud = [];

        public string Name => name;
        public bool IsDestroyOnLoad => isDestroyOnLoad;
        public AudioMixer AudioMixer => audioMixer;
        public MixerGroup AudioMixerGroup => audioMixerGroup;
        public List<Audio> ListCurrentAud => listCurrentAud;
    }
}
