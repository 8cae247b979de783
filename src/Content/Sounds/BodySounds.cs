/*
 * Mixes short thumps, snaps and whooshes into clips for moving and fighting, plus one loop of
 * wind. Sounds that repeat often come in several takes, and the take number shifts pitches,
 * lengths and noise a little so that repeats differ. Each clip is held in a static property and
 * shared by its users.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>People moving and fighting.</summary>
public static class BodySounds
{
    /// <summary>
    /// The second, brighter snap follows the first by 0.035 s plus 0.003 s a take, so take 2 has it
    /// at 0.041 s. It is given take + 9, so the two snaps of one step never get the same number.
    /// </summary>
    public static AudioClip[] Footsteps { get; } =
        Sound.Takes(
            "Footstep",
            6,
            0.2f,
            0.3f,
            (wave, take) =>
                wave.Add(Thump(85 + take * 6, 0.018f), 0.7f)
                    .Add(Snap(650 + take * 70, 0.014f, take), 0.7f)
                    .Add(Snap(1900 + take * 130, 0.022f, take + 9), 0.25f, at: 0.035f + take * 0.003f)
                    .LowPass(5000)
        );

    /// <summary>
    /// Take 3 lasts 0.2 + 3 × 0.02 = 0.26 s, the whole length of the clip, so a longer whoosh needs
    /// a longer clip.
    /// </summary>
    public static AudioClip[] Swings { get; } =
        Sound.Takes(
            "Swing",
            4,
            0.26f,
            0.4f,
            (wave, take) => wave.Add(Whoosh(0.2f + take * 0.02f, take, 300, 1100 + take * 180, 380))
        );

    /// <summary>
    /// Drive comes last so that it distorts the three layers as one blow.
    /// </summary>
    public static AudioClip[] Punches { get; } =
        Sound.Takes(
            "Punch",
            4,
            0.3f,
            0.75f,
            (wave, take) =>
                wave.Add(Thump(95 + take * 9, 0.04f))
                    .Add(Snap(1500 + take * 260, 0.014f, take), 0.9f)
                    .Add(Snap(420, 0.035f, take + 5), 0.7f)
                    .Drive(2.5f)
        );

    public static AudioClip[] Kicks { get; } =
        Sound.Takes(
            "Kick",
            3,
            0.4f,
            0.8f,
            (wave, take) =>
                wave.Add(Thump(62 + take * 7, 0.065f))
                    .Add(Snap(1000 + take * 200, 0.02f, take), 0.8f)
                    .Add(Snap(300, 0.055f, take + 5), 0.8f)
                    .Drive(3)
        );

    /// <summary>
    /// The low twang starts at 0.26 s, while the 0.32 s whoosh is still fading, and ends at 0.46 s,
    /// inside the half-second clip.
    /// </summary>
    public static AudioClip[] RopeThrows { get; } =
        Sound.Takes(
            "Rope throw",
            3,
            0.5f,
            0.5f,
            (wave, take) =>
                wave.Add(Snap(2400, 0.01f, take), 0.7f)
                    .Add(
                        Whoosh(0.32f, take, 900, 3200 + take * 400, 4600)
                            .Gain(Sweep.Settle(1, 0.6f, 0.1f).Wobble(0.5f, 70))
                    )
                    .Add(
                        Saw(0.2f, Sweep.Settle(260, 150 + take * 15, 0.04f)).LowPass(900).Decay(0.04f),
                        0.5f,
                        at: 0.26f
                    )
        );

    public static AudioClip WingBeat { get; } =
        Sound.Once(
            "Wing beat",
            0.5f,
            0.5f,
            wave => wave.Add(Whoosh(0.42f, 3, 160, 520, 140)).Add(Thump(50, 0.05f), 0.3f, at: 0.16f)
        );

    /// <summary>For gliding, flying and open cockpits.</summary>
    public static AudioClip WindLoop { get; } =
        Sound.Loop(
            "Wind",
            4,
            0.45f,
            seconds =>
                Rumble(seconds, Sweep.Around(420, 0.3f, 0.5f))
                    .Add(
                        Noise(seconds, 4).BandPass(Sweep.Around(850, 0.25f, 0.25f).Wobble(0.08f, 1.25f), 6).Normalise(),
                        0.45f
                    )
        );
}
