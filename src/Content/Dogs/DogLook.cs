using Talvane.Content.Modelling;

namespace Talvane.Content.Dogs;

/// <summary>
/// The skinned body of a breed, drawn on its rig at rest: a deep chest and tucked waist, haunches, shaped legs with
/// paws, a face, ears and tail, and the breed's coat laid over them.
/// </summary>
public static class DogLook
{
    private const int RingPoints = 16;
    private const int LimbPoints = 12;

    public static Mesh Build(DogRig rig) => MeshBuilder.Build(rig.Breed.Name, mesh => Draw(mesh, rig));

    /// <summary>Adds the body below the model root, bound to the bones of <see cref="DogRig.AddBones"/>.</summary>
    public static SkinnedMeshRenderer AddTo(SceneObject root, Transform[] bones, Mesh mesh)
    {
        SkinnedMeshRenderer renderer = root.AddChild("Body").Add(new SkinnedMeshRenderer { mesh = mesh });
        renderer.Bind(bones);
        return renderer;
    }

    private enum Part
    {
        Torso,
        Neck,
        Head,
        Ear,
        Leg,
        Tail,
    }

    private static void Draw(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        Coated(mesh, rig, Part.Torso, () => Torso(mesh, rig));
        Coated(mesh, rig, Part.Neck, () => Neck(mesh, rig));
        Coated(mesh, rig, Part.Head, () => Head(mesh, rig));
        Coated(mesh, rig, Part.Ear, () => Ears(mesh, rig));
        foreach (DogLeg leg in DogLeg.All)
            Coated(mesh, rig, Part.Leg, () => Leg(mesh, rig, leg));
        Coated(mesh, rig, Part.Tail, () => Tail(mesh, rig));
        // The underside and the lower legs see less of the sky.
        float top = breed.Frame.Legs + breed.Frame.Chest;
        mesh.Shade(vertex => Maths.Lerp(0.78f, 1f, vertex.Position.Y / top) * Maths.Lerp(1f, 0.84f, -vertex.Normal.Y));
    }

    /// <summary>Draws a part in the ground colour, and then lays the breed's markings over what it drew.</summary>
    private static void Coated(MeshBuilder mesh, DogRig rig, Part part, Action draw)
    {
        int first = mesh.VertexCount;
        draw();
        DogCoat coat = rig.Breed.Coat;
        mesh.Edit(
            vertex =>
                vertex.Color == coat.Ground
                    ? vertex with
                    {
                        Color = CoatAt(rig, part, vertex.Position, vertex.Normal),
                    }
                    : vertex,
            first
        );
    }

    private static Color CoatAt(DogRig rig, Part part, Vector3 point, Vector3 normal)
    {
        Color color = rig.Breed.Coat.Ground;
        foreach (DogMarking marking in rig.Breed.Coat.Markings)
        {
            if (Covers(rig, marking.Patch, part, point, normal))
                color = marking.Color;
        }
        return color;
    }

    private static bool Covers(DogRig rig, DogPatch patch, Part part, Vector3 p, Vector3 n)
    {
        DogFrame frame = rig.Breed.Frame;
        float l = frame.Legs;
        float c = frame.Chest;
        float half = frame.Body / 2f;
        float h = rig.Breed.HeadScale;
        Vector3 skull = rig.Position(DogBone.Head);
        float eyes = skull.Y + 0.03f * h;
        float stop = skull.Z + 0.055f * h;
        return patch switch
        {
            DogPatch.Belly => part switch
            {
                Part.Torso => n.Y < -0.45f || (p.Y < l - 0.7f * c && n.Y < 0.2f),
                Part.Neck => n.Y < -0.5f,
                Part.Tail => n.Y < -0.6f,
                _ => false,
            },
            DogPatch.Bib => part switch
            {
                Part.Torso => p.Z > half + 0.1f * c && p.Y < l + 0.35f * c,
                Part.Neck => n.Y < -0.1f,
                _ => false,
            },
            DogPatch.Saddle => part switch
            {
                Part.Torso => n.Y > 0.15f && p.Z < half + 0.15f * c,
                Part.Neck => n.Y > 0.6f && n.Z < 0f,
                Part.Tail => n.Y > -0.1f,
                _ => false,
            },
            DogPatch.Patch => part == Part.Torso
                && Square((p.Z + half * 0.45f) / (half * 0.55f)) + Square((p.Y - l - 0.6f * c) / (0.75f * c)) < 1f,
            DogPatch.Socks => part == Part.Leg && p.Y < 0.3f * l,
            DogPatch.Stockings => part == Part.Leg && p.Y < 0.66f * l,
            DogPatch.Muzzle => part == Part.Head && p.Z > stop - 0.01f * h,
            DogPatch.Mask => part == Part.Head && p.Z > skull.Z + 0.04f * h && p.Y < eyes + 0.02f * h,
            DogPatch.Cap => part == Part.Ear || (part == Part.Head && p.Y > eyes - 0.015f * h && p.Z < stop + 0.01f),
            DogPatch.Face => part == Part.Head && (p.Y < eyes - 0.006f * h || p.Z > stop - 0.005f * h || Spectacles()),
            DogPatch.Ears => part == Part.Ear,
            DogPatch.TailTip => part == Part.Tail
                && Vector3.Distance(p, rig.Position(DogBone.Tail)) > rig.Breed.Tail.Length * 0.72f,
            _ => false,
        };

        // Pale rings round the eyes, under a dark brow.
        bool Spectacles() =>
            MathF.Abs(MathF.Abs(p.X) - 0.036f * h) < 0.022f * h && p.Y < eyes + 0.012f * h && p.Z > skull.Z + 0.03f * h;
    }

    private static float Square(float value) => value * value;

    private static void To(MeshBuilder mesh, DogBone bone) => mesh.Skin = _ => new BoneWeight((byte)bone);

    private static void Between(MeshBuilder mesh, DogBone from, DogBone to, Func<Vector3, float> share) =>
        mesh.Skin = point => new BoneWeight((byte)from, (byte)to, Maths.Clamp01(share(point)));

    /// <summary>
    /// A ring about an axis that runs along the turned z: point 0 is on top, and the points run round by the right
    /// side. Its half height differs above and below the axis; <paramref name="square"/> fills out its corners.
    /// </summary>
    private static Vector3[] Ring(
        Vector3 centre,
        float side,
        float over,
        float under,
        Quaternion turn,
        float square = 0f,
        int points = RingPoints
    )
    {
        var ring = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / points);
            var offset = new Vector3(Full(sin, square) * side, Full(cos, square) * (cos >= 0f ? over : under), 0f);
            ring[i] = centre + turn * offset;
        }
        return ring;
    }

    private static Vector3[] Ring(Vector3 centre, float halfWidth, float halfHeight, Quaternion turn) =>
        Ring(centre, halfWidth, halfHeight, halfHeight, turn, 0f, LimbPoints);

    // Pushes a point of a unit circle out towards the square about it.
    private static float Full(float value, float square) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), 1f - square * 0.6f), value);

    /// <summary>A level ring about a leg, with its front (point 0) and back reaching out by their own amounts.</summary>
    private static Vector3[] LegRing(Vector3 axis, float y, float side, float front, float back)
    {
        var ring = new Vector3[LimbPoints];
        for (int i = 0; i < LimbPoints; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / LimbPoints);
            ring[i] = new Vector3(axis.X + sin * side, y, axis.Z + cos * (cos >= 0f ? front : back));
        }
        return ring;
    }

    private static void Torso(MeshBuilder mesh, DogRig rig)
    {
        DogFrame frame = rig.Breed.Frame;
        float half = frame.Body / 2f;
        float c = frame.Chest;
        float tuck = frame.Tuck;
        Between(mesh, DogBone.Pelvis, DogBone.Chest, point => Maths.SmoothStep(-half * 0.6f, half * 0.6f, point.Z));
        // From the rump to the breastbone: the back's height and the underline's depth, and the width.
        LoftAlongBody(
            mesh,
            rig,
            [
                (-half - 0.55f * c, 0f, 0.3f, 0.2f, 0.1f),
                (-half - 0.38f * c, 0f, 0.75f, 0.45f, 0.45f),
                (-half - 0.08f * c, 0f, 0.95f, 0.56f, 0.6f),
                (-half * 0.45f, 0f, 0.8f, 0.57f, 0.72f - 0.36f * tuck),
                (half * 0.05f, 0f, 0.9f, 0.62f, 1f - 0.22f * tuck),
                (half * 0.5f, 0f, 1f, 0.7f, 1.08f),
                (half + 0.05f * c, 0f, 0.97f, 0.8f, 1.1f),
                (half + 0.4f * c, 0f, 0.82f, 0.74f, 0.86f),
                (half + 0.62f * c, 0f, 0.55f, 0.46f, 0.46f),
                (half + 0.74f * c, 0f, 0.2f, 0.15f, 0.08f),
            ],
            square: 0.15f
        );
        if (!rig.Breed.Coat.Feathered)
            return;
        // Long hair that hangs from the chest back to the waist.
        LoftAlongBody(
            mesh,
            rig,
            [
                (half + 0.3f * c, -0.8f, 0.5f, 0.4f, 0.2f),
                (half * 0.7f, -0.9f, 0.5f, 0.4f, 0.38f),
                (half * 0.15f, -0.8f, 0.5f, 0.4f, 0.36f),
                (-half * 0.3f, -0.45f, 0.5f, 0.4f, 0.1f),
            ],
            square: 0f
        );
    }

    /// <summary>
    /// Lofts level slices along the body: each is where it lies along it, the height of its middle above the hips and
    /// how far it reaches above and below that, in depths of the chest, and its half width, in girths.
    /// </summary>
    private static void LoftAlongBody(
        MeshBuilder mesh,
        DogRig rig,
        (float Z, float Y, float Width, float Over, float Under)[] slices,
        float square
    )
    {
        DogFrame frame = rig.Breed.Frame;
        float c = frame.Chest;
        Vector3[][] rings =
        [
            .. slices.Select(s =>
                Ring(
                    new(0f, frame.Legs + s.Y * c, s.Z),
                    s.Width * frame.Girth,
                    s.Over * c,
                    s.Under * c,
                    Quaternion.Identity,
                    square
                )
            ),
        ];
        mesh.Loft(rings, rig.Breed.Coat.Ground, Surface.Smooth);
    }

    private static void Neck(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        float g = breed.Frame.Girth;
        float ruff = 1f + 0.45f * breed.Head.Ruff;
        Vector3 start = rig.Position(DogBone.Neck) + new Vector3(0f, -0.07f, -0.08f);
        Vector3 end = rig.Position(DogBone.Head) + new Vector3(0f, -0.01f, -0.02f) * breed.HeadScale;
        Quaternion turn = Quaternion.Look(end - start, Vector3.Up);
        (float Along, float Width)[] sections =
        [
            (0f, 0.92f * g),
            (0.3f, 0.8f * g * ruff),
            (0.62f, 0.66f * g * ruff),
            (0.86f, 0.56f * g * MathF.Sqrt(ruff)),
            (1f, 0.05f * breed.HeadScale),
        ];
        Vector3[][] rings =
        [
            .. sections.Select(s =>
                Ring(start.LerpTo(end, s.Along), s.Width, s.Width * 1.1f, s.Width * 1.25f, turn, 0f, RingPoints)
            ),
        ];
        Vector3 axis = end - start;
        Between(
            mesh,
            DogBone.Neck,
            DogBone.Head,
            point => Maths.InverseLerp(0.55f, 1f, Vector3.Dot(point - start, axis) / axis.LengthSquared())
        );
        mesh.Loft(rings, breed.Coat.Ground, Surface.Smooth, capped: false);
    }

    private static void Head(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        DogHead head = breed.Head;
        Color coat = breed.Coat.Ground;
        float h = breed.HeadScale;
        Vector3 skull = rig.Position(DogBone.Head);
        To(mesh, DogBone.Head);
        // The skull, broad behind the eyes, and the cheeks under them.
        mesh.Ellipsoid(skull + new Vector3(0f, 0.018f, -0.004f) * h, new Vector3(0.066f, 0.06f, 0.074f) * h, coat, 14);
        mesh.Ellipsoid(skull + new Vector3(0f, -0.016f, 0.028f) * h, new Vector3(0.06f, 0.046f, 0.056f) * h, coat, 12);

        // The upper muzzle, from the stop to the nose: flat on top, fuller at the lips.
        float snout = head.Snout;
        Vector3 stop = skull + new Vector3(0f, -0.004f, 0.05f) * h;
        Vector3 tip = stop + new Vector3(0f, -0.018f * h, snout);
        float jowls = 1f + 0.5f * head.Jowls;
        (float Along, float Side, float Over, float Under)[] muzzle =
        [
            (0f, 0.045f, 0.036f, 0.03f),
            (0.45f, 0.036f * jowls, 0.026f, 0.026f * jowls),
            (0.85f, 0.031f * jowls, 0.024f, 0.024f * jowls),
            (1f, 0.024f, 0.018f, 0.02f),
        ];
        mesh.Loft(
            [
                .. muzzle.Select(s =>
                    Ring(stop.LerpTo(tip, s.Along), s.Side * h, s.Over * h, s.Under * h, Quaternion.Identity, 0.35f)
                ),
            ],
            coat,
            Surface.Smooth
        );
        if (head.Jowls > 0f)
        {
            // Heavy lips that hang down either side of the jaw.
            foreach (int side in (int[])[-1, 1])
            {
                mesh.Ellipsoid(
                    stop.LerpTo(tip, 0.7f) + new Vector3(0.026f * side, -0.03f * head.Jowls, 0f) * h,
                    new Vector3(0.016f, 0.026f * head.Jowls, 0.04f) * h,
                    coat,
                    8
                );
            }
        }
        // The nose: a wide, rounded button over the end of the muzzle.
        mesh.Ellipsoid(
            tip + new Vector3(0f, 0.01f, 0.012f) * h,
            new Vector3(0.022f, 0.015f, 0.014f) * h,
            breed.Coat.Nose,
            10
        );
        Eyes(mesh, rig, skull);
        if (head.Beard)
        {
            mesh.Ellipsoid(tip + new Vector3(0f, -0.03f, -0.012f) * h, new Vector3(0.026f, 0.02f, 0.024f) * h, coat, 8);
            foreach (int side in (int[])[-1, 1])
            {
                mesh.Ellipsoid(
                    tip + new Vector3(0.022f * side, -0.012f, -0.02f) * h,
                    new Vector3(0.014f, 0.016f, 0.028f) * h,
                    coat,
                    6
                );
            }
        }

        // The lower jaw, with a tongue, opens about its own bone.
        Vector3 hinge = rig.Position(DogBone.Jaw);
        Vector3 chin = hinge.LerpTo(tip + new Vector3(0f, -0.03f * h, 0f), 0.85f);
        To(mesh, DogBone.Jaw);
        mesh.Loft(
            [
                Ring(hinge, 0.04f * h, 0.021f * h, Quaternion.Identity),
                Ring(hinge.LerpTo(chin, 0.6f), 0.033f * h, 0.018f * h, Quaternion.Identity),
                Ring(chin, 0.024f * h, 0.014f * h, Quaternion.Identity),
            ],
            coat,
            Surface.Smooth
        );
        mesh.Ellipsoid(
            hinge.LerpTo(chin, 0.6f) + new Vector3(0f, 0.013f, 0f) * h,
            new Vector3(0.022f, 0.006f, 0.04f) * h,
            Palette.Rose,
            6
        );
    }

    // Eyes under a brow, each with a glint, set a little to the side.
    private static void Eyes(MeshBuilder mesh, DogRig rig, Vector3 skull)
    {
        float h = rig.Breed.HeadScale;
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 eye = skull + new Vector3(0.035f * side, 0.03f, 0.056f) * h;
            mesh.Ellipsoid(
                eye + new Vector3(0f, 0.014f, -0.004f) * h,
                new Vector3(0.019f, 0.008f, 0.013f) * h,
                rig.Breed.Coat.Ground,
                6
            );
            mesh.Sphere(eye, 0.0135f * h, Palette.Ink, 8);
            mesh.Sphere(eye + new Vector3(0.004f * side, 0.005f, 0.011f) * h, 0.0035f * h, Palette.White, 4);
        }
    }

    private static void Ears(MeshBuilder mesh, DogRig rig)
    {
        DogHead head = rig.Breed.Head;
        float size = head.EarSize * rig.Breed.HeadScale;
        Color ear = rig.Breed.Coat.Ground;
        foreach (var (bone, side) in (ReadOnlySpan<(DogBone, int)>)[(DogBone.LeftEar, -1), (DogBone.RightEar, 1)])
        {
            Vector3 root = rig.Position(bone);
            To(mesh, bone);
            Vector3[] path = head.Ears switch
            {
                // A flattened cone that stands up and leans out.
                DogEars.Pricked =>
                [
                    root,
                    root + new Vector3(0.012f * side, 0.042f, -0.006f) * size,
                    root + new Vector3(0.022f * side, 0.078f, -0.012f) * size,
                ],
                // A leaf that hangs down the side of the head.
                DogEars.Hanging =>
                [
                    root + new Vector3(0.01f * side, 0.004f, 0f) * size,
                    root + new Vector3(0.034f * side, -0.012f, 0.006f) * size,
                    root + new Vector3(0.044f * side, -0.06f, 0.012f) * size,
                    root + new Vector3(0.046f * side, -0.1f, 0.016f) * size,
                ],
                // A flap that rises from the skull and folds forward over the ear.
                _ =>
                [
                    root,
                    root + new Vector3(0.02f * side, 0.02f, 0.004f) * size,
                    root + new Vector3(0.036f * side, 0.012f, 0.024f) * size,
                    root + new Vector3(0.042f * side, -0.012f, 0.036f) * size,
                ],
            };
            float[] widths = head.Ears switch
            {
                DogEars.Pricked => [0.028f, 0.02f, 0.002f],
                DogEars.Hanging => [0.024f, 0.034f, 0.03f, 0.012f],
                _ => [0.026f, 0.028f, 0.022f, 0.008f],
            };
            Vector3 flat = head.Ears == DogEars.Pricked ? Vector3.Forward : new Vector3(side, 0f, 0f);
            mesh.Loft(
                [.. path.Select((point, i) => Flap(path, i, flat, widths[i] * size, 0.009f * size))],
                ear,
                Surface.Smooth
            );
            if (head.Ears == DogEars.Pricked)
            {
                mesh.Ellipsoid(
                    path[0].LerpTo(path[2], 0.4f) + new Vector3(0f, 0f, 0.008f) * size,
                    new Vector3(0.012f, 0.022f, 0.004f) * size,
                    Palette.Rose,
                    6
                );
            }
        }
    }

    /// <summary>A thin oval across a path at one of its points, whose flat side faces <paramref name="flat"/>.</summary>
    private static Vector3[] Flap(Vector3[] path, int i, Vector3 flat, float halfWidth, float halfThickness)
    {
        Vector3 along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
        Vector3 across = Vector3.Cross(flat, along).Normalized;
        Vector3 through = Vector3.Cross(along, across).Normalized;
        var ring = new Vector3[LimbPoints];
        for (int k = 0; k < LimbPoints; k++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * k / LimbPoints);
            float thickness = i == path.Length - 1 ? halfThickness * 0.3f : halfThickness;
            ring[k] = path[i] + across * (sin * halfWidth) + through * (cos * thickness);
        }
        return ring;
    }

    private static void Leg(MeshBuilder mesh, DogRig rig, DogLeg leg)
    {
        DogFrame frame = rig.Breed.Frame;
        float t = frame.Bone;
        float c = frame.Chest;
        Vector3 hip = rig.Position(leg.Upper);
        float top = hip.Y;
        float joint = rig.Position(leg.Lower).Y;
        float ankle = rig.Position(leg.Paw).Y;
        float Down(float share) => Maths.Lerp(top, joint, share);
        // The leg's line: down its upper bone to the joint, and then down the lower one.
        Vector3 knee = rig.Position(leg.Lower);
        Vector3 paw = rig.Position(leg.Paw);
        Vector3 AxisAt(float y) =>
            y > joint
                ? hip.LerpTo(knee, Maths.InverseLerp(top, joint, y))
                : knee.LerpTo(paw, Maths.InverseLerp(joint, ankle, y));
        float feather = rig.Breed.Coat.Feathered ? 1.35f : 1f;

        // From inside the body down to the paw: how high, and how far the leg reaches to the side, the front and back.
        (float Y, float Side, float Front, float Back)[] sections;
        if (leg.IsFore)
        {
            // The shoulder and the upper arm, the point of the elbow, a straight forearm, the wrist and the pastern.
            float elbow = Maths.Clamp(c * 1.05f / (top - joint), 0.3f, 0.55f);
            sections =
            [
                (top + 0.45f * c, 0.55f, 1f, 1.2f),
                (top - 0.1f * c, 0.95f, 1.7f, 1.9f),
                (Down(elbow * 0.7f), 0.95f, 1.45f, 1.9f),
                (Down(elbow), 0.92f, 1.05f, 1.55f * feather),
                (Down(elbow + 0.12f), 0.88f, 0.98f, 1f * feather),
                (Down(0.85f), 0.78f, 0.82f, 0.8f * feather),
                (joint + 0.008f, 0.75f, 0.78f, 0.86f),
                (joint - 0.014f, 0.72f, 0.76f, 0.82f),
                (ankle + 0.012f, 0.68f, 0.72f, 0.72f),
            ];
        }
        else
        {
            // The haunch and the buttock, the stifle in front, the second thigh and the point of the hock.
            sections =
            [
                (top + 0.4f * c, 0.55f, 1.4f, 1.6f),
                (top, 0.95f, 1.95f, 2.3f),
                (Down(0.3f), 0.98f, 1.95f, 2f * feather),
                (Down(0.52f), 0.92f, 1.7f, 1.5f * feather),
                (Down(0.66f), 0.88f, 1.05f, 1.5f * feather),
                (Down(0.88f), 0.8f, 0.8f, 1.08f),
                (joint, 0.76f, 0.76f, 1.1f),
                (joint - 0.016f, 0.72f, 0.74f, 0.8f),
                (ankle + 0.012f, 0.68f, 0.72f, 0.74f),
            ];
        }
        // Where the leg joins the body it keeps within the body's sides, so a heavy leg does not stand out as a plate.
        float room = (leg.IsFore ? 0.3f : 0.34f) * frame.Girth;
        int joined = leg.IsFore ? 4 : 3;
        Vector3[][] rings =
        [
            .. sections.Select(
                (s, i) =>
                    LegRing(
                        AxisAt(s.Y),
                        s.Y,
                        i < joined ? MathF.Min(s.Side * t, room) : s.Side * t,
                        s.Front * t,
                        s.Back * t
                    )
            ),
        ];

        // The top of the leg moves partly with the body, so the join does not open as the leg swings.
        float blendTop = top + 0.35f * c;
        float blendBottom = Down(0.3f);
        mesh.Skin = point =>
            point.Y > joint + 0.03f
                ? new BoneWeight(
                    (byte)leg.Parent,
                    (byte)leg.Upper,
                    Maths.SmoothStep(0f, 1f, Maths.InverseLerp(blendTop, blendBottom, point.Y))
                )
                : new BoneWeight(
                    (byte)leg.Upper,
                    (byte)leg.Lower,
                    Maths.Clamp01(Maths.InverseLerp(joint + 0.015f, joint - 0.015f, point.Y))
                );
        mesh.Loft(rings, rig.Breed.Coat.Ground, Surface.Smooth);
        Paw(mesh, rig, leg);
    }

    // A paw of four toes on a pad, a little wider than the pastern above it.
    private static void Paw(MeshBuilder mesh, DogRig rig, DogLeg leg)
    {
        float t = rig.Breed.Frame.Bone;
        Color coat = rig.Breed.Coat.Ground;
        Vector3 ankle = rig.Position(leg.Paw);
        To(mesh, leg.Paw);
        Vector3 pad = ankle + new Vector3(0f, -0.006f, 0.35f * t);
        mesh.Ellipsoid(pad, new Vector3(t * 1.05f, DogRig.PawHeight * 0.8f, t * 1.35f), coat, 10);
        for (int toe = 0; toe < 4; toe++)
        {
            float across = (toe - 1.5f) * t * 0.52f;
            Vector3 at = pad + new Vector3(across, -0.003f, t * 1.1f - MathF.Abs(across) * 0.55f);
            mesh.Ellipsoid(at, new Vector3(0.36f, 0.34f, 0.42f) * t, coat, 6);
        }
    }

    private static void Tail(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        DogTail tail = breed.Tail;
        Vector3 root = rig.Position(DogBone.Tail);
        Vector3 middle = rig.Position(DogBone.TailTip);
        Vector3 curled = Quaternion.Euler(tail.Curl, 0f, 0f) * rig.TailDirection;
        Vector3 end = middle + curled * (tail.Length / 2f);
        float thick = breed.Frame.Bone * 0.8f * tail.Brush;
        float flag = breed.Coat.Feathered ? 2.4f : 1f;
        // Root, middle and tip rings, each across its own stretch of the tail.
        Quaternion first = Quaternion.Look(middle - root, Vector3.Up);
        Quaternion second = Quaternion.Look(end - middle, Vector3.Up);
        Quaternion bend = Quaternion.Slerp(first, second, 0.5f);
        float brushy = MathF.Min(tail.Brush, 1.3f);
        mesh.Skin = point => new BoneWeight(
            (byte)DogBone.Tail,
            (byte)DogBone.TailTip,
            Maths.Clamp01(Maths.InverseLerp(-0.02f, 0.03f, Vector3.Dot(point - middle, end - root)))
        );
        mesh.Loft(
            [
                Ring(root - (middle - root) * 0.15f, thick * 0.7f, thick * 0.7f, thick * 0.7f, first, 0f, LimbPoints),
                Ring(root.LerpTo(middle, 0.45f), thick * brushy, thick, thick * flag, first, 0f, LimbPoints),
                Ring(middle, thick * 1.05f, thick, thick * flag, bend, 0f, LimbPoints),
                Ring(
                    middle.LerpTo(end, 0.55f),
                    thick * 0.85f,
                    thick * 0.8f,
                    thick * 0.9f * flag,
                    second,
                    0f,
                    LimbPoints
                ),
                Ring(end, thick * 0.12f, thick * 0.12f, thick * 0.12f, second, 0f, LimbPoints),
            ],
            breed.Coat.Ground,
            Surface.Smooth
        );
    }
}
