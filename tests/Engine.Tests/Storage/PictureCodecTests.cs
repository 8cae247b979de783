/*
 * Encodes two pixels, one of them partly transparent, as PNG and expects the same bytes back, and
 * null for bytes that are no picture or for none.
 */
namespace Talvane.Engine.Tests.Storage;

public sealed class PictureCodecTests
{
    [Fact]
    public void APictureSurvivesAsPngAndOtherBytesGiveNone()
    {
        var texture = new Texture(2, 1, [255, 0, 10, 255, 1, 2, 3, 128]);

        byte[] png = PictureCodec.EncodePng(texture);

        Assert.Equal(texture.Pixels, PictureCodec.Decode(png)!.Pixels);
        Assert.Null(PictureCodec.Decode([1, 2, 3]));
        Assert.Null(PictureCodec.Decode([]));
    }
}
