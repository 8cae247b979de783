/*
 * Builds the dogs' clips around Voice, which turns a list of pitches into a throaty sound that
 * glides through them. Each clip then shapes that voice with a decay or fade, and the bite puts a
 * snap and a thump in front of it. The take number feeds the seed and nudges the pitch or
 * brightness, so takes differ.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>The dogs' voices: a bark, a growl, the snap of a bite and a whimper, each in a few takes.</summary>
public static class DogSounds
{
    /// <summary>
    /// The second, shorter yelp starts at 0.17 s, just after the first ends at 0.16 s, and is over
    /// by 0.29 s.
    /// </summary>
    public static AudioClip[] Barks { get; } =
        Sound.Takes(
            "Dog bark",
            3,
            0.32f,
            0.6f,
            (wave, take) =>
                wave.Add(Voice(0.16f, take, 1.0f + take * 0.08f, 330, 520, 420, 260).Decay(0.13f, 0.006f))
                    .Add(Voice(0.12f, take + 5, 1.05f, 300, 470, 280).Decay(0.1f, 0.005f), 0.55f, at: 0.17f)
        );

    public static AudioClip[] Growls { get; } =
        Sound.Takes(
            "Dog growl",
            2,
            0.9f,
            0.45f,
            (wave, take) =>
                wave.Add(
                    Voice(0.9f, take, 0.6f + take * 0.05f, 95, 110, 100, 90)
                        .Gain(Sweep.Around(0.85f, 0.15f, 23f + take * 4))
                        .Fade(0.12f, 0.25f)
                )
        );

    public static AudioClip[] Bites { get; } =
        Sound.Takes(
            "Dog bite",
            3,
            0.25f,
            0.7f,
            (wave, take) =>
                wave.Add(Snap(1800 + take * 250, 0.035f, take), 0.9f)
                    .Add(Thump(140 + take * 15, 0.06f), 0.5f)
                    .Add(Voice(0.14f, take + 9, 1.1f, 240, 300, 200).Decay(0.1f), 0.35f, at: 0.02f)
        );

    /// <summary>
    /// The second whine enters at 0.55 s, under the last 0.15 s of the first, so the two join
    /// without a gap.
    /// </summary>
    public static AudioClip[] Whimpers { get; } =
        Sound.Takes(
            "Dog whimper",
            2,
            0.9f,
            0.45f,
            (wave, take) =>
                wave.Add(Voice(0.7f, take, 1.6f, 700 + take * 40, 900, 760, 520).Fade(0.04f, 0.35f))
                    .Add(Voice(0.3f, take + 3, 1.4f, 620, 540, 430).Fade(0.02f, 0.2f), 0.6f, at: 0.55f)
        );

    /// <summary>A throat heard through a short muzzle: a buzz at the pitch, shaped by two moving resonances.</summary>
    private static Wave Voice(float seconds, int seed, float brightness, params float[] pitches)
    {
        // The seed also sets the speed of the tremble: seed 2 gives 31 + 2 × 3 = 37.
        Sweep pitch = Sweep.Through(seconds, pitches).Wobble(0.02f, 31 + seed * 3);
        // A function, not a stored wave, because filters change a wave in place and each resonance
        // needs an unfiltered throat of its own.
        Wave Throat() => Saw(seconds, pitch).Add(Noise(seconds, seed), 0.25f);
        return Throat()
            .BandPass(Sweep.Through(seconds, 900 * brightness, 1300 * brightness, 1000 * brightness), 4)
            .Add(Throat().BandPass(2300 * brightness, 7), 0.5f)
            .Drive(1.8f)
            .LowPass(5000);
    }
}
