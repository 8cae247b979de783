/*
 * Builds the shop's stock once, as a static list of garments that is not changed afterwards. Every
 * line gives a kind, a name and a price, then attire if there is something to draw; the Garment
 * constructor makes a look for each of the two builds from that attire. ClothesKit.AddTo walks the
 * list to hang one item per line on a hero, and FittingTurn gathers from it the ids of what is
 * worn behind. Both go by the kind and name joined, so "None" can serve for Outfit, Bag, Holster
 * and Pocket alike, but a name must not recur within one kind.
 */
using Talvane.Content.Modelling;
using Talvane.Content.People;
using static Talvane.Game.Character.ClothesKind;

namespace Talvane.Content.Clothes;

/// <summary>All that the clothes shop sells. Saves know an item by its kind and name.</summary>
public static class Catalogue
{
    /// <summary>
    /// A line with neither attire nor tone is its kind's default and starts switched on, so a kind
    /// may have one such line at most. Hat, Glasses and Mask have none, and a new hero therefore
    /// starts with nothing of theirs. A price of 0 does not make a default: "Red cap" and "Harbour
    /// stripes" cost nothing but have attire, so they start off. Changing a name changes the id, as
    /// in "Hat/Red cap", and an item saved under the old id would no longer match.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        new(Shirt, "Flight suit", 0),
        new(Shirt, "Harbour stripes", 0, Overwear.Jersey(Palette.White, Palette.Navy)),
        new(Shirt, "Sunny hoodie", 250, Tops.Hoodie(Palette.Yellow)),
        new(Shirt, "Varsity jacket", 600, Tops.Jacket(Palette.Crimson, Palette.White, sleeves: Palette.Cream)),
        new(Shirt, "Dinner jacket", 1500, Tops.Suit(Palette.Ink, Palette.White, Palette.Red)),
        new(Pants, "Flight suit", 0),
        new(Pants, "Jeans", 120, Bottoms.Trousers(Palette.Denim)),
        new(Pants, "Beach shorts", 200, Bottoms.Shorts(Palette.Coral)),
        new(Pants, "Fatigues", 350, Bottoms.Trousers(Palette.Olive, ease: 0.012f)),
        new(Pants, "Dress whites", 900, Bottoms.Trousers(Palette.White)),
        new(Hat, "Red cap", 0, Hats.Cap(Palette.Red)),
        new(Hat, "Beanie", 150, Hats.Beanie(Palette.Orange)),
        new(Hat, "Rancher", 450, Hats.Brimmed(Palette.Leather, Palette.Ink, brim: 0.1f)),
        new(Hat, "Captain", 800, Hats.ServiceCap(Palette.White, Palette.Navy, Palette.Brass)),
        new(Hat, "Crown", 5000, Headwear.Crown),
        new(Glasses, "Shades", 100, Headwear.Spectacles(Palette.Ink, Palette.DarkGlass)),
        new(Glasses, "Party frames", 220, Headwear.Spectacles(Palette.Pink, Palette.Yellow)),
        new(Glasses, "Pilot's goggles", 500, Headwear.Goggles(Palette.Leather, Palette.Brass, Palette.Sky)),
        new(Glasses, "Night goggles", 1200, Headwear.Goggles(Palette.Ink, Palette.Gunmetal, Palette.Lime)),
        new(Mask, "Bandit", 150, Faces.Kerchief(Palette.Red)),
        new(Mask, "Shadow", 300, Faces.Kerchief(Palette.Ink)),
        new(Mask, "Respirator", 700, Headwear.Respirator(Palette.Gunmetal, Palette.Yellow)),
        new(Mask, "Falcon", 1400, Headwear.Beak(Palette.White, Palette.Orange)),
        new(Face, "Bare", 0),
        new(Face, "War paint", 80, Headwear.Paint(Palette.Red)),
        new(Face, "Frost paint", 80, Headwear.Paint(Palette.White)),
        new(Face, "Moustache", 160, Faces.Moustache(Palette.HairBlack)),
        new(Face, "Full beard", 300, Faces.Beard(Palette.HairBrown)),
        new(Skin, "As born", 0),
        Tone("Fair", 0, Palette.SkinPale),
        Tone("Brown", 0, Palette.SkinBrown),
        Tone("Dark", 0, Palette.SkinDark),
        Tone("Visitor", 1000, Palette.Lime),
        Tone("Solid gold", 4000, Palette.Brass, gloss: 0.8f),
        new(Outfit, "None", 0),
        new(Outfit, "Road crew", 300, Overwear.Tabard(Palette.Orange, Palette.White)),
        new(Outfit, "Poncho", 650, Overwear.Poncho(Palette.Terracotta, Palette.Cream)),
        new(Outfit, "Hero's cape", 1200, Overwear.Cape(Palette.Red, Palette.Brass)) { IsWornBehind = true },
        new(Outfit, "Knight's plate", 3000, Overwear.Plate(Palette.Chrome, Palette.Blue)),
        new(Scarf, "As issued", 0),
        new(Scarf, "Terrace scarf", 120, Accessories.Muffler(Palette.Red, Palette.White)),
        new(Scarf, "Winter wool", 200, Accessories.Muffler(Palette.Forest, Palette.Yellow)),
        new(Scarf, "Garland", 400, Accessories.Garland(Palette.Pink, Palette.White, Palette.Yellow)),
        new(Bag, "None", 0),
        new(Bag, "Satchel", 180, Accessories.Postbag(Palette.Leather, Palette.Brass)),
        new(Bag, "Rucksack", 350, Gear.Backpack(Palette.Red) + Accessories.Bedroll(Palette.Olive))
        {
            IsWornBehind = true,
        },
        new(Bag, "Air tanks", 1100, Accessories.Tanks(Palette.Yellow)) { IsWornBehind = true },
        new(Holster, "None", 0),
        new(Holster, "Gunslinger", 200, Accessories.ThighHolster(Palette.Leather, Palette.Chrome)),
        new(Holster, "Tactical", 400, Accessories.ThighHolster(Palette.Ink, Palette.Red)),
        new(Holster, "Bandolier", 750, Accessories.Bandolier(Palette.DarkWood, Palette.Brass)),
        new(Pocket, "None", 0),
        new(Pocket, "Belt bag", 90, Accessories.Pouches(Palette.Pink, width: 0.19f, 0f)),
        new(Pocket, "Field pouches", 240, Accessories.Pouches(Palette.Khaki, width: 0.07f, -0.09f, 0.09f)),
        new(Pocket, "Tool belt", 480, Accessories.Pouches(Palette.Red, width: 0.05f, -0.12f, -0.06f, 0.06f, 0.12f)),
    ];

    /// <summary>
    /// A skin tone has no attire, so ClothesKit hangs an empty object for it and passes this
    /// material on in the ClothesItem. Setting Tone also keeps the line from counting as a default:
    /// "Fair" costs 0 yet starts off, while "As born", made without a tone, starts on and takes the
    /// hero's own material.
    /// </summary>
    private static Garment Tone(string name, int price, Color color, float gloss = 0.15f) =>
        new(Skin, name, price)
        {
            Tone = new Material
            {
                Name = name,
                color = color,
                gloss = gloss,
            },
        };
}
