/*
 * Builds the skateboarding clips that RideStates plays. The stances derive from Rolling, one from
 * another, so their textual order matters to static initialisation. Cruise and Stroke make the
 * rolling and pushing clips for both directions, and Stroke takes its poses from the Pushing
 * method, which works out a foot's place, the lean and the arms from a few numbers. Several clips
 * also drive "SkaterYOffset", which rises in the jump and is back at zero at its end.
 */
namespace Talvane.Content.Animation;

/// <summary>A skater with his left foot at the nose. The ground is a deck's height below his soles.</summary>
public static class SkaterClips
{
    /// <summary>The deck's clips keep time with these.</summary>
    internal const float JumpSeconds = 0.45f;
    /// <summary>
    /// Time of the last key in Stroke, so it has to stay above 0.58, the key before it.
    /// </summary>
    internal const float PushSeconds = 0.8f;
    /// <summary>
    /// Time of the last key in Land, so it has to stay above 0.1.
    /// </summary>
    internal const float LandSeconds = 0.3f;

    private const string Lift = "SkaterYOffset";
    private const float GroundLevel = -0.12f;

    /// <summary>
    /// The twists add up to 68 - 16 - 48 = 4 degrees: he stands sideways but looks towards the
    /// nose.
    /// </summary>
    private static readonly BodyPose Rolling = new()
    {
        Hips = new(-0.05f, -0.14f, 0f),
        Pelvis = new(Lean: 14f, Twist: 68f),
        Torso = new(Lean: 8f, Twist: -16f),
        Head = new(Lean: -12f, Twist: -48f),
        LeftArm = Arm.Angles(14f, outward: 28f, elbow: 30f),
        RightArm = Arm.Angles(6f, outward: 32f, elbow: 34f),
        LeftLeg = Leg.At(0.04f, 0.2f, toeOut: -60f),
        RightLeg = Leg.At(-0.05f, -0.25f, toeOut: 90f),
    };

    /// <summary>
    /// Only the twists differ, and they add up to 106 + 18 + 50 = 174 degrees, so he looks towards
    /// the tail while his feet stay where they were.
    /// </summary>
    private static readonly BodyPose RollingTailFirst = Rolling with
    {
        Pelvis = new(Lean: 14f, Twist: 106f),
        Torso = new(Lean: 8f, Twist: 18f),
        Head = new(Lean: -12f, Twist: 50f),
    };

    private static readonly BodyPose Crouching = Rolling with
    {
        Hips = new(-0.12f, -0.4f, 0f),
        Pelvis = new(Lean: 32f, Twist: 74f),
        Torso = new(Lean: 16f, Twist: -14f),
        Head = new(Lean: -28f, Twist: -44f),
        Arms = Arm.Angles(35f, outward: 40f, elbow: 35f),
    };

    /// <summary>
    /// Takes its legs and bends from Crouching, so a change there also reaches the jump, the fall
    /// and the landing.
    /// </summary>
    private static readonly BodyPose Flying = Crouching.Shifted(up: 0.08f) with
    {
        LeftArm = Arm.Angles(25f, outward: 70f, elbow: 30f),
        RightArm = Arm.Angles(5f, outward: 95f, elbow: 35f),
    };

    public static AnimationClip GetOn { get; } =
        new HumanClip("GetOnSkateboard")
            .Key(0f, Poses.Stand)
            .Key(0.2f, Pushing(footAhead: -0.1f, direction: 1f))
            .Key(0.45f, Rolling)
            .Drives(Lift, (0f, 0f), (0.45f, 0f))
            .Once();

    public static AnimationClip GetOff { get; } =
        new HumanClip("GetOffSkateboard")
            .Key(0f, Rolling)
            .Key(0.2f, Rolling.Shifted(right: -0.08f, up: -0.05f))
            .Key(0.5f, Poses.Stand)
            .Once();

    public static AnimationClip Roll { get; } = Cruise("SkateRoll", Rolling);
    public static AnimationClip RollTailFirst { get; } = Cruise("SkateRollTailFirst", RollingTailFirst);
    public static AnimationClip Push { get; } = Stroke("SkatePush", Rolling, direction: 1f);
    /// <summary>
    /// The stance and the sign of the direction have to agree, or he would turn round between the
    /// first key and the stroke.
    /// </summary>
    public static AnimationClip PushTailFirst { get; } = Stroke("SkatePushTailFirst", RollingTailFirst, direction: -1f);

    /// <summary>He rises clear of the deck, which flips under him.</summary>
    public static AnimationClip Jump { get; } =
        new HumanClip("SkateJump")
            .Key(0f, Crouching)
            .Key(0.12f, Flying.Shifted(up: 0.18f), Pace.Strike)
            .Key(0.28f, Flying.Shifted(up: -0.18f))
            .Key(JumpSeconds, Flying)
            .Drives(Lift, (0f, 0f), (0.26f, 0.32f), (JumpSeconds, 0f))
            .Once();

    public static AnimationClip Fall { get; } =
        new HumanClip("SkateFall").Drives(Lift, (0f, 0f), (1f, 0f)).Hold(Flying, seconds: 1f);

    public static AnimationClip Land { get; } =
        new HumanClip("SkateLand")
            .Key(0f, Flying)
            .Key(0.1f, Crouching.Shifted(up: -0.08f), Pace.Strike)
            .Key(LandSeconds, Rolling)
            .Drives(Lift, (0f, 0f), (0.08f, -0.02f), (LandSeconds, 0f))
            .Once();

    /// <summary>
    /// He bobs twice and sways once in 2.4 s; whole multiples of the phase make the ends of the
    /// loop meet.
    /// </summary>
    private static AnimationClip Cruise(string name, BodyPose stance) =>
        new HumanClip(name)
            .Drives(Lift, (0f, 0f), (1f, 0f))
            .Cycle(2.4f, phase => stance.Shifted(up: 0.015f * Wave.Sin(2f * phase), forward: 0.02f * Wave.Sin(phase)));

    /// <summary>
    /// The foot reaches forward in the air, is on the ground from 0.3 to 0.46 s while it goes from
    /// 0.1 ahead to 0.4 behind, then lifts. Starting and ending in the stance lets the clip join
    /// the rolling one at both ends.
    /// </summary>
    private static AnimationClip Stroke(string name, BodyPose stance, float direction) =>
        new HumanClip(name)
            .Key(0f, stance)
            .Key(0.2f, Pushing(footAhead: 0.3f, direction, footLift: 0.02f))
            .Key(0.3f, Pushing(footAhead: 0.1f, direction))
            .Key(0.46f, Pushing(footAhead: -0.4f, direction))
            .Key(0.58f, Pushing(footAhead: -0.55f, direction, footLift: 0.12f))
            .Key(PushSeconds, stance)
            .Sliding()
            .Once();

    /// <summary>Turned the way he rolls, with the leading foot on the deck and the other beside it.</summary>
    private static BodyPose Pushing(float footAhead, float direction, float footLift = GroundLevel)
    {
        bool isNoseFirst = direction > 0f;
        // Direction must be 1 or -1: nose first gives 18 degrees and tail first 162, so he is
        // turned 18 degrees off the line of travel either way.
        float facing = 90f - 72f * direction;
        // Toe-out counts away from the body on either leg, so left and right need opposite signs
        // to point both feet the way he faces. Nose first, the left foot gets -18 and the right
        // 18.
        float outward = -direction;
        Leg onDeck = Leg.At(0f, 0.16f * direction, toeOut: facing * outward);
        // The side keeps the foot to the right of the deck in both directions, as the left leg
        // then takes a negative side and crosses over. The pitch is zero while the foot is ahead
        // and grows behind: at -0.4 it is 28 degrees.
        Leg pushing = Leg.At(
            0.22f * direction,
            footAhead * direction,
            footLift,
            MathF.Max(0f, -footAhead * 70f),
            -facing * outward
        );
        // The leading arm is opposite the pushing leg and swings with it, as in walking. With the
        // foot 0.3 ahead the arms are at 21 and -1 degrees; at 0.55 behind they are at -38.5 and
        // 58.5.
        Arm leading = Arm.Angles(footAhead * 70f, outward: 16f, elbow: 35f);
        Arm trailing = Arm.Angles(20f - footAhead * 70f, outward: 16f, elbow: 35f);
        return new BodyPose
        {
            Hips = new(0.07f, -0.23f, 0.02f * direction),
            Pelvis = new(Lean: 22f - footAhead * 20f, Twist: facing),
            Torso = new(Lean: 8f, Twist: -10f * direction),
            Head = new(Lean: -24f),
            LeftArm = isNoseFirst ? leading : trailing,
            RightArm = isNoseFirst ? trailing : leading,
            LeftLeg = isNoseFirst ? onDeck : pushing,
            RightLeg = isNoseFirst ? pushing : onDeck,
        };
    }
}
