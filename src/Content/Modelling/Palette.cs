/*
 * Holds the named colours that can be handed to the mesh-building methods, such as Solids.Box and
 * Sweeps.Loft, which take a Color or a function that returns one. Each field is built once from
 * its own literal and reads no other field, so entries can be added or reordered without touching
 * the rest. A changed literal recolours whatever reads that field. The fields are static readonly
 * because a method call makes them, which also means they cannot serve as default parameter values
 * or constant patterns.
 */
namespace Talvane.Content.Modelling;

/// <summary>The game's one palette: a few saturated hues against pale, warm neutrals.</summary>
public static class Palette
{
    // Neutrals, from light to dark.
    public static readonly Color White = Color.Hex(0xF7F5EF);
    /// <summary>
    /// The digits run red, green, blue, two for each: 0xF3E7CC is 243, 231, 204. That leaves no
    /// place for opacity, which GlowTube sets for each ring through A.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xF3E7CC);
    public static readonly Color Trim = Color.Hex(0xE9E4D8);
    public static readonly Color Stone = Color.Hex(0xCFC6B4);
    public static readonly Color Concrete = Color.Hex(0xB5B3AE);
    /// <summary>
    /// Red is the largest channel in the lighter neutrals, but from here down blue is, 127 against
    /// 102 in this one, so the dark end is cool.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x66707F);
    public static readonly Color Charcoal = Color.Hex(0x363A44);
    public static readonly Color Ink = Color.Hex(0x1D1F27);

    // The strong hues, for paint, cloth and signs.
    public static readonly Color Red = Color.Hex(0xDC3B36);
    public static readonly Color Crimson = Color.Hex(0xA5243A);
    public static readonly Color Coral = Color.Hex(0xF2765C);
    public static readonly Color Orange = Color.Hex(0xF58A2B);
    public static readonly Color Yellow = Color.Hex(0xFAC832);
    public static readonly Color Lime = Color.Hex(0xA4D045);
    public static readonly Color Green = Color.Hex(0x37A15C);
    public static readonly Color Forest = Color.Hex(0x22634A);
    public static readonly Color Teal = Color.Hex(0x1BA5A0);
    public static readonly Color Cyan = Color.Hex(0x52D5EE);
    public static readonly Color Sky = Color.Hex(0x6DB6EC);
    public static readonly Color Blue = Color.Hex(0x2F6FD6);
    public static readonly Color Navy = Color.Hex(0x203561);
    public static readonly Color Purple = Color.Hex(0x7650BE);
    public static readonly Color Pink = Color.Hex(0xEE7FAE);
    public static readonly Color Brown = Color.Hex(0x7A5138);
    public static readonly Color Olive = Color.Hex(0x65713C);
    public static readonly Color Khaki = Color.Hex(0xBBA673);

    // Walls and roofs.
    public static readonly Color Brick = Color.Hex(0xB85C45);
    public static readonly Color Terracotta = Color.Hex(0xD27850);
    public static readonly Color Ochre = Color.Hex(0xE5B35F);
    public static readonly Color Peach = Color.Hex(0xF2BE9B);
    public static readonly Color Rose = Color.Hex(0xE39C98);
    public static readonly Color Mint = Color.Hex(0xA5D6BA);
    public static readonly Color Powder = Color.Hex(0xA9C8E2);
    public static readonly Color Lilac = Color.Hex(0xB9A9D6);
    public static readonly Color Sandstone = Color.Hex(0xE2CDA2);
    /// <summary>
    /// Close to Brick, lower by only 3, 12 and 9 in red, green and blue.
    /// </summary>
    public static readonly Color RoofTile = Color.Hex(0xB5503C);
    public static readonly Color RoofFelt = Color.Hex(0x7C7F8A);

    // Land and water.
    public static readonly Color Asphalt = Color.Hex(0x464A56);
    public static readonly Color Pavement = Color.Hex(0xD3CCBE);
    /// <summary>
    /// About 20 lighter than Pavement in each channel, which keeps the edge visible where the two
    /// meet.
    /// </summary>
    public static readonly Color Kerb = Color.Hex(0xE6E1D5);
    public static readonly Color RoadLine = Color.Hex(0xF2EFE4);
    public static readonly Color Grass = Color.Hex(0x7DB84F);
    public static readonly Color Leaf = Color.Hex(0x4C9E48);
    /// <summary>
    /// Leaf with red down 29 and green down 36 but blue almost unchanged, so the shade turns cooler
    /// as well as darker.
    /// </summary>
    public static readonly Color LeafDark = Color.Hex(0x2F7A47);
    public static readonly Color Bark = Color.Hex(0x6B4B37);
    public static readonly Color Soil = Color.Hex(0x8C6B4A);
    public static readonly Color Sand = Color.Hex(0xF0DCA6);
    public static readonly Color Water = Color.Hex(0x2A9BC4);

    // Stuff that things are made of.
    public static readonly Color Chrome = Color.Hex(0xD5DBE2);
    public static readonly Color Steel = Color.Hex(0x98A2AE);
    public static readonly Color Gunmetal = Color.Hex(0x4D5462);
    public static readonly Color Rubber = Color.Hex(0x25272D);
    public static readonly Color Wood = Color.Hex(0xB57A45);
    public static readonly Color DarkWood = Color.Hex(0x7D4528);
    public static readonly Color Leather = Color.Hex(0x9A6240);
    public static readonly Color Brass = Color.Hex(0xDDAE4A);
    public static readonly Color Rust = Color.Hex(0x8E4A2B);
    /// <summary>
    /// About as dark as Rubber but warm: red is the largest channel here, where Rubber has blue on
    /// top.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x2A2625);
    public static readonly Color Ash = Color.Hex(0x6B6562);
    public static readonly Color Glass = Color.Hex(0x8CC4DD);
    public static readonly Color DarkGlass = Color.Hex(0x2C4660);

    // Lamps and fire.
    public static readonly Color LampWarm = Color.Hex(0xFFF2C4);
    /// <summary>
    /// Each colour in this group has a channel at the full 255, which no colour outside it reaches;
    /// Red, for one, stops at 220.
    /// </summary>
    public static readonly Color LampRed = Color.Hex(0xFF2E26);
    public static readonly Color LampAmber = Color.Hex(0xFFAE2B);
    public static readonly Color LampBlue = Color.Hex(0x3478FF);
    /// <summary>
    /// Shares its green of 138 with Orange, but has more red and less blue.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFF8A1F);

    // People.
    public static readonly Color SkinPale = Color.Hex(0xF1C3A3);
    /// <summary>
    /// The four skin tones fall in every channel from one to the next, and each keeps red above
    /// green above blue.
    /// </summary>
    public static readonly Color SkinTan = Color.Hex(0xE0AA7E);
    public static readonly Color SkinBrown = Color.Hex(0xB07850);
    public static readonly Color SkinDark = Color.Hex(0x744A32);
    public static readonly Color HairBlack = Color.Hex(0x26222A);
    public static readonly Color HairBrown = Color.Hex(0x5A3A26);
    public static readonly Color HairBlond = Color.Hex(0xE2BC66);
    public static readonly Color HairRed = Color.Hex(0xB2532A);
    public static readonly Color HairGrey = Color.Hex(0xBDBDC2);
    public static readonly Color Denim = Color.Hex(0x41618F);
    /// <summary>
    /// Red is barely above that of SkinDark, 122 against 116, so on that skin it is mainly the
    /// lower green, 58 against 74, that sets the mouth apart.
    /// </summary>
    public static readonly Color Lips = Color.Hex(0x7A3A34);
    public static readonly Color Lipstick = Color.Hex(0xC2454F);
}
