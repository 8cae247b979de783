namespace Talvane.Content.City;

/// <summary>The grid of street lines that the city is laid out on, and the land around it.</summary>
public static class CityGrid
{
    public const int Columns = 8;
    public const int Rows = 7;
    public const float SeaLevel = -1.2f;

    private static readonly Vector2 Origin = new(-344f, -300f);
    private static readonly Vector2 Pitch = new(86f, 80f);

    /// <summary>Everything that is not water.</summary>
    public static Rect Land { get; } = Rect.Between(new(-400f, -380f), new(400f, 400f));

    /// <summary>The centre line of the ring road.</summary>
    public static Rect Ring => Cells(0, 0, Columns, Rows);

    /// <summary>The crossing of two street lines, counted from the south-west.</summary>
    public static Vector2 Corner(int column, int row) => Origin + Pitch * new Vector2(column, row);

    /// <summary>A range of cells, measured between the centre lines of the streets around it.</summary>
    public static Rect Cells(int column, int row, int columns = 1, int rows = 1) =>
        Rect.Between(Corner(column, row), Corner(column + columns, row + rows));

    /// <summary>The cell that holds a point; the land outside the ring road counts as one more cell each way.</summary>
    public static (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - Origin) / Pitch;
        return (Math.Clamp(Maths.FloorToInt(cell.X), -1, Columns), Math.Clamp(Maths.FloorToInt(cell.Y), -1, Rows));
    }
}
