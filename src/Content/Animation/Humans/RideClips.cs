/*
 * Builds the clips for mounting, riding and leaving a motorbike, a bicycle or a gyroboard, and for
 * throwing out its rider. GetOn and GetOff run the two-wheelers through the same poses in opposite
 * order, with the seated pose as the only difference between vehicles. The gyroboard uses a
 * shorter path over a step. PullRider takes its timing from DraggedClips, and clip events name the
 * driver methods to call. Poses are declared before the clips and poses that read them, since
 * static initialisers run in textual order.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Content.Animation;

/// <summary>
/// A rider of a motorbike, a bicycle or a gyroboard. None has root motion: <see cref="MountedDriver"/> moves him
/// across from two fifths of the way through getting on or off, and the keys are timed to that.
/// </summary>
public static class RideClips
{
    /// <summary>
    /// Leans add up from the pelvis to the head: 22 + 18 - 32 leaves 8 degrees, so he looks nearly
    /// straight ahead although his back is bent by 40. The other two riding poses balance in the
    /// same way.
    /// </summary>
    private static readonly BodyPose OnMotorbike = new()
    {
        Hips = new(0f, 0f, 0.03f),
        Pelvis = new(Lean: 22f),
        Torso = new(Lean: 18f),
        Head = new(Lean: -32f),
        Arms = OnBar(0.32f, 1.1f, 0.52f),
        Legs = Leg.At(0.24f, 0.08f, lift: 0.36f, kneeOut: 14f),
    };

    /// <summary>
    /// Both feet have the same lift and stand 0.22 apart from front to back, as on level pedals.
    /// </summary>
    private static readonly BodyPose OnBicycle = new()
    {
        Hips = new(0f, 0.05f, 0.01f),
        Pelvis = new(Lean: 12f),
        Torso = new(Lean: 16f),
        Head = new(Lean: -22f),
        Arms = OnBar(0.27f, 1.12f, 0.45f),
        LeftLeg = Leg.At(0.14f, 0.08f, lift: 0.25f, toeOut: 2f),
        RightLeg = Leg.At(0.14f, 0.3f, lift: 0.25f, toeOut: 2f),
    };

    /// <summary>
    /// OnStep copies this pose and changes a few parts, so an edit here changes getting on and off
    /// as well.
    /// </summary>
    private static readonly BodyPose OnGyroboard = new()
    {
        Hips = new(0f, -0.04f, -0.03f),
        Pelvis = new(Lean: 6f),
        Torso = new(Lean: 3f),
        Head = new(Lean: -7f),
        Arms = OnBar(0.22f, 1.08f, 0.26f),
        Legs = Leg.At(0.13f, -0.04f),
    };

    /// <summary>On the left of the saddle, reaching for the bar with the right leg swinging up behind.</summary>
    private static readonly BodyPose SwingingUp = new()
    {
        Hips = new(0.08f, -0.06f, 0.04f),
        Pelvis = new(Lean: 34f, Twist: 16f, Tilt: -6f),
        Torso = new(Lean: 8f, Tilt: 14f),
        Head = new(Lean: -28f),
        LeftArm = OnBar(-0.2f, 1.12f, 0.5f),
        RightArm = Arm.Angles(70f, outward: 40f, elbow: 25f),
        LeftLeg = Leg.At(0.04f, 0.03f),
        RightLeg = Leg.Angles(-15f, outward: 30f, knee: 75f),
    };

    /// <summary>Half way across, with the right leg above the back wheel.</summary>
    private static readonly BodyPose OverSaddle = new()
    {
        Hips = new(0f, 0.06f, 0.02f),
        Pelvis = new(Lean: 48f, Tilt: -16f),
        Torso = new(Lean: 0f, Tilt: 16f),
        Head = new(Lean: -36f),
        LeftArm = OnBar(0.1f, 1.12f, 0.5f),
        RightArm = OnBar(0.45f, 1.12f, 0.5f),
        LeftLeg = Leg.At(0.2f, 0.03f, lift: 0.08f, pitch: 25f),
        RightLeg = Leg.Angles(-15f, outward: 55f, knee: 50f),
    };

    /// <summary>With one foot on a step ahead.</summary>
    private static readonly BodyPose OnStep = OnGyroboard with
    {
        Hips = new(0f, -0.16f, -0.14f),
        Pelvis = new(Lean: 18f),
        Head = new(Lean: -10f),
        RightLeg = Leg.Angles(-8f, knee: 35f),
    };

    public static AnimationClip GetOnMotorbike { get; } = GetOn("GetOnMotorbike", OnMotorbike);
    public static AnimationClip RideMotorbike { get; } = new HumanClip("RideMotorbike").Hold(OnMotorbike);
    public static AnimationClip GetOffMotorbike { get; } = GetOff("GetOffMotorbike", OnMotorbike);

    public static AnimationClip GetOnBicycle { get; } = GetOn("GetOnBicycle", OnBicycle);
    public static AnimationClip RideBicycle { get; } = new HumanClip("RideBicycle").Hold(OnBicycle);
    public static AnimationClip GetOffBicycle { get; } = GetOff("GetOffBicycle", OnBicycle);

    /// <summary>
    /// OnStep falls at 0.18 s, which is two fifths of 0.45 s, so the foot is on the step just as
    /// the driver starts to be moved across.
    /// </summary>
    public static AnimationClip GetOnGyroboard { get; } =
        new HumanClip("GetOnGyroboard").Key(0f, Poses.Stand).Key(0.18f, OnStep).Key(0.45f, OnGyroboard).Once();

    public static AnimationClip RideGyroboard { get; } = new HumanClip("RideGyroboard").Hold(OnGyroboard);

    public static AnimationClip GetOffGyroboard { get; } =
        new HumanClip("GetOffGyroboard").Key(0f, OnGyroboard).Key(0.26f, OnStep).Key(0.55f, Poses.Stand).Once();

    /// <summary>Throws out a rider who is to his right.</summary>
    public static AnimationClip PullRiderAside { get; } = PullRider("PullRiderAside", towards: 70f);

    /// <summary>Throws out a rider who is ahead of him.</summary>
    public static AnimationClip PullRiderBack { get; } = PullRider("PullRiderBack", towards: 0f);

    /// <summary>
    /// The side is measured outwards from the middle for either arm, so one value can serve both
    /// hands. A negative one, as in SwingingUp, reaches across the body.
    /// </summary>
    private static Arm OnBar(float side, float height, float forward) =>
        Arm.At(side, height, forward, elbowOut: 35f).Hand(Vector3.Forward, palm: Vector3.Down);

    /// <summary>
    /// Two fifths of 0.7 s is 0.28 s, so the move across begins just after the leg swings up at
    /// 0.26 s. Changing the last key shifts that moment.
    /// </summary>
    private static AnimationClip GetOn(string name, BodyPose seated) =>
        new HumanClip(name)
            .Key(0f, Poses.Stand)
            .Key(0.26f, SwingingUp)
            .Key(0.44f, OverSaddle)
            .Key(0.7f, seated)
            .Sliding()
            .Once();

    /// <summary>
    /// The arms are replaced in SwingingUp because he has let go of the bar by then. The event at
    /// 0.55 s comes before RideStates leaves the state, at 0.9 of 0.72 s, or 0.648 s.
    /// </summary>
    private static AnimationClip GetOff(string name, BodyPose seated) =>
        new HumanClip(name)
            .Key(0f, seated)
            .Key(0.3f, OverSaddle)
            .Key(0.48f, SwingingUp with { LeftArm = Poses.Stand.LeftArm, RightArm = Poses.Crouch.RightArm })
            .Event(0.55f, nameof(MountedDriver.OnGetOffBike))
            .Key(0.72f, Poses.Stand)
            .Sliding()
            .Once();

    private static AnimationClip PullRider(string name, float towards)
    {
        // The turn is shared between pelvis and torso: 70 degrees becomes 42 + 28, and 0 leaves
        // him facing ahead. The new bends replace the twists of the guard pose completely.
        BodyPose grabbing = Poses.Guard with
        {
            Pelvis = new(Lean: 10f, Twist: towards * 0.6f),
            Torso = new(Lean: 12f, Twist: towards * 0.4f),
            Head = new(Lean: -15f),
            Arms = Arm.FromShoulder(-0.05f, 0.1f, 0.5f),
        };
        // The twist is -25 - 45 = -70 degrees whichever way he grabbed, so pulling aside swings
        // him through 140 degrees and pulling back through 70.
        BodyPose hauling = grabbing.Shifted(up: -0.1f, forward: -0.08f) with
        {
            Pelvis = new(Lean: 6f, Twist: -25f),
            Torso = new(Lean: 16f, Twist: -45f),
            Arms = Arm.FromShoulder(-0.05f, -0.25f, 0.4f),
        };
        // Grabbing is keyed twice so that he keeps his grip still until the pull starts. PullsAt
        // has to lie between 0.24 and 0.7 for the keys to stay in order.
        return new HumanClip(name)
            .Key(0f, Poses.Stand)
            .Key(0.24f, grabbing)
            .Key(DraggedClips.PullsAt, grabbing)
            .Event(DraggedClips.LetsGoAt, nameof(AbstractVehicleDriver.OnThrowOutDriver))
            .Key(0.7f, hauling, Pace.Strike)
            .Key(1f, Poses.Stand)
            .Once();
    }
}
