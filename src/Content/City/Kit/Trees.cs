/*
 * Builds the shared tree and shrub models once, when the class is first used, for Site.Plant to
 * pick from and place as copies. Each tree pairs a detailed mesh with a much coarser one of about
 * the same outline for the distance, while shrubs have the detailed mesh only. The builders draw
 * no random numbers, so variety comes from the colours and sizes passed in here and from the turn
 * and scale that Plant adds.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The kinds of tree, each in a few variants.</summary>
internal static class Trees
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Greens must stay above the lists that read
    /// it, and Mixed below Broadleaf, Blossom and Pine; out of order they would read null and the
    /// type would fail to load.
    /// </summary>
    private static readonly Color[] Greens =
    [
        Palette.Leaf,
        Palette.Leaf.LerpTo(Palette.Lime, 0.5f),
        Palette.Leaf.LerpTo(Palette.LeafDark, 0.5f),
    ];

    public static IReadOnlyList<Model> Broadleaf { get; } = [.. Greens.Select(green => Leafy(green))];

    /// <summary>Pruned high, so that the camera behind a car passes under the crown.</summary>
    public static IReadOnlyList<Model> Kerbside { get; } = [.. Greens.Select(green => Leafy(green, lift: 2.2f))];

    public static IReadOnlyList<Model> Blossom { get; } = [Leafy(Palette.Pink.LerpTo(Palette.White, 0.3f))];

    public static IReadOnlyList<Model> Pine { get; } = [Conifer(Palette.LeafDark), Conifer(Palette.Forest)];

    public static IReadOnlyList<Model> Palm { get; } = [PalmTree(7.5f, 1.1f), PalmTree(6f, 0.5f)];

    /// <summary>
    /// Repeating a list weights the pick without building more models: of ten entries six are
    /// broadleaf, one blossom, two pine and one orange.
    /// </summary>
    public static IReadOnlyList<Model> Mixed { get; } =
    [.. Broadleaf, .. Broadleaf, .. Blossom, .. Pine, Leafy(Palette.Orange.LerpTo(Palette.Yellow, 0.4f))];

    public static IReadOnlyList<Model> Shrubs { get; } =
    [Shrub(Palette.White), Shrub(Palette.Pink), Shrub(Palette.Yellow)];

    /// <summary>
    /// Lift raises trunk and crown together. The lowest clump reaches down to about 4.2 - 1.5 =
    /// 2.7, or 4.9 with the kerbside lift of 2.2, before Plant scales the tree.
    /// </summary>
    private static Model Leafy(Color leaves, float lift = 0f) =>
        new(
            MeshBuilder.Build(
                "Tree",
                mesh =>
                {
                    Trunk(mesh, 0.24f, 4f + lift, 5);
                    // Marks where the leaves begin, so that ShadeFoot darkens the underside of the
                    // crown and leaves the bark alone.
                    var first = mesh.VertexCount;
                    Clump(mesh, new(0f, 5.5f + lift, 0f), 2.1f, leaves);
                    Clump(mesh, new(1.3f, 4.3f + lift, 0.5f), 1.5f, leaves.Shaded(1.08f));
                    Clump(mesh, new(-1.1f, 4.4f + lift, 0.9f), 1.4f, leaves);
                    Clump(mesh, new(-0.3f, 4.2f + lift, -1.3f), 1.5f, leaves.Shaded(0.94f));
                    mesh.ShadeFoot(3f + lift, 6.5f + lift, 0.75f, first);
                }
            ),
            MeshBuilder.Build(
                "Far tree",
                mesh =>
                {
                    Trunk(mesh, 0.3f, 3.6f + lift, 3);
                    // Spans heights 3 to 7.4 and 2.8 to each side, close to the clumps' 2.7 to
                    // 7.6, so the crown hardly changes size when the meshes swap.
                    mesh.Ellipsoid(new(0f, 5.2f + lift, 0f), new(2.8f, 2.2f, 2.8f), leaves, 5, Surface.Flat);
                    mesh.ShadeFoot(3f + lift, 6.5f + lift, 0.75f);
                }
            )
        );

    /// <summary>A rough ball of leaves, tilted so that no two line up.</summary>
    private static void Clump(MeshBuilder mesh, Vector3 centre, float radius, Color leaves)
    {
        // The tilt comes from the centre alone, so moving a clump also turns it: a centre of (1.3,
        // 4.3, 0.5) gives angles of 77, 215 and 52.5 degrees.
        using var scope = mesh.At(centre, new Vector3(25f + 40f * centre.X, 50f * centre.Y, 30f + 45f * centre.Z));
        mesh.Sphere(Vector3.Zero, radius, leaves, 6, Surface.Flat);
    }

    private static Model Conifer(Color needles)
    {
        Mesh Build(Vector2[] profile, int sides) =>
            MeshBuilder.Build(
                "Pine",
                mesh =>
                {
                    // The trunk has two sides fewer than the needles, so the 5 of the far mesh is
                    // the least that still leaves a trunk of three. Its top at 2.4 is hidden above
                    // the skirt's lower edge at 2.2.
                    Trunk(mesh, 0.26f, 2.4f, sides - 2);
                    mesh.Lathe(profile, needles, sides, Surface.Flat);
                    mesh.ShadeFoot(1f, 8f, 0.75f);
                }
            );

        return new Model(
            Build(
                [new(2.3f, 2.2f), new(0.9f, 4.4f), new(1.8f, 4.3f), new(0.6f, 6.4f), new(1.2f, 6.3f), new(0f, 9f)],
                7
            ),
            Build([new(2.3f, 2.2f), new(0f, 9f)], 5)
        );
    }

    private static Model PalmTree(float height, float lean)
    {
        var crown = new Vector3(lean, height, 0f);
        var bark = Palette.Khaki.LerpTo(Palette.Bark, 0.4f);
        return new Model(
            MeshBuilder.Build(
                "Palm",
                mesh =>
                {
                    // Most of the lean comes near the top: for height 7.5 and lean 1.1 the trunk
                    // passes x = 0.11 at height 3 and 0.55 at 5.6.
                    mesh.Tube(
                        [
                            Vector3.Zero,
                            new(lean * 0.1f, height * 0.4f, 0f),
                            new(lean * 0.5f, height * 0.75f, 0f),
                            crown,
                        ],
                        0.19f,
                        bark,
                        5
                    );
                    for (var i = 0; i < 9; i++)
                    {
                        // Nine fronds 40 degrees apart close the circle; odd ones are tilted by 28
                        // degrees and coloured lighter, which gives the crown two layers.
                        using var scope = mesh.At(crown, new Vector3(i % 2 * -28f, i * 40f, 0f));
                        Frond(mesh, i % 2 == 0 ? Palette.Leaf : Palette.Leaf.LerpTo(Palette.Lime, 0.5f));
                    }
                }
            ),
            MeshBuilder.Build(
                "Far palm",
                mesh =>
                {
                    mesh.Cone(Vector3.Zero, crown, 0.3f, 0f, bark, 3);
                    for (var i = 0; i < 5; i++)
                    {
                        using var scope = mesh.At(crown, new Vector3(0f, i * 72f, 0f));
                        Blade(mesh, [new(-0.7f, 0.5f, 0f), new(0.7f, 0f, 0.6f), new(0f, -0.8f, 3.3f)], Palette.Leaf);
                    }
                }
            )
        );
    }

    private static void Frond(MeshBuilder mesh, Color green) =>
        mesh.Mirrored(() =>
        {
            // Ridge and tip have x = 0, on the mirror plane, so the two halves meet without a gap.
            var (ridge, edge) = (new Vector3(0f, 0.5f, 1.7f), new Vector3(0.6f, 0.1f, 1.6f));
            Blade(mesh, [Vector3.Zero, ridge, edge], green);
            Blade(mesh, [ridge, new(0f, -0.8f, 3.3f), edge], green);
        });

    /// <summary>
    /// Draws the same corners facing up and down, since a leaf has no thickness and is seen from
    /// both sides.
    /// </summary>
    private static void Blade(MeshBuilder mesh, Vector3[] corners, Color green)
    {
        mesh.Face(corners, Vector3.Up, green);
        mesh.Face(corners, Vector3.Down, green);
    }

    private static Model Shrub(Color bloom) =>
        new(
            MeshBuilder.Build(
                "Shrub",
                mesh =>
                {
                    Clump(mesh, new(0f, 0.2f, 0f), 0.72f, Palette.Leaf);
                    foreach (var spot in Outlines.Ellipse(0.38f, 0.38f, 5).Level(new Vector3(0f, 0.7f, 0f)))
                    {
                        // Scaling the spot from the origin leans each flower outwards: its base,
                        // 0.38 out and 0.7 up, lies within the leaves, and its tip at 0.46 and
                        // 0.84 pokes through.
                        mesh.Cone(spot, spot * 1.2f, 0.17f, 0f, bloom, 3);
                    }
                }
            )
        );

    /// <summary>
    /// Left open at both ends, so the top must end inside the leaves.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, float radius, float height, int sides) =>
        mesh.Loft(
            [
                Outlines.Ellipse(radius, radius, sides).Level(Vector3.Zero),
                Outlines.Ellipse(radius * 0.6f, radius * 0.6f, sides).Level(Vector3.Up * height),
            ],
            Palette.Bark,
            Surface.Turned,
            capped: false
        );
}
