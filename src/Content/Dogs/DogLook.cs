using Talvane.Content.Modelling;

namespace Talvane.Content.Dogs;

/// <summary>The skinned body of a breed, drawn on its rig at rest: coat, markings, face, ears, tail and paws.</summary>
public static class DogLook
{
    private const int RingPoints = 12;

    public static Mesh Build(DogRig rig) => MeshBuilder.Build(rig.Breed.Name, mesh => Draw(mesh, rig));

    /// <summary>Adds the body below the model root, bound to the bones of <see cref="DogRig.AddBones"/>.</summary>
    public static SkinnedMeshRenderer AddTo(SceneObject root, Transform[] bones, Mesh mesh)
    {
        SkinnedMeshRenderer renderer = root.AddChild("Body").Add(new SkinnedMeshRenderer { mesh = mesh });
        renderer.Bind(bones);
        return renderer;
    }

    private static void Draw(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        Torso(mesh, rig);
        Neck(mesh, rig);
        Head(mesh, rig);
        foreach (DogLeg leg in DogLeg.All)
            Leg(mesh, rig, leg);
        Tail(mesh, rig);
        // The underside and the lower legs see less of the sky.
        float top = breed.LegLength + breed.Chest;
        mesh.Shade(vertex => Maths.Lerp(0.8f, 1f, vertex.Position.Y / top) * Maths.Lerp(1f, 0.86f, -vertex.Normal.Y));
    }

    private static void To(MeshBuilder mesh, DogBone bone) => mesh.Skin = _ => new BoneWeight((byte)bone);

    private static void Between(MeshBuilder mesh, DogBone from, DogBone to, Func<Vector3, float> share) =>
        mesh.Skin = point => new BoneWeight((byte)from, (byte)to, Maths.Clamp01(share(point)));

    private static Vector3[] Ring(Vector3 centre, float halfWidth, float halfHeight, Quaternion turn)
    {
        var ring = new Vector3[RingPoints];
        for (int i = 0; i < RingPoints; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / RingPoints);
            ring[i] = centre + turn * new Vector3(halfWidth * sin, halfHeight * cos, 0f);
        }
        return ring;
    }

    /// <summary>Point 0 of a ring is on top, and the points run round by the right side.</summary>
    private static Color CoatAt(DogBreed breed, int point)
    {
        float up = MathF.Cos(MathF.Tau * (point + 0.5f) / RingPoints);
        if (up < -0.45f)
            return breed.Belly;
        return breed.Saddle is { } saddle && up > 0.55f ? saddle : breed.Coat;
    }

    private static void Torso(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        float l = breed.LegLength;
        float half = breed.BodyLength / 2f;
        float c = breed.Chest;
        float g = breed.Girth;
        float tuck = breed.Tuck;
        (float Z, float Y, float Height, float Width)[] sections =
        [
            (-half - 0.1f, l + 0.03f, 0.3f * c, 0.35f * g),
            (-half - 0.06f, l + 0.02f, 0.72f * c, 0.78f * g),
            (-half + 0.02f, l + 0.01f, 0.86f * c, 0.95f * g),
            (-half * 0.3f, l + 0.02f + 0.25f * c * tuck, c * (0.85f - 0.3f * tuck), 0.9f * g),
            (half * 0.35f, l - 0.1f * c, c, g),
            (half + 0.02f, l - 0.08f * c, 0.95f * c, 0.96f * g),
            (half + 0.09f, l + 0.02f, 0.62f * c, 0.7f * g),
            (half + 0.13f, l + 0.06f, 0.2f * c, 0.3f * g),
        ];
        Vector3[][] rings =
        [
            .. sections.Select(ring => Ring(new(0f, ring.Y, ring.Z), ring.Width, ring.Height, Quaternion.Identity)),
        ];
        Between(mesh, DogBone.Pelvis, DogBone.Chest, point => Maths.SmoothStep(-half * 0.6f, half * 0.6f, point.Z));
        mesh.Loft(rings, (_, point) => CoatAt(breed, point), Surface.Smooth);
    }

    private static void Neck(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        Vector3 start = rig.Position(DogBone.Neck) + new Vector3(0f, -0.06f, -0.06f);
        Vector3 end = rig.Position(DogBone.Head) + new Vector3(0f, -0.01f, -0.02f) * breed.HeadScale;
        Quaternion turn = Quaternion.FromTo(Vector3.Forward, end - start);
        float[] along = [0f, 0.35f, 0.7f, 1f];
        float[] widths = [0.9f * breed.Girth, 0.75f * breed.Girth, 0.62f * breed.Girth, 0.05f * breed.HeadScale];
        Vector3[][] rings = [.. along.Select((t, i) => Ring(start.LerpTo(end, t), widths[i], widths[i] * 1.15f, turn))];
        Color throat = breed.Points ?? breed.Belly;
        Vector3 axis = end - start;
        Between(
            mesh,
            DogBone.Neck,
            DogBone.Head,
            point => Maths.InverseLerp(0.55f, 1f, Vector3.Dot(point - start, axis) / axis.LengthSquared())
        );
        mesh.Loft(
            rings,
            (_, point) => CoatAt(breed, point) == breed.Belly ? throat : breed.Coat,
            Surface.Smooth,
            capped: false
        );
    }

    private static void Head(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        float h = breed.HeadScale;
        Vector3 skull = rig.Position(DogBone.Head);
        Color muzzle = breed.Muzzle ?? breed.Points ?? breed.Coat;
        To(mesh, DogBone.Head);
        mesh.Ellipsoid(
            skull + new Vector3(0f, 0.015f, 0f) * h,
            new Vector3(0.068f, 0.064f, 0.078f) * h,
            breed.Coat,
            12
        );
        // The cheeks widen the face under the eyes.
        mesh.Ellipsoid(
            skull + new Vector3(0f, -0.015f, 0.03f) * h,
            new Vector3(0.058f, 0.045f, 0.055f) * h,
            breed.Coat,
            10
        );

        // The upper muzzle, from the stop to the nose.
        float snout = breed.Snout;
        Vector3 stop = skull + new Vector3(0f, -0.005f, 0.055f) * h;
        Vector3 tip = stop + new Vector3(0f, -0.02f * h, snout);
        Vector3[][] muzzleRings =
        [
            Ring(stop, 0.042f * h, 0.036f * h, Quaternion.Identity),
            Ring(stop.LerpTo(tip, 0.55f), 0.034f * h, 0.028f * h, Quaternion.Identity),
            Ring(tip, 0.027f * h, 0.022f * h, Quaternion.Identity),
        ];
        mesh.Loft(muzzleRings, muzzle, Surface.Smooth);
        mesh.Ellipsoid(
            tip + new Vector3(0f, 0.012f, 0.016f) * h,
            new Vector3(0.02f, 0.015f, 0.014f) * h,
            breed.Nose,
            8
        );

        // Eyes under a brow, each with a glint, set a little to the side.
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 eye = skull + new Vector3(0.036f * side, 0.03f, 0.058f) * h;
            mesh.Ellipsoid(
                eye + new Vector3(0f, 0.014f, -0.004f) * h,
                new Vector3(0.018f, 0.007f, 0.012f) * h,
                muzzle,
                6
            );
            mesh.Sphere(eye, 0.0135f * h, Palette.Ink, 8);
            mesh.Sphere(eye + new Vector3(0.004f * side, 0.005f, 0.011f) * h, 0.0035f * h, Palette.White, 4);
        }

        // The lower jaw, with a tongue, opens about its own bone.
        Vector3 hinge = rig.Position(DogBone.Jaw);
        Vector3 chin = hinge.LerpTo(tip + new Vector3(0f, -0.03f * h, 0f), 0.85f);
        To(mesh, DogBone.Jaw);
        mesh.Loft(
            [
                Ring(hinge, 0.036f * h, 0.018f * h, Quaternion.Identity),
                Ring(hinge.LerpTo(chin, 0.6f), 0.029f * h, 0.015f * h, Quaternion.Identity),
                Ring(chin, 0.02f * h, 0.011f * h, Quaternion.Identity),
            ],
            muzzle,
            Surface.Smooth
        );
        mesh.Ellipsoid(
            hinge.LerpTo(chin, 0.6f) + new Vector3(0f, 0.013f, 0f) * h,
            new Vector3(0.022f, 0.006f, 0.04f) * h,
            Palette.Rose,
            6
        );
        Ears(mesh, rig);
    }

    private static void Ears(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        float size = breed.EarSize * breed.HeadScale;
        Color ear = breed.Saddle ?? breed.Coat.Shaded(0.85f);
        foreach (var (bone, side) in (ReadOnlySpan<(DogBone, int)>)[(DogBone.LeftEar, -1), (DogBone.RightEar, 1)])
        {
            Vector3 root = rig.Position(bone);
            To(mesh, bone);
            if (breed.UprightEars)
            {
                // A flattened cone that stands up and leans out.
                Vector3 point = root + new Vector3(0.022f * side, 0.075f, -0.012f) * size;
                mesh.Loft(
                    [
                        EarRing(root, 0.028f * size, 0.011f * size),
                        EarRing(root.LerpTo(point, 0.55f), 0.02f * size, 0.008f * size),
                        EarRing(point, 0.002f * size, 0.002f * size),
                    ],
                    ear,
                    Surface.Smooth
                );
                mesh.Ellipsoid(
                    root.LerpTo(point, 0.4f) + new Vector3(0f, 0f, 0.008f) * size,
                    new Vector3(0.012f, 0.022f, 0.004f) * size,
                    Palette.Rose,
                    6
                );
            }
            else
            {
                // A leaf that hangs down the side of the head.
                Vector3 fold = root + new Vector3(0.03f * side, 0.004f, 0f) * size;
                Vector3 tip = fold + new Vector3(0.012f * side, -0.085f, 0.012f) * size;
                mesh.Loft(
                    [
                        SideRing(root, 0.026f * size, 0.01f * size),
                        SideRing(fold, 0.032f * size, 0.01f * size),
                        SideRing(fold.LerpTo(tip, 0.6f), 0.03f * size, 0.008f * size),
                        SideRing(tip, 0.01f * size, 0.005f * size),
                    ],
                    ear,
                    Surface.Smooth
                );
            }
        }
    }

    private static Vector3[] EarRing(Vector3 centre, float halfWidth, float halfDepth) =>
        Ring(centre, halfWidth, halfDepth, Quaternion.Euler(90f, 0f, 0f));

    // A flat oval that faces sideways, for an ear that lies against the head.
    private static Vector3[] SideRing(Vector3 centre, float halfLength, float halfThickness) =>
        Ring(centre, halfThickness, halfLength, Quaternion.Euler(90f, 90f, 0f));

    private static void Leg(MeshBuilder mesh, DogRig rig, DogLeg leg)
    {
        DogBreed breed = rig.Breed;
        float t = breed.LegThickness;
        Vector3 top = rig.Position(leg.Upper);
        Vector3 knee = rig.Position(leg.Lower);
        Vector3 ankle = rig.Position(leg.Paw);
        Color lower = breed.Points ?? breed.Coat;

        // The upper leg swells into the body: a shoulder in front, a thigh behind.
        To(mesh, leg.Upper);
        Vector3 muscle = top + new Vector3(-0.015f * leg.Side, -0.01f, leg.IsFore ? 0.005f : -0.012f);
        float bulk = leg.IsFore ? 1.3f : 1.6f;
        mesh.Ellipsoid(
            muscle,
            new Vector3(t * bulk * 0.85f, (top.Y - knee.Y) * 0.5f, t * bulk * 1.05f),
            breed.Coat,
            10
        );
        mesh.Cone(top, knee, t * 1.3f, t * 0.95f, breed.Coat, 10, Surface.Smooth);
        Between(mesh, leg.Upper, leg.Lower, point => Maths.InverseLerp(knee.Y + 0.02f, knee.Y - 0.02f, point.Y));
        mesh.Sphere(knee, t * 0.98f, breed.Coat, 8);
        To(mesh, leg.Lower);
        mesh.Cone(knee, ankle, t * 0.92f, t * 0.72f, lower, 8, Surface.Smooth);

        // A paw of four toes on a pad.
        To(mesh, leg.Paw);
        Vector3 pad = ankle + new Vector3(0f, -0.006f, 0.018f);
        mesh.Ellipsoid(pad, new Vector3(t * 1.05f, DogRig.PawHeight * 0.75f, t * 1.4f), lower, 8);
        for (int toe = 0; toe < 4; toe++)
        {
            float across = (toe - 1.5f) * t * 0.5f;
            mesh.Sphere(pad + new Vector3(across, -0.004f, t * 1.15f - MathF.Abs(across) * 0.5f), t * 0.36f, lower, 6);
        }
    }

    private static void Tail(MeshBuilder mesh, DogRig rig)
    {
        DogBreed breed = rig.Breed;
        Vector3 root = rig.Position(DogBone.Tail);
        Vector3 middle = rig.Position(DogBone.TailTip);
        Vector3 end = middle + rig.TailDirection * (breed.TailLength / 2f);
        float thick = breed.LegThickness * 0.8f;
        To(mesh, DogBone.Tail);
        mesh.Sphere(root, thick, breed.Coat, 6);
        mesh.Cone(root, middle, thick, thick * 0.75f, breed.Coat, 8, Surface.Smooth);
        To(mesh, DogBone.TailTip);
        mesh.Cone(middle, end, thick * 0.75f, thick * 0.15f, breed.Saddle ?? breed.Coat, 8, Surface.Smooth);
    }
}
