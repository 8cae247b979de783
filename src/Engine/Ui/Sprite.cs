namespace Talvane.Engine.Ui;

/// <summary>A picture for an image: vector art, painted afresh for each size it is shown at, or a fixed texture.</summary>
public sealed class Sprite : Asset
{
    private const int DefaultPixels = 128;
    private const int ExactUpTo = 96;
    private const int CoarseStep = 32;
    private const int MostPixels = 2048;

    // Held weakly, since dragging the window's edge passes through many sizes that are never shown again.
    private readonly Dictionary<int, WeakReference<Texture>> rasters = [];
    private readonly Action<Painter> paint;
    private readonly Texture? fixedTexture;

    /// <summary>Vector art; the painter's units are those of the size given here.</summary>
    public Sprite(float width, float height, Action<Painter> paint)
    {
        Size = new Vector2(width, height);
        this.paint = paint;
    }

    public Sprite(Texture texture)
        : this(texture.Width, texture.Height, painter => painter.Draw(texture, 0, 0, texture.Width, texture.Height)) =>
        fixedTexture = texture;

    public Vector2 Size { get; }

    /// <summary>The width of a frame that keeps its size while the middle stretches; 0 stretches it all.</summary>
    public float Border { get; init; }

    /// <summary>A bitmap of middling size, for use in the world.</summary>
    public Texture Texture => field ??= TextureFor(DefaultPixels);

    internal bool IsVector => fixedTexture is null;

    /// <summary>A bitmap that is sharp when its longer side covers this many pixels.</summary>
    public Texture TextureFor(float pixels)
    {
        int side = pixels <= ExactUpTo ? Maths.RoundToInt(pixels) : Maths.CeilToInt(pixels / CoarseStep) * CoarseStep;
        return fixedTexture ?? RasterOf(Maths.Clamp(side, 1, MostPixels));
    }

    /// <summary>The opacity at a point given as fractions of the picture from its bottom left.</summary>
    internal float AlphaAt(Vector2 fraction)
    {
        Texture texture = Texture;
        int x = Maths.Clamp((int)(fraction.X * texture.Width), 0, texture.Width - 1);
        int y = Maths.Clamp((int)((1 - fraction.Y) * texture.Height), 0, texture.Height - 1);
        return texture.Pixels[(y * texture.Width + x) * 4 + 3] / 255f;
    }

    internal void PaintOn(Painter painter) => paint(painter);

    private Texture RasterOf(int longerSide)
    {
        lock (rasters)
        {
            if (
                rasters.TryGetValue(longerSide, out WeakReference<Texture>? kept)
                && kept.TryGetTarget(out Texture? raster)
            )
                return raster;
            raster = Rasterise(longerSide);
            rasters[longerSide] = new WeakReference<Texture>(raster);
            return raster;
        }
    }

    private Texture Rasterise(int longerSide)
    {
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * longerSide / MathF.Max(Size.X, Size.Y)));
        using var painter = new Painter((int)pixels.X, (int)pixels.Y);
        painter.Surface.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        paint(painter);
        return painter.ToTexture();
    }
}
