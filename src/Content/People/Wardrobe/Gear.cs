/*
 * Attaches solid boxes and printed straps to the trunk, measuring from its hull so that they fit
 * wide and narrow builds alike. Bags keep their box in the far mesh, made plain by Case, but lose
 * their straps there; the holster and the chain are dropped altogether.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Bags, jewellery and what hangs from a belt.</summary>
public static class Gear
{
    public static Attire Backpack(Color color) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // The centre is 0.055 off the back while half the depth is 0.07, so the pack sinks
                // in by 0.015 and leaves no gap.
                Vector3 centre = trunk.On(Facing.Back, 0, 1.28f, 0.055f);
                Case(figure, centre, new(0.25f, 0.32f, 0.14f), color);
                if (!figure.IsFar)
                    figure.Mesh.Mirrored(() =>
                        trunk
                            .Padded(0.012f)
                            .Print(Facing.Front, color, Patches.Stroke(new(0.135f, 1.22f), new(0.1f, 1.5f), 0.035f))
                    );
            });

    public static Attire Satchel(Color color) =>
        figure =>
            figure.Trunk(trunk =>
            {
                // The offset of 0.035 is half the bag's thickness, which sets its inner face at
                // the trunk's half-width.
                Case(figure, new(-trunk.At(0.97f).HalfWidth - 0.035f, 0.99f, -0.04f), new(0.07f, 0.17f, 0.22f), color);
                if (figure.IsFar)
                    return;
                Vector2[] strap = Patches.Stroke(new(-0.17f, 1.04f), new(0.12f, 1.5f), 0.028f);
                trunk.Print(Facing.Front, color, strap, layer: 2);
                trunk.Print(Facing.Back, color, strap, layer: 2);
            });

    public static Attire Holster(Color color) =>
        figure =>
        {
            // Half the box is 0.02 wide but its centre is only 0.015 out, so it overlaps the hip
            // by 0.005.
            if (!figure.IsFar)
                figure.Trunk(trunk =>
                    figure.Mesh.Box(new(trunk.At(0.95f).HalfWidth + 0.015f, 0.94f, 0), new(0.04f, 0.16f, 0.075f), color)
                );
        };

    /// <summary>
    /// One stroke from 1.35 at the middle up to 1.5, mirrored, makes a V; layer 3 keeps it in front
    /// of lower prints.
    /// </summary>
    public static Attire Chain(Color color) =>
        figure =>
        {
            if (!figure.IsFar)
                figure.Trunk(trunk =>
                    figure.Mesh.Mirrored(() =>
                        trunk
                            .Padded(0.012f)
                            .Print(
                                Facing.Front,
                                color,
                                Patches.Stroke(new(0, 1.35f), new(0.07f, 1.5f), 0.014f),
                                layer: 3
                            )
                    )
                );
        };

    /// <summary>
    /// The bevel is a quarter of the thinner horizontal side: the satchel, 0.07 thick, gets 0.0175.
    /// </summary>
    internal static void Case(Figure figure, Vector3 centre, Vector3 size, Color color)
    {
        if (figure.IsFar)
            figure.Mesh.Box(centre, size, color);
        else
            figure.Mesh.BevelledBox(centre, size, MathF.Min(size.X, size.Z) / 4, color);
    }
}
