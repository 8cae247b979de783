namespace Talvane.Engine.Ui;

/// <summary>Puts its children in a row, or in a column from the top, each at its own size unless it grows.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool horizontal;
    public float spacing;

    /// <summary>Gives every child the full width of a column or height of a row.</summary>
    public bool stretchAcross;

    private int Along => horizontal ? 0 : 1;
    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        Vector2 extent = default;
        extent[Along] = spacing * Math.Max(0, items.Count - 1);
        foreach (UiRect item in items)
        {
            extent[Along] += item.grow > 0 ? 0 : item.size[Along];
            extent[Across] = MathF.Max(extent[Across], item.size[Across]);
        }
        return extent;
    }

    private protected override void Place(List<UiRect> items)
    {
        float spare = Room[Along] - Measure(items)[Along];
        float shares = 0;
        foreach (UiRect item in items)
            shares += item.grow;

        Vector2 corner = padding;
        corner[Along] += shares > 0 ? 0 : spare * Bias[Along];
        foreach (UiRect item in items)
        {
            Vector2 extent = item.size;
            if (item.grow > 0)
                extent[Along] = MathF.Max(0, spare) * item.grow / shares;
            if (stretchAcross)
                extent[Across] = Room[Across];
            corner[Across] = padding[Across] + (Room[Across] - extent[Across]) * Bias[Across];
            item.MoveToSlot(corner, extent);
            corner[Along] += extent[Along] + spacing;
        }
    }
}
