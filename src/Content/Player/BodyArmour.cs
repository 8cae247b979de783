/*
 * Cuts the vest once for a man's build and once for a woman's, and gives each hero the shared look
 * that fits. Tops.Vest draws the padded trunk and calls Plates with its hull for the markings.
 */
using Talvane.Content.Modelling;
using Talvane.Content.People;

namespace Talvane.Content.Player;

/// <summary>The plated vest that a hero wears while any armour is left.</summary>
internal static class BodyArmour
{
    private static readonly HumanLook Mans = Cut(Physique.Athlete);
    private static readonly HumanLook Womans = Cut(Physique.Woman);

    public static HumanLook For(HumanLook wearer) => wearer.IsWoman ? Womans : Mans;

    private static HumanLook Cut(Physique build) =>
        new("Body armour", build, Color.White, Tops.Vest(Palette.Navy, Plates)) { IsLayer = true };

    private static void Plates(Hull vest)
    {
        foreach (Facing side in Enum.GetValues<Facing>())
        {
            vest.Print(side, Palette.Blue, Patches.Taper(1.24f, 0.18f, 1.43f, 0.25f));
            vest.Print(side, Palette.Blue, Patches.Block(0f, 1.19f, 0.17f, 0.055f));
            vest.Print(side, Palette.Blue, Patches.Block(0f, 1.115f, 0.16f, 0.055f));
            // The diamond overlaps the chest plate, which runs from 1.24 to 1.43, so it needs the
            // higher layer.
            vest.Print(side, Palette.White, Patches.Diamond(0f, 1.33f, 0.09f, 0.12f), layer: 2);
        }
    }
}
