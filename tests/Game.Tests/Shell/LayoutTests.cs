/*
 * Checks the computed layout of three kinds of UI component: a grid that places its children by
 * anchors, a rectangle that keeps a ratio against a sample, and one that stretches to the screen's
 * safe area. Grid tests build their tree with the Grid helper, change fields if needed, call
 * ResetAllItems and then read anchors, positions and size. The other components do their work by
 * themselves once active, so those tests only set them up and look.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Shell;

public sealed class LayoutTests : WorldTest
{
    [Fact]
    public void AGridOfFiveInRowsOfThreeCentresItsShortLastRow()
    {
        GridControlSize grid = Grid(5, out List<UiRect> items);
        grid.ResetAllItems();
        float space = grid.anchorsSpace;
        // Rows count from 0: items 0 to 2 fill row 0, and items 3 and 4 form row 1.
        Assert.Equal(1, grid.lastRow);
        // Two centred items lie half a space either side of the middle, so the first is at 0.5 -
        // space / 2.
        Assert.Equal(0.5f - space * 0.5f, items[3].anchorMin.X, 1e-4f);
        Assert.Equal(grid.anchorsLeft + space, items[1].anchorMin.X, 1e-4f);
        // Half of the 40 high item gives 20, and one row further down adds 40 + 8 = 48.
        Assert.Equal(new Vector2(0f, -20f - 48f), items[4].position);
        // Two rows and the single gap between them make 88; no gap follows the last row.
        Assert.Equal(2 * 40f + 8f, grid.RectTrans.size.Y);
    }

    [Fact]
    public void AGridInColumnsIsTheGridInRowsTurnedOnItsSide()
    {
        // The two end distances differ, 5 and 3, so a mix-up of the ends between the two
        // orientations would show.
        GridControlSize rows = Grid(5, out List<UiRect> across);
        (rows.topDistance, rows.botDistance, rows.marginAnchor) = (5, 3, 0.01f);
        GridControlSize columns = Grid(5, out List<UiRect> down, new Vector2(400f, 600f));
        (columns.isVertical, columns.numberOfItemInCol, columns.spaceOfCol) = (false, 3, 8f);
        (columns.heightItem, columns.widthItem) = (rows.widthItem, rows.heightItem);
        (columns.leftDistance, columns.rightDistance, columns.marginAnchor) = (5, 3, 0.01f);
        rows.ResetAllItems();
        columns.ResetAllItems();
        Assert.Equal(
            (rows.lastRow, rows.anchorsLeft, rows.anchorsLeftLastRow, rows.anchorsSpace),
            (columns.lastCol, columns.anchorsTop, columns.anchorsTopLastCol, columns.anchorsSpace)
        );
        Vector2 size = rows.RectTrans.size;
        Assert.Equal(new Vector2(size.Y, size.X), columns.RectTrans.size);
        for (int i = 0; i < across.Count; i++)
        {
            // Anchors run upwards in y while columns fill from the top, so a distance x from the
            // left becomes 1 - x.
            Assert.Equal((0f, 1f - across[i].anchorMin.X), (down[i].anchorMin.X, down[i].anchorMin.Y));
            // Rows go down into negative y and columns go right into positive x, hence the change
            // of sign.
            Assert.Equal(new Vector2(-across[i].position.Y, 0f), down[i].position);
        }
    }

    [Fact]
    public void AGridWhoseChildrenAreAllHiddenShrinksToNothing()
    {
        GridControlSize grid = Grid(3, out List<UiRect> items);
        items.ForEach(item => item.Owner.SetActive(false));
        grid.ResetAllItems();
        Assert.Equal(Vector2.Zero, grid.RectTrans.size);
    }

    /// <summary>
    /// Against a 100 by 100 sample, 2:1 fits inside as 100 by 50 and covers it as 200 by 100.
    /// FullHeight takes the height of 100 and derives the width of 200.
    /// </summary>
    [Theory]
    [InlineData(KeepRatio.Mode.FullObject, 100f, 50f)]
    [InlineData(KeepRatio.Mode.FullSample, 200f, 100f)]
    [InlineData(KeepRatio.Mode.FullHeight, 200f, 100f)]
    public void ARatioOfTwoToOneFitsInsideOrOverASquare(KeepRatio.Mode mode, float width, float height)
    {
        UiRect sample = Spawn(new UiRect { size = new Vector2(100f, 100f) });
        UiRect rect = sample.Owner.AddChild("Fitted").Add(new UiRect());
        rect.Owner.Add(
            new KeepRatio
            {
                sampleRect = sample,
                mode = mode,
                sampleRatio = new Vector2(2f, 1f),
            }
        );
        RunFrames();
        Assert.Equal(new Vector2(width, height), rect.size);
    }

    /// <summary>
    /// With the top left out, the upper anchor keeps its earlier 0.7 while the other three edges go
    /// to the screen's borders.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.7f)]
    public void TheSafeAreaOfAWholeScreenStretchesTheRectangleSaveForAnEdgeLeftOut(bool applyTop, float top)
    {
        var owner = new SceneObject("Safe");
        // Kept inactive until both components are added, so the safe area is first applied with
        // the rectangle and its anchors in place.
        owner.SetActive(false);
        owner.Add(new UiRect { anchorMin = new Vector2(0.2f), anchorMax = new Vector2(0.7f) });
        owner.Add(new SafeArea { applyTop = applyTop });
        owner.SetActive(true);
        UiRect rect = owner.Require<UiRect>();
        Assert.Equal((Vector2.Zero, new Vector2(1f, top)), (rect.anchorMin, rect.anchorMax));
    }

    [Fact]
    public void ASafeAreaWithoutARectangleSaysSoAndGoes()
    {
        SafeArea area = Spawn(new SafeArea());
        ExpectError("Cannot apply safe area - no RectTransform found on SafeArea");
        RunFrames();
        Assert.True(area.IsDestroyed);
    }

    private static GridControlSize Grid(int count, out List<UiRect> items, Vector2? room = null)
    {
        UiRect parent = Spawn(new UiRect { size = room ?? new Vector2(600f, 400f) });
        SceneObject owner = parent.Owner.AddChild("Grid");
        owner.Add(new UiRect());
        // The children exist before the grid component is added, and a test gets them in the order
        // in which they are laid out.
        items = [.. Enumerable.Range(0, count).Select(i => owner.AddChild($"Item {i}").Add(new UiRect()))];
        return owner.Add(
            new GridControlSize
            {
                numberOfItemInRow = 3,
                spaceOfRow = 8f,
                heightItem = 40f,
                widthItem = 100f,
                mainParent = parent,
                isAlignmentCenter = true,
            }
        );
    }
}
