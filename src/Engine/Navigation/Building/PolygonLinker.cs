/*
 * Matches the outline edges of finished polygons to find where one can be entered from another.
 * Link indexes directed edges by owner, looks up each one reversed, and compares overlaps on tile
 * borders where no exact match exists. Ends of edges that opened nothing are collected before
 * portals are made, and the islands are then flooded through those portals.
 */
namespace Talvane.Engine.Navigation.Building;

/// <summary>Opens portals between polygons that touch, and numbers the islands that result.</summary>
internal static class PolygonLinker
{
    /// <summary>
    /// Corners snap to steps of 1/128, so an overlap of two steps (0.0156) opens nothing and one of
    /// three (0.0234) does.
    /// </summary>
    private const float LeastSeamOverlap = 0.02f;

    public static void Link(NavPolygon[] polygons)
    {
        var owners = new Dictionary<Edge, int>(polygons.Sum(polygon => polygon.Outline.Length));
        for (int i = 0; i < polygons.Length; i++)
        {
            foreach (Edge edge in Edge.Around(polygons[i].Outline))
                owners[edge] = i;
        }

        Dictionary<(int Axis, float Line, float Tile), List<Edge>> seams = FindSeams(owners);
        List<(int To, Edge Span)>[] openings = Array.ConvertAll(polygons, _ => new List<(int, Edge)>());
        HashSet<Vector2> wallEnds = [];
        foreach ((Edge edge, int owner) in owners)
        {
            int before = openings[owner].Count;
            if (owners.TryGetValue(edge.Reversed, out int neighbour))
                Open(owner, neighbour, edge);
            else if (SeamOf(edge) is { } seam)
            {
                foreach (Edge other in seams[seam])
                {
                    if (Overlap(edge, other) is { } span)
                        Open(owner, owners[other], span);
                }
            }

            // An edge whose neighbour is too far above or below also lands here; a seam edge with
            // even one partial opening does not.
            if (openings[owner].Count == before)
                wallEnds.UnionWith([edge.From, edge.To]);
        }

        // Waits for the loop above to end, since a later edge can still mark a shared corner as a
        // wall end.
        for (int i = 0; i < polygons.Length; i++)
            polygons[i].Portals = [.. openings[i].Select(opening => Portal(opening.To, opening.Span))];
        NumberIslands(polygons);

        void Open(int from, int to, Edge span)
        {
            if (MathF.Abs(polygons[from].Height - polygons[to].Height) <= NavMesh.StepHeight)
                openings[from].Add((to, span));
        }

        NavPortal Portal(int to, Edge span) =>
            new(to, span.To, span.From, wallEnds.Contains(span.To), wallEnds.Contains(span.From));
    }

    // Two tiles may round their common border differently, so edges on it are matched by overlap.
    private static Dictionary<(int, float, float), List<Edge>> FindSeams(Dictionary<Edge, int> owners) =>
        owners
            .Keys.Where(edge => SeamOf(edge) is not null)
            .GroupBy(edge => SeamOf(edge)!.Value)
            .ToDictionary(seam => seam.Key, seam => seam.ToList());

    private static (int Axis, float Line, float Tile)? SeamOf(Edge edge)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            float line = edge.From[axis];
            if (line == edge.To[axis] && line % Tile.Size == 0)
                return (axis, line, MathF.Floor((edge.From + edge.To)[1 - axis] / 2 / Tile.Size));
        }
        return null;
    }

    /// <summary>
    /// Keeps the later start and the earlier end: z 0 to 10 against z 12 to 4 gives 4 to 10. The
    /// facing test also rejects the edge itself, which is in its own seam list.
    /// </summary>
    private static Edge? Overlap(Edge edge, Edge opposite)
    {
        Vector2 along = (edge.To - edge.From).Normalized;
        Vector2 from = Vector2.Dot(opposite.To - edge.From, along) > 0 ? opposite.To : edge.From;
        Vector2 to = Vector2.Dot(opposite.From - edge.To, along) < 0 ? opposite.From : edge.To;
        bool facing = Vector2.Dot(opposite.To - opposite.From, along) < 0;
        return facing && Vector2.Dot(to - from, along) > LeastSeamOverlap ? new Edge(from, to) : null;
    }

    /// <summary>
    /// Relies on Portals being set and Island still being AnyIsland. Numbers are polygon indices
    /// and may have gaps: if only 0 and 1 are linked, polygon 2 gets island 2.
    /// </summary>
    private static void NumberIslands(NavPolygon[] polygons)
    {
        Stack<NavPolygon> pending = [];
        for (int island = 0; island < polygons.Length; island++)
        {
            pending.Push(polygons[island]);
            while (pending.TryPop(out NavPolygon? polygon))
            {
                if (polygon.Island != NavMesh.AnyIsland)
                    continue;
                polygon.Island = island;
                foreach (NavPortal portal in polygon.Portals)
                    pending.Push(polygons[portal.To]);
            }
        }
    }
}
