/*
 * Draws wheels by turning a profile about the upright axis and laying the result on its side, so
 * that a point's first number is its distance from the axle and its second its place along x. The
 * paint is chosen by band, counted from 0, with one band between each two neighbouring points of
 * the profile. Each turn of the mesh's frame is held in a using, so a caller finds the frame as it
 * left it.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>Wheels, drawn about the origin with their axle along x.</summary>
public static class Wheels
{
    private static readonly Vector3 AxleAlongX = new(0, 0, -90);

    /// <summary>A car's wheel with its rim showing to the right.</summary>
    public static void DrawCarWheel(MeshBuilder mesh, float radius, float width, Color rim)
    {
        const int sides = 15;
        float face = width / 2;
        Vector2[] profile =
        [
            new(radius, -face),
            new(radius, face - 0.04f),
            new(radius * 0.88f, face),
            new(radius * 0.66f, face),
            new(radius * 0.56f, face - 0.025f),
            new(radius * 0.2f, face),
        ];
        // Bands 0 to 2 make the tyre, 3 the rim's lip and 4 its dish. In the dish sides 1, 4, 7,
        // 10 and 13 are dark, five even gaps; a number of sides that 3 does not divide would spoil
        // the pattern where the ends meet.
        Color Paint(int band, int side) =>
            band switch
            {
                < 3 => Palette.Rubber,
                4 when side % 3 == 1 => Palette.Ink,
                _ => rim,
            };
        using (mesh.At(Vector3.Zero, AxleAlongX))
            mesh.Lathe(profile, (band, side) => Paint(band, side), sides);
    }

    /// <summary>A wheel that is open between its spokes, for a motorbike or a bicycle.</summary>
    public static void DrawSpokedWheel(MeshBuilder mesh, float radius, float tyre, int spokes, Color rim)
    {
        float half = tyre / 2;
        float bead = radius - tyre * 0.8f;
        float inner = bead - 0.03f;
        // More spokes come out thinner: 10 of them with a tyre of 0.1 give 0.2 / 10 * 0.9 = 0.018.
        float spoke = 0.2f / spokes * (0.5f + tyre * 4);
        Vector2[] profile =
        [
            new(inner, 0),
            new(bead, -half),
            new(radius, -half * 0.6f),
            new(radius, half * 0.6f),
            new(bead, half),
            new(inner, 0),
        ];
        using (mesh.At(Vector3.Zero, AxleAlongX))
            mesh.Lathe(profile, (band, _) => band is 0 or 4 ? rim : Palette.Rubber, 16);
        mesh.Cylinder(Vector3.Left * 0.05f, Vector3.Right * 0.05f, 0.02f + tyre * 0.4f, Palette.Steel);
        for (int i = 0; i < spokes; i++)
        {
            // The box reaches from the axle to bead, 0.03 beyond the rim's inner edge, so that no
            // gap shows between spoke and rim.
            using (mesh.At(Vector3.Zero, Vector3.Right * (360f * i / spokes)))
                mesh.Box(Vector3.Up * (bead / 2), new(spoke * 0.6f, bead, spoke), rim, Sides.Walls);
        }
    }
}
