namespace Talvane.Content.Animation;

/// <summary>A human with a rope from his right hand.</summary>
public static class RopeClips
{
    private static readonly BodyPose Cast = new()
    {
        Hips = new(0f, -0.13f, 0.08f),
        Pelvis = new(Lean: 12f, Twist: -25f),
        Torso = new(Lean: 8f, Twist: -15f),
        Head = new(Lean: -15f, Twist: 38f),
        RightArm = Arm.At(0.12f, 1.36f, 0.85f),
        LeftArm = Arm.Angles(-30f, outward: 30f, elbow: 50f),
        LeftLeg = Leg.At(0.2f, -0.3f, toeOut: 35f),
        RightLeg = Leg.At(0.16f, 0.36f),
    };

    private static readonly BodyPose Heave = Cast with
    {
        Hips = new(0f, -0.24f, -0.16f),
        Pelvis = new(Lean: -16f, Twist: 15f),
        Torso = new(Lean: -4f, Twist: 28f),
        Head = new(Lean: 16f, Twist: -40f),
        RightArm = Arm.At(0.3f, 1.05f, -0.18f, elbowOut: 40f),
        LeftArm = Arm.At(-0.08f, 1.1f, 0.2f),
    };

    /// <summary>The whole body is turned to lie along the rope, so the hook is straight overhead.</summary>
    public static AnimationClip Flight { get; } = new HumanClip("RopeFlight").Cycle(0.5f, Towed);

    public static AnimationClip Pull { get; } =
        new HumanClip("RopePull")
            .Key(0f, Cast)
            .Key(0.1f, Cast)
            .Key(0.32f, Heave, Pace.Overshoot)
            .Key(0.8f, Heave.Shifted(up: 0.05f))
            .Once();

    private static BodyPose Towed(float phase)
    {
        float flutter = Wave.Sin(phase);
        return new BodyPose
        {
            // Hanging below the rope, so that the camera sees his back and not his soles.
            Hips = new(0f, 0.1f, 0.2f),
            Pelvis = new(Lean: -34f, Twist: -8f, Tilt: 10f),
            Torso = new(Lean: 4f, Tilt: -9f),
            Head = new(Lean: -25f),
            RightArm = Arm.Angles(148f, outward: 16f, elbow: 4f),
            LeftArm = Arm.Angles(-22f, outward: 52f + 4f * flutter, elbow: 30f),
            LeftLeg = Leg.Angles(48f + 3f * flutter, outward: 20f, knee: 95f, point: 45f),
            RightLeg = Leg.Angles(-8f - 3f * flutter, knee: 12f + 5f * Wave.Cos(phase), point: 55f),
        };
    }
}
