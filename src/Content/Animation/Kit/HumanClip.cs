namespace Talvane.Content.Animation;

/// <summary>
/// Makes a clip for the human rig from key poses or from a formula. Between keys the head and hands trail a little,
/// planted feet stay planted, and a foot that changes place on the ground is lifted into a step.
/// </summary>
/// <example>
/// <code>
/// new HumanClip("Jab")
///     .Key(0f, Poses.Guard)
///     .Key(0.2f, Poses.Guard with { LeftArm = Arm.At(0.05f, 1.45f, 0.7f) }, Pace.Strike)
///     .Event(0.2f, "OnStrike", 0)
///     .Key(0.55f, Poses.Guard)
///     .Once()
/// </code>
/// </example>
public sealed class HumanClip(string name) : ClipDraft<HumanClip>(name)
{
    private const float TrailSeconds = 0.04f;

    // A running foot is down for a tenth of a second, and between samples it would slide as it lands and lifts.
    private const float CycleSamplesPerSecond = 120f;
    private const float BreathSeconds = 3.2f;

    private readonly KeyPoses keys = new();

    /// <summary>Adds a key pose; the first is at 0.</summary>
    /// <param name="pace">How the movement from the key before arrives here.</param>
    /// <param name="travel">
    /// Root motion: where the character is by now, from where the clip began. It stays there until a later key says
    /// otherwise. The pose is measured from this new place, so a foot that stays planted has moved back by as much.
    /// </param>
    /// <param name="yaw">Root motion: degrees that the character has turned to the right by now.</param>
    public HumanClip Key(float time, BodyPose pose, Pace pace = Pace.Natural, Vector3? travel = null, float? yaw = null)
    {
        keys.Add(time, pose, pace, new RootMotion(travel ?? keys.LastRoot.Travel, yaw ?? keys.LastRoot.Yaw));
        return this;
    }

    /// <summary>Lets feet slide along the ground from key to key instead of stepping.</summary>
    public HumanClip Sliding()
    {
        keys.FeetSlide = true;
        return this;
    }

    /// <summary>The clip that ends at its last key.</summary>
    public AnimationClip Once() => BakeKeys(loops: false);

    /// <summary>The clip that is back at its first pose at this time, and repeats.</summary>
    public AnimationClip Loop(float seconds, Pace pace = Pace.Natural, Vector3? travel = null) =>
        Key(seconds, keys.FirstPose, pace, travel).BakeKeys(loops: true);

    /// <summary>Instead of keys: a loop that holds one pose and breathes.</summary>
    public AnimationClip Hold(BodyPose pose, float seconds = BreathSeconds) =>
        Cycle(seconds, phase => Breathing(pose, Wave.Sin(phase)));

    /// <summary>Instead of keys: a loop whose pose is a formula of its phase, from 0 to 1, at a steady velocity.</summary>
    public AnimationClip Cycle(
        float seconds,
        Func<float, BodyPose> poseAt,
        Vector3 velocity = default,
        float turnRate = 0f
    ) =>
        Finish(
            seconds,
            loops: true,
            Tracks(Sample(seconds, time => PoseSolver.Solve(poseAt(time / seconds)), CycleSamplesPerSecond)),
            Sample(seconds, time => new RootMotion(velocity * time, turnRate * time), CycleSamplesPerSecond)
        );

    private static BodyPose Breathing(BodyPose pose, float breath) =>
        pose with
        {
            Torso = pose.Torso + new Bend(-1.2f * breath),
            Head = pose.Head + new Bend(breath),
        };

    private static BoneTrack[] Tracks(JointPose[] samples) =>
        [
            .. Enum.GetValues<HumanBone>()
                .Select(bone => new BoneTrack(HumanSkeleton.NameOf(bone))
                {
                    Rotations = Array.ConvertAll(samples, joints => joints[bone]),
                    Offsets = bone == HumanBone.Hips ? Array.ConvertAll(samples, joints => joints.HipsOffset) : [],
                }),
        ];

    private AnimationClip BakeKeys(bool loops)
    {
        float seconds = keys.Duration;
        JointPose[] samples = Sample(seconds, time => keys.JointsAt(time, TrailingTime(time, loops)));
        return Finish(seconds, loops, Tracks(samples), Sample(seconds, keys.RootAt));
    }

    // In a clip that ends, whatever trails has caught up by the last key.
    private float TrailingTime(float time, bool loops) =>
        loops
            ? Maths.Repeat(time - TrailSeconds, keys.Duration)
            : time - MathF.Min(TrailSeconds, (keys.Duration - time) / 2f);
}
