/*
 * Holds the place icons as shared sprites and wraps any of them in a map marker. Most are drawn
 * here with IconArt on a grid 24 units wide, while some reuse sprites from other icon classes.
 * Steps in a drawing run in order, so a cut removes only what came before it.
 */
namespace Talvane.Content.Interface;

/// <summary>Icons for the city's places, on signs and on the map.</summary>
public static class PlaceIcons
{
    public static readonly Sprite Pin = IconArt.Draw(art =>
        art.Fill("M12 22c-4.5-5-7-8.5-7-12.5a7 7 0 0 1 14 0c0 4-2.5 7.5-7 12.5z").CutDot(12, 9.5f, 2.9f)
    );
    public static readonly Sprite Flag = IconArt.Draw(art =>
        art.Line("M5 3v18.5").Fill("M5 4c5-2.5 8 3 15 .5v9c-7 2.5-10-3-15-.5z")
    );
    public static readonly Sprite Quest = IconArt.Draw(art =>
        art.Fill("M9.7 3h4.6l-.9 11.5h-2.8z").Dot(12, 19.3f, 2.5f)
    );
    /// <summary>
    /// Both bars are centred on 12 (8.8 + 6.4 / 2 and 3 + 18 / 2), which makes an even cross.
    /// </summary>
    public static readonly Sprite Hospital = IconArt.Draw(art =>
        art.Box(8.8f, 3, 6.4f, 18, 1.4f).Box(3, 8.8f, 18, 6.4f, 1.4f)
    );
    /// <summary>
    /// The star is 12 wide and starts at 6, so it is cut from the middle of the 24-unit badge.
    /// </summary>
    public static readonly Sprite PoliceStation = IconArt.Draw(art =>
        art.With(Icons.Armour, 0, 0, 24).With(Icons.Star, 6, 5.3f, 12, cut: true)
    );
    public static readonly Sprite GunShop = ActionIcons.Pistol;
    public static readonly Sprite SkateShop = VehicleIcons.Skateboard;
    public static readonly Sprite Landfill = ActionIcons.Bin;
    public static readonly Sprite ClothesShop = IconArt.Draw(art =>
        art.Fill("M8.5 3.5a3.6 3 0 0 0 7 0L22 7l-2.3 4.3-2.7-1.2v10.4H7V10.1l-2.7 1.2L2 7z")
    );
    /// <summary>
    /// The slats come after the cut, because they are drawn inside the doorway that it opens.
    /// </summary>
    public static readonly Sprite Garage = IconArt.Draw(art =>
        art.Fill("M2.5 9L12 3.5 21.5 9v11.5h-19z")
            .Cut("M5.8 10.5h12.4V22H5.8z")
            .Line("M7.7 12.8h8.6M7.7 16h8.6M7.7 19.2h8.6", 1.8f)
    );
    public static readonly Sprite Hangar = IconArt.Draw(art =>
        art.Fill("M2 20.5V14a10 10 0 0 1 20 0v6.5z").With(VehicleIcons.Airplane, 5.5f, 7, 13, cut: true)
    );
    public static readonly Sprite CashMachine = IconArt.Draw(art =>
        art.Box(4, 2.5f, 16, 19, 2.5f).Cut("M7 5.5h10v6.5H7z").CutLine("M8.5 16h7", 2.2f)
    );
    public static readonly Sprite Dumpster = IconArt.Draw(art =>
        art.Fill("M2.5 10h19v9h-19z")
            .Line("M3 7.5l17.5-3", 2)
            .CutLine("M8.5 12.3v3.5M12 12.3v3.5M15.5 12.3v3.5", 1.1f)
            .Box(4.5f, 19, 3, 2.5f)
            .Box(16.5f, 19, 3, 2.5f)
    );

    /// <summary>A map marker: the icon on a coloured disc with a white rim. Make each once and keep it.</summary>
    public static Sprite Marker(Sprite icon, Color color) =>
        new(
            32,
            32,
            painter =>
            {
                // The circles go from largest to smallest, each covering the middle of the last:
                // 0.8 of shadow and 2 of white stay visible around the colour.
                painter.Circle(16, 16, 15.8f, Theme.Shadow);
                painter.Circle(16, 16, 15, Color.White);
                painter.Circle(16, 16, 13, color);
                // An 18-unit icon at 7 is centred in 32, and its corners lie 12.7 from the middle,
                // just inside the coloured disc's radius of 13.
                painter.Draw(icon, 7, 7, 18, Color.White);
            }
        );
}
