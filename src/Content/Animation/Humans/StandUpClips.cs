/*
 * Builds two clips that bring a fallen character to his feet, from his back or his belly, and adds
 * them to the graph as states that lead to Grounded. The poses come first, some made from earlier
 * ones, and each clip then keys its own in order of time. Static initialisers run from top to
 * bottom, so a pose must stay above whatever is built from it, or it would still be null when
 * read.
 */
namespace Talvane.Content.Animation;

/// <summary>Getting up off the ground. Each lies still at first, while the fallen pose blends into it.</summary>
public static class StandUpClips
{
    /// <summary>How far ahead of his hips someone on his back plants his feet.</summary>
    private const float FeetAhead = 0.36f;

    private static readonly BodyPose SittingUp = new()
    {
        Hips = new(0f, -0.85f, 0f),
        Pelvis = new(Lean: -48f),
        Torso = new(Lean: 32f, Twist: 8f),
        Head = new(Lean: 20f),
        LeftArm = Arm.Angles(40f, outward: 20f, elbow: 45f),
        RightArm = Arm.At(0.32f, 0.05f, -0.2f).Hand(Vector3.Right, palm: Vector3.Down),
        LeftLeg = Leg.At(0.15f, 0.5f),
        RightLeg = Leg.At(0.15f, 0.62f, pitch: -20f),
    };

    /// <summary>
    /// The right arm is inherited, so that hand stays pinned to one spot on the ground while the
    /// chest swings forward over it, from -48 + 32 = -16 degrees to -18 + 36 = 18.
    /// </summary>
    private static readonly BodyPose Gathered = SittingUp with
    {
        Hips = new(0.02f, -0.8f, 0.02f),
        Pelvis = new(Lean: -18f),
        Torso = new(Lean: 36f, Twist: 18f, Tilt: 12f),
        Head = new(Lean: -10f, Twist: -14f),
        LeftArm = Arm.Angles(80f, outward: 12f, elbow: 25f),
        LeftLeg = Leg.At(0.15f, FeetAhead + 0.03f),
        RightLeg = Leg.At(0.15f, FeetAhead - 0.03f),
    };

    /// <summary>
    /// The root has moved 0.36 m ahead by this key, so the left foot, at 0.39 in Gathered, is at
    /// 0.03 here and has not left its spot. Move the feet in one pose and the other must follow.
    /// </summary>
    private static readonly BodyPose Squatting = Poses.Crouch with
    {
        Hips = new(0f, -0.55f, -0.17f),
        Pelvis = new(Lean: 30f),
        Torso = new(Lean: 24f),
        Arms = Arm.Angles(85f, outward: 16f, elbow: 30f),
        LeftLeg = Leg.At(0.15f, 0.03f, kneeOut: 8f),
        RightLeg = Leg.At(0.15f, -0.03f, kneeOut: 8f),
    };

    private static readonly BodyPose PushingUp = Poses.LieOnBelly with
    {
        Hips = new(0f, -0.74f, -0.03f),
        Pelvis = new(Lean: 72f),
        Torso = new(Lean: -12f),
        Head = new(Lean: -20f),
        Arms = Arm.At(0.3f, 0.04f, 0.46f, elbowOut: 20f).Hand(Vector3.Forward, palm: Vector3.Down),
        Legs = Leg.At(0.12f, -1f, pitch: 75f, toeOut: 0f),
    };

    /// <summary>The hips go up before the feet come in, or the knees would bend into the ground.</summary>
    private static readonly BodyPose Plank = PushingUp with
    {
        Hips = new(0f, -0.53f, -0.08f),
        Pelvis = new(Lean: 78f),
        Torso = new(Lean: 2f),
        Legs = Leg.At(0.12f, -0.92f, pitch: 72f, toeOut: 0f),
    };

    /// <summary>
    /// The arms still come from PushingUp, so the hands hold their place from 0.38 s to 0.76 s
    /// while the feet come in.
    /// </summary>
    private static readonly BodyPose OnAllFours = PushingUp with
    {
        Hips = new(0f, -0.5f, -0.08f),
        Pelvis = new(Lean: 80f),
        Torso = new(Lean: 8f),
        Head = new(Lean: -35f),
        LeftLeg = Leg.At(0.14f, -0.35f, lift: 0.04f, pitch: 55f, toeOut: 0f),
        RightLeg = Leg.At(0.11f, -0.6f, pitch: 70f, toeOut: 0f),
    };

    /// <summary>
    /// Sharing the right leg with OnAllFours keeps that foot planted while the left one steps from
    /// -0.35 to 0.03.
    /// </summary>
    private static readonly BodyPose OnOneKnee = Poses.Kneel with
    {
        Hips = new(0f, -0.44f, -0.2f),
        Pelvis = new(Lean: 30f),
        Torso = new(Lean: 18f),
        Head = new(Lean: -28f),
        LeftArm = Arm.At(0.16f, 0.56f, 0.2f).Wrist(0f, roll: 80f),
        LeftLeg = Leg.At(0.13f, 0.03f),
        RightLeg = OnAllFours.RightLeg,
    };

    private static readonly BodyPose Straightening = Poses.Stand with
    {
        Hips = new(0f, -0.13f, -0.06f),
        Pelvis = new(Lean: 16f),
        Torso = new(Lean: 14f),
        Head = new(Lean: -14f),
        Arms = Arm.Angles(22f, outward: 14f, elbow: 35f),
    };

    /// <summary>
    /// Keys after Squatting name no travel and so keep its 0.36 m: he ends up standing that far
    /// ahead of where the clip began.
    /// </summary>
    public static AnimationClip FromBack { get; } =
        new HumanClip("StandUpFromBack")
            .Key(0f, Poses.LieOnBack)
            .Key(0.15f, Poses.LieOnBack with { Head = new(Lean: 20f) })
            .Key(0.5f, SittingUp)
            .Key(0.75f, Gathered, travel: Vector3.Zero)
            .Key(1.05f, Squatting, travel: Vector3.Forward * FeetAhead)
            .Key(1.35f, Straightening)
            .Key(1.6f, Poses.Stand)
            .Once();

    public static AnimationClip FromBelly { get; } =
        new HumanClip("StandUpFromBelly")
            .Key(0f, Poses.LieOnBelly)
            .Key(0.15f, Poses.LieOnBelly with { Head = new(Lean: -15f, Twist: 25f) })
            .Key(0.38f, PushingUp)
            .Key(0.56f, Plank)
            .Key(0.76f, OnAllFours)
            .Key(1f, OnOneKnee)
            .Key(1.35f, Straightening)
            .Key(1.6f, Poses.Stand)
            .Once();

    internal static void AddTo(GraphBuilder graph)
    {
        // Both clips last 1.6 s, so the same exit time suits either.
        graph.Base.State("StandUpFromBack", FromBack).Then("Grounded", 0.18f, at: 0.87f);
        graph.Base.State("StandUpFromBelly", FromBelly).Then("Grounded", 0.18f, at: 0.87f);
    }
}
