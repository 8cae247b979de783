/*
 * Builds the visible parts of a helicopter under a root object and hands out the points where
 * guns, pilot and camera go. The constructor takes the meshes of a style from a shared cache,
 * hangs the moving body under a child called "Body" and keeps the shadow, handle and camera target
 * on the root. It adds nothing that spins, flies or fires: HelicopterTemplate and EnemyHelicopters
 * do that through its properties. Burnt reads the same cache for the wreck. The Draw methods work
 * in one space, with the nose toward positive z, the tail toward negative z and the ground at y 0.
 */
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>How one helicopter looks: its paints, and the guns it carries on its stub wings.</summary>
public sealed record HelicopterStyle(string Name, Color Body, Color Belly, Color Trim, bool IsGunship);

/// <summary>
/// A light helicopter: a rounded cabin with a glass nose, a tail boom with a fin and a tail rotor, skids, and a main
/// rotor that is swapped for a blurred disc while it spins. Its origin is on the ground under the mast.
/// </summary>
public sealed class HelicopterModel
{
    /// <summary>
    /// Blades, blurred disc, far mesh and the player's rotor guard are all sized from this, so they
    /// change together.
    /// </summary>
    public const float RotorRadius = 5.2f;
    public const float MastTop = 2.75f;
    /// <summary>
    /// Negative because the tail lies behind the mast. The whole length is Nose - TailEnd, 2.5 +
    /// 6.4 = 8.9, which the shadow uses.
    /// </summary>
    public const float TailEnd = -6.4f;
    public const float Nose = 2.5f;

    public static readonly HelicopterStyle Police = new("Helicopter", White, Navy, Palette.Sky, IsGunship: false);
    public static readonly HelicopterStyle Gunship = new(
        "Gunship",
        Olive.LerpTo(Ink, 0.45f),
        Charcoal,
        Ink,
        IsGunship: true
    );
    /// <summary>
    /// Has to stay below Police and Gunship: static fields are set in the order they are written,
    /// and above them it would hold nulls.
    /// </summary>
    public static readonly HelicopterStyle[] All = [Police, Gunship];

    /// <summary>
    /// At x 0.2, just outside the gearbox that DrawBody ends at x 0.18, so the blades turn clear of
    /// it.
    /// </summary>
    public static readonly Vector3 TailRotorHub = new(0.2f, 1.85f, TailEnd + 0.1f);
    /// <summary>
    /// Only the left one is kept; the right is made by turning the sign of X.
    /// </summary>
    public static readonly Vector3 LeftPylon = new(-1.05f, 0.95f, 0.3f);

    public static readonly Material RotorBlur = new()
    {
        Name = "Rotor blur",
        color = Color.White.WithAlpha(0.22f),
        blend = Blend.Transparent,
        twoSided = true,
    };

    private const float FarDistance = 70f;
    /// <summary>
    /// Shared by every helicopter and touched only under the lock in MeshesOf. The key is a record,
    /// compared by its values, so two equal styles get the same meshes.
    /// </summary>
    private static readonly Dictionary<HelicopterStyle, Meshes> Cache = [];

    public HelicopterModel(SceneObject root, HelicopterStyle style)
    {
        Meshes meshes = MeshesOf(style);
        root.Add(new BlobShadow { size = new Vector2(2.6f, Nose - TailEnd), opacity = 0.6f });
        // Parts hung here lean with the body. The shadow, the handle and the camera target go on
        // the root instead, and so stay level.
        Tilt = root.AddChild("Body").Transform;
        MeshRenderer body = Tilt.Owner.AddPart("Fuselage", meshes.Body, Materials.Paint);
        body.farMesh = meshes.Far;
        body.farDistance = FarDistance;
        Tilt.Owner.AddPart("Glass", meshes.Glass, Materials.Glass);
        // The mesh is drawn round its own origin and then lifted to the mast top, so turning this
        // object about its up axis spins the blades in place.
        MeshRenderer rotor = Tilt.Owner.AddPart("Rotor", meshes.Rotor, Materials.Matte, Vector3.Up * MastTop);
        Rotor = rotor;
        // A child of the rotor, so it turns with it. The gunship hides the blades by switching off
        // their renderer alone, which leaves this disc in view.
        MeshRenderer blur = rotor.Owner.AddPart("Rotor disc", meshes.Disc, RotorBlur);
        blur.castsShadow = false;
        RotorDisc = blur.Owner;
        // Hidden at first, as for a parked machine. The gunship shows it at once; the player's
        // hands it to its HelicopterManager.
        RotorDisc.SetActive(false);
        TailRotor = Tilt.Owner.AddPart("Tail rotor", meshes.TailRotor, Materials.Matte, TailRotorHub).Owner;
        // Comes to (-1.05, 0.85, 1.3): on the axis of the pod drawn in DrawBody and ahead of its
        // front, which ends at z 0.93.
        LeftGun = Tilt.Owner.AddPoint("Left gun", LeftPylon + new Vector3(0f, -0.1f, 1.0f));
        // The "with" is applied before the sum, so X becomes 1.05 first and the offset is then the
        // same as on the left.
        RightGun = Tilt.Owner.AddPoint("Right gun", LeftPylon with { X = -LeftPylon.X } + new Vector3(0f, -0.1f, 1.0f));
        // Shares its height, 0.55, with the barrel in DrawBody. That barrel is part of the body
        // mesh and does not turn with this point, so move the two together.
        NoseGun = Tilt.Owner.AddPoint("Nose gun", new Vector3(0f, 0.55f, Nose + 0.35f));
        Seat = Tilt.Owner.AddPoint("Sit Point", new Vector3(-0.4f, 0.95f, 1.0f));
        // On the left, the side where DrawBody puts the door and the step, and at ground level,
        // where someone on foot can reach it.
        Handle = root.AddPoint("Handle Trigger", new Vector3(-1.7f, 0f, 1.0f), yaw: 90);
        // The pilot's view is from this point, behind and above, looking a little down.
        CameraTarget = root.AddChild(
            "Camera target",
            new Vector3(0f, 5.5f, -14f),
            Quaternion.Euler(12f, 0f, 0f)
        ).Transform;
    }

    /// <summary>Carries everything that leans when it flies.</summary>
    public Transform Tilt { get; }
    public MeshRenderer Rotor { get; }
    public SceneObject RotorDisc { get; }
    public SceneObject TailRotor { get; }
    public Transform LeftGun { get; }
    public Transform RightGun { get; }
    public Transform NoseGun { get; }
    public Transform Seat { get; }
    public Transform Handle { get; }
    public Transform CameraTarget { get; }

    public static Mesh Burnt(HelicopterStyle style) => MeshesOf(style).Burnt;

    /// <summary>
    /// Builds a style's meshes the first time they are asked for. The lock is held while they are
    /// built, so a second caller waits and gets the same set instead of building another.
    /// </summary>
    private static Meshes MeshesOf(HelicopterStyle style)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(style, out Meshes? meshes))
                Cache[style] = meshes = new Meshes(style);
            return meshes;
        }
    }

    /// <summary>
    /// All the meshes are built together when the object is made, so the first use of a style pays
    /// for its far and burnt meshes too.
    /// </summary>
    private sealed class Meshes(HelicopterStyle style)
    {
        public readonly Mesh Body = MeshBuilder.Build($"{style.Name} body", mesh => DrawBody(mesh, style));
        public readonly Mesh Glass = MeshBuilder.Build($"{style.Name} glass", DrawGlass);
        public readonly Mesh Rotor = MeshBuilder.Build($"{style.Name} rotor", mesh => DrawRotor(mesh, style));
        public readonly Mesh Disc = MeshBuilder.Build("Rotor disc", DrawDisc);
        public readonly Mesh TailRotor = MeshBuilder.Build(
            $"{style.Name} tail rotor",
            mesh => DrawTailRotor(mesh, style)
        );
        public readonly Mesh Far = MeshBuilder.Build($"Far {style.Name}", mesh => DrawFar(mesh, style));
        /// <summary>
        /// Body, glass and main rotor drawn into one mesh, so a wreck is a single part with one
        /// material. The tail rotor is left out.
        /// </summary>
        public readonly Mesh Burnt = Wrecks.Burn(
            MeshBuilder.Build(
                $"{style.Name} whole",
                mesh =>
                {
                    DrawBody(mesh, style);
                    DrawGlass(mesh);
                    // DrawRotor draws round the origin, so here the builder is moved up by hand;
                    // the living helicopter gets the same lift from its part's position.
                    using (mesh.At(Vector3.Up * MastTop))
                        DrawRotor(mesh, style);
                }
            )
        );
    }

    // Rings of the cabin and boom, nose first: (z, centre height, width, height).
    private static readonly (float Z, float Y, float Width, float Height)[] Hull =
    [
        (Nose + 0.05f, 0.95f, 0.3f, 0.3f),
        (Nose - 0.25f, 1.05f, 1.2f, 1.05f),
        (Nose - 0.9f, 1.25f, 1.75f, 1.6f),
        (0.2f, 1.35f, 1.85f, 1.75f),
        (-1.1f, 1.5f, 1.6f, 1.45f),
        (-1.9f, 1.65f, 0.8f, 0.7f),
        (-2.4f, 1.75f, 0.38f, 0.36f),
        (TailEnd + 0.3f, 1.85f, 0.2f, 0.22f),
    ];

    /// <summary>
    /// The corner cut follows the smaller side, so thin and thick rings keep a like shape: ring 3
    /// gets 1.75 * 0.38 = 0.665, and ring 7 gets 0.2 * 0.38 = 0.076.
    /// </summary>
    private static Vector3[] Ring(int index, float shrink = 1f)
    {
        (float z, float y, float width, float height) = Hull[index];
        return Outlines
            .Chamfered(width * shrink, height * shrink, MathF.Min(width, height) * 0.38f)
            .Upright(new(0f, y, z));
    }

    private static void DrawBody(MeshBuilder mesh, HelicopterStyle style)
    {
        // Painted above, the belly colour below, with a trim line along the middle.
        Color? Paint(int ring, int point) =>
            point is 0 or 7 ? style.Belly
            : point is 1 or 6 ? style.Trim
            : style.Body;
        // Rings are joined in the order of Hull, so a new one belongs at its place by z, from nose
        // to tail.
        mesh.Loft([.. Hull.Select((_, i) => Ring(i))], Paint);
        // Engine cowling and mast.
        mesh.BevelledBox(new(0f, 2.3f, -0.4f), new(1.0f, 0.5f, 1.9f), 0.12f, style.Body);
        mesh.Box(new(0f, 2.3f, -1.45f), new(0.6f, 0.3f, 0.2f), Soot);
        // Starts at 2.5, just inside the cowling, whose top is at 2.55, so no gap shows.
        mesh.Cylinder(new(0f, 2.5f, 0f), new(0f, MastTop, 0f), 0.1f, Gunmetal, 8);
        // The tail: a fin, a small tailplane and the tail rotor's gearbox.
        mesh.Slab(
            [new(TailEnd + 0.2f, 1.7f), new(TailEnd + 0.9f, 1.85f), new(TailEnd + 0.35f, 2.75f), new(TailEnd, 2.75f)],
            0.1f,
            style.Body,
            0.02f
        );
        mesh.Box(new(0f, 1.85f, TailEnd + 1.4f), new(1.5f, 0.05f, 0.35f), style.Trim);
        mesh.Cylinder(new(0.05f, 1.85f, TailEnd + 0.1f), new(0.18f, 1.85f, TailEnd + 0.1f), 0.09f, Gunmetal, 8);
        // Skids on struts.
        mesh.Mirrored(() =>
        {
            // Inside this block only the side with positive x is drawn; Mirrored gives the other
            // its copy.
            mesh.Cylinder(new(0.95f, 0.07f, -1.3f), new(0.95f, 0.07f, 1.7f), 0.06f, Charcoal, 6);
            mesh.Tube([new(0.95f, 0.07f, 1.7f), new(0.95f, 0.16f, 2.05f), new(0.95f, 0.3f, 2.15f)], 0.06f, Charcoal, 6);
            mesh.Bar(new(0.95f, 0.07f, 1.0f), new(0.6f, 0.6f, 1.0f), 0.06f, 0.06f, Charcoal);
            mesh.Bar(new(0.95f, 0.07f, -0.7f), new(0.6f, 0.65f, -0.7f), 0.06f, 0.06f, Charcoal);
            if (style.IsGunship)
            {
                // Stub wings with a rocket pod and a gun pod.
                mesh.Bar(new(0.8f, 1.0f, 0.3f), LeftPylon with { X = -LeftPylon.X - 0.2f }, 0.4f, 0.08f, style.Body);
                // Mirrored like the skids, so both pods look the same. What each fires is settled
                // by whoever puts guns on LeftGun and RightGun.
                mesh.Cylinder(new(1.05f, 0.85f, -0.4f), new(1.05f, 0.85f, 0.9f), 0.17f, Ink, 8);
                mesh.Cylinder(new(1.05f, 0.85f, 0.9f), new(1.05f, 0.85f, 0.93f), 0.12f, Soot, 8);
            }
        });
        // The door, on the pilot's side only, where one gets in: its outline, a handle and a step below it.
        mesh.Box(new(-0.91f, 1.3f, 0.3f), new(0.03f, 1.1f, 0.03f), style.Trim);
        // Drawn outside the mirrored block with negative x, the side of Seat and Handle.
        mesh.Box(new(-0.9f, 1.3f, 1.45f), new(0.03f, 1.0f, 0.03f), style.Trim);
        mesh.Box(new(-0.94f, 1.25f, 0.5f), new(0.05f, 0.05f, 0.18f), Gunmetal);
        mesh.Box(new(-1.08f, 0.42f, 0.9f), new(0.32f, 0.05f, 0.75f), Gunmetal);
        if (style.IsGunship)
        {
            mesh.Sphere(new(0f, 0.55f, Nose + 0.05f), 0.22f, Gunmetal);
            mesh.Cylinder(new(0f, 0.55f, Nose + 0.05f), new(0f, 0.55f, Nose + 0.9f), 0.04f, Ink, 6);
        }
        else
        {
            // A searchlight under the nose, and a police stripe.
            mesh.Cylinder(new(0.35f, 0.6f, Nose - 0.6f), new(0.35f, 0.55f, Nose - 0.35f), 0.1f, LampWarm, 8);
            mesh.Box(new(0f, 0.65f, -3.6f), new(0.26f, 0.08f, 1.2f), style.Trim);
        }
        // Sits on the tip of the fin, which ends at 2.75: the lamp spans 2.74 to 2.82.
        mesh.Box(new(0f, 2.78f, TailEnd + 0.15f), new(0.08f, 0.08f, 0.08f), LampRed);
    }

    private static void DrawGlass(MeshBuilder mesh)
    {
        // The glass is a slightly larger copy of the front of the cabin, above its belly.
        mesh.Loft(
            [
                Outlines.Ellipse(0.55f, 0.4f, 10).Upright(new(0f, 1.2f, Nose - 0.05f)),
                Outlines.Ellipse(0.95f, 0.72f, 10).Upright(new(0f, 1.45f, Nose - 0.6f)),
                Outlines.Ellipse(0.97f, 0.78f, 10).Upright(new(0f, 1.55f, Nose - 1.3f)),
            ],
            DarkGlass
        );
    }

    private static void DrawRotor(MeshBuilder mesh, HelicopterStyle style)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.18f, 0.2f, Gunmetal, 8);
        // Four blades a quarter turn apart, the first toward the nose. Each runs from 0.2 to
        // RotorRadius and droops from 0.12 to 0.1.
        for (int blade = 0; blade < 4; blade++)
        {
            float angle = blade * 90f * Maths.DegToRad;
            var along = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            mesh.Bar(Vector3.Up * 0.12f + along * 0.2f, Vector3.Up * 0.1f + along * RotorRadius, 0.3f, 0.04f, Charcoal);
            // The painted tip covers the last 0.4 of the blade. It is a little wider and thicker
            // than the blade, 0.31 by 0.045 against 0.3 by 0.04, so that their faces do not
            // coincide and flicker.
            mesh.Bar(
                Vector3.Up * 0.1f + along * (RotorRadius - 0.4f),
                Vector3.Up * 0.1f + along * RotorRadius,
                0.31f,
                0.045f,
                style.IsGunship ? Ochre : Yellow
            );
        }
    }

    private static void DrawDisc(MeshBuilder mesh)
    {
        // Centred on 0.1, the height of the blade tips, so the blur lies where the blades were.
        mesh.Cylinder(Vector3.Up * 0.09f, Vector3.Up * 0.11f, RotorRadius, Slate, 32);
    }

    private static void DrawTailRotor(MeshBuilder mesh, HelicopterStyle style)
    {
        for (int blade = 0; blade < 2; blade++)
        {
            float angle = blade * 180f * Maths.DegToRad;
            // The blades lie in the y-z plane, so they must be spun about the x axis, as both
            // users of the model do.
            var along = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle));
            mesh.Bar(
                Vector3.Right * 0.2f,
                Vector3.Right * 0.2f + along * 0.8f,
                0.14f,
                0.03f,
                style.IsGunship ? Ink : Charcoal
            );
        }
    }

    private static void DrawFar(MeshBuilder mesh, HelicopterStyle style)
    {
        // Every second ring in one colour. They are picked by index, so adding or removing a ring
        // in Hull changes which ones are used here.
        mesh.Loft([Ring(1), Ring(3), Ring(5), Ring(7)], style.Body);
        // A solid disc stands for the rotor, since nothing in this one mesh can turn by itself.
        mesh.Cylinder(Vector3.Up * (MastTop + 0.1f), Vector3.Up * (MastTop + 0.14f), RotorRadius, Charcoal, 12);
        mesh.Mirrored(() => mesh.Bar(new(0.95f, 0.07f, -1.3f), new(0.95f, 0.07f, 1.7f), 0.1f, 0.1f, Charcoal));
    }
}
