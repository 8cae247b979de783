namespace Talvane.Engine.Graphics;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed class Texture(int width, int height, byte[] pixels) : Asset
{
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with each change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
