/*
 * Lists the looks of ordinary passers-by, each put together from a name, a build, a skin colour
 * and a run of attire pieces. The factories for faces, hair, clothes and gear are called while the
 * list is being built, and what they return does its drawing later, when it is given a Figure.
 * Nothing here draws or picks at random: Cast joins this list with the gang and the uniformed
 * services to make the crowd. The helper at the end makes the women's faces, and the winged hero
 * borrows it too.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The people of the streets.</summary>
public static class Civilians
{
    /// <summary>
    /// Built once, when the class is first used, so each read gives the same sixteen looks. Within
    /// a look, what goes over something follows it: the Pensioner's vest comes after his shirt, and
    /// the Skater's emblem after his tee. Brows and hair take separate colours and need not agree,
    /// as with the Shopper's brown brows and blond hair. Scowl runs both ways here, from -0.6 for
    /// the Tourist to 0.3 for the Docker. Hats go over cropped hair, but for the Bather, who wears
    /// hers over long hair. A new entry joins the city's crowd without further listing, through
    /// Cast.Crowd.
    /// </summary>
    public static IReadOnlyList<HumanLook> All { get; } =
    [
        new(
            "Clerk",
            Physique.Man,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBrown),
            Hair.Short(Palette.HairBrown),
            Tops.Suit(Palette.Slate, Palette.White, Palette.Red),
            Bottoms.Trousers(Palette.Slate),
            Shoes.Smart(Palette.Ink)
        ),
        new(
            "Student",
            Physique.LeanMan,
            Palette.SkinBrown,
            Faces.Plain(Palette.HairBlack),
            Hair.Curly(Palette.HairBlack),
            Tops.Hoodie(Palette.Yellow),
            Bottoms.Trousers(Palette.Denim),
            Shoes.Trainers(Palette.Red),
            Gear.Backpack(Palette.Teal)
        ),
        new(
            "Shopper",
            Physique.Woman,
            Palette.SkinPale,
            Woman(Palette.HairBrown),
            Hair.Long(Palette.HairBlond),
            Tops.Tee(Palette.Coral, Sleeves.None),
            Bottoms.Skirt(Palette.Coral),
            Shoes.Smart(Palette.Cream),
            Gear.Satchel(Palette.Leather)
        ),
        new(
            "Tourist",
            Physique.StoutMan,
            Palette.SkinPale,
            Faces.Plain(Palette.HairRed, scowl: -0.6f),
            Faces.Moustache(Palette.HairRed),
            Hair.Cropped(Palette.HairRed),
            Hats.Brimmed(Palette.Sand, Palette.Brown),
            Tops.Shirt(Palette.Teal, Sleeves.Short),
            Bottoms.Shorts(Palette.Khaki),
            Shoes.Trainers(Palette.Brown)
        ),
        new(
            "Runner",
            Physique.Woman,
            Palette.SkinDark,
            Woman(Palette.HairBlack),
            Hair.Ponytail(Palette.HairBlack),
            Tops.Tee(Palette.Lime, Sleeves.None),
            Bottoms.Trousers(Palette.Purple, Heights.Calf, ease: 0.002f),
            Shoes.Trainers(Palette.Pink)
        ),
        new(
            "Docker",
            Physique.Athlete,
            Palette.SkinTan,
            Faces.Plain(Palette.HairBrown, scowl: 0.3f),
            Faces.Beard(Palette.HairBrown),
            Hair.Cropped(Palette.HairBrown),
            Hats.Beanie(Palette.Orange),
            Tops.Striped(Palette.White, Palette.Navy, Sleeves.Rolled),
            Bottoms.Trousers(Palette.Olive),
            Shoes.Boots(Palette.Leather, Palette.Rubber)
        ),
        new(
            "Lawyer",
            Physique.Woman,
            Palette.SkinTan,
            Woman(Palette.HairBlack),
            Hair.Bob(Palette.HairBlack),
            Tops.Jacket(Palette.Cream, Palette.Teal),
            Bottoms.Skirt(Palette.Charcoal, hem: 0.56f),
            Shoes.Smart(Palette.Ink)
        ),
        new(
            "Pensioner",
            Physique.Man,
            Palette.SkinTan,
            Faces.Plain(Palette.HairGrey, scowl: -0.4f),
            Faces.Moustache(Palette.HairGrey),
            Faces.Glasses(Palette.Brown, Palette.Glass),
            Hair.Cropped(Palette.HairGrey),
            Tops.Shirt(Palette.Cream, Sleeves.Long),
            Tops.Vest(Palette.Forest),
            Bottoms.Trousers(Palette.Brown),
            Shoes.Smart(Palette.DarkWood)
        ),
        new(
            "Grandmother",
            Physique.StoutWoman,
            Palette.SkinPale,
            Woman(Palette.HairGrey),
            Faces.Glasses(Palette.Crimson, Palette.Glass),
            Hair.Bun(Palette.HairGrey),
            Tops.Jacket(Palette.Lilac, Palette.White),
            Bottoms.Skirt(Palette.Purple, hem: 0.5f),
            Shoes.Smart(Palette.Brown)
        ),
        new(
            "Skater",
            Physique.LeanMan,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBrown),
            Hair.Cropped(Palette.HairBlond),
            Hats.Cap(Palette.Green, Facing.Back),
            Tops.Tee(Palette.White),
            Prints.Emblem(Palette.Orange),
            Bottoms.Shorts(Palette.Denim),
            Shoes.Trainers(Palette.Green)
        ),
        new(
            "Painter",
            Physique.Woman,
            Palette.SkinPale,
            Woman(Palette.HairRed),
            Hair.Ponytail(Palette.HairRed),
            Tops.Striped(Palette.Cream, Palette.Green, Sleeves.Rolled),
            Bottoms.Trousers(Palette.Denim),
            Bottoms.Belt(Palette.Leather, Palette.Brass),
            Shoes.Trainers(Palette.Yellow)
        ),
        new(
            "Broker",
            Physique.Man,
            Palette.SkinDark,
            Faces.Plain(Palette.HairBlack),
            Hair.Cropped(Palette.HairBlack),
            Tops.Shirt(Palette.Pink),
            Bottoms.Trousers(Palette.Charcoal),
            Bottoms.Belt(Palette.Leather, Palette.Chrome),
            Shoes.Smart(Palette.Leather),
            Gear.Satchel(Palette.Brown)
        ),
        new(
            "Cook",
            Physique.StoutWoman,
            Palette.SkinBrown,
            Woman(Palette.HairBlack),
            Hair.Curly(Palette.HairBrown),
            Tops.Tee(Palette.Orange),
            Bottoms.Trousers(Palette.Cream, Heights.Calf),
            Shoes.Trainers(Palette.Teal)
        ),
        new(
            "Coach",
            Physique.StoutMan,
            Palette.SkinDark,
            Faces.Plain(Palette.HairBlack),
            Faces.Beard(Palette.HairBlack),
            Tops.Jacket(Palette.Green, Palette.White, sleeves: Palette.Cream),
            Bottoms.Trousers(Palette.Slate),
            Shoes.Trainers(Palette.White)
        ),
        new(
            "Bather",
            Physique.Woman,
            Palette.SkinTan,
            Woman(Palette.HairBrown),
            Faces.Glasses(Palette.White, Palette.Ink),
            Hair.Long(Palette.HairBrown),
            Hats.Brimmed(Palette.Sand, Palette.Coral, brim: 0.11f),
            Tops.Tee(Palette.Sky),
            Bottoms.Trousers(Palette.White, Heights.Thigh),
            Shoes.Smart(Palette.Coral)
        ),
        new(
            "Courier",
            Physique.Man,
            Palette.SkinTan,
            Faces.Plain(Palette.HairBlack),
            Hair.Short(Palette.HairBlack),
            Tops.Jacket(Palette.Leather, Palette.Mint),
            Bottoms.Trousers(Palette.Navy),
            Shoes.Trainers(Palette.Cream)
        ),
    ];

    /// <summary>
    /// A plain face with lipstick added. The build does not choose the face: nothing here looks at
    /// Physique.IsFemale, so whoever adds a look must pair the two by hand, as the seven women
    /// above do. The scowl is left at its default, and there is no way to pass one; a look that
    /// needs it has to call Faces.Plain itself, as the Enforcer in the gang does, and then goes
    /// without lipstick unless it names the lips as well. It is a method, not a stored value, so
    /// the list above can call it while the class is still being initialised.
    /// </summary>
    internal static Attire Woman(Color brows) => Faces.Plain(brows, lips: Palette.Lipstick);
}
