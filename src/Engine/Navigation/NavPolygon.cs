/*
 * Holds one flat piece of the mesh, which the pathfinder crosses through its portals and asks for
 * the point nearest a target.
 */
namespace Talvane.Engine.Navigation;

/// <summary>One level, convex patch of walkable ground.</summary>
internal sealed class NavPolygon
{
    /// <summary>
    /// Keeps the array it is given and measures it once, so moving a corner later would leave Min
    /// and Max stale.
    /// </summary>
    public NavPolygon(Vector2[] outline, float height, int area)
    {
        Outline = outline;
        Height = height;
        Area = area;
        (Min, Max) = Planar.Extent(outline);
    }

    public Vector2[] Outline { get; }
    public float Height { get; }
    public int Area { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public NavPortal[] Portals { get; set; } = [];

    /// <summary>Shared by all the polygons that can be reached from this one.</summary>
    public int Island { get; set; } = NavMesh.AnyIsland;

    /// <summary>
    /// Area 3 tests bit 8.
    /// </summary>
    public bool IsIn(int areaMask) => (areaMask & (1 << Area)) != 0;

    public Vector2 Nearest(Vector2 point)
    {
        Vector2 nearest = point;
        float least = float.MaxValue;
        Vector2 from = Outline[^1];
        foreach (Vector2 to in Outline)
        {
            // Negative means outside this edge, as outlines run anticlockwise; a point inside
            // passes no such test and comes back unchanged.
            if (Planar.Cross(to - from, point - from) < 0)
            {
                Vector2 candidate = Planar.NearestOnSegment(point, from, to);
                float distance = Vector2.DistanceSquared(candidate, point);
                if (distance < least)
                    (nearest, least) = (candidate, distance);
            }
            from = to;
        }
        return nearest;
    }
}
