/*
 * Builds the clips for blasts, fire, collisions and breakage from noise, crackle, thumps and
 * rings. Layers added before a Drive are distorted together, while those added after it stay
 * clear, so the order of the calls shapes the sound. Debris scatters small rings over a stretch of
 * time and supplies the loose pieces for several of these clips, as well as for the ammo and
 * purchase sounds of the interface.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Things blowing up, burning and breaking.</summary>
public static class DestructionSounds
{
    /// <summary>
    /// The crackle joins after Drive, so the blast's distortion leaves it crisp, and before Reverb,
    /// so both share one echo. Higher takes let the rumble's sweep settle more slowly: 0.16 s for
    /// take 0, 0.24 s for take 2.
    /// </summary>
    public static AudioClip[] Explosions { get; } =
        Sound.Takes(
            "Explosion",
            3,
            2.6f,
            0.9f,
            (wave, take) =>
                wave.Add(Rumble(2.6f, Sweep.Settle(4500, 170, 0.16f + take * 0.04f), take).Decay(0.6f), 2)
                    .Add(Thump(38 + take * 5, 0.28f), 0.8f)
                    .Drive(3.5f)
                    .Add(
                        Crackle(2.2f, Sweep.Settle(160, 8, 0.5f), take).BandPass(1600).Decay(0.7f, 0.2f),
                        0.4f,
                        at: 0.15f
                    )
                    .Reverb(0.35f, 2)
        );

    public static AudioClip FireLoop { get; } =
        Sound.Loop(
            "Fire",
            4,
            0.45f,
            seconds =>
                Rumble(seconds, Sweep.Around(260, 0.3f, 1.75f))
                    .Add(Crackle(seconds, 22, 3).BandPass(2600, 0.6f), 1.6f)
                    .Add(Noise(seconds, 8).BandPass(1100, 0.5f), 0.07f)
        );

    /// <summary>
    /// The rumble's sweep rises from 200 to 1500 and falls back to 250 within the second, which
    /// gives the flare of catching fire.
    /// </summary>
    public static AudioClip Ignite { get; } =
        Sound.Once(
            "Ignite",
            1,
            0.6f,
            wave =>
                wave.Add(Rumble(1, Sweep.Through(1, 200, 1500, 600, 250)).Decay(0.3f, 0.1f))
                    .Add(Crackle(1, 50).BandPass(2400).Decay(0.4f, 0.2f), 0.5f)
        );

    /// <summary>
    /// Debris returns a wave 0.2 s longer than asked, so 0.55 becomes 0.75 s and still fits the 0.8
    /// s clip.
    /// </summary>
    public static AudioClip[] GlassBreaks { get; } =
        Sound.Takes(
            "Glass break",
            3,
            0.8f,
            0.55f,
            (wave, take) => wave.Add(Snap(4800, 0.035f, take)).Add(Debris(0.55f, pitch: 3200, pieces: 22, take), 0.9f)
        );

    /// <summary>Vehicles meeting each other or a wall.</summary>
    public static AudioClip[] Crashes { get; } =
        Sound.Takes(
            "Crash",
            3,
            1,
            0.8f,
            (wave, take) =>
                wave.Add(Thump(58 + take * 8, 0.08f))
                    .Add(Ring(170 + take * 37, 0.11f), 0.9f)
                    .Add(Crackle(0.5f, 700, take).BandPass(1100, 0.7f).Decay(0.11f), 2)
                    .Drive(3)
                    .Add(Debris(0.6f, pitch: 2400, pieces: 10, take), 0.35f, at: 0.08f)
        );

    /// <summary>Sheet metal folding in, for a blow that dents a car head on.</summary>
    public static AudioClip Crunch { get; } =
        Sound.Once(
            "Crunch",
            0.8f,
            0.85f,
            wave =>
                wave.Add(Thump(64, 0.07f))
                    .Add(Crackle(0.6f, Sweep.Settle(1100, 60, 0.16f), 3).BandPass(1300, 0.8f).Decay(0.22f), 2.4f)
                    .Add(Ring(233, 0.1f), 0.5f)
                    .Add(Ring(397, 0.07f), 0.35f, at: 0.05f)
                    .Drive(2.5f)
                    .Add(Debris(0.5f, pitch: 1900, pieces: 6, 7), 0.3f, at: 0.1f)
        );

    /// <summary>Paint and metal grinding along, for a blow that glances.</summary>
    public static AudioClip Scrape { get; } =
        Sound.Once(
            "Scrape",
            0.9f,
            0.6f,
            wave =>
                wave.Add(Noise(0.9f, 5).BandPass(2300, 1.8f).Fade(0.02f, 0.5f), 0.9f)
                    .Add(Crackle(0.9f, Sweep.Settle(260, 40, 0.5f), 6).BandPass(3400).Fade(0.01f, 0.5f), 0.7f)
                    .Add(Ring(610, 0.2f), 0.12f)
        );

    /// <summary>A loose panel bouncing on the road.</summary>
    public static AudioClip Clatter { get; } =
        Sound.Once(
            "Clatter",
            0.7f,
            0.55f,
            wave => wave.Add(Ring(520, 0.05f), 0.5f).Add(Debris(0.5f, pitch: 950, pieces: 5, 4)).Drive(1.5f)
        );

    /// <summary>
    /// The pieces start at 0.1 s and their wave lasts 0.8 s, so they end at 0.9 s, within the clip.
    /// </summary>
    public static AudioClip MetalBreak { get; } =
        Sound.Once(
            "Metal break",
            1,
            0.65f,
            wave =>
                wave.Add(Snap(1500, 0.02f), 0.7f)
                    .Add(Ring(310, 0.16f))
                    .Add(Debris(0.6f, pitch: 700, pieces: 5, 1), 0.5f, at: 0.1f)
        );

    /// <summary>
    /// The crackle's gain of 5 is applied before Drive, so raising it adds distortion as well as
    /// loudness.
    /// </summary>
    public static AudioClip WoodBreak { get; } =
        Sound.Once(
            "Wood break",
            0.6f,
            0.65f,
            wave =>
                wave.Add(Thump(130, 0.03f))
                    .Add(Crackle(0.55f, Sweep.Settle(500, 20, 0.1f)).BandPass(800, 2).Decay(0.18f), 5)
                    .Drive(2)
        );

    /// <summary>Small hard pieces landing, most of them early.</summary>
    internal static Wave Debris(float seconds, float pitch, int pieces, int seed)
    {
        // The same seed gives the same pieces. Each one draws its lateness, pitch and ring length
        // in that order, so an extra draw would change all that follow.
        var rng = new Rng(seed);
        // The spare 0.2 s lets a piece that lands at the very end ring out.
        var wave = new Wave(seconds + 0.2f);
        for (var i = 0; i < pieces; i++)
        {
            // Squaring crowds the pieces towards the start, and later ones are quieter. A draw of
            // 0.5 gives 0.25, so over 0.6 s that piece lands at 0.15 s with a gain of 0.8.
            var lateness = MathF.Pow(rng.Value, 2);
            wave.Add(
                Ring(pitch * rng.Range(0.6f, 1.5f), rng.Range(0.012f, 0.035f)),
                1 - 0.8f * lateness,
                lateness * seconds
            );
        }

        return wave;
    }
}
