/*
 * Builds the scene objects of a mech under a given root and draws their meshes in code. The
 * constructor first adds the rig's bones, then hangs rigid parts on them: the pelvis and the drum
 * on the hips, the armour on the leg bones, and the cabin as a child of the hips that carries the
 * guns and the jetpack. The style chooses colours and whether there is a jetpack or a drum. Meshes
 * come from a static store keyed by style, so mechs of equal style share them. The transforms kept
 * in properties are the handles by which other code moves, aims or switches the parts.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>How a mech looks, and which way it has of moving besides walking.</summary>
public sealed record MechStyle(string Name, Color Body, Color Trim, bool HasJetpack)
{
    /// <summary>Of the roller, which it drops its hips on to.</summary>
    public bool HasRoller => !HasJetpack;

    /// <summary>
    /// HasRoller is worked out from HasJetpack, so a style has exactly one of the two, and a copy
    /// made with a changed HasJetpack swaps both at once.
    /// </summary>
    public static readonly MechStyle Jetpack = new("Jetpack Mech", Steel, Orange, HasJetpack: true);
    public static readonly MechStyle Roller = new("Roller Mech", Olive.LerpTo(Khaki, 0.35f), Yellow, HasJetpack: false);
    public static readonly MechStyle Police = new("Police Mech", Navy, White, HasJetpack: false);
    /// <summary>
    /// Copies Police, so it must be declared below it: static fields are set in the order they are
    /// written, and Police would still be null any earlier.
    /// </summary>
    public static readonly MechStyle PoliceJetpack = Police with { Name = "Police Jetpack Mech", HasJetpack = true };
}

/// <summary>
/// A walking war machine five metres tall: a cockpit with a canopy that turns on the hips, a minigun on the left arm
/// and a rocket pod on the right, two armoured legs, and on its back a jetpack or below its hips a drum to roll on.
/// Its origin is on the ground between the feet, and it faces z.
/// </summary>
public sealed class MechModel
{
    /// <summary>
    /// From the hips to the cabin's origin. With the hips at 2.7 in the rest pose, the cabin's
    /// floor is 3 above the ground.
    /// </summary>
    public const float CabinHeight = 0.3f;

    /// <summary>In the cabin's axes.</summary>
    public static readonly Vector3 LeftElbow = new(-1.25f, 0.62f, 0.1f);
    /// <summary>
    /// The left elbow mirrored in x. Each elbow is the point its gun turns about, and the wreck
    /// hangs its guns from the same two.
    /// </summary>
    public static readonly Vector3 RightElbow = new(1.25f, 0.62f, 0.1f);
    /// <summary>
    /// From the elbow to the muzzle along z. The barrels, the tube mouths and both muzzle points
    /// follow it, but the rocket pod's casing has its own numbers: centred at 0.6 and 1.7 long, it
    /// ends at 1.45. Change them together.
    /// </summary>
    public const float GunLength = 1.45f;

    /// <summary>
    /// In the root's axes, reaching from 0.3 to 4.6 above the ground. It is a fixed box that
    /// doesn't follow the pose, and the guns and the antenna reach outside it.
    /// </summary>
    public static readonly Bounds Hull = new(new(-1.2f, 0.3f, -1.1f), new(1.2f, 4.6f, 1.2f));

    /// <summary>The drum's axle, below the hips.</summary>
    public static readonly Vector3 Drum = new(0f, -1.5f, 0f);
    /// <summary>
    /// Tied to Drum and MechClips.RollDrop. When rolling, the hips sink 0.5 to a height of 2.2, and
    /// the drum's underside is 1.5 + 0.7 = 2.2 below them, so it just meets the ground. Change one
    /// of the three and the drum floats or sinks.
    /// </summary>
    public const float DrumRadius = 0.7f;

    /// <summary>
    /// The key is a record, so it is matched by its values: two separate styles with the same name,
    /// colours and jetpack flag find the same entry.
    /// </summary>
    private static readonly Dictionary<MechStyle, Meshes> Shared = [];

    /// <summary>
    /// The root must stand on the ground, since the bones and the root's own points are placed from
    /// there.
    /// </summary>
    public MechModel(SceneObject root, MechStyle style)
    {
        Meshes meshes = MeshesOf(style);
        root.Add(new BlobShadow { size = new Vector2(2.6f, 2.4f), opacity = 0.75f });
        Bones = MechRig.AddBones(root);
        Transform hips = Bones[0];
        hips.Owner.AddPart("Pelvis", meshes.Pelvis, Materials.Paint);
        // Three bones to a leg after the hips: i = 0 gives bones 1, 2 and 3 of the left leg, and i
        // = 1 gives 4, 5 and 6 of the right. Both legs wear the same meshes.
        for (int i = 0; i < 2; i++)
        {
            Bones[1 + 3 * i].Owner.AddPart("Thigh", meshes.Thigh, Materials.Paint);
            Bones[2 + 3 * i].Owner.AddPart("Shin", meshes.Shin, Materials.Paint);
            Bones[3 + 3 * i].Owner.AddPart("Foot", meshes.Foot, Materials.Matte);
        }
        // Hung from the hips, so it keeps its heading when the cabin turns. The mesh is drawn
        // about its axle, so turning this transform about x rolls it in place.
        if (style.HasRoller)
            RollerDrum = hips.Owner.AddPart("Drum", meshes.Drum, Materials.Matte, Drum).Transform;

        // An object of its own, so that turning it swings the cockpit, guns, jetpack and seat
        // together and leaves the hips and legs as they are.
        SceneObject cabin = hips.Owner.AddChild("Cabin", Vector3.Up * CabinHeight);
        Cabin = cabin.Transform;
        cabin.AddPart("Cockpit", meshes.Cockpit, Materials.Paint);
        cabin.AddPart("Canopy", meshes.Canopy, Materials.Glass);
        cabin.AddPart("Lamps", meshes.Lamps, Materials.Lamp);
        // A child of the hips and not of the cabin: it stays 30 ahead of the hips, at the height
        // of the cabin's origin, whichever way the cabin is turned.
        AimPoint = hips.Owner.AddPoint("Aim point", new Vector3(0f, CabinHeight, 30f));

        SceneObject left = cabin.AddChild("Left gun", LeftElbow);
        left.AddPart("Minigun", meshes.Minigun, Materials.Matte);
        LeftGun = left.Transform;
        // A child of the gun, so it stays at the end of the barrels as the gun is tilted.
        LeftMuzzle = left.AddPoint("Muzzle", Vector3.Forward * GunLength);
        SceneObject right = cabin.AddChild("Right gun", RightElbow);
        right.AddPart("Rocket pod", meshes.RocketPod, Materials.Paint);
        RightGun = right.Transform;
        RightMuzzle = right.AddPoint("Muzzle", Vector3.Forward * GunLength);

        if (style.HasJetpack)
        {
            cabin.AddPart("Jetpack", meshes.Jetpack, Materials.Paint);
            Jets = [.. MechStyleJets.Select(x => AddJet(cabin, meshes.Flame, x))];
            Falling = cabin.AddChild("Falling smoke", new Vector3(0f, 0.2f, -1.05f));
            Falling.AddSmoke(0.7f, Charcoal);
            // The smoke starts switched off, and whoever holds Falling has to switch it on.
            Falling.SetActive(false);
        }

        // Points under the cabin turn and bob with it. The handle and the shield hang from the
        // root instead, so the gait and the cabin's turning leave them still.
        Seat = cabin.AddPoint("Sit Point", new Vector3(0f, 0.5f, 0.1f));
        Handle = root.AddPoint("Handle Trigger", new Vector3(-1.9f, 0f, -0.4f), yaw: 90);
        CameraTarget = cabin.AddPoint("Camera target", Vector3.Up * 1.6f);
        ShieldPoint = root.AddPoint("Shield", Vector3.Up * 0.6f);
        Eyes = cabin.AddPoint("Eyes", new Vector3(0f, 1.1f, 1.1f));
    }

    /// <summary>
    /// The x of each jet in the cabin's axes. It must match the 0.38 at which DrawJetpack puts the
    /// tanks and nozzles, or the flames come out beside them.
    /// </summary>
    private static readonly float[] MechStyleJets = [-0.38f, 0.38f];

    /// <summary>In the order of <see cref="MechRig.Bones"/>.</summary>
    public Transform[] Bones { get; }
    public Transform Cabin { get; }
    public Transform AimPoint { get; }
    public Transform LeftGun { get; }
    public Transform LeftMuzzle { get; }
    public Transform RightGun { get; }
    public Transform RightMuzzle { get; }
    /// <summary>
    /// Null for a style with a jetpack.
    /// </summary>
    public Transform? RollerDrum { get; }
    /// <summary>
    /// Empty for a style with a roller, so a loop over it needs no check, while Falling is null
    /// there and does need one.
    /// </summary>
    public SceneObject[] Jets { get; } = [];
    public SceneObject? Falling { get; }
    public Transform Seat { get; }
    public Transform Handle { get; }
    public Transform CameraTarget { get; }
    public Transform ShieldPoint { get; }

    /// <summary>Where an enemy looks for the player from.</summary>
    public Transform Eyes { get; }

    /// <summary>What is left: the cabin slumped on the folded legs, burnt.</summary>
    public static Mesh Burnt(MechStyle style) => MeshesOf(style).Burnt;

    /// <summary>
    /// The lock makes the look-up and the insertion one step, so callers on several threads get the
    /// same Meshes for a style. Little is done while it is held: a new Meshes only works out its
    /// colours, and drawing waits until a mesh is read.
    /// </summary>
    private static Meshes MeshesOf(MechStyle style)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(style, out Meshes? meshes))
                Shared[style] = meshes = new Meshes(style);
            return meshes;
        }
    }

    /// <summary>
    /// The flame and the exhaust are both children of the jet returned, so switching that one
    /// object switches both. The flame's mesh starts 0.02 below the jet, at 0.12 - 0.02 = 0.1,
    /// which is where the nozzle ends.
    /// </summary>
    private static SceneObject AddJet(SceneObject cabin, Mesh flame, float x)
    {
        SceneObject jet = cabin.AddChild("Jet", new Vector3(x, 0.12f, -1.08f));
        jet.AddPart("Flame", flame, Materials.Lamp);
        // A positive turn about x tips forward towards down, as with the feet, so 90 degrees
        // points the exhaust's z straight down along the flame.
        SceneObject exhaust = jet.AddChild("Exhaust", Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
        exhaust.AddFlameJet(1.4f, 0.5f);
        return jet;
    }

    /// <summary>
    /// The meshes of one style. Each is built when its property is first read and then kept, so a
    /// roller's jetpack or flame is never drawn unless someone asks for it.
    /// </summary>
    private sealed class Meshes(MechStyle style)
    {
        private readonly Color body = style.Body;
        private readonly Color shade = style.Body.LerpTo(Ink, 0.3f);
        private readonly Color trim = style.Trim;

        public Mesh Pelvis => field ??= MeshBuilder.Build($"{style.Name} pelvis", DrawPelvis);
        public Mesh Thigh => field ??= MeshBuilder.Build($"{style.Name} thigh", DrawThigh);
        public Mesh Shin => field ??= MeshBuilder.Build($"{style.Name} shin", DrawShin);
        public Mesh Foot => field ??= MeshBuilder.Build("Mech foot", DrawFoot);
        public Mesh Drum => field ??= MeshBuilder.Build("Mech drum", DrawDrum);
        public Mesh Cockpit => field ??= MeshBuilder.Build($"{style.Name} cockpit", DrawCockpit);
        public Mesh Canopy => field ??= MeshBuilder.Build("Mech canopy", DrawCanopy);
        public Mesh Lamps => field ??= MeshBuilder.Build("Mech lamps", DrawLamps);
        public Mesh Minigun => field ??= MeshBuilder.Build("Mech minigun", DrawMinigun);
        public Mesh RocketPod => field ??= MeshBuilder.Build($"{style.Name} rocket pod", DrawRocketPod);
        public Mesh Jetpack => field ??= MeshBuilder.Build($"{style.Name} jetpack", DrawJetpack);
        public Mesh Flame => field ??= MeshBuilder.Build("Mech jet flame", DrawFlame);
        /// <summary>
        /// One mesh for the whole wreck, drawn afresh by the same methods as the living parts, so a
        /// change to a part shows in its remains too.
        /// </summary>
        public Mesh Burnt => field ??= Wrecks.Burn(MeshBuilder.Build($"{style.Name} remains", DrawRemains));

        /// <summary>
        /// Drawn about the hips' bone. Slab outlines, here and below, are side views: the first
        /// number is z, the second y, and the width lies across x.
        /// </summary>
        private void DrawPelvis(MeshBuilder mesh)
        {
            mesh.BevelledBox(new Vector3(0f, -0.05f, -0.02f), new Vector3(1.2f, 0.5f, 1.05f), 0.08f, shade);
            mesh.BevelledBox(new Vector3(0f, 0.22f, 0f), new Vector3(0.8f, 0.18f, 0.8f), 0.04f, Gunmetal);
            // The hip joints, each a drum across the side.
            mesh.Mirrored(() =>
            {
                // From 0.5 to 1.06, so its middle is 0.78, the same as MechRig.HipX. Only the
                // height follows the rig, so a new HipX needs these ends moved as well.
                mesh.Cylinder(
                    new Vector3(0.5f, -MechRig.HipDrop, 0f),
                    new Vector3(1.06f, -MechRig.HipDrop, 0f),
                    0.27f,
                    Gunmetal,
                    10
                );
                mesh.Cylinder(
                    new Vector3(1.06f, -MechRig.HipDrop, 0f),
                    new Vector3(1.1f, -MechRig.HipDrop, 0f),
                    0.17f,
                    trim,
                    10
                );
            });
            // A skirt of plates in front and behind.
            mesh.Slab([new(0.45f, 0.05f), new(0.58f, -0.1f), new(0.5f, -0.42f), new(0.32f, -0.3f)], 0.72f, body, 0.03f);
            mesh.Slab(
                [new(-0.5f, 0.05f), new(-0.58f, -0.1f), new(-0.48f, -0.38f), new(-0.3f, -0.3f)],
                0.72f,
                body,
                0.03f
            );
        }

        /// <summary>
        /// Drawn downwards from the hip joint at the origin. The outline's lower points are shares
        /// of the length, so the plates stretch with MechRig.ThighLength.
        /// </summary>
        private void DrawThigh(MeshBuilder mesh)
        {
            float l = MechRig.ThighLength;
            // Armour plates over a strut, widest below the hip, and a cap over the knee.
            using (mesh.At(new Vector3(0.06f, 0f, 0f)))
            {
                mesh.Slab(
                    [
                        new(-0.3f, 0.05f),
                        new(0.34f, 0.0f),
                        new(0.3f, -0.55f * l),
                        new(0.2f, -0.92f * l),
                        new(-0.2f, -0.92f * l),
                        new(-0.32f, -0.4f * l),
                    ],
                    0.5f,
                    body,
                    0.05f
                );
            }
            mesh.Cylinder(new Vector3(0f, -0.1f, 0f), new Vector3(0f, -l, 0f), 0.14f, Gunmetal, 8);
            // Centred exactly where the shin's bone hangs, so the shin turns about this drum and
            // no gap opens when the knee bends.
            mesh.Cylinder(new Vector3(-0.25f, -l, 0f), new Vector3(0.25f, -l, 0f), 0.22f, Gunmetal, 10);
            mesh.BevelledBox(new Vector3(0.02f, -l + 0.05f, 0.2f), new Vector3(0.44f, 0.36f, 0.22f), 0.05f, trim);
        }

        private void DrawShin(MeshBuilder mesh)
        {
            float l = MechRig.ShinLength;
            mesh.Slab(
                [
                    new(-0.28f, -0.05f),
                    new(0.3f, -0.12f),
                    new(0.26f, -0.55f * l),
                    new(0.18f, -0.85f * l),
                    new(-0.2f, -0.85f * l),
                    new(-0.3f, -0.45f * l),
                ],
                0.46f,
                body,
                0.05f
            );
            // A piston behind the shin, and a stripe down its front.
            mesh.Cylinder(new Vector3(0f, -0.15f, -0.32f), new Vector3(0f, -0.8f * l, -0.26f), 0.07f, Chrome, 6);
            // Centred at 0.4 of the length and 0.5 of it long, so it runs from 0.15 to 0.65 of the
            // way down, a little proud of the sloping plate.
            mesh.Box(new Vector3(0f, -0.4f * l, 0.285f), new Vector3(0.18f, 0.5f * l, 0.04f), trim);
            mesh.Cylinder(new Vector3(-0.2f, -l, 0f), new Vector3(0.2f, -l, 0f), 0.16f, Gunmetal, 8);
        }

        /// <summary>
        /// The origin is the ankle, so the sole lies AnkleHeight below it and touches the ground
        /// when the pose puts the ankle at that height.
        /// </summary>
        private static void DrawFoot(MeshBuilder mesh)
        {
            float sole = -MechRig.AnkleHeight;
            mesh.Slab(
                [
                    new(-0.55f, sole),
                    new(-0.6f, sole + 0.18f),
                    new(-0.2f, sole + 0.34f),
                    new(0.35f, sole + 0.3f),
                    new(0.85f, sole + 0.14f),
                    new(0.9f, sole),
                ],
                0.72f,
                Gunmetal,
                0.04f
            );
            // Two toes and a rubber sole.
            mesh.Mirrored(() =>
                mesh.BevelledBox(
                    new Vector3(0.2f, sole + 0.08f, 0.9f),
                    new Vector3(0.26f, 0.16f, 0.3f),
                    0.03f,
                    Charcoal
                )
            );
            mesh.Box(new Vector3(0f, sole + 0.02f, 0.15f), new Vector3(0.74f, 0.04f, 1.45f), Rubber);
        }

        private void DrawDrum(MeshBuilder mesh)
        {
            // Across x, with treads so that its turning shows.
            mesh.Cylinder(new Vector3(-0.42f, 0f, 0f), new Vector3(0.42f, 0f, 0f), DrumRadius, Rubber, 14);
            mesh.Cylinder(new Vector3(-0.46f, 0f, 0f), new Vector3(0.46f, 0f, 0f), 0.32f, Steel, 10);
            // Seven treads, about 51.4 degrees apart. Each box is centred on the rim, so half of
            // its 0.06 is buried and it stands out 0.03.
            for (int i = 0; i < 7; i++)
            {
                using (mesh.At(Vector3.Zero, new Vector3(i * 360f / 7f, 0f, 0f)))
                    mesh.Box(new Vector3(0f, DrumRadius, 0f), new Vector3(0.86f, 0.06f, 0.16f), Charcoal);
            }
            mesh.Mirrored(() =>
                mesh.BevelledBox(new Vector3(0.5f, 0.45f, 0f), new Vector3(0.08f, 0.9f, 0.5f), 0.03f, trim)
            );
        }

        private void DrawCockpit(MeshBuilder mesh)
        {
            // Side view of the body: a wedge nose with the canopy on its slope, and a tall back.
            mesh.Slab(
                [
                    new(-0.85f, 0f),
                    new(-0.95f, 1.0f),
                    new(-0.55f, 1.5f),
                    new(0.5f, 1.45f),
                    new(1.05f, 0.82f),
                    new(0.95f, 0.15f),
                    new(0.55f, 0f),
                ],
                1.85f,
                body,
                0.08f
            );
            mesh.BevelledBox(new Vector3(0f, 0.02f, 0f), new Vector3(1.3f, 0.2f, 1.3f), 0.05f, Gunmetal);
            // Shoulders, with the arms hanging from them to the guns.
            mesh.Mirrored(() =>
            {
                mesh.BevelledBox(new Vector3(1.2f, 1.12f, 0f), new Vector3(0.52f, 0.5f, 0.82f), 0.07f, trim);
                // The arm's lower end is at 0.86 - 0.25 = 0.61, with the elbows at 0.62 and the
                // same x of 1.25, so the guns turn at the end of the arms.
                mesh.BevelledBox(new Vector3(1.25f, 0.86f, 0.05f), new Vector3(0.3f, 0.5f, 0.34f), 0.04f, shade);
            });
            // A stripe and vents on the sides, an antenna behind.
            mesh.Mirrored(() =>
            {
                // The body is 1.85 wide, so its side is at 0.925. The stripe and vents reach 0.94,
                // just far enough out to be seen.
                mesh.Box(new Vector3(0.93f, 0.62f, 0.1f), new Vector3(0.02f, 0.14f, 1.3f), trim);
                for (int i = 0; i < 3; i++)
                    mesh.Box(new Vector3(0.93f, 1.0f, -0.5f + i * 0.18f), new Vector3(0.02f, 0.22f, 0.08f), Ink);
            });
            mesh.Cylinder(new Vector3(-0.55f, 1.45f, -0.6f), new Vector3(-0.6f, 2.25f, -0.65f), 0.025f, Gunmetal, 4);
        }

        private static void DrawCanopy(MeshBuilder mesh)
        {
            // Fitted to the nose in DrawCockpit, which slopes from z 0.5, y 1.45 to z 1.05, y
            // 0.82. The middle of that is near z 0.78, y 1.14, and it leans back about 41 degrees
            // from upright. Reshape the nose and this must follow.
            using (mesh.At(new Vector3(0f, 1.14f, 0.8f), new Vector3(-41f, 0f, 0f)))
                mesh.BevelledBox(Vector3.Zero, new Vector3(1.35f, 0.66f, 0.08f), 0.03f, Palette.Glass);
        }

        private static void DrawLamps(MeshBuilder mesh) =>
            mesh.Mirrored(() =>
                mesh.BevelledBox(new Vector3(0.62f, 0.42f, 0.99f), new Vector3(0.2f, 0.1f, 0.06f), 0.02f, Yellow)
            );

        private static void DrawMinigun(MeshBuilder mesh)
        {
            mesh.BevelledBox(new Vector3(0f, 0f, 0.15f), new Vector3(0.42f, 0.42f, 0.75f), 0.06f, Gunmetal);
            mesh.Cylinder(new Vector3(0f, 0f, 0.5f), new Vector3(0f, 0f, 0.75f), 0.2f, Charcoal, 10);
            for (int i = 0; i < 6; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * i / 6f);
                // The first barrel is at the top, and the others follow at 60 degrees. Their outer
                // edge is 0.11 + 0.035 = 0.145 from the middle, inside the collar's 0.16.
                var at = new Vector2(sin * 0.11f, cos * 0.11f);
                mesh.Cylinder(new Vector3(at.X, at.Y, 0.7f), new Vector3(at.X, at.Y, GunLength), 0.035f, Steel, 5);
            }
            mesh.Cylinder(
                new Vector3(0f, 0f, GunLength - 0.12f),
                new Vector3(0f, 0f, GunLength - 0.06f),
                0.16f,
                Gunmetal,
                10
            );
        }

        private void DrawRocketPod(MeshBuilder mesh)
        {
            mesh.BevelledBox(new Vector3(0f, 0f, 0.6f), new Vector3(0.6f, 0.6f, 1.7f), 0.07f, body);
            mesh.Box(new Vector3(0f, 0.18f, 0.6f), new Vector3(0.62f, 0.06f, 1.4f), trim);
            // The mouths of four tubes.
            for (int i = 0; i < 4; i++)
            {
                // A grid of two by two: i % 2 picks the column and i / 2, a whole-number division,
                // the row. So i = 1 is at x 0.14, y -0.14, and i = 2 at x -0.14, y 0.14. The discs
                // end 0.01 in front of the casing.
                var at = new Vector3((i % 2 - 0.5f) * 0.28f, (i / 2 - 0.5f) * 0.28f, GunLength - 0.02f);
                mesh.Cylinder(at, at + Vector3.Forward * 0.03f, 0.1f, Ink, 8);
            }
        }

        /// <summary>
        /// Drawn in the cabin's axes with its offset built in, so both the living model and the
        /// wreck add it at the cabin's origin.
        /// </summary>
        private void DrawJetpack(MeshBuilder mesh)
        {
            mesh.BevelledBox(new Vector3(0f, 0.85f, -1.05f), new Vector3(1.2f, 1.1f, 0.45f), 0.08f, shade);
            mesh.Mirrored(() =>
            {
                mesh.Cylinder(new Vector3(0.38f, 0.35f, -1.08f), new Vector3(0.38f, 1.5f, -1.08f), 0.22f, Steel, 10);
                mesh.Cone(
                    new Vector3(0.38f, 0.36f, -1.08f),
                    new Vector3(0.38f, 0.1f, -1.08f),
                    0.2f,
                    0.27f,
                    Gunmetal,
                    10
                );
                mesh.Box(new Vector3(0.38f, 1.1f, -1.3f), new Vector3(0.3f, 0.08f, 0.02f), trim);
            });
        }

        private static void DrawFlame(MeshBuilder mesh)
        {
            mesh.Cone(new Vector3(0f, -0.02f, 0f), new Vector3(0f, -1.1f, 0f), 0.2f, 0f, Orange, 8);
            mesh.Cone(new Vector3(0f, -0.02f, 0f), new Vector3(0f, -0.6f, 0f), 0.13f, 0f, Yellow, 6);
        }

        // The legs folded under the slumped body, and the cabin tipped forward on them.
        private void DrawRemains(MeshBuilder mesh)
        {
            const float Hips = 1.05f;
            // The frames nest as the scene's objects do, cabin within hips and guns within cabin,
            // so each part is drawn in its usual axes and takes on the tilts around it.
            using (mesh.At(new Vector3(0f, Hips, -0.1f), new Vector3(-8f, 0f, 5f)))
            {
                DrawPelvis(mesh);
                using (mesh.At(new Vector3(0f, CabinHeight, 0f), new Vector3(16f, 12f, 0f)))
                {
                    DrawCockpit(mesh);
                    using (mesh.At(LeftElbow, new Vector3(35f, 0f, 0f)))
                        DrawMinigun(mesh);
                    using (mesh.At(RightElbow, new Vector3(20f, -10f, 0f)))
                        DrawRocketPod(mesh);
                    if (style.HasJetpack)
                        DrawJetpack(mesh);
                }
            }
            // Outside the hips' tilted frame, so the legs stay even on both sides while the body
            // leans over them.
            mesh.Mirrored(() =>
            {
                // Turns about x add up down the leg. At -95 the thigh points forward and slightly
                // up, 170 more folds the shin back under it, and -70 leaves the foot at 5 degrees,
                // nearly level.
                using (mesh.At(new Vector3(MechRig.HipX, Hips - MechRig.HipDrop, -0.1f), new Vector3(-95f, 0f, 0f)))
                {
                    DrawThigh(mesh);
                    using (mesh.At(Vector3.Down * MechRig.ThighLength, new Vector3(170f, 0f, 0f)))
                    {
                        DrawShin(mesh);
                        using (mesh.At(Vector3.Down * MechRig.ShinLength, new Vector3(-70f, 0f, 0f)))
                            DrawFoot(mesh);
                    }
                }
            });
        }
    }
}
