using NetTopologySuite.Geometries;

namespace Talvane.Engine.Navigation.Building;

/// <summary>An outline of the builder's plan: a surface, an obstacle or a rim of the ground.</summary>
internal sealed class Patch(Vector2[] outline, float height = 0, int area = 0)
{
    private readonly (Vector2 Min, Vector2 Max) extent = Planar.Extent(outline);

    public Vector2[] Outline => outline;
    public float Height => height;
    public int Area => area;

    public static Patch Inside(LineString ring) => new(Points(ring));

    /// <summary>The points of a closed ring, without the repeated last one.</summary>
    public static Vector2[] Points(LineString ring) => Array.ConvertAll(ring.Coordinates[..^1], ToPoint);

    public static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    public static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    public bool Overlaps(Vector2 min, Vector2 max) =>
        Vector2.LessThanOrEqualAll(extent.Min, max) && Vector2.LessThanOrEqualAll(min, extent.Max);

    public bool Encloses(Vector2 point) => Overlaps(point, point) && Planar.Encloses(outline, point);

    public Polygon ToPolygon() => new(new LinearRing([.. outline.Append(outline[0]).Select(ToCoordinate)]));
}
