namespace Talvane.Content.Animation;

/// <summary>The measures of one arm or leg of the human rig.</summary>
internal sealed class LimbChain
{
    private LimbChain(HumanBone end, float side, Vector3 restPole)
    {
        End = end;
        Side = side;
        Vector3 upperBone = HumanRig.Skeleton.LocalPosition(Lower);
        RestDirection = upperBone.Normalized;
        RestPole = restPole;
        Hinge = Vector3.Cross(restPole, RestDirection);
        UpperLength = upperBone.Length();
        LowerLength = HumanRig.Skeleton.LocalPosition(End).Length();
    }

    public static LimbChain LeftArm { get; } = new(HumanBone.LeftHand, -1f, Vector3.Back);
    public static LimbChain RightArm { get; } = new(HumanBone.RightHand, 1f, Vector3.Back);
    public static LimbChain LeftLeg { get; } = new(HumanBone.LeftFoot, -1f, Vector3.Forward);
    public static LimbChain RightLeg { get; } = new(HumanBone.RightFoot, 1f, Vector3.Forward);

    public HumanBone Upper => End - 2;
    public HumanBone Lower => End - 1;
    public HumanBone End { get; }

    /// <summary>1 on the right and -1 on the left.</summary>
    public float Side { get; }
    public Vector3 RestDirection { get; }

    /// <summary>Where the elbow or knee points at rest.</summary>
    public Vector3 RestPole { get; }

    /// <summary>The axis about which the elbow or knee bends.</summary>
    public Vector3 Hinge { get; }
    public float UpperLength { get; }
    public float LowerLength { get; }

    /// <summary>Turns a vector whose x counts outward into one whose x counts to the right.</summary>
    public Vector3 Sided(Vector3 vector) => vector with { X = vector.X * Side };

    public Quaternion Sided(Quaternion turn) => new(turn.X, turn.Y * Side, turn.Z * Side, turn.W);

    /// <summary>The rotation of a bone of this limb that points one way and has its hinge another.</summary>
    public Quaternion Aim(Vector3 direction, Vector3 hinge) =>
        Quaternion.Look(direction, hinge) * Quaternion.Look(RestDirection, Hinge).Inverted;
}
