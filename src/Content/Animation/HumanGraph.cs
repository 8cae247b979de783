/*
 * Puts together the one animator graph that all human animators use. Build declares the parameters
 * first, then the masked layers, and then lets each feature add its states to the same builder.
 * This happens once, when the class is first used, and NewAnimator pairs the result with the
 * skeleton of HumanRig. ClipCatalogue also reads the clips of the finished graph.
 */
using Talvane.Content.Fighting;

namespace Talvane.Content.Animation;

/// <summary>The animator graph that every human shares. Each feature adds its states from a file of its own.</summary>
public static class HumanGraph
{
    public const string GunLayer = "TorsoGunLayer";
    public const string LaserLayer = "LaserHandLayer";
    public const string GrenadeLayer = "GrenadeTorsoLayer";

    /// <summary>
    /// One object serves every animator made here, so a change to it would reach all humans at
    /// once.
    /// </summary>
    public static AnimatorGraph Shared { get; } = Build();

    /// <summary>An animator for an object that has the bones of <see cref="HumanRig"/> below it.</summary>
    public static Animator NewAnimator() => new() { graph = Shared, skeleton = HumanRig.Skeleton };

    private static AnimatorGraph Build()
    {
        var graph = new GraphBuilder("Human");
        DeclareParameters(graph);
        // All three layers start at weight 0 and so leave the pose alone until something raises
        // their weight.
        graph.AddLayer(GunLayer, weight: 0f, GunStates.Mask, steadiesSpine: true);
        // The mask is a range in the order of HumanBone, here the right arm from shoulder to hand.
        // Reordering that enum would change which bones the layer moves.
        graph.AddLayer(LaserLayer, weight: 0f, HumanRig.Mask(HumanBone.RightUpperArm, HumanBone.RightHand));
        graph.AddLayer(GrenadeLayer, weight: 0f, HumanRig.UpperBody);

        // First, because a human starts in the first state.
        LocomotionStates.AddTo(graph);
        StandUpClips.AddTo(graph);

        // Moving about.
        TraversalStates.AddTo(graph);

        // Fighting and weapons.
        FightStates.AddTo(graph);
        GunStates.AddTo(graph);

        // Vehicles.
        CarStates.AddTo(graph);
        RideStates.AddTo(graph);

        // Other people's business.
        CrewClips.AddTo(graph);
        FareClips.AddTo(graph);

        return graph.Build();
    }

    /// <summary>
    /// Parameters are found by their text, so a name must be spelt here just as it is where it is
    /// set or tested. OnGround is a bool but takes its start value as a number: 1 means true, so a
    /// new human starts out standing and not falling.
    /// </summary>
    private static void DeclareParameters(GraphBuilder graph) =>
        graph
            .Floats(
                "Forward",
                "Turn",
                "Jump",
                "JumpLeg",
                "JumpHeight",
                "WalkTree",
                "StrafeX",
                "StrafeY",
                "IdleSubBlend"
            )
            .Bools("OnGround", "Crouch")
            .StartWith("OnGround", 1f)
            .Triggers("FrontFlip", "StandUp")
            .Bools("Climb", "ClimbMove", "FastClimbExit", "PullToRope", "PullRope", "Roll", "Fly", "Glide")
            .Floats("ClimbExitBlend", "FlyType", "FlyX", "FlyY", "FlyZ", "GlideY")
            .Bools("Fight", "Kick", "Punch", "ContinueFightCombo", "LoopGunFire")
            .Floats("Gun", "IdleBlend")
            .Ints("MagicShield")
            .Triggers("Shot", "Reload", "ThrowGrenade")
            .Bools("UseCar", "UseBike", "UseBicycle", "UseGyroboard", "UseSkateboard", "UseHelicopter", "UseTank")
            .Bools("MirrorGetInVehicle", "ThrowOutDriver", "SkaterInAir")
            .Floats("Dragged", "SitOnBicycleBlend", "SkaterYOffset", "SkaterDirection")
            .Triggers("StartSkateboard", "SkaterPush")
            .Bools("Hail", "Rescue", "Investigate")
            .Floats("InvestigateBlend");
}
