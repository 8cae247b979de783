/*
 * Gathers the game's clips by reflection and checks their names and their rendered samples. The
 * library is collected once from the static properties of the types in the sound namespace, so a
 * new clip exposed that way is tested without being listed here. Both tests read that array, and
 * the second renders each clip to look for faults.
 */
using System.Reflection;
using Talvane.Content.Sounds;

namespace Talvane.Game.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    private static readonly AudioClip[] Library =
    [
        .. typeof(Sound)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Sound).Namespace)
            .SelectMany(type => ClipsOf(type, null)),
    ];

    [Fact]
    public void NamesAreUniqueSinceTheGameTellsClipsApartByThem() => Assert.Distinct(Library.Select(clip => clip.Name));

    [Fact]
    public void EveryClipIsAsLongAsItSaysAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var faults = Library.AsParallel().SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip.Name} {fault}"));

        // Without clips there would be no faults either, and the next check would prove nothing.
        Assert.NotEmpty(Library);
        Assert.Equal("", string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Without an instance it reads static properties; for an engine sound it calls itself to read
    /// that object's own properties. Values of other kinds add nothing.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type type, object? instance) =>
        type.GetProperties(BindingFlags.Public | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
            .SelectMany(property =>
                property.GetValue(instance) switch
                {
                    AudioClip clip => [clip],
                    AudioClip[] takes => takes,
                    EngineSound engine => ClipsOf(typeof(EngineSound), engine),
                    _ => [],
                }
            );

    private static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        float[] left = Array.ConvertAll(clip.Render(), sample => sample.X);
        var (peak, power, change) = (0f, 0.0, 0.0);
        for (int i = 1; i < left.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(left[i]));
            power += left[i] * left[i];
            // Sums the squared steps between neighbouring samples, from which the seam check takes
            // the clip's typical step.
            change += (left[i] - left[i - 1]) * (left[i] - left[i - 1]);
        }

        if (Math.Abs(left.Length - clip.Length * AudioClip.SampleRate) > 1)
            yield return $"has {left.Length} samples";
        if (peak is not (> 0.1f and < 0.95f) || Math.Sqrt(power / left.Length) < 0.01)
            yield return $"peaks at {peak} or is too faint";

        // Going from the end to the beginning must be no bigger a step than the clip takes anyway.
        float seam = MathF.Abs(left[0] - left[^1]);
        // With a typical step of 0.01, a jump of 0.05 from end to beginning is reported and one of
        // 0.03 is not.
        if (seam > 4 * Math.Sqrt(change / left.Length))
            yield return $"jumps by {seam} between its ends";
    }
}
