namespace Talvane.Engine.Graphics;

/// <summary>A tree that stands on a terrain: which of its kinds, and where, in the terrain's own axes.</summary>
public readonly record struct TerrainTree(int Kind, Vector3 Position, float Yaw, float Scale);

/// <summary>A kind of tree: its mesh, and the flat picture that stands in for it from afar.</summary>
public sealed record TerrainTreeKind(Mesh Mesh, Texture Billboard, Vector2 BillboardSize);

/// <summary>
/// The shape of a terrain: a square grid of heights cut into chunks, each with meshes of falling detail, the trees that
/// stand on it and the small plants that grow on it. It is built once; a terrain only chooses what to show of it.
/// </summary>
public sealed class TerrainData : Asset
{
    /// <summary>The quads along a side of a chunk; the coarsest detail has one.</summary>
    public const int ChunkQuads = 32;

    private const float SkirtDepth = 4f;

    public TerrainData(
        int chunks,
        float cellSize,
        Func<int, int, float> height,
        Func<Vector3, Vector3, Color> paint,
        Mesh detail,
        IReadOnlyList<Vector3> details,
        IReadOnlyList<TerrainTreeKind> treeKinds,
        IReadOnlyList<TerrainTree> trees
    )
    {
        int side = chunks * ChunkQuads + 1;
        CellSize = cellSize;
        Heights = new float[side, side];
        for (int z = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++)
                Heights[x, z] = height(x, z);
        }
        TreeKinds = treeKinds;
        Chunks = new TerrainChunk[chunks * chunks];
        for (int cz = 0; cz < chunks; cz++)
        {
            for (int cx = 0; cx < chunks; cx++)
                Chunks[cz * chunks + cx] = BuildChunk(cx, cz, paint);
        }
        foreach (TerrainTree tree in trees)
            ChunkAt(tree.Position).Trees.Add(tree);
        foreach (Vector3 tuft in details)
            ChunkAt(tuft).Details.Add(tuft);
        foreach (TerrainChunk chunk in Chunks)
            chunk.Shuffle();
        DetailMesh = detail;
    }

    public float CellSize { get; }
    public float Size => (Heights.GetLength(0) - 1) * CellSize;
    public float[,] Heights { get; }
    public Mesh DetailMesh { get; }
    public IReadOnlyList<TerrainTreeKind> TreeKinds { get; }
    internal TerrainChunk[] Chunks { get; }

    /// <summary>The height of the ground under a point, in the terrain's own axes; the grid's edge beyond it.</summary>
    public float HeightAt(float x, float z)
    {
        int last = Heights.GetLength(0) - 1;
        float u = Math.Clamp(x / CellSize, 0f, last);
        float v = Math.Clamp(z / CellSize, 0f, last);
        int x0 = Math.Min((int)u, last - 1);
        int z0 = Math.Min((int)v, last - 1);
        float fx = u - x0;
        float fz = v - z0;
        float near = Maths.Lerp(Heights[x0, z0], Heights[x0 + 1, z0], fx);
        float far = Maths.Lerp(Heights[x0, z0 + 1], Heights[x0 + 1, z0 + 1], fx);
        return Maths.Lerp(near, far, fz);
    }

    /// <summary>The whole ground in one mesh at the given step between samples, for a collider or a far version.</summary>
    public Mesh GroundMesh(int step, Func<Vector3, Vector3, Color> paint, float sink = 0f) =>
        Grid(0, 0, Heights.GetLength(0) - 1, step, paint, sink, skirt: false);

    private TerrainChunk ChunkAt(Vector3 point)
    {
        int chunks = (int)MathF.Sqrt(Chunks.Length);
        float span = ChunkQuads * CellSize;
        int cx = Math.Clamp((int)(point.X / span), 0, chunks - 1);
        int cz = Math.Clamp((int)(point.Z / span), 0, chunks - 1);
        return Chunks[cz * chunks + cx];
    }

    private TerrainChunk BuildChunk(int cx, int cz, Func<Vector3, Vector3, Color> paint)
    {
        var lods = new List<Mesh>();
        var errors = new List<float>();
        for (int step = 1; step <= ChunkQuads; step *= 2)
        {
            lods.Add(Grid(cx * ChunkQuads, cz * ChunkQuads, ChunkQuads, step, paint, 0f, skirt: true));
            errors.Add(ErrorOf(cx * ChunkQuads, cz * ChunkQuads, step));
        }
        Bounds bounds = lods[0].Bounds;
        return new TerrainChunk(lods.ToArray(), errors.ToArray(), bounds);
    }

    /// <summary>How far the coarser grid strays from the full one, at worst, in metres.</summary>
    private float ErrorOf(int x0, int z0, int step)
    {
        float worst = 0f;
        for (int z = 0; z <= ChunkQuads; z++)
        {
            for (int x = 0; x <= ChunkQuads; x++)
            {
                float coarse = HeightAt((x0 + x) * CellSize, (z0 + z) * CellSize, step);
                worst = MathF.Max(worst, MathF.Abs(coarse - Heights[x0 + x, z0 + z]));
            }
        }
        return worst;
    }

    private float HeightAt(float x, float z, int step)
    {
        float u = x / (CellSize * step);
        float v = z / (CellSize * step);
        int x0 = (int)u;
        int z0 = (int)v;
        int last = (Heights.GetLength(0) - 1) / step;
        x0 = Math.Min(x0, last - 1);
        z0 = Math.Min(z0, last - 1);
        float fx = u - x0;
        float fz = v - z0;
        float Sample(int gx, int gz) => Heights[gx * step, gz * step];
        float near = Maths.Lerp(Sample(x0, z0), Sample(x0 + 1, z0), fx);
        float far = Maths.Lerp(Sample(x0, z0 + 1), Sample(x0 + 1, z0 + 1), fx);
        return Maths.Lerp(near, far, fz);
    }

    private Vector3 NormalAt(int x, int z)
    {
        int last = Heights.GetLength(0) - 1;
        float left = Heights[Math.Max(x - 1, 0), z];
        float right = Heights[Math.Min(x + 1, last), z];
        float back = Heights[x, Math.Max(z - 1, 0)];
        float front = Heights[x, Math.Min(z + 1, last)];
        return new Vector3(left - right, 2f * CellSize, back - front).Normalized;
    }

    // The skirt hangs down round the edge, so that a coarser neighbour leaves no crack to see the sky through.
    private Mesh Grid(int x0, int z0, int quads, int step, Func<Vector3, Vector3, Color> paint, float sink, bool skirt)
    {
        int side = quads / step + 1;
        var vertices = new List<Vertex>(side * side + 4 * side);
        var indices = new List<int>(6 * side * side + 24 * side);
        for (int j = 0; j < side; j++)
        {
            for (int i = 0; i < side; i++)
            {
                int x = x0 + i * step;
                int z = z0 + j * step;
                var point = new Vector3(x * CellSize, Heights[x, z] - sink, z * CellSize);
                Vector3 normal = NormalAt(x, z);
                vertices.Add(new Vertex(point, normal, point.XZ / 8f, paint(point, normal)));
            }
        }
        for (int j = 0; j < side - 1; j++)
        {
            for (int i = 0; i < side - 1; i++)
            {
                int a = j * side + i;
                indices.AddRange([a, a + side, a + 1, a + 1, a + side, a + side + 1]);
            }
        }
        if (skirt)
            AddSkirt(vertices, indices, side);
        return new Mesh([.. vertices], [.. indices]) { Name = "Terrain" };
    }

    private static void AddSkirt(List<Vertex> vertices, List<int> indices, int side)
    {
        int[] edge =
        [
            .. Enumerable.Range(0, side),
            .. Enumerable.Range(1, side - 1).Select(j => j * side + side - 1),
            .. Enumerable.Range(1, side - 1).Select(i => (side - 1) * side + side - 1 - i),
            .. Enumerable.Range(1, side - 2).Select(j => (side - 1 - j) * side),
        ];
        int first = vertices.Count;
        foreach (int top in edge)
            vertices.Add(vertices[top] with { Position = vertices[top].Position - Vector3.Up * SkirtDepth });
        for (int k = 0; k < edge.Length; k++)
        {
            int next = (k + 1) % edge.Length;
            // Both faces, since the skirt is seen from whichever side the coarser neighbour left open.
            indices.AddRange([edge[k], edge[next], first + k, edge[next], first + next, first + k]);
            indices.AddRange([edge[k], first + k, edge[next], edge[next], first + k, first + next]);
        }
    }
}

/// <summary>One square of a terrain, with its meshes from the finest to the coarsest.</summary>
internal sealed class TerrainChunk(Mesh[] lods, float[] errors, Bounds bounds)
{
    private Mesh? details;
    private float detailsDensity = -1f;

    public Mesh[] Lods { get; } = lods;

    /// <summary>For each mesh, how far it strays from the full grid, in metres.</summary>
    public float[] Errors { get; } = errors;
    public Bounds Bounds { get; private set; } = bounds;
    public List<TerrainTree> Trees { get; } = [];
    public List<Vector3> Details { get; } = [];

    /// <summary>The coarsest mesh whose error covers no more than so many pixels from this distance.</summary>
    public Mesh LodFor(float distance, float pixelsPerMetreAtOne, float pixelError)
    {
        int lod = 0;
        while (
            lod + 1 < Lods.Length
            && Errors[lod + 1] * pixelsPerMetreAtOne / MathF.Max(distance, 1f) <= MathF.Max(pixelError, 0f)
        )
            lod++;
        return Lods[lod];
    }

    /// <summary>The chunk's small plants thinned to a density, made again only when the density changes.</summary>
    public Mesh? DetailsAt(float density, Mesh tuft)
    {
        density = Math.Clamp(density, 0f, 1f);
        if (density == detailsDensity)
            return details;
        detailsDensity = density;
        int count = (int)MathF.Ceiling(Details.Count * density);
        details = count == 0 ? null : Scatter(tuft, Details.Take(count));
        return details;
    }

    /// <summary>Puts the trees and plants in a fixed random order, so that a thinner density keeps an even spread.</summary>
    public void Shuffle()
    {
        var rng = new Rng((int)(Bounds.Min.X * 31f + Bounds.Min.Z));
        for (int i = Details.Count - 1; i > 0; i--)
        {
            int j = rng.Range(0, i + 1);
            (Details[i], Details[j]) = (Details[j], Details[i]);
        }
        foreach (TerrainTree tree in Trees)
            Bounds = Bounds.Including(tree.Position + Vector3.Up * 12f * tree.Scale);
    }

    private static Mesh Scatter(Mesh tuft, IEnumerable<Vector3> places)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        int seed = 0;
        foreach (Vector3 place in places)
        {
            Quaternion turn = Quaternion.Euler(0f, seed++ * 137.5f, 0f);
            int first = vertices.Count;
            foreach (Vertex corner in tuft.Vertices)
                vertices.Add(corner with { Position = place + turn * corner.Position, Normal = turn * corner.Normal });
            foreach (int index in tuft.Indices)
                indices.Add(first + index);
        }
        return new Mesh([.. vertices], [.. indices]) { Name = "Terrain details" };
    }
}
