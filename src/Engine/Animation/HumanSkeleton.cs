namespace Talvane.Engine.Animation;

/// <summary>The proportions of a human at rest, where every bone is unrotated and the limbs hang straight.</summary>
/// <param name="positions">Each joint in the model's space, in the order of <see cref="HumanBone"/>.</param>
public sealed class HumanSkeleton(Vector3[] positions) : Asset
{
    public const int BoneCount = (int)HumanBone.RightToes + 1;

    private static readonly string[] Names =
    [
        "rig:Hips",
        "rig:Spine",
        "rig:Chest",
        "rig:Neck",
        "rig:Head",
        "rig:LeftArm",
        "rig:LeftForeArm",
        "rig:LeftHand",
        "rig:RightArm",
        "rig:RightForeArm",
        "rig:RightHand",
        "rig:LeftUpLeg",
        "rig:LeftLeg",
        "rig:LeftFoot",
        "rig:LeftToes",
        "rig:RightUpLeg",
        "rig:RightLeg",
        "rig:RightFoot",
        "rig:RightToes",
    ];

    /// <summary>The name of the bone's scene object.</summary>
    public static string NameOf(HumanBone bone) => Names[(int)bone];

    /// <summary>None for the hips.</summary>
    public static HumanBone? ParentOf(HumanBone bone) =>
        bone switch
        {
            HumanBone.Hips => null,
            HumanBone.LeftUpperArm or HumanBone.RightUpperArm => HumanBone.Chest,
            HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg => HumanBone.Hips,
            _ => bone - 1,
        };

    public Vector3 Position(HumanBone bone) => positions[(int)bone];

    public Vector3 LocalPosition(HumanBone bone) =>
        ParentOf(bone) is { } parent ? Position(bone) - Position(parent) : Position(bone);

    internal static HumanBone? BoneNamed(string name) =>
        Array.IndexOf(Names, name) is >= 0 and int index ? (HumanBone)index : null;
}
