/*
 * Builds the poses, clips and animator graph that Giver puts on its figure. Every clip but the
 * looping one starts and ends in Waiting, the pose of the start state, so fades to and from that
 * state join matching poses. BuildGraph ties them together: the start state leads to an idle by a
 * drawn number, a gesture number cuts in from the start or any idle, and each of them leads back
 * to the start. Static initialisers run from top to bottom, so a pose or clip has to stand above
 * whatever uses it.
 */
using Talvane.Content.Animation;
using Talvane.Game.Foundation;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>How a quest giver waits, waves the player over and sends him off.</summary>
public static class GiverClips
{
    private const float Fade = 0.25f;

    /// <summary>
    /// Has to stay above Waiting, which copies it as it is initialised.
    /// </summary>
    private static readonly Arm OnHip = Arm.At(0.24f, 1.03f, 0.04f, elbowOut: 75f);
    private static readonly BodyPose Waiting = Poses.Stand with { Arms = OnHip };

    /// <summary>
    /// The arm swings between 0.1 and 0.3 outward from 2.7 to 3.6 seconds, which makes two waves.
    /// The last key is at 4.2 and the loop is 5 long, so he stands still for 0.8 seconds before it
    /// begins again, in the same pose.
    /// </summary>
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

    /// <summary>He looks up and down the street, as if for someone late.</summary>
    public static AnimationClip LookAbout { get; } =
        new HumanClip("Look about")
            .Key(0f, Waiting)
            .Key(0.7f, Waiting with { Head = new(Twist: 40f), Torso = new(Twist: 10f) })
            .Key(1.8f, Waiting with { Head = new(Twist: 40f), Torso = new(Twist: 10f) })
            .Key(2.6f, Waiting with { Head = new(Twist: -35f), Torso = new(Twist: -8f) })
            .Key(3.6f, Waiting with { Head = new(Twist: -35f), Torso = new(Twist: -8f) })
            .Key(4.2f, Waiting)
            .Once();

    /// <summary>He rests on the other leg for a while.</summary>
    public static AnimationClip ShiftWeight { get; } =
        new HumanClip("Shift weight")
            .Key(0f, Waiting)
            .Key(0.8f, Waiting with { Hips = new(-0.05f, -0.015f, 0f), Head = new(Lean: 6f) })
            .Key(2.6f, Waiting with { Hips = new(-0.05f, -0.015f, 0f), Head = new(Lean: 6f) })
            .Key(3.4f, Waiting)
            .Once();

    /// <summary>What he does after each "Start", by the value that <see cref="RandomAnim"/> draws: mostly he beckons.</summary>
    private static AnimationClip[] Idles => [Beckon, Beckon, Beckon, Beckon, LookAbout, LookAbout, ShiftWeight];

    /// <summary>
    /// Must stay below the clips: BuildGraph reads them at once, and any declared further down
    /// would still be null.
    /// </summary>
    internal static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>
    /// Reaches the pose in 0.5 seconds, holds it for 0.8 and is back in Waiting at 1.9.
    /// </summary>
    private static AnimationClip Gesture(string name, BodyPose pose) =>
        new HumanClip(name).Key(0f, Waiting).Key(0.5f, pose).Key(1.3f, pose).Key(1.9f, Waiting).Once();

    /// <summary>
    /// Only the outward reach differs between the keys of a wave, so the hand moves sideways while
    /// the rest of the body keeps to Waiting.
    /// </summary>
    private static BodyPose Waving(float outward) =>
        Waiting with
        {
            RightArm = Arm.FromShoulder(outward, 0.36f, 0.12f, elbowOut: 45f).Hand(Vector3.Up, palm: Vector3.Forward),
        };

    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new GraphBuilder("Quest giver").Ints(
            QuestProvider.GestureParameter,
            RandomAnim.RandomIdle
        );
        // One second of standing still, with the same pose at both ends, comes before every idle.
        AnimationClip wait = new HumanClip(RandomAnim.StartState).Key(0f, Waiting).Key(1f, Waiting).Once();
        StateBuilder start = graph.Base.State(RandomAnim.StartState, wait);
        AnimationClip[] idles = Idles;
        List<StateBuilder> standing = [start];
        // The table repeats clips to weight them, but a state is found by its name, so each clip
        // gets one state: seven entries make three.
        foreach (AnimationClip idle in idles.Distinct())
            standing.Add(graph.Base.State(idle.Name, idle).Then(RandomAnim.StartState, Fade));
        // Here the repeats count, since each value needs a transition of its own: 0 to 3 lead to
        // Beckon, 4 and 5 to LookAbout, and 6 to ShiftWeight. Any other value matches none of
        // them.
        foreach ((int value, AnimationClip idle) in idles.Index())
            start.Then(idle.Name, Fade, at: 1f, When.Is(RandomAnim.RandomIdle, value));
        // He gestures at once, whatever idle he is in.
        foreach ((int index, AnimationClip gesture) in new[] { Point, Cheer, Shrug }.Index())
        {
            graph.Base.State(gesture.Name, gesture).Then(RandomAnim.StartState, Fade);
            // Index + 1 makes Point 1, Cheer 2 and Shrug 3, which leaves 0 free to mean no
            // gesture. The gesture states are not in the standing list, so one gesture has no
            // direct way into another.
            foreach (StateBuilder state in standing)
                state.To(gesture.Name, Fade, When.Is(QuestProvider.GestureParameter, index + 1));
        }
        return graph.Build();
    }
}
