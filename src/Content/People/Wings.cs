/*
 * Builds a pair of feathered wings as one skinned mesh over 26 bones. AddTo hangs the bones from a
 * root on the chest and binds the shared mesh to them, while Draw shapes the right wing and has it
 * mirrored. Both place feathers with Quill and IsOnTip, so mesh and skeleton agree. The order of
 * bones in AddBones must match the numbers Draw gives to SkinTo, or parts would follow the wrong
 * bones.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The winged hero's wings, modelled spread. Each has an arm, a tip, and a bone for every feather.</summary>
public static class Wings
{
    public const int Feathers = 11;

    private const int BonesPerWing = 2 + Feathers;

    /// <summary>The share of the leading edge that lies on the arm.</summary>
    private const float ArmShare = 0.55f;

    /// <summary>Each feather lies this far behind the last, so that they close like a fan.</summary>
    private const float Overlap = 0.004f;

    private static readonly Vector3 Mount = new(0, 0.1f, -0.11f);
    /// <summary>
    /// This joint and the next two are measured from the wings' root and describe the right wing;
    /// the left negates X.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.05f, 0, 0);
    private static readonly Vector3 Wrist = new(0.52f, 0.3f, -0.12f);
    private static readonly Vector3 Tip = new(0.88f, 0.36f, -0.14f);

    /// <summary>
    /// Built at first use, then shared by all the wings.
    /// </summary>
    private static Mesh Mesh => field ??= MeshBuilder.Build("Wings", Draw);

    /// <param name="side">1 for the right wing, -1 for the left.</param>
    public static string ArmBone(int side) => side < 0 ? "LeftWing" : "RightWing";

    public static string TipBone(int side) => ArmBone(side) + "Tip";

    public static string FeatherBone(int side, int feather) => $"{ArmBone(side)}Feather{feather}";

    /// <summary>
    /// Of the 11 feathers, number 5 lies at 5.6 / 11 = 0.51, on the arm, and number 6 at 0.6, on
    /// the tip.
    /// </summary>
    public static bool IsOnTip(int feather) => Along(feather) >= ArmShare;

    /// <summary>Degrees by which a feather of the spread wing points outwards from straight down.</summary>
    public static float FanAngle(int feather) => Maths.Lerp(2, 98, Along(feather) * Along(feather));

    /// <summary>Adds the wings to a chest bone and returns their root, on which their animator belongs.</summary>
    public static SceneObject AddTo(Transform chest)
    {
        SceneObject root = chest.Owner.AddChild("Wings", Mount);
        // Left bones take 0 to 12 and right ones 13 to 25, as SkinTo expects.
        SceneObject[] bones = [.. AddBones(root, side: -1), .. AddBones(root, side: 1)];
        root.Add(new SkinnedMeshRenderer { mesh = Mesh }).Bind(bones.Select(bone => bone.Transform));
        return root;
    }

    /// <summary>
    /// Runs from 0.055 for the first feather to 0.96 for the last, so that none sits right at an
    /// end of the leading edge.
    /// </summary>
    private static float Along(int feather) => (feather + 0.6f) / Feathers;

    private static Vector3 Quill(int feather) =>
        IsOnTip(feather)
            ? Wrist.LerpTo(Tip, Maths.InverseLerp(ArmShare, 1f, Along(feather)))
            : Shoulder.LerpTo(Wrist, Along(feather) / ArmShare);

    private static List<SceneObject> AddBones(SceneObject root, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        SceneObject arm = root.AddChild(ArmBone(side), Shoulder * mirror);
        SceneObject tip = arm.AddChild(TipBone(side), (Wrist - Shoulder) * mirror);
        List<SceneObject> bones = [arm, tip];
        for (int i = 0; i < Feathers; i++)
        {
            // Positions are local to the parent, so its joint is taken off. Plain subtraction will
            // do because the bones are added without any turn.
            var (parent, joint) = IsOnTip(i) ? (tip, Wrist) : (arm, Shoulder);
            bones.Add(parent.AddChild(FeatherBone(side, i), (Quill(i) - joint) * mirror));
        }
        return bones;
    }

    private static void Draw(MeshBuilder mesh) =>
        mesh.Mirrored(() =>
        {
            SkinTo(mesh, bone: 0);
            mesh.Cone(Shoulder, Wrist, 0.045f, 0.042f, Palette.White, sides: 6);
            SkinTo(mesh, bone: 1);
            mesh.Sphere(Wrist, 0.05f, Palette.White);
            mesh.Cone(Wrist, Tip, 0.042f, 0.012f, Palette.White, sides: 6);
            for (int i = 0; i < Feathers; i++)
            {
                SkinTo(mesh, bone: 2 + i);
                // The overlap moves the mesh alone, not the bones: the last feather lies 10 *
                // 0.004 = 0.04 back.
                Vector3 quill = Quill(i) + Vector3.Back * (Overlap * i);
                // FanAngle squares the distance, which keeps the inner feathers close to straight
                // down: about 2.3 degrees for the first, 91 for the last.
                Quaternion fan = Quaternion.Euler(0, 0, FanAngle(i));
                float length = Maths.Lerp(0.42f, 0.74f, Along(i));
                Feather(mesh, quill, fan, length, 0.012f, i % 2 == 0 ? Palette.Sky : Palette.Blue);
                // A shorter, thicker white feather covers the upper part of the coloured one and
                // moves on the same bone.
                Feather(mesh, quill, fan, length * 0.62f, 0.03f, Palette.White);
            }
        });

    /// <summary>
    /// The choice holds for whatever is drawn until the next call, so it has to come before the
    /// shapes it is meant for.
    /// </summary>
    private static void SkinTo(MeshBuilder mesh, int bone) =>
        mesh.Skin = point =>
        {
            // The sign of X tells the wings apart, so no part of the right wing may cross the
            // middle. The arm starts at 0.05 with a radius of 0.045, which leaves just 0.005.
            byte index = (byte)(point.X < 0 ? bone : BonesPerWing + bone);
            // Both slots name the same bone, so the point follows it rigidly.
            return new BoneWeight(index, index, 0f);
        };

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
