using System.Buffers;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Texture = Talvane.Engine.Graphics.Texture;

namespace Talvane.Desktop.Gpu;

/// <summary>A texture's copy on the graphics card, with its alpha multiplied in so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int AnisotropicSamples = 8;
    private const int StripBytes = 256 * 1024;

    private readonly Texture texture;
    private readonly bool hasMips;
    private readonly Action<long> handedOver;
    private int version = -1;
    private int levels = 1;
    private int baseLevel;

    /// <param name="handedOver">Told the bytes of a drawn-only picture once the card has it all.</param>
    public GpuTexture(Texture texture, bool hasMips, Action<long> handedOver)
    {
        this.texture = texture;
        this.hasMips = hasMips;
        this.handedOver = handedOver;
        Id = Gl.HasTextureStorage
            ? Gl.CreateTexture(texture.Width, texture.Height, hasMips ? LevelsOf(texture) : 1)
            : Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        Rlgl.EnableTexture(Id);
        SetSampling(texture.Repeats, hasMips);
    }

    public uint Id { get; }

    /// <summary>Sets how the bound texture is filtered and what lies beyond its edges.</summary>
    public static void SetSampling(bool repeats, bool hasMips)
    {
        Gl.SetTextureParameter(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.SetTextureParameter(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.SetTextureParameter(Gl.MagFilter, Gl.Linear);
        int mipFilter = Gl.IsSoftware ? Gl.LinearMipNearest : Gl.LinearMipLinear;
        Gl.SetTextureParameter(Gl.MinFilter, hasMips ? mipFilter : Gl.Linear);
        if (hasMips && !Gl.IsSoftware)
            Gl.SetTextureParameter(Gl.Anisotropy, AnisotropicSamples);
    }

    public void Bind()
    {
        if (version != texture.Version)
        {
            Upload();
            HandOverIfDrawnOnly();
        }
        Rlgl.EnableTexture(Id);
        int wanted = Math.Clamp(Quality.TextureMipLimit, 0, levels - 1);
        if (baseLevel != wanted)
            Gl.SetTextureParameter(Gl.BaseLevel, baseLevel = wanted);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>A full chain of mipmaps, down to a single pixel.</summary>
    private static int LevelsOf(Texture texture) => 1 + (int)Math.Log2(Math.Max(texture.Width, texture.Height));

    private static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        for (int i = 0; i < straight.Length; i += 4)
        {
            byte alpha = straight[i + 3];
            result[i] = (byte)(straight[i] * alpha / byte.MaxValue);
            result[i + 1] = (byte)(straight[i + 1] * alpha / byte.MaxValue);
            result[i + 2] = (byte)(straight[i + 2] * alpha / byte.MaxValue);
            result[i + 3] = alpha;
        }
    }

    // Apart from the upload, whose spans can keep the pixels alive until its method returns.
    private void HandOverIfDrawnOnly()
    {
        if (!texture.IsDrawnOnly)
            return;
        texture.ReleasePixels();
        handedOver((long)texture.Width * texture.Height * 4);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Upload()
    {
        version = texture.Version;
        // A strip at a time, since a whole picture's copy would be garbage of many megabytes that stays until the
        // next full collection.
        int rowBytes = texture.Width * 4;
        int rowsPerStrip = Math.Max(StripBytes / Math.Max(rowBytes, 1), 1);
        byte[] strip = ArrayPool<byte>.Shared.Rent(rowsPerStrip * rowBytes);
        for (int row = 0; row < texture.Height; row += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, texture.Height - row);
            Premultiply(texture.Pixels.AsSpan(row * rowBytes, rows * rowBytes), strip);
            fixed (byte* first = strip)
                Rlgl.UpdateTexture(Id, 0, row, texture.Width, rows, Format, first);
        }
        ArrayPool<byte>.Shared.Return(strip);
        if (hasMips)
        {
            Gl.SetTextureParameter(Gl.BaseLevel, baseLevel = 0);
            fixed (int* count = &levels)
                Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, Format, count);
        }
    }
}
