namespace Talvane.Engine.Ui;

/// <summary>Puts its children in equal cells, row by row or column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public bool columnsFirst;

    /// <summary>The cells in each row (or column); 0 takes as many as fit.</summary>
    public int cellsPerLine;

    private int Along => columnsFirst ? 1 : 0;

    private int LineLength =>
        cellsPerLine > 0 ? cellsPerLine : Math.Max(1, (int)(((Room + spacing) / (cellSize + spacing))[Along] + 1e-3f));

    private protected override Vector2 Measure(List<UiRect> items)
    {
        Vector2 cells = Cell(Math.Min(items.Count, LineLength), (items.Count + LineLength - 1) / LineLength);
        return Vector2.Max(Vector2.Zero, cells * (cellSize + spacing) - spacing);
    }

    private protected override void Place(List<UiRect> items)
    {
        int lineLength = LineLength;
        Vector2 origin = padding + (Room - Measure(items)) * Bias;
        for (int i = 0; i < items.Count; i++)
            items[i].MoveToSlot(origin + Cell(i % lineLength, i / lineLength) * (cellSize + spacing), cellSize);
    }

    private Vector2 Cell(int inLine, int line) => columnsFirst ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
