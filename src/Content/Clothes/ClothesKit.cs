/*
 * Parts a hero's mesh into suit, bare skin and rest, then hangs an item for each catalogue line
 * below his body. The rest stays on the body's own renderer, while suit and skin get renderers
 * that share its bones, so that their materials can change alone. AddTo must split the meshes
 * first, since the new renderers take their pieces; the cut pieces are cached by mesh and shared
 * between heroes.
 */
using System.Collections.Concurrent;
using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>Hangs the whole catalogue on a hero, and lets his suit and his bare skin take materials of their own.</summary>
public static class ClothesKit
{
    /// <summary>
    /// Cutting reads every triangle three times over, so heroes with the same mesh share one set of
    /// pieces. The pieces must not be altered in place, or all those heroes would change.
    /// </summary>
    private static readonly ConcurrentDictionary<Mesh, Pieces> CutUp = new();

    public static void AddTo(HumanTemplate hero, HumanLook look)
    {
        SkinnedMeshRenderer body = hero.Skin;
        (Pieces near, Pieces far) = (CutUp.GetOrAdd(look.Mesh, Pieces.Of), CutUp.GetOrAdd(look.FarMesh, Pieces.Of));
        (body.mesh, body.farMesh) = (near.Rest, far.Rest);
        SkinnedMeshRenderer suit = AddPiece(body, "Suit", near.Suit, far.Suit);
        SkinnedMeshRenderer bareSkin = AddPiece(body, "Bare skin", near.Skin, far.Skin);

        // Below the body, so that whatever hides it or sets it alight takes the clothes too.
        SceneObject clothes = body.Owner.AddChild("Clothes");
        foreach (Garment garment in Catalogue.All)
            AddItem(clothes, garment, hero, look);
        hero.Fire.clothesManager = hero.Root.Add(new ClothesManager { skinRenderer = [bareSkin] });
        // Slot 0 has to stay the body's own material, because the dyes count from 1: Red is 1 and
        // Black is 7.
        hero.Root.Add(new PlayerColorManager { _renderer = suit, materials = [body.material, .. Dyes.All] });
    }

    private static SkinnedMeshRenderer AddPiece(SkinnedMeshRenderer body, string name, Mesh near, Mesh far) =>
        body
            .Owner.AddChild(name)
            .Add(
                new SkinnedMeshRenderer
                {
                    mesh = near,
                    farMesh = far,
                    farDistance = body.farDistance,
                    material = body.material,
                    bones = body.bones,
                    bindPoses = body.bindPoses,
                }
            );

    private static void AddItem(SceneObject clothes, Garment garment, HumanTemplate hero, HumanLook wearer)
    {
        // CutFor gives null for a line without attire. A bare child then stands in the item's
        // place, so that "Bag/None" can be switched on like any other.
        SceneObject item = garment.CutFor(wearer)?.AddTo(clothes, hero.Bones).Owner ?? clothes.AddChild(garment.Name);
        item.Name = garment.Name;
        // Only hats hide the hair, and only on a hero whose head has that bone.
        if (garment.Kind == ClothesKind.Hat && hero.Bone(HumanBone.Head).Find(HeroLooseEnds.HairBone) is { } locks)
            item.Add(new BoneHider { bone = locks });
        item.Add(
            new ClothesItem
            {
                tid = garment.Id,
                kind = garment.Kind,
                price = garment.Price,
                material = garment.Kind == ClothesKind.Skin ? [garment.Tone ?? hero.Skin.material] : [],
            }
        );
        item.SetActive(garment.IsDefault);
    }

    /// <summary>A hero's mesh, parted by the swatch that each triangle is coloured from.</summary>
    private sealed record Pieces(Mesh Suit, Mesh Skin, Mesh Rest)
    {
        public static Pieces Of(Mesh whole)
        {
            (Vector2 suit, Vector2 skin) = (SwatchOf(HeroSkin.Key.Suit), SwatchOf(HeroSkin.Key.Skin));
            // The match is exact, so both sides must come from the same swatch mapping. While the
            // two swatches differ, each triangle lands in just one of the three parts.
            return new(Part(uv => uv == suit), Part(uv => uv == skin), Part(uv => uv != suit && uv != skin));

            // A triangle goes by its first corner alone. Each part keeps all the vertices and bone
            // weights, so the old indices stay valid without renumbering.
            Mesh Part(Predicate<Vector2> belongs) =>
                new(
                    whole.Vertices,
                    [
                        .. whole
                            .Indices.Chunk(3)
                            .Where(corners => belongs(whole.Vertices[corners[0]].Uv))
                            .SelectMany(corners => corners),
                    ],
                    whole.BoneWeights
                );
        }

        private static Vector2 SwatchOf(Color color) => HeroSkin.ToSwatch(new Vertex { Color = color }).Uv;
    }
}
