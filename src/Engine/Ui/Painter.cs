using SkiaSharp;

namespace Talvane.Engine.Ui;

/// <summary>Paints smooth shapes and text into a new texture; y runs from the top.</summary>
public sealed class Painter : IDisposable
{
    private const int Channels = 4;

    private readonly SKBitmap bitmap;
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public Painter(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Surface = new SKCanvas(bitmap);
        Surface.Clear();
    }

    /// <summary>The canvas underneath, for transforms, clips and whatever else the methods here lack.</summary>
    public SKCanvas Surface { get; }

    /// <summary>While set, shapes cut holes instead of adding paint.</summary>
    public bool Erasing
    {
        get => paint.BlendMode == SKBlendMode.DstOut;
        set => paint.BlendMode = value ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
    }

    public void Clear(Color color) => Surface.Clear(ToSkia(color));

    /// <summary>A rectangle, filled unless a stroke width is given.</summary>
    public void Rect(float x, float y, float width, float height, Color color, float radius = 0, float stroke = 0) =>
        Surface.DrawRoundRect(x, y, width, height, radius, radius, Brush(color, stroke));

    public void Circle(float x, float y, float radius, Color color, float stroke = 0) =>
        Surface.DrawCircle(x, y, radius, Brush(color, stroke));

    public void Line(float x0, float y0, float x1, float y1, float width, Color color) =>
        Surface.DrawLine(x0, y0, x1, y1, Brush(color, width));

    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (Vector2 corner in corners[1..])
            builder.LineTo(corner.X, corner.Y);
        builder.Close();
        using SKPath path = builder.Detach();
        Surface.DrawPath(path, Brush(color));
    }

    /// <summary>An outline in SVG path notation, filled unless a stroke width is given.</summary>
    public void Path(string data, Color color, float stroke = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        Surface.DrawPath(path, Brush(color, stroke));
    }

    /// <summary>A rectangle that fades from one colour at its top to another at its bottom.</summary>
    public void Gradient(float x, float y, float width, float height, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(x, y),
            new SKPoint(x, y + height),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        Brush(Color.White).Shader = shader;
        Surface.DrawRect(x, y, width, height, paint);
        paint.Shader = null;
    }

    /// <summary>Blurs every shape painted from now on; 0 makes them crisp again.</summary>
    public void Soften(float blur) =>
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;

    /// <summary>One line centred on a point, made smaller when it would be wider than the limit.</summary>
    public void Text(
        string text,
        float centerX,
        float centerY,
        float size,
        Color color,
        float maxWidth = float.MaxValue,
        Font? font = null
    )
    {
        font ??= Font.Bold;
        float width = font.Measure(text);
        size = MathF.Min(size, maxWidth / MathF.Max(width, float.Epsilon));
        var pen = new Vector2(centerX - width * size / 2, centerY + font.CapHeight * size / 2);
        foreach (System.Text.Rune letter in text.EnumerateRunes())
        {
            Glyph glyph = font.Find(letter.Value);
            DrawGlyph(glyph, pen, size, color);
            pen.X += glyph.Advance * size;
        }
    }

    /// <summary>Draws a sprite of a given width with its top left corner at a point, tinted.</summary>
    public void Draw(Sprite sprite, float x, float y, float width, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(ToSkia(tint), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter, BlendMode = paint.BlendMode };
        bool wasErasing = Erasing;
        Surface.Save();
        Surface.Translate(x, y);
        Surface.Scale(width / sprite.Size.X);
        Surface.SaveLayer(SKRect.Create(sprite.Size.X, sprite.Size.Y), layer);
        Erasing = false;
        sprite.PaintOn(this);
        Erasing = wasErasing;
        Surface.Restore();
        Surface.Restore();
    }

    /// <summary>Draws a texture stretched over a rectangle.</summary>
    public void Draw(Texture texture, float x, float y, float width, float height)
    {
        using var image = SKImage.FromPixelCopy(StraightAlpha(texture.Width, texture.Height), texture.Pixels);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        Surface.DrawImage(image, SKRect.Create(x, y, width, height), smooth, Brush(Color.White));
    }

    /// <param name="isDrawnOnly">Whether nothing reads the picture back, so that a renderer may keep it alone.</param>
    public Texture ToTexture(bool repeats = false, bool isDrawnOnly = false)
    {
        byte[] pixels = bitmap.Bytes;
        Unpremultiply(pixels);
        BleedIntoClearPixels(pixels, bitmap.Width * Channels);
        return new Texture(bitmap.Width, bitmap.Height, pixels) { Repeats = repeats, IsDrawnOnly = isDrawnOnly };
    }

    public void Dispose()
    {
        paint.Dispose();
        Surface.Dispose();
        bitmap.Dispose();
    }

    /// <summary>Draws a glyph with its baseline's start at the pen, grown on every side by a spread.</summary>
    internal void DrawGlyph(Glyph glyph, Vector2 pen, float size, Color color, float spread = 0)
    {
        if (glyph.Outline is null)
            return;
        float scale = size / Font.OutlineSize;
        Surface.Save();
        Surface.Translate(pen.X, pen.Y);
        Surface.Scale(scale);
        Surface.DrawPath(glyph.Outline, Brush(color));
        if (spread > 0)
            Surface.DrawPath(glyph.Outline, Brush(color, 2 * spread / scale));
        Surface.Restore();
    }

    private static SKImageInfo StraightAlpha(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKColor ToSkia(Color color)
    {
        uint packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    private static void Unpremultiply(byte[] pixels)
    {
        for (int pixel = 0; pixel < pixels.Length; pixel += Channels)
        {
            int alpha = pixels[pixel + 3];
            if (alpha is 0 or byte.MaxValue)
                continue;
            for (int channel = pixel; channel < pixel + 3; channel++)
                pixels[channel] = (byte)Math.Min(byte.MaxValue, (pixels[channel] * byte.MaxValue + alpha / 2) / alpha);
        }
    }

    // Filtering mixes in the colour of clear pixels, and their black would darken every edge.
    private static void BleedIntoClearPixels(byte[] pixels, int stride)
    {
        ReadOnlySpan<int> neighbours = [-Channels, Channels, -stride, stride];
        for (int pixel = 0; pixel < pixels.Length; pixel += Channels)
        {
            if (pixels[pixel + 3] != 0)
                continue;
            foreach (int offset in neighbours)
            {
                int other = pixel + offset;
                if (other >= 0 && other < pixels.Length && pixels[other + 3] != 0)
                    pixels.AsSpan(other, 3).CopyTo(pixels.AsSpan(pixel));
            }
        }
    }

    private SKPaint Brush(Color color, float stroke = 0)
    {
        paint.Color = ToSkia(color);
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        return paint;
    }
}
