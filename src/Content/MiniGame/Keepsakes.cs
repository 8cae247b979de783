/*
 * Makes the collectable items of the quests. Add looks up the item's mesh by name, sets it over a
 * shared ring, and gives the object a trigger and an MG_QuestItemEntity. The names are the
 * constants of MiniGameQuests, which its collect objectives also use, so the object's name ties
 * the thing to its quest. The Draw methods each shape one mesh, once for the class.
 */
using Talvane.Content.Modelling;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The things that quests send the player to collect, each over a glowing ring that can be seen from afar.</summary>
public static class Keepsakes
{
    /// <summary>
    /// The trigger's centre is 0.6 up, so at ground level it reaches about 1.26.
    /// </summary>
    private const float PickUpRange = 1.4f;

    // Larger than life, so that they can be told from afar.
    private const float Enlarged = 1.7f;

    /// <summary>
    /// A new item needs an entry here as well as in MiniGameQuests, or the lookup in Add throws.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Models = new()
    {
        [MiniGameQuests.Letter] = MeshBuilder.Build("Letter", DrawLetter),
        [MiniGameQuests.FlourSack] = MeshBuilder.Build("Flour sack", DrawSack),
        [MiniGameQuests.NetFloat] = MeshBuilder.Build("Net float", DrawFloat),
        [MiniGameQuests.Lantern] = MeshBuilder.Build("Lantern", DrawLantern),
    };

    private static readonly Mesh Ring = MeshBuilder.Build("Keepsake ring", DrawRing);

    /// <summary>Adds one, named after its kind as the quests look for it.</summary>
    public static void Add(SceneObject group, string item, Vector3 spot)
    {
        SceneObject thing = group.AddChild(item, spot);
        // Only the model is scaled. The ring and the trigger keep their sizes, so Enlarged can
        // change without altering the pick-up range.
        thing.AddPart("Model", Models[item], Materials.Paint).Transform.LocalScale = new Vector3(Enlarged);
        thing.AddPart("Ring", Ring, Materials.Lamp).castsShadow = false;
        // A trigger notices the player without blocking the way.
        thing.Add(
            new SphereCollider
            {
                Radius = PickUpRange,
                Center = Vector3.Up * 0.6f,
                IsTrigger = true,
            }
        );
        thing.Add<MG_QuestItemEntity>();
    }

    private static void DrawRing(MeshBuilder mesh)
    {
        for (int i = 0; i < 16; i++)
        {
            float angle = i * MathF.Tau / 16f;
            // Multiplying by 0.95 shrinks the height too, so WithY sets it again below.
            var at = new Vector3(MathF.Cos(angle), 0.03f, MathF.Sin(angle)) * 0.95f;
            // A positive yaw turns z towards x, but the angle here goes from x towards z, hence
            // the minus. It keeps the long side of each box along the circle.
            using (mesh.At(at.WithY(0.03f), new Vector3(0f, -angle * Maths.RadToDeg, 0f)))
                mesh.Box(Vector3.Zero, new Vector3(0.1f, 0.03f, 0.3f), Palette.LampAmber);
        }
    }

    private static void DrawLetter(MeshBuilder mesh)
    {
        // The line and the stamp are drawn in the same tilted frame, so they stay flat on the
        // envelope.
        using (mesh.At(new Vector3(0f, 0.5f, 0f), new Vector3(-20f, 30f, 10f)))
        {
            mesh.BevelledBox(Vector3.Zero, new Vector3(0.5f, 0.34f, 0.04f), 0.01f, Palette.Cream);
            // Its back touches the envelope's face at -0.02 and its front stands 0.01 out, which
            // keeps it visible.
            mesh.Box(new Vector3(0f, 0.06f, -0.025f), new Vector3(0.36f, 0.02f, 0.01f), Palette.Stone);
            mesh.Box(new Vector3(0.16f, 0.1f, -0.025f), new Vector3(0.09f, 0.1f, 0.01f), Palette.Red);
        }
    }

    private static void DrawSack(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new Vector3(0f, 0.32f, 0f), new Vector3(0.3f, 0.34f, 0.24f), Palette.Sandstone, 10);
        mesh.Cylinder(new Vector3(0f, 0.6f, 0f), new Vector3(0f, 0.72f, 0f), 0.09f, Palette.Khaki);
        mesh.Box(new Vector3(0f, 0.34f, -0.235f), new Vector3(0.22f, 0.14f, 0.01f), Palette.White);
    }

    private static void DrawFloat(MeshBuilder mesh)
    {
        mesh.Sphere(new Vector3(0f, 0.3f, 0f), 0.26f, Palette.Orange, 10);
        // The band is 0.01 wider than the ball, so it shows all the way round.
        mesh.Cylinder(new Vector3(0f, 0.28f, 0f), new Vector3(0f, 0.34f, 0f), 0.27f, Palette.White, sides: 12);
        mesh.Cylinder(new Vector3(0f, 0.52f, 0f), new Vector3(0f, 0.66f, 0f), 0.03f, Palette.Rubber);
    }

    private static void DrawLantern(MeshBuilder mesh)
    {
        // Base, glass, cap and handle are stacked: each starts at the height where the one before
        // ends, so a change to one moves those above.
        mesh.Cylinder(new Vector3(0f, 0f, 0f), new Vector3(0f, 0.06f, 0f), 0.16f, Palette.Gunmetal, sides: 6);
        mesh.Cylinder(new Vector3(0f, 0.06f, 0f), new Vector3(0f, 0.42f, 0f), 0.13f, Palette.LampWarm, sides: 6);
        mesh.Cone(new Vector3(0f, 0.42f, 0f), new Vector3(0f, 0.56f, 0f), 0.18f, 0.04f, Palette.Gunmetal, sides: 6);
        mesh.Cylinder(new Vector3(0f, 0.56f, 0f), new Vector3(0f, 0.66f, 0f), 0.02f, Palette.Gunmetal);
    }
}
