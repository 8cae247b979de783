/*
 * Builds the models that pickups show and keeps them in static fields, with the list of them last
 * because static fields are set from the top down. Each drawing method starts from a main body and
 * lays colours on it with pieces a few millimetres larger. That margin matters: faces in the same
 * plane would flicker, and smaller pieces would vanish inside the body.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Items;

/// <summary>What lies about to be picked up: about half a metre across, each about its middle.</summary>
public static class PickupModels
{
    public static readonly Mesh Money = MeshBuilder.Build("Money", DrawMoney);
    public static readonly Mesh Health = MeshBuilder.Build("Health", DrawHealth);
    public static readonly Mesh Armour = MeshBuilder.Build("Armour", DrawArmour);
    public static readonly Mesh Ammunition = MeshBuilder.Build("Ammunition", DrawAmmunition);
    public static readonly Mesh Coin = MeshBuilder.Build("Coin", DrawCoin);

    public static readonly IReadOnlyList<Mesh> All = [Money, Coin, Health, Armour, Ammunition];

    private static void DrawMoney(MeshBuilder mesh)
    {
        // Three bundles, each turned a little differently. They are 0.074 high and 0.08 apart, and
        // the yellow bands, 0.082 high, bridge the gap of 0.006.
        foreach ((float y, float yaw) in new[] { (-0.08f, -14f), (0, 10f), (0.08f, -4f) })
        {
            using (mesh.At(Vector3.Up * y, Vector3.Up * yaw))
            {
                mesh.BevelledBox(Vector3.Zero, new(0.46f, 0.074f, 0.22f), 0.008f, Green);
                mesh.Box(Vector3.Zero, new(0.4f, 0.077f, 0.16f), Mint, Sides.Top);
                mesh.Box(Vector3.Zero, new(0.464f, 0.02f, 0.224f), Mint, Sides.Walls);
                mesh.Box(Vector3.Zero, new(0.1f, 0.082f, 0.23f), Yellow);
                mesh.Mirrored(() =>
                    mesh.Face(Outlines.Ellipse(0.04f, 0.05f, 8).Level(new(0.125f, 0.04f, 0)), Vector3.Up, Green)
                );
            }
        }
    }

    private static void DrawCoin(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Back * 0.014f, Vector3.Forward * 0.014f, 0.11f, Yellow.Shaded(0.85f), 12);
        // One cylinder makes the raised middle of both faces, standing 0.006 out from the rim on
        // each.
        mesh.Cylinder(Vector3.Back * 0.02f, Vector3.Forward * 0.02f, 0.075f, Yellow, 6);
    }

    private static void DrawHealth(MeshBuilder mesh)
    {
        mesh.BevelledBox(Vector3.Zero, new(0.48f, 0.36f, 0.17f), 0.035f, Red);
        mesh.Box(Vector3.Zero, new(0.24f, 0.08f, 0.19f), White);
        mesh.Box(Vector3.Zero, new(0.08f, 0.24f, 0.19f), White);
        // This stripe shows only at the two ends, 0.0025 out from each. Its height of 0.29 is the
        // flat left between the bevels: 0.36 - 2 * 0.035.
        mesh.Box(Vector3.Zero, new(0.485f, 0.29f, 0.02f), White);
        mesh.Tube(
            [new(-0.09f, 0.17f, 0), new(-0.07f, 0.24f, 0), new(0.07f, 0.24f, 0), new(0.09f, 0.17f, 0)],
            0.017f,
            White,
            5
        );
    }

    private static void DrawArmour(MeshBuilder mesh)
    {
        Vector2[] vest = Outlines.Symmetric(
            new(0.19f, -0.25f),
            new(0.22f, 0.03f),
            new(0.16f, 0.1f),
            new(0.17f, 0.26f),
            new(0.09f, 0.28f),
            new(0.05f, 0.17f)
        );
        // Slab gives its outline a thickness across x, so the vest is turned a quarter about the
        // vertical to face along z.
        using (mesh.At(Vector3.Zero, Vector3.Up * 90))
            mesh.Slab(vest, 0.17f, Blue, 0.025f);
        mesh.Box(new(0, -0.15f, 0), new(0.42f, 0.06f, 0.18f), Navy);
        mesh.Mirrored(() => mesh.BevelledBox(new(0.085f, -0.15f, 0), new(0.12f, 0.12f, 0.23f), 0.015f, Navy));
        Vector2[] shield = Outlines.Symmetric(new(0, -0.06f), new(0.07f, 0.01f), new(0.07f, 0.1f), new(0, 0.12f));
        // The vest reaches 0.085 to front and back, so a shield lofted right through it to 0.095
        // shows on both sides.
        mesh.Loft([shield.Upright(Vector3.Back * 0.095f), shield.Upright(Vector3.Forward * 0.095f)], White);
    }

    private static void DrawAmmunition(MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0, -0.09f, 0), new(0.46f, 0.22f, 0.2f), 0.015f, Olive);
        mesh.Box(new(0, 0.01f, 0), new(0.48f, 0.035f, 0.22f), Olive.Shaded(0.75f));
        foreach (Vector3 side in (Vector3[])[Vector3.Back, Vector3.Forward])
            mesh.Write("AMMO", side * 0.103f + Vector3.Down * 0.1f, side, 0.085f, Yellow);
        Vector2[] round = [new(0.04f, 0.02f), new(0.04f, 0.13f), new(0.028f, 0.155f), new(0.024f, 0.2f), new(0, 0.25f)];
        // The rounds stand at x = -0.15, -0.05, 0.05 and 0.15. Their open feet at y = 0.02 are
        // hidden in the lid, whose top is at 0.0275.
        for (int i = 0; i < 4; i++)
        {
            using (mesh.At(Vector3.Right * (i * 0.1f - 0.15f)))
                mesh.Lathe(round, (band, _) => band < 2 ? Brass : Terracotta, 7);
        }
    }
}
