/*
 * Checks what UiScreen.Draw returns: the vertices, batches, clips and atlas texture. A test puts
 * widgets on the canvas through Box, runs frames so that layout and tweens catch up, then reads
 * the draw list. Draw positions count down from the top of the window, while a rectangle's own
 * position counts up from its anchor.
 */
namespace Talvane.Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    [Fact]
    public void ABitmapFontsLettersAreMadeOfWholePixels()
    {
        const int PixelsPerEm = 8;
        Font letters = new BitmapFont(Font.Bold, PixelsPerEm).Letters;
        Box()
            .Owner.Add(
                new Label
                {
                    text = "S",
                    font = letters,
                    fontSize = 128,
                }
            );
        RunFrames();

        UiDrawList list = UiScreen.Draw();
        Texture atlas = list.Batches[0].Texture!;
        // Each chunk is one row of atlas bytes. At 128 units the S covers many rows, but with 8
        // pixels to the em they repeat in blocks, so few differ; a smooth outline would give far
        // more than 16.
        IEnumerable<byte[]> rows = atlas.Pixels.Chunk(atlas.Pixels.Length / atlas.Height);
        Assert.InRange(rows.Select(Convert.ToHexString).Distinct().Count(), 3, 2 * PixelsPerEm);
    }

    [Fact]
    public void AFilledImageIsDrawnFadedAndClippedInPixelsFromTheTop()
    {
        UiRect window = Box(60, 40);
        window.position.Y = 100;
        window.Owner.Add<ClipArea>().Owner.Add(new UiGroup { alpha = 0.5f });
        Box(parent: window).Owner.Add(new Image { fillAmount = 0.25f });
        RunFrames();

        UiDrawList list = UiScreen.Draw();
        UiVertex[] corners = list.Vertices.ToArray();
        // The window's centre is 100 above 360, so 260 from the top, and the clip runs from 240 to
        // 280. The image is 100 wide from 590, and a quarter fill ends it at 615. Its vertices
        // keep their full height of 210 to 310, because the clip travels with the batch and does
        // not cut them.
        Assert.Equal(new UiClip(610, 240, 60, 40), Assert.Single(list.Batches.ToArray()).Clip);
        Assert.Equal(new Vector2(590, 210), corners.Select(corner => corner.Position).Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(615, 310), corners.Select(corner => corner.Position).Aggregate(Vector2.Max));
        Assert.All(corners, corner => Assert.Equal(0.5f, corner.Color.A));
    }

    [Theory]
    [InlineData("a<color=#FF0000>bc</color>d", 4, 2)]
    [InlineData("[FF0000]ế[-]b", 2, 1)]
    [InlineData("[LOG]<a>[", 9, 0)]
    public void ColourTagsTintLettersAndOtherBracketsAreText(string text, int letters, int red)
    {
        Box().Owner.Add(new Label { text = text });
        RunFrames();
        UiVertex[] corners = UiScreen.Draw().Vertices.ToArray();
        // A letter is two triangles, hence six vertices. In the last case no bracket forms a
        // colour tag, so its nine characters are drawn.
        Assert.Equal((letters, red), (corners.Length / 6, corners.Count(corner => corner.Color == Color.Red) / 6));
    }

    [Fact]
    public void TypingInNeverShowsHalfATag()
    {
        Label label = Box().Owner.Add<Label>();
        label.TweenText("a<color=red>bcd</color>", 1);
        // Half the time shows two of the four letters, a and b. Tags cost no time and appear
        // whole.
        RunSeconds(0.5f);
        Assert.Equal("a<color=red>b", label.text);
    }

    [Fact]
    public void ImmediateDrawingLastsOneFrame()
    {
        // Drawn before any frame is run, so Draw must show it at once; the next frame clears it.
        Immediate.Picture(new Rect(10, 20, 30, 40), new Texture(1, 1));
        Assert.Contains(UiScreen.Draw().Vertices.ToArray(), corner => corner.Position == new Vector2(10, 20));
        RunFrames();
        Assert.True(UiScreen.Draw().Vertices.IsEmpty);
    }

    [Fact]
    public void SpritesAndTextShareABatchAndAnIdleFrameAllocatesNothing()
    {
        StackLayout column = Box().Owner.Add<StackLayout>();
        Box(parent: column).Owner.Add(new Image { sprite = new Sprite(8, 8, art => art.Circle(4, 4, 4, Color.White)) });
        Box(parent: column)
            .Owner.Add(
                new Label
                {
                    text = "Two words",
                    wrap = true,
                    shrinkToFit = true,
                }
            );
        MoveTo(Middle);
        Assert.Equal(1, UiScreen.Draw().Batches.Length);

        // MoveTo and the Draw above have already done the first-time work, so only the cost of
        // repeating an unchanged frame is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        UiScreen.LayOut();
        UiScreen.HitTest(Middle);
        UiScreen.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
