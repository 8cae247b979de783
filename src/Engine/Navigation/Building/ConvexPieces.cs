/*
 * Turns a polygon into counter-clockwise convex outlines. A convex face without holes is returned
 * whole; otherwise it is triangulated, and Merge joins neighbours across shared edges wherever the
 * result stays convex.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Talvane.Engine.Navigation.Building;

/// <summary>Splits a face, holes and all, into few convex outlines: it triangulates, then rubs out spare edges.</summary>
internal static class ConvexPieces
{
    public static IEnumerable<Vector2[]> Of(Polygon face)
    {
        Vector2[] shell = Patch.Points(face.Shell);
        // IsConvex accepts only counter-clockwise outlines.
        if (!face.Shell.IsCCW)
            Array.Reverse(shell);
        if (face.NumInteriorRings == 0 && IsConvex(shell))
            return [shell];

        List<Vector2[]?> pieces = [];
        foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
        {
            Vector2 a = Patch.ToPoint(triangle.GetCoordinate(0));
            Vector2 b = Patch.ToPoint(triangle.GetCoordinate(1));
            Vector2 c = Patch.ToPoint(triangle.GetCoordinate(2));
            // The sign gives the winding: clockwise triangles are flipped, and those without area
            // are dropped.
            float turn = Planar.Cross(b - a, c - a);
            if (turn != 0)
                pieces.Add(turn > 0 ? [a, b, c] : [a, c, b]);
        }
        Merge(pieces);
        return pieces.OfType<Vector2[]>();
    }

    private static void Merge(List<Vector2[]?> pieces)
    {
        // Edges are directed, so two neighbours own the same side in opposite directions, and
        // looking up the reverse finds the piece across it.
        Dictionary<Edge, int> owners = [];
        for (int i = 0; i < pieces.Count; i++)
            Claim(i);

        // Longest edges go first, from a copy, because the loop changes the dictionary.
        foreach (Edge edge in owners.Keys.OrderByDescending(edge => edge.LengthSquared).ToArray())
        {
            // An edge on the border has no reverse, and one already merged away is gone.
            if (!owners.TryGetValue(edge, out int keeper) || !owners.TryGetValue(edge.Reversed, out int other))
                continue;
            // For [a, b, c] and [b, a, d] sharing a to b, the parts are [b, c] and [a, d], giving
            // [b, c, a, d].
            Vector2[] joined = [.. Around(pieces[keeper]!, edge.To), .. Around(pieces[other]!, edge.From)];
            if (!IsConvex(joined))
                continue;
            (pieces[keeper], pieces[other]) = (joined, null);
            owners.Remove(edge);
            owners.Remove(edge.Reversed);
            // Hands the absorbed piece's edges to the keeper, so that no edge leads to the emptied
            // slot.
            Claim(keeper);
        }

        void Claim(int piece)
        {
            foreach (Edge edge in Edge.Around(pieces[piece]!))
                owners[edge] = piece;
        }
    }

    // The outline from one of its corners onwards, without the corner before that one.
    private static Vector2[] Around(Vector2[] outline, Vector2 first)
    {
        int start = Array.IndexOf(outline, first);
        return ((Vector2[])[.. outline[start..], .. outline[..start]])[..^1];
    }

    private static bool IsConvex(Vector2[] outline)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[(i + 1) % outline.Length];
            Vector2 before = corner - outline[i];
            Vector2 after = outline[(i + 2) % outline.Length] - corner;
            float turn = Planar.Cross(before, after);
            // Straight corners pass, but a right turn, a doubling back or a repeated point fails.
            if (turn < 0 || turn == 0 && Vector2.Dot(before, after) <= 0)
                return false;
        }
        return true;
    }
}
