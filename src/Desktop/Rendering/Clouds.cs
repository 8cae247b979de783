namespace Talvane.Desktop.Rendering;

/// <summary>Fair-weather clouds: a few painted shapes, hung on cards around the eye.</summary>
internal static class Clouds
{
    private const int ShapeCount = 3;
    private const int PuffsInShape = 15;
    private const int CloudCount = 22;
    private const float BaseHeight = 0.12f;

    /// <summary>The shapes in rows. Red is how much sun a point gets.</summary>
    public static Texture Picture { get; } = Paint();

    /// <summary>The cards, one metre from the origin.</summary>
    public static Mesh Ring { get; } = Hang();

    private static Texture Paint()
    {
        var rng = new Rng(seed: 12);
        Vector3[][] shapes = [.. Enumerable.Range(0, ShapeCount).Select(_ => PilePuffs(rng))];
        return ComputedTexture.Square(
            512,
            point =>
            {
                Vector2 place = (point + Vector2.One) * (0.5f * ShapeCount);
                return Shade(shapes[(int)place.Y], place with { Y = place.Y % 1f });
            }
        );
    }

    /// <summary>Discs, as centre and radius, in a row one unit high: large in the middle and small at the ends.</summary>
    private static Vector3[] PilePuffs(Rng rng)
    {
        var puffs = new Vector3[PuffsInShape];
        for (int i = 0; i < puffs.Length; i++)
        {
            float along = (i + rng.Value) / puffs.Length;
            float bulk = MathF.Sin(along * MathF.PI);
            float radius = 0.08f + bulk * rng.Range(0.1f, 0.28f);
            float lift = bulk * bulk * rng.Range(0.02f, 0.4f);
            puffs[i] = new Vector3(Maths.Lerp(0.2f, ShapeCount - 0.2f, along), BaseHeight + 0.04f + lift, radius);
        }
        return puffs;
    }

    private static Color Shade(Vector3[] puffs, Vector2 point)
    {
        float cover = Maths.InverseLerp(0f, 0.025f, Depth(puffs, point));
        cover *= Maths.InverseLerp(BaseHeight - 0.03f, BaseHeight + 0.06f, point.Y);

        // The more cloud lies between a point and the light above, the deeper its shade.
        float shade = Maths.InverseLerp(-0.06f, 0.22f, Depth(puffs, point + new Vector2(-0.08f, 0.24f)));
        float sun = (1f - 0.7f * shade) * Maths.InverseLerp(BaseHeight - 0.12f, BaseHeight + 0.2f, point.Y);
        return new Color(sun, sun, sun, cover);
    }

    /// <summary>How far a point is inside the puffs, which melt into each other.</summary>
    private static float Depth(Vector3[] puffs, Vector2 point)
    {
        const float melt = 0.03f;
        float depth = -1f;
        foreach (Vector3 puff in puffs)
        {
            float inside = puff.Z - Vector2.Distance(point, puff.AsVector2());
            float shared = MathF.Max(melt - MathF.Abs(depth - inside), 0f);
            depth = MathF.Max(depth, inside) + shared * shared / (4f * melt);
        }
        return depth;
    }

    private static Mesh Hang()
    {
        var rng = new Rng(seed: 5);
        List<Vertex> corners = [];
        List<int> indices = [];
        for (int i = 0; i < CloudCount; i++)
        {
            // Low clouds are far away, and so small and many.
            float nearness = MathF.Pow((i * 7 % CloudCount + 0.5f) / CloudCount, 2f);
            var facing = Quaternion.Euler(-Maths.Lerp(4f, 34f, nearness), (i + rng.Value) * 360f / CloudCount, 0f);
            float halfWidth = Maths.Lerp(0.11f, 0.25f, nearness) * rng.Range(0.8f, 1.25f);
            var half = new Vector2(rng.Chance(0.5f) ? halfWidth : -halfWidth, halfWidth / ShapeCount);
            int first = corners.Count;
            foreach (Vector2 corner in (Vector2[])[new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)])
            {
                var uv = new Vector2(corner.X * 0.5f + 0.5f, (i % ShapeCount + 0.5f - corner.Y * 0.49f) / ShapeCount);
                corners.Add(new Vertex(facing * new Vector3(corner * half, 1f), Vector3.Down, uv, Color.White));
            }
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        return new Mesh([.. corners], [.. indices]);
    }
}
