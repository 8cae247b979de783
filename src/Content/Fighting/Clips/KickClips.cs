/*
 * Builds three kicks as clips of timed key poses. The pose fields derive from one another and from
 * the shared guard by replacing some limbs and keeping the rest, so a change to an early pose
 * spreads to the later ones. Static initialisers run in textual order, so each pose must stand
 * above the poses and clips that read it. FrontKick and RoundKick go back through the pose that
 * led into the strike, while SpinKick takes its airborne poses from Whirling and parts of its blow
 * from SideStrike.
 */
using Talvane.Content.Animation;
using static Talvane.Content.Animation.Poses;
using static Talvane.Content.Fighting.PunchClips;

namespace Talvane.Content.Fighting;

/// <summary>Blows with the feet. Each draws the knee up first, and draws it back after.</summary>
public static class KickClips
{
    private static readonly Leg Standing = Leg.At(0.06f, 0f, toeOut: 25f);
    private static readonly Leg Pivoted = Leg.At(0.04f, 0f, pitch: 12f, toeOut: 85f);

    /// <summary>
    /// Turned lets the head undo 85% of the summed twist, so hips at 0 and chest at 8 give a head
    /// twist of -6.8 and the face stays nearly ahead.
    /// </summary>
    private static readonly BodyPose KneeUp = Turned(0f, 8f, lean: -2f).Shifted(up: 0.05f) with
    {
        LeftLeg = Standing,
        RightLeg = Leg.Angles(105f, knee: 125f, point: 0f),
    };

    private static readonly BodyPose Thrust = KneeUp.Shifted(forward: 0.12f) with
    {
        Pelvis = new(Lean: -26f, Twist: -14f),
        Torso = new(Lean: 12f, Twist: 16f),
        Head = new(Lean: 14f),
        RightArm = Arm.Angles(-35f, outward: 25f, elbow: 35f),
        LeftLeg = Leg.At(0.06f, -0.16f, pitch: 12f, toeOut: 35f),
        RightLeg = Leg.Angles(76f, outward: 10f, knee: 4f, point: -20f),
    };

    private static readonly BodyPose SideChamber = Guard.Shifted(up: 0.06f) with
    {
        Pelvis = new(Twist: -30f, Tilt: -20f),
        Torso = new(Lean: 6f, Twist: 24f, Tilt: 6f),
        Head = new(Twist: 8f, Tilt: 12f),
        LeftLeg = Pivoted,
        RightLeg = Leg.Angles(55f, outward: 55f, knee: 120f, point: 40f, twist: 45f),
    };

    /// <summary>
    /// Keeps the lift and the pivoted left foot of SideChamber. The right leg is built anew, so the
    /// chamber's own twist of 45 is dropped as the knee opens from 120 to 5.
    /// </summary>
    private static readonly BodyPose SideStrike = SideChamber with
    {
        Pelvis = new(Twist: -78f, Tilt: -44f),
        Torso = new(Lean: 4f, Twist: 30f, Tilt: 14f),
        Head = new(Twist: 45f, Tilt: 16f),
        RightArm = Arm.Angles(-35f, outward: 45f, elbow: 20f),
        RightLeg = Leg.Angles(14f, outward: 62f, knee: 5f, point: 50f),
    };

    public static AnimationClip FrontKick { get; } =
        new HumanClip("FrontKick")
            .Key(0f, Guard)
            .Key(0.19f, KneeUp, travel: Ahead(0.04f))
            .Key(0.3f, Thrust, Pace.Strike, Ahead(0.1f))
            .Key(0.38f, Thrust.Shifted(forward: 0.03f), Pace.Settle)
            .Key(0.54f, KneeUp)
            .Key(0.8f, Guard)
            .Once();

    /// <summary>
    /// The settling key turns the pelvis 12 degrees further, from -78 to -90. Its tilt is repeated
    /// because the new value replaces the whole bend.
    /// </summary>
    public static AnimationClip RoundKick { get; } =
        new HumanClip("RoundKick")
            .Key(0f, Guard)
            .Key(0.18f, SideChamber, travel: Ahead(0.14f))
            .Key(0.28f, SideStrike, Pace.Strike)
            .Key(0.35f, SideStrike with { Pelvis = new(Twist: -90f, Tilt: -44f) }, Pace.Settle)
            .Key(0.52f, SideChamber)
            .Key(0.76f, Guard)
            .Once();

    /// <summary>A whole turn to the left in the air, which ends in the right foot.</summary>
    public static AnimationClip SpinKick { get; } =
        new HumanClip("SpinKick")
            .Key(0f, Guard)
            .Key(0.13f, Turned(50f, 26f, lean: 16f).Shifted(up: -0.16f))
            .Key(0.3f, Whirling(-220f), Pace.Even, Ahead(0.2f))
            .Key(
                0.44f,
                Whirling(-438f) with
                {
                    Pelvis = new(Twist: -438f, Tilt: -42f),
                    Torso = SideStrike.Torso,
                    Head = SideStrike.Head,
                    Arms = Arm.Angles(0f, outward: 55f, elbow: 45f),
                    RightLeg = SideStrike.RightLeg,
                },
                Pace.Even,
                Ahead(0.4f)
            )
            .Key(0.58f, Whirling(-570f).Shifted(up: -0.1f), Pace.Even)
            .Key(0.74f, Guard.Shifted(up: -0.16f) with { Pelvis = new(Lean: 14f, Twist: -692f) }, Pace.Settle)
            .Key(0.98f, Guard with { Pelvis = Guard.Pelvis + new Bend(Twist: -720f) })
            .Once();

    /// <summary>
    /// Twist is a running total that isn't wrapped at a full turn. SpinKick's blow at -438 is
    /// SideStrike's -78 plus one turn of -360, and its last key lies 720 below the guard, which is
    /// the same facing. Hips are set outright, not added to the guard's.
    /// </summary>
    private static BodyPose Whirling(float twist) =>
        Guard with
        {
            Hips = new(0f, 0.34f, 0f),
            Pelvis = new(Twist: twist, Tilt: -8f),
            Head = new(Twist: -30f),
            LeftLeg = Leg.Angles(40f, knee: 85f, point: 35f),
            RightLeg = Leg.Angles(35f, outward: 25f, knee: 100f, point: 40f),
        };
}
