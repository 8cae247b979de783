using Talvane.Content.Animation;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>How a quest giver waits, waves the player over and sends him off.</summary>
public static class GiverClips
{
    private const float Fade = 0.25f;

    private static readonly Arm OnHip = Arm.At(0.24f, 1.03f, 0.04f, elbowOut: 75f);
    private static readonly BodyPose Waiting = Poses.Stand with { Arms = OnHip };

    public static AnimationClip Beckon { get; } =
        new HumanClip("Beckon")
            .Key(0f, Waiting)
            .Key(1.2f, Waiting with { Head = new(Twist: -25f), Hips = new(0.03f, -0.012f, 0.01f) })
            .Key(2.2f, Waiting)
            .Key(2.7f, Waving(0.1f))
            .Key(3f, Waving(0.3f))
            .Key(3.3f, Waving(0.1f))
            .Key(3.6f, Waving(0.3f))
            .Key(4.2f, Waiting)
            .Loop(5f);

    public static AnimationClip Point { get; } =
        Gesture(
            "Point",
            Waiting with
            {
                Torso = new(Twist: -14f),
                RightArm = Arm.Angles(95f, outward: 20f, elbow: 6f),
            }
        );

    public static AnimationClip Cheer { get; } =
        Gesture("Cheer", Waiting with { Head = new(Lean: -10f), RightArm = Arm.FromShoulder(0.14f, 0.46f, 0.12f) });

    public static AnimationClip Shrug { get; } =
        Gesture(
            "Shrug",
            Waiting with
            {
                Head = new(Lean: -6f),
                Arms = Arm.Angles(15f, outward: 22f, elbow: 90f, twist: -45f),
            }
        );

    internal static AnimatorGraph Graph { get; } = BuildGraph();

    private static AnimationClip Gesture(string name, BodyPose pose) =>
        new HumanClip(name).Key(0f, Waiting).Key(0.5f, pose).Key(1.3f, pose).Key(1.9f, Waiting).Once();

    private static BodyPose Waving(float outward) =>
        Waiting with
        {
            RightArm = Arm.FromShoulder(outward, 0.36f, 0.12f, elbowOut: 45f).Hand(Vector3.Up, palm: Vector3.Forward),
        };

    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new GraphBuilder("Quest giver").Ints(QuestProvider.GestureParameter);
        StateBuilder waiting = graph.Base.State("Waiting", Beckon);
        foreach ((int index, AnimationClip gesture) in new[] { Point, Cheer, Shrug }.Index())
        {
            graph.Base.State(gesture.Name, gesture).Then("Waiting");
            waiting.To(gesture.Name, Fade, When.Is(QuestProvider.GestureParameter, index + 1));
        }
        return graph.Build();
    }
}
