/*
 * Lets one costume mesh be worn in many colour schemes. Costumes are drawn in the colours of Key;
 * ToSwatch then turns each of those into a place on a strip, and Paint gives every scheme a strip
 * of its own in the same order. Putting another scheme's Material on the mesh therefore recolours
 * it without a rebuild. Swatches fixes the order for both sides, so a mesh and a texture made with
 * different orders would not match.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>
/// A colour scheme for the heroes' costumes. Their meshes look every colour up in a strip of swatches, so a skin is
/// changed by swapping a texture or a material.
/// </summary>
public sealed class HeroSkin(
    string name,
    Color suit,
    Color under,
    Color armour,
    Color accent,
    Color glow,
    Color hair,
    Color skin
)
{
    private const int SwatchSize = 8;

    public static IReadOnlyList<HeroSkin> All { get; } =
    [
        new(
            "Kestrel",
            Palette.Teal,
            Palette.Navy,
            Palette.White,
            Palette.Orange,
            Palette.Yellow,
            Palette.HairBlack,
            Palette.SkinTan
        ),
        new(
            "Ember",
            Palette.Red,
            Palette.Charcoal,
            Palette.Cream,
            Palette.Yellow,
            Palette.Cyan,
            Palette.HairBrown,
            Palette.SkinBrown
        ),
        new(
            "Midnight",
            Palette.Charcoal,
            Palette.Ink,
            Palette.Purple,
            Palette.Cyan,
            Palette.Cyan,
            Palette.White,
            Palette.SkinPale
        ),
        new(
            "Glacier",
            Palette.White,
            Palette.Slate,
            Palette.Sky,
            Palette.Blue,
            Palette.Cyan,
            Palette.HairBlond,
            Palette.SkinPale
        ),
        new(
            "Ranger",
            Palette.Green,
            Palette.Brown,
            Palette.Sand,
            Palette.Red,
            Palette.Yellow,
            Palette.HairRed,
            Palette.SkinTan
        ),
        new(
            "Regent",
            Palette.Purple,
            Palette.Ink,
            Palette.Brass,
            Palette.White,
            Palette.Pink,
            Palette.HairBlack,
            Palette.SkinDark
        ),
    ];

    /// <summary>The scheme that costumes are drawn in; <see cref="ToSwatch"/> then swaps its colours for look-ups.</summary>
    internal static HeroSkin Key => All[0];

    public string Name => name;
    public Color Suit => suit;
    public Color Under => under;
    public Color Armour => armour;
    public Color Accent => accent;
    public Color Glow => glow;
    public Color Hair => hair;
    public Color Skin => skin;

    /// <summary>
    /// Painted on first use and then kept, as is the material below, so later reads share one
    /// object.
    /// </summary>
    public Texture Texture => field ??= Paint();

    public Material Material =>
        field ??= new Material
        {
            Name = name,
            texture = Texture,
            gloss = 0.15f,
        };

    // The last swatch is white, and lets colours that are no part of the scheme through.
    private Color[] Swatches => [suit, under, armour, accent, glow, hair, skin, Color.White];

    internal static Vertex ToSwatch(Vertex vertex)
    {
        Color[] swatches = Key.Swatches;
        // The first match wins, so two parts that share a colour in Key could not be told apart
        // afterwards. Schemes other than Key may repeat one, as Midnight does with cyan for accent
        // and glow.
        int found = Array.IndexOf(swatches, vertex.Color);
        // Aims at the middle of a swatch, four pixels from its neighbours, so that filtering does
        // not mix them. Of eight swatches, the first gives 0.0625 and the last, for colours not
        // found, 0.9375.
        var uv = new Vector2(((found < 0 ? swatches.Length - 1 : found) + 0.5f) / swatches.Length, 0.5f);
        // A matched vertex turns white so that the swatch alone colours it; an unmatched one keeps
        // its own colour over the white swatch.
        return vertex with { Uv = uv, Color = found < 0 ? vertex.Color : Color.White };
    }

    private Texture Paint()
    {
        Color[] swatches = Swatches;
        var texture = new Texture(swatches.Length * SwatchSize, SwatchSize) { Name = name };
        // Works from left to right: in a row of 64, pixel 70 is column 6 of the second row, which
        // is swatch 0.
        for (int pixel = 0; pixel < texture.Width * texture.Height; pixel++)
            BitConverter.TryWriteBytes(
                texture.Pixels.AsSpan(pixel * 4),
                swatches[pixel % texture.Width / SwatchSize].Packed
            );
        return texture;
    }
}
