namespace Talvane.Engine.Navigation;

/// <summary>Geometry on the ground plane, where a point is (x, z) and outlines run anticlockwise.</summary>
internal static class Planar
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float lengthSquared = along.LengthSquared();
        return lengthSquared > 0
            ? from + along * Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0, 1)
            : from;
    }

    /// <summary>Whether a simple outline of either winding encloses the point.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool inside = false;
        Vector2 a = outline[^1];
        foreach (Vector2 b in outline)
        {
            if (a.Y > point.Y != b.Y > point.Y && Cross(b - a, point - a) > 0 == b.Y > a.Y)
                inside = !inside;
            a = b;
        }
        return inside;
    }

    public static (Vector2 Min, Vector2 Max) Extent(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }
}
