/*
 * Defines the poses and clips for getting into a car, throwing out its driver, sitting in it and
 * getting out. The poses come first, many of them as variations of Seated or of a standing pose,
 * and the clips then string them together with times in seconds. Clips that follow one another
 * share the pose where they meet, so a change to a shared pose keeps the joins smooth. Events call
 * methods of CarDriver by name at the moment the hand does the work. Static fields are set from
 * top to bottom, so a pose must stand above whatever uses it.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Content.Animation;

/// <summary>
/// A driver at the left door of a car and behind its wheel. None has root motion: <see cref="CarDriver"/> moves him
/// and the door at fixed shares of each clip, and the keys are timed to those.
/// </summary>
public static class CarClips
{
    /// <summary>
    /// The moments of pulling and letting go are shares of this length, taken from DraggedClips so
    /// that they match the victim's own clip. The other keys of ThrowOut are in plain seconds and
    /// have to be timed again if this changes.
    /// </summary>
    private const float ThrowOutSeconds = 1.2f;

    /// <summary>
    /// One description serves both arms, since Seated assigns it to Arms and not to a single side.
    /// </summary>
    private static readonly Arm OnWheel = Arm.At(0.17f, 0.6f, 0.35f, elbowOut: 25f)
        .Hand(new(0f, 0.5f, 1f), palm: Vector3.Left);

    /// <summary>
    /// Where a hand rests when it has no work: the left one while getting in, and both of a
    /// passenger's.
    /// </summary>
    private static readonly Arm OnLap = Arm.At(0.15f, 0.4f, 0.24f).Hand(Vector3.Forward, palm: Vector3.Down);

    /// <summary>
    /// The base of all sitting poses, so a change here also moves the passenger, the tank driver
    /// and the pilot, as well as the seated keys of the clips for getting in and out. The pelvis
    /// leans back while the torso leans forward again, which rounds the back as in a car seat.
    /// </summary>
    private static readonly BodyPose Seated = new()
    {
        Hips = new(0f, -0.69f, 0f),
        Pelvis = new(Lean: -20f),
        Torso = new(Lean: 13f),
        Head = new(Lean: 6f),
        Arms = OnWheel,
        Legs = Leg.At(0.14f, 0.7f, lift: 0.03f, pitch: -35f),
    };

    /// <summary>Seated, and leaning out to the open door.</summary>
    private static readonly BodyPose AtDoorPull = Seated with
    {
        Pelvis = new(Lean: -8f),
        Torso = new(Lean: 16f, Twist: -22f, Tilt: -24f),
        Head = new(Twist: -25f, Tilt: 12f),
        LeftArm = Arm.At(0.85f, 0.55f, 0.3f),
    };

    /// <summary>Stooping to the handle of the shut door.</summary>
    private static readonly BodyPose AtHandle = Poses.Stand with
    {
        Hips = new(-0.04f, -0.1f, -0.02f),
        Pelvis = new(Lean: 14f),
        Torso = new(Lean: 16f, Twist: 8f, Tilt: -8f),
        Head = new(Lean: -4f, Twist: -22f),
        LeftArm = Arm.At(0.32f, 0.9f, 0.4f).Hand(new(0f, -0.5f, 1f), palm: Vector3.Down),
    };

    /// <summary>With a hand on the open door.</summary>
    private static readonly BodyPose HoldingDoor = Poses.Stand with
    {
        Hips = new(-0.03f, -0.05f, -0.04f),
        Pelvis = new(Lean: 4f, Twist: -16f),
        Torso = new(Lean: 4f, Twist: -26f, Tilt: -6f),
        Head = new(Twist: 22f),
        LeftArm = Arm.At(0.52f, 0.98f, -0.2f),
    };

    /// <summary>Beside the car and facing its front, with the right foot over the sill.</summary>
    private static readonly BodyPose OverSill = new()
    {
        Hips = new(0.03f, -0.2f, -0.04f),
        Pelvis = new(Lean: 16f),
        Torso = new(Lean: 22f, Tilt: 10f),
        Head = new(Lean: -8f, Twist: 20f),
        LeftArm = Arm.Angles(50f, outward: 20f, elbow: 50f),
        RightArm = Arm.Angles(45f, outward: 40f, elbow: 55f),
        LeftLeg = Leg.At(0.16f, 0.05f),
        RightLeg = Leg.At(0.4f, 0.32f, lift: 0.3f),
    };

    /// <summary>Ducking under the roof, with the left leg still outside.</summary>
    private static readonly BodyPose InDoorway = new()
    {
        Hips = new(0f, -0.53f, -0.05f),
        Pelvis = new(Lean: 10f),
        Torso = new(Lean: 32f, Tilt: 10f),
        Head = new(Lean: 8f),
        LeftArm = Arm.Angles(55f, outward: 35f, elbow: 50f),
        RightArm = Arm.At(0.4f, 0.68f, 0.5f),
        LeftLeg = Leg.At(0.4f, 0.3f, lift: 0.02f),
        RightLeg = Leg.At(0.25f, 0.58f, lift: 0.14f, pitch: -15f),
    };

    /// <summary>
    /// Both hands reach equally far forward and almost equally high. The right one has a negative
    /// sideways distance, which takes it across the body to the side of the left.
    /// </summary>
    private static readonly BodyPose Grabbing = new()
    {
        Hips = new(-0.16f, -0.2f, 0.16f),
        Pelvis = new(Lean: 30f, Twist: -14f),
        Torso = new(Lean: 24f, Twist: -6f),
        Head = new(Lean: -38f),
        LeftArm = Arm.At(0.5f, 1.02f, 0.88f),
        RightArm = Arm.At(-0.24f, 1.05f, 0.88f),
        LeftLeg = Leg.At(0.3f, 0.3f),
        RightLeg = Leg.At(0.13f, -0.08f, pitch: 20f),
    };

    /// <summary>
    /// Built on Grabbing so that the feet keep their places while the hips move from 0.16 in front
    /// to 0.16 behind: he throws his weight back instead of stepping.
    /// </summary>
    private static readonly BodyPose Hauling = Grabbing with
    {
        Hips = new(0f, -0.22f, -0.16f),
        Pelvis = new(Lean: 6f, Twist: -35f),
        Torso = new(Lean: 14f, Twist: -45f),
        Head = new(Lean: 10f),
        LeftArm = Arm.At(0.55f, 0.85f, -0.3f),
        RightArm = Arm.At(-0.42f, 0.9f, 0.02f),
        RightLeg = Leg.At(0.13f, -0.08f),
    };

    /// <summary>
    /// The hand is at the handle from 0.24 to 0.34, and the event at 0.28 falls inside that time,
    /// so the door starts to move while he holds it. The clip ends in HoldingDoor, the pose in
    /// which both ThrowOut and GetIn begin.
    /// </summary>
    public static AnimationClip OpenDoor { get; } =
        new HumanClip("OpenCarDoor")
            .Key(0f, Poses.Stand)
            .Key(0.24f, AtHandle)
            .Event(0.28f, nameof(CarDriver.OnOpenDoor))
            .Key(0.34f, AtHandle)
            .Key(0.52f, HoldingDoor)
            .Key(0.56f, HoldingDoor)
            .Once();

    /// <summary>
    /// Starts and ends in HoldingDoor, so it fits between OpenDoor and GetIn, and GetIn looks the
    /// same whether or not there was a driver to remove.
    /// </summary>
    public static AnimationClip ThrowOut { get; } =
        new HumanClip("ThrowOutCarDriver")
            .Key(0f, HoldingDoor)
            .Key(0.28f, Grabbing)
            .Key(ThrowOutSeconds * DraggedClips.PullsAt, Grabbing.Shifted(forward: 0.03f))
            .Event(ThrowOutSeconds * DraggedClips.LetsGoAt, nameof(CarDriver.OnThrowOutDriver))
            .Key(0.84f, Hauling, Pace.Strike)
            .Key(0.94f, Hauling.Shifted(up: -0.03f))
            .Key(ThrowOutSeconds, HoldingDoor)
            .Once();

    /// <summary>
    /// The right foot goes in first, then the hips, then the left leg. He lands with the torso at a
    /// lean of 24 degrees and settles to the 13 of Seated by 0.72. The left hand stays on the lap,
    /// which is how CloseFromInside begins.
    /// </summary>
    public static AnimationClip GetIn { get; } =
        new HumanClip("GetInCar")
            .Key(0f, HoldingDoor)
            .Key(0.22f, OverSill)
            .Key(0.4f, InDoorway)
            .Key(0.62f, Seated with { Torso = new(Lean: 24f), LeftArm = OnLap })
            .Key(0.72f, Seated with { LeftArm = OnLap })
            .Sliding()
            .Once();

    /// <summary>
    /// The event shares its time with the end of the quick pull at 0.43, so the door shuts as the
    /// hand arrives. The last key has the left hand about a third of the way to the wheel, and so
    /// leads into Drive.
    /// </summary>
    public static AnimationClip CloseFromInside { get; } =
        new HumanClip("CloseCarDoorFromInside")
            .Key(0f, Seated with { LeftArm = OnLap })
            .Key(0.23f, AtDoorPull)
            .Key(0.43f, Seated with { LeftArm = Arm.At(0.36f, 0.52f, 0.22f) }, Pace.Strike)
            .Event(0.43f, nameof(CarDriver.OnCloseDoor))
            .Key(0.48f, Seated with { LeftArm = Arm.At(0.3f, 0.54f, 0.26f) })
            .Once();

    /// <summary>
    /// A single held pose, with nothing timed and no events.
    /// </summary>
    public static AnimationClip Drive { get; } = new HumanClip("DriveCar").Hold(Seated);

    /// <summary>
    /// Differs from the driver only in the arms, so the two sit alike side by side.
    /// </summary>
    public static AnimationClip Ride { get; } = new HumanClip("RideInCar").Hold(Seated with { Arms = OnLap });

    /// <summary>Down in a tank's hull, leaning into the two steering levers.</summary>
    public static AnimationClip DriveTank { get; } =
        new HumanClip("DriveTank").Hold(
            Seated with
            {
                Torso = new(Lean: 19f),
                Head = new(Lean: -4f),
                Arms = Arm.At(0.22f, 0.47f, 0.36f, elbowOut: 12f).Hand(new(0f, 0.8f, 1f), palm: Vector3.Left),
            }
        );

    /// <summary>At a helicopter's controls: the stick between his knees, the lever by his left hip, feet on the pedals.</summary>
    public static AnimationClip FlyHelicopter { get; } =
        new HumanClip("FlyHelicopter").Hold(
            Seated with
            {
                Torso = new(Lean: 8f),
                LeftArm = Arm.At(0.3f, 0.36f, 0.14f).Hand(Vector3.Forward, palm: Vector3.Down),
                RightArm = Arm.At(0.05f, 0.44f, 0.36f, elbowOut: 8f).Hand(new(0f, 1f, 0.3f), palm: Vector3.Left),
                Legs = Leg.At(0.16f, 0.78f, lift: 0.06f, pitch: -28f),
            }
        );

    /// <summary>
    /// Roughly GetIn in reverse: from the seat through the doorway and a raised crouch to standing
    /// at the door. The door is told to open at 0.08, well before the arm is stretched out at 0.25,
    /// so that it swings ahead of the hand. The clip ends in HoldingDoor, where CloseDoor takes
    /// over.
    /// </summary>
    public static AnimationClip GetOut { get; } =
        new HumanClip("GetOutOffCar")
            .Key(0f, Seated with { LeftArm = Arm.At(0.36f, 0.52f, 0.22f) })
            .Event(0.08f, nameof(CarDriver.OnOpenDoor))
            .Key(0.25f, AtDoorPull)
            .Key(0.45f, InDoorway with { RightArm = OnLap })
            .Key(0.68f, Poses.Crouch.Shifted(up: 0.2f, forward: 0.08f))
            .Key(0.88f, HoldingDoor)
            .Sliding()
            .Once();

    /// <summary>
    /// The same pose at 0 and 0.09 makes a short pause before the push. The event comes with the
    /// end of the push at 0.28, when the hand is at the handle, here 0.04 higher than for opening.
    /// He ends in the plain standing pose with which OpenDoor begins.
    /// </summary>
    public static AnimationClip CloseDoor { get; } =
        new HumanClip("CloseCarDoor")
            .Key(0f, HoldingDoor)
            .Key(0.09f, HoldingDoor)
            .Key(0.28f, AtHandle.Shifted(up: 0.04f) with { LeftArm = Arm.At(0.34f, 1f, 0.42f) }, Pace.Strike)
            .Event(0.28f, nameof(CarDriver.OnCloseDoor))
            .Key(0.5f, Poses.Stand)
            .Once();
}
