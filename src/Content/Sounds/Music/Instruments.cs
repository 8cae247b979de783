/*
 * Makes the band's notes by passing raw waves from Synth through filters, envelopes and fades that
 * change the wave in place, so the order of a chain matters. The pitched methods fit the
 * Instrument delegate, which lets a Groove or Tune carry one as a value. They outlast the held
 * time and fade at the end, while the drums take no arguments and have fixed lengths.
 */
using static Talvane.Content.Sounds.Synth;

namespace Talvane.Content.Sounds;

/// <summary>Plays one note, held for the given seconds; the wave runs on while the note dies away.</summary>
public delegate Wave Instrument(float pitch, float seconds);

/// <summary>The band. Every instrument peaks at about 1.</summary>
public static class Instruments
{
    /// <summary>
    /// Seconds that are both added to a wave and faded over, so the fade starts just as the held
    /// time ends.
    /// </summary>
    private const float Release = 0.06f;

    /// <summary>
    /// A longer note also dies more slowly: held for 0.4 seconds, it decays over 0.24.
    /// </summary>
    public static Wave Bell(float pitch, float seconds) =>
        Modulated(seconds + 0.6f, pitch, 3.5f, Sweep.Settle(1.3f, 0.1f, 0.08f))
            .Decay(0.14f + seconds / 4)
            .Fade(0, 0.2f);

    public static Wave Mallet(float pitch, float seconds) =>
        Modulated(seconds + 0.4f, pitch, 4, Sweep.Settle(1.6f, 0, 0.025f)).Decay(0.2f, 0.002f).Fade(0, 0.2f);

    public static Wave Keys(float pitch, float seconds) =>
        Modulated(seconds + 0.2f, pitch, 1, Sweep.Settle(2.2f, 0.7f, 0.2f))
            .Add(Sine(0.2f, pitch * 7).Decay(0.025f), 0.08f)
            .Decay(0.9f, 0.004f)
            .Fade(0, 0.2f);

    public static Wave Pluck(float pitch, float seconds) =>
        Pulse(seconds + 0.15f, pitch, 0.3f)
            .LowPass(Sweep.Settle(pitch * 12, pitch * 2, 0.07f), 1.5f)
            .Decay(0.3f)
            .Fade(0, 0.15f)
            .Normalise();

    public static Wave Brass(float pitch, float seconds) =>
        Detuned(seconds + Release, pitch)
            .LowPass(Sweep.Through(0.24f, pitch * 2, pitch * 7, pitch * 6, pitch * 4))
            .Fade(0.012f, Release)
            .Normalise();

    public static Wave Reed(float pitch, float seconds) =>
        Pulse(seconds + Release, Sweep.Around(pitch, 0.005f, 5.5f))
            .LowPass(pitch * 4, 1.2f)
            .Fade(0.012f, Release)
            .Normalise(0.7f);

    public static Wave Flute(float pitch, float seconds) =>
        Modulated(seconds + 0.1f, Sweep.Around(pitch, 0.006f, 5), 1, 0.7f)
            .Add(Noise(seconds + 0.1f).BandPass(pitch * 2, 6), 0.35f)
            .Fade(0.035f, 0.1f)
            .Normalise(0.7f);

    public static Wave Strings(float pitch, float seconds) =>
        Detuned(seconds + 0.3f, pitch).LowPass(1900).Fade(MathF.Min(0.2f, seconds / 2), 0.35f).Normalise(0.8f);

    /// <summary>
    /// Drive comes after the decay to sustain the note: a tenth of the peak level becomes
    /// tanh(0.6), about 0.54. The low-pass follows so that it can trim the overtones that the drive
    /// adds.
    /// </summary>
    public static Wave Guitar(float pitch, float seconds) =>
        Detuned(seconds + Release, pitch / 2)
            .Decay(0.4f)
            .Drive(6)
            .LowPass(2800, 1.3f)
            .HighPass(140)
            .Fade(0.003f, Release)
            .Normalise(0.8f);

    public static Wave RoundBass(float pitch, float seconds) =>
        Modulated(seconds + Release, pitch, 1, Sweep.Settle(2, 0.9f, 0.08f)).Decay(0.8f, 0.005f).Fade(0, Release);

    /// <summary>
    /// The sine is subtracted because a rising saw's own fundamental is negative; adding it would
    /// cancel most of the low end.
    /// </summary>
    public static Wave SynthBass(float pitch, float seconds) =>
        Saw(seconds + Release, pitch)
            .LowPass(Sweep.Settle(1800, 320, 0.06f), 2)
            .Add(Sine(seconds + Release, pitch), -0.5f)
            .Fade(0.004f, Release)
            .Normalise();

    public static Wave KickDrum() =>
        Sine(0.3f, Sweep.Settle(170, 50, 0.025f)).Decay(0.08f).Add(Snap(2500, 0.004f), 0.25f).Drive(1.6f);

    /// <summary>
    /// The snap leads because Add drops what does not fit: it lasts 0.33 seconds and the thump
    /// 0.18.
    /// </summary>
    public static Wave SnareDrum() => Snap(3200, 0.055f, 1).Add(Thump(185, 0.03f), 0.6f).Normalise();

    public static Wave HiHat() => Noise(0.12f, 2).HighPass(7500).Decay(0.02f).Normalise();

    public static Wave Cymbal() => Noise(2, 3).BandPass(7000, 0.7f).Decay(0.45f).Normalise();

    /// <summary>
    /// The two saws drift in and out of step, 3.52 times a second at 440 hertz. Their sum can come
    /// near 2, so callers level it.
    /// </summary>
    private static Wave Detuned(float seconds, float pitch) =>
        Saw(seconds, pitch * 0.996f).Add(Saw(seconds, pitch * 1.004f));
}
