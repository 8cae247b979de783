/*
 * Draws the extras of particular kinds of car: racing parts, racks, signs, lettering and emergency
 * markings. The public methods share one signature, the one through which CarMeshes invokes a
 * style's Details and Outline, so those that need no paint still accept and ignore it. They keep
 * no state and place their parts by the measurements of the CarShape. Where a sign and its
 * lettering are drawn by separate methods, a private helper or a shared constant gives both the
 * same position.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>The signs, racks and markings that tell one kind of car from another.</summary>
internal static class CarFittings
{
    /// <summary>
    /// Lifts flat markings off the surface beneath, as faces in the same plane would flicker
    /// against each other.
    /// </summary>
    private const float Decal = 0.004f;
    /// <summary>
    /// Shared by the coloured bands and the lettering written on them, so that the two stay level.
    /// </summary>
    private const float BandHeight = 1.18f;

    /// <summary>
    /// The profile is given as distance forward and height, measured from the rear edge of the roof
    /// at the eaves. The lip reaches 0.18 behind that edge and stops 0.12 short of the roof's side
    /// on the left and right.
    /// </summary>
    public static void RoofLip(MeshBuilder mesh, CarShape shape, Color _)
    {
        using (mesh.At(new Vector3(0, shape.Eaves, shape.RoofRear)))
            mesh.Slab(
                [new(0.12f, 0.072f), new(-0.18f, 0.05f), new(-0.18f, 0.02f), new(0, -0.02f)],
                2 * shape.RoofHalfWidth - 0.24f,
                White
            );
    }

    public static void Wing(MeshBuilder mesh, CarShape shape, Color paint)
    {
        using (mesh.At(new Vector3(0, shape.TailHeight, shape.Tail + 0.16f)))
        {
            // The blade's half width is 0.88, and the end plates below span 0.8775 to 0.9025, so
            // they overlap its tips slightly and leave no gap. Change these numbers together.
            mesh.Slab([new(0.16f, 0.23f), new(-0.2f, 0.3f), new(-0.18f, 0.24f)], 1.76f, Ink);
            mesh.Mirrored(() =>
            {
                mesh.Bar(new(0.5f, 0, 0.08f), new(0.5f, 0.25f, 0), 0.03f, 0.12f, Ink);
                mesh.Box(new(0.89f, 0.26f, -0.03f), new(0.025f, 0.14f, 0.38f), paint);
            });
        }
    }

    public static void Intakes(MeshBuilder mesh, CarShape shape, Color _) =>
        mesh.Mirrored(() =>
        {
            Vector2[] scoop = [new(0, 0.4f), new(0, 0.74f), new(-0.3f, 0.74f), new(-0.14f, 0.4f)];
            using (mesh.At(Vector3.Forward * (shape.DoorRear - 0.04f)))
                mesh.Face(scoop.Sideways(shape.HalfWidth + Decal), Vector3.Right, Ink);
            // Gives three louvres, at -0.1, 0.01 and 0.12 from the front axle; the next, at 0.23,
            // is past the limit. TopAt makes them follow the slope of the nose.
            for (float z = shape.FrontAxle - 0.1f; z < shape.FrontAxle + 0.2f; z += 0.11f)
                mesh.Bar(
                    new(0.3f, shape.TopAt(z) + 0.035f, z),
                    new(0.6f, shape.TopAt(z) + 0.022f, z),
                    0.05f,
                    0.02f,
                    Ink
                );
        });

    public static void RoofRack(MeshBuilder mesh, CarShape shape, Color _)
    {
        float x = shape.RoofHalfWidth - 0.16f;
        float y = shape.Roof + 0.1f;
        (float front, float rear) = (shape.DoorRear, shape.RoofRear + 0.2f);
        mesh.Mirrored(() =>
            mesh.Tube(
                [new(x, shape.Roof, front + 0.12f), new(x, y, front), new(x, y, rear + 0.1f), new(x, shape.Roof, rear)],
                0.025f,
                Charcoal,
                4
            )
        );
        // Crossbars start 0.25 from the rear foot and repeat at 0.6: a rack 1.5 long gets three,
        // at 0.25, 0.85 and 1.45.
        for (float z = rear + 0.25f; z < front; z += 0.6f)
            mesh.Box(new(0, y, z), new(2 * x, 0.025f, 0.06f), Steel, Sides.Top | Sides.Front | Sides.Back);
        // A dark line down the middle of the tail, standing just proud of it.
        mesh.BoxBetween(
            new(-0.008f, shape.Floor, shape.Tail - Decal),
            new(0.008f, shape.TailHeight, shape.Tail),
            Ink,
            Sides.Back
        );
    }

    public static void RollBar(MeshBuilder mesh, CarShape shape, Color _)
    {
        float x = shape.HalfWidth - 0.13f;
        float z = shape.CabinRear - 0.14f;
        mesh.Mirrored(() =>
        {
            // The last point is at x = 0, so the tube and its mirror image meet in the middle and
            // form one hoop.
            mesh.Tube(
                [
                    new(x, shape.Belt, z),
                    new(x - 0.1f, shape.Roof - 0.1f, z),
                    new(x - 0.22f, shape.Roof, z),
                    new(0, shape.Roof, z),
                ],
                0.04f,
                Chrome,
                5
            );
            mesh.Tube([new(x - 0.1f, shape.Roof - 0.12f, z), new(x, shape.Belt, z - 0.6f)], 0.035f, Chrome, 5);
            // The lamp widens from 0.05 at the back to 0.09 at the front, so it faces forwards;
            // mirroring makes a pair.
            mesh.Cone(
                new(0.3f, shape.Roof + 0.1f, z - 0.05f),
                new(0.3f, shape.Roof + 0.1f, z + 0.05f),
                0.05f,
                0.09f,
                LampWarm,
                6
            );
        });
    }

    public static void TaxiSign(MeshBuilder mesh, CarShape shape, Color _) =>
        mesh.Box(TaxiSignCentre(shape), new(0.62f, 0.2f, 0.18f), LampWarm, Sides.Standing);

    public static void TaxiMarkings(MeshBuilder mesh, CarShape shape, Color _)
    {
        // 0.09 is half the depth of the box in TaxiSign, so the letters sit just off its front and
        // back. Keep the two in step.
        mesh.Write("TAXI", TaxiSignCentre(shape) + Vector3.Forward * (0.09f + Decal), Vector3.Forward, 0.12f, Ink);
        mesh.Write("TAXI", TaxiSignCentre(shape) + Vector3.Back * (0.09f + Decal), Vector3.Back, 0.12f, Ink);
        mesh.Mirrored(() =>
        {
            const float square = 0.075f;
            // The remainder moves odd squares down a row, which gives a chequered strip running
            // back from just behind the door: square 0 is at 0.16 below the belt and square 1 at
            // 0.235.
            for (int i = 0; i < 6; i++)
            {
                var centre = new Vector3(
                    shape.HalfWidth,
                    shape.Belt - 0.16f - i % 2 * square,
                    shape.DoorRear - (i + 0.6f) * square
                );
                mesh.Box(centre, new(2 * Decal, square, square), Ink, Sides.Right);
            }
        });
    }

    public static void PushBar(MeshBuilder mesh, CarShape shape, Color _)
    {
        float z = shape.Nose + 0.12f;
        mesh.Mirrored(() =>
            mesh.Bar(
                new(0.3f, shape.Sill + 0.05f, z),
                new(0.3f, shape.NoseHeight + 0.02f, z - 0.03f),
                0.05f,
                0.09f,
                Ink
            )
        );
        // The crossbars span both uprights, from x = -0.3 to 0.3, so they are drawn outside the
        // mirrored parts and not twice.
        mesh.Box(new(0, shape.NoseHeight - 0.05f, z), new(0.6f, 0.05f, 0.05f), Ink);
        mesh.Box(new(0, shape.Sill + 0.3f, z), new(0.6f, 0.05f, 0.05f), Ink);
        mesh.Mirrored(() =>
        {
            Vector2[] shield = Outlines.Symmetric(new(0, -0.13f), new(0.1f, -0.03f), new(0.1f, 0.09f), new(0, 0.12f));
            using (mesh.At(new Vector3(0, shape.Belt - 0.34f, shape.DoorRear - 0.28f)))
                mesh.Face(shield.Sideways(shape.HalfWidth + Decal), Vector3.Right, Yellow);
        });
    }

    public static void BusRoof(MeshBuilder mesh, CarShape shape, Color _)
    {
        mesh.BevelledBox(new(0, shape.Roof + 0.08f, -1.6f), new(1.5f, 0.26f, 2.2f), 0.09f, White);
        mesh.Box(BusBlind(shape), new(2.1f, 0.36f, 0.4f), Cream);
    }

    public static void BusMarkings(MeshBuilder mesh, CarShape shape, Color _)
    {
        // The panel shares its centre with the cream housing from BusRoof but is deeper by one
        // Decal, which puts its front at 0.202 against 0.2. The lettering then stands at 0.208,
        // clear of both.
        mesh.Box(BusBlind(shape), new(1.86f, 0.26f, 0.4f + Decal), Ink, Sides.Front);
        mesh.Write(
            "DOWNTOWN",
            BusBlind(shape) + Vector3.Forward * (0.2f + 2 * Decal),
            Vector3.Forward,
            0.16f,
            LampAmber
        );
        mesh.Box(new(0, shape.Roof, 1.8f), new(0.8f, 0.1f, 0.8f), Concrete, Sides.Standing);
        // Written separately for the two sides, because a mirrored copy would read backwards.
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Right])
            mesh.Write("CITY LINE", side * (shape.HalfWidth + Decal) + Vector3.Up * 0.93f, side, 0.24f, Cream);
    }

    public static void AmbulanceBand(MeshBuilder mesh, CarShape shape, Color _)
    {
        // Needs a shape with a cargo box; Value throws without one. The same holds for the other
        // ambulance and fire truck methods.
        Bounds box = shape.CargoBox!.Value;
        mesh.Box(box.Center.WithY(BandHeight), new(box.Size.X + 0.02f, 0.26f, box.Size.Z + 0.02f), Red, Sides.Walls);
    }

    /// <summary>A white band round the body and a hose reel at the tail, which still show from afar.</summary>
    public static void FireTruckLockers(MeshBuilder mesh, CarShape shape, Color _)
    {
        Bounds box = shape.CargoBox!.Value;
        mesh.Box(box.Center.WithY(BandHeight), new(box.Size.X + 0.02f, 0.2f, box.Size.Z + 0.02f), White, Sides.Walls);
        // The reel's axis is 0.12 behind the box and its radius 0.3, so the front part of it is
        // sunk into the box.
        mesh.Cylinder(new(-0.7f, 1.45f, box.Min.Z - 0.12f), new(0.7f, 1.45f, box.Min.Z - 0.12f), 0.3f, Charcoal, 7);
    }

    public static void FireTruckMarkings(MeshBuilder mesh, CarShape shape, Color _)
    {
        Bounds box = shape.CargoBox!.Value;
        // Both sides are placed by Max.X, which requires a box centred on x = 0. The extra 0.02
        // clears the band, which stands 0.01 proud of the box.
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Right])
            mesh.Write("FIRE RESCUE", box.Center.WithY(BandHeight) + side * (box.Max.X + 0.02f), side, 0.13f, Red);
        mesh.Mirrored(() =>
        {
            for (int locker = 0; locker < 3; locker++)
            {
                // Divides the box, less 0.2 at either end, into three equal parts and takes the
                // middle of one. A box 3.8 long gives centres 0.767, 1.9 and 3.033 behind its
                // front. Lockers are 1.05 long, so they would overlap in a box shorter than 3.55.
                float z = box.Max.Z - 0.2f - (locker + 0.5f) * (box.Size.Z - 0.4f) / 3f;
                mesh.Box(new(box.Max.X + 0.015f, 1.74f, z), new(0.03f, 0.6f, 1.05f), Steel, Sides.Walls);
                // Five slats from 1.54 to 1.94. Steps 0 and 6 are left out because they would fall
                // on the locker's edges at 1.44 and 2.04.
                for (int slat = 1; slat < 6; slat++)
                    mesh.Box(
                        new(box.Max.X + 0.035f, 1.44f + slat * 0.1f, z),
                        new(0.01f, 0.02f, 1f),
                        Slate,
                        Sides.Walls
                    );
            }
            mesh.Box(new(0.76f, box.Max.Y - 0.19f, box.Center.Z), new(0.26f, 0.11f, box.Size.Z + 0.05f), LampRed);
        });
    }

    public static void AmbulanceMarkings(MeshBuilder mesh, CarShape shape, Color _)
    {
        Bounds box = shape.CargoBox!.Value;
        foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Right])
        {
            mesh.Write("AMBULANCE", box.Center.WithY(BandHeight) + side * (box.Max.X + 0.02f), side, 0.15f, White);
            DrawMedicalStar(mesh, box.Center.WithY(1.85f) + side * box.Max.X, side, 0.72f);
        }
        DrawMedicalStar(mesh, box.Center.WithY(box.Max.Y), Vector3.Up, 1.2f);
        mesh.Box(new(0, box.Center.Y, box.Min.Z), new(0.02f, box.Size.Y - 0.2f, 0.03f), Slate, Sides.Back);
        mesh.Mirrored(() =>
        {
            mesh.Face(
                Outlines.Chamfered(0.62f, 0.5f, 0.06f).Upright(new(0.44f, 1.86f, box.Min.Z - Decal)),
                Vector3.Back,
                DarkGlass
            );
            mesh.Box(new(0.76f, box.Max.Y - 0.19f, box.Center.Z), new(0.26f, 0.11f, box.Size.Z + 0.05f), LampRed);
        });
    }

    /// <summary>
    /// Along turns the local up axis towards facing, so the top faces drawn here look outwards.
    /// Three bars through the centre, at 0, 60 and 120 degrees, make the six points.
    /// </summary>
    private static void DrawMedicalStar(MeshBuilder mesh, Vector3 centre, Vector3 facing, float size)
    {
        using (mesh.Along(centre, centre + facing))
        {
            for (int arm = 0; arm < 3; arm++)
            {
                using (mesh.At(Vector3.Zero, Vector3.Up * (60 * arm)))
                    mesh.Box(Vector3.Zero, new(size * 0.24f, 2 * Decal, size), Blue, Sides.Top);
            }
        }
    }

    /// <summary>
    /// The sign is 0.2 high, so a centre 0.1 above the roof rests it on the roof.
    /// </summary>
    private static Vector3 TaxiSignCentre(CarShape shape) => new(0, shape.Roof + 0.1f, -0.25f);

    private static Vector3 BusBlind(CarShape shape) => new(0, shape.Roof - 0.16f, shape.RoofFront + 0.02f);
}
