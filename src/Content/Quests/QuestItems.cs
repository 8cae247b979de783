/*
 * Models the objects that quests ask the player to collect and turns a scene object into such a
 * pickup. The two meshes are each built once and shared by whatever uses them; Dress adds the
 * look, the collecting, the chime and a beam.
 */
using Talvane.Content.Items;
using Talvane.Content.Modelling;

namespace Talvane.Content.Quests;

/// <summary>The things that quests have the player pick up.</summary>
internal static class QuestItems
{
    public static readonly Mesh Page = MeshBuilder.Build("Ledger page", DrawPage);
    public static readonly Mesh Camera = MeshBuilder.Build("Camera", DrawCamera);

    public static void Dress(SceneObject item, Mesh model)
    {
        item.Tag = Tags.CollectableItem;
        Pickups.Dress(item, model, QuestMarkers.Gold);
        // Require expects the collider to be on the item by now, so this stays below
        // Pickups.Dress.
        item.Require<SphereCollider>().Radius = 1.3f;
        item.Add(new CollectableItem { autoDestroyTime = 0f });
        item.Add<ItemChime>();
        QuestMarkers.AddBeam(item, QuestMarkers.Gold, from: 1.6f);
    }

    private static void DrawPage(MeshBuilder mesh)
    {
        const int Lines = 5;
        mesh.Box(Vector3.Zero, new(0.42f, 0.56f, 0.015f), Palette.White);
        mesh.Box(new(0f, 0.2f, 0f), new(0.32f, 0.06f, 0.02f), Palette.Red);
        // The five bars run from 0.1 down to -0.2, within the page's lower edge at -0.28. They are
        // 0.02 deep against its 0.015, so they show on both sides.
        for (int line = 0; line < Lines; line++)
            mesh.Box(new(0f, 0.1f - 0.075f * line, 0f), new(0.32f, 0.018f, 0.02f), Palette.Navy);
    }

    private static void DrawCamera(MeshBuilder mesh)
    {
        mesh.BevelledBox(Vector3.Zero, new(0.56f, 0.34f, 0.2f), 0.03f, Palette.Charcoal);
        mesh.BevelledBox(new(0f, 0.19f, 0f), new(0.22f, 0.1f, 0.16f), 0.02f, Palette.Chrome);
        mesh.Cylinder(new(0.2f, 0.16f, 0f), new(0.2f, 0.21f, 0f), 0.035f, Palette.Red);
        mesh.Cylinder(Vector3.Zero, new(0f, 0f, 0.28f), 0.14f, Palette.Chrome, sides: 12);
        // Ends 0.01 beyond the chrome barrel and is narrower, which leaves a chrome ring round the
        // glass.
        mesh.Cylinder(Vector3.Zero, new(0f, 0f, 0.29f), 0.1f, Palette.Sky, sides: 12);
    }
}
