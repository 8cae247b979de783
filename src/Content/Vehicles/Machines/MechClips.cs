using Talvane.Content.Animation;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The bones of a mech, which carry its armour as rigid parts: the hips, from which the cabin turns on its own and
/// the legs hang, and three bones to each leg. At rest the legs hang straight, and a pose is the turn of each bone away.
/// </summary>
public static class MechRig
{
    public const string Hips = "MechHips";
    public const float HipHeight = 2.7f;
    public const float HipX = 0.78f;
    public const float HipDrop = 0.12f;
    public const float ThighLength = 1.2f;
    public const float ShinLength = 1.15f;

    /// <summary>The ankle's height above the ground: the foot's own thickness.</summary>
    public const float AnkleHeight = 0.32f;

    public static readonly string[] Bones =
    [
        Hips,
        "MechLeftThigh",
        "MechLeftShin",
        "MechLeftFoot",
        "MechRightThigh",
        "MechRightShin",
        "MechRightFoot",
    ];

    /// <summary>Of the left leg and the right, in the order of <see cref="Bones"/>.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static Vector3 HipJoint(int side) => new(side * HipX, HipHeight - HipDrop, 0f);

    /// <summary>Where a foot stands when the mech stands square.</summary>
    public static Vector3 Standing(int side) => new(side * (HipX + 0.06f), AnkleHeight, 0f);

    /// <summary>Builds the bones below the root, in the order of <see cref="Bones"/>.</summary>
    public static Transform[] AddBones(SceneObject root)
    {
        Transform hips = root.AddChild(Hips, Vector3.Up * HipHeight).Transform;
        List<Transform> bones = [hips];
        foreach (int side in Sides)
        {
            string name = side < 0 ? "Left" : "Right";
            Transform thigh = hips.Owner.AddChild($"Mech{name}Thigh", new Vector3(side * HipX, -HipDrop, 0f)).Transform;
            Transform shin = thigh.Owner.AddChild($"Mech{name}Shin", Vector3.Down * ThighLength).Transform;
            Transform foot = shin.Owner.AddChild($"Mech{name}Foot", Vector3.Down * ShinLength).Transform;
            bones.AddRange([thigh, shin, foot]);
        }
        return [.. bones];
    }
}

/// <summary>
/// The mech's movements and the graph that picks them by the walker's parameters. Gaits are made from the paths of
/// the feet, so that a planted foot moves back exactly as fast as the mech goes forward; the walker's own speed sets
/// how fast they play.
/// </summary>
public static class MechClips
{
    public const float WalkSpeed = 1.75f;
    public const float RunSpeed = 7f;
    public const float FoldSeconds = 1f;

    /// <summary>How far the hips sink when the mech rolls, to put its drum on the ground.</summary>
    public const float RollDrop = 0.5f;

    private const float SamplesPerSecond = 60f;
    private const int MostSamples = 121;

    private static readonly Gait Walking = new(WalkSpeed, Seconds: 1.3f, Contact: 0.62f, Lift: 0.36f, Drop: 0.18f)
    {
        Sway = 0.07f,
        Pitch = 2f,
    };

    private static readonly Gait Running = new(RunSpeed, Seconds: 0.8f, Contact: 0.42f, Lift: 0.55f, Drop: 0.34f)
    {
        Sway = 0.05f,
        Pitch = 7f,
        Bounce = 0.09f,
    };

    // Stepping round on the spot: the feet lift in turn, and neither goes anywhere.
    private static readonly Gait Turning = new(0f, Seconds: 1.1f, Contact: 0.6f, Lift: 0.3f, Drop: 0.18f)
    {
        Sway = 0.08f,
        Twist = 6f,
    };

    public static AnimationClip Idle { get; } = Sample("MechIdle", 3f, loops: true, IdlePose);
    public static AnimationClip Walk { get; } =
        Sample("MechWalk", Walking.Seconds, loops: true, t => Stride(Walking, t));
    public static AnimationClip Run { get; } = Sample("MechRun", Running.Seconds, loops: true, t => Stride(Running, t));
    public static AnimationClip Turn { get; } =
        Sample("MechTurn", Turning.Seconds, loops: true, t => Stride(Turning, t));
    public static AnimationClip Hover { get; } = Sample("MechJetpack", 2f, loops: true, HoverPose);
    public static AnimationClip Land { get; } = Sample("MechLand", 0.8f, loops: false, LandPose);
    public static AnimationClip Fold { get; } = Sample("MechFold", FoldSeconds, loops: false, t => FoldPose(t));
    public static AnimationClip Rolling { get; } = Sample("MechRolling", 1f, loops: true, t => FoldPose(1f, t));
    public static AnimationClip Unfold { get; } =
        Sample("MechUnfold", FoldSeconds, loops: false, t => FoldPose(1f - t));

    public static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>The locomotion state, in which the ground speed sets the pace of the clips.</summary>
    public const string Gaits = "Gait";

    /// <summary>The speed over the ground, in metres a second, which the gaits are placed along.</summary>
    public const string Pace = "pace";

    // The walker's "speed" says that it means to move, and the pace how fast it goes: wanting to move without getting
    // anywhere, as when it turns on the spot, is stepping round.
    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new GraphBuilder("Mech").Floats("speed", "turn", Pace).Bools("land", "jetpack", "roller");
        StateMachine layer = graph.Base;
        layer
            .State("Locomotion", BlendTree.Along(Pace, (0f, Idle), (WalkSpeed, Walk), (RunSpeed, Run)))
            .Tag(Gaits)
            .To("Jetpack", 0.3f, When.On("jetpack"))
            .To("Roller", 0.2f, When.On("roller"))
            .To("Turn", 0.3f, When.Above("speed", 0.5f), When.Below(Pace, 0.4f));
        layer
            .State("Turn", Turn)
            .To("Jetpack", 0.3f, When.On("jetpack"))
            .To("Roller", 0.2f, When.On("roller"))
            .To("Locomotion", 0.3f, When.Below("speed", 0.5f))
            .To("Locomotion", 0.3f, When.Above(Pace, 0.8f));
        layer.State("Jetpack", Hover).To("Land", 0.1f, When.On("land")).To("Locomotion", 0.4f, When.Off("jetpack"));
        layer.State("Land", Land).Then("Locomotion", 0.2f).To("Jetpack", 0.3f, When.On("jetpack"), When.Off("land"));
        layer.State("Roller", Fold).Then("Rolling", 0.05f).To("Unfold", 0.2f, When.Off("roller"));
        layer.State("Rolling", Rolling).To("Unfold", 0.1f, When.Off("roller"));
        layer.State("Unfold", Unfold).Then("Locomotion", 0.2f).To("Roller", 0.2f, When.On("roller"));
        return graph.Build();
    }

    private static Pose IdlePose(float phase)
    {
        float breath = Wave.Sin(phase);
        return new Pose
        {
            HipsOffset = new Vector3(0f, -Walking.Drop + 0.03f * breath, 0f),
            Hips = new Vector3(0.8f * breath, 0f, 0f),
            Feet = [MechRig.Standing(-1), MechRig.Standing(1)],
        };
    }

    private static Pose Stride(Gait gait, float phase)
    {
        var feet = new Vector3[2];
        var pitch = new float[2];
        float lifted = 0f;
        for (int i = 0; i < 2; i++)
        {
            int side = MechRig.Sides[i];
            float u = Maths.Repeat(phase - i * 0.5f, 1f);
            float travel = gait.Speed * gait.Seconds;
            float ahead;
            float lift = 0f;
            if (u < gait.Contact)
            {
                float s = u / gait.Contact;
                // The stance sweeps back at the speed of travel, so the planted foot holds still on the ground.
                ahead = travel * gait.Contact * (0.5f - s);
                pitch[i] = 10f * Maths.SmoothStep(0.7f, 1f, s) * MathF.Sign(gait.Speed);
            }
            else
            {
                float s = (u - gait.Contact) / (1f - gait.Contact);
                // It leaves and meets the ground moving back as fast as the ground, so it lands without a skid.
                float reach = travel * gait.Contact / 2f;
                float back = -travel * (1f - gait.Contact);
                float s2 = s * s;
                float s3 = s2 * s;
                ahead =
                    (2f * s3 - 3f * s2 + 1f) * -reach
                    + (s3 - 2f * s2 + s) * back
                    + (-2f * s3 + 3f * s2) * reach
                    + (s3 - s2) * back;
                lift = gait.Lift * MathF.Sin(MathF.PI * s);
                lifted += MathF.Sin(MathF.PI * s) * side;
                pitch[i] = -14f * MathF.Sin(MathF.PI * MathF.Pow(s, 0.7f)) * MathF.Sign(gait.Speed);
            }
            feet[i] = MechRig.Standing(side) + new Vector3(0f, lift, ahead);
        }
        // The weight goes over the planted foot, and the hips sink as it takes the load.
        float bounce = Wave.Cos(phase * 2f);
        return new Pose
        {
            HipsOffset = new Vector3(-gait.Sway * lifted, -gait.Drop + gait.Bounce * bounce, 0f),
            Hips = new Vector3(gait.Pitch, gait.Twist * Wave.Sin(phase), 3f * lifted),
            Feet = feet,
            FootPitch = pitch,
        };
    }

    private static Pose HoverPose(float phase)
    {
        float sway = Wave.Sin(phase);
        // The legs hang loose below the jets, the toes down.
        return new Pose
        {
            HipsOffset = new Vector3(0f, 0.05f * sway, 0f),
            Hips = new Vector3(4f, 0f, 1.5f * sway),
            Feet =
            [
                MechRig.Standing(-1) + new Vector3(-0.1f, 0.35f, 0.35f + 0.1f * sway),
                MechRig.Standing(1) + new Vector3(0.1f, 0.3f, -0.1f - 0.1f * sway),
            ],
            FootPitch = [25f, 30f],
        };
    }

    private static Pose LandPose(float phase)
    {
        float squash = Curve.Smooth((0f, 0.1f), (0.12f, 1f), (0.35f, 0.85f), (1f, 0f)).Evaluate(phase);
        float spread = 0.12f * squash;
        return new Pose
        {
            HipsOffset = new Vector3(0f, -Walking.Drop - 0.55f * squash, 0f),
            Hips = new Vector3(8f * squash, 0f, 0f),
            Feet = [MechRig.Standing(-1) + Vector3.Left * spread, MechRig.Standing(1) + Vector3.Right * spread],
        };
    }

    /// <summary>Folding the legs up beside the drum as the hips sink on to it; 1 is rolling.</summary>
    private static Pose FoldPose(float fold, float rolling = 0f)
    {
        float f = Maths.SmoothStep(0f, 1f, fold);
        float rumble = 0.015f * Wave.Sin(rolling * 4f);
        return new Pose
        {
            HipsOffset = new Vector3(0f, -Walking.Drop - (RollDrop - Walking.Drop) * f + rumble, 0f),
            Hips = new Vector3(-4f * f, 0f, 0f),
            Feet =
            [
                .. MechRig.Sides.Select(side =>
                    MechRig.Standing(side) + new Vector3(0.16f * side * f, 1.45f * f, -1.05f * f)
                ),
            ],
            FootPitch = [-50f * f, -50f * f],
        };
    }

    private static AnimationClip Sample(string name, float seconds, bool loops, Func<float, Pose> poseAt)
    {
        int count = Math.Clamp(Maths.CeilToInt(seconds * SamplesPerSecond) + 1, 2, MostSamples);
        var poses = new Pose[count];
        var turns = new Quaternion[count][];
        for (int i = 0; i < count; i++)
        {
            poses[i] = poseAt(i / (count - 1f));
            turns[i] = poses[i].Solve();
        }
        BoneTrack[] tracks =
        [
            .. MechRig.Bones.Select(
                (bone, b) =>
                    new BoneTrack(bone)
                    {
                        Rotations = [.. turns.Select(pose => pose[b])],
                        Offsets = b == 0 ? [.. poses.Select(pose => pose.HipsOffset)] : [],
                    }
            ),
        ];
        return new AnimationClip(name, seconds) { Loops = loops, Tracks = tracks };
    }

    /// <summary>A gait. Speed is the mech's own; the feet of the two sides land half a cycle apart.</summary>
    private sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float Drop)
    {
        public float Sway { get; init; }
        public float Pitch { get; init; }
        public float Bounce { get; init; }
        public float Twist { get; init; }
    }

    /// <summary>The hips' offset and turn in degrees, and where each ankle is in the model's space.</summary>
    private sealed record Pose
    {
        public Vector3 HipsOffset { get; init; }
        public Vector3 Hips { get; init; }
        public Vector3[] Feet { get; init; } = [];

        /// <summary>Degrees that each foot is tipped, toes down.</summary>
        public float[] FootPitch { get; init; } = [0f, 0f];

        /// <summary>The local turn of every bone, in the order of <see cref="MechRig.Bones"/>.</summary>
        public Quaternion[] Solve()
        {
            var local = new Quaternion[MechRig.Bones.Length];
            Quaternion hips = Quaternion.Euler(Hips);
            local[0] = hips;
            Vector3 hipsAt = Vector3.Up * MechRig.HipHeight + HipsOffset;
            for (int i = 0; i < 2; i++)
            {
                int side = MechRig.Sides[i];
                Vector3 hip = hipsAt + hips * new Vector3(side * MechRig.HipX, -MechRig.HipDrop, 0f);
                (Quaternion thigh, Quaternion shin) = HangingLeg.Reach(
                    hip,
                    hips,
                    Feet[i],
                    MechRig.ThighLength,
                    MechRig.ShinLength,
                    Vector3.Forward
                );
                local[1 + 3 * i] = thigh;
                local[2 + 3 * i] = shin;
                // The foot stays level with the ground, whatever the leg does, but for its own tip.
                local[3 + 3 * i] = Quaternion.Inverse(hips * thigh * shin) * Quaternion.Euler(FootPitch[i], 0f, 0f);
            }
            return local;
        }
    }
}
