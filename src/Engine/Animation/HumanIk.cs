namespace Talvane.Engine.Animation;

/// <summary>
/// Bends a posed human towards goals in world space. Each call takes effect at once, so the grip of a gun may be read
/// after the hand that holds it has been placed, and lasts until the next pose.
/// </summary>
public sealed class HumanIk
{
    private readonly Animator animator;

    internal HumanIk(Animator animator) => this.animator = animator;

    /// <summary>
    /// Turns a hand bone's axes into a grip's: z along the fingers and y towards the thumb, as when holding a pistol.
    /// </summary>
    public static Quaternion GripInHand => Quaternion.Euler(90f, 0f, 0f);

    /// <summary>Brings the wrist or ankle to a point, as far as it reaches; the hand or foot keeps its rotation.</summary>
    public void Reach(Limb limb, Vector3 position, float weight = 1f)
    {
        if (weight <= 0f || animator.GetBone((HumanBone)limb) is not { Parent: { Parent: { } upper } lower } end)
            return;
        Quaternion endRotation = end.Rotation;
        Vector3 reach = end.Position.LerpTo(position, weight) - upper.Position;

        // Swinging the whole limb first keeps the joint bending the way the clip had it.
        Swing(upper, end.Position - upper.Position, reach);
        Vector3 pole = (upper.Forward + lower.Forward) * (IsHand(limb) ? -1f : 1f);
        Vector3 upperBone = lower.Position - upper.Position;
        var solved = TwoBoneIk.Solve(upperBone.Length(), Vector3.Distance(lower.Position, end.Position), reach, pole);
        Swing(upper, upperBone, solved.Upper);
        Swing(lower, end.Position - lower.Position, solved.Lower);
        end.Rotation = endRotation;
    }

    /// <summary>Turns a foot to a rotation, or a hand so that its grip (see <see cref="GripInHand"/>) has it.</summary>
    public void Orient(Limb limb, Quaternion rotation, float weight = 1f)
    {
        if (animator.GetBone((HumanBone)limb) is { } end)
            end.Rotation = end.Rotation.SlerpTo(IsHand(limb) ? rotation * GripInHand.Inverted : rotation, weight);
    }

    private static bool IsHand(Limb limb) => limb is Limb.LeftHand or Limb.RightHand;

    private static void Swing(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Quaternion.FromTo(from, to) * bone.Rotation;
}

/// <summary>A limb, named after the bone that ends it.</summary>
public enum Limb
{
    LeftHand = HumanBone.LeftHand,
    RightHand = HumanBone.RightHand,
    LeftFoot = HumanBone.LeftFoot,
    RightFoot = HumanBone.RightFoot,
}
