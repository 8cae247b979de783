/*
 * Draws the vehicle icons with IconArt on a grid 24 units wide, with y running downwards. Steps in
 * a chain run in order: bodies come first, windows are cut from them, and wheels go on last. Some
 * icons are built from another one, and PlaceIcons reuses the skateboard and the airplane, so a
 * change to a drawing can show in several places.
 */
namespace Talvane.Content.Interface;

/// <summary>Icons for each kind of vehicle.</summary>
public static class VehicleIcons
{
    public static readonly Sprite Car = IconArt.Draw(art =>
        art.Fill("M1.5 16v-3.5l3-1L7.5 7H15l3.5 4.3 4 1.2V16z")
            .Cut("M6.7 11.2l1.7-2.7H11v2.7zM12.3 8.5h2l2.2 2.7h-4.2z")
            .Wheel(6.5f, 16.3f)
            .Wheel(17.5f, 16.3f)
    );
    /// <summary>
    /// Static fields are set in the order they are written, so Car must stay above this one. The
    /// car sits 1 unit lower to make room for the roof sign.
    /// </summary>
    public static readonly Sprite Taxi = IconArt.Draw(art => art.With(Car, 0, 1, 24).Box(9, 4.3f, 4.5f, 2.4f, 0.7f));
    public static readonly Sprite Bus = IconArt.Draw(art =>
        art.Box(1, 5.5f, 22, 12, 2)
            .Cut("M3 8h3.8v4H3zM8 8h3.8v4H8zM13 8h3.8v4H13zM18 8h3.3v6H18z")
            .Wheel(6.3f, 17.5f)
            .Wheel(16.5f, 17.5f)
    );
    public static readonly Sprite Motorbike = IconArt.Draw(art =>
        art.Ring(4.8f, 16, 3.1f, 2)
            .Ring(19.2f, 16, 3.1f, 2)
            .Line("M19.2 16L16 6.5h-2.3", 1.7f)
            .Fill("M2.5 9.5l6.5 1 2.5-1.8h5L14 16H10l-2-3.5z")
    );
    public static readonly Sprite Bicycle = IconArt.Draw(art =>
        art.Ring(5.2f, 15.5f, 4, 1.5f)
            .Ring(18.8f, 15.5f, 4, 1.5f)
            .Line("M5.2 15.5H11L16.5 9H9zM11 15.5L8.3 7M6.7 6.7H10M18.8 15.5L15.7 5.5H18", 1.4f)
    );
    /// <summary>
    /// Drawn level, then tilted as a whole by 20 degrees, so the board and its wheels stay aligned.
    /// </summary>
    public static readonly Sprite Skateboard = IconArt.Draw(art =>
        art.Turned(-20, part => part.Line("M2 9c1 2 2 2.3 4 2.3h12c2 0 3-.3 4-2.3").Dot(7, 15.3f, 2).Dot(17, 15.3f, 2))
    );
    /// <summary>
    /// Only the left half is drawn; Mirrored supplies the right.
    /// </summary>
    public static readonly Sprite Gyroboard = IconArt.Draw(art =>
        art.Mirrored(part =>
            part.Box(2, 9, 4, 10, 2).Box(6.8f, 12, 4.7f, 3.5f).Line("M2.5 7.5c1-1.5 4-1.5 5 1.5", 1.3f)
        )
    );
    public static readonly Sprite Helicopter = IconArt.Draw(art =>
        art.Line("M6 4.5h16M14 4.5V8M2 8v3.5M9.5 20h10l1.5-1M12 16v4M17 16v4", 1.6f)
            .Fill("M2 10l8-.5 2-1.5h4c3.5.5 5.5 3.5 5.5 6s-2 2.5-4 2.5H12L9 12.5 2 11z")
            .Cut("M15.7 9.5c2.3.3 3.7 1.8 4.2 3.7h-4.2z")
    );
    /// <summary>
    /// Drawn pointing straight up, with one wing and one tail fin mirrored about the fuselage at x
    /// = 12, then turned by 45 degrees. Edit the upright shape, not the slanted result.
    /// </summary>
    public static readonly Sprite Airplane = IconArt.Draw(art =>
        art.Turned(
            45,
            part =>
                part.Line("M12 2.5V19", 3.2f)
                    .Mirrored(half => half.Fill("M12 8l10 6v1.8l-10-2.6zM12 18.5l3.7 2.5v1L12 21z"))
        )
    );
    /// <summary>
    /// The wheel holes pair up around the middle: 5.3 + 18.7 and 9.8 + 14.2 both make 24.
    /// </summary>
    public static readonly Sprite Tank = IconArt.Draw(art =>
        art.Box(1.5f, 13, 21, 6.5f, 3.2f)
            .Fill("M5.5 11.5l1.5-4h6.5l2 4z")
            .Line("M14 9l8.5-1.5", 1.7f)
            .CutDot(5.3f, 16.2f, 1.4f)
            .CutDot(9.8f, 16.2f, 1.4f)
            .CutDot(14.2f, 16.2f, 1.4f)
            .CutDot(18.7f, 16.2f, 1.4f)
    );
    /// <summary>
    /// The body is drawn whole, already even about x = 12; only the arm and leg are mirrored.
    /// </summary>
    public static readonly Sprite Mech = IconArt.Draw(art =>
        art.Fill("M8 3.5h8l1 4-2 5H9l-2-5z")
            .Cut("M9.3 6h5.4l-.7 2.3h-4z")
            .Mirrored(part => part.Box(1.8f, 4.5f, 3.7f, 8).Line("M5 7h3M9.7 13l-2.5 3.5 1 4H5.5"))
    );
}
