/*
 * Turns a point of the standing body into one bone, or two and a blend, from its height, or from
 * its depth at the front of the foot. Figure installs the method for each part as the mesh's Skin
 * before drawing it. The spans share the heights of Figure's sections, so the two must move
 * together.
 */
namespace Talvane.Content.People;

/// <summary>Which bones move a point of each part of the body.</summary>
internal static class BodyWeights
{
    public static BoneWeight Rigid(HumanBone bone) => new((byte)bone);

    public static BoneWeight Trunk(Vector3 point) =>
        point.Y switch
        {
            < 0.99f => Seat(point),
            < 1.15f => Across(point.Y, HumanBone.Hips, 1.0f, HumanBone.Spine, 1.14f),
            < 1.49f => Across(point.Y, HumanBone.Spine, 1.17f, HumanBone.Chest, 1.32f),
            _ => Rigid(HumanBone.Chest),
        };

    /// <summary>
    /// The ends match Chest and the rigid head, so neither seam opens.
    /// </summary>
    public static BoneWeight Neck(Vector3 point) => Across(point.Y, HumanBone.Chest, 1.48f, HumanBone.Head, 1.59f);

    public static BoneWeight Arm(Vector3 point, bool left)
    {
        // Adding 1 and 2 to this bone relies on HumanBone listing each limb's bones in sequence.
        HumanBone upper = left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm;
        return point.Y switch
        {
            > 1.3f => Across(point.Y, upper, 1.43f, HumanBone.Chest, 1.7f),
            > 1f => Across(point.Y, upper + 1, 1.11f, upper, 1.2f),
            _ => Across(point.Y, upper + 2, 0.875f, upper + 1, 0.915f),
        };
    }

    public static BoneWeight Leg(Vector3 point, bool left)
    {
        HumanBone upper = left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg;
        // At the knee, 0.51 lies midway between 0.45 and 0.57, so both bones share equally.
        return point.Y switch
        {
            > 0.7f => Across(point.Y, upper, 0.8f, HumanBone.Hips, 1f),
            > 0.3f => Across(point.Y, upper + 1, 0.45f, upper, 0.57f),
            _ when point.Z > 0.1f => Across(point.Z, upper + 2, 0.12f, upper + 3, 0.16f),
            _ => Across(point.Y, upper + 2, 0.08f, upper + 1, 0.16f),
        };
    }

    /// <summary>Cloth that hangs from the hips goes with the nearer thigh, more so the lower it hangs.</summary>
    public static BoneWeight Seat(Vector3 point) =>
        Across(point.Y, point.X < 0 ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg, 0.76f, HumanBone.Hips, 0.99f);

    /// <summary>
    /// The ratio is 0 at from, all first, and 1 at to, all second.
    /// </summary>
    private static BoneWeight Across(float at, HumanBone first, float from, HumanBone second, float to) =>
        new((byte)first, (byte)second, Maths.InverseLerp(from, to, at));
}
