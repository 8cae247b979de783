/*
 * Builds three pairs of clips, one for the attacker and one for his victim, from poses that are
 * varied with copies and shifts. The two clips of a pair know nothing of each other: hands meet
 * bodies only because times, heights and distances agree, so a change to one side usually needs
 * its match on the other. Static initialisers run in textual order, so a pose must stand above the
 * poses and clips built from it. The methods at the end compute victim poses from a few numbers,
 * such as how high he hangs and which leg kicks.
 */
using Talvane.Content.Animation;
using static Talvane.Content.Animation.Poses;
using static Talvane.Content.Fighting.PunchClips;

namespace Talvane.Content.Fighting;

/// <summary>
/// Both sides of each grab, keyed at the same times. The two begin a metre apart and face to face, and the victim goes
/// limp just after the last blow.
/// </summary>
public static class GrabClips
{
    /// <summary>
    /// Clinching and, through it, Kneeing are derived from this pose, and Hurl uses it for both the
    /// grab and the throw, so an edit here shows in two moves.
    /// </summary>
    private static readonly BodyPose Seizing = Turned(6f, -4f, lean: 10f) with
    {
        Arms = Arm.At(0.17f, 1.44f, 0.6f, elbowOut: 40f),
        LeftLeg = Leg.At(0.15f, 0.16f),
        RightLeg = Leg.At(0.16f, -0.26f, pitch: 20f, toeOut: 15f),
    };

    private static readonly BodyPose Startled = Stand with
    {
        Torso = new(Lean: -6f),
        Head = new(Lean: -8f),
        Arms = Arm.Angles(35f, outward: 35f, elbow: 90f),
    };

    /// <summary>
    /// The shift applies to Seizing before the with, so the arms and right leg given here are taken
    /// as they stand.
    /// </summary>
    private static readonly BodyPose Clinching = Seizing.Shifted(forward: -0.08f) with
    {
        Arms = Arm.At(0.17f, 1.27f, 0.46f, elbowOut: 45f),
        RightLeg = Leg.At(0.16f, -0.46f, pitch: 40f),
    };

    /// <summary>
    /// Hips are set outright and not added to Clinching's shift, so going from one pose to the
    /// other drives the body forwards into the knee. The arms carry over, which keeps the hold
    /// while the leg rises.
    /// </summary>
    private static readonly BodyPose Kneeing = Clinching with
    {
        Hips = new(0f, 0.02f, 0.1f),
        Pelvis = new(Lean: -18f, Twist: -14f),
        Torso = new(Lean: 20f, Twist: 12f),
        LeftLeg = Leg.At(0.1f, 0.1f, pitch: 25f),
        RightLeg = Leg.Angles(88f, outward: 6f, knee: 120f, point: 45f),
    };

    /// <summary>
    /// The top of the lift, with the hands 1.9 m up and directly overhead. Hurl lowers or tilts it
    /// for the keys before and after.
    /// </summary>
    private static readonly BodyPose Lifting = Stand with
    {
        Hips = new(0f, -0.07f, 0f),
        Torso = new(Lean: -8f),
        Head = new(Lean: -14f),
        Arms = Arm.At(0.28f, 1.9f, 0f, elbowOut: 70f).Hand(Vector3.Back, palm: Vector3.Up),
        LeftLeg = Leg.At(0.22f, 0.14f),
        RightLeg = Leg.At(0.22f, -0.2f, toeOut: 25f),
    };

    /// <summary>
    /// The right hand is at its raised height here; the earlier keys of ChokeSlam override that arm
    /// to hold the victim before he is lifted.
    /// </summary>
    private static readonly BodyPose Choking = Turned(-14f, -16f, lean: -3f) with
    {
        RightArm = Arm.At(0.05f, 1.84f, 0.5f, elbowOut: 30f),
        LeftArm = Arm.Angles(-15f, outward: 25f, elbow: 60f),
    };

    private static readonly BodyPose Slamming = Kneel with
    {
        Pelvis = new(Lean: 34f, Twist: -12f),
        Torso = new(Lean: 28f, Twist: -18f),
        RightArm = Arm.At(0.4f, 0.28f, 0.55f),
        LeftArm = Arm.Angles(-40f, outward: 45f, elbow: 40f),
    };

    /// <summary>
    /// The blows land at 0.55, 0.91 and 1.35 s, and KneesVictim is timed around them. The return to
    /// Clinching at 0.78 draws the knee back, without which there would be no second blow.
    /// </summary>
    public static AnimationClip Knees { get; } =
        new HumanClip("Knees")
            .Key(0f, Guard)
            .Key(0.22f, Seizing, travel: Ahead(0.22f))
            .Key(0.42f, Clinching)
            .Key(0.55f, Kneeing, Pace.Strike)
            .Key(0.78f, Clinching)
            .Key(0.91f, Kneeing, Pace.Strike)
            .Key(1.22f, UppercutWindUp)
            .Key(1.35f, UppercutStrike, Pace.Strike, Ahead(0.35f))
            .Key(1.53f, UppercutFollowThrough, Pace.Settle, Ahead(0.42f))
            .Key(1.75f, Guard.Shifted(up: -0.1f), Pace.Strike)
            .Key(1.95f, Guard)
            .Once();

    /// <summary>
    /// He holds his pose until 0.02 s before each blow and is thrown to the next one just after it:
    /// for the knee at 0.55 s the keys are 0.53 and 0.6. Without the holding keys he would start to
    /// recoil before he is hit. He faces the attacker, so the travel of -0.15 carries him away from
    /// him.
    /// </summary>
    public static AnimationClip KneesVictim { get; } =
        new HumanClip("KneesVictim")
            .Key(0f, Stand)
            .Key(0.22f, Startled)
            .Key(0.42f, Doubled(1.4f))
            .Key(0.53f, Doubled(1.4f))
            .Key(0.6f, Doubled(1.9f).Shifted(up: 0.13f), Pace.Settle)
            .Key(0.78f, Doubled(1.5f))
            .Key(0.89f, Doubled(1.5f))
            .Key(0.96f, Doubled(2f).Shifted(up: 0.15f), Pace.Settle)
            .Key(1.33f, Doubled(0.7f))
            .Key(1.42f, ReactionClips.Snapped(Vector3.Back, 2f).Shifted(up: 0.12f), Pace.Settle, Ahead(-0.15f))
            .Key(1.7f, ReactionClips.Snapped(Vector3.Back, 2f))
            .Once();

    /// <summary>
    /// The victim is let go at 1.38 s; the key after that only follows through with the arms.
    /// </summary>
    public static AnimationClip Hurl { get; } =
        new HumanClip("Hurl")
            .Key(0f, Guard)
            .Key(0.24f, Seizing, travel: Ahead(0.25f))
            .Key(0.48f, Crouch with { Arms = Arm.At(0.2f, 0.95f, 0.6f, elbowOut: 30f) }, travel: Ahead(0.32f))
            .Key(0.72f, Lifting.Shifted(up: -0.1f) with { Arms = Arm.At(0.26f, 1.5f, 0.36f, elbowOut: 30f) })
            .Key(0.92f, Lifting)
            .Key(
                1.22f,
                Lifting.Shifted(up: -0.08f, forward: -0.08f) with
                {
                    Pelvis = new(Lean: -10f),
                    Arms = Arm.At(0.28f, 1.76f, -0.26f, elbowOut: 70f).Hand(Vector3.Back, palm: Vector3.Up),
                }
            )
            .Key(1.38f, Seizing with { Arms = Arm.At(0.24f, 1.7f, 0.6f, elbowOut: 50f) }, Pace.Strike, Ahead(0.5f))
            .Key(1.58f, Turned(0f, 0f, lean: 26f) with { Arms = Arm.Angles(70f, outward: 15f) }, Pace.Settle)
            .Key(1.95f, Guard)
            .Once();

    /// <summary>
    /// The reach has to fit the attacker's travel. At 0.92 s he has come 0.32 m of the metre
    /// between them, so a reach of 0.68 puts the hips right above him; at 1.22 s a reach of 0.95
    /// puts them 0.27 m behind, where his hands are. After the release at 1.38 s the reach runs to
    /// -1.8, which is the flight.
    /// </summary>
    public static AnimationClip HurlVictim { get; } =
        new HumanClip("HurlVictim")
            .Key(0f, Stand)
            .Key(0.24f, Startled)
            .Key(0.48f, Startled with { Torso = new(Lean: 18f) })
            .Key(0.72f, Hoisted(height: 1.55f, reach: 0.2f, tipped: 0.65f, kick: 1f))
            .Key(0.92f, Hoisted(height: 2.04f, reach: 0.68f, tipped: 1f, kick: -1f))
            .Key(1.22f, Hoisted(height: 1.92f, reach: 0.95f, tipped: 1f, kick: 1f))
            .Key(1.38f, Hoisted(height: 1.85f, reach: -0.25f, tipped: 1f, kick: -1f), Pace.Strike)
            .Key(1.6f, Hoisted(height: 1.85f, reach: -1.8f, tipped: 1f, kick: 0f), Pace.Even)
            .Once();

    /// <summary>
    /// The right hand sets the height of the victim throughout, so its keys go together with the
    /// lifts in ChokeSlamVictim.
    /// </summary>
    public static AnimationClip ChokeSlam { get; } =
        new HumanClip("ChokeSlam")
            .Key(0f, Guard)
            .Key(0.22f, Choking with { RightArm = Arm.At(0.03f, 1.47f, 0.6f) }, Pace.Strike, Ahead(0.3f))
            .Key(
                0.38f,
                Choking.Shifted(up: -0.1f) with
                {
                    RightArm = Arm.At(0.03f, 1.44f, 0.52f),
                },
                travel: Ahead(0.38f)
            )
            .Key(0.7f, Choking)
            .Key(1f, Choking.Shifted(up: 0.06f) with { RightArm = Arm.At(0.1f, 1.96f, 0.4f, elbowOut: 30f) })
            .Key(1.2f, Slamming, Pace.Strike, Ahead(0.8f))
            .Key(1.48f, Slamming.Shifted(up: -0.02f))
            .Key(1.9f, Guard, travel: Ahead(0.6f))
            .Once();

    /// <summary>
    /// The lift follows the attacker's hand: between 0.38 and 0.7 s the hand rises from 1.44 to
    /// 1.84 m and the lift from -0.02 to 0.38, 0.4 m each. As the two are face to face, the shift
    /// to -0.45 on his right lies on the attacker's right, below the slamming hand at 0.4.
    /// </summary>
    public static AnimationClip ChokeSlamVictim { get; } =
        new HumanClip("ChokeSlamVictim")
            .Key(0f, Stand)
            .Key(0.22f, Startled)
            .Key(0.38f, Dangling(lift: -0.02f, kick: 0f))
            .Key(0.7f, Dangling(lift: 0.38f, kick: 1f))
            .Key(0.85f, Dangling(lift: 0.45f, kick: -1f))
            .Key(1f, Dangling(lift: 0.54f, kick: 1f).Shifted(right: -0.1f, forward: 0.18f) with { Pelvis = new(-12f) })
            .Key(
                1.2f,
                LieOnBack.Shifted(right: -0.45f, up: 0.05f, forward: 0.1f) with
                {
                    Arms = Arm.Angles(50f, outward: 50f, elbow: 40f),
                    Legs = Leg.Angles(45f, outward: 10f, knee: 40f),
                },
                Pace.Strike
            )
            .Key(1.5f, LieOnBack.Shifted(right: -0.45f, forward: 0.1f))
            .Once();

    /// <summary>
    /// A larger value folds him further: he waits at about 1.4 to 1.5, is driven to 1.9 or 2 by a
    /// knee, and comes up to 0.7 to meet the uppercut.
    /// </summary>
    private static BodyPose Doubled(float by) =>
        ReactionClips.Folded(Vector3.Back, by) with
        {
            Arms = Arm.Angles(35f, outward: 30f, elbow: 50f),
        };

    /// <summary>Carried face up and crosswise, with the hips at a height and so far towards the attacker.</summary>
    private static BodyPose Hoisted(float height, float reach, float tipped, float kick) =>
        Kicking(kick) with
        {
            Hips = new(0.2f * tipped, height - HumanRig.Position(HumanBone.Hips).Y, reach),
            Pelvis = new(Lean: -88f * tipped, Twist: 90f * tipped),
            Torso = new(Lean: -12f),
            LeftArm = Arm.Angles(70f + 40f * kick, outward: 50f, elbow: 40f),
            RightArm = Arm.Angles(70f - 40f * kick, outward: 50f, elbow: 40f),
        };

    /// <summary>
    /// The hands are placed from the shoulders and not from the ground, so they stay with the body
    /// at any lift.
    /// </summary>
    private static BodyPose Dangling(float lift, float kick) =>
        Kicking(kick) with
        {
            Hips = new(0f, lift, 0f),
            Head = new(Lean: -22f),
            Arms = Arm.FromShoulder(-0.13f, 0f, 0.22f, elbowOut: 50f),
        };

    /// <summary>
    /// Runs from -1 to 1, and the sign picks the leg: at 1 the left thigh is at 32 degrees and the
    /// right at -8, at -1 they swap, and at 0 both hang at 12. Clips alternate the sign from key to
    /// key to make him struggle.
    /// </summary>
    private static BodyPose Kicking(float kick) =>
        new()
        {
            LeftLeg = Leg.Angles(12f + 20f * kick, outward: 8f, knee: 35f + 25f * kick, point: 35f),
            RightLeg = Leg.Angles(12f - 20f * kick, outward: 8f, knee: 35f - 25f * kick, point: 35f),
        };
}
