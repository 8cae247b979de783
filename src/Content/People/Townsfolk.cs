/*
 * Composes townspeople from a build, a skin colour and a list of attire. They are held in static
 * properties, so callers who ask for the same person share one HumanLook and its lazily built
 * meshes. The pieces run on one Figure in the order listed, from the face down to the shoes.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The people of the mini-game's seaside town.</summary>
public static class Townsfolk
{
    public static HumanLook Mayor { get; } =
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

    /// <summary>
    /// No Hair piece is listed, because the beanie is itself a Hair.Shell and covers the skull down
    /// to its own edge.
    /// </summary>
    public static HumanLook Baker { get; } =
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

    /// <summary>
    /// Tied hair is padded by 0.011, less than the 0.017 and 0.015 of the hat's band, so the band
    /// encloses it.
    /// </summary>
    public static HumanLook Farmer { get; } =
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

    public static HumanLook Fisher { get; } =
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

    /// <summary>
    /// No stockings are given, so the legs are drawn in skin colour up to 0.48, which is 0.08 above
    /// the low hem.
    /// </summary>
    public static HumanLook Grandmother { get; } =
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
}
