/*
 * Keeps key poses in order of time and blends the two around a moment into joints. Add solves each
 * pose once and, from the third key on, works out how fast Natural movement passes through the key
 * before it. RootAt and JointsAt both go through Locate, which picks the pair and eases the
 * fraction, so body and root motion keep in step. Pinned hands and feet are put in place last,
 * because blended angles alone would let them drift. Reading needs at least two keys.
 */
namespace Talvane.Content.Animation;

/// <summary>A timeline of key poses that can be read at any moment between them.</summary>
internal sealed class KeyPoses
{
    private const float OvershootStrength = 1.4f;
    private const float ShortestStep = 0.08f;
    private const float HighestStep = 0.12f;
    private const float LiftPerMetre = 0.3f;
    private const float GroundedSole = 0.01f;

    private static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();

    private readonly List<Key> keys = [];

    public bool FeetSlide { get; set; }
    public float Duration => keys[^1].Time;
    public BodyPose FirstPose => keys[0].Pose;
    public RootMotion LastRoot => keys.Count == 0 ? default : keys[^1].Root;

    public void Add(float time, BodyPose pose, Pace pace, RootMotion root)
    {
        // Rising times keep the gaps that LetFlow divides by above zero. The first key is tested
        // against 0 alone, as Duration cannot be read from an empty list.
        if (keys.Count == 0 ? time != 0f : time <= Duration)
            throw new ArgumentOutOfRangeException(nameof(time), time, "Keys must start at 0 and rise in time.");
        var key = new Key(time, pose, PoseSolver.Solve(pose), pace, root);
        keys.Add(key);
        if (keys.Count > 2)
            LetFlow(keys[^3], keys[^2], key);
    }

    public RootMotion RootAt(float time)
    {
        var (from, to, t) = Locate(time);
        return new RootMotion(
            Vector3.Lerp(from.Root.Travel, to.Root.Travel, t),
            float.Lerp(from.Root.Yaw, to.Root.Yaw, t)
        );
    }

    /// <summary>The head and any free hands are read from an earlier moment, so that they trail the body.</summary>
    public JointPose JointsAt(float time, float trailingTime)
    {
        var (from, to, t) = Locate(time);
        var joints = new JointPose { HipsOffset = Vector3.Lerp(from.Joints.HipsOffset, to.Joints.HipsOffset, t) };
        foreach (HumanBone bone in Bones)
            joints[bone] = Quaternion.Slerp(from.Joints[bone], to.Joints[bone], t);

        var (earlyFrom, earlyTo, earlyT) = Locate(trailingTime);
        // The trunk is mixed as whole bends and shared out again, replacing the rotations blended
        // above. This comes before the pins, which measure from where the trunk puts the shoulders
        // and hips.
        joints.BendTrunk(
            Mix(from.Pose.Pelvis, to.Pose.Pelvis, t),
            Mix(from.Pose.Torso, to.Pose.Torso, t),
            Mix(earlyFrom.Pose.Head, earlyTo.Pose.Head, earlyT)
        );
        foreach (HumanBone hand in (ReadOnlySpan<HumanBone>)[HumanBone.LeftHand, HumanBone.RightHand])
            joints[hand] = Quaternion.Slerp(earlyFrom.Joints[hand], earlyTo.Joints[hand], earlyT);

        var moment = new Moment(from, to, t, AsPose(RootAt(time)));
        PinArm(joints, moment, LimbChain.LeftArm, from.Pose.LeftArm, to.Pose.LeftArm);
        PinArm(joints, moment, LimbChain.RightArm, from.Pose.RightArm, to.Pose.RightArm);
        PinLeg(joints, moment, LimbChain.LeftLeg, from.Pose.LeftLeg, to.Pose.LeftLeg);
        PinLeg(joints, moment, LimbChain.RightLeg, from.Pose.RightLeg, to.Pose.RightLeg);
        return joints;
    }

    private static Bend Mix(Bend from, Bend to, float t) => from * (1f - t) + to * t;

    private static Pose AsPose(RootMotion root) => new(root.Travel, root.Yaw);

    private static void PinArm(JointPose joints, Moment moment, LimbChain limb, Arm from, Arm to)
    {
        if (from.IsPinned && to.IsPinned)
            joints.Pin(limb, moment.Between(limb.End));
    }

    // The speed through a key is what the movements before and after it have in common.
    private static void LetFlow(Key before, Key key, Key after)
    {
        var (arriving, leaving, common) = (0f, 0f, 0f);
        foreach (HumanBone bone in Bones)
        {
            Vector3 into = (key.Staged(bone) - before.Staged(bone)) / (key.Time - before.Time);
            Vector3 onward = (after.Staged(bone) - key.Staged(bone)) / (after.Time - key.Time);
            arriving += into.LengthSquared();
            leaving += onward.LengthSquared();
            common += Vector3.Dot(into, onward);
        }
        // A movement that turns back or stands still keeps slopes of 0 and so eases to a stop;
        // this also keeps zero out of the divisions below.
        if (common <= 0f)
            return;
        (arriving, leaving) = (MathF.Sqrt(arriving), MathF.Sqrt(leaving));
        // Arriving at 1 m/s and leaving at 3 the same way gives 2 * 3 / 4 = 1.5, so the slopes are
        // 1.5 and 0.5: one speed, as a share of each side's average.
        float speed = 2f * common / (arriving + leaving);
        (key.ArrivingSlope, key.LeavingSlope) = (speed / arriving, speed / leaving);
    }

    private static float Eased(Key from, Key to, float t)
    {
        float left = 1f - t;
        // The pace is that of the key being reached. Overshoot gives 1.05 at t = 0.75, so callers
        // must cope with more than 1. Natural has LeavingSlope at the start and ArrivingSlope at
        // the end.
        return to.Pace switch
        {
            Pace.Even => t,
            Pace.Strike => t * t,
            Pace.Settle => 1f - left * left,
            Pace.Overshoot => 1f - left * left * ((OvershootStrength + 1f) * left - OvershootStrength),
            _ => Maths.SmoothStep(0f, 1f, t) + t * left * (left * from.LeavingSlope - t * to.ArrivingSlope),
        };
    }

    private void PinLeg(JointPose joints, Moment moment, LimbChain limb, Leg from, Leg to)
    {
        // One pinned end is enough here, unlike for arms, so the ankle is also led through
        // take-off and landing.
        if (!from.IsPinned && !to.IsPinned)
            return;
        Pose ankle = moment.Between(limb.End);
        bool staysDown = from.IsPinned && to.IsPinned && MathF.Max(from.Sole.Y, to.Sole.Y) < GroundedSole;
        float stride = Vector3.Distance(moment.From.Staged(limb.End + 1), moment.To.Staged(limb.End + 1));
        if (staysDown && !FeetSlide && stride > ShortestStep)
        {
            // A stride of 0.2 m lifts the ankle 0.06 m halfway, and the cap holds from 0.4 m. The
            // sine is 0 at both keys, and the clamp keeps an overshooting T from turning the lift
            // downwards.
            float lift = MathF.Min(stride * LiftPerMetre, HighestStep) * MathF.Sin(Maths.Clamp01(moment.T) * MathF.PI);
            ankle = ankle with { Position = ankle.Position + Vector3.Up * lift };
        }
        joints.Pin(limb, ankle);
    }

    private (Key From, Key To, float T) Locate(float time)
    {
        // A time exactly on a later key belongs to the stretch that ends there, and times past the
        // last key stay in the last stretch.
        int next = 1;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return (from, to, Eased(from, to, Maths.InverseLerp(from.Time, to.Time, time)));
    }

    private sealed record Key(float Time, BodyPose Pose, JointPose Joints, Pace Pace, RootMotion Root)
    {
        public float ArrivingSlope { get; set; }
        public float LeavingSlope { get; set; }

        /// <summary>Where a joint is, measured from where the clip began.</summary>
        public Vector3 Staged(HumanBone bone) => AsPose(Root).TransformPoint(Joints.Placed(bone).Position);
    }

    /// <summary>A moment between two keys, and where root motion has taken the character by then.</summary>
    private readonly record struct Moment(Key From, Key To, float T, Pose Root)
    {
        /// <summary>
        /// Blending happens in the clip's space, which holds a planted foot still: if the root
        /// travels 1 m while the foot goes from 0.5 m ahead to 0.5 m behind, both ends are one
        /// point.
        /// </summary>
        public Pose Between(HumanBone bone) =>
            new(
                Root.InverseTransformPoint(Vector3.Lerp(From.Staged(bone), To.Staged(bone), T)),
                Quaternion.Slerp(From.Joints.Placed(bone).Rotation, To.Joints.Placed(bone).Rotation, T)
            );
    }
}
