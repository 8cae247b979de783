namespace Talvane.Engine.Navigation;

/// <summary>The walkable ground as linked convex polygons. It never changes, so worlds may share one.</summary>
public sealed class NavMesh : Asset
{
    public const int AreaCount = 32;

    /// <summary>The area mask that admits every area; area n alone is <c>1 &lt;&lt; n</c>.</summary>
    public const int AllAreas = -1;

    internal const int AnyIsland = -1;
    internal const float StepHeight = 0.45f;

    private readonly PolygonGrid grid;
    private readonly float[] areaCosts;
    private readonly float lowest;
    private readonly float highest;
    private readonly int areasPresent;

    internal NavMesh(NavPolygon[] polygons, float agentRadius, float[] areaCosts)
    {
        Polygons = polygons;
        AgentRadius = agentRadius;
        this.areaCosts = areaCosts;
        grid = new PolygonGrid(polygons);
        lowest = polygons.Min(polygon => (float?)polygon.Height) ?? 0;
        highest = polygons.Max(polygon => (float?)polygon.Height) ?? 0;
        areasPresent = polygons.Aggregate(0, (mask, polygon) => mask | (1 << polygon.Area));
    }

    /// <summary>How far the mesh's edges stand from walls.</summary>
    public float AgentRadius { get; }

    public int PolygonCount => Polygons.Length;

    internal NavPolygon[] Polygons { get; }

    /// <summary>What a metre in the area costs an agent that has no opinion of its own.</summary>
    public float AreaCost(int area) => areaCosts[area];

    /// <summary>Finds the point of the mesh that is nearest to a position and within a radius of it.</summary>
    public bool FindNearest(Vector3 position, float radius, out Vector3 nearest, int areaMask = AllAreas)
    {
        bool found = Locate(position, radius, areaMask, AnyIsland, out NavLocation location);
        nearest = location.Position;
        return found;
    }

    internal bool Locate(Vector3 position, float radius, int areaMask, int island, out NavLocation location)
    {
        location = default;
        if ((areaMask & areasPresent) == 0 || !float.IsFinite(position.LengthSquared()))
            return false;

        var search = new NearestSearch(Polygons, position, radius, areaMask, island);
        (int column, int row) = grid.CellAt(search.Point);
        float rise = Rise(position.Y, Math.Clamp(position.Y, lowest, highest));
        float searched = grid.Margin(search.Point);
        search.Try(grid[column, row]);
        for (int ring = 1; ring < Math.Max(grid.Columns, grid.Rows); ring++, searched += PolygonGrid.CellSize)
        {
            if (searched * searched + rise * rise >= search.DistanceSquared)
                break;
            SearchRing(ref search, column, row, ring);
        }

        location = search.Nearest.GetValueOrDefault();
        return search.Nearest.HasValue;
    }

    // A step up or down is no distance, or a walker at a kerb would be held at its foot.
    private static float Rise(float from, float to) => MathF.Max(0, MathF.Abs(to - from) - StepHeight);

    private void SearchRing(ref NearestSearch search, int centreColumn, int centreRow, int ring)
    {
        for (int row = Math.Max(0, centreRow - ring); row <= Math.Min(grid.Rows - 1, centreRow + ring); row++)
        {
            int stride = Math.Abs(row - centreRow) == ring ? 1 : 2 * ring;
            for (int column = centreColumn - ring; column <= centreColumn + ring; column += stride)
            {
                if (column >= 0 && column < grid.Columns)
                    search.Try(grid[column, row]);
            }
        }
    }

    private struct NearestSearch(NavPolygon[] polygons, Vector3 position, float radius, int areaMask, int island)
    {
        public readonly Vector2 Point = position.XZ;
        public float DistanceSquared = MathF.BitIncrement(radius * radius);
        public NavLocation? Nearest;

        public void Try(int[] candidates)
        {
            foreach (int index in candidates)
            {
                NavPolygon polygon = polygons[index];
                float rise = Rise(position.Y, polygon.Height);
                float riseSquared = rise * rise;
                Vector2 inBounds = Vector2.ClampNative(Point, polygon.Min, polygon.Max);
                if (Vector2.DistanceSquared(inBounds, Point) + riseSquared >= DistanceSquared || !Admits(polygon))
                    continue;

                Vector2 candidate = polygon.Nearest(Point);
                float distanceSquared = Vector2.DistanceSquared(candidate, Point) + riseSquared;
                if (distanceSquared >= DistanceSquared)
                    continue;
                DistanceSquared = distanceSquared;
                Nearest = new NavLocation(index, candidate.AtHeight(polygon.Height));
            }
        }

        private readonly bool Admits(NavPolygon polygon) =>
            polygon.IsIn(areaMask) && (island == AnyIsland || polygon.Island == island);
    }
}
