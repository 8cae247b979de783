/*
 * Builds the punches and supplies the pose helpers that the kick and power clips share. Most
 * punches pass a wind-up and a strike to Punch, which adds the lunge, the timing and the return to
 * guard; Uppercut and FlyingPunch leave the ground and so list their own keys. Turned is the base
 * of nearly every pose: positive twist brings the left shoulder forward and negative the right, so
 * a blow winds up one way and lands the other. Covering and Cocked must stay above the clips,
 * whose initialisers read them in textual order.
 */
using Talvane.Content.Animation;
using static Talvane.Content.Animation.Poses;

namespace Talvane.Content.Fighting;

/// <summary>Blows with the fists. Each winds up, steps in behind the strike and recovers to the guard.</summary>
public static class PunchClips
{
    /// <summary>The second at which a slow punch lands, after a wind-up that can be seen coming.</summary>
    public const float SlowStrike = 0.95f;

    /// <summary>Seconds for which a brawler gets his breath back after his last blow.</summary>
    private const float Breather = 1.1f;

    /// <summary>
    /// Serves either arm, as the guard of whichever hand is not striking.
    /// </summary>
    private static readonly Arm Covering = Arm.FromShoulder(-0.1f, 0.06f, 0.2f, elbowOut: 10f);
    private static readonly Arm Cocked = Arm.FromShoulder(0.08f, -0.04f, 0.1f, elbowOut: 45f);

    /// <summary>
    /// The chest swings from -12 to 20 to send the left hand out. With the strike at 0.17, Punch
    /// puts the wind-up at 0.07 and the end at 0.53.
    /// </summary>
    public static AnimationClip Jab { get; } =
        Punch(
            "Jab",
            windUp: Turned(18f, -12f).Shifted(up: -0.02f, forward: -0.04f) with
            {
                LeftArm = Covering,
            },
            strike: Turned(46f, 20f, lean: 8f) with
            {
                LeftArm = Fist(0.02f, 1.5f, 0.85f),
                RightArm = Covering,
            },
            strikeAt: 0.17f,
            step: 0.2f
        );

    /// <summary>
    /// Aims at a height of 1.12 where Jab aims at 1.5, so the body sinks and leans with the arm.
    /// Punch lowers the strike by another 0.04, to 0.18 in all.
    /// </summary>
    public static AnimationClip BodyJab { get; } =
        Punch(
            "BodyJab",
            windUp: Turned(14f, -14f).Shifted(up: -0.08f, forward: -0.04f) with
            {
                LeftArm = Covering,
            },
            strike: Turned(44f, 18f, lean: 18f).Shifted(up: -0.14f) with
            {
                LeftArm = Fist(0f, 1.12f, 0.9f),
                RightArm = Covering,
            },
            strikeAt: 0.19f,
            step: 0.2f
        );

    /// <summary>
    /// These three leave rest at zero, so they end on the guard 0.36 after the strike: Cross at
    /// 0.57, LeftHook at 0.59 and BodyHook at 0.61.
    /// </summary>
    public static AnimationClip Cross { get; } = CrossAt("Cross", 0.21f);
    public static AnimationClip LeftHook { get; } = LeftHookAt("LeftHook", 0.23f);
    public static AnimationClip BodyHook { get; } = BodyHookAt("BodyHook", 0.25f);

    /// <summary>
    /// Only the wind-up is slowed, lasting until 0.85; the strike itself still takes 0.1 seconds.
    /// The guard is back at 1.31 and the breather ends at 2.41.
    /// </summary>
    public static AnimationClip SlowCross { get; } = CrossAt("SlowCross", SlowStrike, Breather);
    public static AnimationClip SlowLeftHook { get; } = LeftHookAt("SlowLeftHook", SlowStrike, Breather);
    public static AnimationClip SlowBodyHook { get; } = BodyHookAt("SlowBodyHook", SlowStrike, Breather);
    /// <summary>
    /// Strikes as fast as Cross and differs only in the breather, which takes the end from 0.57 to
    /// 1.67.
    /// </summary>
    public static AnimationClip LastCross { get; } = CrossAt("LastCross", 0.21f, Breather);
    public static AnimationClip LastBodyHook { get; } = BodyHookAt("LastBodyHook", 0.25f, Breather);

    /// <summary>Sunk low, with the right fist at the hip.</summary>
    public static BodyPose UppercutWindUp =>
        Turned(46f, 20f, lean: 22f).Shifted(up: -0.2f) with
        {
            RightArm = Arm.Angles(-25f, outward: 20f, elbow: 90f),
        };

    /// <summary>
    /// The hips unwind 70 degrees from the wind-up, 46 to -24, and rise by 0.24, so legs and trunk
    /// drive the fist upwards.
    /// </summary>
    public static BodyPose UppercutStrike =>
        Turned(-24f, -24f, lean: 6f).Shifted(up: 0.04f) with
        {
            RightArm = Arm.At(0.02f, 1.56f, 0.6f, elbowOut: 0f),
            LeftArm = Cocked,
        };

    /// <summary>
    /// Both legs are given as joint angles, not foot positions, because the body is off the ground
    /// here. HammerRise reuses this pose, so a change to the body or legs shows in both clips.
    /// </summary>
    public static BodyPose UppercutFollowThrough =>
        Turned(-40f, -30f, lean: -8f).Shifted(up: 0.26f) with
        {
            RightArm = Arm.Angles(160f, outward: 25f, elbow: 25f),
            LeftArm = Arm.Angles(-25f, outward: 20f, elbow: 90f),
            LeftLeg = Leg.Angles(0f, knee: 12f, point: 45f),
            RightLeg = Leg.Angles(65f, knee: 100f, point: 35f),
        };

    /// <summary>
    /// The key at 0.7 sinks the guard by 0.1 to take up the landing before he straightens.
    /// </summary>
    public static AnimationClip Uppercut { get; } =
        new HumanClip("Uppercut")
            .Key(0f, Guard)
            .Key(0.18f, UppercutWindUp, travel: Ahead(0.1f))
            .Key(0.3f, UppercutStrike, Pace.Strike, Ahead(0.35f))
            .Key(0.48f, UppercutFollowThrough, Pace.Settle, Ahead(0.45f))
            .Key(0.7f, Guard.Shifted(up: -0.1f), Pace.Strike, Ahead(0.5f))
            .Key(0.9f, Guard)
            .Once();

    /// <summary>
    /// The blow lands at 0.41 while the hips are still 0.2 up, and the feet come down by 0.56 in a
    /// low pose. The legs swap in the air: the right thigh goes from 65 to -30 as the left comes up
    /// from 10 to 55.
    /// </summary>
    public static AnimationClip FlyingPunch { get; } =
        new HumanClip("FlyingPunch")
            .Key(0f, Guard)
            .Key(0.12f, Turned(36f, 6f, lean: 16f).Shifted(up: -0.14f))
            .Key(
                0.3f,
                Turned(44f, 22f, lean: 0f).Shifted(up: 0.38f) with
                {
                    LeftArm = Arm.Angles(80f, outward: 30f, elbow: 25f),
                    RightArm = Arm.FromShoulder(0.16f, 0.12f, -0.05f, elbowOut: 75f),
                    LeftLeg = Leg.Angles(10f, knee: 50f, point: 40f),
                    RightLeg = Leg.Angles(65f, knee: 110f, point: 30f),
                },
                Pace.Settle,
                Ahead(0.15f)
            )
            .Key(
                0.41f,
                Turned(-24f, -28f, lean: 24f).Shifted(up: 0.2f) with
                {
                    RightArm = Fist(0f, 1.42f, 0.95f),
                    LeftArm = Cocked,
                    LeftLeg = Leg.Angles(55f, knee: 60f),
                    RightLeg = Leg.Angles(-30f, knee: 25f, point: 45f),
                },
                Pace.Strike,
                Ahead(0.35f)
            )
            .Key(0.56f, Turned(0f, -20f, lean: 20f).Shifted(up: -0.16f), travel: Ahead(0.42f))
            .Key(0.82f, Guard)
            .Once();

    internal static Vector3 Ahead(float metres) => Vector3.Forward * metres;

    /// <summary>The guard with the hips and the chest turned, and the eyes still on the enemy.</summary>
    internal static BodyPose Turned(float hips, float chest, float lean = 6f) =>
        Guard with
        {
            Pelvis = new(lean, hips),
            Torso = new(Lean: lean * 0.6f, Twist: chest),
            Head = new(Lean: -lean * 0.7f, Twist: -0.85f * (hips + chest)),
        };

    /// <summary>
    /// Shared by the quick, slow and last cross, so the poses stay alike and only the timing
    /// differs. The hips swing 64 degrees, from 42 to -22, to bring the right shoulder through.
    /// </summary>
    private static AnimationClip CrossAt(string name, float strikeAt, float rest = 0f) =>
        Punch(
            name,
            windUp: Turned(42f, 14f).Shifted(forward: -0.06f) with
            {
                RightArm = Cocked,
            },
            strike: Turned(-22f, -30f, lean: 13f) with
            {
                RightArm = Fist(0f, 1.5f, 0.9f),
                LeftArm = Covering,
            },
            strikeAt,
            step: 0.26f,
            rest
        );

    /// <summary>
    /// Turns the opposite way to the cross, as the left hand strikes. The elbow is raised to 90 so
    /// that the arm sweeps round level, and the hand is not aimed forward as Fist would do.
    /// </summary>
    private static AnimationClip LeftHookAt(string name, float strikeAt, float rest = 0f) =>
        Punch(
            name,
            windUp: Turned(0f, -30f).Shifted(right: -0.05f, up: -0.05f) with
            {
                LeftArm = Arm.FromShoulder(0.34f, -0.04f, 0.16f, elbowOut: 70f),
            },
            strike: Turned(50f, 28f, lean: 10f) with
            {
                LeftArm = Arm.At(-0.1f, 1.48f, 0.66f, elbowOut: 90f),
                RightArm = Covering,
            },
            strikeAt,
            step: 0.25f,
            rest
        );

    /// <summary>
    /// Sunk by 0.1 in both poses, so the body stays low through the turn and the fist can come in
    /// at 1.12.
    /// </summary>
    private static AnimationClip BodyHookAt(string name, float strikeAt, float rest = 0f) =>
        Punch(
            name,
            windUp: Turned(48f, 24f).Shifted(right: 0.05f, up: -0.1f) with
            {
                RightArm = Arm.FromShoulder(0.3f, -0.25f, 0f, elbowOut: 60f),
            },
            strike: Turned(-26f, -32f, lean: 18f).Shifted(up: -0.1f) with
            {
                RightArm = Arm.At(-0.04f, 1.12f, 0.7f, elbowOut: 70f),
                LeftArm = Covering,
            },
            strikeAt,
            step: 0.28f,
            rest
        );

    private static Arm Fist(float side, float height, float forward) =>
        Arm.At(side, height, forward, elbowOut: 50f).Hand(Vector3.Forward, palm: Vector3.Down);

    // The rear foot stays planted through the strike, and is drawn up in the recovery.
    private static AnimationClip Punch(
        string name,
        BodyPose windUp,
        BodyPose strike,
        float strikeAt,
        float step,
        float rest = 0f
    )
    {
        // Seconds from the strike back to the guard. It must stay above the 0.08 at which the
        // settling key falls.
        const float Recovery = 0.36f;
        // Replaces the legs of the strike passed in. The body has moved ahead by step, so the rear
        // foot is set that much further back: a step of 0.2 puts it at -0.44, still 0.24 behind
        // where the body began.
        BodyPose lunge = strike.Shifted(up: -0.04f) with
        {
            LeftLeg = Leg.At(0.13f, 0.3f, toeOut: -4f),
            RightLeg = Leg.At(0.17f, -0.24f - step, pitch: 42f, toeOut: 18f),
        };
        // strikeAt must exceed 0.1, or the wind-up would not come after the first key at 0.
        HumanClip clip = new HumanClip(name)
            .Key(0f, Guard)
            .Key(strikeAt - 0.1f, windUp)
            .Key(strikeAt, lunge, Pace.Strike, Ahead(step))
            .Key(strikeAt + 0.08f, lunge.Shifted(up: -0.01f, forward: 0.03f), Pace.Settle)
            .Key(strikeAt + Recovery, Guard);
        if (rest > 0f)
        {
            // The guard sags halfway through the rest and is regained at its end. A strike at 0.95
            // with a rest of 1.1 sags at 1.86 and ends at 2.41.
            clip = clip.Key(strikeAt + Recovery + rest / 2f, Guard.Shifted(up: -0.07f, forward: -0.05f))
                .Key(strikeAt + Recovery + rest, Guard);
        }
        return clip.Once();
    }
}
