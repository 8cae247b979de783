/*
 * Computes, once when the class is initialised, the textures that EffectMaterials wraps in
 * materials. A picture is a function from a point, with both coordinates running from -1 to 1, to
 * a colour or a cover, and ComputedTexture.Square turns it into a texture. All but the puff go
 * through Shape, which puts the cover into the alpha of plain white, with outlines softened by
 * Edge.
 */
namespace Talvane.Content.Effects;

/// <summary>The white shapes that particles, beams and marks are tinted from.</summary>
internal static class EffectPictures
{
    private const int Size = 96;

    /// <summary>Discs, as centre and radius, from the back of a puff to its front.</summary>
    private static readonly Vector3[] PuffLobes =
    [
        new(0.36f, -0.4f, 0.42f),
        new(-0.34f, -0.38f, 0.46f),
        new(0.48f, 0.16f, 0.44f),
        new(-0.46f, 0.24f, 0.42f),
        new(0.04f, 0.46f, 0.48f),
        new(0f, 0f, 0.52f),
    ];

    /// <summary>
    /// PuffLobes has to stay above this line: static initialisers run in textual order, and PuffAt
    /// loops over it.
    /// </summary>
    public static Texture Puff { get; } = ComputedTexture.Square(Size, PuffAt);
    public static Texture Glow { get; } = Shape(point => Squared(Edge(point.Length(), 1f, 1f)));
    public static Texture Dot { get; } = Shape(point => Edge(point.Length(), 0.95f, 0.4f));
    /// <summary>
    /// The fifth power empties the middle: at half the radius the cover is 0.03, at 0.9 it is 0.59.
    /// </summary>
    public static Texture Ring { get; } =
        Shape(point => Edge(point.Length(), 0.97f, 0.06f) * MathF.Pow(point.Length(), 5f));
    public static Texture Flame { get; } = Shape(FlameAt);
    public static Texture Star { get; } = Shape(StarAt);
    public static Texture Bolt { get; } = Shape(BoltAt);
    public static Texture Blot { get; } = Shape(BlotAt);

    /// <summary>The cross-section of a band, soft at both edges.</summary>
    public static Texture Band { get; } = Shape(point => Edge(MathF.Abs(point.Y), 1f, 0.6f));

    private static Texture Shape(Func<Vector2, float> cover) =>
        ComputedTexture.Square(Size, point => Color.White.WithAlpha(cover(point)));

    /// <summary>One well inside the limit, falling to zero over the softness.</summary>
    private static float Edge(float distance, float limit, float softness) =>
        Maths.SmoothStep(0f, 1f, (limit - distance) / softness);

    private static float Squared(float value) => value * value;

    private static Color PuffAt(Vector2 point)
    {
        float cover = 0f;
        float light = 0.8f;
        foreach (Vector3 lobe in PuffLobes)
        {
            Vector2 offset = (point - lobe.AsVector2()) / lobe.Z;
            float inside = Edge(offset.Length(), 1f, 0.25f);
            light = Maths.Lerp(light, 0.92f + 0.11f * offset.Y, inside);
            // A lobe takes its share of what is still clear, so the sum cannot pass 1: two halves
            // give 0.5 + 0.5 * 0.5 = 0.75.
            cover += inside * (1f - cover);
        }
        return new Color(light, light, light, cover);
    }

    // A drop shape, whose tip leans a little.
    private static float FlameAt(Vector2 point)
    {
        float height = (point.Y + 1f) * 0.5f;
        // Zero at both ends and widest, about 0.69, at 0.3 of the height. A height outside 0 to 1
        // would give NaN.
        float halfWidth = 1.9f * MathF.Sqrt(height) * MathF.Pow(1f - height, 1.15f);
        return Edge(MathF.Abs(point.X - 0.2f * height * MathF.Sin(height * 7f)), halfWidth, 0.2f);
    }

    private static float StarAt(Vector2 point)
    {
        // The sine vanishes every 60 degrees, which makes six spikes that reach to 1; halfway
        // between them the limit drops to 0.42.
        float spike = MathF.Pow(1f - MathF.Abs(MathF.Sin(MathF.Atan2(point.Y, point.X) * 3f)), 2.2f);
        return Edge(point.Length(), 0.42f + 0.58f * spike, 0.25f);
    }

    private static float BoltAt(Vector2 point)
    {
        float zigzag = Maths.PingPong(point.Y * 1.1f + 1f, 0.5f) + Maths.PingPong(point.Y * 1.3f + 2f, 0.21f) - 0.35f;
        float away = MathF.Abs(point.X - zigzag);
        return (Edge(away, 0.07f, 0.04f) + 0.3f * Edge(away, 0.3f, 0.3f)) * Edge(MathF.Abs(point.Y), 1f, 0.25f);
    }

    private static float BlotAt(Vector2 point)
    {
        float turn = MathF.Atan2(point.Y, point.X);
        // Whole multiples of the angle let the rim close where Atan2 jumps from pi to -pi. The
        // waves add at most 0.15, so the rim stays between 0.69 and 0.99, inside the picture.
        float rim =
            0.84f + 0.07f * MathF.Sin(turn * 5f) + 0.05f * MathF.Sin(turn * 13f + 1f) + 0.03f * MathF.Sin(turn * 23f);
        return Edge(point.Length(), rim, 0.5f);
    }
}
