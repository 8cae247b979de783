using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>A level slice of a body part. Far versions keep only the key ones.</summary>
public readonly record struct Section(float Y, float X, float Z, float HalfWidth, float HalfDepth, bool IsKey = false);

/// <summary>The side of a hull that a print goes on.</summary>
public enum Facing
{
    Back = -1,
    Front = 1,
}

/// <summary>An upright body part, given as slices from the bottom up, of which any stretch can be drawn or printed on.</summary>
/// <param name="squareness">0 gives oval slices, and more gives them fuller corners.</param>
public sealed class Hull(MeshBuilder mesh, Section[] sections, int sides, float squareness = 0)
{
    private const float PrintLift = 0.0035f;
    private const float Tolerance = 1e-4f;

    public float Bottom => sections[0].Y;
    public float Top => sections[^1].Y;
    public int Sides => sides;

    /// <summary>The same part, fuller all round: what is worn over it.</summary>
    public Hull Padded(float padding) =>
        new(
            mesh,
            Array.ConvertAll(
                sections,
                s => s with { HalfWidth = s.HalfWidth + padding, HalfDepth = s.HalfDepth + padding }
            ),
            sides,
            squareness
        );

    public Section At(float y)
    {
        int above = Array.FindIndex(sections, 1, section => section.Y >= y);
        (Section a, Section b) = above < 0 ? (sections[^2], sections[^1]) : (sections[above - 1], sections[above]);
        float t = Maths.InverseLerp(a.Y, b.Y, y);
        return new Section(
            y,
            Maths.Lerp(a.X, b.X, t),
            Maths.Lerp(a.Z, b.Z, t),
            Maths.Lerp(a.HalfWidth, b.HalfWidth, t),
            Maths.Lerp(a.HalfDepth, b.HalfDepth, t)
        );
    }

    /// <summary>The points of a slice, from the middle of the back round by the right.</summary>
    public Vector3[] Ring(float y, float padding = 0)
    {
        Section slice = At(y);
        return Array.ConvertAll(
            Outlines.Ellipse(1, 1, sides),
            unit => new Vector3(
                slice.X + Square(unit.X) * (slice.HalfWidth + padding),
                y,
                slice.Z + Square(unit.Y) * (slice.HalfDepth + padding)
            )
        );
    }

    /// <summary>Draws the stretch between two heights, closed at both ends.</summary>
    public void Draw(Color color, float from = float.MinValue, float to = float.MaxValue)
    {
        (from, to) = (MathF.Max(from, Bottom), MathF.Min(to, Top));
        if (to > from)
            mesh.Loft([.. Heights(from, to).Select(y => Ring(y))], color, Surface.Smooth);
    }

    /// <summary>The point of the surface that lies straight ahead of, or behind, a place in the front view.</summary>
    public Vector3 On(Facing facing, float x, float y, float lift = 0)
    {
        Vector3[] ring = Ring(y);
        Vector3[] half =
        [
            .. ring.Where(point => (point.Z - At(y).Z) * (int)facing > -Tolerance).OrderBy(point => point.X),
        ];
        int right = Math.Max(1, Array.FindIndex(half, point => point.X >= MathF.Min(x, half[^1].X)));
        float z = Maths.Lerp(half[right - 1].Z, half[right].Z, Maths.InverseLerp(half[right - 1].X, half[right].X, x));
        return new Vector3(x, y, z + lift * (int)facing);
    }

    /// <summary>Lays a convex patch of colour, drawn in the front view, on the surface. Higher layers cover lower ones.</summary>
    public void Print(Facing facing, Color color, Vector2[] patch, int layer = 1)
    {
        float[] heights = [.. Heights(Bottom, Top)];
        for (int band = 1; band < heights.Length; band++)
        {
            (Vector3[] low, Vector3[] high) = (Ring(heights[band - 1]), Ring(heights[band]));
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                if ((low[i].X - low[next].X) * (int)facing > Tolerance)
                    PrintFacet([low[i], high[i], high[next], low[next]], color, patch, layer * PrintLift);
            }
        }
    }

    private void PrintFacet(Vector3[] facet, Color color, Vector2[] patch, float lift)
    {
        Vector2 inside = patch.Aggregate(Vector2.Add) / patch.Length;
        for (int i = 0; i < patch.Length && facet.Length > 2; i++)
            facet = Clip(facet, patch[i], patch[(i + 1) % patch.Length], inside);
        if (facet.Length < 3)
            return;

        int first = mesh.VertexCount;
        foreach (Vector3 point in facet)
            mesh.AddVertex(point + Normal(point) * lift, Normal(point), color);
        for (int i = 2; i < facet.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    // Rounded like the smooth surface underneath, so that a print does not show the facets.
    private Vector3 Normal(Vector3 point)
    {
        const float Reach = 0.04f;
        (Section slice, Section below, Section above) = (At(point.Y), At(point.Y - Reach), At(point.Y + Reach));
        Vector2 outward = (
            (point.XZ - new Vector2(slice.X, slice.Z))
            / new Vector2(slice.HalfWidth * slice.HalfWidth, slice.HalfDepth * slice.HalfDepth)
        ).Normalized;
        float Extent(Section s) =>
            MathF.Abs(outward.X) * s.HalfWidth + MathF.Abs(outward.Y) * s.HalfDepth + outward.Y * s.Z;
        return outward.AtHeight((Extent(below) - Extent(above)) / (2 * Reach)).Normalized;
    }

    // Keeps the part of a polygon that, in the front view, is on the same side of a line as a given point.
    private static Vector3[] Clip(Vector3[] polygon, Vector2 from, Vector2 to, Vector2 inside)
    {
        float Side(Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        float Depth(Vector3 point) => Side(new Vector2(point.X, point.Y)) * MathF.Sign(Side(inside));

        List<Vector3> kept = [];
        Vector3 previous = polygon[^1];
        foreach (Vector3 point in polygon)
        {
            if (Depth(previous) > 0 != Depth(point) > 0)
                kept.Add(previous.LerpTo(point, Depth(previous) / (Depth(previous) - Depth(point))));
            if (Depth(point) > 0)
                kept.Add(point);
            previous = point;
        }
        return [.. kept];
    }

    private IEnumerable<float> Heights(float from, float to) =>
        [from, .. sections.Select(section => section.Y).Where(y => y > from + Tolerance && y < to - Tolerance), to];

    private float Square(float unit) => MathF.CopySign(MathF.Pow(MathF.Abs(unit), 1 - squareness), unit);
}
