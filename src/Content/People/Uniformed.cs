/*
 * Builds the looks of two services from one uniform template each, Officer and Paramedic, so that
 * members of a service differ only in name, build, skin and head. The head arrives as a single
 * Attire, joined with + from face and hair pieces that run from left to right, and the uniform is
 * put on after it. The vests take a method of this class as a callback that prints markings on the
 * vest's own hull.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>The police, in blue with a peaked cap, and the paramedics, in white and green.</summary>
public static class Uniformed
{
    public static IReadOnlyList<HumanLook> Police { get; } =
    [
        Officer(
            "Officer",
            Physique.Athlete,
            Palette.SkinTan,
            Faces.Plain(Palette.HairBlack, scowl: 0.5f)
                + Faces.Glasses(Palette.Brass, Palette.Ink)
                + Hair.Cropped(Palette.HairBlack)
        ),
        Officer(
            "Sergeant",
            Physique.StoutMan,
            Palette.SkinPale,
            Faces.Plain(Palette.HairBrown, scowl: 0.7f)
                + Faces.Moustache(Palette.HairBrown)
                + Hair.Cropped(Palette.HairBrown)
        ),
        Officer(
            "Constable",
            Physique.Woman,
            Palette.SkinDark,
            Civilians.Woman(Palette.HairBlack) + Hair.Ponytail(Palette.HairBlack)
        ),
    ];

    /// <summary>
    /// The medic's scowl of -0.4 raises the inner ends of the eyebrows to 1.7022 and lowers the
    /// outer ends to 1.6968, which gives a concerned look.
    /// </summary>
    public static IReadOnlyList<HumanLook> Paramedics { get; } =
    [
        Paramedic(
            "Medic",
            Physique.Man,
            Palette.SkinBrown,
            Faces.Plain(Palette.HairBlack, scowl: -0.4f) + Hair.Cropped(Palette.HairBlack)
        ),
        Paramedic(
            "Nurse",
            Physique.Woman,
            Palette.SkinPale,
            Civilians.Woman(Palette.HairBrown) + Hair.Ponytail(Palette.HairBlond)
        ),
    ];

    private static HumanLook Officer(string name, Physique build, Color skin, Attire head) =>
        new(
            name,
            build,
            skin,
            head,
            Hats.ServiceCap(Palette.Navy, Palette.White, Palette.Brass),
            Tops.Tee(Palette.Blue),
            Tops.Vest(Palette.Navy, PoliceMarkings),
            Bottoms.Trousers(Palette.Navy),
            Bottoms.Belt(Palette.Ink, Palette.Chrome),
            Gear.Holster(Palette.Ink),
            Shoes.Smart(Palette.Ink)
        );

    private static HumanLook Paramedic(string name, Physique build, Color skin, Attire head) =>
        new(
            name,
            build,
            skin,
            head,
            Hats.Cap(Palette.White),
            Tops.Tee(Palette.Green),
            Tops.Vest(Palette.White, Crosses),
            Bottoms.Trousers(Palette.Green),
            ReflectiveBands,
            Shoes.Smart(Palette.Ink)
        );

    /// <summary>
    /// Receives the hull of the vest rather than the trunk, so the prints lie on the cloth.
    /// </summary>
    private static void PoliceMarkings(Hull vest)
    {
        vest.Print(Facing.Front, Palette.Brass, Patches.Diamond(-0.085f, 1.37f, 0.06f, 0.075f));
        vest.Print(Facing.Back, Palette.White, Patches.Block(0, 1.36f, 0.24f, 0.06f));
    }

    private static void Crosses(Hull vest)
    {
        // Goes through the values of Facing, so a value added to that enum would get a cross as
        // well.
        foreach (Facing side in Enum.GetValues<Facing>())
        {
            // The upright and the crossbar overlap in the same colour, so their order does not
            // matter; the bar is centred 0.01 below the middle of the upright.
            vest.Print(side, Palette.Green, Patches.Block(0, 1.3f, 0.06f, 0.18f));
            vest.Print(side, Palette.Green, Patches.Block(0, 1.29f, 0.18f, 0.06f));
        }
    }

    /// <summary>
    /// Trousers with the default ease of 0.006 stand 0.0042 off the leg at the calf, so a padding
    /// of 0.013 puts the band outside them there. Looser trousers would need more.
    /// </summary>
    private static void ReflectiveBands(Figure figure) =>
        figure.Legs(leg => leg.Padded(0.013f).Draw(Palette.Yellow, 0.3f, Heights.Calf));
}
