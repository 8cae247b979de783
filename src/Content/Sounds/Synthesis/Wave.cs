namespace Talvane.Content.Sounds;

/// <summary>A single-channel sound being made. Every step changes it in place and returns it.</summary>
public sealed class Wave(float seconds)
{
    public const float Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];

    public static int Count(float seconds) => Maths.RoundToInt(seconds * Rate);

    /// <summary>Mixes another wave in from the given time; what does not fit is dropped.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Wave Gain(Sweep gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain.At(i / Rate);
        return this;
    }

    /// <summary>Rises over the attack, then loses two thirds of its level in each span of the given seconds.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) =>
        Gain(new Sweep(time => time < attack ? time / attack : MathF.Exp((attack - time) / seconds))).Fade(0, 0.01f);

    public Wave Fade(float fadeIn, float fadeOut)
    {
        var rise = Math.Min(Count(fadeIn), Samples.Length);
        var fall = Math.Min(Count(fadeOut), Samples.Length);
        for (var i = 0; i < rise; i++)
            Samples[i] *= Maths.SmoothStep(0, 1, (float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Maths.SmoothStep(0, 1, (float)i / fall);
        return this;
    }

    /// <summary>Rounds off the peaks, which makes a sound louder and rougher; the result stays within -1..1.</summary>
    public Wave Drive(float amount)
    {
        Normalise();
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Wave Normalise(float peak = 1)
    {
        var loudest = 1e-9f;
        foreach (var sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in Samples.AsSpan())
            sample *= peak / loudest;
        return this;
    }
}
