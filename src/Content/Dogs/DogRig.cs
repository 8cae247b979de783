namespace Talvane.Content.Dogs;

/// <summary>The bones of every dog, facing z with its paws on the ground, and where a breed puts them at rest.</summary>
public enum DogBone
{
    Body,
    Pelvis,
    Chest,
    Neck,
    Head,
    Jaw,
    LeftEar,
    RightEar,
    Tail,
    TailTip,
    LeftForeLeg,
    LeftForeShin,
    LeftForePaw,
    RightForeLeg,
    RightForeShin,
    RightForePaw,
    LeftHindLeg,
    LeftHindShin,
    LeftHindPaw,
    RightHindLeg,
    RightHindShin,
    RightHindPaw,
}

/// <summary>One of the four legs: its three bones, its side and whether it is a fore leg.</summary>
public readonly record struct DogLeg(DogBone Upper, bool IsFore, int Side)
{
    public static readonly DogLeg[] All =
    [
        new(DogBone.LeftForeLeg, true, -1),
        new(DogBone.RightForeLeg, true, 1),
        new(DogBone.LeftHindLeg, false, -1),
        new(DogBone.RightHindLeg, false, 1),
    ];

    public DogBone Lower => Upper + 1;
    public DogBone Paw => Upper + 2;
    public DogBone Parent => IsFore ? DogBone.Chest : DogBone.Pelvis;
}

/// <summary>The rest pose of a breed. Every bone starts unturned, so a pose is the turn of each away from it.</summary>
public sealed class DogRig
{
    /// <summary>The height of the ankle above the ground: the paw's own thickness.</summary>
    public const float PawHeight = 0.028f;

    // Shares of a leg's height: where a fore leg bends forward at the wrist and a hind leg back at the hock, both low
    // on the leg, and how far behind its hip a hind paw stands.
    private const float WristHeight = 0.26f;
    private const float HockHeight = 0.32f;
    private const float HindPawBack = 0.22f;

    public static readonly DogBone[] Bones = Enum.GetValues<DogBone>();

    private readonly Vector3[] positions = new Vector3[Bones.Length];

    public DogRig(DogBreed breed)
    {
        Breed = breed;
        DogFrame frame = breed.Frame;
        float l = frame.Legs;
        float half = frame.Body / 2f;
        float s = breed.Stance;
        float head = breed.HeadScale;
        Set(DogBone.Body, new(0f, l, 0f));
        Set(DogBone.Pelvis, new(0f, l, -half));
        Set(DogBone.Chest, new(0f, l + 0.02f, half));
        Vector3 neck = new(0f, l + 0.05f + frame.Chest * 0.3f, half + 0.04f);
        Set(DogBone.Neck, neck);
        Vector3 skull = neck + breed.Head.Neck * new Vector3(0f, 0.78f, 0.62f);
        Set(DogBone.Head, skull);
        Set(DogBone.Jaw, skull + new Vector3(0f, -0.035f, 0.045f) * head);
        Set(DogBone.LeftEar, skull + new Vector3(-0.045f, 0.055f, -0.01f) * head);
        Set(DogBone.RightEar, skull + new Vector3(0.045f, 0.055f, -0.01f) * head);
        Vector3 tail = new(0f, l + 0.04f, -half - 0.08f);
        Set(DogBone.Tail, tail);
        Set(DogBone.TailTip, tail + TailDirection * (breed.Tail.Length / 2f));
        foreach (DogLeg leg in DogLeg.All)
        {
            float z = leg.IsFore ? half + 0.01f : -half;
            float top = leg.IsFore ? l : l - 0.02f;
            float height = top - PawHeight;
            // A fore leg stands straight under the shoulder; a hind paw stands behind the hip, below the hock.
            float back = leg.IsFore ? 0f : HindPawBack * height;
            Set(leg.Upper, new(s * leg.Side, top, z));
            Set(leg.Lower, new(s * leg.Side, PawHeight + height * (leg.IsFore ? WristHeight : HockHeight), z - back));
            Set(leg.Paw, new(s * leg.Side, PawHeight, z - back));
        }
    }

    public DogBreed Breed { get; }

    /// <summary>Straight back, raised by the carriage: a turn about x that lifts the back of a dog lowers its front.</summary>
    public Vector3 TailDirection => Quaternion.Euler(Breed.Tail.Carriage, 0f, 0f) * Vector3.Back;

    public static string NameOf(DogBone bone) => bone.ToString();

    public static DogBone? ParentOf(DogBone bone) =>
        bone switch
        {
            DogBone.Body => null,
            DogBone.Pelvis or DogBone.Chest => DogBone.Body,
            DogBone.Neck => DogBone.Chest,
            DogBone.Head => DogBone.Neck,
            DogBone.Jaw or DogBone.LeftEar or DogBone.RightEar => DogBone.Head,
            DogBone.Tail => DogBone.Pelvis,
            DogBone.TailTip => DogBone.Tail,
            _ => DogLeg.All.First(leg => bone >= leg.Upper && bone <= leg.Paw) is var leg && bone == leg.Upper
                ? leg.Parent
                : bone - 1,
        };

    /// <summary>Where the joint is at rest, in the model's space.</summary>
    public Vector3 Position(DogBone bone) => positions[(int)bone];

    public Vector3 LocalPosition(DogBone bone) =>
        ParentOf(bone) is { } parent ? Position(bone) - Position(parent) : Position(bone);

    public float UpperLength(DogLeg leg) => Vector3.Distance(Position(leg.Upper), Position(leg.Lower));

    public float LowerLength(DogLeg leg) => Vector3.Distance(Position(leg.Lower), Position(leg.Paw));

    /// <summary>The turn that brings the upper bone of a leg from where it points at rest to straight down.</summary>
    public Quaternion UpperToDown(DogLeg leg) =>
        Quaternion.FromTo((Position(leg.Lower) - Position(leg.Upper)).Normalized, Vector3.Down);

    /// <summary>Builds the bone objects below a root, and returns them in the order of <see cref="DogBone"/>.</summary>
    public Transform[] AddBones(SceneObject root)
    {
        var bones = new Transform[Bones.Length];
        foreach (DogBone bone in Bones)
        {
            SceneObject parent = ParentOf(bone) is { } above ? bones[(int)above].Owner : root;
            bones[(int)bone] = parent.AddChild(NameOf(bone), LocalPosition(bone)).Transform;
        }
        return bones;
    }

    private void Set(DogBone bone, Vector3 position) => positions[(int)bone] = position;
}
