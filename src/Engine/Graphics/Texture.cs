namespace Talvane.Engine.Graphics;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed class Texture(int width, int height, byte[] pixels) : Asset
{
    private byte[]? pixels = pixels;

    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The picture, until a renderer that keeps its own copy has let it go.</summary>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException($"{this} has handed its pixels over");

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether nothing reads or changes the picture once it is made, so that a renderer with a copy of its own may let
    /// the pixels go and keep that copy for as long as the texture lives.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>Whether nothing will draw the picture again, so that a renderer may let its copy go at once.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Whether the pixels are still here.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>Rises with each change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Says that nothing will draw the picture again, though it may live on a while.</summary>
    public void Discard() => IsDiscarded = true;

    /// <summary>Lets the pixels go, once a renderer holds all that is drawn of them.</summary>
    public void ReleasePixels()
    {
        if (!IsDrawnOnly)
            throw new InvalidOperationException($"{this} is read back, so its pixels stay");
        pixels = null;
    }
}
