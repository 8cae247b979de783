/*
 * Makes markings as attire that draws only once it is given a figure: hoops as bands of their own
 * mesh, chest patches through OnChest.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Markings on a close-fitting top.</summary>
public static class Prints
{
    /// <summary>
    /// The padding of 0.006 holds the band outside an unpadded top.
    /// </summary>
    public static Attire Hoop(Color color, float from, float to) =>
        figure =>
            figure.Trunk(trunk =>
                figure.Mesh.Loft(
                    [trunk.Ring(from, 0.006f), trunk.Ring(to, 0.006f)],
                    color,
                    Surface.Smooth,
                    capped: false
                )
            );

    public static Attire Emblem(Color color) => OnChest(_ => color, Patches.Diamond(0, 1.31f, 0.15f, 0.16f));

    /// <summary>
    /// No hole is cut: the patch takes the figure's own skin colour.
    /// </summary>
    public static Attire Neckline(float depth) =>
        OnChest(figure => figure.Skin, Patches.Taper(depth, 0.03f, 1.515f, 0.11f));

    private static Attire OnChest(Func<Figure, Color> color, Vector2[] patch) =>
        figure =>
        {
            // A far figure loses these patches but keeps its hoops.
            if (!figure.IsFar)
                figure.Trunk(trunk => trunk.Print(Facing.Front, color(figure), patch));
        };
}
