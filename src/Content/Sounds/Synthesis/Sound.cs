namespace Talvane.Content.Sounds;

/// <summary>
/// Turns recipes into clips. A recipe fills the silent wave that it is given, and is not run until its clip is first
/// heard. The level is the clip's peak, so it sets how loud sounds are beside each other.
/// </summary>
public static class Sound
{
    private const float LowestAudible = 25;

    // Time for a loop's filters to settle before the part that is kept, and the overlap that hides its seam.
    private const float RunIn = 0.25f;
    private const float Seam = 0.04f;

    public static AudioClip Once(string name, float seconds, float level, Func<Wave, Wave> recipe) =>
        new(
            name,
            seconds,
            () => Centred(recipe(new Wave(seconds)).HighPass(LowestAudible).Fade(0.0005f, seconds / 5), level)
        );

    /// <summary>Several takes of one sound, so that repeats do not tire the ear; the recipe gets the take's number.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float level, Func<Wave, int, Wave> recipe) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take => Once($"{name} {take + 1}", seconds, level, wave => recipe(wave, take))),
        ];

    /// <summary>
    /// A clip without a seam. The recipe gets the seconds to fill; its tones and wobbles should fit the loop's length
    /// a whole number of times.
    /// </summary>
    public static AudioClip Loop(string name, float seconds, float level, Func<float, Wave> recipe) =>
        new(
            name,
            seconds,
            () => Centred(Close(recipe(RunIn + seconds + Seam).HighPass(LowestAudible), seconds), level)
        );

    private static Wave Close(Wave open, float seconds)
    {
        var loop = new Wave(seconds);
        var kept = open.Samples.AsSpan(Wave.Count(RunIn));
        kept[..loop.Samples.Length].CopyTo(loop.Samples);

        var overhang = kept[loop.Samples.Length..];
        for (var i = 0; i < overhang.Length; i++)
            loop.Samples[i] = Maths.Lerp(overhang[i], loop.Samples[i], (float)i / overhang.Length);
        return loop;
    }

    private static Vector2[] Centred(Wave wave, float level) =>
        Array.ConvertAll(wave.Normalise(level).Samples, sample => new Vector2(sample));
}
