/*
 * Builds the hammer blows, the storm and shield gestures, the ground smash and the laser hand from
 * a few shared poses. Gathering leads into Summoning or the smash, and Leaping serves both jumps,
 * with height and arms added by each clip. Haft places a hand on the hammer and Swinging wraps
 * such an arm in a turned guard. Some clips also raise events by method name at a set second. The
 * pose fields must stay above the clips, because static initialisers run in textual order.
 */
using Talvane.Content.Animation;
using Talvane.Game.Character;
using static Talvane.Content.Animation.Poses;
using static Talvane.Content.Fighting.PunchClips;

namespace Talvane.Content.Fighting;

/// <summary>The hero's magic, his smash and his laser hand.</summary>
public static class PowerClips
{
    /// <summary>Seconds into the smash at which the fist meets the ground.</summary>
    public const float SmashImpact = 1.1f;
    /// <summary>
    /// The time of ShieldCast's last key, so it must stay above the 0.12 of the key before it.
    /// </summary>
    public const float ShieldCastSeconds = 0.45f;

    /// <summary>
    /// Shared by Gathering and Summoning, so the feet keep their places while the body rises from
    /// one pose to the other.
    /// </summary>
    private static readonly Leg Wide = Leg.At(0.27f, 0f, toeOut: 22f);

    private static readonly BodyPose Gathering = Crouch with
    {
        Head = new(Lean: 5f),
        Arms = Arm.FromShoulder(-0.22f, -0.02f, 0.24f, elbowOut: 30f),
        Legs = Wide,
    };

    private static readonly BodyPose Summoning = new()
    {
        Hips = new(0f, -0.04f, 0.03f),
        Torso = new(Lean: -16f),
        Head = new(Lean: -24f),
        Arms = Arm.FromShoulder(0.3f, 0.44f, 0.08f, elbowOut: 60f),
        Legs = Wide,
    };

    /// <summary>
    /// Sets neither arms nor height. Each clip that uses it lifts it with Shifted and supplies the
    /// arms.
    /// </summary>
    private static readonly BodyPose Leaping = new()
    {
        Pelvis = new(Lean: -8f),
        Torso = new(Lean: -16f),
        Head = new(Lean: 22f),
        LeftLeg = Leg.Angles(65f, knee: 105f, point: 30f),
        RightLeg = Leg.Angles(-15f, knee: 80f, point: 45f),
    };

    private static readonly BodyPose HammerDown = Crouch with
    {
        Pelvis = new(Lean: 32f),
        Torso = new(Lean: 22f),
        Arms = Haft(0.62f, 0.55f, pitch: -24f),
        LeftLeg = Leg.At(0.22f, 0.26f),
        RightLeg = Leg.At(0.22f, -0.38f, pitch: 35f),
    };

    private static readonly BodyPose FistDown = Kneel with
    {
        Hips = new(0f, -0.52f, -0.1f),
        Pelvis = new(Lean: 38f, Twist: -10f),
        Torso = new(Lean: 30f, Twist: -22f),
        Head = new(Lean: -15f, Twist: 20f),
        RightArm = Arm.At(0.1f, 0.1f, 0.42f).Hand(Vector3.Down, palm: Vector3.Back),
        LeftArm = Arm.Angles(-45f, outward: 50f, elbow: 20f),
        LeftLeg = Leg.At(0.28f, 0.22f, toeOut: 20f),
    };

    /// <summary>
    /// The hammer's pitch runs 70, 185, 75, -24. As 90 is straight up and 180 straight behind, the
    /// head first drops behind the back, then comes over the top and down past level. The hips fall
    /// from 0.65 to 0.3 before HammerDown puts the feet back on the ground.
    /// </summary>
    public static AnimationClip HammerSlam { get; } =
        new HumanClip("HammerSlam")
            .Key(0f, Guard)
            .Key(0.25f, Crouch with { Arms = Haft(0.95f, 0.42f, pitch: 70f) })
            .Key(0.58f, Leaping.Shifted(up: 0.65f) with { Arms = Haft(2.5f, -0.15f, 185f) }, Pace.Settle, Ahead(0.25f))
            .Key(
                0.7f,
                Leaping.Shifted(up: 0.3f) with
                {
                    Torso = new(Lean: 22f),
                    Arms = Haft(1.85f, 0.55f, pitch: 75f),
                },
                Pace.Strike,
                Ahead(0.4f)
            )
            .Key(0.78f, HammerDown, Pace.Even, Ahead(0.45f))
            .Key(1.15f, HammerDown.Shifted(up: -0.04f), Pace.Settle)
            .Key(1.6f, Guard)
            .Once();

    /// <summary>
    /// A one-handed swing from below: pitch -125 points the head down and behind, -40 and 10 bring
    /// it through the front, and 100 carries it just past upright. The follow-through borrows the
    /// uppercut's airborne body and replaces only the right arm.
    /// </summary>
    public static AnimationClip HammerRise { get; } =
        new HumanClip("HammerRise")
            .Key(0f, Guard)
            .Key(0.4f, Swinging(hips: 60f, lean: 20f, up: -0.14f, Haft(1.15f, -0.4f, pitch: -125f, side: 0.35f)))
            .Key(0.53f, Swinging(20f, 22f, -0.16f, Haft(0.9f, 0.25f, -40f, side: 0.35f)), Pace.Strike, Ahead(0.2f))
            .Key(0.6f, Swinging(-15f, 10f, -0.05f, Haft(1.15f, 0.6f, 10f, side: 0.12f)), Pace.Even, Ahead(0.35f))
            .Key(0.82f, UppercutFollowThrough with { RightArm = Haft(2.1f, 0.35f, 100f, side: 0.1f) }, Pace.Settle)
            .Key(1.1f, Swinging(10f, 8f, -0.1f, Haft(1.3f, 0.4f, pitch: 85f, side: 0.25f)))
            .Key(1.45f, Guard)
            .Once();

    /// <summary>
    /// The event comes at 0.48, before the last key at 0.55, though it is listed after it. The clip
    /// ends in Summoning and not in the guard, because StormHold sways around that same pose.
    /// </summary>
    public static AnimationClip StormCall { get; } =
        new HumanClip("StormCall")
            .Key(0f, Guard)
            .Key(0.3f, Gathering)
            .Key(0.55f, Summoning, Pace.Overshoot)
            .Event(0.48f, nameof(MagicShield.OnStormAnimationReady))
            .Once();

    /// <summary>
    /// Height follows a sine and twist a cosine, so one is at its middle when the other is at its
    /// peak and the body circles gently. The lean of -16 repeats Summoning's, since the new torso
    /// replaces the whole bend.
    /// </summary>
    public static AnimationClip StormHold { get; } =
        new HumanClip("StormHold").Cycle(
            0.24f,
            phase => Summoning.Shifted(up: 0.008f * Wave.Sin(phase)) with { Torso = new(-16f, 2f * Wave.Cos(phase)) }
        );

    public static AnimationClip ShieldCast { get; } =
        new HumanClip("ShieldCast")
            .Key(0f, Stand)
            .Key(0.12f, Gathering.Shifted(up: 0.2f))
            .Key(
                ShieldCastSeconds,
                Summoning with
                {
                    Head = default,
                    Arms = Arm.Angles(10f, outward: 80f).Wrist(-60f),
                },
                Pace.Overshoot
            )
            .Once();

    /// <summary>
    /// SmashImpact times both the FistDown key and the second event, so they move together; it must
    /// stay between 0.92 and 1.7. The chest goes from a twist of 32 to -22, and those 54 degrees
    /// bring the right shoulder through behind the fist.
    /// </summary>
    public static AnimationClip GroundSmash { get; } =
        new HumanClip("GroundSmash")
            .Key(0f, Stand)
            .Key(0.3f, Gathering)
            .Key(0.45f, Gathering.Shifted(up: -0.08f) with { Arms = Arm.Angles(-45f, outward: 25f, elbow: 30f) })
            .Key(
                0.92f,
                Leaping.Shifted(up: 1.7f) with
                {
                    Torso = new(Lean: -8f, Twist: 32f),
                    RightArm = Arm.FromShoulder(0.16f, 0.28f, -0.1f, elbowOut: 80f),
                    LeftArm = Arm.Angles(55f, outward: 30f, elbow: 20f),
                },
                Pace.Settle
            )
            .Key(SmashImpact, FistDown, Pace.Strike)
            .Key(1.7f, FistDown.Shifted(up: -0.02f))
            .Key(2.3f, FistDown with { Head = new(Lean: -50f, Twist: 20f) })
            .Key(3.1f, Stand)
            .Event(0.05f, nameof(LaserEyesController.partikly))
            .Event(SmashImpact, nameof(LaserEyesController.vypniPartikly))
            .Once();

    public static AnimationClip LaserHand { get; } =
        new HumanClip("LaserHand").Hold(
            Stand with
            {
                RightArm = Arm.FromShoulder(-0.04f, 0.04f, 0.54f).Hand(Vector3.Up, palm: Vector3.Forward),
            }
        );

    /// <summary>A hand on the hammer, whose head points so many degrees above straight ahead.</summary>
    private static Arm Haft(float height, float forward, float pitch, float side = 0.04f) =>
        Arm.At(side, height, forward).Hand(Quaternion.Euler(-pitch, 0f, 0f) * Vector3.Down, palm: Vector3.Left);

    /// <summary>
    /// The chest turns half as far as the hips. Hips of 60 give a chest of 30, and Turned then
    /// twists the head by -0.85 * 90 = -76.5.
    /// </summary>
    private static BodyPose Swinging(float hips, float lean, float up, Arm arm) =>
        Turned(hips, hips / 2f, lean).Shifted(up: up) with
        {
            RightArm = arm,
        };
}
