/*
 * Builds the parts, mount points and shared meshes of wheeled tanks that differ in paint, trim and
 * arms. The constructor takes a style's mesh set from a locked cache, hangs hull, wheels and
 * turret on the root, then hangs barrel and muzzle below the turret so that they turn with it. A
 * missing set is built in one go by a private drawing class, which places its shapes from the same
 * constants and mounts as the constructor, so meshes, pivots and wrecks line up. The burnt meshes
 * belong to the same set and are reached through static methods, without a live model.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>What a wheeled tank carries on its roof.</summary>
public enum WheeledTankArms
{
    /// <summary>A turret with a long gun and a machine gun.</summary>
    Gun,

    /// <summary>A water cannon on a turntable, with the tank that feeds it.</summary>
    Water,

    /// <summary>An acid cannon, fed from two drums.</summary>
    Acid,
}

/// <summary>One wheeled tank's look: its paint, its trim and its arms.</summary>
public sealed record WheeledTankStyle(string Name, Color Paint, Color Trim, WheeledTankArms Arms);

/// <summary>
/// An eight-wheeled armoured car: a faceted hull over four axles, with its arms on the roof. Its origin is on the
/// ground, its nose along z.
/// </summary>
public sealed class WheeledTankModel
{
    /// <summary>
    /// Wheel centres sit at this height, so the tyres touch the ground at y = 0. Their tops reach
    /// 1.16, which leaves 0.12 below the sponsons at 1.28.
    /// </summary>
    public const float WheelRadius = 0.58f;
    /// <summary>
    /// With a width of 0.42 the tyre spans x 0.97 to 1.39: outside the hull's lower wall at 0.92
    /// and inside HalfWidth. Moving or widening the wheels has to keep both gaps.
    /// </summary>
    public const float WheelX = 1.18f;
    public const float Nose = 3.45f;
    public const float Tail = -3.2f;
    public const float HalfWidth = 1.42f;
    public const float Roof = 2.02f;

    /// <summary>From the front: the steered pair first.</summary>
    public static readonly float[] Axles = [2.3f, 1.0f, -0.75f, -2.05f];

    /// <summary>Where the turret or the turntable turns, on the roof.</summary>
    public static readonly Vector3 TurretPivot = new(0f, Roof, -0.2f);
    public static readonly Vector3 TurntablePivot = new(0f, Roof, 1.05f);

    /// <summary>In the turret's axes.</summary>
    public static readonly Vector3 Mantlet = new(0f, 0.34f, 0.95f);
    /// <summary>
    /// The gun's post reaches 0.15 below this point, to 0.57, so its foot sinks into the turret's
    /// top at 0.62 instead of floating over it.
    /// </summary>
    public static readonly Vector3 GunMount = new(-0.45f, 0.72f, -0.3f);
    /// <summary>
    /// Measured from the mantlet, about which the barrel pitches, not from the turret's pivot.
    /// </summary>
    public const float BarrelLength = 3.3f;

    /// <summary>In the turntable's axes.</summary>
    public static readonly Vector3 NozzleMount = new(0f, 0.62f, 0.1f);
    public const float NozzleLength = 1.15f;

    private const float FarDistance = 60f;
    /// <summary>
    /// Shared by the wheel, the mud guards and the far hull's wheel blocks, so they change
    /// together.
    /// </summary>
    private const float WheelWidth = 0.42f;

    public static readonly WheeledTankStyle Armoured = new("Wheeled tank", Khaki, Sandstone, WheeledTankArms.Gun);
    public static readonly WheeledTankStyle WaterCannon = new("Water tank", Navy, White, WheeledTankArms.Water);
    public static readonly WheeledTankStyle Acid = new("Acid tank", Yellow, Charcoal, WheeledTankArms.Acid);
    /// <summary>
    /// Static fields are set in the order they are written, so this array has to stay below the
    /// three styles; above them it would hold nulls.
    /// </summary>
    public static readonly WheeledTankStyle[] All = [Armoured, WaterCannon, Acid];

    /// <summary>
    /// Keyed by the record's value, so two style objects with equal fields share one set of meshes.
    /// Entries are not removed, and each model of a style uses the same meshes, so a change to one
    /// mesh would show on all of them.
    /// </summary>
    private static readonly Dictionary<WheeledTankStyle, Meshes> Shared = [];

    public WheeledTankModel(SceneObject root, WheeledTankStyle style)
    {
        Meshes meshes = MeshesOf(style);
        // The shadow reaches a little past the hull: 3.04 wide and 6.95 long for a body of 2.84 by
        // 6.65.
        root.Add(new BlobShadow { size = new Vector2(2f * HalfWidth + 0.2f, Nose - Tail + 0.3f), opacity = 0.8f });
        MeshRenderer hull = root.AddPart("Hull", meshes.Hull, Materials.Paint);
        hull.farMesh = meshes.FarHull;
        hull.farDistance = FarDistance;
        // Goes axle by axle, left before right, so the wheel at index 2 * axle is the left one and
        // the next is the right. The drive setup picks wheels by these indices, so the order has
        // to hold.
        Wheels =
        [
            .. Axles.SelectMany(z =>
                new[] { -1, 1 }.Select(side =>
                    root.AddPart(
                        "Wheel",
                        side < 0 ? meshes.LeftWheel : meshes.RightWheel,
                        Materials.Matte,
                        WheelCentre(side, z)
                    ).Transform
                )
            ),
        ];

        // Gun styles turn about the middle of the roof. Both cannon styles use the turntable
        // further forward, which leaves the deck behind it free for the water tank or the drums.
        bool isGun = style.Arms == WheeledTankArms.Gun;
        MeshRenderer turret = root.AddPart(
            "Turret",
            meshes.Turret,
            Materials.Paint,
            isGun ? TurretPivot : TurntablePivot
        );
        // The far turret has a plain barrel drawn into it, as the far hull has plain wheels, so
        // the outline stays whole in the simple meshes.
        turret.farMesh = meshes.FarTurret;
        turret.farDistance = FarDistance;
        Turret = turret.Transform;
        Vector3 mount = isGun ? Mantlet : NozzleMount;
        // The nozzle is drawn mostly in chrome and brass, so it gets the shiny material; a gun
        // barrel is painted like its turret.
        Material barrelFinish = isGun ? Materials.Paint : Materials.Gleaming;
        // A child of the turret, so it follows the turn and adds only its own pitch.
        MeshRenderer barrel = turret.Owner.AddPart("Barrel", meshes.Barrel, barrelFinish, mount);
        Barrel = barrel.Transform;
        // Just clear of the metal, so what is fired starts outside it: 3.35 for the gun, whose
        // collar ends at 3.34, and 1.2 for the nozzle, whose tip ends at 1.15.
        Muzzle = barrel.Owner.AddPoint("Muzzle", Vector3.Forward * ((isGun ? BarrelLength : NozzleLength) + 0.05f));
        if (isGun)
        {
            // The mesh exists under the same test, Arms being Gun, in the constructor of Meshes,
            // so the null-forgiving mark holds only while the two tests agree.
            MachineGun = turret.Owner.AddPart("Machine gun", meshes.MachineGun!, Materials.Matte, GunMount).Transform;
            // The gun's barrel ends at 0.95, so the point lies 0.05 in front of it.
            GunMuzzle = MachineGun.Owner.AddPoint("Gun muzzle", Vector3.Forward * 1.0f);
        }

        Seat = root.AddPoint("Sit Point", new Vector3(0f, 1.0f, 1.3f));
        // On the ground 0.6 out from the left side; the yaw of 90 turns its forward axis to +x,
        // towards the hull.
        Handle = root.AddPoint("Handle Trigger", new Vector3(-HalfWidth - 0.6f, 0f, 0.2f), yaw: 90);
        // Hangs from the turret and not from the barrel, so it turns with the arms but does not
        // pitch with them.
        CameraTarget = turret.Owner.AddPoint("Camera target", Vector3.Up * 1.1f);
    }

    /// <summary>Front left, front right, then pair by pair to the back; none of them is turned or scaled.</summary>
    public Transform[] Wheels { get; }

    /// <summary>The turret, or the turntable of a cannon.</summary>
    public Transform Turret { get; }

    /// <summary>The gun or the nozzle, which pitches about its local x.</summary>
    public Transform Barrel { get; }
    public Transform Muzzle { get; }

    /// <summary>Present on a gun turret.</summary>
    public Transform? MachineGun { get; }
    /// <summary>
    /// Null together with MachineGun, on the styles with a cannon.
    /// </summary>
    public Transform? GunMuzzle { get; }
    public Transform Seat { get; }
    public Transform Handle { get; }
    public Transform CameraTarget { get; }

    /// <summary>
    /// The side is -1 for left and 1 for right. Live wheels and burnt ones are both placed through
    /// here, so a wreck's wheels stand where the real ones stood.
    /// </summary>
    public static Vector3 WheelCentre(int side, float axle) => new(side * WheelX, WheelRadius, axle);

    /// <summary>The hull and wheels burnt out, without the turret, which blows off.</summary>
    public static Mesh BurntHull(WheeledTankStyle style) => MeshesOf(style).BurntHull;

    /// <summary>
    /// Turret, barrel and any machine gun in one mesh, in the turret's axes, so it has to be placed
    /// at the pivot of the style's arms.
    /// </summary>
    public static Mesh BurntTurret(WheeledTankStyle style) => MeshesOf(style).BurntTurret;

    private static Meshes MeshesOf(WheeledTankStyle style)
    {
        // Held while the meshes are built, so two threads that ask for the same style cannot both
        // build it. The cost is that a caller after another style waits too.
        lock (Shared)
        {
            // The set is stored only once its constructor has finished; if drawing throws, nothing
            // is cached and the next call tries again.
            if (!Shared.TryGetValue(style, out Meshes? meshes))
                Shared[style] = meshes = new Meshes(style);
            return meshes;
        }
    }

    /// <summary>
    /// One style's finished meshes, all built at once on the first request, the burnt and far ones
    /// included, so later models and wrecks only look them up.
    /// </summary>
    private sealed class Meshes
    {
        public readonly Mesh Hull;
        public readonly Mesh LeftWheel;
        public readonly Mesh RightWheel;
        public readonly Mesh Turret;
        public readonly Mesh Barrel;
        public readonly Mesh? MachineGun;
        public readonly Mesh FarHull;
        public readonly Mesh FarTurret;
        public readonly Mesh BurntHull;
        public readonly Mesh BurntTurret;

        public Meshes(WheeledTankStyle style)
        {
            // Lives only as long as this constructor: its methods are handed to the builder as
            // drawing callbacks and the colours are worked out once for all of them.
            var look = new Look(style);
            Hull = MeshBuilder.Build($"{style.Name} hull", look.DrawHull);
            // The two sides are separate meshes because the half turn that faces the left hub
            // outward is drawn into the vertices, which lets the wheel's transform stay unturned.
            LeftWheel = MeshBuilder.Build("Armoured wheel left", mesh => DrawWheel(mesh, side: -1));
            RightWheel = MeshBuilder.Build("Armoured wheel right", mesh => DrawWheel(mesh, side: 1));
            Turret = MeshBuilder.Build($"{style.Name} turret", look.DrawTurret);
            Barrel = MeshBuilder.Build($"{style.Name} barrel", look.DrawBarrel);
            if (style.Arms == WheeledTankArms.Gun)
                MachineGun = MeshBuilder.Build($"{style.Name} machine gun", look.DrawMachineGun);
            FarHull = MeshBuilder.Build($"Far {style.Name} hull", look.DrawFarHull);
            FarTurret = MeshBuilder.Build($"Far {style.Name} turret", look.DrawFarTurret);
            // Drawn anew as one mesh instead of joining the finished ones, so the wreck's hull
            // needs no separate wheel parts.
            BurntHull = Wrecks.Burn(MeshBuilder.Build($"{style.Name} hull and wheels", look.DrawHullWithWheels));
            BurntTurret = Wrecks.Burn(MeshBuilder.Build($"{style.Name} whole turret", look.DrawWholeTurret));
        }
    }

    /// <summary>
    /// The wheel is drawn about its own centre with the axle along x and its outer face towards +x;
    /// the left side turns that frame by 180 degrees.
    /// </summary>
    private static void DrawWheel(MeshBuilder mesh, int side)
    {
        // A deep off-road tyre with a dished hub, drawn rim outward.
        using (mesh.At(Vector3.Zero, new Vector3(0f, side < 0 ? 180f : 0f, 0f)))
        {
            // The namespace is written out because plain Wheels means this class's own property
            // here.
            Vehicles.Wheels.DrawCarWheel(mesh, WheelRadius, WheelWidth, Gunmetal);
            for (int lug = 0; lug < 10; lug++)
            {
                // Ten lugs, 36 degrees apart. Sine goes to y and cosine to z, so the ring lies in
                // the plane the wheel rolls in, at a radius of 0.565, half sunk in the tyre.
                float angle = lug * MathF.Tau / 10f;
                var at = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle)) * (WheelRadius - 0.015f);
                mesh.Box(at, new(WheelWidth * 0.8f, 0.07f, 0.07f), Rubber);
            }
            // The cap runs from x 0.19 to 0.24, so it stands 0.03 out of the tyre's face at 0.21.
            mesh.Cylinder(new(WheelWidth / 2f - 0.02f, 0f, 0f), new(WheelWidth / 2f + 0.03f, 0f, 0f), 0.1f, Ink, 8);
        }
    }

    /// <summary>The drawing of one style.</summary>
    private sealed class Look(WheeledTankStyle style)
    {
        private readonly Color body = style.Paint;
        /// <summary>
        /// The paint taken 35 percent of the way to Ink, so hatches, boxes and grilles stand out in
        /// whatever colour the style has.
        /// </summary>
        private readonly Color shade = style.Paint.LerpTo(Ink, 0.35f);
        private readonly Color trim = style.Trim;

        // The hull's cross-section: a narrow belly between the wheels, sponsons over them, sloped upper sides.
        private static Vector3[] Section(float z, float top, float belly, float shoulder) =>
            [
                new(-0.8f, belly, z),
                new(0.8f, belly, z),
                new(0.92f, 0.9f, z),
                new(0.92f, 1.28f, z),
                new(shoulder, 1.28f, z),
                new(shoulder, 1.5f, z),
                new(1.12f, top, z),
                new(-1.12f, top, z),
                new(-shoulder, 1.5f, z),
                new(-shoulder, 1.28f, z),
                new(-0.92f, 1.28f, z),
                new(-0.92f, 0.9f, z),
            ];

        /// <summary>
        /// Has twelve points in the same order as Section, along the belly, up the +x side, over
        /// the top and down the other, so each edge of the hull runs on to its match at the nose. A
        /// point added to one list has to be added to the other.
        /// </summary>
        private static Vector3[] NoseSection(float z) =>
            [
                new(-0.7f, 0.72f, z),
                new(0.7f, 0.72f, z),
                new(0.86f, 0.95f, z),
                new(0.86f, 1.22f, z),
                new(1.3f, 1.22f, z),
                new(1.3f, 1.34f, z),
                new(1.05f, 1.42f, z),
                new(-1.05f, 1.42f, z),
                new(-1.3f, 1.34f, z),
                new(-1.3f, 1.22f, z),
                new(-0.86f, 1.22f, z),
                new(-0.86f, 0.95f, z),
            ];

        public void DrawHull(MeshBuilder mesh)
        {
            // Only the ends change shape. The first 0.18 from the tail widens and rises to soften
            // the back edge, the body then runs straight to z 1.9, and from there the roof falls
            // from 2.02 to 1.42 at the nose to form the glacis.
            mesh.Loft(
                [
                    Section(Tail, Roof - 0.12f, 0.62f, HalfWidth - 0.06f),
                    Section(Tail + 0.18f, Roof, 0.55f, HalfWidth),
                    Section(Nose - 1.55f, Roof, 0.55f, HalfWidth),
                    NoseSection(Nose),
                ],
                body
            );
            DrawNose(mesh);
            DrawSides(mesh);
            DrawBack(mesh);
            DrawDeck(mesh);
        }

        private void DrawNose(MeshBuilder mesh)
        {
            // The splash board folded on the glacis, the driver's vision blocks and the lamps in their guards.
            using (mesh.At(new Vector3(0f, 1.63f, Nose - 0.75f), new Vector3(-36f, 0f, 0f)))
                mesh.BevelledBox(Vector3.Zero, new(1.9f, 0.05f, 0.6f), 0.02f, shade);
            mesh.Box(new(-0.45f, Roof - 0.08f, Nose - 1.5f), new(0.5f, 0.1f, 0.12f), DarkGlass);
            mesh.Box(new(0.42f, Roof - 0.08f, Nose - 1.5f), new(0.34f, 0.1f, 0.12f), DarkGlass);
            // Only the +x side is written out; Mirrored repeats it on the other side.
            mesh.Mirrored(() =>
            {
                mesh.Box(new(1.02f, 1.34f, Nose - 0.1f), new(0.24f, 0.16f, 0.14f), Ink);
                mesh.Cylinder(new(1.02f, 1.34f, Nose - 0.04f), new(1.02f, 1.34f, Nose + 0.0f), 0.06f, LampWarm, 8);
                mesh.Bar(new(0.55f, 0.8f, Nose - 0.1f), new(0.55f, 0.8f, Nose + 0.12f), 0.12f, 0.1f, Gunmetal);
            });
        }

        private void DrawSides(MeshBuilder mesh) =>
            mesh.Mirrored(() =>
            {
                // A stripe in the trim colour along the sponson, and boxes and tools on top of it.
                mesh.Box(new(HalfWidth + 0.005f, 1.39f, -0.1f), new(0.02f, 0.1f, Nose - Tail - 0.9f), trim);
                // Both boxes have their base at 1.5, the height of the sponson's shoulder.
                mesh.BevelledBox(new(1.28f, 1.6f, -1.35f), new(0.26f, 0.2f, 1.1f), 0.03f, shade);
                mesh.BevelledBox(new(1.28f, 1.6f, 0.2f), new(0.26f, 0.2f, 0.7f), 0.03f, shade);
                mesh.Bar(new(1.33f, 1.75f, 1.1f), new(1.33f, 1.55f, 2.0f), 0.05f, 0.05f, DarkWood);
                // Mud guards behind each axle.
                foreach (float axle in Axles)
                    mesh.Box(new(WheelX, 0.62f, axle - WheelRadius - 0.08f), new(WheelWidth + 0.06f, 0.5f, 0.03f), Ink);
                // The side hatch between the middle axles.
                mesh.Box(new(0.93f, 1.08f, 0.12f), new(0.02f, 0.32f, 0.6f), shade);
            });

        private void DrawBack(MeshBuilder mesh)
        {
            // The ramp door at the back, its hinges and the lamps.
            mesh.Box(new(0f, 1.25f, Tail - 0.01f), new(1.3f, 1.0f, 0.04f), shade);
            mesh.Box(new(0f, 1.25f, Tail - 0.04f), new(0.12f, 0.2f, 0.04f), Gunmetal);
            mesh.Mirrored(() =>
            {
                mesh.Box(new(1.05f, 1.55f, Tail - 0.02f), new(0.14f, 0.1f, 0.05f), LampRed);
                mesh.Cylinder(new(0.7f, 1.82f, Tail + 0.1f), new(0.7f, 1.82f, Tail - 0.08f), 0.07f, Soot, 8);
            });
        }

        private void DrawDeck(MeshBuilder mesh)
        {
            // Hatches, the engine grille at the back and a whip aerial.
            mesh.Cylinder(new(-0.5f, Roof, 1.35f), new(-0.5f, Roof + 0.06f, 1.35f), 0.28f, shade, 10);
            // Six slats from z -2.75 to -2.0, close around the point where the template puts the
            // engine.
            for (int slat = 0; slat < 6; slat++)
                mesh.Box(new(0.55f, Roof + 0.01f, -2.75f + slat * 0.15f), new(0.6f, 0.03f, 0.07f), shade);
            mesh.Cylinder(new(-0.9f, Roof, -2.7f), new(-0.9f, Roof + 0.12f, -2.7f), 0.05f, Ink, 6);
            mesh.Bar(new(-0.9f, Roof + 0.1f, -2.7f), new(-0.95f, Roof + 2.1f, -2.95f), 0.015f, 0.015f, Ink);
            // A gun style adds nothing here, as its turret fills the roof.
            if (style.Arms == WheeledTankArms.Water)
                DrawWaterTank(mesh);
            else if (style.Arms == WheeledTankArms.Acid)
                DrawAcidDrums(mesh);
        }

        private void DrawWaterTank(MeshBuilder mesh)
        {
            // A tall box that holds the water, with a white band, a filler cap and a ladder.
            mesh.BevelledBox(new(0f, Roof + 0.42f, -1.45f), new(2.1f, 0.84f, 2.9f), 0.08f, body);
            // Larger than the tank by 0.03 in width and length, so the band stands 0.015 proud on
            // each side.
            mesh.Box(new(0f, Roof + 0.42f, -1.45f), new(2.13f, 0.2f, 2.93f), trim);
            mesh.Cylinder(new(0.5f, Roof + 0.84f, -2.2f), new(0.5f, Roof + 0.92f, -2.2f), 0.2f, Steel, 10);
            mesh.Mirrored(() =>
                mesh.Bar(new(0.35f, 0.6f, Tail - 0.05f), new(0.35f, Roof + 0.8f, Tail - 0.05f), 0.04f, 0.04f, Steel)
            );
            // Rungs from 0.75 to 2.25 in steps of 0.3, between rails that run from 0.6 to 2.82.
            for (int rung = 0; rung < 6; rung++)
                mesh.Box(new(0f, 0.75f + rung * 0.3f, Tail - 0.05f), new(0.7f, 0.035f, 0.035f), Steel);
            // The feed pipe to the cannon.
            mesh.Tube(
                [new(0.65f, Roof + 0.3f, 0f), new(0.65f, Roof + 0.12f, 0.5f), new(0.3f, Roof + 0.1f, 0.95f)],
                0.07f,
                Chrome,
                8
            );
            mesh.Mirrored(() => mesh.Box(new(0.8f, Roof + 0.12f, 2.05f), new(0.2f, 0.2f, 0.2f), LampBlue));
        }

        private void DrawAcidDrums(MeshBuilder mesh)
        {
            // Two drums lying along the deck, banded with hazard stripes, in a cradle.
            mesh.Mirrored(() =>
            {
                // With a radius of 0.45 the axis at Roof + 0.5 leaves 0.05 under the drum, which
                // the cradle bars fill. At x 0.55 the drum spans 0.1 to 1.0, so it keeps clear of
                // its twin.
                Vector3 back = new(0.55f, Roof + 0.5f, Tail + 0.35f);
                Vector3 front = new(0.55f, Roof + 0.5f, 0.35f);
                mesh.Cylinder(back, front, 0.45f, Lime, 14);
                mesh.Cone(front, front + Vector3.Forward * 0.14f, 0.45f, 0.3f, Lime, 14);
                mesh.Cone(back, back + Vector3.Back * 0.14f, 0.45f, 0.3f, Lime, 14);
                for (int band = 0; band < 3; band++)
                {
                    // At 20, 50 and 80 percent of the length: z -2.21, -1.25 and -0.29. The bands'
                    // radius is 0.02 more than the drum's, so they are not hidden in it.
                    float z = Maths.Lerp(back.Z, front.Z, 0.2f + band * 0.3f);
                    mesh.Cylinder(back with { Z = z - 0.06f }, back with { Z = z + 0.06f }, 0.47f, Charcoal, 14);
                }
                mesh.Box(new(0.55f, Roof + 0.05f, -0.6f), new(0.95f, 0.1f, 0.12f), shade);
                mesh.Box(new(0.55f, Roof + 0.05f, -2.2f), new(0.95f, 0.1f, 0.12f), shade);
                // Starts inside the drum's front end and stops inside the turntable's drum, close
                // to its axis, so both ends are covered and the turntable can turn without baring
                // the pipe.
                mesh.Tube(
                    [
                        front + new Vector3(-0.2f, 0.3f, 0f),
                        new(0.25f, Roof + 0.45f, 0.7f),
                        new(0.1f, Roof + 0.2f, 1.0f),
                    ],
                    0.06f,
                    Steel,
                    8
                );
            });
            // Hazard chevrons on the glacis.
            for (int chevron = -2; chevron <= 2; chevron++)
                using (mesh.At(new Vector3(chevron * 0.36f, 1.52f, Nose - 0.5f), new Vector3(-36f, 0f, 35f)))
                    mesh.Box(Vector3.Zero, new(0.12f, 0.02f, 0.5f), Charcoal);
        }

        public void DrawTurret(MeshBuilder mesh)
        {
            if (style.Arms == WheeledTankArms.Gun)
                DrawGunTurret(mesh);
            else
                DrawTurntable(mesh);
        }

        private void DrawGunTurret(MeshBuilder mesh)
        {
            // A low wedge of a turret, pointed at the front, with a bustle and a commander's hatch.
            Vector2[] plan =
            [
                new(-0.4f, 1.1f),
                new(0.4f, 1.1f),
                new(0.95f, 0.35f),
                new(0.95f, -0.9f),
                new(0.7f, -1.3f),
                new(-0.7f, -1.3f),
                new(-0.95f, -0.9f),
                new(-0.95f, 0.35f),
            ];
            mesh.Extrude(plan, 0f, 0.08f, shade);
            // The same outline three times, shrunk as it rises, so the sides lean in slightly up
            // to 0.45 and then slope sharply to the top at 0.62.
            mesh.Loft(
                [
                    [.. plan.Select(p => new Vector3(p.X, 0.08f, p.Y))],
                    [.. plan.Select(p => new Vector3(p.X * 0.96f, 0.45f, p.Y * 0.96f))],
                    [.. plan.Select(p => new Vector3(p.X * 0.8f, 0.62f, p.Y * 0.85f))],
                ],
                body
            );
            mesh.Cylinder(new(0.35f, 0.6f, -0.45f), new(0.35f, 0.78f, -0.45f), 0.28f, body, 10);
            mesh.Cylinder(new(0.35f, 0.78f, -0.45f), new(0.35f, 0.83f, -0.45f), 0.23f, shade, 10);
            mesh.Mirrored(() =>
            {
                // Smoke dischargers either side of the mantlet.
                for (int tube = 0; tube < 3; tube++)
                    mesh.Cylinder(
                        new(0.82f, 0.38f + tube * 0.1f, 0.4f),
                        new(0.92f, 0.42f + tube * 0.1f, 0.62f),
                        0.04f,
                        Gunmetal,
                        6
                    );
            });
            mesh.BevelledBox(Mantlet + Vector3.Back * 0.05f, new(0.62f, 0.44f, 0.3f), 0.04f, body);
            mesh.Box(new(0f, 0.35f, -1.32f), new(1.2f, 0.3f, 0.05f), trim);
        }

        private void DrawTurntable(MeshBuilder mesh)
        {
            // A ring on the roof and an armoured drum that holds the nozzle's trunnions.
            mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 0.62f, Steel, 14);
            mesh.Cone(Vector3.Up * 0.1f, Vector3.Up * 0.5f, 0.52f, 0.42f, body, 12);
            mesh.Cylinder(Vector3.Up * 0.5f, Vector3.Up * 0.54f, 0.44f, trim, 12);
            // The brackets' inner faces are at x 0.195, where they meet the ends of the nozzle's
            // cross pin at 0.2. They stand at the height and depth of NozzleMount, about which the
            // nozzle pitches.
            mesh.Mirrored(() => mesh.Box(new(0.24f, 0.66f, 0.1f), new(0.09f, 0.3f, 0.24f), Steel));
            // A searchlight on the side.
            mesh.Cylinder(new(0.45f, 0.4f, 0.05f), new(0.45f, 0.4f, 0.3f), 0.1f, Gunmetal, 8);
            mesh.Cylinder(new(0.45f, 0.4f, 0.3f), new(0.45f, 0.4f, 0.32f), 0.08f, LampWarm, 8);
        }

        /// <summary>
        /// Drawn from the pitch axis forward, so the origin has to stay at the mantlet or the
        /// trunnions, and the lengths have to match those used for the muzzle point.
        /// </summary>
        public void DrawBarrel(MeshBuilder mesh)
        {
            if (style.Arms == WheeledTankArms.Gun)
            {
                mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.4f, 0.16f, body, 10);
                mesh.Cylinder(Vector3.Forward * 0.4f, Vector3.Forward * BarrelLength, 0.08f, body, 10);
                mesh.Cylinder(Vector3.Forward * 1.7f, Vector3.Forward * 2.15f, 0.12f, shade, 10);
                mesh.Cylinder(
                    Vector3.Forward * (BarrelLength - 0.3f),
                    Vector3.Forward * (BarrelLength + 0.04f),
                    0.11f,
                    Gunmetal,
                    10
                );
                return;
            }
            // A monitor nozzle, brass for water and blackened for acid.
            Color tip = style.Arms == WheeledTankArms.Acid ? Charcoal : Brass;
            mesh.Cylinder(Vector3.Right * -0.2f, Vector3.Right * 0.2f, 0.11f, Charcoal, 10);
            // The tube also reaches 0.3 behind the axis, while NozzleLength counts only from the
            // axis to the tip: 0.85 of tube and 0.3 of cone.
            mesh.Cylinder(new(0f, 0f, -0.3f), new(0f, 0f, NozzleLength - 0.3f), 0.09f, Chrome, 10);
            mesh.Cone(new(0f, 0f, NozzleLength - 0.3f), new(0f, 0f, NozzleLength), 0.11f, 0.055f, tip, 10);
            if (style.Arms == WheeledTankArms.Acid)
                mesh.Cylinder(new(0f, 0f, 0.3f), new(0f, 0f, 0.45f), 0.11f, Lime, 10);
        }

        public void DrawMachineGun(MeshBuilder mesh)
        {
            mesh.Cylinder(Vector3.Down * 0.15f, Vector3.Zero, 0.045f, Gunmetal, 6);
            mesh.Box(new(0f, 0.02f, 0.05f), new(0.12f, 0.12f, 0.38f), Gunmetal);
            mesh.Cylinder(Vector3.Forward * 0.22f, Vector3.Forward * 0.95f, 0.028f, Ink, 6);
        }

        /// <summary>
        /// The hull with its small fittings left out and its tail bevel dropped, but with what
        /// shapes the outline kept: the wheels and the load on the roof.
        /// </summary>
        public void DrawFarHull(MeshBuilder mesh)
        {
            mesh.Loft(
                [
                    Section(Tail, Roof, 0.55f, HalfWidth),
                    Section(Nose - 1.55f, Roof, 0.55f, HalfWidth),
                    NoseSection(Nose),
                ],
                body
            );
            // One block a side stands for four wheels, from the back of the rearmost tyre at z
            // -2.63 to the front of the first at 2.88.
            mesh.Mirrored(() =>
                mesh.BoxBetween(
                    new(WheelX - WheelWidth / 2f, 0f, Axles[^1] - WheelRadius),
                    new(WheelX + WheelWidth / 2f, 2f * WheelRadius, Axles[0] + WheelRadius),
                    Rubber
                )
            );
            if (style.Arms == WheeledTankArms.Water)
                mesh.Box(new(0f, Roof + 0.42f, -1.45f), new(2.1f, 0.84f, 2.9f), body);
            else if (style.Arms == WheeledTankArms.Acid)
                mesh.Mirrored(() =>
                    mesh.Cylinder(new(0.55f, Roof + 0.5f, Tail + 0.2f), new(0.55f, Roof + 0.5f, 0.5f), 0.45f, Lime, 8)
                );
        }

        public void DrawFarTurret(MeshBuilder mesh)
        {
            if (style.Arms == WheeledTankArms.Gun)
            {
                mesh.Box(new(0f, 0.32f, -0.1f), new(1.8f, 0.62f, 2.3f), body);
                // Part of the turret's mesh, so it turns with the turret but stays level whatever
                // the pitch of Barrel.
                mesh.Bar(Mantlet, Mantlet + Vector3.Forward * BarrelLength, 0.16f, 0.16f, body);
            }
            else
            {
                mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.5f, 0.5f, body, 8);
                mesh.Bar(NozzleMount, NozzleMount + Vector3.Forward * NozzleLength, 0.18f, 0.18f, Chrome);
            }
        }

        public void DrawHullWithWheels(MeshBuilder mesh)
        {
            // The hull comes first in its own axes; each wheel is then drawn inside a frame at its
            // centre, which ends with the using block, so no offset carries over to the next.
            DrawHull(mesh);
            foreach (int side in (int[])[-1, 1])
            foreach (float axle in Axles)
                using (mesh.At(WheelCentre(side, axle)))
                    DrawWheel(mesh, side);
        }

        /// <summary>
        /// Joins what the constructor hangs up as separate parts, at the same mounts, with the
        /// barrel level. The mounts are in the turret's axes, so the frames need no roof height.
        /// </summary>
        public void DrawWholeTurret(MeshBuilder mesh)
        {
            DrawTurret(mesh);
            bool isGun = style.Arms == WheeledTankArms.Gun;
            using (mesh.At(isGun ? Mantlet : NozzleMount))
                DrawBarrel(mesh);
            if (isGun)
                using (mesh.At(GunMount))
                    DrawMachineGun(mesh);
        }
    }
}
