namespace Talvane.Engine.Navigation;

/// <summary>Lists the polygons whose bounds touch each square of ground.</summary>
internal sealed class PolygonGrid
{
    public const float CellSize = 8;

    private readonly Vector2 origin;
    private readonly int[][] cells;

    public PolygonGrid(NavPolygon[] polygons)
    {
        Vector2[] extremes = polygons.Length > 0 ? [.. polygons.SelectMany(p => (Vector2[])[p.Min, p.Max])] : [default];
        (origin, Vector2 max) = Planar.Extent(extremes);
        Columns = (int)((max.X - origin.X) / CellSize) + 1;
        Rows = (int)((max.Y - origin.Y) / CellSize) + 1;

        var lists = new List<int>?[Columns * Rows];
        for (int i = 0; i < polygons.Length; i++)
        {
            (int firstColumn, int firstRow) = CellAt(polygons[i].Min);
            (int lastColumn, int lastRow) = CellAt(polygons[i].Max);
            for (int row = firstRow; row <= lastRow; row++)
            {
                for (int column = firstColumn; column <= lastColumn; column++)
                    (lists[row * Columns + column] ??= []).Add(i);
            }
        }
        cells = Array.ConvertAll(lists, list => list?.ToArray() ?? []);
    }

    public int Columns { get; }
    public int Rows { get; }

    public int[] this[int column, int row] => cells[row * Columns + column];

    /// <summary>The cell under the point, or the nearest one when the point is outside the grid.</summary>
    public (int Column, int Row) CellAt(Vector2 point)
    {
        Vector2 cell = (point - origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    /// <summary>How far the point is from the sides of its cell; 0 outside the grid.</summary>
    public float Margin(Vector2 point)
    {
        (int column, int row) = CellAt(point);
        Vector2 within = point - origin - new Vector2(column, row) * CellSize;
        Vector2 margin = Vector2.Min(within, new Vector2(CellSize) - within);
        return MathF.Max(0, MathF.Min(margin.X, margin.Y));
    }
}
