namespace Talvane.Content.Animation;

/// <summary>A human on a wall that touches the front of his capsule, and his four ways of leaving it.</summary>
public static class ClimbClips
{
    /// <summary>The climbing speed at which hands and feet stay where they were put, in metres a second.</summary>
    public const float Speed = 5f;

    private const float Wall = 0.27f;
    private const float StrideSeconds = 0.44f;
    private const float Reach = 0.78f;

    /// <summary>The share of a stride for which a limb holds on.</summary>
    private const float Holding = Reach / (Speed * StrideSeconds);

    private static readonly BodyPose Clinging = new()
    {
        Hips = new(0.03f, -0.12f, -0.12f),
        Pelvis = new(Lean: 14f, Tilt: -4f),
        Torso = new(Lean: -4f, Twist: -10f),
        Head = new(Lean: -24f, Twist: -24f),
        LeftArm = HandOnWall(1.42f),
        RightArm = HandOnWall(1.78f),
        LeftLeg = FootOnWall(0.5f),
        RightLeg = FootOnWall(0.14f),
    };

    private static readonly BodyPose PushedOff = new()
    {
        Hips = new(0f, 0f, -0.12f),
        Pelvis = new(Lean: -18f),
        Torso = new(Lean: 10f),
        Head = new(Lean: 14f),
        LeftArm = Arm.Angles(60f, outward: 60f, elbow: 40f),
        RightArm = Arm.Angles(100f, outward: 45f, elbow: 35f),
        LeftLeg = Leg.Angles(62f, outward: 12f, knee: 85f),
        RightLeg = Leg.Angles(25f, outward: 8f, knee: 35f, point: 35f),
    };

    public static AnimationClip Idle { get; } = new HumanClip("ClimbIdle").Hold(Clinging);
    public static AnimationClip Move { get; } = new HumanClip("ClimbMove").Cycle(StrideSeconds, Scrambling);

    public static AnimationClip StandUp { get; } =
        new HumanClip("ClimbStandUp")
            .Key(0f, Clinging)
            .Key(0.2f, Poses.Crouch.Shifted(up: -0.1f))
            .Key(0.45f, Poses.Stand)
            .Once();

    public static AnimationClip FallAway { get; } =
        new HumanClip("ClimbFallAway").Key(0f, Clinging).Key(0.45f, PushedOff, Pace.Settle).Once();

    public static AnimationClip Flip { get; } =
        new HumanClip("ClimbFlip")
            .Key(0f, Clinging)
            .Key(0.15f, Poses.Tuck, Pace.Settle)
            .Key(0.35f, Poses.Tuck)
            .Key(0.6f, Poses.Crouch)
            .Once();

    public static AnimationClip KickOff { get; } =
        new HumanClip("ClimbKickOff").Key(0f, Clinging).Key(0.16f, PushedOff, Pace.Settle).Once();

    private static Arm HandOnWall(float height, float gap = 0f) =>
        Arm.At(0.33f, height, Wall - gap, elbowOut: 55f).Hand(Vector3.Up, palm: Vector3.Forward);

    private static Leg FootOnWall(float height, float gap = 0f) =>
        Leg.At(0.22f, Wall - 0.16f - gap, height, pitch: 20f, toeOut: 40f, kneeOut: 20f);

    /// <summary>How far below its highest hold a limb is, and how far off the wall.</summary>
    private static (float Drop, float Gap) Stroke(float phase)
    {
        phase = Maths.Repeat(phase, 1f);
        if (phase < Holding)
            return (Reach * phase / Holding, 0f);
        float swing = Maths.InverseLerp(Holding, 1f, phase);
        return (Maths.SmoothStep(Reach, 0f, swing), 0.13f * Wave.Sin(swing / 2f));
    }

    // Each hand works with the opposite foot, and the spine bends towards the side that pulls.
    private static BodyPose Scrambling(float phase)
    {
        var (first, second) = (Stroke(phase), Stroke(phase + 0.5f));
        float sway = Wave.Cos(phase + 0.08f);
        return new BodyPose
        {
            Hips = new(-0.05f * sway, -0.06f + 0.03f * Wave.Sin(2f * phase), -0.1f),
            Pelvis = new(Lean: 13f, Tilt: 10f * sway),
            Torso = new(Lean: -5f, Twist: -8f * sway, Tilt: -18f * sway),
            Head = new(Lean: -42f, Tilt: 8f * sway),
            RightArm = HandOnWall(1.88f - first.Drop, first.Gap),
            LeftArm = HandOnWall(1.88f - second.Drop, second.Gap),
            LeftLeg = FootOnWall(0.66f - 0.8f * first.Drop, first.Gap),
            RightLeg = FootOnWall(0.66f - 0.8f * second.Drop, second.Gap),
        };
    }
}
