using SkiaSharp;

namespace Talvane.Engine.Ui;

/// <summary>A rasterised glyph: its page, its place on it, and its rectangle in pixels from the pen, y up.</summary>
internal readonly record struct GlyphImage(Texture Page, Rect Uv, Rect Area);

/// <summary>Rasterises glyphs at the size they are shown and packs them in rows on shared pages.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Each glyph is kept at this many offsets within a pixel, so that small text is evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    /// <summary>Larger text is scaled up from this size.</summary>
    public const int LargestSize = 256;

    private const int PageSize = 1024;
    private const int PageLimit = 8;
    private const int Margin = 1;

    private readonly Dictionary<(Glyph Glyph, int Size, int Step, int Spread), GlyphImage> images = [];
    private Texture? page;
    private int pageCount;
    private int rowX;
    private int rowY;
    private int rowHeight;

    public GlyphImage Get(Glyph glyph, int size, int step, int spread)
    {
        if (!images.TryGetValue((glyph, size, step, spread), out GlyphImage image))
            images[(glyph, size, step, spread)] = image = Rasterise(glyph, size, (float)step / SubpixelSteps, spread);
        return image;
    }

    private GlyphImage Rasterise(Glyph glyph, int size, float shift, int spread)
    {
        SKRect bounds = glyph.Outline!.Bounds;
        float scale = size / Font.OutlineSize;
        int pad = spread + Margin;
        int left = Maths.FloorToInt(bounds.Left * scale + shift) - pad;
        int top = Maths.FloorToInt(bounds.Top * scale) - pad;
        int width = Math.Min(PageSize, Maths.CeilToInt(bounds.Right * scale + shift) + pad - left);
        int height = Math.Min(PageSize, Maths.CeilToInt(bounds.Bottom * scale) + pad - top);

        using var painter = new Painter(width, height);
        painter.DrawGlyph(glyph, new Vector2(shift - left, -top), size, Color.White, spread);
        (Texture target, int x, int y) = Reserve(width, height);
        Copy(painter.ToTexture(), target, x, y);
        var uv = Rect.Between(new Vector2(x, y) / PageSize, new Vector2(x + width, y + height) / PageSize);
        return new GlyphImage(target, uv, new Rect(left, -top - height, width, height));
    }

    private static void Copy(Texture source, Texture target, int x, int y)
    {
        int stride = source.Width * 4;
        for (int row = 0; row < source.Height; row++)
            Array.Copy(source.Pixels, row * stride, target.Pixels, ((y + row) * PageSize + x) * 4, stride);
        target.MarkChanged();
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (rowX + width > PageSize)
            (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (page is null || rowY + height > PageSize)
            page = StartPage();
        rowX += width;
        rowHeight = Math.Max(rowHeight, height);
        return (page, rowX - width, rowY);
    }

    private Texture StartPage()
    {
        // Resizing the window leaves sizes behind that nothing shows any more.
        if (++pageCount % PageLimit == 0)
            images.Clear();
        (rowX, rowY, rowHeight) = (0, 0, 0);
        return new Texture(PageSize, PageSize);
    }
}
