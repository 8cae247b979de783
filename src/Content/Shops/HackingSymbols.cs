using Talvane.Content.Interface;

namespace Talvane.Content.Shops;

/// <summary>The glyphs of the hacking game: shapes that differ at a glance, even when small.</summary>
internal static class HackingSymbols
{
    public static readonly Color Ink = Color.Hex(0x5CE1FF);

    public static readonly Sprite[] All =
    [
        IconArt.Draw(art => art.Fill("M12 3.5l9 15.5H3z")),
        IconArt.Draw(art => art.Dot(12, 12, 9).CutDot(12, 12, 4.6f)),
        IconArt.Draw(art => art.Box(4, 4, 16, 16, 2)),
        IconArt.Draw(art => art.Fill("M12 2.5l9 9.5-9 9.5-9-9.5z")),
        IconArt.Draw(art => art.Line("M12 3.5v17M3.5 12h17", 4.2f)),
        IconArt.Draw(art => art.Fill("M12 2.5l2.9 6.3 6.9.7-5.2 4.6 1.5 6.8-6.1-3.5-6.1 3.5 1.5-6.8-5.2-4.6 6.9-.7z")),
        IconArt.Draw(art => art.Fill("M13.5 2L4.5 13.5h6.2L9.5 22l9-11.5h-6.2z")),
        IconArt.Draw(art => art.Fill("M12 2.5l8.5 4.9v9.2L12 21.5l-8.5-4.9V7.4z").CutDot(12, 12, 3.2f)),
        IconArt.Draw(art => art.Dot(12, 12, 9).CutDot(16.5f, 8.5f, 7.6f)),
        IconArt.Draw(art => art.Line("M3 9c3-4 6 4 9 0s6 4 9 0M3 16c3-4 6 4 9 0s6 4 9 0", 2.6f)),
    ];
}
