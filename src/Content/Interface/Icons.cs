/*
 * Holds the shared interface icons as sprites, each described by a chain of IconArt calls on the
 * 24-unit grid. Steps paint in the order written, and a cut erases only what is already there, so
 * holes come after the shapes they pierce and anything that must stay whole comes after the cuts.
 * Some icons are made by turning or cutting with another one. Static fields are filled from top to
 * bottom, so an icon that is reused, such as Left, ArrowUp or Dollar, has to stand above its
 * users.
 */
namespace Talvane.Content.Interface;

/// <summary>Icons for menus, dialogs and read-outs; all are white, to be tinted.</summary>
public static class Icons
{
    public static readonly Sprite Tick = IconArt.Draw(art => art.Line("M4.5 12.8l5 5L19.5 6.8", 3));
    public static readonly Sprite Close = IconArt.Draw(art => art.Line("M6 6l12 12M18 6L6 18", 2.8f));
    public static readonly Sprite Plus = IconArt.Draw(art => art.Line("M12 5v14M5 12h14", 3));
    public static readonly Sprite Minus = IconArt.Draw(art => art.Line("M5 12h14", 3));
    public static readonly Sprite Left = IconArt.Draw(art => art.Line("M15.5 4.5L8 12l7.5 7.5", 3));
    /// <summary>
    /// Reuses Left at full size, turned about the middle, so the four chevrons keep one shape.
    /// Turns are clockwise: 90 degrees takes left to up, 180 to right, and -90 to down.
    /// </summary>
    public static readonly Sprite Right = IconArt.Draw(art => art.Turned(180, part => part.With(Left, 0, 0, 24)));
    public static readonly Sprite Up = IconArt.Draw(art => art.Turned(90, part => part.With(Left, 0, 0, 24)));
    public static readonly Sprite Down = IconArt.Draw(art => art.Turned(-90, part => part.With(Left, 0, 0, 24)));
    public static readonly Sprite ArrowUp = IconArt.Draw(art => art.Fill("M12 3l8 9h-5v9H9v-9H4z"));
    public static readonly Sprite ArrowDown = IconArt.Draw(art =>
        art.Turned(180, part => part.With(ArrowUp, 0, 0, 24))
    );
    public static readonly Sprite Back = IconArt.Draw(art => art.Line("M20 12H5M11 5l-7 7 7 7", 2.6f));
    public static readonly Sprite Play = IconArt.Draw(art => art.Fill("M7 4l13 8-13 8z"));
    /// <summary>
    /// The bars span 5.5 to 10.3 and 13.7 to 18.5, which leaves 5.5 free on both sides.
    /// </summary>
    public static readonly Sprite Pause = IconArt.Draw(art =>
        art.Box(5.5f, 4, 4.8f, 16, 1.4f).Box(13.7f, 4, 4.8f, 16, 1.4f)
    );
    public static readonly Sprite Skip = IconArt.Draw(art => art.Fill("M4.5 5l11 7-11 7z").Box(16.8f, 4.5f, 3, 15));
    /// <summary>
    /// The arc ends at (17.4, 6.6), on the slanted edge of the arrowhead, where x + y = 24, so line
    /// and head join without a gap.
    /// </summary>
    public static readonly Sprite Retry = IconArt.Draw(art =>
        art.Line("M19 15a7.6 7.6 0 1 1-1.6-8.4", 2.6f).Fill("M20.5 3.5v7h-7z")
    );
    /// <summary>
    /// The door is cut down to 22, past the wall's foot at 20.5, so that the rounding traced around
    /// the wall is opened as well.
    /// </summary>
    public static readonly Sprite Home = IconArt.Draw(art =>
        art.Fill("M12 3l9.5 9H19v8.5H5V12H2.5z").Cut("M10 14h4v8h-4z")
    );
    public static readonly Sprite Exit = IconArt.Draw(art => art.Line("M10 4H5v16h5M10 12h10M16 7.5l4.5 4.5-4.5 4.5"));
    /// <summary>
    /// The teeth reach in to 7.8, under a disc whose edge is at 12 - 7.6 = 4.4, so only the part
    /// from 1.8 to 4.4 shows. The hub is cut last.
    /// </summary>
    public static readonly Sprite Settings = IconArt.Draw(art =>
        art.Around(8, part => part.Box(9.9f, 1.8f, 4.2f, 6)).Dot(12, 12, 7.6f).CutDot(12, 12, 3.3f)
    );
    public static readonly Sprite Sound = IconArt.Draw(art =>
        art.Fill("M3 9.5h3.5L12 5v14l-5.5-4.5H3z").Line("M15.5 9a4.3 4.3 0 0 1 0 6M18.3 6a8.4 8.4 0 0 1 0 12", 1.9f)
    );
    /// <summary>
    /// Stems and heads end flush at the right: 6.3 + 3.2 = 9.5 is also 8.5 plus half the line's
    /// width of 2.
    /// </summary>
    public static readonly Sprite Music = IconArt.Draw(art =>
        art.Dot(6.3f, 18, 3.2f).Dot(17.3f, 16, 3.2f).Line("M8.5 18V6l11-2v12", 2).Fill("M8.5 6l11-2v3.5l-11 2z")
    );
    /// <summary>
    /// The shackle's ends run to 11, under the body that starts at 10, so no seam shows.
    /// </summary>
    public static readonly Sprite Lock = IconArt.Draw(art =>
        art.Line("M7.8 11V7.5a4.2 4.2 0 0 1 8.4 0V11")
            .Box(4.5f, 10, 15, 11.5f, 2.4f)
            .CutDot(12, 14.6f, 1.7f)
            .CutLine("M12 15v3")
    );
    public static readonly Sprite Video = IconArt.Draw(art =>
        art.Box(1.5f, 6, 15, 12, 2.2f).Fill("M17.5 10.5L22 7.5v9l-4.5-3z").Cut("M6.7 8.8l5.5 3.2-5.5 3.2z")
    );
    public static readonly Sprite Info = IconArt.Draw(art =>
        art.Dot(12, 12, 10).CutDot(12, 7.4f, 1.5f).CutLine("M12 11.3v5.7", 2.4f)
    );
    public static readonly Sprite Warning = IconArt.Draw(art =>
        art.Fill("M12 3l10 17.5H2z").CutLine("M12 9.5v4.5", 2.2f).CutDot(12, 17.5f, 1.3f)
    );
    public static readonly Sprite Network = IconArt.Draw(art =>
        art.Line("M2.5 9a14 14 0 0 1 19 0M6.3 13.2a8.5 8.5 0 0 1 11.4 0", 2.4f).Dot(12, 18, 2.4f)
    );
    /// <summary>
    /// The ribbon is cut before the bow is drawn. The bow starts on the mirror axis, x = 12, so its
    /// halves meet in a knot.
    /// </summary>
    public static readonly Sprite Gift = IconArt.Draw(art =>
        art.Box(3, 7.5f, 18, 4.5f)
            .Box(4.5f, 13, 15, 8.5f)
            .CutLine("M12 7v15", 1.8f)
            .Mirrored(part => part.Line("M12 7C10 1 5 3 7.5 6.2z", 1.6f))
    );
    /// <summary>
    /// The handle starts at the cup's left edge, 7; its mirror image starts at 24 - 7 = 17, the
    /// right edge.
    /// </summary>
    public static readonly Sprite Trophy = IconArt.Draw(art =>
        art.Fill("M7 3h10v6a5 5 0 0 1-10 0z")
            .Mirrored(part => part.Line("M7 5H3.5c0 4 1.5 5.5 4.5 6", 1.6f))
            .Box(10.8f, 13, 2.4f, 6)
            .Box(7, 18.3f, 10, 3.2f)
    );
    public static readonly Sprite Person = IconArt.Draw(art =>
        art.Dot(12, 7, 4.3f).Fill("M4 21c0-5.5 3.5-7.7 8-7.7s8 2.2 8 7.7z")
    );
    public static readonly Sprite Cart = IconArt.Draw(art =>
        art.Line("M2 4h3l3 12h11", 2).Fill("M6 7h15.5l-2 6.2H7.5z").Dot(9, 20, 1.8f).Dot(18, 20, 1.8f)
    );
    /// <summary>
    /// The folds run 2 units past the sheet's edges, so they cut right through its outline.
    /// </summary>
    public static readonly Sprite Map = IconArt.Draw(art =>
        art.Fill("M2.5 6L9 4l6 2 6.5-2v14L15 20l-6-2-6.5 2z").CutLine("M9 2v18M15 4v18", 1.3f)
    );
    public static readonly Sprite Health = IconArt.Draw(art =>
        art.Fill("M12 20.5C5 15.5 2.5 12 2.5 8.6A4.9 4.9 0 0 1 12 6.8a4.9 4.9 0 0 1 9.5 1.8c0 3.4-2.5 6.9-9.5 11.9z")
    );
    public static readonly Sprite Armour = IconArt.Draw(art =>
        art.Fill("M12 2.5l8 3v6c0 5-3.5 8.3-8 10-4.5-1.7-8-5-8-10v-6z")
    );
    public static readonly Sprite Energy = IconArt.Draw(art => art.Fill("M14 2L5 13.5h6L10 22l9-11.5h-6z"));
    public static readonly Sprite Dollar = IconArt.Draw(art =>
        art.Line("M16 7.8C15 5.3 8 5 8 9s8 2 8 6-7.3 3.9-8.3 1M12 3.3v17.4", 2.3f)
    );
    /// <summary>
    /// The dollar sign serves as the eraser. At 16.8 units it is scaled by 0.7, and 3.6 + 16.8 / 2
    /// = 12 centres it on the coin.
    /// </summary>
    public static readonly Sprite Money = IconArt.Draw(art =>
        art.Dot(12, 12, 10.3f).With(Dollar, 3.6f, 3.6f, 16.8f, cut: true)
    );
    public static readonly Sprite Star = IconArt.Draw(art =>
        art.Fill("M12 2.5l2.95 6.25 6.75.85-4.95 4.7 1.25 6.75L12 17.75l-6 3.3 1.25-6.75L2.3 9.6l6.75-.85z")
    );
    /// <summary>
    /// Each side gets one eye and one slit in the jaw; the slits at 10.4 and 13.6 leave three
    /// teeth.
    /// </summary>
    public static readonly Sprite Skull = IconArt.Draw(art =>
        art.Dot(12, 10.5f, 8.5f)
            .Box(7.3f, 15, 9.4f, 6.8f, 1.6f)
            .Mirrored(part => part.CutDot(8.5f, 11.3f, 2.3f).CutLine("M10.4 19.3v3", 1))
            .Cut("M12 14l1.4 2.6h-2.8z")
    );
    /// <summary>
    /// The chain spans both cuffs, from 6.2 to 17.8, so it is drawn once, outside the mirrored
    /// part.
    /// </summary>
    public static readonly Sprite Handcuffs = IconArt.Draw(art =>
        art.Mirrored(part => part.Ring(6.2f, 16, 4, 2).Box(4.2f, 9, 4, 3.5f)).Line("M6.2 9C7 2 17 2 17.8 9", 1.6f)
    );
    public static readonly Sprite Crosshair = IconArt.Draw(art =>
        art.Around(4, part => part.Line("M12 3v4.5", 1.7f)).Dot(12, 12, 1.3f)
    );
    public static readonly Sprite Mouse = IconArt.Draw(art =>
        art.Line("M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM6 11.5h12M12 3v8.5", 1.8f)
    );
}
