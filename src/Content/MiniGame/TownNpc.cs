using Talvane.Content.Animation;
using Talvane.Content.People;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The people of Brindle Bay as they stand in the town, and the gestures they pass the time with.</summary>
public static class TownNpc
{
    public const float TalkRange = 2.4f;
    private const float MarkHeight = 2.45f;

    /// <summary>The gestures; each returns to "Start", from which another is picked.</summary>
    public static readonly string[] Gestures = ["Idle", "Wave", "Notes", "Look"];

    private static readonly AnimatorGraph Graph = BuildGraph();

    public static HumanLook LookOf(int person) =>
        person switch
        {
            MiniGameQuests.Rosa => Townsfolk.Mayor,
            MiniGameQuests.Tomas => Townsfolk.Baker,
            MiniGameQuests.Ines => Townsfolk.Farmer,
            MiniGameQuests.Bruno => Townsfolk.Fisher,
            _ => Townsfolk.Grandmother,
        };

    /// <summary>A person who stands at the pose, turns to whoever talks to them, and can be marked for a quest.</summary>
    public static MG_NPCEntity Add(SceneObject parent, int person, Vector3 position, float yaw, MarkSet marks)
    {
        SceneObject root = parent.AddChild(MiniGameQuests.Text(person), position, Quaternion.Euler(0f, yaw, 0f));
        root.Add(
            new SphereCollider
            {
                Radius = TalkRange,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        Animator animator = LookOf(person).AddFigure(root.AddChild("Model"), Graph, applyRootMotion: false);
        root.Add(new MG_NPCRandomAnimation { m_Animator = animator, anims = [.. Gestures] });
        // A solid core, so that the player walks round people rather than through them.
        root.AddChild("Body")
            .Add(
                new CapsuleCollider
                {
                    Radius = 0.3f,
                    Height = 1.8f,
                    Center = Vector3.Up * 0.9f,
                }
            );
        return root.Add(
            new MG_NPCEntity
            {
                npcData = MiniGameQuests.Person(person),
                noti = marks.Mark(root, "Quest mark", MarkHeight),
                notiComplete = marks.Mark(root, "Hand-in mark", MarkHeight, handIn: true),
            }
        );
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new GraphBuilder("Townsfolk");
        graph.Base.State("Start", LocomotionClips.Idle).Speed(1f);
        graph.Base.State("Idle", LocomotionClips.Idle).Then("Start", at: 1f);
        graph.Base.State("Wave", FareClips.Hail).Then("Start", at: 1f);
        graph.Base.State("Notes", CrewClips.TakeNotes).Then("Start", at: 1f);
        graph.Base.State("Look", LocomotionClips.GuardIdle).Speed(0.5f).Then("Start", at: 2f);
        return graph.Build();
    }
}
