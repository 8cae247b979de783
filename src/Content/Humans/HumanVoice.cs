using Talvane.Content.Sounds;

namespace Talvane.Content.Humans;

/// <summary>The cries of one kind of throat.</summary>
public sealed class HumanVoice(AudioClip[] shouts, AudioClip[] screams, AudioClip[] deaths)
{
    public static HumanVoice Man { get; } = new(VoiceSounds.ManShouts, VoiceSounds.ManScreams, VoiceSounds.ManDeaths);

    public static HumanVoice Woman { get; } =
        new(VoiceSounds.WomanShouts, VoiceSounds.WomanScreams, VoiceSounds.WomanDeaths);

    public AudioClip[] Shouts => shouts;
    public AudioClip[] Deaths => deaths;
    public AudioClipsScriptableObject Screams { get; } = new() { clips = screams };

    /// <summary>A source that carries about as far as a person can be heard.</summary>
    public static AudioSource NewSource() =>
        new()
        {
            spatialBlend = 1f,
            minDistance = 5f,
            maxDistance = 50f,
        };
}
