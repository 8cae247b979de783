/*
 * Draws the cabin's lining, dashboard and seats into the body mesh, and the load bed of a car that
 * has one. Draw runs the steps in turn and leaves out the rear seats of a panelled car. Parts that
 * come in pairs are described for the right side and mirrored. Hollow supplies the inward-facing
 * surfaces of both the cabin and the bed, and DrawWheelHousing covers the wheel arches where they
 * reach into either.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>What is seen through the windows, and a pickup's load bed.</summary>
internal sealed class CarInterior(CarStyle style, Color paint)
{
    /// <summary>
    /// Distance from the front seats back to the rear bench.
    /// </summary>
    private const float RowSpacing = 0.92f;

    private readonly CarShape shape = style.Shape;

    /// <summary>
    /// The inner face of the right side; the left one is at the negative of this.
    /// </summary>
    private float Wall => shape.HalfWidth - CarShape.WallThickness;

    public void Draw(MeshBuilder mesh)
    {
        DrawFloorAndWalls(mesh);
        DrawDashboard(mesh);
        mesh.Mirrored(() => DrawSeat(mesh, shape.Seat(1), 0.5f, hasHeadrest: true));
        if (!shape.IsPanelled)
            DrawRearSeats(mesh);
        if (shape.HasBed)
            DrawBed(mesh);
    }

    private void DrawFloorAndWalls(MeshBuilder mesh)
    {
        Color lining = style.Upholstery.Shaded(0.6f);
        float top = shape.Belt + 0.045f;
        Hollow(
            mesh,
            new(-Wall, shape.Floor, shape.CabinRear),
            new(Wall, top, shape.Cowl),
            Palette.Ink,
            Sides.Bottom | Sides.Front | Sides.Back
        );
        // The side lining stops at DoorRear, which leaves the doorway itself open.
        Hollow(
            mesh,
            new(-Wall, shape.Floor, shape.CabinRear),
            new(Wall, shape.Belt + 0.012f, shape.DoorRear),
            lining,
            Sides.Left | Sides.Right
        );
        mesh.Mirrored(() =>
        {
            // The doorstep fills the gap between the inner wall and the outer skin; its top is the
            // one face drawn.
            mesh.BoxBetween(
                new(Wall, 0, shape.DoorRear),
                new(shape.HalfWidth, shape.Floor, MathF.Min(shape.Cowl, DoorstepFront())),
                Palette.Steel,
                Sides.Top
            );
            foreach (float axle in (float[])[shape.FrontAxle, shape.RearAxle])
            {
                // Takes in an axle a little behind the cabin if its arch still reaches inside, but
                // not one ahead of the cowl.
                if (axle < shape.Cowl && axle > shape.CabinRear - shape.ArchRadius)
                    DrawWheelHousing(mesh, axle);
            }
        });
    }

    /// <summary>
    /// Stops the step at the front wheel arch if the axle is ahead of the cowl; the caller then
    /// limits it to the cowl. With a cowl at 0.9, an axle at 1.3 and an arch of 0.45, the step ends
    /// at 0.85.
    /// </summary>
    private float DoorstepFront() => shape.FrontAxle > shape.Cowl ? shape.FrontAxle - shape.ArchRadius : shape.Cowl;

    /// <summary>
    /// Describes the right-hand housing, so call it inside Mirrored to get both. The side against
    /// the wall is left out, as it cannot be seen.
    /// </summary>
    private void DrawWheelHousing(MeshBuilder mesh, float axle) =>
        mesh.BoxBetween(
            new(Wall - 0.22f, shape.Floor, axle - shape.ArchRadius),
            new(Wall, shape.WheelRadius + shape.ArchRadius + 0.01f, axle + shape.ArchRadius),
            Palette.Ink,
            Sides.Standing & ~Sides.Right
        );

    private void DrawDashboard(MeshBuilder mesh)
    {
        // The driver sits on the left, and the dashboard's face is set 0.16 ahead of the steering
        // wheel's hub so that the two keep their distance in different cars.
        Vector3 hub = shape.Seat(-1) + CarShape.SteeringWheelOffset;
        float face = hub.Z + 0.16f;
        float top = shape.Belt + 0.03f;
        mesh.Slab(
            [
                new(face, top - 0.2f),
                new(face, top - 0.03f),
                new(face + 0.08f, top),
                new(shape.Cowl, top),
                new(shape.Cowl, top - 0.3f),
            ],
            2 * Wall,
            Palette.Charcoal
        );
        using (mesh.At(hub, new Vector3(-68, 0, 0)))
        {
            // The profile ends on its first point, which closes the section and makes the rim a
            // solid ring.
            mesh.Lathe([new(0.19f, 0), new(0.165f, 0.03f), new(0.15f, -0.01f), new(0.19f, 0)], Palette.Slate, 8);
            mesh.Box(Vector3.Zero, new(0.32f, 0.02f, 0.06f), Palette.Ink);
            mesh.Box(Vector3.Down * 0.1f, new(0.06f, 0.24f, 0.06f), Palette.Slate);
        }
    }

    private void DrawRearSeats(MeshBuilder mesh)
    {
        float first = shape.Seat(1).Z - RowSpacing;
        // Without pillars, a bench is drawn if the second row falls under the roof: front seats at
        // 0.1 put it at -0.82, which fits a RoofRear of -1 but not one of -0.8. Otherwise a plain
        // shelf fills the space, unless a load bed begins there.
        if (shape.Pillars.Count == 0)
        {
            if (first > shape.RoofRear + 0.05f)
                DrawSeat(mesh, new Vector3(0, shape.Floor, first), 2 * Wall - 0.44f, hasHeadrest: false);
            else if (!shape.HasBed)
                mesh.BoxBetween(
                    new(-Wall, shape.Floor, shape.CabinRear),
                    new(Wall, shape.Belt - 0.02f, shape.DoorRear - 0.2f),
                    Palette.Charcoal,
                    Sides.Top | Sides.Front
                );
            return;
        }
        foreach (float pillar in shape.Pillars)
        {
            // With pillars, as many rows as there are pillars are drawn, as backrests alone. They
            // span from 0.8 to 0.04 inside the wall, which leaves an aisle down the middle.
            var back = new Vector3(Wall - 0.42f, shape.Belt - 0.05f, pillar - 0.5f);
            mesh.Mirrored(() => mesh.Box(back, new(0.76f, 0.7f, 0.12f), style.Upholstery, Sides.Standing));
        }
    }

    /// <summary>
    /// One side profile, as distance forward and height above the floor point, forms both cushion
    /// and backrest; width then makes it a single seat or a bench.
    /// </summary>
    private void DrawSeat(MeshBuilder mesh, Vector3 floor, float width, bool hasHeadrest)
    {
        using (mesh.At(floor))
        {
            mesh.Slab(
                [
                    new(0.36f, 0),
                    new(0.38f, 0.18f),
                    new(-0.13f, 0.13f),
                    new(-0.25f, 0.72f),
                    new(-0.35f, 0.7f),
                    new(-0.27f, 0),
                ],
                width,
                style.Upholstery
            );
            if (hasHeadrest)
                mesh.Bar(new(0, 0.73f, -0.3f), new(0, 0.92f, -0.32f), 0.24f, 0.09f, style.Upholstery.Shaded(0.85f));
        }
    }

    private void DrawBed(MeshBuilder mesh)
    {
        // DrawWheelHousing ends 0.01 above the arch, so the housings rise 0.11 above this floor.
        float floor = shape.WheelRadius + shape.ArchRadius - 0.1f;
        float top = shape.Belt + 0.012f;
        Color lining = paint.Shaded(0.65f);
        Hollow(
            mesh,
            new(-Wall, floor, shape.Tail + 0.08f),
            new(Wall, top, shape.CabinRear - 0.01f),
            lining,
            Sides.Walls | Sides.Bottom
        );
        mesh.BoxBetween(
            new(-Wall, top - 0.01f, shape.Tail),
            new(Wall, top + 0.035f, shape.Tail + 0.08f),
            Palette.Charcoal
        );
        // Five planks, 0.22 wide and 0.25 apart from centre to centre, so the lining shows through
        // gaps of 0.03.
        for (int plank = -2; plank <= 2; plank++)
        {
            float x = plank * 0.25f;
            mesh.BoxBetween(
                new(x - 0.11f, floor, shape.Tail + 0.1f),
                new(x + 0.11f, floor + 0.01f, shape.CabinRear),
                Palette.Wood,
                Sides.Top
            );
        }
        mesh.Mirrored(() => DrawWheelHousing(mesh, shape.RearAxle));
    }

    /// <summary>The given sides of a box, seen from within.</summary>
    private static void Hollow(MeshBuilder mesh, Vector3 min, Vector3 max, Color color, Sides sides)
    {
        // A wall is a box flattened to zero thickness, of which the face towards the inside is
        // drawn. The flag passed on is therefore the opposite of the one tested: the bottom shows
        // its top, the left wall its right.
        if (sides.HasFlag(Sides.Bottom))
            mesh.BoxBetween(min, max with { Y = min.Y }, color, Sides.Top);
        if (sides.HasFlag(Sides.Left))
            mesh.BoxBetween(min, max with { X = min.X }, color, Sides.Right);
        if (sides.HasFlag(Sides.Right))
            mesh.BoxBetween(min with { X = max.X }, max, color, Sides.Left);
        if (sides.HasFlag(Sides.Back))
            mesh.BoxBetween(min, max with { Z = min.Z }, color, Sides.Front);
        if (sides.HasFlag(Sides.Front))
            mesh.BoxBetween(min with { Z = max.Z }, max, color, Sides.Back);
    }
}
