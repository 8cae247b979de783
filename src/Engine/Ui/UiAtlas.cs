using System.Runtime.InteropServices;
using SkiaSharp;

namespace Talvane.Engine.Ui;

/// <summary>A rasterised glyph and its rectangle in pixels from the pen, y up.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Rect Area);

/// <summary>Packs glyphs and small sprites, at the size they are shown, on shared pages so that they draw together.</summary>
internal sealed class UiAtlas
{
    /// <summary>Each glyph is kept at this many offsets within a pixel, so that small text is evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    /// <summary>Larger text is scaled up from this size.</summary>
    public const int LargestSize = 256;

    private const int PageSize = 1024;
    private const int PageLimit = 8;
    private const int Margin = 1;

    private readonly Dictionary<(Glyph Glyph, int Size, int Step, int Spread), GlyphImage> images = [];
    private readonly Dictionary<Texture, TextureRegion> sprites = [];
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

    public TextureRegion Get(Sprite sprite, float pixels)
    {
        Texture texture = sprite.TextureFor(pixels);
        if (!sprite.IsVector || Math.Max(texture.Width, texture.Height) > LargestSize)
            return TextureRegion.Whole(texture);
        if (!sprites.TryGetValue(texture, out TextureRegion region))
            sprites[texture] = region = Pack(texture);
        return region;
    }

    private GlyphImage Rasterise(Glyph glyph, int size, float shift, int spread)
    {
        SKRect bounds = glyph.Outline!.Bounds;
        float scale = size / Font.OutlineSize;
        int pad = spread + Margin;
        int left = Maths.FloorToInt(bounds.Left * scale + shift) - pad;
        int top = Maths.FloorToInt(bounds.Top * scale) - pad;
        int width = Math.Min(PageSize - 2 * Margin, Maths.CeilToInt(bounds.Right * scale + shift) + pad - left);
        int height = Math.Min(PageSize - 2 * Margin, Maths.CeilToInt(bounds.Bottom * scale) + pad - top);

        using var painter = new Painter(width, height);
        painter.DrawGlyph(glyph, new Vector2(shift - left, -top), size, Color.White, spread);
        return new GlyphImage(Pack(painter.ToTexture()), new Rect(left, -top - height, width, height));
    }

    // The edge pixels are repeated into a margin, so that filtering never picks up a neighbour.
    private TextureRegion Pack(Texture source)
    {
        (Texture target, int left, int top) = Reserve(source.Width + 2 * Margin, source.Height + 2 * Margin);
        (left, top) = (left + Margin, top + Margin);
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(target.Pixels.AsSpan());
        for (int y = -Margin; y < source.Height + Margin; y++)
        {
            int row = Math.Clamp(y, 0, source.Height - 1) * source.Width;
            for (int x = -Margin; x < source.Width + Margin; x++)
                to[(top + y) * PageSize + left + x] = from[row + Math.Clamp(x, 0, source.Width - 1)];
        }
        target.MarkChanged();
        var corner = new Vector2(left, top);
        return new TextureRegion(
            target,
            Rect.Between(corner / PageSize, (corner + new Vector2(source.Width, source.Height)) / PageSize)
        );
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
        {
            images.Clear();
            sprites.Clear();
        }
        (rowX, rowY, rowHeight) = (0, 0, 0);
        return new Texture(PageSize, PageSize);
    }
}
