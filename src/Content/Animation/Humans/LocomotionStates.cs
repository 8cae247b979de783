using static Talvane.Content.Animation.LocomotionClips;

namespace Talvane.Content.Animation;

/// <summary>The states of a human on foot and in the air, which every other part of the graph returns to.</summary>
internal static class LocomotionStates
{
    /// <summary>The length of the move vector at which a pedestrian walks and jogs.</summary>
    private const float Walking = 0.5f;
    private const float Jogging = 0.77f;

    /// <summary>"Turn" is in radians.</summary>
    private const float QuarterTurn = MathF.PI / 2f;
    private const float Curve = 0.7f;
    private const float Diagonal = 0.707f;

    public static void AddTo(GraphBuilder graph)
    {
        Motion standing = BlendTree.Along("IdleSubBlend", (0f, Idle), (1f, GuardIdle));
        graph
            .Base.State("Grounded", BlendTree.Along("WalkTree", (0f, Roaming(standing)), (1f, Strafing(standing))))
            .To("FrontFlip", 0.08f, When.On("FrontFlip"))
            .To("Airborne", 0.15f, When.Off("OnGround"));
        graph
            .Base.State(
                "Airborne",
                BlendTree.Along("JumpLeg", (-0.1f, InAir(mirrored: true)), (0f, InAir(mirrored: false)))
            )
            .To("Grounded", 0.12f, When.On("OnGround"));
        graph
            .Base.State("FrontFlip", JumpClips.FrontFlip)
            .Then("Grounded", 0.15f, at: 0.5f, When.On("OnGround"))
            .Then("Airborne", 0.25f);
        graph.Base.State("NullState");
    }

    private static BlendTree Roaming(Motion standing) =>
        BlendTree.Along(
            "Forward",
            (0f, BlendTree.Along("Turn", (-QuarterTurn, TurnLeft), (0f, standing), (QuarterTurn, TurnRight))),
            (Walking, BlendTree.Along("Turn", (-Curve, WalkLeft), (0f, Walk), (Curve, WalkRight))),
            (Jogging, Jog),
            (1f, BlendTree.Along("Turn", (-Curve, RunLeft), (0f, Run), (Curve, RunRight))),
            (2f, Sprint)
        );

    private static BlendTree Strafing(Motion standing) =>
        BlendTree.Across(
            "StrafeX",
            "StrafeY",
            (0f, 0f, standing),
            (0f, 1f, BlendTree.Along("Forward", (1f, StrafeForward), (2f, Run))),
            (Diagonal, Diagonal, StrafeForwardRight),
            (1f, 0f, StrafeRight),
            (Diagonal, -Diagonal, StrafeBackRight),
            (0f, -1f, StrafeBack),
            (-Diagonal, -Diagonal, StrafeBackLeft),
            (-1f, 0f, StrafeLeft),
            (-Diagonal, Diagonal, StrafeForwardLeft)
        );

    // "Jump" is the vertical speed. Mirroring the fall would make its flailing cancel out in a blend.
    private static BlendTree InAir(bool mirrored) =>
        BlendTree.Along(
            "Jump",
            (-8f, JumpClips.Fall),
            (0f, mirrored ? JumpClips.Apex.Mirrored : JumpClips.Apex),
            (6f, mirrored ? JumpClips.Rise.Mirrored : JumpClips.Rise)
        );
}
