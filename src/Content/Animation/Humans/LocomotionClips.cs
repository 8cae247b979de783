/*
 * Makes the clips of a human on the ground, which LocomotionStates arranges in blend trees. The
 * two idles are computed from a phase by ShiftingWeight and Bouncing. The walks, runs and turns
 * come from shared gaits with at most one setting changed, and the strafes from one shuffle with
 * its own heading and facing. Negative values mean left.
 */
namespace Talvane.Content.Animation;

/// <summary>Standing, walking, running, turning and strafing.</summary>
public static class LocomotionClips
{
    private const float TurnRate = 230f;
    private const float WalkBank = 4f;
    private const float RunBank = 13f;

    public static AnimationClip Idle { get; } = new HumanClip("Idle").Cycle(6.4f, ShiftingWeight);
    public static AnimationClip GuardIdle { get; } = new HumanClip("GuardIdle").Cycle(1.4f, Bouncing);

    public static AnimationClip Walk { get; } = Gaits.Walk.ToClip("Walk");
    public static AnimationClip Jog { get; } = Gaits.Jog.ToClip("Jog");
    public static AnimationClip Run { get; } = Gaits.Run.ToClip("Run");
    public static AnimationClip Sprint { get; } = Gaits.Sprint.ToClip("Sprint");

    /// <summary>
    /// Inside the braces the name on the left is the gait's member and the one on the right is the
    /// constant above.
    /// </summary>
    public static AnimationClip TurnLeft { get; } = (Gaits.Pivot with { TurnRate = -TurnRate }).ToClip("TurnLeft");
    public static AnimationClip TurnRight { get; } = (Gaits.Pivot with { TurnRate = TurnRate }).ToClip("TurnRight");
    public static AnimationClip WalkLeft { get; } = (Gaits.Walk with { Bank = -WalkBank }).ToClip("WalkLeft");
    public static AnimationClip WalkRight { get; } = (Gaits.Walk with { Bank = WalkBank }).ToClip("WalkRight");
    public static AnimationClip RunLeft { get; } = (Gaits.Run with { Bank = -RunBank }).ToClip("RunLeft");
    public static AnimationClip RunRight { get; } = (Gaits.Run with { Bank = RunBank }).ToClip("RunRight");

    /// <summary>
    /// Facing follows heading only part of the way, so the feet step nearly straight ahead of the
    /// body: 7 degrees off on the diagonals and 18 to the sides.
    /// </summary>
    public static AnimationClip StrafeForward { get; } = Strafe("Forward", heading: 0f, facing: 0f);
    public static AnimationClip StrafeForwardLeft { get; } = Strafe("ForwardLeft", heading: -45f, facing: -38f);
    public static AnimationClip StrafeForwardRight { get; } = Strafe("ForwardRight", heading: 45f, facing: 38f);
    public static AnimationClip StrafeLeft { get; } = Strafe("Left", heading: -90f, facing: -72f);
    public static AnimationClip StrafeRight { get; } = Strafe("Right", heading: 90f, facing: 72f);
    /// <summary>
    /// Going back, he faces the opposite side. The reverse of facing 38 is -142, only 7 degrees
    /// from the heading of -135, so he steps almost straight backwards.
    /// </summary>
    public static AnimationClip StrafeBackLeft { get; } = Strafe("BackLeft", heading: -135f, facing: 38f);
    public static AnimationClip StrafeBackRight { get; } = Strafe("BackRight", heading: 135f, facing: -38f);
    public static AnimationClip StrafeBack { get; } = Strafe("Back", heading: 180f, facing: 0f);

    private static BodyPose ShiftingWeight(float phase)
    {
        // He sways once in a cycle and breathes twice, so a breath takes 3.2 of the 6.4 seconds.
        // Whole multiples of the phase let the loop close without a jump.
        float shift = Wave.Sin(phase);
        float breath = Wave.Sin(2f * phase);
        BodyPose stand = Poses.Stand;
        return stand.Shifted(right: 0.022f * shift) with
        {
            Pelvis = stand.Pelvis + new Bend(Tilt: -2f * shift),
            Torso = stand.Torso + new Bend(-1.2f * breath, Tilt: 3f * shift),
            Head = stand.Head + new Bend(breath, Twist: 6f * Wave.Sin(phase - 0.15f), Tilt: -shift),
            Arms = Arm.Angles(-3f, outward: 9f + breath, elbow: 17f + 2f * breath, twist: 12f),
        };
    }

    /// <summary>
    /// He bobs twice per cycle, once every 0.7 s, but sways forward and back only once.
    /// </summary>
    private static BodyPose Bouncing(float phase) =>
        Poses.Guard.Shifted(up: 0.014f * Wave.Cos(2f * phase), forward: 0.02f * Wave.Sin(phase)) with
        {
            Torso = Poses.Guard.Torso + new Bend(1.5f * Wave.Sin(2f * phase), Twist: 2f * Wave.Cos(phase)),
        };

    // The fists are up; with a gun, its own layer takes the arms over.
    private static AnimationClip Strafe(string way, float heading, float facing) =>
        (Gaits.Shuffle with { Heading = heading, Facing = facing }).ToClip(
            "Strafe" + way,
            pose => pose with { Arms = Arm.FromShoulder(-0.06f, 0f, 0.29f, elbowOut: 12f) }
        );
}
