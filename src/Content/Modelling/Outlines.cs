namespace Talvane.Content.Modelling;

/// <summary>Flat closed outlines, and the rings in space that lofts are made from.</summary>
public static class Outlines
{
    /// <summary>An ellipse about the origin, with a flat side at its bottom.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector2(sin * radiusX, -cos * radiusY);
        }
        return points;
    }

    /// <summary>A rectangle about the origin with its four corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float height, float chamfer)
    {
        float x = width / 2;
        float y = height / 2;
        float cut = MathF.Min(chamfer, MathF.Min(x, y));
        return
        [
            new(x - cut, -y),
            new(x, cut - y),
            new(x, y - cut),
            new(x - cut, y),
            new(cut - x, y),
            new(-x, y - cut),
            new(-x, cut - y),
            new(cut - x, -y),
        ];
    }

    /// <summary>Completes an outline from its right half by mirroring it in x.</summary>
    public static Vector2[] Symmetric(params ReadOnlySpan<Vector2> rightHalf)
    {
        var points = new Vector2[rightHalf.Length * 2];
        for (int i = 0; i < rightHalf.Length; i++)
        {
            points[i] = rightHalf[i];
            points[^(i + 1)] = new Vector2(-rightHalf[i].X, rightHalf[i].Y);
        }
        return points;
    }

    /// <summary>Lays the outline level around <paramref name="centre"/>: its x and y become x and z.</summary>
    public static Vector3[] Level(this Vector2[] outline, Vector3 centre) =>
        Array.ConvertAll(outline, point => centre + new Vector3(point.X, 0, point.Y));

    /// <summary>Stands the outline around <paramref name="centre"/>, facing along z.</summary>
    public static Vector3[] Upright(this Vector2[] outline, Vector3 centre) =>
        Array.ConvertAll(outline, point => centre + new Vector3(point, 0));

    /// <summary>Stands the outline in the plane at <paramref name="x"/> as a side view: its x becomes z.</summary>
    public static Vector3[] Sideways(this Vector2[] outline, float x) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>Moves every edge inwards by a distance that is small against the edges' lengths.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        const float sharpestMitre = 0.35f;
        float inwards = MathF.Sign(SignedArea(outline)) * distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            float mitre = MathF.Max(1 + Vector2.Dot(before, after), sharpestMitre);
            points[i] = outline[i] + (before + after) * (inwards / mitre);
        }
        return points;
    }

    private static float SignedArea(Vector2[] outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 next = outline[(i + 1) % outline.Length];
            twice += outline[i].X * next.Y - next.X * outline[i].Y;
        }
        return twice / 2;
    }

    private static Vector2 LeftOf(Vector2 edge) =>
        edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
