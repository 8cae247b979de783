/*
 * Makes the seven looping clips of a flying style from just two poses, hovering and flying ahead.
 * The constructor derives the other directions, then runs each pose through Swaying to add a slow
 * heave. All clips of a style have the same length and phase, so they stay in step when one is
 * blended into another. Jet and Winged are the ready-made styles, built once as the class is
 * initialised.
 */
namespace Talvane.Content.Animation;

/// <summary>One style of flying: a loop for hovering, and one for each way to go.</summary>
public sealed class FlightClips
{
    /// <summary>
    /// Trailing and Drawn must stay above Jet and Winged: static initialisers run in textual order,
    /// and both the styles and the constructor read these legs.
    /// </summary>
    private static readonly Leg Trailing = Leg.Angles(-4f, knee: 8f, point: 60f);
    private static readonly Leg Drawn = Leg.Angles(42f, outward: 6f, knee: 88f, point: 50f);

    /// <summary>
    /// The name is the prefix of each clip, as in "JetHover", seconds is the length of one sway,
    /// and heave is how far the body rises and sinks from its pose.
    /// </summary>
    private FlightClips(string name, float seconds, float heave, BodyPose hover, BodyPose ahead)
    {
        // Only the right leg is replaced here; the left one keeps the bend it has in hover.
        BodyPose back = hover with
        {
            Pelvis = new(Lean: -24f),
            Torso = new(Lean: 14f),
            Head = new(Lean: 10f),
            Arms = Arm.Angles(55f, outward: 35f, elbow: 25f).Wrist(-50f),
            RightLeg = Leg.Angles(24f, knee: 25f, point: 35f),
        };
        BodyPose aside = hover with
        {
            Pelvis = new(Lean: 10f, Tilt: 32f),
            Head = new(Lean: -8f, Twist: 20f, Tilt: -18f),
            LeftArm = Arm.Angles(-10f, outward: 22f, elbow: 12f),
            RightArm = Arm.Angles(15f, outward: 70f, elbow: 45f),
        };
        // Starts from an empty pose instead of hover, so climbing looks alike in every style apart
        // from its timing and heave.
        BodyPose up = new()
        {
            Torso = new(Lean: -8f),
            Head = new(Lean: -30f),
            Arms = Arm.Angles(-12f, outward: 20f, elbow: 6f),
            Legs = Trailing,
        };
        BodyPose down = hover with
        {
            Torso = new(Lean: 14f),
            Head = new(Lean: 22f),
            Arms = Arm.Angles(5f, outward: 72f, elbow: 35f),
        };

        Hover = Loop("Hover", hover);
        Ahead = Loop("Ahead", ahead);
        Back = Loop("Back", back);
        Right = Loop("Right", aside);
        // Mirroring would also swap the legs. Putting those of aside back keeps the same leg bent
        // to the left, to the right and in hover, so the legs don't cross over when the direction
        // changes.
        Left = Loop("Left", aside.Mirrored() with { LeftLeg = aside.LeftLeg, RightLeg = aside.RightLeg });
        Up = Loop("Up", up);
        Down = Loop("Down", down);

        AnimationClip Loop(string way, BodyPose pose) =>
            new HumanClip(name + way).Cycle(seconds, phase => Swaying(pose, phase, heave));
    }

    /// <summary>Standing on the thrust of his boots, and flying fist first.</summary>
    public static FlightClips Jet { get; } =
        new(
            "Jet",
            seconds: 1.6f,
            heave: 0.04f,
            hover: new()
            {
                Pelvis = new(Lean: 4f),
                Torso = new(Lean: -6f),
                Arms = Arm.Angles(-8f, outward: 30f, elbow: 24f).Wrist(-55f),
                LeftLeg = Leg.Angles(26f, outward: 7f, knee: 50f, point: 30f),
                RightLeg = Leg.Angles(2f, outward: 6f, knee: 12f, point: 35f),
            },
            ahead: new()
            {
                Hips = new(0f, 0.1f, -0.1f),
                Pelvis = new(Lean: 70f),
                Torso = new(Lean: -10f, Twist: -8f),
                Head = new(Lean: -45f),
                RightArm = Arm.Angles(160f, outward: 8f, elbow: 6f),
                LeftArm = Arm.Angles(-14f, outward: 24f, elbow: 14f),
                LeftLeg = Leg.Angles(12f, outward: 6f, knee: 32f, point: 50f),
                RightLeg = Trailing,
            }
        );

    /// <summary>Hanging from her wings, with the arms swept back out of their way.</summary>
    public static FlightClips Winged { get; } =
        new(
            "Winged",
            WingClips.BeatSeconds,
            heave: 0.02f,
            hover: new()
            {
                Pelvis = new(Lean: 14f),
                Torso = new(Lean: -8f),
                Arms = Arm.Angles(12f, outward: 26f, elbow: 35f),
                LeftLeg = Drawn,
                RightLeg = Leg.Angles(8f, knee: 18f, point: 60f),
            },
            ahead: new()
            {
                Hips = new(0f, 0.1f, -0.1f),
                Pelvis = new(Lean: 68f),
                Torso = new(Lean: -10f),
                Head = new(Lean: -42f),
                Arms = Arm.Angles(-4f, outward: 20f, elbow: 10f),
                LeftLeg = Leg.Angles(4f, knee: 30f, point: 60f),
                RightLeg = Trailing,
            }
        );

    public AnimationClip Hover { get; }
    public AnimationClip Ahead { get; }
    public AnimationClip Back { get; }
    public AnimationClip Left { get; }
    public AnimationClip Right { get; }
    public AnimationClip Up { get; }
    public AnimationClip Down { get; }

    /// <summary>
    /// The body leans while it passes the middle height and is back in its pose at the top and
    /// bottom. At phase 0 the pelvis leans 2.5 degrees more and the torso 3 less, so the chest
    /// stays nearly level; at phase 0.25 the lean is gone and the body is up by the full heave.
    /// </summary>
    private static BodyPose Swaying(BodyPose pose, float phase, float heave) =>
        pose.Shifted(up: heave * Wave.Sin(phase)) with
        {
            Pelvis = pose.Pelvis + new Bend(Lean: 2.5f * Wave.Cos(phase)),
            Torso = pose.Torso + new Bend(Lean: -3f * Wave.Cos(phase)),
        };
}
