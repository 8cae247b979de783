/*
 * Checks where rectangles end up, through anchors, window scale, transforms and the stack, grid
 * and fitter components. Tests build a tree with Box, change its fields, and compare ScreenArea,
 * which is in window pixels counted up from the bottom, with sums worked out by hand. Sizes and
 * positions are in canvas units on a 1280x720 design. Components that arrange children need a
 * frame before their results are read.
 */
namespace Talvane.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560x1080 gives 2 and 1.5, so
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1440, 2)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 720, 0.5f)]
    public void AnchorsHoldAtAnyWindowSize(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        UiRect corner = Box(100, 40);
        (corner.anchorMin, corner.anchorMax, corner.pivot, corner.position) = (
            Vector2.One,
            Vector2.One,
            Vector2.One,
            new(-20)
        );
        // With anchors at opposite corners the size is added to the parent's, so -40 leaves a
        // margin of 20 on each side.
        UiRect stretched = Box(-40, -40);
        (stretched.anchorMin, stretched.anchorMax) = (Vector2.Zero, Vector2.One);

        Assert.Equal(new Rect(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale), corner.ScreenArea);
        Assert.Equal(20 * scale, stretched.ScreenArea.X, 0.01f);
        Assert.Equal(height - 20 * scale, stretched.ScreenArea.Max.Y, 0.01f);
    }

    [Fact]
    public void TheTransformIsInScreenPixelsAndMovesTheRectangle()
    {
        Screen.Resize(2560, 1440);
        UiRect marker = Box();
        marker.Transform.Position = new Vector3(1480, 620, 0);
        RunFrames(2);
        // The scale is 2 and the window's centre is (1280, 720), so an offset of (200, -100)
        // pixels becomes (100, -50) units.
        Assert.Equal(new Vector2(100, -50), marker.position);
        Assert.Equal(marker.ScreenArea, marker.Instantiate(Root.Transform).ScreenArea);

        UiRect adopted = Spawn(new UiRect { size = new Vector2(10) });
        adopted.Transform.SetParent(Root.Transform);
        Assert.Equal(new Rect(1270, 710, 20, 20), adopted.ScreenArea);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpAroundHiddenChildren()
    {
        StackLayout row = Box(400, 50)
            .Owner.Add(
                new StackLayout
                {
                    horizontal = true,
                    spacing = 10,
                    padding = new(5),
                }
            );
        (UiRect first, UiRect growing, UiRect last) = (Box(50, 20, row), Box(0, 20, row), Box(30, 20, row));
        growing.grow = 1;
        RunFrames();
        // The row spans 440 to 840. Padding leaves 390, and two gaps and the fixed widths take 20
        // + 80, so 290 is spare, starting at 445 + 50 + 10.
        Assert.Equal(new Rect(505, 360, 290, 20), growing.ScreenArea);

        first.Owner.SetActive(false);
        RunFrames();
        // A hidden child gives up its gap too: 390 - 10 - 30 = 350.
        Assert.Equal(new Rect(445, 360, 350, 20), growing.ScreenArea);
        Assert.Equal(805, last.ScreenArea.X);
    }

    /// <summary>
    /// With cellsPerLine at 0 the width decides: three cells of 40 with gaps of 10 fill 140, so the
    /// fifth is second in the second row. Filling columns of two puts it at the top of the third
    /// column.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50, -50)]
    [InlineData(true, 2, 100, 0)]
    public void AGridWrapsItsCells(bool columnsFirst, int cellsPerLine, float fifthX, float fifthY)
    {
        var grid = new GridLayout
        {
            cellSize = new(40),
            spacing = new(10),
            columnsFirst = columnsFirst,
            cellsPerLine = cellsPerLine,
        };
        Box(140, 300).Owner.Add(grid);
        UiRect[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box(parent: grid))];
        RunFrames();
        Assert.Equal(new Vector2(fifthX, fifthY), cells[4].ScreenArea.Min - cells[0].ScreenArea.Min);
    }

    [Fact]
    public void NestedFittersSettleInOneFrame()
    {
        StackLayout card = Box(200, 0).Owner.Add(new StackLayout { stretchAcross = true, padding = new(10) });
        card.Owner.Add<ContentFitter>();
        Label label = Box(0, 0, card).Owner.Add(new Label { wrap = true, text = "One\n\rTwo\r\nThree" });
        label.Owner.Add<ContentFitter>();
        RunFrames();
        // Both \n\r and \r\n count as one break, so there are three lines of 25 plus padding of 10
        // above and below.
        Assert.Equal(3 * 25 + 20, card.Rect.Area.Height, 0.1f);

        // The last word runs into 40 m's without a space, so it has to be broken inside to stay
        // within 200 - 20 = 180.
        label.text = string.Join(' ', Enumerable.Repeat("word", 40)) + new string('m', 40);
        RunFrames();
        Assert.InRange(label.PreferredSize.X, 100, 180.1f);
        Assert.Equal(label.PreferredSize.Y + 20, card.Rect.Area.Height, 0.1f);
    }
}
