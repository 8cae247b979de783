namespace Talvane.Game.Shell;

/// <summary>Lays the active children of its rectangle on a grid through their anchors, when asked to.</summary>
public sealed class GridControlSize : Component
{
    /// <summary>Items flow in rows from the top when set, else in columns from the left.</summary>
    public bool isVertical = true;
    public int numberOfItemInRow = 1;
    public int numberOfItemInCol = 1;
    public float spaceOfRow;
    public float spaceOfCol;

    /// <summary>An extra margin, as a share of the reference width or height.</summary>
    public float marginAnchor;
    public int topDistance;
    public int leftDistance;
    public int botDistance;
    public int rightDistance;
    public float heightItem;
    public float widthItem;
    public UiRect mainParent = null!;
    public bool isConstWidth;
    public float widthOfContent;
    public bool isConstHeigh;
    public float heighOfContent;

    /// <summary>Centres a short last row or column.</summary>
    public bool isAlignmentCenter;

    [RunTime]
    public float realWidth;

    [RunTime]
    public float realHeigh;

    [RunTime]
    public float anchorsLeft;

    [RunTime]
    public float anchorsTop;

    [RunTime]
    public float anchorsLeftLastRow;

    [RunTime]
    public float anchorsTopLastCol;

    [RunTime]
    public float anchorsSpace;

    [RunTime]
    public int lastRow;

    [RunTime]
    public int lastCol;

    private UiRect? rectTrans;

    public UiRect RectTrans => rectTrans ??= Require<UiRect>();

    public void ResetAllItems()
    {
        if (isVertical)
            LayOutRows();
        else
            LayOutColumns();
    }

    private List<UiRect> ActiveItems()
    {
        var items = new List<UiRect>();
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.IsActiveSelf && child.Get<UiRect>() is { } item)
                items.Add(item);
        }
        return items;
    }

    private void LayOutRows()
    {
        UiRect rect = RectTrans;
        (rect.pivot, rect.anchorMin, rect.anchorMax) = (new(0.5f, 1f), new(0f, 1f), new(1f, 1f));
        List<UiRect> items = ActiveItems();
        if (items.Count == 0)
        {
            rect.size = Vector2.Zero;
            return;
        }
        int k = Math.Max(1, numberOfItemInRow);
        float parentWidth = mainParent.size.X;
        realWidth = isConstWidth ? widthOfContent - parentWidth : widthOfContent;
        (anchorsLeft, anchorsSpace) = Spread(k, widthItem, parentWidth - widthOfContent);
        lastRow = (items.Count - 1) / k;
        int inLast = items.Count % k == 0 ? k : items.Count % k;
        anchorsLeftLastRow = inLast < 2 ? 0.5f : 0.5f - anchorsSpace * (inLast - 1) * 0.5f;
        for (int order = 0; order < items.Count; order++)
        {
            int row = order / k;
            int column = order % k;
            rect.size = new Vector2(
                realWidth,
                (spaceOfRow + heightItem) * (row + 1) - spaceOfRow + topDistance + botDistance
            );
            float left = isAlignmentCenter && row == lastRow ? anchorsLeftLastRow : anchorsLeft;
            var anchor = new Vector2(anchorsSpace * column + left, 1f);
            (items[order].anchorMin, items[order].anchorMax) = (anchor, anchor);
            items[order].position = new Vector2(0f, -heightItem * 0.5f - (heightItem + spaceOfRow) * row - topDistance);
        }
    }

    private void LayOutColumns()
    {
        UiRect rect = RectTrans;
        (rect.pivot, rect.anchorMin, rect.anchorMax) = (new(0f, 0.5f), new(0f, 0f), new(0f, 1f));
        List<UiRect> items = ActiveItems();
        if (items.Count == 0)
        {
            rect.size = Vector2.Zero;
            return;
        }
        int k = Math.Max(1, numberOfItemInCol);
        float parentHeight = mainParent.size.Y;
        realHeigh = isConstHeigh ? heighOfContent - parentHeight : heighOfContent;
        (anchorsTop, anchorsSpace) = Spread(k, heightItem, parentHeight - heighOfContent);
        lastCol = (items.Count - 1) / k;
        int inLast = items.Count % k == 0 ? k : items.Count % k;
        anchorsTopLastCol = inLast < 2 ? 0.5f : 0.5f - anchorsSpace * (inLast - 1) * 0.5f;
        for (int order = 0; order < items.Count; order++)
        {
            int column = order / k;
            int row = order % k;
            rect.size = new Vector2(
                (spaceOfCol + widthItem) * (column + 1) - spaceOfCol + leftDistance + rightDistance,
                realHeigh
            );
            float top = isAlignmentCenter && column == lastCol ? anchorsTopLastCol : anchorsTop;
            var anchor = new Vector2(0f, 1f - (anchorsSpace * row + top));
            (items[order].anchorMin, items[order].anchorMax) = (anchor, anchor);
            items[order].position = new Vector2(
                widthItem * 0.5f + (widthItem + spaceOfCol) * column + leftDistance,
                0f
            );
        }
    }

    /// <summary>The first anchor and the step between anchors, for k items of the given size across the room.</summary>
    private (float First, float Step) Spread(int k, float item, float room)
    {
        if (k < 2)
            return (0.5f, 0f);
        float first = marginAnchor + item * 0.5f / room;
        return (first, (1f - 2f * first) / (k - 1));
    }
}
