/*
 * Makes a waiting customer wave at the traffic for as long as Hail is on, starting from Grounded
 * and returning there. The clip is a row of Waving poses that differ in how far out the right hand
 * is, and its last key turns the head away from the road for a moment.
 */
namespace Talvane.Content.Animation;

/// <summary>A customer who waits at a stop.</summary>
public static class FareClips
{
    private const float Fade = 0.25f;

    /// <summary>Leans out towards the traffic, which comes from his left, and waves it down.</summary>
    public static AnimationClip Hail { get; } =
        new HumanClip("Hail")
            .Key(0f, Waving(outward: 0.04f))
            .Key(0.3f, Waving(outward: 0.3f))
            .Key(0.6f, Waving(outward: 0.04f))
            .Key(0.9f, Waving(outward: 0.3f))
            .Key(1.2f, Waving(outward: 0.1f))
            .Key(1.7f, Waving(outward: 0.2f) with { Head = new(Lean: -4f, Twist: 10f) })
            .Loop(2.2f);

    internal static void AddTo(GraphBuilder graph)
    {
        graph.Base.State("Hail", Hail).To("Grounded", Fade, When.Off("Hail"));
        graph.Base.Link("Grounded", "Hail", Fade, When.On("Hail"));
    }

    /// <summary>
    /// The hand sinks and tips over as it goes out, which makes an arc: at 0.04 it is 0.486 above
    /// the shoulder and tilts inwards by 0.12, at 0.3 it is 0.395 above and tilts outwards by 0.4.
    /// </summary>
    private static BodyPose Waving(float outward) =>
        Poses.Stand with
        {
            Torso = new(Lean: 6f, Twist: -14f),
            Head = new(Lean: -4f, Twist: -28f),
            RightArm = Arm.FromShoulder(outward, 0.5f - outward * 0.35f, 0.14f, elbowOut: 70f)
                .Hand(Vector3.Up + Vector3.Right * (outward * 2f - 0.2f), palm: Vector3.Forward),
            LeftArm = Arm.At(0.2f, 1.03f, 0.03f, elbowOut: 80f),
        };
}
