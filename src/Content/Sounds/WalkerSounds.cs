/*
 * Synthesises the clips of a walking machine, each built once when the class is initialised and
 * then shared. Engine, cabin, roller and jet are loops made to a given length; feet and legs come
 * in takes whose number shifts the pitch or the noise; the rest are one-shots layered on a
 * timeline. In Transform the ring and the snap fall at 0.85 and 0.86, just before the 0.9 second
 * stroke runs out, so the lock seems to end it. Alarm holds 660 for 0.3 seconds and then 880 for
 * 0.3, which makes four pairs in its 2.4 seconds.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>What a mech sounds like: its engine, its heavy feet and hydraulics, its drum, its jets, and the alarm.</summary>
public static class WalkerSounds
{
    /// <summary>A turbine's whine over a deep hum.</summary>
    public static AudioClip EngineLoop { get; } =
        Sound.Loop(
            "Mech engine",
            2,
            0.35f,
            seconds =>
                Rumble(seconds, 140)
                    .Add(Modulated(seconds, Sweep.Around(62, 0.02f, 0.5f), 2, 0.6f), 0.5f)
                    .Add(Sine(seconds, Sweep.Around(1320, 0.004f, 0.5f)), 0.04f)
        );

    /// <summary>Steel on the road, with a clank of the joints after it.</summary>
    public static AudioClip[] Steps { get; } =
        Sound.Takes(
            "Mech step",
            3,
            0.6f,
            0.8f,
            (wave, take) =>
                wave.Add(Thump(46 + take * 6, 0.09f))
                    .Add(Snap(700 + take * 90, 0.02f, take), 0.4f)
                    .Add(Ring(310 + take * 25, 0.06f), 0.25f, at: 0.03f)
                    .Drive(1.4f)
        );

    /// <summary>
    /// Air and motor start together and both end before the 0.5 seconds are up. The take seeds the
    /// air and raises only the motor's starting pitch, 90 or 100, so the two takes differ slightly
    /// but arrive at the same notes.
    /// </summary>
    public static AudioClip[] LegMoves { get; } =
        Sound.Takes(
            "Mech leg",
            2,
            0.5f,
            0.3f,
            (wave, take) =>
                wave.Add(Whoosh(0.4f, take, 180, 260, 200), 0.5f)
                    .Add(
                        Saw(0.35f, Sweep.Through(0.35f, 90 + take * 10, 120, 105)).LowPass(500).Fade(0.05f, 0.15f),
                        0.5f
                    )
        );

    /// <summary>
    /// Normalise comes last because both band-passes take away much of the level; without it the
    /// loudness would hang on the filter settings. The saw makes 110 whole cycles in the second, so
    /// it joins up at the seam.
    /// </summary>
    public static AudioClip CabinTurnLoop { get; } =
        Sound.Loop(
            "Mech cabin",
            1,
            0.18f,
            seconds => Saw(seconds, 110).BandPass(600, 2).Add(Noise(seconds).BandPass(2600, 4), 0.2f).Normalise()
        );

    /// <summary>
    /// The second rumble has a seed of its own, so that it is a separate layer of weight beneath
    /// the first and not a filtered copy of it.
    /// </summary>
    public static AudioClip RollerLoop { get; } =
        Sound.Loop(
            "Mech roller",
            2,
            0.45f,
            seconds => Rumble(seconds, 220).Add(Crackle(seconds, 60).BandPass(500, 2), 0.4f).Add(Rumble(seconds, 60, 2))
        );

    public static AudioClip JetLoop { get; } =
        Sound.Loop(
            "Mech jet",
            2,
            0.5f,
            seconds => Noise(seconds).BandPass(Sweep.Around(700, 0.05f, 3), 1.2f).Add(Rumble(seconds, 120, 4), 0.8f)
        );

    /// <summary>
    /// The thump marks the push-off, and the rush of air starts 20 ms later so as not to blur it.
    /// The rush ends at 1.22 and the low noise at 1.2, already fading for its last 0.8 seconds, so
    /// both die away within the 1.4 seconds.
    /// </summary>
    public static AudioClip Launch { get; } =
        Sound.Once(
            "Mech launch",
            1.4f,
            0.8f,
            wave =>
                wave.Add(Thump(55, 0.15f))
                    .Add(Whoosh(1.2f, 3, 300, 900, 1400, 600), 0.8f, at: 0.02f)
                    .Add(Noise(1.2f, 5).LowPass(900).Fade(0.02f, 0.8f), 0.5f)
        );

    /// <summary>Folding up or opening out: a hydraulic stroke and a lock.</summary>
    public static AudioClip Transform { get; } =
        Sound.Once(
            "Mech transform",
            1.1f,
            0.5f,
            wave =>
                wave.Add(Saw(0.9f, Sweep.Through(0.9f, 70, 130, 110)).BandPass(700, 2).Fade(0.08f, 0.2f), 0.6f)
                    .Add(Ring(240, 0.05f), 0.7f, at: 0.85f)
                    .Add(Snap(1400, 0.01f), 0.5f, at: 0.86f)
        );

    public static AudioClip JetsOn { get; } =
        Sound.Once(
            "Mech jets on",
            0.5f,
            0.5f,
            wave => wave.Add(Whoosh(0.45f, 7, 500, 1500)).Add(Snap(2400, 0.01f), 0.5f)
        );

    /// <summary>
    /// The rush falls from 1300 to 400 where that of JetsOn climbs from 500 to 1500, and it has no
    /// snap of ignition, so the two are told apart by direction.
    /// </summary>
    public static AudioClip JetsOff { get; } =
        Sound.Once("Mech jets off", 0.5f, 0.4f, wave => wave.Add(Whoosh(0.45f, 8, 1300, 400)));

    /// <summary>A two-tone wail that carries across the city.</summary>
    public static AudioClip Alarm { get; } =
        Sound.Once(
            "Alarm",
            2.4f,
            0.45f,
            wave =>
                wave.Add(
                    Pulse(2.4f, new Sweep(time => time % 0.6f < 0.3f ? 660 : 880), 0.4f)
                        .BandPass(1100)
                        .LowPass(3200)
                        .Fade(0.05f, 0.3f)
                        .Reverb(0.35f, 0.3f)
                )
        );
}
