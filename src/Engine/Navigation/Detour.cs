/*
 * Edits the corners of an already planned path in place so that it goes round one box. Skirt drops
 * the inner corners that the box covers, finds the first leg it blocks, and has Wrap try both ways
 * round. The shorter walkable way is inserted; if there is none, the path is either cut at the box
 * or left to run through it.
 */
namespace Talvane.Engine.Navigation;

/// <summary>Leads a path round a rectangle that the mesh knows nothing of.</summary>
internal static class Detour
{
    private const float OnMeshTolerance = 0.25f;

    public static void Skirt(NavPath path, Footprint box, NavMesh mesh, bool stopIfBlocked)
    {
        List<Vector3> corners = path.CornerList;
        // Runs backwards so that removals do not shift corners still to be checked; the first and
        // last corners stay even when inside the box.
        for (int i = corners.Count - 2; i > 0; i--)
        {
            if (box.Contains(corners[i].XZ))
                corners.RemoveAt(i);
        }

        Span<Vector3> left = stackalloc Vector3[Footprint.CornerCount];
        Span<Vector3> right = stackalloc Vector3[Footprint.CornerCount];
        for (int i = 1; i < corners.Count; i++)
        {
            float height = corners[i - 1].Y;
            Vector2 from = box.PushOut(corners[i - 1].XZ);
            Vector2 to = box.PushOut(corners[i].XZ);
            if (!box.Blocks(from, to, out float entry))
                continue;

            (int Count, float Length) byLeft = Wrap(box, from, to, side: 1, height, mesh, left);
            (int Count, float Length) byRight = Wrap(box, from, to, side: -1, height, mesh, right);
            // The leg is blocked, so a way that works has at least one turn. A failed one has
            // infinite length and loses to the other.
            if (byLeft.Count + byRight.Count > 0)
                corners.InsertRange(i, byLeft.Length < byRight.Length ? left[..byLeft.Count] : right[..byRight.Count]);
            else if (stopIfBlocked)
                EndAt(path, i, Vector2.Lerp(from, to, entry).AtHeight(height));
            return;
        }
    }

    // Goes from corner to corner along one side until the goal is in view; fails where that side is not walkable.
    private static (int Count, float Length) Wrap(
        Footprint box,
        Vector2 from,
        Vector2 to,
        int side,
        float height,
        NavMesh mesh,
        Span<Vector3> turns
    )
    {
        float length = 0;
        // The view is checked before each turn, so with four slots a way needing more than three
        // turns fails.
        for (int count = 0; count < turns.Length; count++)
        {
            if (!box.Blocks(from, to, out _))
                return (count, length + Vector2.Distance(from, to));
            Vector2 corner = OutermostCorner(box, from, side);
            // The turn stored is the mesh point, while length and the next view are measured from
            // the box corner itself.
            if (!mesh.FindNearest(corner.AtHeight(height), OnMeshTolerance, out turns[count]))
                break;
            length += Vector2.Distance(from, corner);
            from = corner;
        }
        return (0, float.PositiveInfinity);
    }

    /// <summary>
    /// Starts from the centre and moves to any corner further out on that side. The squared limit
    /// of 1e-3 skips corners within about 0.03 of the walker.
    /// </summary>
    private static Vector2 OutermostCorner(Footprint box, Vector2 from, int side)
    {
        Vector2 outermost = box.Centre;
        for (int i = 0; i < Footprint.CornerCount; i++)
        {
            Vector2 corner = box.Corner(i);
            bool standingOnIt = Vector2.DistanceSquared(corner, from) < 1e-3f;
            // From a point on an edge, its two ends are in line, and only the centre tells them apart.
            bool onThatSide = Planar.Cross(box.Centre - from, corner - from) * side > 0;
            if (!standingOnIt && onThatSide && Planar.Cross(outermost - from, corner - from) * side > 0)
                outermost = corner;
        }
        return outermost;
    }

    /// <summary>
    /// Drops this corner and all after it. The Partial status lets an agent with autoRepath plan
    /// again once it arrives.
    /// </summary>
    private static void EndAt(NavPath path, int corner, Vector3 end)
    {
        path.CornerList.RemoveRange(corner, path.CornerList.Count - corner);
        path.CornerList.Add(end);
        path.Status = NavPathStatus.Partial;
    }
}
