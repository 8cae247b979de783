/*
 * Makes a skateboard as one mesh, with its wheels fixed to the deck, and caches it by paint.
 * MeshOf gives that mesh out on its own, and Build puts the same one under a BoardModel with the
 * rider's points. Hubs both places the drawn wheels and tells the model where they are, and
 * DeckHeight is the top of the deck's flat part, on which the feet are set.
 */
using System.Collections.Concurrent;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>A skateboard with a kicked nose and tail and a painted deck.</summary>
public static class Skateboard
{
    private const float WheelRadius = 0.04f;
    private const float DeckHeight = 0.125f;

    public static readonly IReadOnlyList<Color> Paints = [Coral, Cyan, Lime, Purple, Yellow];

    private static readonly Vector3[] Hubs =
    [
        new(-0.1f, WheelRadius, 0.27f),
        new(0.1f, WheelRadius, 0.27f),
        new(-0.1f, WheelRadius, -0.27f),
        new(0.1f, WheelRadius, -0.27f),
    ];

    private static readonly ConcurrentDictionary<Color, Mesh> Cache = [];

    /// <summary>The whole board, for carrying and for showing in the shop.</summary>
    public static Mesh MeshOf(Color paint) =>
        Cache.GetOrAdd(paint, _ => MeshBuilder.Build("Skateboard", mesh => Draw(mesh, paint)));

    public static BoardModel Build(SceneObject root, Color paint)
    {
        SceneObject deck = BoardModel.AddDeck(root, MeshOf(paint));
        return new BoardModel(
            deck.Transform,
            deck.AddPoint("Sit Point", Vector3.Up * DeckHeight),
            root.AddPoint("Handle Trigger", Vector3.Left * 0.45f),
            Hubs,
            WheelRadius,
            new Bounds(new(-0.13f, 0.08f, -0.46f), new(0.13f, 0.17f, 0.46f))
        )
        {
            LeftFoot = deck.AddPoint("Left foot", new Vector3(0, DeckHeight, 0.22f), yaw: 60),
            RightFoot = deck.AddPoint("Right foot", new Vector3(0, DeckHeight, -0.25f), yaw: 90),
        };
    }

    private static void Draw(MeshBuilder mesh, Color paint)
    {
        DrawDeck(mesh, paint);
        foreach (Vector3 hub in Hubs)
        {
            mesh.Cylinder(hub + Vector3.Left * 0.024f, hub + Vector3.Right * 0.024f, WheelRadius, Cream);
            // Each wheel brings its own half of the axle, and the two halves meet at the middle of
            // the board.
            mesh.Bar(hub, new Vector3(0, 0.06f, hub.Z), 0.02f, 0.02f, Steel);
            // Hubs come in left and right pairs, so testing for the right one draws the block once
            // per axle. Its open top ends inside the deck, at 0.11 against an underside of 0.103.
            if (hub.X > 0)
                mesh.Box(new(0, 0.08f, hub.Z), new(0.05f, 0.06f, 0.06f), Steel, Sides.Walls);
        }
    }

    private static void DrawDeck(MeshBuilder mesh, Color paint)
    {
        (float Z, float Rise, float Width)[] half =
        [
            (0.05f, 0, 0.25f),
            (0.1f, 0, 0.25f),
            (0.32f, 0, 0.25f),
            (0.42f, 0.035f, 0.21f),
            (0.47f, 0.055f, 0.1f),
        ];
        // The front half is mirrored to give ten rings from z -0.47 to 0.47. Loft needs them in
        // order along the board, so the mirrored copy is reversed; Enumerable.Reverse leaves the
        // array itself as it was for Concat.
        Vector3[][] rings =
        [
            .. Enumerable
                .Reverse(half)
                .Select(s => s with { Z = -s.Z })
                .Concat(half)
                .Select(s =>
                    Outlines.Chamfered(s.Width, 0.022f, 0.008f).Upright(new(0, DeckHeight - 0.011f + s.Rise, s.Z))
                ),
        ];
        // Ten rings make nine bands, and band 4 is the central one, so the distance from it
        // colours both ends alike. Bands 3 and 5 are white stripes, and 2 and 6 have a charcoal
        // top. The sides, edges 1 and 5, are matched first, which keeps the stripes from wrapping
        // over them.
        int middle = half.Length - 1;
        mesh.Loft(
            rings,
            (band, point) =>
                (point, Math.Abs(band - middle)) switch
                {
                    (1 or 5, _) => Sandstone,
                    (_, 1) => White,
                    (3, 2) => Charcoal,
                    _ => paint,
                }
        );
    }
}
