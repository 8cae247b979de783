/*
 * Builds hats either as a hair shell with more padding, for beanies and caps, or as rings lofted
 * from the head's outline at the brow, for brimmed and service hats. Peaks are a separate piece
 * joined on with +. Fit depends on padding: whatever hair is worn below must be padded by less
 * than the hat.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Headwear. All of it fits over cropped hair.</summary>
public static class Hats
{
    /// <summary>
    /// Padding of 0.022 clears cropped hair at 0.006, and the nape is above the jawline, so the
    /// shell follows the skull.
    /// </summary>
    public static Attire Beanie(Color color) => Hair.Shell(color, 0.022f, nape: 1.67f, temple: 1.695f, fringe: 1.72f);

    /// <param name="peak">Where the peak points; backwards is a statement.</param>
    public static Attire Cap(Color color, Facing peak = Facing.Front) =>
        Hair.Shell(color, 0.019f, nape: 1.695f, temple: 1.71f, fringe: 1.722f) + Peak(color, 0.2f * (int)peak);

    public static Attire Headband(Color color) =>
        figure =>
            figure.Head(head =>
            {
                // The hoop stands twice as far off the skull as cropped hair does; the mirrored
                // bar adds two loose ends behind.
                head.Padded(0.012f).Draw(color, Heights.Brow, 1.752f);
                figure.Mesh.Mirrored(() =>
                    figure.Mesh.Bar(new(0, 1.73f, -0.11f), new(0.035f, 1.63f, -0.145f), 0.028f, 0.006f, color)
                );
            });

    /// <summary>A flat-topped uniform cap with a band and a badge.</summary>
    public static Attire ServiceCap(Color color, Color band, Color badge) =>
        Peak(Palette.Ink, 0.175f)
        + (
            figure =>
                figure.Head(head =>
                {
                    // Each ring reuses the brow outline, so the crown does not narrow with the
                    // skull. Tilt lifts the front and lowers the back: 0.15 at z = 0.1 adds 0.015.
                    Vector3[] Ring(float y, float padding, float tilt) =>
                        Array.ConvertAll(head.Ring(Heights.Brow, padding), p => p.WithY(y + p.Z * tilt));
                    // Ring 0 in the colour callback is the strip between the first two rings,
                    // which is the band.
                    figure.Mesh.Loft(
                        [
                            Ring(Heights.Brow, 0.012f, 0),
                            Ring(1.755f, 0.012f, 0),
                            Ring(1.795f, 0.04f, 0.15f),
                            Ring(1.818f, 0.01f, 0.15f),
                        ],
                        (ring, _) => ring == 0 ? band : color
                    );
                    figure.Mesh.Box(new(0, 1.775f, 0.128f), new(0.032f, 0.038f, 0.016f), badge);
                })
        );

    public static Attire Brimmed(Color color, Color band, float brim = 0.065f) =>
        figure =>
            figure.Head(head =>
            {
                Vector3[] Ring(float y, float padding) =>
                    Array.ConvertAll(head.Ring(Heights.Brow, padding), p => p.WithY(y));
                // The first strip slopes from the wide brim up to the head, so the band is strip
                // 1, from 1.735 to 1.762.
                figure.Mesh.Loft(
                    [
                        Ring(1.722f, brim),
                        Ring(1.735f, 0.017f),
                        Ring(1.762f, 0.015f),
                        Ring(1.825f, 0),
                        Ring(1.835f, -0.025f),
                    ],
                    (ring, _) => ring == 1 ? band : color
                );
            });

    /// <summary>
    /// Reach is signed, since Cap multiplies 0.2 by the number of its Facing, and a negative reach
    /// points the peak backwards.
    /// </summary>
    private static Attire Peak(Color color, float reach) =>
        figure =>
            figure.Head(_ =>
            {
                Vector2[] plan = Outlines.Symmetric(
                    new(0.092f, reach * 0.25f),
                    new(0.078f, reach * 0.8f),
                    new(0.04f, reach)
                );
                // Abs makes the peak droop whichever way it points: at a reach of 0.2 the tip is
                // 0.026 lower.
                Vector3[] Droop(float y) => Array.ConvertAll(plan, p => p.AtHeight(y - MathF.Abs(p.Y) * 0.13f));
                figure.Mesh.Loft([Droop(1.728f), Droop(1.74f)], color);
            });
}
