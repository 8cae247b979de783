/*
 * Holds the numbers that describe each way of walking, running and stepping, as data without any
 * logic. Run and Shuffle copy Jog, and Sprint copies Run, so a value left out comes from the gait
 * it is based on, and a change to Jog can reach all three. Static initialisers run in textual
 * order, so a gait must stay below the one it copies.
 */
namespace Talvane.Content.Animation;

/// <summary>The ways a human gets about on foot.</summary>
public static class Gaits
{
    /// <summary>
    /// Contact is the share of the cycle for which a foot is down. At 0.6 the two feet overlap, so
    /// one is always on the ground. A foot then passes 1.4 * 1.04 * 0.6, or about 0.87 m, under the
    /// body; change Speed, Seconds and Contact together, or the legs have to reach further.
    /// </summary>
    public static Gait Walk { get; } =
        new()
        {
            Seconds = 1.04f,
            Speed = 1.4f,
            Contact = 0.6f,
            Trail = 0.08f,
            Lift = Curve.Smooth((0f, 0f), (0.25f, 0.045f), (0.6f, 0.04f), (0.85f, 0.025f), (1f, 0f)),
            LandingPitch = -20f,
            PushPitch = 50f,
            SwingPitch = 58f,
            Sink = 0.023f,
            Bob = 0.017f,
            Lean = 3f,
            HipTwist = 7f,
            ShoulderTwist = 5f,
            ArmBack = (-22f, 12f),
            ArmFront = (17f, 34f),
        };

    /// <summary>
    /// With Contact below 0.5 there are moments when both feet are off the ground. The Lift curve
    /// starts and ends at 0, so the foot leaves and meets the ground without a jump.
    /// </summary>
    public static Gait Jog { get; } =
        new()
        {
            Seconds = 0.72f,
            Speed = 3.4f,
            Contact = 0.32f,
            Trail = 0.12f,
            Width = 0.07f,
            Lift = Curve.Smooth((0f, 0f), (0.32f, 0.23f), (0.72f, 0.15f), (1f, 0f)),
            Whip = 1.2f,
            Linger = 0.35f,
            LandingPitch = -8f,
            PushPitch = 50f,
            SwingPitch = 80f,
            Sink = 0.045f,
            Bob = -0.033f,
            Sway = 0.012f,
            Lean = 8f,
            HipTwist = 7f,
            ShoulderTwist = 9f,
            ArmBack = (-42f, 72f),
            ArmFront = (20f, 100f),
        };

    /// <summary>
    /// Width and Sway come from Jog. The stride grows to 5.5 * 0.66, or 3.63 m, but the shorter
    /// Contact keeps the part on the ground at about 0.83 m.
    /// </summary>
    public static Gait Run { get; } =
        Jog with
        {
            Seconds = 0.66f,
            Speed = 5.5f,
            Contact = 0.23f,
            Trail = 0.13f,
            Lift = Curve.Smooth((0f, 0f), (0.33f, 0.4f), (0.72f, 0.24f), (1f, 0f)),
            Whip = 2.2f,
            Linger = 0.8f,
            LandingPitch = -4f,
            PushPitch = 56f,
            SwingPitch = 100f,
            Sink = 0.05f,
            Bob = -0.036f,
            Lean = 14f,
            HipTwist = 10f,
            ShoulderTwist = 13f,
            ArmBack = (-55f, 68f),
            ArmFront = (42f, 105f),
        };

    /// <summary>
    /// Linger comes from Run, and Width and Sway from Jog by way of Run. Contact falls to 0.18,
    /// which holds the ground part of a 4.86 m stride to about 0.87 m.
    /// </summary>
    public static Gait Sprint { get; } =
        Run with
        {
            Seconds = 0.54f,
            Speed = 9f,
            Contact = 0.18f,
            Trail = 0.17f,
            Lift = Curve.Smooth((0f, 0f), (0.33f, 0.52f), (0.7f, 0.38f), (1f, 0f)),
            Whip = 2.5f,
            LandingPitch = 4f,
            PushPitch = 62f,
            SwingPitch = 115f,
            Sink = 0.07f,
            Bob = -0.028f,
            Lean = 25f,
            HipTwist = 12f,
            ShoulderTwist = 16f,
            ArmBack = (-62f, 55f),
            ArmFront = (78f, 100f),
        };

    /// <summary>Short low steps that keep the upper body steady for a gun or a guard.</summary>
    public static Gait Shuffle { get; } =
        Jog with
        {
            Seconds = 0.64f,
            Speed = 3f,
            Contact = 0.38f,
            Trail = 0.08f,
            Width = 0.1f,
            Lift = Curve.Smooth((0f, 0f), (0.4f, 0.14f), (1f, 0f)),
            Whip = 0.9f,
            Linger = 0f,
            LandingPitch = 0f,
            PushPitch = 38f,
            SwingPitch = 52f,
            Sink = 0.085f,
            Bob = -0.016f,
            Lean = 6f,
            HipTwist = 4f,
            ShoulderTwist = 3f,
        };

    /// <summary>Stepping round on the spot; give it a turn rate.</summary>
    public static Gait Pivot { get; } =
        new()
        {
            Seconds = 0.6f,
            Contact = 0.55f,
            Width = 0.13f,
            SwingPitch = 15f,
            Sway = 0.025f,
            Lean = 2f,
        };
}
