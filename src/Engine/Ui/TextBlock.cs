/*
 * Lays out and draws a text in two cached stages. Set parses it and breaks it into lines measured
 * in ems, independent of font size; Draw then has PlaceGlyphs turn those lines into atlas images
 * in pixels around an origin, and adds them as quads. New text, font or width discards both
 * stages, while a new pixel size, horizontal alignment or outline width redoes just the second.
 * Position and colours are applied at each Draw, so moving or fading reuses the placed glyphs.
 */
namespace Talvane.Engine.Ui;

/// <summary>How a text is coloured: from top to bottom, with an optional outline or shadow.</summary>
internal readonly record struct TextPaint(Color Color, Color Top, Color Bottom, LabelEffect Effect, Color EffectColor);

/// <summary>A text broken into lines, which is worked out again only when the text, font or width changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float EffectEms = 0.07f;

    // A label sized to its own text must not wrap through rounding.
    private const float WrapSlack = 1e-3f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<(GlyphImage Image, Color? Tint)> faces = [];
    private readonly List<(GlyphImage Image, Color? Tint)> outlines = [];
    private Font font = Font.Bold;
    private (string Text, Font Font, float Width)? broken;
    private (int Size, float Align, int Spread)? placed;

    /// <summary>The widest line and the height of all, in ems.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Breaks a text into lines of at most a width in ems.</summary>
    public void Set(string text, Font face, float maxWidth)
    {
        if (broken == (text, face, maxWidth))
            return;
        (broken, placed, font) = ((text, face, maxWidth), null, face);
        RichText.Parse(text, letters);
        lines.Clear();
        float widest = 0;
        // The <= gives an empty text, or one that ends in a line break, its last empty line;
        // TakeLine ends the loop by moving start past the count.
        for (int start = 0; start <= letters.Count; )
        {
            Line line = TakeLine(ref start, maxWidth + WrapSlack);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }
        Extent = new Vector2(widest, lines.Count * LineHeight);
    }

    public void Draw(UiDrawList list, Rect area, float fontSize, Anchor alignment, in TextPaint paint)
    {
        float pixelSize = fontSize * list.PixelsPerUnit;
        int size = Maths.Clamp(Maths.RoundToInt(pixelSize), 1, UiAtlas.LargestSize);
        // Past the largest raster size the quads are enlarged: text of 512 pixels is placed at
        // 256, and each placed pixel spans 2 screen pixels.
        float unitsPerPixel = MathF.Max(1, pixelSize / UiAtlas.LargestSize) / list.PixelsPerUnit;
        int effectPixels = Math.Max(1, Maths.RoundToInt(size * EffectEms));
        Vector2 align = alignment.ToFraction();
        PlaceGlyphs(size, align.X, paint.Effect == LabelEffect.Outline ? effectPixels : 0);

        float height = Extent.Y * size * unitsPerPixel;
        // The origin is the top of the text, at the aligned x from which PlaceGlyphs offsets each
        // line; snapping it keeps glyph pixels on screen pixels.
        Vector2 origin = list.Snap(area.Min + area.Size * align + new Vector2(0, height * (1 - align.Y)));
        Color edge = paint.EffectColor.WithAlpha(paint.EffectColor.A * paint.Color.A);
        // Effects for the whole text go in before the faces, so that no letter's outline covers
        // its neighbour. A shadow is the faces again, lowered.
        if (paint.Effect != LabelEffect.None)
        {
            bool shadow = paint.Effect == LabelEffect.Shadow;
            Vector2 at = origin - new Vector2(0, shadow ? effectPixels * unitsPerPixel : 0);
            foreach ((GlyphImage image, _) in shadow ? faces : outlines)
                list.AddQuad(image.Region, Scaled(image.Area, at, unitsPerPixel), edge, edge);
        }
        foreach ((GlyphImage image, Color? tint) in faces)
        {
            Color color = tint?.WithAlpha(paint.Color.A) ?? paint.Color;
            Rect quad = Scaled(image.Area, origin, unitsPerPixel);
            list.AddQuad(image.Region, quad, color * paint.Top, color * paint.Bottom);
        }
    }

    private static Rect Scaled(Rect area, Vector2 origin, float scale) =>
        Rect.Between(origin + area.Min * scale, origin + area.Max * scale);

    /// <summary>
    /// Fills a line until the next letter would overflow, then goes back to the last space, which
    /// is dropped. With advances of 0.5 and a width of 2, "to be" overflows at the "e", returns
    /// "to" and sets next to 3, the "b".
    /// </summary>
    private Line TakeLine(ref int next, float maxWidth)
    {
        var line = new Line(next, next, 0);
        Line? toLastSpace = null;
        while (line.End < letters.Count && letters[line.End].CodePoint != '\n')
        {
            int codePoint = letters[line.End].CodePoint;
            float width = line.Width + font.Find(codePoint).Advance;
            if (codePoint == ' ')
                toLastSpace = line;
            // The first letter is taken however wide it is; otherwise next would not move and Set
            // would loop forever.
            if (width > maxWidth && line.End > line.Start)
            {
                next = toLastSpace?.End + 1 ?? line.End;
                return toLastSpace ?? line;
            }
            line = new Line(line.Start, line.End + 1, width);
        }
        next = line.End + 1;
        return line;
    }

    private void PlaceGlyphs(int size, float align, int spread)
    {
        if (placed == (size, align, spread))
            return;
        placed = (size, align, spread);
        faces.Clear();
        outlines.Clear();
        // Capitals are centred in their line, so that a caption sits in the middle of its button in any font.
        float firstBaseline = (LineHeight + font.CapHeight) / 2;
        for (int row = 0; row < lines.Count; row++)
        {
            Line line = lines[row];
            var pen = new Vector2(-line.Width * align * size, -MathF.Round((firstBaseline + row * LineHeight) * size));
            for (int index = line.Start; index < line.End; index++)
            {
                Glyph glyph = font.Find(letters[index].CodePoint);
                if (glyph.Outline is not null)
                    faces.Add((ImageAt(glyph, pen, size, 0), letters[index].Tint));
                if (glyph.Outline is not null && spread > 0)
                    outlines.Add((ImageAt(glyph, pen, size, spread), null));
                pen.X += glyph.Advance * size;
            }
        }
    }

    /// <summary>
    /// Splits the pen into a whole pixel, which moves the quad, and a fraction, which picks a
    /// raster already shifted by that much: 10.7 gives 10 and step 2 of 3. Floor keeps the fraction
    /// positive for pens left of the origin.
    /// </summary>
    private static GlyphImage ImageAt(Glyph glyph, Vector2 pen, int size, int spread)
    {
        float whole = MathF.Floor(pen.X);
        int step = (int)((pen.X - whole) * UiAtlas.SubpixelSteps);
        GlyphImage image = World.Local<UiAtlas>().Get(glyph, size, step, spread);
        return image with { Area = Scaled(image.Area, pen with { X = whole }, 1) };
    }

    private readonly record struct Line(int Start, int End, float Width);
}
