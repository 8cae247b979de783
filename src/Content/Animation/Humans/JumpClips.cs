/*
 * Builds the clips for rising, floating, falling and flipping forwards. Rise and Apex hold fixed
 * poses, Fall is computed from a phase by Falling, and FrontFlip leads from the rising pose to the
 * floating one. LocomotionStates blends the first three by vertical speed. The poses stand above
 * the clips because static initialisers run in textual order.
 */
namespace Talvane.Content.Animation;

/// <summary>
/// A human in the air. The body's flight is physics, so none of these has root motion; "JumpHeight" lifts the
/// middle of the capsule while the legs are drawn up.
/// </summary>
public static class JumpClips
{
    private static readonly BodyPose Rising = new()
    {
        Pelvis = new(Lean: 4f),
        Torso = new(Lean: -4f, Twist: -8f),
        Head = new(Lean: -10f, Twist: 8f),
        LeftArm = Arm.Angles(-35f, outward: 25f, elbow: 45f),
        RightArm = Arm.Angles(70f, outward: 15f, elbow: 75f),
        LeftLeg = Leg.Angles(70f, knee: 100f, point: 25f),
        RightLeg = Leg.Angles(-10f, knee: 18f, point: 50f),
    };

    private static readonly BodyPose Floating = new()
    {
        Pelvis = new(Lean: 8f),
        Torso = new(Lean: 10f),
        Head = new(Lean: -10f),
        LeftArm = Arm.Angles(-10f, outward: 55f, elbow: 45f),
        RightArm = Arm.Angles(30f, outward: 50f, elbow: 55f),
        LeftLeg = Leg.Angles(75f, outward: 6f, knee: 95f, point: 25f),
        RightLeg = Leg.Angles(25f, outward: 6f, knee: 100f, point: 40f),
    };

    public static AnimationClip Rise { get; } = new HumanClip("Rise").Hold(Rising);
    /// <summary>
    /// One key keeps the height at 1.05 throughout, the value at which FrontFlip ends.
    /// </summary>
    public static AnimationClip Apex { get; } = new HumanClip("Apex").Drives("JumpHeight", (0f, 1.05f)).Hold(Floating);
    public static AnimationClip Fall { get; } = new HumanClip("Fall").Cycle(0.9f, Falling);

    /// <summary>
    /// The lean counts on through 4, 70, 285 and 368 degrees. The last is a full turn plus the 8 of
    /// Floating; writing 8 there would unwind the flip backwards.
    /// </summary>
    public static AnimationClip FrontFlip { get; } =
        new HumanClip("FrontFlip")
            .Key(0f, Rising)
            .Key(0.2f, Poses.Tuck with { Pelvis = new(Lean: 70f) }, Pace.Strike)
            .Key(0.55f, Poses.Tuck with { Pelvis = new(Lean: 285f) }, Pace.Even)
            .Key(0.85f, Floating with { Pelvis = new(Lean: 368f) }, Pace.Settle)
            .Drives("JumpHeight", (0f, 0.9f), (0.35f, 1.2f), (0.85f, 1.05f))
            .Once();

    private static BodyPose Falling(float phase)
    {
        // The two waves are a quarter of a cycle apart, so the limbs circle instead of swinging to
        // and fro. The sides take opposite signs: at swing 1 the left arm is at 24 degrees and the
        // right at -4.
        var (swing, lift) = (Wave.Sin(phase), Wave.Cos(phase));
        return new BodyPose
        {
            Pelvis = new(Lean: 6f),
            Torso = new(Lean: 6f, Twist: 4f * swing),
            Head = new(Lean: 8f),
            LeftArm = Arm.Angles(10f + 14f * swing, outward: 80f + 10f * lift, elbow: 40f, twist: -45f),
            RightArm = Arm.Angles(10f - 14f * swing, outward: 80f - 10f * lift, elbow: 40f, twist: -45f),
            LeftLeg = Leg.Angles(36f - 9f * swing, outward: 8f, knee: 45f - 12f * lift, point: 25f),
            RightLeg = Leg.Angles(14f + 9f * swing, outward: 8f, knee: 50f + 12f * lift, point: 30f),
        };
    }
}
