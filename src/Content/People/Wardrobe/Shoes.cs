/*
 * Builds shoes by joining cross-sections from heel to toe. The public methods choose colours and
 * bulk for Pair, which scales the slices of Last; a far figure gets a plain block of two slices
 * instead.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Footwear.</summary>
public static class Shoes
{
    private const float FootX = 0.095f;

    // From heel to toe: how far forward, half the width, the height.
    private static readonly Vector3[] Last =
    [
        new(-0.072f, 0.036f, 0.03f),
        new(-0.056f, 0.045f, 0.12f),
        new(0.04f, 0.049f, 0.115f),
        new(0.125f, 0.055f, 0.066f),
        new(0.175f, 0.047f, 0.056f),
        new(0.2f, 0.029f, 0.028f),
    ];

    public static Attire Trainers(Color color) => Pair(color, Palette.White);

    public static Attire Smart(Color color) => Pair(color, Palette.Rubber, bulk: 0.92f);

    /// <summary>
    /// The shaft starts at 0.09, below the shoe's highest slice of 0.12, so that no gap shows at
    /// the ankle.
    /// </summary>
    public static Attire Boots(Color color, Color sole, float top = 0.24f) =>
        Pair(color, sole, bulk: 1.1f) + (figure => figure.Legs(leg => leg.Padded(0.023f).Draw(color, 0.09f, top)));

    private static Attire Pair(Color upper, Color sole, float bulk = 1) =>
        figure =>
            figure.Legs(_ =>
            {
                // Size changes length and width only: a woman's boots get 1.1 * 0.88 = 0.968 but
                // keep their full height.
                float size = bulk * (figure.Build.IsFemale ? 0.88f : 1);
                if (figure.IsFar)
                    figure.Mesh.Loft([FarSlice(Last[1] with { X = Last[0].X }), FarSlice(Last[^2])], upper);
                else
                    figure.Mesh.Loft(
                        Array.ConvertAll(Last, slice => Slice(slice, size)),
                        (_, side) => side is 0 or 6 or 7 ? sole : upper,
                        Surface.Flat
                    );
            });

    private static Vector3[] Slice(Vector3 slice, float size)
    {
        (float forward, float width, float height) = (slice.X * size, slice.Y * size, slice.Z);
        // Four points, mirrored, give eight sides. Sides 0 and 6 are the edges up to 0.022 and
        // side 7 is the underside, which Pair colours as the sole; another point here would shift
        // those numbers.
        return Outlines
            .Symmetric(
                new(width, 0),
                new(width, 0.022f),
                new(width * 0.92f, 0.01f + height * 0.62f),
                new(width * 0.5f, height)
            )
            .Upright(new Vector3(FootX, 0, forward));
    }

    private static Vector3[] FarSlice(Vector3 slice) =>
        Outlines.Symmetric(new(slice.Y, 0), new(slice.Y, slice.Z)).Upright(new Vector3(FootX, 0, slice.X));
}
