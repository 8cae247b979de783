/*
 * Adds a car's small fittings to meshes that the caller supplies, placed by the style's shape.
 * Draw covers the fixed fittings, while the bumpers, door furniture and lit brake lamps have entry
 * points of their own, so that they can go into separate meshes. Paired fittings are written once
 * for the right side, where x is positive, and Mirrored supplies the left. The light bar methods
 * are static and need no car; SirenModel reuses the lenses and their spacing, so a change to
 * either also moves the glowing set.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>The bright work that every car has: lamps, grille, bumpers, plates, mirrors and handles.</summary>
internal sealed class CarTrim(CarStyle style, Color paint)
{
    public const float LightBarReach = 0.36f;

    private readonly CarShape shape = style.Shape;

    /// <summary>Everything but the bumpers, which come off on their own.</summary>
    public void Draw(MeshBuilder mesh)
    {
        DrawGrille(mesh);
        mesh.Mirrored(() =>
        {
            DrawHeadlamp(mesh);
            if (shape.HasRearDoors)
                DrawRearDoor(mesh);
            Vector3 lamp = shape.TailLamp;

            mesh.Box(
                lamp + Vector3.Right * 0.04f,
                new(0.25f, 0.125f, 0.06f),
                Palette.Crimson,
                Sides.All & ~Sides.Front
            );
            mesh.Box(
                lamp + Vector3.Left * 0.125f,
                new(0.07f, 0.125f, 0.06f),
                Palette.LampAmber,
                Sides.All & ~Sides.Front
            );
        });
        DrawTailPanel(mesh);
        // The exhaust pipe stands outside the Mirrored call, so there is one, on the left.
        mesh.Cylinder(
            new(-0.42f, shape.Sill, shape.Tail + 0.2f),
            new(-0.42f, shape.Sill, shape.Tail - 0.1f),
            0.04f,
            Palette.Steel,
            6
        );
    }

    /// <summary>Draws the right-hand door's mirror and handle.</summary>
    public void DrawDoorFurniture(MeshBuilder door)
    {
        var mirror = new Vector3(shape.HalfWidth + 0.04f, shape.Belt + 0.09f, shape.Cowl - 0.24f);
        // Zero inside this block is the back of the mirror casing, turned 12 degrees about y. The
        // handle is drawn after it because its position is in the car's own space.
        using (door.At(mirror, new Vector3(0, 12, 0)))
        {
            door.Loft(
                [
                    Outlines.Chamfered(0.2f, 0.13f, 0.03f).Upright(Vector3.Zero),
                    Outlines.Chamfered(0.14f, 0.08f, 0.02f).Upright(Vector3.Forward * 0.08f),
                ],
                style.Roof ?? paint
            );
            door.Box(Vector3.Zero, new(0.16f, 0.09f, 0.006f), Palette.Glass, Sides.Back);
            door.Bar(new(-0.14f, -0.1f, 0.03f), new(-0.04f, -0.03f, 0.03f), 0.05f, 0.03f, Palette.Ink);
        }
        door.Box(shape.DoorHandle(1), new(0.03f, 0.035f, 0.17f), style.Bumpers);
    }

    /// <summary>
    /// Shares its centre with the crimson lens in Draw and is 0.02 larger in each dimension, so the
    /// lit box encloses the dull one by 0.01 all round.
    /// </summary>
    public void DrawBrakeLights(MeshBuilder mesh) =>
        mesh.Mirrored(() =>
            mesh.Box(shape.TailLamp + Vector3.Right * 0.04f, new(0.27f, 0.145f, 0.08f), Palette.LampRed)
        );

    public static void DrawLightBar(MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
        {
            mesh.Box(new(0, 0.02f, 0), new(1.16f, 0.05f, 0.26f), Palette.Charcoal, Sides.Standing);
            mesh.Box(new(0, 0.09f, 0), new(0.26f, 0.1f, 0.2f), Palette.Chrome, Sides.Standing);
            DrawLenses(mesh, swell: 0);
        }
    }

    /// <summary>
    /// The swell is added to the full width, height and depth, so 0.02 moves each face out by 0.01
    /// and keeps glowing lenses from coinciding with the plain ones.
    /// </summary>
    public static void DrawLenses(MeshBuilder mesh, float swell)
    {
        Vector3 size = new Vector3(0.42f, 0.12f, 0.22f) + new Vector3(swell);
        mesh.Box(new(-LightBarReach, 0.105f, 0), size, Palette.LampRed, Sides.Standing);
        mesh.Box(new(LightBarReach, 0.105f, 0), size, Palette.LampBlue, Sides.Standing);
    }

    private void DrawRearDoor(MeshBuilder mesh)
    {
        float x = shape.HalfWidth;
        float edge = shape.RearAxle + 0.2f;
        // The seam must pass in front of the wheel arch, so it slants forwards below the belt and
        // meets the floor 0.12 beyond the arch's radius.
        float archFoot = shape.RearAxle + shape.ArchRadius + 0.12f;
        Vector3[] seam =
        [
            shape.AtBelt(1, edge),
            new(x, shape.Belt - 0.12f, edge),
            new(x, shape.WheelRadius + 0.3f, archFoot - 0.1f),
            new(x, shape.Floor, archFoot),
        ];
        mesh.Tube(seam, 0.007f, paint.Shaded(0.35f), 3);
        mesh.Box(shape.DoorHandle(1) with { Z = edge + 0.25f }, new(0.03f, 0.035f, 0.17f), style.Bumpers);
    }

    private void DrawTailPanel(MeshBuilder mesh)
    {
        Vector3 middle = shape.TailLamp with { X = 0 };
        // Panel, plate and letters share one centre and step backwards, at 0.01, 0.02 and 0.024,
        // so that no two surfaces coincide.
        mesh.Box(middle, new(2 * shape.TailLamp.X + 0.36f, 0.17f, 0.02f), Palette.Charcoal, Sides.Back);
        mesh.Box(middle, new(0.4f, 0.13f, 0.04f), Palette.Cream, Sides.Back);
        mesh.Write("TLV", middle + Vector3.Back * 0.024f, Vector3.Back, 0.07f, Palette.Navy);
    }

    /// <summary>The front bumper for a direction of 1, the rear one for -1, with the plate.</summary>
    public void DrawBumper(MeshBuilder mesh, int direction)
    {
        // The sign picks the end, but the value also scales the offsets below, so direction has to
        // be exactly 1 or -1.
        float end = direction > 0 ? shape.Nose : shape.Tail;
        // A nose 0.5 above the sill gives a height of 0.16; the cap takes over from about 0.59.
        // The four rings below rise in order only while the height is more than 0.08.
        float height = MathF.Min(0.19f, (shape.NoseHeight - shape.Sill) * 0.32f);
        float x = shape.HalfWidthAt(end);
        float wrap = end - direction * 0.26f;
        // Outlines the bumper at height y, standing off the body by the full proud at its face,
        // less at the corner, and 0.35 of it where the ends wrap 0.26 along the sides.
        Vector3[] Ring(float y, float proud) =>
            Outlines
                .Symmetric(
                    new(shape.HalfWidthAt(wrap) + proud * 0.35f, wrap),
                    new(x + proud * 0.8f, end + direction * proud * 0.3f),
                    new(x - 0.2f, end + direction * proud)
                )
                .Level(Vector3.Up * y);

        const float depth = CarShape.BumperDepth;
        float foot = shape.Sill - 0.01f;
        mesh.Loft(
            [
                Ring(foot, depth * 0.3f),
                Ring(foot + 0.05f, depth),
                Ring(foot + height - 0.03f, depth),
                Ring(foot + height, depth * 0.4f),
            ],
            style.Bumpers
        );
        // The rear plate is part of DrawTailPanel, so it stays on the car when the rear bumper is
        // gone.
        if (direction > 0)
            mesh.Box(
                new(0, foot + height / 2 + 0.01f, end + depth),
                new(0.4f, 0.1f, 0.012f),
                Palette.Cream,
                Sides.Front
            );
    }

    private void DrawGrille(MeshBuilder mesh)
    {
        Vector3 lamp = shape.Headlamp;
        float width = 2 * lamp.X - 0.42f;
        // Keeps the grille above the bumper, whose top is at most 0.18 over the sill. With lamps
        // 0.3 over the sill the height is 0.16 and the lower edge, 0.62 of that below the lamps,
        // is about 0.2 over the sill. Lamps 0.22 or less over the sill would leave no height at
        // all.
        float height = MathF.Min(0.3f, 2 * (lamp.Y - shape.Sill - 0.23f) + 0.02f);
        using (mesh.At(new Vector3(0, lamp.Y - height * 0.12f, lamp.Z)))
        {
            mesh.Face(
                Outlines.Chamfered(width, height, 0.04f).Upright(Vector3.Forward * 0.006f),
                Vector3.Forward,
                Palette.Ink
            );
            for (int slat = -1; slat <= 1; slat++)
                mesh.Box(
                    Vector3.Up * (slat * height * 0.27f),
                    new(width - 0.08f, 0.018f, 0.03f),
                    Palette.Steel,
                    Sides.Front | Sides.Top
                );
        }
    }

    private void DrawHeadlamp(MeshBuilder mesh)
    {
        Vector2[] bezel = style.HasRoundLamps
            ? Outlines.Ellipse(0.125f, 0.125f, 8)
            : Outlines.Chamfered(0.34f, MathF.Min(0.16f, shape.NoseHeight * 0.19f), 0.03f);
        using (mesh.At(shape.Headlamp))
        {
            mesh.Loft(
                [bezel.Upright(Vector3.Zero), bezel.Inset(0.022f).Upright(Vector3.Forward * 0.02f)],
                Palette.Charcoal,
                capped: false
            );
            // The lens repeats the front ring of the uncapped bezel, so both must keep the same
            // inset and depth or a gap opens between them.
            mesh.Face(bezel.Inset(0.022f).Upright(Vector3.Forward * 0.02f), Vector3.Forward, Palette.LampWarm);
        }
    }
}
