using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The winged hero's feathered wings, modelled spread, on two bones each.</summary>
public static class Wings
{
    public const string LeftBone = "LeftWing";
    public const string LeftTipBone = "LeftWingTip";
    public const string RightBone = "RightWing";
    public const string RightTipBone = "RightWingTip";

    private const int Feathers = 11;

    private static readonly Vector3 Mount = new(0, 0.1f, -0.11f);
    private static readonly Vector3 Shoulder = new(0.05f, 0, 0);
    private static readonly Vector3 Wrist = new(0.52f, 0.3f, -0.12f);
    private static readonly Vector3 Tip = new(0.88f, 0.36f, -0.14f);

    private static Mesh Mesh => field ??= MeshBuilder.Build("Wings", Draw);

    /// <summary>Adds the wings to a chest bone and returns their root, on which their animator belongs.</summary>
    public static SceneObject AddTo(Transform chest)
    {
        SceneObject root = chest.Owner.AddChild("Wings", Mount);
        SceneObject left = root.AddChild(LeftBone, Shoulder with { X = -Shoulder.X });
        SceneObject right = root.AddChild(RightBone, Shoulder);
        Vector3 arm = Wrist - Shoulder;
        SceneObject[] bones =
        [
            root,
            left,
            left.AddChild(LeftTipBone, arm with { X = -arm.X }),
            right,
            right.AddChild(RightTipBone, arm),
        ];
        var renderer = new SkinnedMeshRenderer { mesh = Mesh };
        root.Add(renderer).Bind(bones.Select(bone => bone.Transform));
        return root;
    }

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Skin = point =>
        {
            byte inner = (byte)(point.X < 0 ? 1 : 3);
            return new BoneWeight(
                inner,
                (byte)(inner + 1),
                Maths.InverseLerp(Wrist.X - 0.1f, Wrist.X + 0.15f, MathF.Abs(point.X))
            );
        };
        mesh.Mirrored(() =>
        {
            mesh.Cone(Shoulder, Wrist, 0.045f, 0.038f, Palette.White, sides: 5);
            mesh.Cone(Wrist, Tip, 0.038f, 0.012f, Palette.White, sides: 5);
            for (int i = 0; i < Feathers; i++)
            {
                float along = (i + 0.6f) / Feathers;
                Vector3 root =
                    along < 0.55f ? Shoulder.LerpTo(Wrist, along / 0.55f) : Wrist.LerpTo(Tip, (along - 0.55f) / 0.45f);
                Quaternion fan = Quaternion.Euler(0, 0, Maths.Lerp(2, 98, along * along));
                float length = Maths.Lerp(0.42f, 0.74f, along);
                Feather(mesh, root, fan, length, 0.012f, i % 2 == 0 ? Palette.Sky : Palette.Blue);
                Feather(mesh, root, fan, length * 0.62f, 0.03f, Palette.White);
            }
        });
    }

    private static void Feather(
        MeshBuilder mesh,
        Vector3 root,
        Quaternion fan,
        float length,
        float thickness,
        Color color
    )
    {
        using (mesh.At(new Pose(root, fan)))
        {
            Vector3[] Slice(float down, float halfWidth, float halfDepth) =>
                [
                    new(-halfWidth, -down, 0),
                    new(0, -down, halfDepth),
                    new(halfWidth, -down, 0),
                    new(0, -down, -halfDepth),
                ];
            mesh.Loft(
                [Slice(0, 0.03f, thickness), Slice(length * 0.72f, 0.066f, thickness), Slice(length, 0, 0)],
                color,
                capped: false
            );
        }
    }
}
