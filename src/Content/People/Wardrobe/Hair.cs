/*
 * Makes haircuts from a shell lofted over the skull, with ellipsoid tufts and a hanging tail added
 * where the style needs them. Shell is the core: EdgeHeight gives each side of the head its lowest
 * hair height, ShellPoint places the points of each ring, and bands that fall below the edge are
 * skipped. Hats reuse Shell, so changes to it also alter beanies and caps.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Haircuts.</summary>
public static class Hair
{
    /// <summary>
    /// A nape below this makes the hair hang, as with Bob at 1.565 and Long at 1.44; it is also the
    /// lowest height at which the skull's outline is read.
    /// </summary>
    private const float Jawline = 1.595f;
    private const float Widest = 1.67f;

    /// <summary>
    /// Heights must ascend. The leading 0 is raised to the edge at each point, so that ring traces
    /// the hairline itself.
    /// </summary>
    private static readonly float[] Layers = [0, 1.65f, 1.7f, 1.745f, 1.776f, 1.79f];
    private static readonly float[] FarLayers = [0, 1.745f, 1.79f];

    public static Attire Cropped(Color color) => Shell(color, 0.006f, nape: 1.62f, temple: 1.69f, fringe: 1.748f);

    public static Attire Short(Color color) =>
        Shell(color, 0.013f, nape: 1.6f, temple: 1.675f, fringe: 1.742f)
        + Tuft(color, new(0.012f, 1.772f, 0.055f), new(0.07f, 0.036f, 0.062f));

    public static Attire Curly(Color color) => Shell(color, 0.04f, nape: 1.61f, temple: 1.68f, fringe: 1.735f);

    public static Attire Bob(Color color) => Shell(color, 0.018f, nape: 1.565f, temple: 1.575f, fringe: 1.718f);

    public static Attire Long(Color color) => Shell(color, 0.017f, nape: 1.44f, temple: 1.53f, fringe: 1.738f);

    public static Attire Bun(Color color) => Tied(color) + Tuft(color, new(0, 1.785f, -0.085f), new(0.05f));

    /// <summary>
    /// Sections rise from a thin tip at 1.5 behind the neck to 1.76, where the tail bends forward
    /// into the tied hair.
    /// </summary>
    public static Attire Ponytail(Color color) =>
        Tied(color)
        + (
            figure =>
                figure.Head(_ =>
                    figure
                        .Part(
                            [
                                new(1.5f, 0, -0.135f, 0.006f, 0.006f, IsKey: true),
                                new(1.62f, 0, -0.155f, 0.036f, 0.028f),
                                new(1.72f, 0, -0.145f, 0.036f, 0.034f, IsKey: true),
                                new(1.76f, 0, -0.1f, 0.02f, 0.025f, IsKey: true),
                            ],
                            sides: 6,
                            farSides: 3
                        )
                        .Draw(color)
                )
        );

    public static Attire Crest(Color color) => Tuft(color, new(0, 1.765f, -0.012f), new(0.024f, 0.085f, 0.125f));

    /// <summary>A layer over the skull whose edge runs from the nape past the temples to the fringe.</summary>
    internal static Attire Shell(Color color, float thickness, float nape, float temple, float fringe) =>
        figure =>
            figure.Head(head =>
            {
                // One height per side of the head, in the order of the head's ring points, since
                // both are read with the same index.
                float[] edge = Array.ConvertAll(
                    Outlines.Ellipse(1, 1, head.Sides),
                    unit => EdgeHeight(unit.Y, nape, temple, fringe)
                );
                float[] layers = figure.IsFar ? FarLayers : Layers;
                Vector3[] Ring(float y, float padding) =>
                    [
                        .. edge.Select(
                            (lowest, i) => ShellPoint(head, i, MathF.Max(y, lowest), padding, hangs: nape < Jawline)
                        ),
                    ];

                // The first ring lies 0.004 inside the skull, so band 0 forms the thickness of the
                // hair's edge and no gap shows under it.
                Vector3[][] rings = [Ring(0, -0.004f), .. layers.Select(y => Ring(y, thickness))];
                // Band b ends at layers[b]. If that is not above the lower of the two edge
                // heights, both rings have collapsed onto the edge and the band is dropped: with a
                // fringe at 1.748, the band ending at 1.745 goes and the one ending at 1.776
                // stays.
                figure.Mesh.Loft(
                    rings,
                    (band, i) =>
                        band < 2 || layers[band] > MathF.Min(edge[i], edge[(i + 1) % edge.Length]) ? color : null,
                    Surface.Smooth,
                    capped: false
                );
                // Only the top is closed; capping the loft would also put a face across the inside
                // of the head.
                figure.Mesh.Face(rings[^1], Vector3.Up, color);
            });

    private static Attire Tied(Color color) => Shell(color, 0.011f, nape: 1.61f, temple: 1.68f, fringe: 1.742f);

    private static Attire Tuft(Color color, Vector3 centre, Vector3 radii) =>
        figure => figure.Head(_ => figure.Mesh.Ellipsoid(centre, radii, color, figure.IsFar ? 3 : 7));

    /// <summary>
    /// Forward runs from -1 at the back to 1 at the face. For cropped hair, -0.5 lies halfway
    /// between nape and temple and gives 1.655, while beyond 0.5 the edge jumps to the fringe.
    /// </summary>
    private static float EdgeHeight(float forward, float nape, float temple, float fringe) =>
        forward > 0.5f ? fringe : Maths.Lerp(nape, temple, Maths.InverseLerp(-0.8f, -0.2f, forward));

    // Long hair hangs straight from the widest part of the skull, and stands as far off the crown as off the sides.
    private static Vector3 ShellPoint(Hull head, int index, float y, float padding, bool hangs)
    {
        // Hanging hair takes its outline from the widest height for points below that, so it falls
        // straight instead of curving in to the neck. The inner ring has negative padding and
        // keeps to the skull.
        float follows = MathF.Max(y, hangs && padding > 0 ? Widest : Jawline);
        // The lift grows from nothing at 1.73 to the full padding at the top of the head.
        return head.Ring(follows, padding)[index].WithY(y + padding * Maths.InverseLerp(1.73f, head.Top, y));
    }
}
