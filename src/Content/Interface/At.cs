namespace Talvane.Content.Interface;

/// <summary>
/// Where a widget goes in its parent. Offsets run inwards from the named edges, and right or up along an axis on
/// which the widget is centred.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Extent)
{
    private float Share { get; init; }

    public static At TopLeft(float x, float y, float width, float height) =>
        Pinned(Anchor.TopLeft, x, y, width, height);

    public static At Top(float x, float y, float width, float height) => Pinned(Anchor.Top, x, y, width, height);

    public static At TopRight(float x, float y, float width, float height) =>
        Pinned(Anchor.TopRight, x, y, width, height);

    public static At Left(float x, float y, float width, float height) => Pinned(Anchor.Left, x, y, width, height);

    public static At Center(float x, float y, float width, float height) => Pinned(Anchor.Center, x, y, width, height);

    public static At Right(float x, float y, float width, float height) => Pinned(Anchor.Right, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) =>
        Pinned(Anchor.BottomLeft, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Pinned(Anchor.Bottom, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) =>
        Pinned(Anchor.BottomRight, x, y, width, height);

    /// <summary>Centred in the parent, or wherever its row, column or grid puts it.</summary>
    public static At Size(float width, float height) => Center(0, 0, width, height);

    /// <summary>A line of a column, which gives it its width.</summary>
    public static At Line(float height = Theme.ButtonHeight) => Size(0, height);

    /// <summary>Takes a share of a row's or column's spare length; the thickness is for a row.</summary>
    public static At Grow(float thickness = Theme.ButtonHeight, float share = 1) =>
        Size(thickness, thickness) with
        {
            Share = share,
        };

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(0.5f),
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A full-width strip that hangs from the top.</summary>
    public static At TopStrip(float y, float height, float sideMargin = 0) =>
        Top(0, y, -2 * sideMargin, height).Widened();

    public static At BottomStrip(float y, float height, float sideMargin = 0) =>
        Bottom(0, y, -2 * sideMargin, height).Widened();

    /// <summary>A full-width strip through the middle.</summary>
    public static At MiddleStrip(float height, float sideMargin = 0) => Size(-2 * sideMargin, height).Widened();

    public UiRect ToRect() =>
        new()
        {
            anchorMin = AnchorMin,
            anchorMax = AnchorMax,
            pivot = Pivot,
            position = Offset,
            size = Extent,
            grow = Share,
        };

    private static At Pinned(Anchor anchor, float x, float y, float width, float height)
    {
        Vector2 point = anchor.ToFraction();
        return new At(point, point, point, new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y), new(width, height));
    }

    private At Widened() => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };
}
