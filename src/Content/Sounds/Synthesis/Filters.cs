namespace Talvane.Content.Sounds;

/// <summary>Steps that colour a wave. A resonance above 1 makes the cutoff ring.</summary>
public static class Filters
{
    private const float Flat = 0.707f;
    private const int SamplesPerTuning = 16;

    // Keeps dying feedback clear of the tiny numbers on which processors crawl.
    private const float Floor = 1e-15f;

    // Seconds; no two share a factor, so their echoes never line up into a pitch.
    private static readonly float[] Walls = [0.0253f, 0.0297f, 0.0337f, 0.0371f, 0.0411f, 0.0437f];
    private static readonly float[] Diffusers = [0.0126f, 0.005f, 0.0017f];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public static Wave LowPass(this Wave wave, Sweep cutoff, float resonance = Flat) =>
        Filter(wave, Band.Low, cutoff, resonance);

    public static Wave BandPass(this Wave wave, Sweep centre, float resonance = 1) =>
        Filter(wave, Band.Middle, centre, resonance);

    public static Wave HighPass(this Wave wave, Sweep cutoff) => Filter(wave, Band.High, cutoff, Flat);

    /// <summary>Adds the wash of a space that takes the given seconds to fall silent.</summary>
    public static Wave Reverb(this Wave wave, float amount, float seconds) =>
        wave.Add(wave.Reflections(seconds), amount);

    /// <summary>The wash alone, as a new wave; a slightly different size gives the other ear its own.</summary>
    public static Wave Reflections(this Wave wave, float seconds, float size = 1)
    {
        var wash = new Wave(wave.Samples.Length / Wave.Rate);
        foreach (var wall in Walls)
            AddEchoes(wave.Samples, wash.Samples, wall * size, MathF.Pow(0.001f, wall / seconds));
        foreach (var diffuser in Diffusers)
            Diffuse(wash.Samples, diffuser * size);
        return wash;
    }

    // A state-variable filter, which stays stable however fast its cutoff moves.
    private static Wave Filter(Wave wave, Band band, Sweep cutoff, float resonance)
    {
        var damping = 1 / resonance;
        float tuning = 0,
            scale = 0,
            middleState = 0,
            lowState = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff.At(i / Wave.Rate) / Wave.Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (wave.Samples[i] + Floor - (tuning + damping) * middleState - lowState) * scale;
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            (middleState, lowState) = (middle + tuning * high, low + tuning * middle);
            wave.Samples[i] =
                band == Band.Low ? low
                : band == Band.High ? high
                : middle * damping;
        }

        return wave;
    }

    private static void AddEchoes(float[] dry, float[] wash, float delay, float feedback)
    {
        const float Brightness = 0.55f;
        var line = new float[Wave.Count(delay)];
        var dulled = 0f;
        for (int i = 0, at = 0; i < wash.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            dulled += (line[at] - dulled) * Brightness;
            wash[i] += dulled / Walls.Length;
            line[at] = dry[i] + dulled * feedback + Floor;
        }
    }

    private static void Diffuse(float[] samples, float delay)
    {
        const float Feedback = 0.6f;
        var line = new float[Wave.Count(delay)];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            var held = line[at];
            line[at] = samples[i] + held * Feedback;
            samples[i] = held - line[at] * Feedback;
        }
    }
}
