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
        UiRect rect = RectTrans;
        (rect.pivot, rect.anchorMin, rect.anchorMax) = isVertical
            ? (new Vector2(0.5f, 1f), new Vector2(0f, 1f), new Vector2(1f, 1f))
            : (new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(0f, 1f));
        List<UiRect> items = ActiveItems();
        if (items.Count == 0)
        {
            rect.size = Vector2.Zero;
            return;
        }
        Lines lines = isVertical
            ? new(
                numberOfItemInRow,
                mainParent.size.X,
                widthOfContent,
                isConstWidth,
                widthItem,
                heightItem,
                spaceOfRow,
                topDistance,
                botDistance
            )
            : new(
                numberOfItemInCol,
                mainParent.size.Y,
                heighOfContent,
                isConstHeigh,
                heightItem,
                widthItem,
                spaceOfCol,
                leftDistance,
                rightDistance
            );
        int k = Math.Max(1, lines.PerLine);
        float breadth = lines.IsConstBreadth ? lines.Breadth - lines.Room : lines.Breadth;
        (float first, float space) = Spread(k, lines.Across, lines.Room - lines.Breadth);
        int last = (items.Count - 1) / k;
        int inLast = items.Count % k == 0 ? k : items.Count % k;
        float firstOfLast = inLast < 2 ? 0.5f : 0.5f - space * (inLast - 1) * 0.5f;
        Remember(breadth, first, firstOfLast, space, last);
        float length = (lines.Gap + lines.Along) * (last + 1) - lines.Gap + lines.Lead + lines.Trail;
        rect.size = isVertical ? new Vector2(breadth, length) : new Vector2(length, breadth);
        for (int order = 0; order < items.Count; order++)
        {
            int line = order / k;
            float start = isAlignmentCenter && line == last ? firstOfLast : first;
            float across = space * (order % k) + start;
            float along = lines.Along * 0.5f + (lines.Along + lines.Gap) * line + lines.Lead;
            Vector2 anchor = isVertical ? new Vector2(across, 1f) : new Vector2(0f, 1f - across);
            (items[order].anchorMin, items[order].anchorMax) = (anchor, anchor);
            items[order].position = isVertical ? new Vector2(0f, -along) : new Vector2(along, 0f);
        }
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

    private void Remember(float breadth, float first, float firstOfLast, float space, int last)
    {
        anchorsSpace = space;
        if (isVertical)
            (realWidth, anchorsLeft, anchorsLeftLastRow, lastRow) = (breadth, first, firstOfLast, last);
        else
            (realHeigh, anchorsTop, anchorsTopLastCol, lastCol) = (breadth, first, firstOfLast, last);
    }

    /// <summary>The first anchor and the step between anchors, for k items of the given size across the room.</summary>
    private (float First, float Step) Spread(int k, float item, float room)
    {
        if (k < 2)
            return (0.5f, 0f);
        float first = marginAnchor + item * 0.5f / room;
        return (first, (1f - 2f * first) / (k - 1));
    }

    /// <summary>
    /// The measures of a grid by its lines: rows when they run across, columns when they run down. Across is the way
    /// that a line runs, and along the way that the lines follow one another.
    /// </summary>
    private readonly record struct Lines(
        int PerLine,
        float Room,
        float Breadth,
        bool IsConstBreadth,
        float Across,
        float Along,
        float Gap,
        float Lead,
        float Trail
    );
}
