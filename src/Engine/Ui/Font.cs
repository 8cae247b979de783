/*
 * Finds the shape and advance of each character and keeps them per font, with outlines at one
 * fixed size for the caller to scale. A lookup that misses the cache tries the chosen face, then
 * any installed face with the character, then DrawnSymbols, and at last the chosen face's mark for
 * a missing glyph. A font made by InPixels takes the same path but turns its outlines into square
 * blocks.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Talvane.Engine.Ui;

/// <summary>One character's shape; the advance is in ems, and a blank has no outline.</summary>
internal sealed record Glyph(float Advance, SKPath? Outline);

/// <summary>A variation on a font.</summary>
public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>The best of the system's sans-serif faces in one weight, falling back to any face that has a character.</summary>
public sealed class Font : Asset
{
    /// <summary>The font size at which outlines are kept.</summary>
    internal const float OutlineSize = 128;

    /// <summary>
    /// Stands in when the face gives no outline for H.
    /// </summary>
    private const float UsualCapHeight = 0.72f;

    /// <summary>
    /// In order of preference: the first one installed wins.
    /// </summary>
    private static readonly string[] Families =
    [
        "Inter",
        "Segoe UI",
        "Helvetica Neue",
        "Noto Sans",
        "Roboto",
        "Liberation Sans",
        "Arial",
        "DejaVu Sans",
    ];

    /// <summary>
    /// Threads may load the same character at once; one result is kept and both get it.
    /// </summary>
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly SKFontStyleWeight weight;
    /// <summary>
    /// Null for smooth outlines, otherwise the size whose pixels are kept.
    /// </summary>
    private readonly int? pixelsPerEm;
    /// <summary>
    /// Put off until the first glyph is needed, then chosen once.
    /// </summary>
    private readonly Lazy<SKTypeface> face;

    private Font(SKFontStyleWeight weight, int? pixelsPerEm = null)
    {
        this.weight = weight;
        this.pixelsPerEm = pixelsPerEm;
        face = new Lazy<SKTypeface>(ChooseFace);
    }

    public static Font Regular { get; } = new(SKFontStyleWeight.Medium);
    public static Font Bold { get; } = new(SKFontStyleWeight.Bold);
    public static Font Heavy { get; } = new(SKFontStyleWeight.Black);

    /// <summary>The height of a capital letter, in ems.</summary>
    internal float CapHeight => -Find('H').Outline?.Bounds.Top / OutlineSize ?? UsualCapHeight;

    /// <summary>The width of one line, in ems.</summary>
    public float Measure(string text)
    {
        float width = 0;
        // Runes keep a surrogate pair together, so a pictograph counts as one character. Advances
        // are simply added, without kerning.
        foreach (System.Text.Rune letter in text.EnumerateRunes())
            width += Find(letter.Value).Advance;
        return width;
    }

    /// <summary>In bold, the next heavier weight.</summary>
    public Font Styled(FontStyle style) =>
        style == FontStyle.Normal ? this
        : this == Regular ? Bold
        : Heavy;

    /// <summary>
    /// Each call makes a font with an empty cache, so callers should hold on to the result.
    /// </summary>
    internal Font InPixels(int size) => new(weight, size);

    internal Glyph Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) => font.Load(code), this);

    /// <summary>
    /// Hinting would fit the shapes to the pixel grid of this one size, and they are drawn at
    /// others.
    /// </summary>
    private static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>
    /// Scales one pixel to one unit, lets a region reduce the shape to whole cells, and scales
    /// their border back. At 16 pixels per em a pixel is 128 / 16 = 8 units. The outline passed in
    /// is changed.
    /// </summary>
    private static SKPath? Pixelate(SKPath outline, float pixel)
    {
        outline.Transform(SKMatrix.CreateScale(1f / pixel, 1f / pixel));
        using var covered = new SKRegion(outline);
        SKPath? blocks = covered.GetBoundaryPath();
        blocks?.Transform(SKMatrix.CreateScale(pixel, pixel));
        return blocks;
    }

    private SKTypeface ChooseFace()
    {
        HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
        // Checked against the installed names because asking for an unknown family can yield a
        // substitute. With none installed, null asks for the system's default.
        string? family = Families.FirstOrDefault(installed.Contains);
        return SKTypeface.FromFamilyName(family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright)
            ?? SKTypeface.Default;
    }

    private Glyph Load(int codePoint)
    {
        using SKFont font = Unhinted(face.Value);
        if (!font.ContainsGlyph(codePoint))
        {
            SKTypeface? other = SKFontManager.Default.MatchCharacter(
                null,
                weight,
                SKFontStyleWidth.Normal,
                SKFontStyleSlant.Upright,
                null,
                codePoint
            );
            // A drawn symbol returns before the pixel step, so it stays smooth in a pixel font
            // too.
            if (other is null && DrawnSymbols.Find(codePoint) is { } drawn)
                return drawn;
            font.Typeface = other ?? face.Value;
        }
        ushort id = font.GetGlyph(codePoint);
        SKPath? outline = font.GetGlyphPath(id);
        if (pixelsPerEm is { } pixels && outline is { IsEmpty: false })
            outline = Pixelate(outline, OutlineSize / pixels);
        // An advance of 64 units becomes 0.5 em. An empty outline, as for a space, becomes null
        // but keeps its advance.
        return new Glyph(font.MeasureText([id]) / OutlineSize, outline is { IsEmpty: false } ? outline : null);
    }
}
