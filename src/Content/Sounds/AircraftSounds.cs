/*
 * Layers tones and filtered noise into two looping engine clips, each held in a static property so
 * that its users share one clip.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>What airplanes' engines sound like: a propeller's drone and a jet's roar.</summary>
public static class AircraftSounds
{
    /// <summary>
    /// The noise swings between 0.2 and 1 in loudness at 23 Hz, half the saw's 46, so 2 seconds
    /// hold 46 whole swings.
    /// </summary>
    public static AudioClip PropellerLoop { get; } =
        Sound.Loop(
            "Propeller engine",
            2,
            0.4f,
            seconds =>
                Modulated(seconds, 92, 2, 0.9f)
                    .Add(Saw(seconds, 46).LowPass(380), 0.7f)
                    .Add(
                        Noise(seconds)
                            .BandPass(620, 2)
                            .Gain(new Sweep(time => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 23f * time))),
                        0.5f
                    )
        );

    /// <summary>
    /// Normalising the band of noise first gives the rumble and the faint whine a known level to be
    /// mixed against.
    /// </summary>
    public static AudioClip JetLoop { get; } =
        Sound.Loop(
            "Jet engine",
            2,
            0.4f,
            seconds =>
                Noise(seconds)
                    .BandPass(1500, 0.7f)
                    .Normalise()
                    .Add(Rumble(seconds, 240), 0.8f)
                    .Add(Sine(seconds, Sweep.Around(3100, 0.01f, 0.7f)), 0.05f)
        );
}
