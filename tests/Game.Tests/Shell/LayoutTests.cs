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
        Assert.Equal(1, grid.lastRow);
        Assert.Equal(0.5f - space * 0.5f, items[3].anchorMin.X, 1e-4f);
        Assert.Equal(grid.anchorsLeft + space, items[1].anchorMin.X, 1e-4f);
        Assert.Equal(new Vector2(0f, -20f - 48f), items[4].position);
        Assert.Equal(2 * 40f + 8f, grid.RectTrans.size.Y);
    }

    [Fact]
    public void AGridWhoseChildrenAreAllHiddenShrinksToNothing()
    {
        GridControlSize grid = Grid(3, out List<UiRect> items);
        items.ForEach(item => item.Owner.SetActive(false));
        grid.ResetAllItems();
        Assert.Equal(Vector2.Zero, grid.RectTrans.size);
    }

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

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.7f)]
    public void TheSafeAreaOfAWholeScreenStretchesTheRectangleSaveForAnEdgeLeftOut(bool applyTop, float top)
    {
        var owner = new SceneObject("Safe");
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

    private static GridControlSize Grid(int count, out List<UiRect> items)
    {
        UiRect parent = Spawn(new UiRect { size = new Vector2(600f, 400f) });
        SceneObject owner = parent.Owner.AddChild("Grid");
        owner.Add(new UiRect());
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
