/*
 * Draws a sprite for each action and weapon from a few vector strokes, fills and cuts on a square
 * 24 units wide, with y running down. Steps apply in order: a cut removes only what is already
 * there, and a later shape can cover it again. Some icons are built from others through With,
 * which takes a left edge, a top edge and a size. Static fields are initialised from top to
 * bottom, so an icon used by another in this class must stay above it, or it would still be null
 * when drawn.
 */
namespace Talvane.Content.Interface;

/// <summary>Icons for what the hero can do, and for his weapons.</summary>
public static class ActionIcons
{
    /// <summary>
    /// The cuts that part the fingers and thumb come last; placed before the fill, they would be
    /// painted over.
    /// </summary>
    public static readonly Sprite Punch = IconArt.Draw(art =>
        art.Line("M6.5 7v4M10.6 5.8V11M14.7 5.8V11M18.7 7v5", 3.6f)
            .Fill("M5 11h15v3.5L17 19v2.5H8.5V19L4 15z")
            .CutLine("M3.5 11.7h8.5a2 2 0 0 1 0 4h-2M8.55 4v7.5M12.65 4v7.5M16.7 4v7.5", 0.9f)
    );
    public static readonly Sprite Paw = IconArt.Draw(art =>
        art.Fill("M7 16.5c0-3.2 2.4-5.5 5-5.5s5 2.3 5 5.5c0 2.6-2.2 3.9-5 3.2-2.8.7-5-.6-5-3.2z")
            .Dot(4.8f, 10.6f, 2f)
            .Dot(9f, 6.2f, 2.2f)
            .Dot(15f, 6.2f, 2.2f)
            .Dot(19.2f, 10.6f, 2f)
    );
    /// <summary>
    /// The trunk gets a thick stroke of its own, the limbs the default width, and the short thin
    /// lines behind him suggest speed.
    /// </summary>
    public static readonly Sprite Run = IconArt.Draw(art =>
        art.Dot(16.5f, 4, 2.3f)
            .Line("M14.5 8l-2.5 5.5", 3.4f)
            .Line("M14.5 8l2.5 3.5 3.5-.5M14.5 8l-4-.5L8.5 10M12 13.5l3.5 3-1 5M12 13.5l-2.5 4H5")
            .Line("M2 6h4M1.5 13h4", 1.3f)
    );
    public static readonly Sprite Jump = IconArt.Draw(art =>
        art.Dot(13, 5, 2.3f)
            .Line("M12.5 9l-1 4.5", 3.4f)
            .Line("M12.5 9l4.5-1 2-4M12.5 9L8 8 5.5 4.5M11.5 13.5l4.5.5-.5 4M11.5 13.5l-1.5 3.5-4 1")
            .Line("M8 22h8", 1.5f)
    );
    /// <summary>
    /// Only the left wing is written out, from 1 to 10.5 across; Mirrored adds the right one along
    /// with its feather cuts. The body is filled outside the mirrored part because it is
    /// symmetrical already.
    /// </summary>
    public static readonly Sprite Fly = IconArt.Draw(art =>
        art.Mirrored(part =>
                part.Fill("M10.5 11C8 7 5 6.5 1.3 4.5 1 12 4 17.5 10.5 17z").CutLine("M1 9l6 2.8M2.5 13.6l5.3.7", 0.9f)
            )
            .Fill("M12 8l1.7 6-1.7 6.5-1.7-6.5z")
    );
    public static readonly Sprite FlyUp = IconArt.Draw(art => art.Line("M5 11.5l7-7 7 7M5 19.5l7-7 7 7", 2.8f));
    /// <summary>
    /// The chevrons of FlyUp span 4.5 to 19.5 in height, evenly about the middle, so half a turn
    /// leaves them centred.
    /// </summary>
    public static readonly Sprite FlyDown = IconArt.Draw(art => art.Turned(180, part => part.With(FlyUp, 0, 0, 24)));
    /// <summary>
    /// Drawn upright and then turned as a whole, which keeps the coordinates simple and lets one
    /// hook be mirrored into two.
    /// </summary>
    public static readonly Sprite Rope = IconArt.Draw(art =>
        art.Turned(
            40,
            part =>
                part.Line("M12 2.5v11", 2.2f)
                    .Mirrored(half => half.Line("M12 3C8 3 5.5 5 5.5 9", 2.2f).Fill("M4 8l1.7 3 1.8-3.2z"))
                    .Ring(12, 15, 1.7f, 1.4f)
                    .Line("M12 17c-3 2 3 3.5 0 6.5", 1.5f)
        )
    );
    /// <summary>
    /// One tick, repeated four times about the centre. It runs from 1.8 to 7.2 and so crosses the
    /// ring, whose top lies at 4.7.
    /// </summary>
    public static readonly Sprite Aim = IconArt.Draw(art =>
        art.Ring(12, 12, 7.3f, 2).Around(4, part => part.Line("M12 1.8v5.4", 2)).Dot(12, 12, 1.7f)
    );
    /// <summary>
    /// The order makes the eye: the fill is the whole almond, the cut opens the iris, and the
    /// smaller dot puts a pupil back inside it.
    /// </summary>
    public static readonly Sprite Eye = IconArt.Draw(art =>
        art.Fill("M1.8 12C6 4 18 4 22.2 12 18 20 6 20 1.8 12z").CutDot(12, 12, 4.3f).Dot(12, 12, 2.4f)
    );
    /// <summary>
    /// The eye is shrunk to 15 units in the upper left, which leaves the lower right free for the
    /// two beams.
    /// </summary>
    public static readonly Sprite Laser = IconArt.Draw(art =>
        art.With(Eye, 0.5f, 0, 15).Line("M11.5 13.5L16 21M15 11.5l7 6", 2)
    );
    public static readonly Sprite Sparkle = IconArt.Draw(art =>
        art.Fill("M12 2c1 6.5 3.5 9 10 10-6.5 1-9 3.5-10 10-1-6.5-3.5-9-10-10 6.5-1 9-3.5 10-10z")
    );
    public static readonly Sprite Magic = IconArt.Draw(art =>
        art.With(Sparkle, 0.5f, 5, 18).With(Sparkle, 13.5f, 1, 9.5f).Dot(19.5f, 19, 1.5f)
    );
    /// <summary>
    /// The sparkle is cut out of the armour, not laid on it, so it shows as a hole. At 6 across and
    /// 12 wide it is centred from side to side.
    /// </summary>
    public static readonly Sprite Shield = IconArt.Draw(art =>
        art.With(Icons.Armour, 0, 0, 24).With(Sparkle, 6, 5.5f, 12, cut: true)
    );
    /// <summary>
    /// The tail starts at 16, above the bubble's lower edge at 17.5, so that the two join without a
    /// gap.
    /// </summary>
    public static readonly Sprite Talk = IconArt.Draw(art =>
        art.Box(2, 3.5f, 20, 14, 4.5f)
            .Fill("M6.5 16h6L6 21.5z")
            .CutDot(7.3f, 10.5f, 1.5f)
            .CutDot(12, 10.5f, 1.5f)
            .CutDot(16.7f, 10.5f, 1.5f)
    );
    public static readonly Sprite Swap = IconArt.Draw(art =>
        art.Line("M4 8h15M15.5 4l4 4-4 4M20 16H5M8.5 12l-4 4 4 4")
    );

    /// <summary>A drum with an arrow round it: folding up to roll.</summary>
    public static readonly Sprite Roll = IconArt.Draw(art =>
        art.Line("M19 8.5A8 8 0 1 0 20 13", 2.4f).Line("M20.5 4.5l-.8 4.5-4.5-.8", 2.4f).Dot(12, 12, 3.6f)
    );
    public static readonly Sprite Water = IconArt.Draw(art =>
        art.Fill("M12 2.5c3.5 5 7 8.3 7 12a7 7 0 0 1-14 0c0-3.7 3.5-7 7-12z").CutLine("M8.2 14.5a3.9 3.9 0 0 0 3.3 3.7")
    );

    /// <summary>A flask of something that eats through what it spills on.</summary>
    public static readonly Sprite Acid = IconArt.Draw(art =>
        art.Fill("M9 2.5h6v2h-1v4.6l5.2 8.6a2.2 2.2 0 0 1-1.9 3.3H6.7a2.2 2.2 0 0 1-1.9-3.3L10 9.1V4.5H9z")
            .Cut("M7.6 16.5h8.8")
            .Cut("M12.5 13.2a1 1 0 1 0 .01 0z")
    );
    /// <summary>
    /// The inner flame is a hole. Molotov reuses this sprite, so a change here shows there too.
    /// </summary>
    public static readonly Sprite Fire = IconArt.Draw(art =>
        art.Fill(
                "M12 2c1 4.5 7.3 7 7.3 12.7a7.3 7 0 0 1-14.6 0c0-2.7 1.3-4.7 2.8-6.2.3 1.5.8 2.3 1.7 2.8C9 7.5 10 4.5 12 2z"
            )
            .Cut("M12 13c1.3 2 3.2 3 3.2 5a3.2 3 0 0 1-6.4 0c0-2 1.9-3 3.2-5z")
    );
    public static readonly Sprite Blast = IconArt.Draw(art =>
        art.Fill(
            "M12 2l2.2 5.8L20 4.5l-2.5 5.7 5 2.3-5.5 2 2.5 6-5.7-3.3L11.5 22l-2-5.2L4 19.5l2.5-5.5-5-2.5L7 9.7 4.7 4l5.3 3.5z"
        )
    );
    /// <summary>
    /// The grooves are cut last, and stop short of the lever on the right. The upright ones begin
    /// at 9.5, just below the neck, which ends at 9 and so stays whole.
    /// </summary>
    public static readonly Sprite Grenade = IconArt.Draw(art =>
        art.Dot(11, 15, 6.8f)
            .Box(8.5f, 4, 5, 5)
            .Line("M12 4.8c4.5-.5 7.5 3 8 9", 1.7f)
            .Ring(6, 4.8f, 2, 1.2f)
            .CutLine("M3 13h15M3 17h15.5M9 9.5v13M13 9.5v13", 0.8f)
    );
    /// <summary>
    /// The flame is added outside the turned part, so it burns upright while the bottle leans.
    /// </summary>
    public static readonly Sprite Molotov = IconArt.Draw(art =>
        art.Turned(
                25,
                part => part.Fill("M10.7 8h2.6v3l2.4 2.5v8.5H8.3v-8.5l2.4-2.5z").CutLine("M7 15.5h10M7 19h10", 0.8f)
            )
            .With(Fire, 11.5f, 0, 8.5f)
    );
    public static readonly Sprite Rocket = IconArt.Draw(art =>
        art.Turned(
            45,
            part =>
                part.Fill("M12 0c3 3 3.5 6 3.2 16H8.8C8.5 6 9 3 12 0z")
                    .Mirrored(half => half.Fill("M9 11l-3.3 4v3.5L9 16z"))
                    .CutDot(12, 7.5f, 1.6f)
                    .Fill("M10.4 18.5h3.2L12 23.5z")
        )
    );
    /// <summary>
    /// The energy sign is cut from the box and must fit inside it: it spans 12.8 to 20.8 in height,
    /// the box 12 to 21.5.
    /// </summary>
    public static readonly Sprite Detonator = IconArt.Draw(art =>
        art.Box(4.5f, 12, 15, 9.5f, 1.8f).Line("M12 12V4M7 3.8h10").With(Icons.Energy, 8, 12.8f, 8, cut: true)
    );
    /// <summary>
    /// The same cartridge three times, 6.5 units apart. One cut across all three parts the tips
    /// from the cases.
    /// </summary>
    public static readonly Sprite Bullets = IconArt.Draw(art =>
        art.Fill(
                "M3.5 18V10C3.5 7 4.3 5.5 5.5 4c1.2 1.5 2 3 2 6v8zM10 18V10c0-3 .8-4.5 2-6 1.2 1.5 2 3 2 6v8zM16.5 18V10c0-3 .8-4.5 2-6 1.2 1.5 2 3 2 6v8z"
            )
            .Line("M3.7 20.3h3.6M10.2 20.3h3.6M16.7 20.3h3.6", 1.5f)
            .CutLine("M2 10h20", 0.9f)
    );
    public static readonly Sprite Pistol = IconArt.Draw(art =>
        art.Fill("M3.5 6h18v4.2H10.3L8.5 19H3.3l2-8.8H3.5z")
            .Line("M9.5 13.5h3l1-3.5", 1.3f)
            .Box(19, 4.5f, 1.5f, 2, 0.4f)
    );
    public static readonly Sprite Rifle = IconArt.Draw(art =>
        art.Fill("M1 10l5 .3V9h12v3h-4.2c0 2.3.7 3.7 1.7 5l-2 1c-1.5-2-2-3.5-2.2-6H9.2L8 16H6.2l.6-4L1 14z")
            .Line("M18 10h5M20.5 10V8M8.5 8h4", 1.3f)
    );
    /// <summary>
    /// Shares its mast and arrow position with ForksDown, so the pair differs only in the arrow;
    /// change both together.
    /// </summary>
    public static readonly Sprite ForksUp = IconArt.Draw(art =>
        art.Line("M4 3v17h17", 2.4f).With(Icons.ArrowUp, 6.5f, 2, 15)
    );
    public static readonly Sprite ForksDown = IconArt.Draw(art =>
        art.Line("M4 3v17h17", 2.4f).With(Icons.ArrowDown, 6.5f, 2, 15)
    );
    public static readonly Sprite Bin = IconArt.Draw(art =>
        art.Fill("M5.5 8.5h13l-1.2 12.5H6.7z").Line("M4 5.5h16M10 3h4", 2).CutLine("M10 11.5v6.5M14 11.5v6.5")
    );
    public static readonly Sprite Lift = IconArt.Draw(art => art.With(Bin, 0, 4, 18).With(Icons.ArrowUp, 13.5f, 1, 11));
    /// <summary>
    /// Only the bin is tipped. The dots of falling rubbish are placed after the turn, in the icon's
    /// own upright coordinates.
    /// </summary>
    public static readonly Sprite Dump = IconArt.Draw(art =>
        art.Turned(115, part => part.With(Bin, 0, 4, 18)).Dot(17.5f, 17, 1.3f).Dot(15, 20.5f, 1.3f).Dot(20, 21, 1.3f)
    );
}
