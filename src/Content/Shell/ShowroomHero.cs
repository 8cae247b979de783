/*
 * Makes the hero for the menus from a skeleton, a body, a shadow and an animator, and draws a
 * skin's colours as a round swatch. Build works in order: the bones come first because the body is
 * attached to them, and MainMenuCharacter last because it needs the animator and the renderer.
 */
using Talvane.Content.Animation;
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>The hero as the menus show him: only a body that stands and breathes.</summary>
public static class ShowroomHero
{
    /// <summary>
    /// One graph serves the heroes built here; it has just the two standing states.
    /// </summary>
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static MainMenuCharacter Build(SceneObject root, HeroSkin skin)
    {
        SkinnedMeshRenderer body = Heroes.Main.AddTo(root, HumanRig.AddBones(root));
        body.material = skin.Material;
        root.Add<BlobShadow>();
        Animator animator = root.Add(new Animator { graph = Graph, skeleton = HumanRig.Skeleton });
        return root.Add(new MainMenuCharacter { animator = animator, skinnedMeshRenderers = [body] });
    }

    /// <summary>A disc in the skin's colours.</summary>
    public static void AddSwatch(UiRect parent, HeroSkin skin, At at)
    {
        UiRect disc = parent.Picture("Swatch", Shapes.Disc, at, skin.Suit).Rect;
        disc.Picture("Trim", Shapes.ThickRing, At.Fill(), skin.Armour);
        // Inset by 24 percent of the width on each side: a swatch of 64 leaves about 33 for the
        // figure.
        disc.Icon(Icons.Person, At.Fill(at.Extent.X * 0.24f), skin.Accent);
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new GraphBuilder("Showroom");
        graph.Base.State("Idle", LocomotionClips.Idle);
        graph.Base.State("IdleCombat", LocomotionClips.GuardIdle);
        return graph.Build();
    }
}
