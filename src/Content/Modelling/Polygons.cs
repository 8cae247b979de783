namespace Talvane.Content.Modelling;

/// <summary>The geometry of polygons in space.</summary>
internal static class Polygons
{
    /// <summary>Points out of the polygon's front; its length is twice the polygon's area.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Normalises without a threshold, since the area normal of a rivet is tiny but sound.</summary>
    public static Vector3 Unit(Vector3 direction)
    {
        float length = direction.Length();
        return length > 0 ? direction / length : Vector3.Up;
    }

    /// <summary>Clips ears off a convex or concave polygon, writing three corner numbers for each triangle.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, Span<int> triangles)
    {
        Span<int> left = stackalloc int[corners.Length];
        for (int i = 0; i < left.Length; i++)
            left[i] = i;

        for (int written = 0; left.Length >= 3; written += 3)
        {
            int ear = FindEar(corners, left, normal);
            triangles[written] = left[(ear + left.Length - 1) % left.Length];
            triangles[written + 1] = left[ear];
            triangles[written + 2] = left[(ear + 1) % left.Length];
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    private static int FindEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, Vector3 normal)
    {
        for (int i = 0; i < left.Length; i++)
        {
            Vector3 a = corners[left[(i + left.Length - 1) % left.Length]];
            Vector3 b = corners[left[i]];
            Vector3 c = corners[left[(i + 1) % left.Length]];
            bool isEar = Turn(a, b, c, normal) > 0;
            for (int other = 2; isEar && other < left.Length - 1; other++)
            {
                Vector3 p = corners[left[(i + other) % left.Length]];
                isEar = Turn(a, b, p, normal) < 0 || Turn(b, c, p, normal) < 0 || Turn(c, a, p, normal) < 0;
            }
            if (isEar)
                return i;
        }
        // Only slivers are left, so any corner will do.
        return 0;
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
