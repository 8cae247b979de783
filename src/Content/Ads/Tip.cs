/*
 * Holds the texts, icons and colours that the house ads show, in the order in which they take
 * turns. HouseAdScreen picks one by its index and stores the index of the next, so moving tips
 * about only changes which comes next.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Ads;

/// <summary>What a house ad advertises: something worth trying in the game.</summary>
public sealed record Tip(string Title, string Text, Sprite Icon, Color Color)
{
    /// <summary>
    /// Must hold at least one tip, as the turn is clamped to Count - 1 and divided by Count. The
    /// key names are put into the texts once, when the list is built, so a key changed later would
    /// not appear in them.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(
            "Take the high road",
            $"Aim at a tower and press {KeyTable.Rope.Keys[0]}. The rope beats the stairs.",
            ActionIcons.Rope,
            Color.Hex(0x2F7FE0)
        ),
        new(
            "Every car is your car",
            $"Walk up to any vehicle and press {KeyTable.Vehicle.Keys[0]}. The driver may object.",
            VehicleIcons.Car,
            Color.Hex(0xE0563F)
        ),
        new(
            "Know your city",
            $"Press {KeyTable.Map} for the map. Shops, jobs and quests are all marked on it.",
            Icons.Map,
            Color.Hex(0x1FA37A)
        ),
        new(
            "Honest money",
            "Take the wheel of a taxi or an ambulance, and the work will find you.",
            VehicleIcons.Taxi,
            Color.Hex(0xD98A1A)
        ),
        new(
            "Dress for trouble",
            "Armour takes the bullets so that you need not. Buy some before a fight.",
            Icons.Armour,
            Color.Hex(0x6F5BE0)
        ),
        new(
            "Mind the stars",
            "The more stars you earn, the more police come. Lie low until they fade.",
            Icons.Star,
            Color.Hex(0xC2417F)
        ),
    ];
}
