/*
 * Synthesises the cries of people as sets of takes, so that a caller can vary what is heard.
 * Shouts, Hurts, Screams and Deaths each choose a vowel, a length and a melody for every take and
 * pass them to Cry, which does the synthesis for a given throat. The take number also serves as
 * the seed, which changes the breath and the roughness. Static initialisers run from top to
 * bottom, so the vowels and throats must stay above the clips built from them.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Wordless cries: a buzzing throat heard through the resonances of a vowel.</summary>
public static class VoiceSounds
{
    private static readonly Vowel Ah = new(780, 1200, 2600);
    private static readonly Vowel Uh = new(600, 1050, 2450);
    private static readonly Vowel Eh = new(560, 1750, 2500);
    private static readonly Vowel Oh = new(470, 820, 2500);
    /// <summary>
    /// Indexed by take, so no set using it may have more takes than there are vowels. Shouts and
    /// hurts use all four, deaths the first three. It must also stay below the vowels it lists, or
    /// it would be filled with nulls.
    /// </summary>
    private static readonly Vowel[] Vowels = [Uh, Ah, Eh, Oh];

    /// <summary>
    /// Pitch is the speaking pitch that melodies multiply, and Size divides the resonances: a
    /// smaller throat sounds brighter as well as higher.
    /// </summary>
    private static readonly Throat Man = new("Man", Pitch: 135, Size: 1);
    private static readonly Throat Woman = new("Woman", Pitch: 265, Size: 0.85f);

    public static AudioClip[] ManShouts { get; } = Shouts(Man);
    public static AudioClip[] ManHurts { get; } = Hurts(Man);
    public static AudioClip[] ManScreams { get; } = Screams(Man);
    public static AudioClip[] ManDeaths { get; } = Deaths(Man);
    public static AudioClip[] WomanShouts { get; } = Shouts(Woman);
    public static AudioClip[] WomanScreams { get; } = Screams(Woman);
    public static AudioClip[] WomanDeaths { get; } = Deaths(Woman);

    /// <summary>
    /// A short puff of breath leads the cry by 30 ms. The cry then ends at 0.25, within the 0.3
    /// seconds of the clip.
    /// </summary>
    private static AudioClip[] Shouts(Throat throat) =>
        Sound.Takes(
            $"{throat.Name} shout",
            4,
            0.3f,
            0.5f,
            (wave, take) =>
                wave.Add(Snap(1400, 0.03f, take).Fade(0.02f, 0), 0.2f)
                    .Add(Cry(throat, Vowels[take], 0.22f, take, 1.25f, 1.5f + take * 0.05f, 1.05f), at: 0.03f)
        );

    /// <summary>
    /// The melody only falls, from 1.55 to 0.75 of the speaking pitch. The last take lasts 0.26 + 3
    /// × 0.02 = 0.32, so there is little room left in 0.35.
    /// </summary>
    private static AudioClip[] Hurts(Throat throat) =>
        Sound.Takes(
            $"{throat.Name} hurt",
            4,
            0.35f,
            0.5f,
            (wave, take) => wave.Add(Cry(throat, Vowels[take], 0.26f + take * 0.02f, take, 1.55f, 1.3f, 0.95f, 0.75f))
        );

    private static AudioClip[] Screams(Throat throat) =>
        Sound.Takes(
            $"{throat.Name} scream",
            3,
            1.2f,
            0.55f,
            (wave, take) =>
                wave.Add(Cry(throat, Ah, 0.95f + take * 0.1f, take, 1.7f, 2.5f + take * 0.15f, 2.6f, 2.4f, 2.2f, 1.5f))
                    .Reverb(0.2f, 0.6f)
        );

    private static AudioClip[] Deaths(Throat throat) =>
        Sound.Takes(
            $"{throat.Name} death",
            3,
            0.9f,
            0.55f,
            (wave, take) =>
                wave.Add(Cry(throat, Vowels[take], 0.85f, take, 1.6f, 1.9f - take * 0.1f, 1.4f, 1, 0.65f).Decay(0.5f))
        );

    /// <summary>The melody is in multiples of the throat's speaking pitch; the mouth closes as the cry ends.</summary>
    private static Wave Cry(Throat throat, Vowel vowel, float seconds, int seed, params float[] melody)
    {
        // The steps become pitches spread over the cry: 1.5 for the man is 202.5. The slow wobble
        // is vibrato, the fast one a rasp whose rate moves with the seed, 37 for take 0 and 52 for
        // take 3.
        var pitch = Sweep
            .Through(seconds, [.. melody.Select(step => step * throat.Pitch)])
            .Wobble(0.015f, 6.3f)
            .Wobble(0.012f, 37 + seed * 5);

        // One resonance of the mouth. All three calls rebuild the source from the same pitch and
        // seed, so their sum is heard as one voice and not three.
        Wave Resonance(float centre, float sharpness)
        {
            // The centre glides from 0.85 up to full and down to 0.8 as the mouth opens and
            // closes. For the woman's Ah the first is 780 / 0.85, about 918.
            var open = centre / throat.Size;
            return Saw(seconds, pitch)
                .Add(Noise(seconds, seed), 0.35f)
                .BandPass(Sweep.Through(seconds, open * 0.85f, open, open, open * 0.8f), sharpness);
        }

        // Higher resonances are weaker. The low-pass follows Drive to tame the harmonics it adds,
        // and the fade comes last so that the cry ends in silence.
        return Resonance(vowel.First, 5)
            .Add(Resonance(vowel.Second, 7), 0.8f)
            .Add(Resonance(vowel.Third, 9), 0.45f)
            .Drive(1.5f)
            .LowPass(4500)
            .Fade(0.02f, seconds * 0.45f);
    }

    private sealed record Vowel(float First, float Second, float Third);

    private sealed record Throat(string Name, float Pitch, float Size);
}
