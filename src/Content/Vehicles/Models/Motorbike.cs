/*
 * Describes a motorbike by its measurements and draws it as frame, fork, wheel and far meshes,
 * which TwoWheelerModel assembles into moving parts. Build fetches the set for a paint from a
 * cache, or has Meshes make it. The frame and fork are drawn in the machine's own coordinates,
 * from the ground under its middle, but a wheel is drawn about its hub. The same drawing methods
 * also make one fixed mesh for the wreck. Many points in them are plain numbers that must be kept
 * in step with Shape by hand.
 */
using System.Collections.Concurrent;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>A roadster with a round headlamp, a humped tank and its engine on show.</summary>
public static class Motorbike
{
    public static readonly IReadOnlyList<Color> Paints = [Red, Yellow, Teal, Blue];

    public static readonly TwoWheelerShape Shape = new()
    {
        WheelRadius = 0.33f,
        FrontAxle = 0.76f,
        RearAxle = -0.7f,
        Headstock = new(0, 0.98f, 0.48f),
        Hips = new(0, 0.92f, -0.26f),
        RightGrip = new(0.32f, 1.08f, 0.34f),
        RightPedal = new(0.24f, 0.36f, -0.14f),
        ColliderBox = new Bounds(new(-0.24f, 0.3f, -0.98f), new(0.24f, 0.98f, 1.02f)),
    };

    private static readonly ConcurrentDictionary<Color, TwoWheelerMeshes> Cache = [];
    /// <summary>
    /// Built on the first use of Wreck and then kept, so a game without a burnt motorbike never
    /// pays for it. One wreck serves all paints.
    /// </summary>
    private static readonly Lazy<Mesh> Burnt = new(() => Wrecks.Burn(MeshBuilder.Build("Motorbike", DrawWhole)));

    /// <summary>The whole machine burnt out.</summary>
    public static Mesh Wreck => Burnt.Value;

    public static TwoWheelerModel Build(SceneObject root, Color paint) =>
        new(root, Shape, Cache.GetOrAdd(paint, Meshes));

    /// <summary>
    /// No crank mesh is passed and Shape has no crank, so TwoWheelerModel fixes the pedal points to
    /// the frame as foot pegs.
    /// </summary>
    private static TwoWheelerMeshes Meshes(Color paint) =>
        new(
            MeshBuilder.Build("Motorbike frame", mesh => DrawFrame(mesh, paint)),
            TwoWheelerMeshes.BuildFork("Motorbike fork", Shape, mesh => DrawFork(mesh, paint)),
            MeshBuilder.Build("Motorbike wheel", DrawWheel),
            TwoWheelerMeshes.BuildFar("Far motorbike", Shape, paint, width: 0.3f)
        );

    /// <summary>
    /// The fork needs no placing here, since DrawFork already works in the machine's coordinates;
    /// BuildFork is what moves it to the steering axis for the ridden model. The wheel has to be
    /// moved to each hub.
    /// </summary>
    private static void DrawWhole(MeshBuilder mesh)
    {
        DrawFrame(mesh, White);
        DrawFork(mesh, White);
        foreach (Vector3 hub in (Vector3[])[Shape.FrontHub, Shape.RearHub])
        {
            using (mesh.At(hub))
                DrawWheel(mesh);
        }
    }

    private static void DrawWheel(MeshBuilder mesh) => Wheels.DrawSpokedWheel(mesh, Shape.WheelRadius, 0.14f, 5, Brass);

    private static void DrawFrame(MeshBuilder mesh, Color paint)
    {
        DrawBodywork(mesh, paint);
        DrawEngine(mesh);
        mesh.Mirrored(() =>
        {
            mesh.Tube(
                [
                    new(0.03f, 0.88f, 0.5f),
                    new(0.1f, 0.42f, 0.36f),
                    new(0.12f, 0.24f, 0.24f),
                    new(0.12f, 0.24f, -0.2f),
                    new(0.11f, 0.72f, -0.32f),
                ],
                0.022f,
                Ink,
                4
            );
            // Runs beside the rear wheel to its hub; at x 0.11 it lies outside the wheel's
            // half-width of 0.07.
            mesh.Bar(new(0.11f, 0.36f, -0.2f), Shape.RearHub with { X = 0.11f }, 0.035f, 0.07f, Gunmetal);
            mesh.Cylinder(new(0.12f, 0.37f, -0.62f), new(0.12f, 0.74f, -0.48f), 0.03f, Yellow, 5);
            mesh.Bar(Shape.RightPedal with { X = 0.1f }, Shape.RightPedal with { X = 0.3f }, 0.04f, 0.03f, Rubber);
            mesh.Tube(
                [new(0.08f, 0.6f, 0.24f), new(0.15f, 0.52f, 0.36f), new(0.17f, 0.26f, 0.3f), new(0.18f, 0.24f, -0.3f)],
                0.026f,
                Chrome,
                5
            );
            // The silencer starts 0.02 ahead of the pipe's end and is wider than the pipe, which
            // hides the joint.
            mesh.Cone(new(0.18f, 0.24f, -0.28f), new(0.21f, 0.42f, -0.9f), 0.035f, 0.062f, Chrome, 6);
        });
    }

    private static void DrawBodywork(MeshBuilder mesh, Color paint)
    {
        // The chamfered outline has eight edges, and number 3 is the flat top. Striped ignores the
        // band, so the white line runs the full length of both the tank and the tail.
        const int topFacet = 3;
        // The chamfer is 0.32 of the shorter side, so two of them take up 0.64 of it and a flat
        // edge remains at any size.
        static Vector3[] Ring(float z, float y, float width, float height) =>
            Outlines.Chamfered(width, height, MathF.Min(width, height) * 0.32f).Upright(new(0, y, z));
        Color? Striped(int _, int point) => point == topFacet ? White : paint;

        mesh.Loft(
            [
                Ring(-0.1f, 0.79f, 0.2f, 0.12f),
                Ring(0.06f, 0.84f, 0.32f, 0.26f),
                Ring(0.3f, 0.87f, 0.36f, 0.27f),
                Ring(0.45f, 0.87f, 0.18f, 0.15f),
            ],
            Striped
        );
        // The seat runs 0.04 into the tank and 0.01 into the tail, so no gap shows between the
        // three lofts.
        mesh.Loft(
            [Ring(-0.56f, 0.81f, 0.29f, 0.12f), Ring(-0.3f, 0.78f, 0.3f, 0.11f), Ring(-0.06f, 0.8f, 0.22f, 0.1f)],
            Leather
        );
        mesh.Loft(
            [Ring(-0.98f, 0.86f, 0.13f, 0.07f), Ring(-0.68f, 0.85f, 0.27f, 0.19f), Ring(-0.55f, 0.83f, 0.29f, 0.2f)],
            Striped
        );
        mesh.Slab([new(-0.5f, 0.75f), new(-0.06f, 0.75f), new(-0.12f, 0.54f), new(-0.3f, 0.54f)], 0.27f, paint, 0.02f);
        mesh.Box(new(0, 0.86f, -0.99f), new(0.12f, 0.05f, 0.04f), LampRed);
        mesh.Bar(new(0, 0.82f, -0.94f), new(0, 0.68f, -1.04f), 0.16f, 0.01f, Cream);
    }

    private static void DrawEngine(MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0, 0.38f, 0.04f), new(0.27f, 0.24f, 0.48f), 0.05f, Gunmetal);
        mesh.Cylinder(new(-0.16f, 0.38f, 0), new(0.16f, 0.38f, 0), 0.09f, Chrome);
        using (mesh.At(new Vector3(0, 0.5f, 0.11f), new Vector3(14, 0, 0)))
        {
            // Just the walls are drawn, so both ends must stay hidden: the lower one is inside the
            // crankcase, and the upper one reaches a height of about 0.72, level with the
            // underside of the tank.
            mesh.Box(Vector3.Up * 0.1f, new(0.22f, 0.26f, 0.18f), Ink, Sides.Walls);
            // Fins 0.024 thick at steps of 0.05 leave gaps of 0.026 in which the dark block shows.
            for (int fin = 0; fin < 4; fin++)
                mesh.Box(Vector3.Up * (0.03f + fin * 0.05f), new(0.29f, 0.024f, 0.25f), Steel, Sides.Standing);
        }
    }

    private static void DrawFork(MeshBuilder mesh, Color paint)
    {
        mesh.Mirrored(() =>
        {
            (Vector3 foot, Vector3 top) = (Shape.FrontHub with { X = 0.1f }, Shape.Headstock with { X = 0.1f });
            mesh.Cylinder(foot, top, 0.022f, Chrome, 5);
            // A thicker sleeve over the lower 45 percent of the same line makes the fork's slider.
            mesh.Cylinder(foot, foot.LerpTo(top, 0.45f), 0.034f, Charcoal, 5);
            mesh.Tube([Shape.Headstock, new(0.12f, 1.05f, 0.44f), Shape.RightGrip], 0.016f, Chrome, 4);
            mesh.Cylinder(
                Shape.RightGrip + new Vector3(-0.06f, -0.01f, 0.03f),
                Shape.RightGrip + new Vector3(0.06f, 0.01f, -0.03f),
                0.024f,
                Rubber,
                5
            );
            mesh.Bar(new(0.2f, 1.06f, 0.41f), new(0.28f, 1.2f, 0.43f), 0.012f, 0.012f, Ink);
            mesh.Box(new(0.3f, 1.22f, 0.43f), new(0.11f, 0.065f, 0.02f), Ink);
        });
        mesh.Box(Shape.Headstock, new(0.26f, 0.035f, 0.09f), Ink);
        mesh.Cone(new(0, 0.9f, 0.52f), new(0, 0.9f, 0.66f), 0.07f, 0.115f, paint);
        // The lens begins where the lamp's shell ends, but with a radius of 0.1 against 0.115,
        // which leaves a painted rim.
        mesh.Cone(new(0, 0.9f, 0.66f), new(0, 0.9f, 0.685f), 0.1f, 0.06f, LampWarm);
        // The mudguard is outlined about the front hub, along its outer edge and back along the
        // inner one. The inner edge passes 0.335 from the hub at its nearest, just clear of the
        // wheel's 0.33, so a larger wheel would cut through it. Being part of the fork, it steers
        // with the wheel.
        using (mesh.At(Shape.FrontHub))
            mesh.Slab(
                [
                    new(0.24f, 0.29f),
                    new(0.05f, 0.395f),
                    new(-0.18f, 0.36f),
                    new(-0.35f, 0.17f),
                    new(-0.17f, 0.31f),
                    new(0.05f, 0.35f),
                ],
                0.16f,
                paint
            );
    }
}
