namespace Talvane.Engine.Ui;

/// <summary>Places the rectangles of its active children, whenever they come or go.</summary>
public abstract class LayoutGroup : Widget, ILayout, IMeasured
{
    /// <summary>Kept clear at the left and right, and at the top and bottom.</summary>
    public Vector2 padding;
    public Anchor alignment = Anchor.TopLeft;

    private readonly List<UiRect> items = [];

    public Vector2 PreferredSize => Measure(ActiveItems()) + 2 * padding;

    private protected Vector2 Room => Rect.PlacedArea.Size - 2 * padding;

    /// <summary>The alignment as fractions from the top left.</summary>
    private protected Vector2 Bias => alignment.ToFraction() * new Vector2(1, -1) + new Vector2(0, 1);

    bool ILayout.Arrange()
    {
        Place(ActiveItems());
        return false;
    }

    protected override void OnCreate() => _ = Rect;

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Place(List<UiRect> items);

    private List<UiRect> ActiveItems()
    {
        items.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.IsActiveSelf && child.Get<UiRect>() is { } rect)
                items.Add(rect);
        }
        return items;
    }
}
