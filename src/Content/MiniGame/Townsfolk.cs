/*
 * Sets the people of the town in the scene, each built under one root object by Add. LookOf turns
 * a person number into one of the looks held here, and the figure, its bones and its animator go
 * on a child of the root. The talk trigger, the gesture picker and the quest entity sit on the
 * root itself. Everyone plays from a single animator graph, whose state names have to agree with
 * Gestures.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The people of Brindle Bay, dressed for a seaside town, and the gestures they pass the time with.</summary>
public static class Townsfolk
{
    /// <summary>
    /// The trigger sphere is centred one unit up, so at ground level it reaches a little less: the
    /// root of 2.4² - 1², about 2.18.
    /// </summary>
    public const float TalkRange = 2.4f;
    /// <summary>
    /// Both marks take this height, 0.65 more than the 1.8 height of the solid capsule.
    /// </summary>
    private const float MarkHeight = 2.45f;

    /// <summary>The gestures; each returns to "Start", from which another is picked.</summary>
    public static readonly string[] Gestures = ["Idle", "Wave", "Notes", "Look"];

    /// <summary>
    /// Static initialisers run from top to bottom, so BuildGraph runs before the looks below are
    /// set and must not read them.
    /// </summary>
    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>
    /// A number without a case of its own gets Marta's look instead of an exception, so a newly
    /// added person appears as her until listed here.
    /// </summary>
    public static HumanLook LookOf(int person) =>
        person switch
        {
            MiniGameQuests.Rosa => Rosa,
            MiniGameQuests.Tomas => Tomas,
            MiniGameQuests.Ines => Ines,
            MiniGameQuests.Bruno => Bruno,
            _ => Marta,
        };

    /// <summary>
    /// After name, physique and skin come the parts, as many as the look needs: five here, six for
    /// Tomas. Hair colour is passed to more than one part, so change those arguments together.
    /// </summary>
    private static HumanLook Rosa { get; } =
        new(
            "Mayor",
            Physique.Woman,
            Palette.SkinBrown,
            Civilians.Woman(Palette.HairBlack),
            Hair.Bun(Palette.HairBlack),
            Tops.Jacket(Palette.Crimson, Palette.White),
            Bottoms.Skirt(Palette.Navy),
            Shoes.Smart(Palette.Ink)
        );

    private static HumanLook Tomas { get; } =
        new(
            "Baker",
            Physique.StoutMan,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBrown),
            Faces.Moustache(Palette.HairBrown),
            Hats.Beanie(Palette.White),
            Tops.Shirt(Palette.White),
            Bottoms.Trousers(Palette.Slate),
            Shoes.Smart(Palette.Leather)
        );

    private static HumanLook Ines { get; } =
        new(
            "Farmer",
            Physique.Woman,
            Palette.SkinTan,
            Civilians.Woman(Palette.HairRed),
            Hair.Ponytail(Palette.HairRed),
            Hats.Brimmed(Palette.Khaki, Palette.Brown),
            Tops.Shirt(Palette.Lime),
            Bottoms.Trousers(Palette.Denim),
            Shoes.Boots(Palette.Brown, Palette.Ink)
        );

    private static HumanLook Bruno { get; } =
        new(
            "Fisher",
            Physique.Man,
            Palette.SkinDark,
            Faces.Plain(Palette.HairGrey),
            Faces.Beard(Palette.HairGrey),
            Hats.Beanie(Palette.Navy),
            Tops.Jacket(Palette.Yellow, Palette.Navy),
            Bottoms.Trousers(Palette.Navy),
            Shoes.Boots(Palette.Yellow, Palette.Ink)
        );

    private static HumanLook Marta { get; } =
        new(
            "Grandmother",
            Physique.StoutWoman,
            Palette.SkinPale,
            Civilians.Woman(Palette.HairGrey),
            Hair.Bun(Palette.HairGrey),
            Tops.Striped(Palette.Lilac, Palette.White, Sleeves.Long),
            Bottoms.Skirt(Palette.Purple, hem: 0.4f),
            Shoes.Smart(Palette.Ink)
        );

    /// <summary>A person who stands at the pose, turns to whoever talks to them, and can be marked for a quest.</summary>
    public static MG_NPCEntity Add(SceneObject parent, int person, Vector3 position, float yaw, MarkSet marks)
    {
        SceneObject root = parent.AddChild(MiniGameQuests.Text(person), position, Quaternion.Euler(0f, yaw, 0f));
        // As a trigger it notices without blocking; the capsule on "Body" does the blocking.
        root.Add(
            new SphereCollider
            {
                Radius = TalkRange,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        SceneObject model = root.AddChild("Model");
        // The bones are made first, because the look is fitted to what AddBones returns. The
        // animator goes on the same object, above those bones.
        LookOf(person).AddTo(model, HumanRig.AddBones(model));
        model.Add<BlobShadow>();
        Animator animator = model.Add(
            new Animator
            {
                graph = Graph,
                skeleton = HumanRig.Skeleton,
                applyRootMotion = false,
            }
        );
        // The spread gives each person a copy, so changing one person's list leaves the shared
        // array alone.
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

    /// <summary>
    /// Each name in Gestures needs a state here, and each of those states needs its own way back to
    /// "Start".
    /// </summary>
    private static AnimatorGraph BuildGraph()
    {
        var graph = new GraphBuilder("Townsfolk");
        // "Start" has no Then, so it holds until a gesture is picked from outside the graph.
        graph.Base.State("Start", LocomotionClips.Idle).Speed(1f);
        graph.Base.State("Idle", LocomotionClips.Idle).Then("Start", at: 1f);
        graph.Base.State("Wave", FareClips.Hail).Then("Start", at: 1f);
        graph.Base.State("Notes", CrewClips.TakeNotes).Then("Start", at: 1f);
        graph.Base.State("Look", LocomotionClips.GuardIdle).Speed(0.5f).Then("Start", at: 2f);
        return graph.Build();
    }
}
