/*
 * Turns a BodyPose into bone rotations and a hips offset. Solve works from the trunk outward,
 * because each limb is placed from its parents: it bends the trunk, sinks the hips if a grounded
 * foot is out of reach, then solves arms and legs. A limb given by angles goes through SetAngles;
 * otherwise a wrist or ankle is placed and JointPose.Reach bends the limb to it. Left and right
 * share the code, with LimbChain mirroring the values.
 */
namespace Talvane.Content.Animation;

/// <summary>Works out the joints of a pose that is described in plain terms.</summary>
internal static class PoseSolver
{
    private const float MostHipDrop = 0.1f;
    private const float LongestLeg = 0.836f;

    /// <summary>Below this lift the toes bend to stay on the ground.</summary>
    private const float ToeClearance = 0.08f;
    private const float KneeFollowsFoot = 0.7f;

    /// <summary>The middle of an arm's range: the elbow's place is carried from here, and flips only opposite it.</summary>
    private static readonly Vector3 EasyReach = new(0.2f, -0.4f, 0.9f);

    public static JointPose Solve(BodyPose pose)
    {
        var joints = new JointPose { HipsOffset = pose.Hips };
        joints.BendTrunk(pose.Pelvis, pose.Torso, pose.Head);
        // The leg that needs more decides, and the hips must sink before any limb is solved from
        // them.
        float drop = MathF.Max(
            DropToReach(joints, LimbChain.LeftLeg, pose.LeftLeg),
            DropToReach(joints, LimbChain.RightLeg, pose.RightLeg)
        );
        joints.HipsOffset += Vector3.Down * drop;
        SolveArm(joints, LimbChain.LeftArm, pose.LeftArm);
        SolveArm(joints, LimbChain.RightArm, pose.RightArm);
        SolveLeg(joints, LimbChain.LeftLeg, pose.LeftLeg, pose.Pelvis);
        SolveLeg(joints, LimbChain.RightLeg, pose.RightLeg, pose.Pelvis);
        return joints;
    }

    // A wide stance sinks the hips a little rather than pulling a foot off the ground.
    private static float DropToReach(JointPose joints, LimbChain limb, Leg leg)
    {
        if (!leg.IsPinned || leg.Sole.Y > ToeClearance)
            return 0f;
        Vector3 span = joints.Placed(limb.Upper).Position - Ankle(limb, leg).Position;
        // The greatest height of the hip above the ankle at which the leg still reaches. With the
        // foot 0.3 m away on the flat this is about 0.78 m, so a hip at 0.82 m drops 0.04 m. A
        // foot beyond all reach counts as height 0.
        float highest = MathF.Sqrt(MathF.Max(LongestLeg * LongestLeg - span.Flat.LengthSquared(), 0f));
        // The drop fades with the lift of the sole, so that it does not jump when a foot passes
        // ToeClearance.
        return Maths.Clamp(span.Y - highest, 0f, MostHipDrop) * (1f - Maths.Clamp01(leg.Sole.Y / ToeClearance));
    }

    private static void SolveArm(JointPose joints, LimbChain limb, Arm arm)
    {
        if (arm.Joints is { } angles)
            SetAngles(joints, limb, angles);
        else
            ReachWithArm(joints, limb, arm);

        joints[limb.End] = limb.Sided(arm.WristTurn);
        if (arm.HandAxes is var (fingers, palm))
        {
            // Worked out for the right hand, which at rest has its fingers down and its palm to
            // the left, then mirrored. It replaces the wrist turn set above.
            Quaternion hand = Quaternion.Look(fingers, palm) * Quaternion.Look(Vector3.Down, Vector3.Left).Inverted;
            joints.Orient(limb.End, limb.Sided(hand));
        }
    }

    private static void ReachWithArm(JointPose joints, LimbChain limb, Arm arm)
    {
        var shoulder = new Pose(joints.Placed(limb.Upper).Position, joints.Placed(HumanBone.Chest).Rotation);
        // A pinned target is in the character's space; a free one is carried along by the shoulder
        // and chest.
        Vector3 wrist = arm.IsPinned ? limb.Sided(arm.Target) : shoulder.TransformPoint(limb.Sided(arm.Target));
        Vector3 reach = shoulder.InverseTransformPoint(wrist);
        Vector3 easy = limb.Sided(EasyReach);
        Quaternion swing = Quaternion.FromTo(easy, reach) * Quaternion.FromTo(Vector3.Down, easy);
        Vector3 pole = Quaternion.AngleAxis(arm.ElbowOut * limb.Side, reach) * swing * limb.RestPole;
        joints.Reach(limb, wrist, shoulder.Rotation * pole);
    }

    private static void SolveLeg(JointPose joints, LimbChain limb, Leg leg, Bend pelvis)
    {
        if (leg.Joints is { } angles)
        {
            SetAngles(joints, limb, angles);
            joints[limb.End] = Quaternion.Euler(leg.Pitch, 0f, 0f);
            return;
        }

        Pose ankle = Ankle(limb, leg);
        var hip = new Pose(joints.Placed(limb.Upper).Position, pelvis.Rotation);
        Vector3 reach = hip.InverseTransformPoint(ankle.Position);
        float footYaw = Maths.DeltaAngle(pelvis.Twist, leg.ToeOut * limb.Side);
        // The splay is applied within the pelvis, so the pelvis's own twist is taken off the
        // foot's yaw first. With no twist, a toe-out of 8 degrees turns the knee by 5.6.
        Quaternion splay = Quaternion.AngleAxis(footYaw * KneeFollowsFoot + leg.KneeOut * limb.Side, -reach);
        joints.Reach(
            limb,
            ankle.Position,
            hip.Rotation * splay * Quaternion.FromTo(Vector3.Down, reach) * limb.RestPole
        );
        joints.Orient(limb.End, ankle.Rotation);

        // Bending the toes back by the heel's rise keeps them flat. At a lift of 0.04 m half the
        // bend is left.
        float toeBend = MathF.Max(leg.Pitch, 0f) * Maths.SmoothStep(1f, 0f, leg.Sole.Y / ToeClearance);
        joints[limb.End + 1] = Quaternion.Euler(-toeBend, 0f, 0f);
    }

    private static Pose Ankle(LimbChain limb, Leg leg)
    {
        Vector3 flatAnkle = Vector3.Up * HumanRig.AnkleHeight;
        // The foot rolls about its ball when the heel rises and about its heel otherwise; at pitch
        // 0 both give the flat ankle. The right toes serve either leg, as a roll about x cancels
        // the pivot's sideways part.
        Vector3 pivot =
            leg.Pitch > 0f
                ? flatAnkle + HumanRig.Skeleton.LocalPosition(HumanBone.RightToes)
                : Vector3.Back * HumanRig.HeelLength;
        var roll = Quaternion.Euler(leg.Pitch, 0f, 0f);
        var yaw = Quaternion.Euler(0f, leg.ToeOut * limb.Side, 0f);
        return new Pose(limb.Sided(leg.Sole) + yaw * (pivot + roll * (flatAnkle - pivot)), yaw * roll);
    }

    private static void SetAngles(JointPose joints, LimbChain limb, LimbAngles angles)
    {
        // Read from the right: the limb is first brought from its modelled direction to hanging
        // straight down, so that angles of 0 mean hanging, then twisted about its length, then
        // swung.
        joints[limb.Upper] =
            Quaternion.Euler(-angles.Forward, 0f, angles.Outward * limb.Side)
            * Quaternion.Euler(0f, -angles.Twist * limb.Side, 0f)
            * Quaternion.FromTo(limb.RestDirection, Vector3.Down);
        joints[limb.Lower] = Quaternion.AngleAxis(angles.Bend, limb.Hinge);
    }
}
