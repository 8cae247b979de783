/*
 * Draws the tank from code and hangs its moving parts on a scene object. The constructor adds
 * hull, wheels, turret, cannon and machine gun as separate parts, and keeps their transforms so
 * that TankTemplate can attach wheels, aim, guns and camera to them. The meshes are built once, on
 * first use, and shared by all tanks. The burnt meshes come from the same Draw methods, placed at
 * the same offsets as the live parts, so the wreck matches the tank it replaces. TankTemplate also
 * takes its collider sizes from the constants here, so changing one alters both looks and physics.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>
/// A tracked battle tank: a sloped hull between two tracks, a low turret with a long gun and a machine gun on the roof.
/// Its origin is on the ground, the gun points along z.
/// </summary>
public sealed class TankModel
{
    /// <summary>
    /// The track's outer edge lies just within this, at TrackX + 0.32 = 1.68.
    /// </summary>
    public const float HalfWidth = 1.7f;
    public const float Nose = 3.3f;
    /// <summary>
    /// Negative, as it lies behind the origin: the length is Nose - Tail = 6.4, and the middle is
    /// at z = 0.1, not 0.
    /// </summary>
    public const float Tail = -3.1f;
    /// <summary>
    /// Also the height of the wheels' centres. TankTemplate sizes its wheel colliders, torque and
    /// wheel turning by it.
    /// </summary>
    public const float WheelRadius = 0.42f;
    /// <summary>
    /// The middle of a track. The tracks are 0.64 wide, so their inner edges are at 1.04, which is
    /// where the hull's sides end.
    /// </summary>
    public const float TrackX = 1.36f;
    public const float HullTop = 1.75f;

    /// <summary>The road wheels' places along one side.</summary>
    public static readonly float[] WheelStations = [-2.2f, -1.3f, -0.4f, 0.5f, 1.4f, 2.3f];
    /// <summary>
    /// X is left at 0 and filled in with TrackX by DrawTrack, so one value serves both sides.
    /// TankTemplate reads only the Z.
    /// </summary>
    public static readonly Vector3 IdlerFront = new(0f, 0.82f, 2.95f);
    public static readonly Vector3 IdlerRear = new(0f, 0.82f, -2.78f);

    /// <summary>
    /// The live turret turns about this point and the wreck's turret starts from it. It follows
    /// HullTop, so the turret stays seated if the hull grows.
    /// </summary>
    public static readonly Vector3 TurretPivot = new(0f, HullTop, -0.15f);

    /// <summary>In the turret's axes.</summary>
    public static readonly Vector3 Mantlet = new(0f, 0.42f, 1.25f);
    /// <summary>
    /// In the turret's axes too: on the tank it comes to (0.55, 2.67, -0.4).
    /// </summary>
    public static readonly Vector3 GunMount = new(0.55f, 0.92f, -0.25f);
    public const float BarrelLength = 4.1f;

    private const float FarDistance = 60f;

    /// <summary>
    /// Must stay lazy. Static fields are set in the order they are written, and the colours the
    /// Draw methods use stand further down, so building the meshes at once would paint them with
    /// unset colours. If a build throws, the Lazy keeps the exception and throws it again on each
    /// later use.
    /// </summary>
    private static readonly Lazy<Meshes> Shared = new(() => new Meshes());

    public TankModel(SceneObject root)
    {
        // The first tank pays for building all nine meshes, the burnt ones included.
        Meshes meshes = Shared.Value;
        // 3.6 by 6.8, a margin of 0.1 at each side and 0.2 at each end.
        root.Add(new BlobShadow { size = new Vector2(2f * HalfWidth + 0.2f, Nose - Tail + 0.4f), opacity = 0.8f });
        MeshRenderer hull = root.AddPart("Hull", meshes.Hull, Materials.Paint);
        hull.farMesh = meshes.FarHull;
        hull.farDistance = FarDistance;

        // The wheels keep the order of WheelStations, rear to front. TankTemplate builds its
        // colliders from the same list and pairs the two by index, so a different order here would
        // tie wheels to the wrong colliders.
        LeftWheels = [.. WheelStations.Select(z => AddWheel(root, meshes.Wheel, -1, z))];
        RightWheels = [.. WheelStations.Select(z => AddWheel(root, meshes.Wheel, 1, z))];

        // A part of its own so that it can turn while the hull stays; the cannon, machine gun and
        // camera target are its children and turn with it.
        MeshRenderer turret = root.AddPart("Turret", meshes.Turret, Materials.Paint, TurretPivot);
        turret.farMesh = meshes.FarTurret;
        turret.farDistance = FarDistance;
        Turret = turret.Transform;
        // Placed at the mantlet, with the mesh drawn from there forward, so that pitching swings
        // the barrel about its root and not its middle.
        MeshRenderer cannon = turret.Owner.AddPart("Cannon", meshes.Cannon, Materials.Paint, Mantlet);
        Cannon = cannon.Transform;
        // At 4.2, just clear of the drawn end of the barrel at 4.16. As a child of the cannon it
        // follows both the turret's turn and the gun's pitch.
        Muzzle = cannon.Owner.AddPoint("Muzzle", Vector3.Forward * (BarrelLength + 0.1f));
        // Hung on the turret and not the cannon, so it turns with the one but does not pitch with
        // the other.
        MachineGun = turret.Owner.AddPart("Machine gun", meshes.MachineGun, Materials.Matte, GunMount).Transform;
        GunMuzzle = MachineGun.Owner.AddPoint("Gun muzzle", Vector3.Forward * 1.05f);

        Seat = root.AddPoint("Sit Point", new Vector3(0f, 1.1f, 0.2f));
        // On the ground, 0.6 out from the left side.
        Handle = root.AddPoint("Handle Trigger", new Vector3(-HalfWidth - 0.6f, 0f, -0.6f), yaw: 90);
        CameraTarget = turret.Owner.AddPoint("Camera target", Vector3.Up * 1.2f);
    }

    /// <summary>
    /// Index i stands at WheelStations[i], as it does in RightWheels.
    /// </summary>
    public Transform[] LeftWheels { get; }
    public Transform[] RightWheels { get; }
    public Transform Turret { get; }

    /// <summary>Pitches about its local x.</summary>
    public Transform Cannon { get; }
    public Transform Muzzle { get; }
    public Transform MachineGun { get; }
    public Transform GunMuzzle { get; }
    public Transform Seat { get; }
    public Transform Handle { get; }
    public Transform CameraTarget { get; }

    /// <summary>The hull and tracks burnt out, without the turret, which blows off.</summary>
    public static Mesh BurntHull => Shared.Value.BurntHull;
    /// <summary>
    /// Drawn about the turret's pivot, so the wreck has to place it at TurretPivot.
    /// </summary>
    public static Mesh BurntTurret => Shared.Value.BurntTurret;

    /// <summary>
    /// The side is -1 for left and 1 for right: the rearmost left wheel lands at (-1.36, 0.42,
    /// -2.2). The same offset is repeated in DrawHullWithWheels, and the two must agree.
    /// </summary>
    private static Transform AddWheel(SceneObject root, Mesh mesh, int side, float z) =>
        root.AddPart("Road wheel", mesh, Materials.Matte, new Vector3(side * TrackX, WheelRadius, z)).Transform;

    private sealed class Meshes
    {
        public readonly Mesh Hull = MeshBuilder.Build("Tank hull", DrawHull);
        public readonly Mesh Wheel = MeshBuilder.Build("Tank wheel", DrawRoadWheel);
        public readonly Mesh Turret = MeshBuilder.Build("Tank turret", DrawTurret);
        public readonly Mesh Cannon = MeshBuilder.Build("Tank cannon", DrawCannon);
        public readonly Mesh MachineGun = MeshBuilder.Build("Tank machine gun", DrawMachineGun);
        public readonly Mesh FarHull = MeshBuilder.Build("Far tank hull", DrawFarHull);
        public readonly Mesh FarTurret = MeshBuilder.Build("Far tank turret", DrawFarTurret);
        /// <summary>
        /// The wheels are baked in, because the wreck's hull is one mesh with no wheel parts of its
        /// own.
        /// </summary>
        public readonly Mesh BurntHull = Wrecks.Burn(MeshBuilder.Build("Tank hull and wheels", DrawHullWithWheels));
        public readonly Mesh BurntTurret = Wrecks.Burn(MeshBuilder.Build("Tank turret and gun", DrawWholeTurret));
    }

    private static readonly Color Body = Olive;
    private static readonly Color Shade = Olive.LerpTo(Ink, 0.35f);
    private static readonly Color Track = Charcoal;

    /// <summary>
    /// Profiles given to Slab are pairs of z and y. What stands inside the Mirrored block is drawn
    /// for the right side only and comes out on both.
    /// </summary>
    private static void DrawHull(MeshBuilder mesh)
    {
        // Side view of the hull: a sloped glacis at the front, a shorter slope at the back.
        mesh.Slab(
            [
                new(Tail + 0.1f, 0.95f),
                new(Tail + 0.25f, HullTop - 0.05f),
                new(1.5f, HullTop),
                new(Nose, 1.12f),
                new(Nose - 0.3f, 0.7f),
                new(Tail + 0.4f, 0.7f),
            ],
            2f * (TrackX - 0.32f),
            Body,
            0.06f
        );
        // The decks over the tracks, with their skirts.
        mesh.Mirrored(() =>
        {
            // The 0.1 in its centre is the middle between Nose and Tail, worked out by hand: the
            // deck runs from -3.0 to 3.2. Move either end and it must be worked out again.
            mesh.BevelledBox(new(TrackX, 1.32f, 0.1f), new(0.78f, 0.1f, Nose - Tail - 0.2f), 0.03f, Body);
            // Moves the origin to the skirt's plane until the block ends, so x below is measured
            // from the skirt and not from the tank's middle.
            using (mesh.At(new Vector3(TrackX + 0.38f, 0f, 0f)))
            {
                mesh.Slab(
                    [
                        new(Tail + 0.2f, 1.3f),
                        new(Nose - 0.35f, 1.3f),
                        new(Nose - 0.5f, 0.88f),
                        new(Tail + 0.35f, 0.88f),
                    ],
                    0.05f,
                    Shade,
                    0.015f
                );
                // Ribs at z = -2.2, -1.05, 0.1, 1.25 and 2.4, evenly about the hull's middle,
                // standing 0.015 out of the skirt.
                for (int plate = 0; plate < 5; plate++)
                    mesh.Box(new(0.03f, 1.09f, Tail + 0.9f + plate * 1.15f), new(0.02f, 0.36f, 0.05f), Body);
            }
            DrawTrack(mesh);
            // Headlamps in guards, and a tow hook.
            mesh.Box(new(0.95f, 1.3f, Nose - 0.62f), new(0.2f, 0.14f, 0.12f), Ink);
            // The lens starts at z = 2.74, exactly the front face of its housing.
            mesh.Cylinder(new(0.95f, 1.3f, Nose - 0.56f), new(0.95f, 1.3f, Nose - 0.53f), 0.055f, LampWarm, 8);
            mesh.Bar(new(0.6f, 0.8f, Tail + 0.3f), new(0.6f, 0.8f, Tail + 0.1f), 0.1f, 0.12f, Gunmetal);
            // Exhausts at the back.
            mesh.Cylinder(new(0.7f, 1.5f, Tail + 0.22f), new(0.7f, 1.5f, Tail + 0.08f), 0.09f, Soot, 8);
        });
        // Engine deck grilles and the driver's hatch.
        for (int slat = 0; slat < 6; slat++)
            mesh.Box(new(0f, HullTop + 0.015f, -2.3f + slat * 0.16f), new(1.5f, 0.03f, 0.08f), Shade);
        // The glacis is about 1.56 high here, so the hatch's foot is buried and only its lid shows
        // above the slope.
        mesh.Cylinder(new(0f, 1.5f, 2.05f), new(0f, 1.56f, 2.1f), 0.3f, Shade, 10);
        mesh.Box(new(0f, 1.56f, 2.42f), new(0.5f, 0.06f, 0.08f), DarkGlass);
        // A white star and number on the glacis make the hull read as a machine, not a box.
        mesh.Box(new(0f, 1.36f, 2.62f), new(0.44f, 0.02f, 0.06f), Cream);
    }

    /// <summary>
    /// Draws the right track alone; it relies on being called inside DrawHull's Mirrored block for
    /// the left one.
    /// </summary>
    private static void DrawTrack(MeshBuilder mesh)
    {
        // The belt around the wheels: a run on the ground, a return run, and a slope up to each idler.
        const float width = 0.64f;
        float bottom = 0.04f;
        // Comes to 0.88, which leaves 0.08 above the drawn wheels, whose tops are at 0.8.
        float top = WheelRadius * 2f + 0.04f;
        Vector3 front = IdlerFront with { X = TrackX };
        Vector3 rear = IdlerRear with { X = TrackX };
        // Reaches 0.15 past the first and last wheel stations. A new station further out needs a
        // longer run, and the slopes below start from these same ends.
        mesh.BoxBetween(
            new(TrackX - width / 2f, bottom, -2.35f),
            new(TrackX + width / 2f, bottom + 0.07f, 2.45f),
            Track
        );
        mesh.BoxBetween(new(TrackX - width / 2f, top, -2.6f), new(TrackX + width / 2f, top + 0.07f, 2.75f), Track);
        // Ends about 0.35 from the idler's centre, (0.26, 0.24) below and beyond it, so the slope
        // runs into the rim of the drum, whose radius is 0.34.
        mesh.Bar(new(TrackX, bottom + 0.04f, 2.45f), front + new Vector3(0f, -0.26f, 0.24f), width, 0.07f, Track);
        mesh.Bar(new(TrackX, bottom + 0.04f, -2.35f), rear + new Vector3(0f, -0.26f, -0.24f), width, 0.07f, Track);
        mesh.Cylinder(front - Vector3.Right * (width / 2f), front + Vector3.Right * (width / 2f), 0.34f, Track, 12);
        mesh.Cylinder(rear - Vector3.Right * (width / 2f), rear + Vector3.Right * (width / 2f), 0.34f, Track, 12);
        // A hub on the outer face only; the inner one is turned to the hull.
        mesh.Cylinder(
            front + Vector3.Right * (width / 2f),
            front + Vector3.Right * (width / 2f + 0.02f),
            0.2f,
            Steel,
            8
        );
        mesh.Cylinder(rear + Vector3.Right * (width / 2f), rear + Vector3.Right * (width / 2f + 0.02f), 0.2f, Steel, 8);
        // Grousers on the ground run.
        for (int link = 0; link < 18; link++)
            mesh.Box(
                new(TrackX, bottom + 0.08f, -2.3f + link * 0.27f),
                new(width, 0.03f, 0.07f),
                Rubber,
                Sides.Standing
            );
    }

    /// <summary>
    /// Centred on the origin, so that a wheel turns in place, and alike on both faces, so that one
    /// mesh serves left and right.
    /// </summary>
    private static void DrawRoadWheel(MeshBuilder mesh)
    {
        // Drawn about the x axis; spokes show its turning.
        const float width = 0.5f;
        // The tread's radius is 0.38, so its foot is at 0.04, level with the underside of the
        // belt.
        mesh.Cylinder(new(-width / 2f, 0f, 0f), new(width / 2f, 0f, 0f), WheelRadius - 0.04f, Rubber, 14);
        mesh.Cylinder(new(width / 2f, 0f, 0f), new(width / 2f + 0.02f, 0f, 0f), WheelRadius - 0.12f, Shade, 12);
        mesh.Cylinder(new(-width / 2f - 0.02f, 0f, 0f), new(-width / 2f, 0f, 0f), WheelRadius - 0.12f, Shade, 12);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            float angle = spoke * MathF.PI * 2f / 3f;
            // Spokes at 0, 120 and 240 degrees, 0.26 long, which keeps them within the 0.3 disc.
            // The first ends at (0, 0, 0.26), the second near (0, 0.23, -0.13).
            var rim = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle)) * (WheelRadius - 0.16f);
            mesh.Bar(new Vector3(width / 2f + 0.03f, 0f, 0f), rim with { X = width / 2f + 0.03f }, 0.04f, 0.07f, Steel);
            mesh.Bar(
                new Vector3(-width / 2f - 0.03f, 0f, 0f),
                rim with
                {
                    X = -width / 2f - 0.03f,
                },
                0.04f,
                0.07f,
                Steel
            );
        }
        mesh.Cylinder(new(-width / 2f - 0.05f, 0f, 0f), new(width / 2f + 0.05f, 0f, 0f), 0.07f, Gunmetal, 8);
    }

    /// <summary>
    /// Drawn in the turret's axes, where y = 0 is the top of the hull.
    /// </summary>
    private static void DrawTurret(MeshBuilder mesh)
    {
        // Plan of the turret: a long nose over the gun, flat sides, a bustle at the back.
        Vector2[] plan =
        [
            new(-0.55f, 1.4f),
            new(0.55f, 1.4f),
            new(1.2f, 0.6f),
            new(1.25f, -0.9f),
            new(0.95f, -1.65f),
            new(-0.95f, -1.65f),
            new(-1.25f, -0.9f),
            new(-1.2f, 0.6f),
        ];
        mesh.Extrude(plan, 0f, 0.1f, Shade);
        // The three rings come from one plan, so their corners match in number and order however
        // the plan is edited. Scaling draws each ring towards the pivot: the corner (1.2, 0.6)
        // goes to (1.16, 0.58) and then (0.98, 0.52), which slopes the walls.
        mesh.Loft(
            [
                [.. plan.Select(p => new Vector3(p.X, 0.1f, p.Y))],
                [.. plan.Select(p => new Vector3(p.X * 0.97f, 0.55f, p.Y * 0.97f))],
                [.. plan.Select(p => new Vector3(p.X * 0.82f, 0.78f, p.Y * 0.86f))],
            ],
            Body
        );
        // Commander's cupola with its periscope glass, the loader's hatch and a stowage box.
        mesh.Cylinder(new(-0.45f, 0.76f, -0.45f), new(-0.45f, 1.0f, -0.45f), 0.34f, Body, 10);
        mesh.Cylinder(new(-0.45f, 1.0f, -0.45f), new(-0.45f, 1.06f, -0.45f), 0.28f, Shade, 10);
        for (int glass = 0; glass < 5; glass++)
        {
            float angle = glass * MathF.PI * 2f / 5f;
            // Set 0.33 from the cupola's axis, whose radius is 0.34, so each block is half sunk
            // and shows only its outer face.
            mesh.Box(
                new Vector3(-0.45f + MathF.Sin(angle) * 0.33f, 0.9f, -0.45f + MathF.Cos(angle) * 0.33f),
                new(0.1f, 0.06f, 0.1f),
                DarkGlass
            );
        }
        // Its front is at z = -1.65, flush with the back of the bustle.
        mesh.BevelledBox(new(0f, 0.5f, -1.85f), new(1.7f, 0.5f, 0.4f), 0.04f, Shade);
        mesh.Bar(new(0.9f, 0.8f, -1.2f), new(1.0f, 1.9f, -1.4f), 0.02f, 0.02f, Ink);
        // The mantlet the gun sits in.
        mesh.BevelledBox(Mantlet + Vector3.Back * 0.05f, new(0.8f, 0.55f, 0.35f), 0.05f, Body);
    }

    /// <summary>
    /// Starts at the origin and runs along z, as the cannon's pitch and the muzzle point both
    /// expect.
    /// </summary>
    private static void DrawCannon(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.5f, 0.2f, Body, 10);
        mesh.Cylinder(Vector3.Forward * 0.5f, Vector3.Forward * BarrelLength, 0.1f, Body, 10);
        mesh.Cylinder(Vector3.Forward * 2.2f, Vector3.Forward * 2.75f, 0.15f, Shade, 10);
        mesh.Cylinder(
            Vector3.Forward * (BarrelLength - 0.35f),
            Vector3.Forward * (BarrelLength + 0.05f),
            0.13f,
            Gunmetal,
            10
        );
        // A dark disc on the end passes for the bore, so the barrel need not be hollow.
        mesh.Cylinder(
            Vector3.Forward * (BarrelLength + 0.05f),
            Vector3.Forward * (BarrelLength + 0.06f),
            0.07f,
            Ink,
            8
        );
    }

    /// <summary>
    /// The origin is the top of the post. Its foot is 0.2 lower, at 0.72 in the turret's axes,
    /// which sinks it into the roof at 0.78.
    /// </summary>
    private static void DrawMachineGun(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Down * 0.2f, Vector3.Zero, 0.05f, Gunmetal, 6);
        mesh.Box(new(0f, 0.02f, 0.05f), new(0.14f, 0.14f, 0.42f), Gunmetal);
        mesh.Cylinder(Vector3.Forward * 0.25f, Vector3.Forward * 1.0f, 0.03f, Ink, 6);
        mesh.Box(new(0f, 0.05f, 0.32f), new(0.3f, 0.22f, 0.02f), Body);
    }

    private static void DrawFarHull(MeshBuilder mesh)
    {
        mesh.Slab(
            [new(Tail, 0.9f), new(Tail + 0.2f, HullTop), new(1.5f, HullTop), new(Nose, 1.1f), new(Nose - 0.3f, 0.7f)],
            2f * (TrackX - 0.32f),
            Body
        );
        // Solid blocks stand in for track, deck and skirt. They also enclose the road wheels,
        // which get no far mesh and would otherwise show.
        mesh.Mirrored(() =>
            mesh.BoxBetween(new(TrackX - 0.4f, 0f, Tail + 0.1f), new(TrackX + 0.42f, 1.36f, Nose - 0.2f), Track)
        );
    }

    private static void DrawFarTurret(MeshBuilder mesh)
    {
        // Spans z from -1.55 to 1.35, close to the full turret's plan, so the outline changes
        // little at the switch.
        mesh.Box(new(0f, 0.4f, -0.1f), new(2.3f, 0.8f, 2.9f), Body);
        mesh.Bar(Mantlet, Mantlet + Vector3.Forward * BarrelLength, 0.2f, 0.2f, Body);
    }

    private static void DrawHullWithWheels(MeshBuilder mesh)
    {
        DrawHull(mesh);
        foreach (int side in (int[])[-1, 1])
        foreach (float z in WheelStations)
            using (mesh.At(new Vector3(side * TrackX, WheelRadius, z)))
                DrawRoadWheel(mesh);
    }

    /// <summary>
    /// Uses the offsets at which the constructor hangs the live guns. The cannon is baked in level,
    /// whatever its pitch was when the tank blew up.
    /// </summary>
    private static void DrawWholeTurret(MeshBuilder mesh)
    {
        DrawTurret(mesh);
        using (mesh.At(Mantlet))
            DrawCannon(mesh);
        using (mesh.At(GunMount))
            DrawMachineGun(mesh);
    }
}
