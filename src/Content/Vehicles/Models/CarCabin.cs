/*
 * Draws the upper part of a car into two mesh builders, one for the solid parts and one for the
 * glass. Draw covers the windscreen, the rear window, the bays behind the door, the rear pillars
 * and the roof, while DrawDoorFrame puts the door's window into a mesh of its own. Window and
 * Panel shrink a four-cornered outline with Opening and fill the gaps between outlines with
 * Border. Corners run belt, eaves, eaves, belt, and both Opening and RearBays rely on that order.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>Everything above the window sills: pillars, glass and roof.</summary>
internal sealed class CarCabin(CarStyle style, Color paint)
{
    private const float FrameWidth = 0.05f;
    private const float Recess = 0.025f;

    private readonly CarShape shape = style.Shape;
    private readonly Color frame = style.Pillars ?? paint;

    public void Draw(MeshBuilder body, MeshBuilder glass)
    {
        Window(body, glass, Across(shape, shape.Cowl), Vector3.Forward);
        // With a cargo box the rear window keeps its frame but gets no pane.
        Window(body, shape.CargoBox is null ? glass : null, Across(shape, shape.CabinRear), Vector3.Back);
        foreach (int side in (int[])[-1, 1])
        {
            body.Face(RearPillar(shape, side), Vector3.Right * side, frame);
            body.Face(RearPillar(shape, side), Vector3.Left * side, Palette.Charcoal);
            foreach (Vector3[] bay in RearBays(shape, side))
            {
                if (shape.IsPanelled)
                    Panel(body, bay, Vector3.Right * side);
                else
                    Window(body, glass, bay, Vector3.Right * side);
            }
        }
        DrawRoof(body, style, paint);
    }

    /// <summary>
    /// Draws the right-hand door's frame. Its window is wound down, which shows the driver and saves a draw call.
    /// </summary>
    public void DrawDoorFrame(MeshBuilder door) =>
        Window(door, null, Bay(shape, 1, shape.Cowl, shape.DoorRear), Vector3.Right);

    public static void DrawRoof(MeshBuilder mesh, CarStyle style, Color paint)
    {
        CarShape shape = style.Shape;
        float length = shape.RoofFront - shape.RoofRear;
        // The lower ring has a negative inset and so overhangs the eaves by 0.005 all round; the
        // chamfer is held at zero there, as it cannot be negative. The upper ring lies 0.11 in
        // from the edges, which is also where the racing stripe starts and ends.
        Vector3[] Ring(float inset, float y) =>
            Outlines
                .Chamfered(2 * (shape.RoofHalfWidth - inset), length - 2 * inset, MathF.Max(0, inset))
                .Level(new Vector3(0, y, shape.RoofRear + length / 2));

        mesh.Loft([Ring(-0.005f, shape.Eaves), Ring(0.11f, shape.Roof)], style.Roof ?? paint);
        if (style.RacingStripe is { } stripe)
        {
            var corner = new Vector3(CarShell.StripeReach, shape.Roof + 0.004f, shape.RoofFront - 0.11f);
            mesh.BoxBetween(corner, new Vector3(-corner.X, shape.Roof, shape.RoofRear + 0.11f), stripe, Sides.Top);
        }
    }

    /// <summary>The corners of the windscreen or the rear window.</summary>
    public static Vector3[] Across(CarShape shape, float z) =>
        [shape.AtBelt(-1, z), shape.AtEaves(-1, z), shape.AtEaves(1, z), shape.AtBelt(1, z)];

    /// <summary>The corners of the side of the cabin between two pillars.</summary>
    public static Vector3[] Bay(CarShape shape, int side, float front, float rear) =>
        [shape.AtBelt(side, front), shape.AtEaves(side, front), shape.AtEaves(side, rear), shape.AtBelt(side, rear)];

    /// <summary>
    /// Splits the side behind the door at the pillars: n pillars give n + 1 bays, so a car without
    /// them gets a single bay from DoorRear to CabinRear.
    /// </summary>
    public static IEnumerable<Vector3[]> RearBays(CarShape shape, int side)
    {
        float[] pillars = [shape.DoorRear, .. shape.Pillars, shape.CabinRear];
        Vector3[][] bays = [.. pillars.Zip(pillars.Skip(1), (front, rear) => Bay(shape, side, front, rear))];
        // The last bay would otherwise run on beneath the rear pillar, so its two rear corners are
        // moved to the pillar's front edge.
        Vector3[] rearPillar = RearPillar(shape, side);
        (bays[^1][2], bays[^1][3]) = (rearPillar[1], rearPillar[0]);
        return bays;
    }

    /// <summary>
    /// The pillar narrows upwards: a RearPillar of 0.3 is 0.3 wide at the belt and 0.12 at the
    /// eaves.
    /// </summary>
    private static Vector3[] RearPillar(CarShape shape, int side)
    {
        (Vector3 foot, Vector3 head) = (shape.AtBelt(side, shape.CabinRear), shape.AtEaves(side, shape.CabinRear));
        Vector3 width = Vector3.Forward * shape.RearPillar;
        return [foot + width, head + width * 0.4f, head, foot];
    }

    /// <summary>The opening inside a frame, sunk into it by <paramref name="depth"/>.</summary>
    public static Vector3[] Opening(Vector3[] corners, Vector3 outwards, float border, float depth)
    {
        // The diagonals give the normal, which is then turned towards outwards, so a positive
        // depth sinks into the car whichever way round the corners run.
        Vector3 normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized;
        normal *= Maths.Sign(Vector3.Dot(normal, outwards));
        // u runs along the belt edge and v at right angles to it in the plane of the opening. The
        // inset is worked out in these two dimensions and the points are then carried back into
        // space.
        Vector3 u = (corners[3] - corners[0]).Normalized;
        Vector3 v = Vector3.Cross(normal, u);
        Vector2[] flat = Array.ConvertAll(
            corners,
            c => new Vector2(Vector3.Dot(c - corners[0], u), Vector3.Dot(c - corners[0], v))
        );
        return Array.ConvertAll(flat.Inset(border), point => corners[0] + u * point.X + v * point.Y - normal * depth);
    }

    /// <summary>
    /// The frame is flush and 0.05 wide, and a dark seal drops from it to the pane over another
    /// 0.015. The third border backs both, as they would be open from inside the car. Without a
    /// glass builder the opening stays empty.
    /// </summary>
    private void Window(MeshBuilder mesh, MeshBuilder? glass, Vector3[] corners, Vector3 outwards)
    {
        Vector3[] lip = Opening(corners, outwards, FrameWidth, 0);
        Vector3[] pane = Opening(corners, outwards, FrameWidth + 0.015f, Recess);
        Border(mesh, corners, lip, outwards, frame);
        Border(mesh, lip, pane, outwards, Palette.Ink);
        Border(mesh, corners, pane, -outwards, Palette.Charcoal);
        glass?.Face(pane, outwards, Palette.Glass.LerpTo(Palette.DarkGlass, 0.55f));
    }

    /// <summary>
    /// The panelled counterpart of Window: the pressing is sunk by half as much, 0.0125, and a
    /// single flat face backs the whole bay.
    /// </summary>
    private void Panel(MeshBuilder mesh, Vector3[] corners, Vector3 outwards)
    {
        Vector3[] lip = Opening(corners, outwards, FrameWidth * 1.6f, 0);
        Vector3[] pressing = Opening(corners, outwards, FrameWidth * 2, Recess / 2);
        Border(mesh, corners, lip, outwards, frame);
        Border(mesh, lip, pressing, outwards, frame.Shaded(0.8f));
        mesh.Face(pressing, outwards, frame);
        mesh.Face(corners, -outwards, Palette.Charcoal);
    }

    /// <summary>
    /// Both outlines need the same number of points in the same order. The remainder closes the
    /// loop: with four corners, i = 3 joins corner 3 to corner 0.
    /// </summary>
    private static void Border(MeshBuilder mesh, Vector3[] outer, Vector3[] inner, Vector3 facing, Color color)
    {
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            mesh.Face([outer[i], outer[next], inner[next], inner[i]], facing, color);
        }
    }
}
