/*
 * Defines two looks as static properties, built once when the class is initialised; a look only
 * stores its attire, and runs the pieces in the listed order when one of its meshes is first read.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The two people who hand out quests.</summary>
public static class QuestGivers
{
    public static HumanLook Fixer { get; } =
        new(
            "Fixer",
            Physique.StoutMan,
            Palette.SkinBrown,
            Faces.Plain(Palette.HairGrey, scowl: 0.3f),
            Faces.Beard(Palette.HairGrey),
            Hair.Cropped(Palette.HairGrey),
            Hats.Brimmed(Palette.White, Palette.Purple),
            Tops.Suit(Palette.White, Palette.Purple, Palette.Yellow),
            Bottoms.Trousers(Palette.White),
            Shoes.Smart(Palette.Leather)
        );

    /// <summary>
    /// With the hem at 0.64, the stockings are drawn up the legs to 0.72, and the skirt's yellow
    /// takes over from there.
    /// </summary>
    public static HumanLook Reporter { get; } =
        new(
            "Reporter",
            Physique.Woman,
            Palette.SkinTan,
            Civilians.Woman(Palette.HairBrown),
            Hair.Bob(Palette.HairRed),
            Tops.Jacket(Palette.Yellow, Palette.Ink),
            Bottoms.Skirt(Palette.Yellow, hem: 0.64f, stockings: Palette.Charcoal),
            Shoes.Boots(Palette.Brown, Palette.Rubber, top: Heights.Calf)
        );
}
