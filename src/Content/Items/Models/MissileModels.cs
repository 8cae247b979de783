/*
 * Builds the models of thrown and fired things and keeps them in static fields for others to
 * share. Each field hands a drawing method to MeshBuilder.Build, which has it add its lathed,
 * slabbed and turned pieces. Both rockets end at z = -0.28 and share DrawFins, so one
 * RocketExhaust fits either. In Slab outlines the first number runs along z, the second up.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Items;

/// <summary>What is thrown or fired, each about its middle. Those that fly nose first point along z.</summary>
public static class MissileModels
{
    public static readonly Mesh Grenade = MeshBuilder.Build("Grenade", DrawGrenade);
    public static readonly Mesh Molotov = MeshBuilder.Build("Molotov", DrawMolotov);
    public static readonly Mesh Rocket = MeshBuilder.Build("Rocket", DrawRocket);
    public static readonly Mesh StickyRocket = MeshBuilder.Build("Sticky rocket", DrawStickyRocket);

    /// <summary>A spent cartridge case, larger than life so that it is seen to fly.</summary>
    public static readonly Mesh Shell = MeshBuilder.Build(
        "Shell",
        mesh => mesh.Cone(Vector3.Back * 0.025f, Vector3.Forward * 0.025f, 0.011f, 0.009f, Brass, 5)
    );

    /// <summary>
    /// Static fields are set from the top down, so this list must stay below the meshes or it would
    /// hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> All = [Grenade, Molotov, Rocket, StickyRocket, Shell];

    /// <summary>Where the molotov's rag burns.</summary>
    public static Vector3 MolotovWick => new(0, 0.19f, 0);

    /// <summary>Where the flame leaves either rocket.</summary>
    public static Vector3 RocketExhaust => new(0, 0, -0.28f);

    private static void DrawGrenade(MeshBuilder mesh)
    {
        Vector2[] body =
        [
            new(0.022f, -0.06f),
            new(0.043f, -0.035f),
            new(0.049f, -0.005f),
            new(0.044f, 0.025f),
            new(0.036f, 0.038f),
            new(0.02f, 0.052f),
        ];
        // Six points make five bands, counted from 0 at the foot, so band 3 is the yellow ring
        // from y = 0.025 to 0.038. Elsewhere the shades alternate by band plus side; an odd number
        // of sides would bring two alike together where the round closes.
        mesh.Lathe(
            body,
            (band, side) => band == 3 ? Yellow : Olive.Shaded((band + side) % 2 == 0 ? 1.1f : 0.85f),
            8,
            Surface.Flat
        );
        mesh.Cylinder(Vector3.Up * 0.05f, Vector3.Up * 0.078f, 0.014f, Steel, 6);
        mesh.Slab(
            [
                new(0.018f, 0.084f),
                new(-0.024f, 0.084f),
                new(-0.056f, 0.03f),
                new(-0.058f, -0.025f),
                new(-0.049f, 0.028f),
                new(-0.02f, 0.074f),
                new(0.018f, 0.074f),
            ],
            0.018f,
            Chrome
        );
        // The profile ends on its first point, which closes it into a ring, and the quarter turn
        // lays its axis along x.
        using (mesh.At(new Vector3(0.014f, 0.062f, 0.028f), Vector3.Forward * 90))
            mesh.Lathe([new(0.018f, 0), new(0.013f, 0.003f), new(0.013f, -0.003f), new(0.018f, 0)], Brass, 8);
    }

    private static void DrawMolotov(MeshBuilder mesh)
    {
        Vector2[] bottle =
        [
            new(0.034f, -0.11f),
            new(0.042f, -0.1f),
            new(0.042f, -0.07f),
            new(0.042f, -0.04f),
            new(0.042f, -0.025f),
            new(0.042f, 0),
            new(0.042f, 0.03f),
            new(0.016f, 0.075f),
            new(0.016f, 0.14f),
        ];
        // The points of equal radius 0.042 part the colours: bands 2 to 4 form a label from y =
        // -0.07 to 0, with red in its middle.
        mesh.Lathe(
            bottle,
            (band, _) =>
                band switch
                {
                    2 or 4 => Cream,
                    3 => Red,
                    _ => Green,
                },
            8
        );
        // The rag starts inside the neck, which ends at 0.14, and reaches up to the wick, so the
        // two move together.
        mesh.Cone(Vector3.Up * 0.13f, MolotovWick, 0.012f, 0.024f, Cream, 5, Surface.Flat);
        mesh.Slab(
            [new(0, 0.18f), new(-0.04f, 0.16f), new(-0.058f, 0.08f), new(-0.034f, 0.095f), new(-0.02f, 0.145f)],
            0.026f,
            Sandstone
        );
    }

    private static void DrawRocket(MeshBuilder mesh)
    {
        mesh.Turned(
            0,
            [
                new(0.03f, -0.28f),
                new(0.022f, -0.22f),
                new(0.024f, -0.02f),
                new(0.068f, 0.08f),
                new(0.068f, 0.12f),
                new(0.02f, 0.25f),
                new(0.012f, 0.3f),
            ],
            Ink,
            Gunmetal,
            Olive,
            Yellow,
            Olive,
            Red
        );
        DrawFins(mesh, Gunmetal);
    }

    private static void DrawStickyRocket(MeshBuilder mesh)
    {
        // Nine points make eight bands for seven colours, so Turned repeats the last and bands 6
        // and 7 are both lime. The last point steps back from z = 0.26 to 0.24, which dishes the
        // nose.
        mesh.Turned(
            0,
            [
                new(0.045f, -0.28f),
                new(0.03f, -0.23f),
                new(0.055f, -0.16f),
                new(0.06f, -0.05f),
                new(0.06f, 0.03f),
                new(0.055f, 0.11f),
                new(0.022f, 0.2f),
                new(0.07f, 0.26f),
                new(0.02f, 0.24f),
            ],
            Ink,
            Red,
            Red,
            White,
            Red,
            White,
            Lime
        );
        DrawFins(mesh, Yellow);
    }

    private static void DrawFins(MeshBuilder mesh, Color color)
    {
        // The fins stand a quarter turn apart. Their roots, 0.02 from the axis, are sunk in both
        // bodies, whose radius there is at least 0.022.
        for (int fin = 0; fin < 4; fin++)
        {
            using (mesh.At(Vector3.Zero, Vector3.Forward * (90 * fin)))
                mesh.Slab([new(-0.08f, 0.02f), new(-0.2f, 0.1f), new(-0.28f, 0.1f), new(-0.22f, 0.02f)], 0.008f, color);
        }
    }
}
