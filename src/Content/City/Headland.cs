using Talvane.Content.Modelling;
using WoodedTerrain = Talvane.Engine.Graphics.Terrain;

namespace Talvane.Content.City;

/// <summary>
/// A wooded headland across the water to the east, beyond the playable city: a terrain whose detail follows the
/// quality setting, and a coarse twin of it that stands in from far away, past the view distance too.
/// </summary>
public static class Headland
{
    private const int Seed = 41;
    private const int Chunks = 4;
    private const float Cell = 4f;
    private const float Summit = 62f;
    private const float Beach = 1.4f;
    private const float TuftsPerSquareMetre = 1.2f;
    private const int TreeCount = 420;
    private const float FarSink = 1.5f;
    private const int FarStep = 8;
    private const int SolidStep = 4;

    /// <summary>Nearer than this to its middle, all of the headland lies within the farthest view.</summary>
    private const float FarFrom = 250f;

    private static readonly Vector3 Corner = new(450f, 0f, -250f);

    /// <summary>Neither faded nor cut at the far plane, where the far twin takes over from the terrain.</summary>
    private static readonly Material Ground = new() { Name = "Headland ground", farScenery = true };
    private static readonly Material Foliage = new() { Name = "Headland grass", twoSided = true };

    private static readonly Mesh Tuft = MeshBuilder.Build("Grass tuft", DrawTuft);

    private static float Size => Chunks * TerrainData.ChunkQuads * Cell;

    public static void AddTo(CityScene city)
    {
        var rng = new Rng(Seed);
        TerrainData data = BuildData(rng);
        SceneObject land = city.Root.AddChild("Headland", Corner);
        land.Layer = (int)SolidKind.Ground;
        land.Add(
            new WoodedTerrain
            {
                terrainData = data,
                material = Ground,
                detailMaterial = Foliage,
                treeMaterial = Materials.Matte,
            }
        );
        land.Add<qualityTerrain>();
        land.Add(new MeshCollider { Mesh = data.GroundMesh(SolidStep, Paint) });

        SceneObject far = land.AddChild("Far headland");
        far.Add(
            new MeshRenderer
            {
                mesh = data.GroundMesh(FarStep, Paint, FarSink),
                material = Ground,
                castsShadow = false,
            }
        );
        far.Add(new LODGround { dist_near = FarFrom });
    }

    /// <summary>
    /// The dry ground seen from above, in triangles of world x and z with their colours, for the map. It is shaped from
    /// its own copy of the seed, as the scene's terrain goes on drawing tufts and trees from its generator.
    /// </summary>
    internal static IEnumerable<(Vector2[] Corners, Color Color)> FromAbove()
    {
        float[,] heights = Heights(new Rng(Seed));
        int last = heights.GetLength(0) - 1;
        Vector3 At(int x, int z) => Corner + new Vector3(x * Cell, heights[x, z], z * Cell);
        for (int z = 0; z < last; z++)
        {
            for (int x = 0; x < last; x++)
            {
                foreach (
                    Vector3[] triangle in (Vector3[][])
                        [
                            [At(x, z), At(x, z + 1), At(x + 1, z + 1)],
                            [At(x, z), At(x + 1, z + 1), At(x + 1, z)],
                        ]
                )
                {
                    Vector3 middle = (triangle[0] + triangle[1] + triangle[2]) / 3f;
                    if (middle.Y <= CityGrid.SeaLevel)
                        continue;
                    Vector3 normal = Vector3.Normalize(
                        Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])
                    );
                    // Coloured in its own axes, as the terrain colours itself.
                    yield return (
                        Array.ConvertAll(triangle, corner => corner.XZ),
                        Paint(middle - Corner, normal.Y < 0f ? -normal : normal)
                    );
                }
            }
        }
    }

    private static TerrainData BuildData(Rng rng)
    {
        float[,] heights = Heights(rng);
        var shapeOnly = new TerrainData(Chunks, Cell, (x, z) => heights[x, z], Paint, Tuft, [], [], []);
        return new TerrainData(
            Chunks,
            Cell,
            (x, z) => heights[x, z],
            Paint,
            Tuft,
            Scatter(rng, shapeOnly, (int)(Size * Size * TuftsPerSquareMetre / 8f), point => IsMeadow(point) ? 8 : 0),
            [.. Trees.Pine.Select(pine => new TerrainTreeKind(pine.Near, PineBillboard.Picture, PineBillboard.Size))],
            PlantTrees(rng, shapeOnly)
        );
    }

    private static float[,] Heights(Rng rng)
    {
        int side = Chunks * TerrainData.ChunkQuads + 1;
        var bumps = Enumerable
            .Range(0, 14)
            .Select(_ =>
                (rng.Range(0.15f, 0.85f), rng.Range(0.15f, 0.85f), rng.Range(0.06f, 0.16f), rng.Range(-0.25f, 0.35f))
            )
            .ToArray();
        float Height(int x, int z)
        {
            float u = x / (side - 1f);
            float v = z / (side - 1f);
            float du = u - 0.5f;
            float dv = v - 0.5f;
            // An island that rises to a rounded summit, with knolls and hollows on its flanks.
            float r = MathF.Sqrt(du * du * 1.3f + dv * dv) * 2.1f;
            float shape = r >= 1f ? 0f : MathF.Pow(0.5f + 0.5f * MathF.Cos(r * MathF.PI), 1.4f);
            foreach ((float bu, float bv, float reach, float lift) in bumps)
            {
                float d = ((u - bu) * (u - bu) + (v - bv) * (v - bv)) / (reach * reach);
                shape += lift * MathF.Exp(-d) * MathF.Min(1f, 2f * (1f - r));
            }
            return Summit * shape - 9f + 2.5f * MathF.Sin(u * 23f) * MathF.Sin(v * 19f);
        }

        var heights = new float[side, side];
        for (int z = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++)
                heights[x, z] = Height(x, z);
        }
        return heights;
    }

    /// <summary>Grass grows in clumps of a few tufts, so the places are drawn a clump at a time.</summary>
    private static List<Vector3> Scatter(Rng rng, TerrainData shape, int clumps, Func<Vector3, int> tuftsAt)
    {
        var places = new List<Vector3>();
        for (int clump = 0; clump < clumps; clump++)
        {
            float x = rng.Range(0f, Size);
            float z = rng.Range(0f, Size);
            var centre = new Vector3(x, shape.HeightAt(x, z), z);
            int tufts = tuftsAt(centre);
            for (int tuft = 0; tuft < tufts; tuft++)
            {
                float tx = Math.Clamp(x + rng.Range(-1.2f, 1.2f), 0f, Size);
                float tz = Math.Clamp(z + rng.Range(-1.2f, 1.2f), 0f, Size);
                places.Add(new Vector3(tx, shape.HeightAt(tx, tz) - 0.05f, tz));
            }
        }
        return places;
    }

    private static bool IsMeadow(Vector3 point) => point.Y > Beach + 0.6f && point.Y < Summit * 0.8f;

    private static List<TerrainTree> PlantTrees(Rng rng, TerrainData shape)
    {
        var trees = new List<TerrainTree>();
        for (int attempt = 0; trees.Count < TreeCount && attempt < TreeCount * 8; attempt++)
        {
            float x = rng.Range(8f, Size - 8f);
            float z = rng.Range(8f, Size - 8f);
            float y = shape.HeightAt(x, z);
            float slope =
                MathF.Abs(shape.HeightAt(x + 2f, z) - shape.HeightAt(x - 2f, z))
                + MathF.Abs(shape.HeightAt(x, z + 2f) - shape.HeightAt(x, z - 2f));
            // Woods on the middle slopes, thinning towards the shore and the bare top.
            if (y < Beach + 2f || y > Summit * 0.85f || slope > 4.5f || rng.Value > 0.35f + y / Summit)
                continue;
            trees.Add(
                new TerrainTree(
                    rng.Range(0, Trees.Pine.Count),
                    new Vector3(x, y - 0.2f, z),
                    rng.Range(0f, 360f),
                    rng.Range(0.8f, 1.35f)
                )
            );
        }
        return trees;
    }

    private static Color Paint(Vector3 point, Vector3 normal)
    {
        float steep = 1f - normal.Y;
        float mottle = 0.5f + 0.5f * MathF.Sin(point.X * 0.13f + MathF.Sin(point.Z * 0.07f) * 3f);
        if (point.Y < Beach)
            return Palette.Sand.LerpTo(Palette.Stone, Math.Clamp(-point.Y / 6f, 0f, 1f));
        Color grass = Palette.Grass.LerpTo(Palette.Leaf, 0.35f + 0.4f * mottle);
        if (point.Y < Beach + 1.2f)
            grass = Palette.Sand.LerpTo(grass, (point.Y - Beach) / 1.2f);
        return grass.LerpTo(Palette.Slate.LerpTo(Palette.Stone, 0.4f), Math.Clamp((steep - 0.12f) * 4f, 0f, 0.85f));
    }

    /// <summary>Three blades leaning out from a foot, each a thin triangle.</summary>
    private static void DrawTuft(MeshBuilder mesh)
    {
        Color foot = Palette.Leaf.Shaded(0.7f);
        Color tip = Palette.Grass.LerpTo(Palette.Yellow, 0.25f);
        for (int blade = 0; blade < 3; blade++)
        {
            Quaternion turn = Quaternion.Euler(0f, blade * 120f, 0f);
            Vector3 across = turn * Vector3.Right * 0.09f;
            Vector3 top = turn * new Vector3(0f, 0.55f, 0.16f);
            int first = mesh.VertexCount;
            mesh.AddVertex(-across, Vector3.Up, foot);
            mesh.AddVertex(across, Vector3.Up, foot);
            mesh.AddVertex(top, Vector3.Up, tip);
            mesh.AddTriangle(first, first + 2, first + 1);
        }
    }
}
