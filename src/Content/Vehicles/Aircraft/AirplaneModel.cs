using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>How one airplane is drawn: its size, its wing and tail, its engines and its colours.</summary>
/// <param name="Length">From the tip of the nose to the end of the tail.</param>
/// <param name="Radius">Of the fuselage at its widest.</param>
/// <param name="Span">From one wingtip to the other.</param>
/// <param name="Chord">Of the wing at its root; the tip is half as deep.</param>
/// <param name="Sweep">How far back the wingtip's leading edge lies behind the root's.</param>
/// <param name="WingZ">Where the wing root's leading edge lies, from the middle of the fuselage.</param>
/// <param name="HighWing">The wing on the roof, not under the floor.</param>
/// <param name="Gear">The height of the fuselage's belly over the ground.</param>
/// <param name="Props">Where the propellers' hubs are; none for a jet.</param>
/// <param name="Exhausts">Where the jet nozzles end, facing back.</param>
public sealed record AirplaneLook(
    string Name,
    Color Body,
    Color Stripe,
    Color Tail,
    float Length,
    float Radius,
    float Span,
    float Chord,
    float Sweep,
    float WingZ,
    bool HighWing,
    float Gear,
    Vector3[] Props,
    Vector3[] Exhausts,
    float PropRadius = 1f
)
{
    public float Belly => Gear;
    public float AxisY => Gear + Radius;
    public float Nose => Length * 0.5f;
    public float TailEnd => -Length * 0.5f;
    public float WheelRadius => MathF.Max(0.28f, Radius * 0.32f);
    public float TrackX => MathF.Max(Radius * 1.3f, Span * 0.12f);
    public float MainGearZ => WingZ - Chord * 0.7f;
    public float NoseGearZ => Nose - Length * 0.14f;
    public bool IsJet => Props.Length == 0;

    /// <summary>The seat of the pilot, under the canopy.</summary>
    public Vector3 Cockpit => new(0f, AxisY + Radius * 0.1f, Nose - Length * 0.22f);

    public Bounds Hull => new(new(-Radius, Belly, TailEnd), new(Radius, Belly + 2f * Radius, Nose));
    public Bounds Wing =>
        new(new(-Span * 0.5f, WingY - 0.2f, WingZ - Chord - Sweep), new(Span * 0.5f, WingY + 0.2f, WingZ));
    public Bounds Fin =>
        new(new(-0.15f, AxisY, TailEnd + 0.2f), new(0.15f, AxisY + FinHeight, TailEnd + Chord * 0.9f + 0.2f));
    public float FinHeight => Radius * 1.9f + Length * 0.05f;
    public float WingY => HighWing ? AxisY + Radius * 0.85f : AxisY - Radius * 0.6f;

    /// <summary>Its whole extent, in its own axes.</summary>
    public Bounds Extent =>
        Hull.Including(Wing).Including(Fin) with
        {
            Min = Hull.Min with { Y = 0f, X = -Span * 0.5f },
        };
}

/// <summary>
/// An airplane whose origin is on the ground under the middle of its fuselage, nose along z: the hull, wing and tail in
/// one mesh, the propellers and their blur discs apart, the lights, and the nozzles' flames for a jet.
/// </summary>
public sealed class AirplaneModel
{
    private const int Sides = 14;
    private const float FarDistance = 90f;
    private const int BlurSteps = 4;

    private static readonly Dictionary<string, (Mesh Near, Mesh Far, Mesh Prop)> Meshes = [];
    private static readonly Mesh Disc = MeshBuilder.Build("Propeller disc", DrawDisc);
    private static readonly Mesh Lamp = MeshBuilder.Build(
        "Airplane lamp",
        mesh => mesh.Sphere(Vector3.Zero, 0.14f, White, 6)
    );

    /// <summary>Ever more smeared: the first is never shown, since the solid blades stand for it.</summary>
    public static readonly Texture[] BlurTextures = [.. Enumerable.Range(0, BlurSteps).Select(BlurTexture)];

    private static readonly Material BlurMaterial = new()
    {
        Name = "Propeller blur",
        blend = Blend.Transparent,
        twoSided = true,
        texture = BlurTextures[1],
    };

    public AirplaneModel(SceneObject root, AirplaneLook look)
    {
        (Mesh near, Mesh far, Mesh prop) = MeshesOf(look);
        MeshRenderer hull = root.AddPart("Hull", near, Materials.Paint);
        hull.farMesh = far;
        hull.farDistance = FarDistance;
        // Over the sea there is nothing to lie on, and the patch would hang under the airplane in the air.
        root.Add(
            new BlobShadow
            {
                size = new Vector2(look.Span * 0.7f, look.Length * 0.8f),
                opacity = 0.55f,
                needsGround = true,
            }
        );

        List<(Transform Model, Transform Blur)> props = [];
        foreach (Vector3 hub in look.Props)
        {
            MeshRenderer blades = root.AddPart("Propeller", prop, Materials.Paint, hub);
            MeshRenderer blur = root.AddPart("Propeller blur", Disc, BlurMaterial, hub);
            blur.Transform.LocalScale = new Vector3(look.PropRadius);
            blur.castsShadow = false;
            blur.Enabled = false;
            props.Add((blades.Transform, blur.Transform));
        }
        Propellers = props;

        AddLamp(
            root,
            "Left light",
            new(-look.Span * 0.5f, look.WingY, look.WingZ - look.Chord * 0.5f - look.Sweep),
            LampRed
        );
        AddLamp(
            root,
            "Right light",
            new(look.Span * 0.5f, look.WingY, look.WingZ - look.Chord * 0.5f - look.Sweep),
            Green
        );
        AddLamp(root, "Tail light", new(0f, look.AxisY + look.FinHeight, look.TailEnd + 0.3f), White);

        Nozzles = [.. look.Exhausts.Select(place => root.AddPoint("Nozzle", place, yaw: 180f))];
        Seat = root.AddPoint("Sit Point", look.Cockpit - Vector3.Up * 0.85f);
        Handle = root.AddPoint("Handle Trigger", new Vector3(-look.Radius - 1.2f, 0f, look.Cockpit.Z), yaw: 90f);
        // Beside the cockpit, reaching behind the wing's root too: a low wing stops one who comes from the tail.
        HandleReach = new Bounds(
            new(-look.Radius - 2.4f, 0f, MathF.Min(look.Cockpit.Z, look.WingZ - look.Chord - look.Sweep) - 1.2f),
            new(-look.Radius, look.AxisY + look.Radius + 0.6f, look.Cockpit.Z + 1.2f)
        );
        // The chase view: the camera eases after this point, behind and over the tail.
        CameraTarget = root.AddPoint(
            "Camera target",
            new Vector3(0f, look.AxisY + look.Radius * 2f + 2f, look.TailEnd - look.Length * 0.8f - 4f)
        );
    }

    public IReadOnlyList<(Transform Model, Transform Blur)> Propellers { get; }
    public Transform[] Nozzles { get; }
    public Transform Seat { get; }
    public Transform Handle { get; }

    /// <summary>Where, in its own axes, one can get in.</summary>
    public Bounds HandleReach { get; }
    public Transform CameraTarget { get; }

    /// <summary>The hull without its propellers, burnt, for the wreck.</summary>
    public static Mesh Burnt(AirplaneLook look) => Wrecks.Burn(MeshesOf(look).Near);

    /// <summary>A flame that streams back from a nozzle; its length follows the throttle.</summary>
    public static ParticleEmitter AddExhaust(Transform nozzle, float size) =>
        nozzle.Owner.AddEmitter(
            "Exhaust",
            new ParticleEmitter
            {
                material = EffectMaterials.Flame,
                rate = 60f,
                radius = 0.2f * size,
                angle = 3f,
                startLifetime = 0.35f,
                startSpeed = 14f * size,
                startSize = 0.9f * size,
                startColor = Color.Hex(0xFFD27A),
                worldSpace = false,
                look =
                {
                    growth = -0.5f,
                    endColor = Color.Hex(0x5A8CFF).WithAlpha(0f),
                    fadeIn = 0.02f,
                    fadeOut = 0.5f,
                },
            }
        );

    private static (Mesh Near, Mesh Far, Mesh Prop) MeshesOf(AirplaneLook look)
    {
        if (!Meshes.TryGetValue(look.Name, out var meshes))
        {
            meshes = (
                MeshBuilder.Build(look.Name, mesh => DrawAirplane(mesh, look, Sides)),
                MeshBuilder.Build($"Far {look.Name}", mesh => DrawAirplane(mesh, look, 6)),
                MeshBuilder.Build($"{look.Name} propeller", mesh => DrawPropeller(mesh, look))
            );
            Meshes[look.Name] = meshes;
        }
        return meshes;
    }

    private static void AddLamp(SceneObject root, string name, Vector3 place, Color color)
    {
        MeshRenderer lamp = root.AddPart(name, Lamp, Materials.Lamp, place);
        lamp.OwnMaterial.color = color;
        lamp.castsShadow = false;
    }

    private static void DrawAirplane(MeshBuilder mesh, AirplaneLook look, int sides)
    {
        DrawFuselage(mesh, look, sides);
        DrawWing(mesh, look);
        DrawTail(mesh, look);
        // The engines stay on from afar: they are much of an airplane's outline.
        DrawEngines(mesh, look);
        if (sides > 6)
        {
            DrawCanopy(mesh, look);
            DrawGear(mesh, look);
        }
    }

    // Stations along the fuselage: (share of the length from the nose, share of the radius, rise of the axis).
    private static readonly (float At, float Width, float Rise)[] Stations =
    [
        (0f, 0.12f, -0.1f),
        (0.03f, 0.55f, -0.06f),
        (0.09f, 0.85f, -0.02f),
        (0.2f, 1f, 0f),
        (0.5f, 1f, 0f),
        (0.72f, 0.7f, 0.2f),
        (0.9f, 0.38f, 0.55f),
        (1f, 0.22f, 0.7f),
    ];

    /// <summary>
    /// The fuselage as solid boxes: the cabin down to the belly, then one box for each length of the tail cone, each as
    /// low as the underside where that length starts. A single box would reach far below the drawn tail, and strike the
    /// runway on a nose-high take-off.
    /// </summary>
    public static Bounds[] FuselageBoxes(AirplaneLook look)
    {
        float Z(int station) => look.Nose - Stations[station].At * look.Length;
        float top = look.Belly + 2f * look.Radius;
        int cone = Array.FindLastIndex(Stations, station => station.Width >= 1f) + 1;
        List<Bounds> boxes = [new(new(-look.Radius, look.Belly, Z(cone)), new(look.Radius, top, look.Nose))];
        for (int i = cone; i < Stations.Length - 1; i++)
        {
            (_, float width, float rise) = Stations[i];
            float half = look.Radius * width;
            float underside = look.AxisY + rise * look.Radius - half * 1.05f;
            boxes.Add(new(new(-half, underside, Z(i + 1)), new(half, top, Z(i))));
        }
        return [.. boxes];
    }

    private static void DrawFuselage(MeshBuilder mesh, AirplaneLook look, int sides)
    {
        Vector3[][] rings =
        [
            .. Stations.Select(station =>
            {
                float z = look.Nose - station.At * look.Length;
                float radius = look.Radius * station.Width;
                var centre = new Vector3(0f, look.AxisY + station.Rise * look.Radius, z);
                return Outlines.Ellipse(radius, radius * 1.05f, sides).Upright(centre);
            }),
        ];
        int stripe = sides / 2;
        mesh.Loft(
            rings,
            (ring, point) =>
                ring == 0 ? look.Tail
                : Math.Abs(point - stripe) <= 1 && sides > 6 ? look.Stripe
                : point < 2 || point >= sides - 2 ? look.Body.Shaded(0.92f)
                : look.Body,
            Surface.Smooth
        );
    }

    /// <summary>A thin lens of a wing section, in (along the chord, up), from its leading edge back.</summary>
    private static Vector2[] Section(float chord, float thickness)
    {
        const int Points = 8;
        var points = new Vector2[Points];
        for (int i = 0; i < Points; i++)
        {
            float angle = MathF.Tau * i / Points;
            float along = (1f - MathF.Cos(angle)) * 0.5f;
            float bulge = MathF.Sin(angle) * (along < 0.3f ? 1f : 1.2f - along * 0.7f);
            points[i] = new Vector2(-along * chord, bulge * thickness * 0.5f);
        }
        return points;
    }

    private static Vector3[] SpanRing(Vector2[] section, float x, float y, float z) =>
        [.. section.Select(point => new Vector3(x, y + point.Y, z + point.X))];

    private static void DrawWing(MeshBuilder mesh, AirplaneLook look)
    {
        float rootX = look.Radius * 0.6f;
        float tipX = look.Span * 0.5f;
        float rootThick = MathF.Max(0.2f, look.Chord * 0.14f);
        Vector2[] root = Section(look.Chord, rootThick);
        Vector2[] tip = Section(look.Chord * 0.5f, rootThick * 0.6f);
        float dihedral = look.HighWing ? 0f : tipX * 0.05f;
        mesh.Mirrored(() =>
        {
            mesh.Loft(
                [
                    SpanRing(root, rootX, look.WingY, look.WingZ),
                    SpanRing(tip, tipX, look.WingY + dihedral, look.WingZ - look.Sweep),
                ],
                (_, point) => point is 0 or 7 ? look.Stripe : look.Body
            );
            // A band of the stripe's colour at the tip, which shows the wing's end from far away.
            float bandX = tipX - look.Span * 0.06f;
            float share = (bandX - rootX) / (tipX - rootX);
            Vector2[] band = Section(look.Chord * (1f - 0.5f * share) + 0.02f, rootThick * (1f - 0.4f * share) + 0.04f);
            mesh.Loft(
                [
                    SpanRing(band, bandX, look.WingY + dihedral * share, look.WingZ - look.Sweep * share + 0.01f),
                    SpanRing(tip, tipX + 0.02f, look.WingY + dihedral, look.WingZ - look.Sweep + 0.01f),
                ],
                look.Tail
            );
        });
    }

    private static void DrawTail(MeshBuilder mesh, AirplaneLook look)
    {
        float chord = look.Chord * 0.62f;
        float rise = look.Radius * 0.7f;
        float tailZ = look.TailEnd + chord + 0.15f;
        float y = look.AxisY + rise * 0.85f;
        Vector2[] root = Section(chord, chord * 0.12f);
        Vector2[] tip = Section(chord * 0.55f, chord * 0.07f);
        float halfSpan = MathF.Max(look.Span * 0.18f, look.Radius * 2.2f);
        mesh.Mirrored(() =>
            mesh.Loft(
                [
                    SpanRing(root, look.Radius * 0.15f, y, tailZ),
                    SpanRing(tip, halfSpan, y + 0.05f, tailZ - look.Sweep * 0.35f - chord * 0.3f),
                ],
                look.Body
            )
        );

        // The fin: its sections lie flat, one over another.
        float finChord = look.Chord * 0.9f;
        Vector3[] Ring(float width, float height, float chordLength, float back) =>
            [
                .. Section(chordLength, width)
                    .Select(p => new Vector3(p.Y, height, look.TailEnd + finChord + 0.2f + p.X - back)),
            ];
        float top = look.AxisY + look.FinHeight;
        mesh.Loft(
            [
                Ring(finChord * 0.12f, look.AxisY + rise * 0.5f, finChord, 0f),
                Ring(finChord * 0.07f, top, finChord * 0.5f, finChord * 0.45f),
            ],
            (_, _) => look.Tail
        );
    }

    private static void DrawCanopy(MeshBuilder mesh, AirplaneLook look)
    {
        Vector3 seat = look.Cockpit;
        if (look.Length < 16f)
        {
            mesh.Ellipsoid(
                new Vector3(0f, look.AxisY + look.Radius * 0.62f, seat.Z),
                new Vector3(look.Radius * 0.62f, look.Radius * 0.6f, look.Length * 0.11f),
                DarkGlass,
                10
            );
            return;
        }
        // An airliner's windscreen and its row of windows.
        mesh.Ellipsoid(
            new Vector3(0f, look.AxisY + look.Radius * 0.35f, look.Nose - look.Length * 0.045f),
            new Vector3(look.Radius * 0.62f, look.Radius * 0.32f, look.Length * 0.03f),
            DarkGlass,
            10
        );
        mesh.Mirrored(() =>
        {
            for (float z = look.Nose - look.Length * 0.12f; z > look.TailEnd + look.Length * 0.28f; z -= 1.1f)
            {
                mesh.Box(
                    new Vector3(look.Radius * 0.985f, look.AxisY + look.Radius * 0.28f, z),
                    new Vector3(0.06f, 0.42f, 0.32f),
                    DarkGlass
                );
            }
        });
    }

    private static void DrawGear(MeshBuilder mesh, AirplaneLook look)
    {
        float wheel = look.WheelRadius;
        float width = wheel * 0.7f;
        void Leg(Vector3 foot, float topY)
        {
            mesh.Cylinder(foot + Vector3.Up * wheel, new Vector3(foot.X, topY, foot.Z), wheel * 0.18f, Steel, 6);
            mesh.Cylinder(
                foot + new Vector3(-width * 0.5f, wheel, 0f),
                foot + new Vector3(width * 0.5f, wheel, 0f),
                wheel,
                Rubber,
                10
            );
            mesh.Cylinder(
                foot + new Vector3(-width * 0.52f, wheel, 0f),
                foot + new Vector3(width * 0.52f, wheel, 0f),
                wheel * 0.5f,
                Steel,
                8
            );
        }
        Leg(new Vector3(0f, 0f, look.NoseGearZ), look.Belly + look.Radius * 0.3f);
        mesh.Mirrored(() =>
            Leg(new Vector3(look.TrackX, 0f, look.MainGearZ), look.HighWing ? look.Belly + 0.2f : look.WingY)
        );
    }

    private static void DrawEngines(MeshBuilder mesh, AirplaneLook look)
    {
        foreach (Vector3 hub in look.Props)
        {
            // A nacelle behind each hub that is out on the wing; the nose's own hub ends the fuselage.
            if (MathF.Abs(hub.X) > 0.1f)
            {
                mesh.Cone(
                    hub - Vector3.Forward * 2.6f,
                    hub - Vector3.Forward * 0.2f,
                    0.35f,
                    0.5f,
                    look.Body,
                    10,
                    Surface.Smooth
                );
            }
            mesh.Cone(
                hub - Vector3.Forward * 0.25f,
                hub + Vector3.Forward * 0.45f,
                look.PropRadius * 0.22f,
                0f,
                look.Stripe,
                10,
                Surface.Smooth
            );
        }
        foreach (Vector3 nozzle in look.Exhausts)
        {
            bool onWing = MathF.Abs(nozzle.X) > look.Radius;
            float radius = onWing ? look.Radius * 0.42f : look.Radius * 0.32f;
            float length = onWing ? look.Length * 0.14f : look.Length * 0.3f;
            Vector3 back = nozzle;
            Vector3 front = nozzle + Vector3.Forward * length;
            mesh.Cone(back, front, radius * 0.8f, radius, onWing ? White : look.Body.Shaded(0.85f), 12, Surface.Smooth);
            mesh.Cylinder(back - Vector3.Forward * 0.02f, back + Vector3.Forward * 0.05f, radius * 0.62f, Charcoal, 12);
            if (onWing)
            {
                mesh.Cylinder(
                    front - Vector3.Forward * 0.05f,
                    front + Vector3.Forward * 0.02f,
                    radius * 0.85f,
                    Gunmetal,
                    12
                );
                mesh.BoxBetween(
                    new Vector3(nozzle.X - 0.08f, nozzle.Y + radius * 0.6f, nozzle.Z + length * 0.3f),
                    new Vector3(nozzle.X + 0.08f, look.WingY, nozzle.Z + length * 0.8f),
                    look.Body
                );
            }
        }
    }

    private static void DrawPropeller(MeshBuilder mesh, AirplaneLook look)
    {
        float radius = look.PropRadius;
        foreach (float angle in (float[])[0f, 180f])
        {
            using (mesh.At(Vector3.Zero, new Vector3(0f, 0f, angle)))
            {
                mesh.Slab(
                    [
                        new(0.02f, 0.05f),
                        new(0.1f, radius * 0.35f),
                        new(0.06f, radius),
                        new(-0.08f, radius),
                        new(-0.06f, 0.05f),
                    ],
                    0.05f,
                    Charcoal
                );
                mesh.Box(new Vector3(0f, radius * 0.93f, 0f), new Vector3(0.06f, radius * 0.12f, 0.17f), Yellow);
            }
        }
    }

    // A square in the x-y plane, one unit across its circle, that shows its texture.
    private static void DrawDisc(MeshBuilder mesh) =>
        mesh.Quad(
            new(-1f, -1f, 0.05f),
            new(-1f, 1f, 0.05f),
            new(1f, 1f, 0.05f),
            new(1f, -1f, 0.05f),
            White,
            new Rect(0f, 0f, 1f, 1f)
        );

    /// <summary>Two blades smeared round their hub: the more steps, the wider and fainter the smear.</summary>
    private static Texture BlurTexture(int step)
    {
        float smear = 0.25f + step * 0.5f;
        return ComputedTexture.Square(
            64,
            uv =>
            {
                Vector2 point = uv * 2f - Vector2.One;
                float distance = point.Length();
                if (distance > 0.98f || distance < 0.1f)
                    return Color.Clear;
                float angle = MathF.Atan2(point.Y, point.X);
                float blade = MathF.Abs(MathF.Cos(angle));
                float shade = MathF.Pow(blade, 1f / smear);
                float alpha = Maths.Lerp(0.55f, 0.16f, step / (float)(BlurSteps - 1)) * (0.35f + 0.65f * shade);
                Color color = distance > 0.86f ? Yellow : Charcoal;
                return color.WithAlpha(alpha);
            }
        );
    }
}
