/*
 * Draws two thin sheets between arms and legs and skins them to the hero's own bones, so that his
 * pose alone stretches them. AddTo returns the renderer switched off, for its user to show.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;

namespace Talvane.Content.Humans;

/// <summary>Sheets of light from a hero's wrists to his knees, which stretch as he spreads his arms.</summary>
internal static class GlideSails
{
    private static readonly Color Root = Palette.Blue.WithAlpha(0.8f);
    private static readonly Color Rim = Palette.Cyan.WithAlpha(0.8f);

    /// <summary>
    /// The faces all look backwards, so without both sides drawn the sails would vanish from the
    /// front.
    /// </summary>
    private static readonly Material Light = new()
    {
        blend = Blend.Transparent,
        unlit = true,
        twoSided = true,
    };

    /// <summary>
    /// Built on first use and then shared, as it depends only on the rig.
    /// </summary>
    private static Mesh Mesh => field ??= MeshBuilder.Build("Glide sails", Draw);

    public static Renderer AddTo(HumanTemplate hero) =>
        hero
            .Root.AddChild("Glide sails")
            .Add(
                new SkinnedMeshRenderer
                {
                    mesh = Mesh,
                    material = Light,
                    bones = hero.Bones,
                    bindPoses = HumanRig.BindPoses,
                    castsShadow = false,
                    Enabled = false,
                }
            );

    private static void Draw(MeshBuilder mesh)
    {
        // Each corner lies exactly on a joint, so the nearest bone is that joint, at distance 0,
        // and moves the corner alone.
        mesh.Skin = point => new BoneWeight(
            (byte)Enum.GetValues<HumanBone>().MinBy(bone => Vector3.Distance(point, HumanRig.Position(bone)))
        );
        DrawSail(mesh, HumanBone.LeftUpperArm, HumanBone.LeftUpperLeg);
        DrawSail(mesh, HumanBone.RightUpperArm, HumanBone.RightUpperLeg);
    }

    private static void DrawSail(MeshBuilder mesh, HumanBone arm, HumanBone leg)
    {
        // Counts on HumanBone listing each limb's bones in order from the body outwards.
        // Reordering the enum would tear the sails.
        var (shoulder, elbow, wrist) = (HumanRig.Position(arm), HumanRig.Position(arm + 1), HumanRig.Position(arm + 2));
        var (hip, knee) = (HumanRig.Position(leg), HumanRig.Position(leg + 1));
        mesh.Face([shoulder, elbow, hip], Vector3.Back, Root);
        mesh.Face([elbow, knee, hip], Vector3.Back, Root.LerpTo(Rim, 0.5f));
        mesh.Face([elbow, wrist, knee], Vector3.Back, Rim);
    }
}
