/*
 * Builds bicycle models from one fixed set of measurements and a paint colour. Build looks the
 * paint up in Cache and, on a miss, has Meshes draw the frame, fork, wheel, distant version and
 * cranks; later bicycles in that paint share the result. The drawing methods take their main
 * joints from Shape, so the tubes, grips and pedals stay in line with the points handed to
 * TwoWheelerModel.
 */
using System.Collections.Concurrent;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>A town bicycle with a diamond frame and a swept-back bar.</summary>
public static class Bicycle
{
    public static readonly IReadOnlyList<Color> Paints = [Teal, Orange, Pink, Lime];

    /// <summary>
    /// Must stay above Shape: static fields are initialised in textual order, so Shape would
    /// otherwise read a zero vector here.
    /// </summary>
    private static readonly Vector3 Crank = new(0, 0.29f, -0.08f);

    public static readonly TwoWheelerShape Shape = new()
    {
        WheelRadius = 0.34f,
        FrontAxle = 0.57f,
        RearAxle = -0.53f,
        Headstock = new(0, 0.94f, 0.37f),
        Hips = new(0, 0.99f, -0.26f),
        RightGrip = new(0.27f, 1.1f, 0.27f),
        Crank = Crank,
        RightPedal = Crank + new Vector3(0.14f, 0, 0.15f),
        ColliderBox = new Bounds(new(-0.16f, 0.3f, -0.84f), new(0.16f, 1f, 0.88f)),
    };

    private static readonly ConcurrentDictionary<Color, TwoWheelerMeshes> Cache = [];

    /// <summary>
    /// GetOrAdd may run Meshes twice if two threads ask for a new paint at once, but one result is
    /// kept and both callers get it.
    /// </summary>
    public static TwoWheelerModel Build(SceneObject root, Color paint) =>
        new(root, Shape, Cache.GetOrAdd(paint, Meshes));

    private static TwoWheelerMeshes Meshes(Color paint) =>
        new(
            MeshBuilder.Build("Bicycle frame", mesh => DrawFrame(mesh, paint)),
            TwoWheelerMeshes.BuildFork("Bicycle fork", Shape, mesh => DrawFork(mesh, paint)),
            MeshBuilder.Build("Bicycle wheel", mesh => Wheels.DrawSpokedWheel(mesh, Shape.WheelRadius, 0.05f, 9, Trim)),
            TwoWheelerMeshes.BuildFar("Far bicycle", Shape, paint, width: 0.07f),
            MeshBuilder.Build("Bicycle cranks", DrawCranks)
        );

    private static void DrawFrame(MeshBuilder mesh, Color paint)
    {
        const float tube = 0.024f;
        // The saddle sits 0.11 below the rider's hips, and the seat lug lies four fifths of the
        // way up to it from the crank: y = 0.29 + 0.8 * (0.88 - 0.29) = 0.762.
        Vector3 saddle = Shape.Hips + Vector3.Down * 0.11f;
        Vector3 seatLug = Crank.LerpTo(saddle, 0.8f);
        Vector3 crown = Shape.Headstock.LerpTo(Shape.FrontHub, 0.3f);
        mesh.Cylinder(Crank, seatLug, tube, paint, 6);
        mesh.Cylinder(seatLug, saddle, tube * 0.7f, Chrome, 5);
        mesh.Cylinder(seatLug, Shape.Headstock.LerpTo(crown, 0.25f), tube, paint, 6);
        mesh.Cylinder(Crank, Shape.Headstock.LerpTo(crown, 0.8f), tube * 1.2f, paint, 6);
        mesh.Cylinder(Shape.Headstock, crown, tube * 1.3f, White, 6);
        mesh.Mirrored(() =>
            mesh.Tube(
                [
                    seatLug,
                    Shape.RearHub + new Vector3(0.06f, 0.03f, 0),
                    Shape.RearHub + new Vector3(0.06f, -0.01f, 0.02f),
                    Crank,
                ],
                tube * 0.65f,
                paint,
                4
            )
        );
        // The two chain runs are 0.17 apart at the crank and close to 0.07 at the rear hub. At x =
        // 0.05 they lie within the thickness of the chainring, which DrawCranks spans from 0.04 to
        // 0.058.
        foreach (int run in (int[])[-1, 1])
            mesh.Bar(
                Crank + new Vector3(0.05f, run * 0.085f, 0),
                Shape.RearHub + new Vector3(0.05f, run * 0.035f, 0),
                0.01f,
                0.012f,
                Ink
            );

        Vector2[] seat = Outlines.Symmetric(
            new(0.06f, -0.13f),
            new(0.1f, -0.06f),
            new(0.035f, 0.05f),
            new(0.02f, 0.15f)
        );
        mesh.Loft(
            [
                seat.Level(saddle + Vector3.Down * 0.01f),
                seat.Level(saddle + Vector3.Up * 0.02f),
                seat.Inset(0.015f).Level(saddle + Vector3.Up * 0.04f),
            ],
            Leather
        );
        mesh.Box(saddle + new Vector3(0, -0.05f, -0.06f), new(0.05f, 0.04f, 0.03f), LampRed);
    }

    private static void DrawFork(MeshBuilder mesh, Color paint)
    {
        // Slightly further down than the 0.3 at which DrawFrame ends the head tube, so the fork
        // blades start just below it.
        Vector3 crown = Shape.Headstock.LerpTo(Shape.FrontHub, 0.33f);
        var stem = new Vector3(0, 1.05f, 0.36f);
        mesh.Cylinder(Shape.Headstock, stem, 0.018f, Chrome, 5);
        mesh.Mirrored(() =>
        {
            mesh.Tube(
                [crown, crown + new Vector3(0.05f, -0.04f, 0.012f), Shape.FrontHub with { X = 0.055f }],
                0.017f,
                paint,
                4
            );
            mesh.Tube([stem, new(0.14f, 1.09f, 0.36f), Shape.RightGrip], 0.014f, Chrome, 4);
            // Half the length of a grip. The handle is centred on RightGrip, so the rider's hand
            // point falls in its middle.
            var along = new Vector3(0.05f, 0.004f, -0.035f);
            mesh.Cylinder(Shape.RightGrip - along, Shape.RightGrip + along, 0.021f, Leather, 5);
        });
        mesh.Cone(new(0, 0.98f, 0.38f), new(0, 0.98f, 0.46f), 0.02f, 0.042f, LampWarm, 6);
    }

    /// <summary>
    /// Coordinates here are relative to the crank axle, not to the bicycle, so that the cranks can
    /// turn about the origin of their mesh.
    /// </summary>
    private static void DrawCranks(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Right * 0.04f, Vector3.Right * 0.058f, 0.095f, Steel, 10);
        mesh.Cylinder(Vector3.Left * 0.08f, Vector3.Right * 0.08f, 0.025f, Charcoal, 6);
        foreach (int side in (int[])[-1, 1])
        {
            // A side of -1 gives the opposite end of the crank: (0.14, 0, 0.15) becomes (-0.14, 0,
            // -0.15), one pedal ahead and the other behind.
            Vector3 pedal = (Shape.RightPedal - Crank) * side;
            mesh.Bar(Vector3.Right * (side * 0.075f), pedal with { X = side * 0.08f }, 0.016f, 0.03f, Charcoal);
            mesh.Cylinder(pedal + Vector3.Left * 0.055f, pedal + Vector3.Right * 0.055f, 0.026f, Rubber, 6);
        }
    }
}
