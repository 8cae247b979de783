namespace Talvane.Content.Sounds;

/// <summary>The raw waves from which every sound is shaped. Pitches are in hertz.</summary>
public static class Synth
{
    public static Wave Sine(float seconds, Sweep pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Sweep pitch) => Oscillate(seconds, pitch, SawAt);

    public static Wave Pulse(float seconds, Sweep pitch, float width = 0.5f) =>
        Oscillate(seconds, pitch, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>A sine bent by a second one at a multiple of its pitch: bells, keys and ray guns.</summary>
    public static Wave Modulated(float seconds, Sweep pitch, float ratio, Sweep depth)
    {
        var wave = new Wave(seconds);
        double angle = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var time = i / Wave.Rate;
            wave.Samples[i] = (float)Math.Sin(angle + depth.At(time) * Math.Sin(angle * ratio));
            angle += Math.Tau * pitch.At(time) / Wave.Rate;
        }

        return wave;
    }

    public static Wave Noise(float seconds, int seed = 0)
    {
        var rng = new Rng(seed);
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = rng.Range(-1f, 1f);
        return wave;
    }

    /// <summary>Scattered ticks, so many a second: embers, gravel and sparks.</summary>
    public static Wave Crackle(float seconds, Sweep perSecond, int seed = 0)
    {
        const float TickDecay = 0.985f;
        var rng = new Rng(seed + 1);
        var wave = Noise(seconds, seed);
        var level = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var ticks = rng.Chance(perSecond.At(i / Wave.Rate) / Wave.Rate);
            level = ticks ? rng.Range(0.2f, 1f) : level * TickDecay + 1e-9f;
            wave.Samples[i] *= level;
        }

        return wave;
    }

    /// <summary>Something hard ringing after a knock: overtones out of tune, the higher ones dying first.</summary>
    public static Wave Ring(float pitch, float decay)
    {
        ReadOnlySpan<float> overtones = [1, 1.59f, 2.14f, 2.76f, 3.92f];
        var wave = new Wave(decay * 6);
        foreach (var ratio in overtones)
            wave.Add(Sine(decay * 6, pitch * ratio).Decay(decay / MathF.Sqrt(ratio)), 0.4f / ratio);
        return wave;
    }

    /// <summary>The low body of a blow: a tone that drops onto its pitch.</summary>
    public static Wave Thump(float pitch, float decay) =>
        Sine(decay * 6, Sweep.Settle(pitch * 2.5f, pitch, decay / 3)).Decay(decay);

    /// <summary>The noisy edge of a blow, coloured around a pitch.</summary>
    public static Wave Snap(float pitch, float decay, int seed = 0) =>
        Noise(decay * 6, seed).BandPass(pitch).Decay(decay).Normalise();

    /// <summary>Air rushing past, its pitch passing through the given values.</summary>
    public static Wave Whoosh(float seconds, int seed, params float[] pitches) =>
        Noise(seconds, seed)
            .BandPass(Sweep.Through(seconds, pitches), 2)
            .LowPass(6000)
            .Fade(seconds * 0.4f, seconds * 0.6f)
            .Normalise();

    public static Wave Rumble(float seconds, Sweep cutoff, int seed = 0) =>
        Noise(seconds, seed).LowPass(cutoff).Normalise();

    /// <summary>The pitch of a note, counted in semitones from middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    private static Wave Oscillate(float seconds, Sweep pitch, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        double phase = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var step = pitch.At(i / Wave.Rate) / Wave.Rate;
            wave.Samples[i] = shape((float)phase, step);
            phase = (phase + step) % 1;
        }

        return wave;
    }

    // The jump is rounded over two samples; a sharp one would fold back as whistles.
    private static float SawAt(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
