namespace Talvane.Desktop.Rendering;

/// <summary>A tiling pattern of wavelets, with the slope along each axis in red and green.</summary>
internal static class Ripples
{
    private const int WaveCount = 24;
    private const int HighestFrequency = 6;

    public static Texture Texture { get; } = Create();

    private static Texture Create()
    {
        var rng = new Rng(seed: 7);
        var waves = new (Vector2 Frequency, float Phase)[WaveCount];
        for (int i = 0; i < waves.Length; i++)
        {
            // Whole numbers of waves fit the picture, and so it tiles.
            var frequency = new Vector2(rng.Range(1, HighestFrequency), rng.Range(-HighestFrequency, HighestFrequency));
            waves[i] = (frequency, rng.Range(0f, MathF.Tau));
        }
        return ComputedTexture.Square(128, SlopeAt, repeats: true);

        Color SlopeAt(Vector2 point)
        {
            Vector2 slope = Vector2.Zero;
            foreach ((Vector2 frequency, float phase) in waves)
                slope += frequency.Normalized * MathF.Sin(MathF.PI * Vector2.Dot(frequency, point) + phase);
            slope = slope * (1.4f / WaveCount) + new Vector2(0.5f);
            return new Color(slope.X, slope.Y, 0f);
        }
    }
}
