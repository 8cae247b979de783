namespace Talvane.Content.Animation;

/// <summary>A driver or a rider who is being pulled off his seat, to the left.</summary>
public static class DraggedClips
{
    /// <summary>The share of every throw-out clip at which the attacker starts to pull.</summary>
    public const float PullsAt = 0.34f;

    /// <summary>The share of every throw-out clip at which the attacker lets go.</summary>
    public const float LetsGoAt = 0.66f;

    /// <summary>By the collar and head first, with the legs still on board.</summary>
    private static readonly BodyPose Seized = new()
    {
        Hips = new(0f, -0.5f, 0f),
        Pelvis = new(Lean: 22f, Twist: -20f, Tilt: -26f),
        Torso = new(Lean: 24f, Twist: -14f, Tilt: -18f),
        Head = new(Lean: -12f, Tilt: 18f),
        LeftArm = Arm.Angles(60f, outward: 45f, elbow: 70f),
        RightArm = Arm.Angles(50f, outward: 70f, elbow: 20f),
        LeftLeg = Leg.At(0.1f, 0.35f, lift: 0.05f),
        RightLeg = Leg.At(0.42f, 0.42f, lift: 0.12f),
    };

    /// <summary>Past saving. The legs are drawn in, since the limp body must not start inside the vehicle.</summary>
    private static readonly BodyPose Sprawling = new()
    {
        Hips = new(0f, -0.25f, 0.1f),
        Pelvis = new(Lean: 48f),
        Torso = new(Lean: 16f),
        Head = new(Lean: -35f),
        LeftArm = Arm.Angles(115f, outward: 25f, elbow: 30f),
        RightArm = Arm.Angles(85f, outward: 30f, elbow: 45f),
        LeftLeg = Leg.At(0.13f, 0.15f),
        RightLeg = Leg.At(0.13f, -0.2f, lift: 0.12f, pitch: 35f),
    };

    private static readonly AnimationClip Pulled = new HumanClip("Seized").Hold(Seized);
    private static readonly AnimationClip Flung = new HumanClip("Sprawling").Hold(Sprawling);

    /// <summary>Slow to come loose, and fastest as he is let go.</summary>
    public static Curve Haul { get; } =
        Curve.Linear((PullsAt, 0f), (0.44f, 0.14f), (0.55f, 0.5f), (LetsGoAt - 0.01f, 1f));

    /// <summary>A seated motion that gives way as its owner is dragged out.</summary>
    public static BlendTree From(Motion seated) =>
        BlendTree.Along("Dragged", (0f, seated), (0.4f, Pulled), (1f, Flung));
}
