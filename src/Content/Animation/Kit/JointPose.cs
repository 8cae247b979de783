namespace Talvane.Content.Animation;

/// <summary>A human pose as each bone's rotation against its parent. Positions are in the character's space.</summary>
internal sealed class JointPose
{
    private const float SpineShare = 0.45f;
    private const float NeckShare = 0.4f;

    private readonly Quaternion[] rotations = [.. Enumerable.Repeat(Quaternion.Identity, HumanSkeleton.BoneCount)];

    public Vector3 HipsOffset { get; set; }

    public Quaternion this[HumanBone bone]
    {
        get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    public Pose Placed(HumanBone bone)
    {
        Vector3 local = HumanRig.Skeleton.LocalPosition(bone);
        if (HumanSkeleton.ParentOf(bone) is not { } parent)
            return new Pose(local + HipsOffset, this[bone]);
        Pose above = Placed(parent);
        return new Pose(above.TransformPoint(local), above.Rotation * this[bone]);
    }

    /// <summary>Gives a bone below the hips a rotation in the character's space.</summary>
    public void Orient(HumanBone bone, Quaternion rotation) =>
        this[bone] = Placed(HumanSkeleton.ParentOf(bone)!.Value).Rotation.Inverted * rotation;

    public void BendTrunk(Bend pelvis, Bend torso, Bend head)
    {
        this[HumanBone.Hips] = pelvis.Rotation;
        Spread(torso, HumanBone.Spine, SpineShare);
        Spread(head, HumanBone.Neck, NeckShare);
    }

    /// <summary>Brings the limb's end to a point, with its middle joint towards the pole.</summary>
    public void Reach(LimbChain limb, Vector3 point, Vector3 pole)
    {
        Vector3 reach = point - Placed(limb.Upper).Position;
        var (upper, lower) = TwoBoneIk.Solve(limb.UpperLength, limb.LowerLength, reach, pole);
        Vector3 hinge = Vector3.Cross(pole, reach);
        Orient(limb.Upper, limb.Aim(upper, hinge));
        Orient(limb.Lower, limb.Aim(lower, hinge));
    }

    /// <summary>Moves the limb's end to a pose, keeping the middle joint on the side where it is.</summary>
    public void Pin(LimbChain limb, Pose end)
    {
        Pose root = Placed(limb.Upper);
        Vector3 reach = end.Position - root.Position;
        Quaternion swing = Quaternion.FromTo(Placed(limb.End).Position - root.Position, reach);
        Reach(limb, end.Position, Vector3.Cross(reach, swing * root.Rotation * limb.Hinge));
        Orient(limb.End, end.Rotation);
    }

    private void Spread(Bend bend, HumanBone lower, float share)
    {
        this[lower] = (bend * share).Rotation;
        this[lower + 1] = this[lower].Inverted * bend.Rotation;
    }
}
