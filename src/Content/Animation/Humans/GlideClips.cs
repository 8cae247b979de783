/*
 * Gives the clips for gliding, for braking in the air and for rolling off the speed after touching
 * down. Soar and Brake are computed from a phase that runs from 0 to 1 in 1.8 s, while Roll is
 * keyed by hand and carries its own forward travel. Dive has to stay above Roll, which reads it
 * during static initialisation.
 */
namespace Talvane.Content.Animation;

/// <summary>A human who rides the air on spread arms, and the roll that takes his speed away on the ground.</summary>
public static class GlideClips
{
    private static readonly BodyPose Dive = Poses.Crouch with
    {
        Hips = new(0f, -0.2f, 0f),
        Pelvis = new(Lean: 62f),
        Torso = new(Lean: 25f),
        Arms = Arm.Angles(125f, outward: 20f, elbow: 35f),
        Legs = Leg.Angles(85f, outward: 8f, knee: 85f, point: 30f),
    };

    public static AnimationClip Soar { get; } = new HumanClip("GlideSoar").Cycle(1.8f, Soaring);
    public static AnimationClip Brake { get; } = new HumanClip("GlideBrake").Cycle(1.8f, Braking);

    /// <summary>
    /// The lean only ever grows, 62, 150, 255, 345, 388, so the body goes over forwards. The last
    /// is 360 + 28: a plain 28 would look the same but spin him backwards from 345. The travel
    /// slows from about 12 m/s over the first stretch to under 4 over the last.
    /// </summary>
    public static AnimationClip Roll { get; } =
        new HumanClip("Roll")
            .Key(0f, Dive)
            .Key(0.14f, Ball(150f, -0.26f), Pace.Even, travel: Vector3.Forward * 1.7f)
            .Key(0.28f, Ball(255f, -0.66f), Pace.Even, travel: Vector3.Forward * 3f)
            .Key(0.4f, Ball(345f, -0.56f), Pace.Even, travel: Vector3.Forward * 3.9f)
            .Key(0.62f, Poses.Crouch with { Pelvis = new(Lean: 388f) }, Pace.Settle, travel: Vector3.Forward * 4.7f)
            .Sliding()
            .Once();

    /// <summary>
    /// Height shifts the hips, and lean replaces the whole bend of the tucked pelvis.
    /// </summary>
    private static BodyPose Ball(float lean, float height) =>
        Poses.Tuck with
        {
            Hips = new(0f, height, 0f),
            Pelvis = new(lean),
        };

    private static BodyPose Soaring(float phase)
    {
        // Flutter must run a whole number of times in each cycle, here 4, or the pose would jump
        // where the loop closes.
        var (rock, flutter) = (Wave.Sin(phase), Wave.Sin(4f * phase));
        // The sides flutter against each other: at its peak the left arm is at 90 degrees and the
        // right at 86.
        return new BodyPose
        {
            Hips = new(0f, 0.1f + 0.02f * rock, -0.15f),
            Pelvis = new(Lean: 68f),
            Torso = new(Lean: -12f, Twist: 5f * rock),
            Head = new(Lean: -38f),
            LeftArm = Arm.Angles(-6f, outward: 88f + 2f * flutter, elbow: 8f),
            RightArm = Arm.Angles(-6f, outward: 88f - 2f * flutter, elbow: 8f),
            LeftLeg = Leg.Angles(-4f, outward: 11f, knee: 14f + 4f * flutter, point: 55f),
            RightLeg = Leg.Angles(-4f, outward: 11f, knee: 14f - 4f * flutter, point: 55f),
        };
    }

    /// <summary>
    /// Upright with the legs hanging, the arms now flutter together between 105 and 111 degrees,
    /// while the legs still move in opposite directions.
    /// </summary>
    private static BodyPose Braking(float phase)
    {
        float flutter = Wave.Sin(3f * phase);
        return new BodyPose
        {
            Pelvis = new(Lean: 18f),
            Torso = new(Lean: 4f, Tilt: 3f * Wave.Sin(phase)),
            Head = new(Lean: 6f),
            Arms = Arm.Angles(-8f, outward: 108f + 3f * flutter, elbow: 14f),
            LeftLeg = Leg.Angles(48f + 4f * flutter, outward: 12f, knee: 80f, point: 35f),
            RightLeg = Leg.Angles(16f - 4f * flutter, outward: 12f, knee: 38f, point: 40f),
        };
    }
}
