/*
 * Poses and loops for pressing on a chest, taking notes and examining a body, and the states that
 * play them. Each clip is keyed from variations of one base pose, so limbs that a variation leaves
 * out stay where they were. AddTo hooks two states to Grounded, each held for as long as the
 * parameter of its own name is on. Static initialisers run in textual order, so the poses must
 * stay above the clips that read them.
 */
namespace Talvane.Content.Animation;

/// <summary>What paramedics and policemen do at a body, which lies ahead of them.</summary>
public static class CrewClips
{
    private const float Fade = 0.4f;

    private static readonly BodyPose OverChest = new()
    {
        Hips = new(0f, -0.5f, -0.02f),
        Pelvis = new(Lean: 42f),
        Torso = new(Lean: 20f),
        Head = new(Lean: -12f),
        Arms = Arm.At(0.03f, 0.3f, 0.5f, elbowOut: 15f).Hand(Vector3.Forward, palm: Vector3.Down),
        Legs = Leg.At(0.14f, -0.52f, pitch: 70f, toeOut: 0f),
    };

    /// <summary>
    /// The hands go down from 0.3 to 0.22 while the hips sink and the back leans further. The legs
    /// come from OverChest unchanged, so the knees stay planted through the stroke.
    /// </summary>
    private static readonly BodyPose Pressing = OverChest with
    {
        Hips = new(0f, -0.51f, 0f),
        Pelvis = new(Lean: 50f),
        Torso = new(Lean: 24f),
        Arms = Arm.At(0.03f, 0.22f, 0.5f, elbowOut: 15f).Hand(Vector3.Forward, palm: Vector3.Down),
    };

    private static readonly BodyPose Writing = Poses.Stand with
    {
        Torso = new(Lean: 5f),
        Head = new(Lean: 26f),
        LeftArm = Arm.At(0.1f, 1.17f, 0.28f).Hand(Vector3.Forward + Vector3.Left, palm: Vector3.Up),
        RightArm = Arm.At(0.1f, 1.25f, 0.25f, elbowOut: 35f).Hand(Vector3.Forward + Vector3.Left, palm: Vector3.Down),
    };

    private static readonly BodyPose Peering = Poses.Kneel with
    {
        Torso = new(Lean: 22f),
        Head = new(Lean: 8f, Twist: -14f),
        RightArm = Arm.FromShoulder(-0.14f, 0.06f, 0.2f, elbowOut: 10f),
    };

    /// <summary>
    /// Down in 0.2 s and back up in the remaining 0.35 s; a loop of 0.55 s makes about 109 presses
    /// a minute.
    /// </summary>
    public static AnimationClip Resuscitate { get; } =
        new HumanClip("Resuscitate").Key(0f, OverChest).Key(0.2f, Pressing, Pace.Strike).Loop(0.55f);

    public static AnimationClip TakeNotes { get; } =
        new HumanClip("TakeNotes")
            .Key(0f, Writing)
            .Key(0.3f, Scribbling(0.15f))
            .Key(0.6f, Scribbling(0.09f))
            .Key(0.9f, Scribbling(0.16f))
            .Key(1.2f, Writing)
            .Key(1.7f, Writing with { Head = new(Lean: 8f, Twist: 18f) })
            .Key(2.4f, Writing with { Head = new(Lean: 10f, Twist: -14f) })
            .Loop(3f);

    public static AnimationClip Examine { get; } =
        new HumanClip("Examine")
            .Key(0f, Peering)
            .Key(1f, Peering with { Head = new(Lean: 10f, Twist: 20f) })
            .Key(1.8f, Peering with { Torso = new(Lean: 36f, Twist: -12f), RightArm = Arm.At(0.12f, 0.42f, 0.6f) })
            .Loop(3f);

    internal static void AddTo(GraphBuilder graph)
    {
        graph.Base.State("Rescue", Resuscitate).To("Grounded", Fade, When.Off("Rescue"));
        // InvestigateBlend chooses within the one state: 0 takes notes and 1 examines, both in
        // loops of 3 s.
        graph
            .Base.State("Investigate", BlendTree.Along("InvestigateBlend", (0f, TakeNotes), (1f, Examine)))
            .To("Grounded", Fade, When.Off("Investigate"));
        graph.Base.Link("Grounded", "Rescue", Fade, When.On("Rescue"));
        graph.Base.Link("Grounded", "Investigate", Fade, When.On("Investigate"));
    }

    /// <summary>
    /// Moves the writing hand sideways and keeps the rest of Writing, so the hand with the pad
    /// holds still between strokes.
    /// </summary>
    private static BodyPose Scribbling(float side) =>
        Writing with
        {
            RightArm = Arm.At(side, 1.245f, 0.27f, elbowOut: 35f)
                .Hand(Vector3.Forward + Vector3.Left, palm: Vector3.Down),
        };
}
