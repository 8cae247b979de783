namespace Talvane.Engine.Navigation;

/// <summary>Searches a mesh for cheap paths. It keeps its working memory, so it serves one thread.</summary>
public sealed class NavPathfinder(NavMesh mesh)
{
    /// <summary>A point this near to the mesh counts as standing on it.</summary>
    internal const float SnapDistance = 3;

    // Overrating what is left gives up a few per cent of path length for a search several times smaller.
    private const float Greed = 1.3f;
    private const float SqueezeCost = 50;

    private readonly Node[] nodes = new Node[mesh.PolygonCount];
    private readonly PriorityQueue<int, float> open = new();
    private readonly float[] costs = new float[NavMesh.AreaCount];
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Fills the path, which is partial when the goal cannot be reached; false when there is none.</summary>
    public bool Find(Vector3 from, Vector3 to, NavPath path, int areaMask = NavMesh.AllAreas)
    {
        path.Clear();
        return mesh.Locate(from, SnapDistance, areaMask, NavMesh.AnyIsland, out NavLocation start)
            && Find(start, to, path, new NavFilter(areaMask));
    }

    internal bool Find(NavLocation start, Vector3 to, NavPath path, NavFilter filter)
    {
        path.Clear();
        if (!LocateGoal(start, to, filter.AreaMask, out NavLocation goal, out bool reachable))
            return false;

        int last = Search(start, goal, filter);
        NavPolygon lastPolygon = mesh.Polygons[last];
        path.Status = reachable && last == goal.Polygon ? NavPathStatus.Complete : NavPathStatus.Partial;
        path.End = new NavLocation(last, lastPolygon.Nearest(goal.Position.XZ).AtHeight(lastPolygon.Height));
        for (int at = last; at != start.Polygon; at = nodes[at].Parent)
            path.Portals.Add(mesh.Polygons[nodes[at].Parent].Portals[nodes[at].ParentPortal]);
        path.Portals.Reverse();
        path.PullTaut(mesh, start.Position, filter.Clearance);
        return true;
    }

    /// <summary>Moves a goal onto the start's island, which spares flooding the mesh for one that is cut off.</summary>
    internal bool LocateGoal(NavLocation start, Vector3 to, int areaMask, out NavLocation goal, out bool reachable)
    {
        int island = mesh.Polygons[start.Polygon].Island;
        reachable =
            mesh.Locate(to, SnapDistance, areaMask, NavMesh.AnyIsland, out goal)
            && mesh.Polygons[goal.Polygon].Island == island;
        return reachable || mesh.Locate(to, Vector3.Distance(start.Position, to) + 1, areaMask, island, out goal);
    }

    // Returns the goal's polygon or, when masked areas cut it off, the one that came nearest.
    private int Search(NavLocation start, NavLocation goal, NavFilter filter)
    {
        float estimatePerMetre = LoadCosts(filter) * Greed;
        Vector2 target = goal.Position.XZ;
        search++;
        open.Clear();
        nodes[start.Polygon] = new Node { Search = search, Entry = start.Position.XZ };
        open.Enqueue(start.Polygon, 0);

        while (open.TryDequeue(out int index, out _))
        {
            if (index == goal.Polygon)
                return index;
            if (!nodes[index].Closed)
                Expand(index, target, estimatePerMetre, filter);
        }
        return NearestVisited(target);
    }

    private void Expand(int index, Vector2 target, float estimatePerMetre, NavFilter filter)
    {
        ref Node node = ref nodes[index];
        node.Closed = true;
        NavPolygon polygon = mesh.Polygons[index];
        float costPerMetre = costs[polygon.Area];
        for (int i = 0; i < polygon.Portals.Length; i++)
        {
            ref readonly NavPortal portal = ref polygon.Portals[i];
            ref Node next = ref nodes[portal.To];
            bool seen = next.Search == search;
            if (seen && next.Closed || !mesh.Polygons[portal.To].IsIn(filter.AreaMask))
                continue;

            // Dear ground is left by the shortest way, other ground in the direction of the goal.
            Vector2 entry =
                costPerMetre > 1
                    ? Planar.NearestOnSegment(node.Entry, portal.Left, portal.Right)
                    : Crossing(portal, node.Entry, target);
            float cost = node.Cost + Vector2.Distance(node.Entry, entry) * costPerMetre;
            if (portal.IsTooNarrow(filter.Clearance))
                cost += SqueezeCost;
            float total = cost + Vector2.Distance(entry, target) * estimatePerMetre;
            if (seen && total >= next.Total)
                continue;

            next = new Node(search, index, i, entry, cost, total, Closed: false);
            open.Enqueue(portal.To, total);
        }
    }

    // The point of the portal that makes the way from one point to the other shortest.
    private static Vector2 Crossing(in NavPortal portal, Vector2 from, Vector2 to)
    {
        Vector2 along = portal.Right - portal.Left;
        float fromSide = MathF.Abs(Planar.Cross(along, from - portal.Left));
        float toSide = MathF.Abs(Planar.Cross(along, to - portal.Left));
        Vector2 aim = Vector2.Lerp(from, to, fromSide / (fromSide + toSide + 1e-6f));
        return Planar.NearestOnSegment(aim, portal.Left, portal.Right);
    }

    // Returns the lowest cost, by which the estimate must be scaled for a free area to be worth a detour.
    private float LoadCosts(NavFilter filter)
    {
        float lowest = 1;
        for (int area = 0; area < costs.Length; area++)
        {
            costs[area] = filter.AreaCosts?[area] ?? mesh.AreaCost(area);
            lowest = MathF.Min(lowest, costs[area]);
        }
        return lowest;
    }

    private int NearestVisited(Vector2 target)
    {
        (int Index, float Distance) nearest = (0, float.MaxValue);
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].Search != search)
                continue;
            float distance = Vector2.DistanceSquared(mesh.Polygons[i].Nearest(target), target);
            if (distance < nearest.Distance)
                nearest = (i, distance);
        }
        return nearest.Index;
    }

    private record struct Node(
        int Search,
        int Parent,
        int ParentPortal,
        Vector2 Entry,
        float Cost,
        float Total,
        bool Closed
    );
}
