/*
 * Builds a two-wheeled standing platform as a deck with a separate wheel part, and hands its
 * transforms, rider points and sizes to a BoardModel. The deck mesh is made once for each paint
 * and cached, while one wheel mesh serves all paints. The constants for hub, foot and grip feed
 * both the drawing and the rider's points, so hands and feet stay on the drawn parts when a
 * measurement changes.
 */
using System.Collections.Concurrent;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>A self-balancing platform between two wheels, with a post to hold.</summary>
public static class Gyroboard
{
    private const float WheelRadius = 0.22f;
    private const float DeckHeight = 0.24f;

    public static readonly IReadOnlyList<Color> Paints = [White, Purple, Orange];

    private static readonly Vector3 Hub = new(0.36f, WheelRadius, 0);
    private static readonly Vector3 Foot = new(0.13f, DeckHeight, 0);
    private static readonly Vector3 Grip = new(0.22f, 1.3f, 0.33f);
    /// <summary>
    /// DrawWheels reads Hub, and static fields are set in the order they are written, so this has
    /// to stay below Hub.
    /// </summary>
    private static readonly Mesh Axle = MeshBuilder.Build("Gyroboard wheels", DrawWheels);
    private static readonly ConcurrentDictionary<Color, Mesh> Decks = [];

    public static BoardModel Build(SceneObject root, Color paint)
    {
        SceneObject deck = BoardModel.AddDeck(
            root,
            Decks.GetOrAdd(paint, _ => MeshBuilder.Build("Gyroboard", mesh => DrawDeck(mesh, paint)))
        );
        return new BoardModel(
            deck.Transform,
            deck.AddPoint("Sit Point", Vector3.Up * DeckHeight),
            root.AddPoint("Handle Trigger", Vector3.Back * 0.6f),
            [Hub with { X = -Hub.X }, Hub],
            WheelRadius,
            new Bounds(new(-0.43f, 0.14f, -0.26f), new(0.43f, 0.5f, 0.3f))
        )
        {
            LeftFoot = deck.AddPoint("Left foot", Foot with { X = -Foot.X }),
            RightFoot = deck.AddPoint("Right foot", Foot),
            LeftGrip = deck.AddPoint("Left grip", Grip with { X = -Grip.X }),
            RightGrip = deck.AddPoint("Right grip", Grip),
            Axle = deck.AddPart("Wheels", Axle, Materials.Matte, Vector3.Up * WheelRadius).Transform,
        };
    }

    private static void DrawWheels(MeshBuilder mesh) =>
        mesh.Mirrored(() =>
        {
            // The hub's height is left out so that the mesh is centred on its axle and can spin
            // about x; Build lifts the part by the wheel's radius instead.
            using (mesh.At(Vector3.Right * Hub.X))
                Wheels.DrawCarWheel(mesh, WheelRadius, 0.13f, Cyan);
        });

    private static void DrawDeck(MeshBuilder mesh, Color paint)
    {
        Vector3 head = Grip with { X = 0 };
        mesh.BevelledBox(new(0, DeckHeight - 0.06f, 0), new(0.58f, 0.12f, 0.48f), 0.035f, paint);
        mesh.Tube([new(0, 0.18f, 0.2f), new(0, 0.3f, 0.29f), new(0, 0.7f, 0.34f), head], 0.028f, Gunmetal);
        mesh.Bar(new(0, 0.3f, 0.3f), new(0, 0.74f, 0.345f), 0.1f, 0.08f, paint);
        mesh.BevelledBox(head, new(0.15f, 0.09f, 0.09f), 0.02f, paint);
        mesh.Box(head + Vector3.Forward * 0.045f, new(0.09f, 0.035f, 0.01f), Cyan);
        mesh.Cylinder(Grip with { X = -Grip.X }, Grip, 0.016f, Chrome, 5);
        mesh.Mirrored(() =>
        {
            mesh.Cylinder(Grip + Vector3.Left * 0.06f, Grip + Vector3.Right * 0.06f, 0.024f, Rubber, 6);
            // The pad is centred on the deck's top surface, so half its thickness, 0.006, shows.
            mesh.Box(Foot, new(0.2f, 0.012f, 0.36f), Charcoal, Sides.Standing);
            mesh.Box(new(0.16f, DeckHeight - 0.06f, 0.24f), new(0.14f, 0.03f, 0.012f), Cyan);
            mesh.Box(new(0.16f, DeckHeight - 0.06f, -0.24f), new(0.14f, 0.03f, 0.012f), LampRed);
            // Points are relative to the hub and lie 0.24 to 0.29 from it, outside the wheel's
            // 0.22. The guard stops 0.04 above the hub, and the shift inwards below leaves the
            // wheel's outer face showing.
            Vector2[] guard = Outlines.Symmetric(new(0.24f, 0.04f), new(0.21f, 0.18f), new(0.09f, 0.275f));
            using (mesh.At(Hub + Vector3.Left * 0.025f))
                mesh.Slab(guard, 0.13f, paint, 0.02f);
        });
    }
}
