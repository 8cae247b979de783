namespace Talvane.Content.Animation;

/// <summary>
/// The one skeleton of every human: 1.8 m tall, facing z, with the arms hanging slightly out, palms inward and thumbs
/// forward.
/// </summary>
public static class HumanRig
{
    public const float Height = 1.8f;

    /// <summary>The height of the ankle of a foot that stands flat.</summary>
    public const float AnkleHeight = 0.09f;

    /// <summary>How far the heel reaches behind the ankle.</summary>
    public const float HeelLength = 0.07f;

    /// <summary>From the wrist to the middle of a closed fist.</summary>
    public const float PalmLength = 0.075f;

    private static readonly HumanBone[] AllBones = Enum.GetValues<HumanBone>();

    private static readonly Vector3[] Trunk =
    [
        new(0f, 0.98f, 0f),
        new(0f, 1.08f, 0f),
        new(0f, 1.27f, 0f),
        new(0f, 1.49f, 0f),
        new(0f, 1.57f, 0f),
    ];

    private static readonly Vector3[] RightArm =
    [
        new(0.2f, 1.44f, 0f),
        new(0.25f, 1.155f, 0f),
        new(0.295f, 0.8985f, 0f),
    ];

    private static readonly Vector3[] RightLeg =
    [
        new(0.095f, 0.93f, 0f),
        new(0.095f, 0.51f, 0f),
        new(0.095f, AnkleHeight, 0f),
        new(0.095f, 0.025f, 0.14f),
    ];

    public static HumanSkeleton Skeleton { get; } =
        new([.. Trunk, .. OnTheLeft(RightArm), .. RightArm, .. OnTheLeft(RightLeg), .. RightLeg]) { Name = "Human" };

    /// <summary>For skinning: each takes the model's space to that of a bone at rest.</summary>
    public static Matrix4x4[] BindPoses { get; } =
        Array.ConvertAll(AllBones, bone => Matrix4x4.CreateTranslation(-Position(bone)));

    /// <summary>A layer mask of everything above the hips.</summary>
    public static string[] UpperBody { get; } = Mask(HumanBone.Spine, HumanBone.RightHand);

    /// <summary>Where the joint is at rest, in the model's space.</summary>
    public static Vector3 Position(HumanBone bone) => Skeleton.Position(bone);

    /// <summary>A layer mask of the bones from one to another, in the order of <see cref="HumanBone"/>.</summary>
    public static string[] Mask(HumanBone first, HumanBone last) =>
        [.. AllBones.Where(bone => bone >= first && bone <= last).Select(HumanSkeleton.NameOf)];

    /// <summary>Builds the bone objects below a root, and returns them in the order of <see cref="HumanBone"/>.</summary>
    public static Transform[] AddBones(SceneObject root)
    {
        var bones = new Transform[AllBones.Length];
        foreach (HumanBone bone in AllBones)
        {
            SceneObject parent = HumanSkeleton.ParentOf(bone) is { } above ? bones[(int)above].Owner : root;
            bones[(int)bone] = parent.AddChild(HumanSkeleton.NameOf(bone), Skeleton.LocalPosition(bone)).Transform;
        }
        // The gun clips move these two, so whoever plays the human graph needs them, armed or not.
        bones[(int)HumanBone.Chest].Owner.AddChild(GunStance.Pivot);
        AddGrip(bones[(int)HumanBone.RightHand], GunStance.Holder).AddChild(GunStance.Support);
        return bones;
    }

    /// <summary>Adds a holder in the middle of a hand's fist, with z along the fingers and y towards the thumb.</summary>
    public static SceneObject AddGrip(Transform hand, string name) =>
        hand.Owner.AddChild(name, Vector3.Down * PalmLength, HumanIk.GripInHand);

    private static IEnumerable<Vector3> OnTheLeft(Vector3[] joints) =>
        joints.Select(joint => joint with { X = -joint.X });
}
