using SkiaSharp;

namespace Talvane.Engine.Storage;

/// <summary>Textures to and from the bytes of picture files.</summary>
public static class PictureCodec
{
    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Reads a PNG or JPEG file; none when the bytes are not a whole picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        bool isWhole = codec.GetPixels(Layout(width, height), out byte[] pixels) == SKCodecResult.Success;
        return isWhole ? new Texture(width, height, pixels) : null;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
