/*
 * Lists the four looks of the gang, put together from the same attire pieces as the civilians' and
 * added to the crowd by Cast. What marks them out is a full scowl and something red on the head.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The gang: black clothes, with its crimson worn on the head.</summary>
public static class Gangsters
{
    /// <summary>
    /// Each look passes a scowl of 1, where the sternest civilian has 0.3. Each has red about the
    /// head, as a headband, kerchief or crest, and red or crimson again lower down, such as the
    /// Bruiser's trousers or the Lookout's trainers. Keep both when adding a member, or he will
    /// pass for a civilian in dark clothes.
    /// </summary>
    public static IReadOnlyList<HumanLook> All { get; } =
    [
        new(
            "Bruiser",
            Physique.Athlete,
            Palette.SkinTan,
            Faces.Plain(Palette.HairBlack, scowl: 1),
            Faces.Beard(Palette.HairBlack),
            Hats.Headband(Palette.Red),
            Tops.Tee(Palette.Ink, Sleeves.None),
            Gear.Chain(Palette.Brass),
            Bottoms.Trousers(Palette.Crimson),
            Shoes.Boots(Palette.Ink, Palette.Rubber)
        ),
        new(
            "Lookout",
            Physique.LeanMan,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBrown, scowl: 1),
            Faces.Kerchief(Palette.Red),
            Hair.Cropped(Palette.HairBrown),
            Hats.Beanie(Palette.Ink),
            Tops.Hoodie(Palette.Charcoal),
            Bottoms.Trousers(Palette.Ink),
            Shoes.Trainers(Palette.Red)
        ),
        new(
            "Punk",
            Physique.Man,
            Palette.SkinBrown,
            Faces.Plain(Palette.HairBlack, scowl: 1),
            Faces.Glasses(Palette.Ink, Palette.Crimson),
            Hair.Crest(Palette.Red),
            Tops.Jacket(Palette.Ink, Palette.Red),
            Bottoms.Trousers(Palette.Charcoal),
            Shoes.Boots(Palette.Crimson, Palette.Rubber)
        ),
        new(
            "Enforcer",
            Physique.Woman,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBlack, scowl: 1),
            Faces.Kerchief(Palette.Red),
            Hair.Ponytail(Palette.HairBlack),
            Tops.Jacket(Palette.Ink, Palette.White, sleeves: Palette.Crimson),
            Bottoms.Trousers(Palette.Ink, ease: 0.002f),
            Shoes.Boots(Palette.Crimson, Palette.Rubber, top: Heights.Calf)
        ),
    ];
}
