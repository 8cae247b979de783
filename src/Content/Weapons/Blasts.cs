/*
 * Builds blast templates from one recipe. Build puts the visible explosion, the thrown debris, the
 * gust and the updraught on a root, with a single radius for the explosion and both forces, so
 * that they grow together. The small and large blasts differ in that radius and in the number of
 * pieces, and the splintering one adds ChainDamage to the large. At each enabling, BlastWave
 * decides whether the gust strikes.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>Explosions, with their bang and debris. The blast damage is done by whatever sets them off.</summary>
public static class Blasts
{
    /// <summary>
    /// Built round the origin, so the debris collider needs only the mesh's size and no centre of
    /// its own.
    /// </summary>
    private static readonly Mesh Chunk = MeshBuilder.Build(
        "Debris",
        mesh => mesh.BevelledBox(Vector3.Zero, new(0.09f, 0.05f, 0.07f), 0.015f, Palette.Charcoal)
    );

    public static SceneObject Small => Template.Of("Small blast", root => Build(root, radius: 2.6f, pieces: 7));
    public static SceneObject Large => Template.Of("Large blast", BuildLarge);

    /// <summary>A large blast, whose splinters also find people who stand outside it.</summary>
    public static SceneObject Splintering => Template.Of("Splintering blast", BuildSplintering);

    private static SceneObject Debris =>
        Template.Of(
            "Debris",
            root =>
            {
                root.Layer = WeaponLayers.Litter;
                root.AddPart("Model", Chunk, Materials.Matte);
                root.Add(new BoxCollider { Size = Chunk.Bounds.Size, Surface = new(Friction: 0.6f, Bounce: 0.3f) });
                root.Add(new Body { Mass = 1f });
                root.AddDustTrail(size: 0.22f, Palette.Ash).rate = 14f;
            }
        );

    private static void BuildLarge(SceneObject root) => Build(root, radius: 3.8f, pieces: 11);

    private static void BuildSplintering(SceneObject root)
    {
        BuildLarge(root);
        // Its distance of 12 goes well past the 3.8 radius of BuildLarge, which is how it finds
        // people outside the blast.
        root.Add(
            new ChainDamage
            {
                ChainObject = Projectiles.Splinter,
                Distance = 12,
                Direction = -1f,
            }
        );
    }

    private static void Build(SceneObject root, float radius, int pieces)
    {
        root.AddExplosion(radius);
        root.Add(
            new ExplosionObject
            {
                Sounds = DestructionSounds.Explosions,
                Prefab = Debris,
                Num = pieces,
                Force = new(450f, 600f, 450f),
                Scale = 4,
                RandomScale = true,
            }
        );
        SceneObject gust = root.AddChild("Gust");
        // This comes before exploze is added, because exploze strikes as soon as it is enabled and
        // would otherwise go off before BlastWave has looked for vehicles.
        gust.SetActive(false);
        root.Add(new BlastWave { gust = gust.Add(new exploze { radius = radius, power = 150f }) });
        // The updraught stirs the debris, and then removes the effect: its bang plays only once in a life.
        root.Add(
            new explosionForce2
            {
                radius = radius,
                power = 2f,
                waitTime = 2.2f,
            }
        );
    }
}
