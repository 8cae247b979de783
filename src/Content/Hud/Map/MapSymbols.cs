using Talvane.Content.City;
using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>A kind of place that the map marks, and its line in the legend.</summary>
internal sealed record PlaceSymbol(PlaceKind Kind, string Caption, Sprite Marker);

/// <summary>The markers of the map.</summary>
internal static class MapSymbols
{
    public static readonly Color JobColor = Color.Hex(0x1FB85C);
    public static readonly Color ObjectiveColor = Color.Hex(0xFF6A1F);

    private static readonly Color ShopColor = Color.Hex(0x8B5CF6);
    private static readonly Color TransportColor = Color.Hex(0x4A5878);
    private static readonly Color MachineColor = Color.Hex(0x5E6B2E);

    public static Sprite Player { get; } = Pointer(Color.Hex(0x19D3FF));
    public static Sprite Objective { get; } = PlaceIcons.Marker(PlaceIcons.Flag, ObjectiveColor);
    public static Sprite AnyJob { get; } = Job(PlaceIcons.Pin);
    public static Sprite Tank { get; } = PlaceIcons.Marker(VehicleIcons.Tank, MachineColor);

    public static PlaceSymbol QuestGiver { get; } =
        Place(PlaceKind.QuestGiver, "Quest", PlaceIcons.Quest, Color.Hex(0xF5A800));
    public static PlaceSymbol CashMachine { get; } =
        Place(PlaceKind.CashMachine, "Cash machine", PlaceIcons.CashMachine, Color.Hex(0x12A39A));
    public static PlaceSymbol Hangar { get; } = Place(PlaceKind.Hangar, "Hangar", PlaceIcons.Hangar, TransportColor);

    /// <summary>The places whose markers no rule moves or hides.</summary>
    public static PlaceSymbol[] Fixed { get; } =
    [
        Place(PlaceKind.GunShop, "Gun shop", PlaceIcons.GunShop, ShopColor),
        Place(PlaceKind.ClothesShop, "Clothes shop", PlaceIcons.ClothesShop, ShopColor),
        Place(PlaceKind.SkateShop, "Skate shop", PlaceIcons.SkateShop, ShopColor),
        Place(PlaceKind.Hospital, "Hospital", PlaceIcons.Hospital, Theme.Danger),
        Place(PlaceKind.PoliceStation, "Police", PlaceIcons.PoliceStation, Color.Hex(0x2563EB)),
        Place(PlaceKind.Garage, "Garage", PlaceIcons.Garage, TransportColor),
    ];

    /// <summary>Where the helicopters and mechs wait, which nobody finds in the streets by chance.</summary>
    public static PlaceSymbol[] Machines { get; } =
    [
        Place(PlaceKind.Helipad, "Helipad", VehicleIcons.Helicopter, TransportColor),
        Place(PlaceKind.MechSpot, "Mech", VehicleIcons.Mech, MachineColor),
    ];

    public static Sprite Job(Sprite icon) => PlaceIcons.Marker(icon, JobColor);

    /// <summary>An arrowhead that points up.</summary>
    public static Sprite Pointer(Color color) =>
        new(
            32,
            32,
            painter =>
            {
                // Half again as long as it is wide, so that it still reads which way it points when turned.
                const string outline = "M16 1.5 L25 29.5 L16 24 L7 29.5 Z";
                painter.Path(outline, Theme.Panel, stroke: 6f);
                painter.Path(outline, Color.White, stroke: 3.5f);
                painter.Path(outline, color);
            }
        );

    private static PlaceSymbol Place(PlaceKind kind, string caption, Sprite icon, Color color) =>
        new(kind, caption, PlaceIcons.Marker(icon, color));
}
