/*
 * Checks what a terrain of one chunk adds to a draw list: ground at varying detail, plants, and
 * trees as meshes or pictures. A test changes a setting, places the camera with LookFrom, and
 * draws; ground and plants are then told apart by material in Items. The terrain's Drawn counts
 * describe the latest draw, so they must be read after Draw or Items, not straight after a setting
 * changes.
 */
namespace Talvane.Engine.Tests.Graphics;

public sealed class TerrainTests : WorldTest
{
    private const float Cell = 2f;

    private static readonly Material Ground = new() { Name = "Ground" };
    private static readonly Material Plants = new() { Name = "Plants" };
    private static readonly Material Trees = new() { Name = "Trees" };

    private readonly DrawList list = new();
    private readonly Camera camera;
    private readonly Terrain terrain;

    // A hill of one chunk, a tuft on every square metre of it, and a tree at its middle; the camera looks at it.
    public TerrainTests()
    {
        camera = Spawn(new Camera { farPlane = 2000f });
        terrain = Spawn(
            new Terrain
            {
                terrainData = Hill(),
                material = Ground,
                detailMaterial = Plants,
                treeMaterial = Trees,
            }
        );
    }

    [Theory]
    [InlineData(40f, 1f, 1)]
    [InlineData(40f, 1000f, 32)]
    [InlineData(1500f, 10f, 32)]
    public void TheGroundTakesTheCoarsestMeshThatStraysNoMoreThanTheErrorAllows(float back, float pixelError, int step)
    {
        terrain.heightmapPixelError = pixelError;
        LookFrom(back);
        int quads = TerrainData.ChunkQuads / step;
        // Two triangles a square, and four for each edge of the skirt, which is seen from both sides.
        Assert.Equal(2 * quads * quads + 16 * quads, Items(Ground).Single().TriangleCount);
    }

    [Fact]
    public void PlantsThinWithTheDensityAndGoBeyondTheirDistanceOrWhenSwitchedOff()
    {
        LookFrom(40f);
        terrain.detailObjectDensity = 0.1f;
        Draw();
        int tenth = terrain.Drawn.Details;
        terrain.detailObjectDensity = 0.5f;
        Draw();
        // The bounds fit a field 64 metres on a side: a tenth of its 4096 tufts is about 410.
        Assert.InRange(tenth, 390, 420);
        Assert.Equal(5 * tenth, terrain.Drawn.Details, tolerance: 5);

        terrain.detailObjectDistance = 5f;
        Assert.Empty(Items(Plants));
        // The distance is put back first, so that only the switch can empty the list afterwards.
        terrain.detailObjectDistance = 80f;
        terrain.drawTreesAndFoliage = false;
        Assert.Empty(Items(Plants));
        Assert.Equal(0, terrain.Drawn.Trees + terrain.Drawn.Billboards);
    }

    [Theory]
    [InlineData(50f, 1, 0)]
    [InlineData(0f, 0, 1)]
    public void ATreeIsAPictureBeyondTheBillboardDistance(float billboardDistance, int meshes, int pictures)
    {
        terrain.treeBillboardDistance = billboardDistance;
        LookFrom(40f);
        Assert.Equal(meshes, Items(Trees).Length);
        Assert.Equal(pictures, terrain.Drawn.Billboards);
        Assert.Equal(pictures, list.Blended.Length);
    }

    [Fact]
    public void TheHeightBetweenSamplesIsInterpolated()
    {
        TerrainData data = terrain.terrainData!;
        // Heights are indexed by X and then Z; halfway between samples 3 and 4 the height is their
        // mean. The final 3 in the assertion is a number of decimal places.
        float expected = (data.Heights[3, 5] + data.Heights[4, 5]) / 2f;
        Assert.Equal(expected, data.HeightAt(3.5f * Cell, 5f * Cell), 3);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void PastTheFarPlaneFarSceneryKeepsItsTreesAndLeavesItsGroundToAStandIn(bool farScenery, int pictures)
    {
        terrain.material = new Material { farScenery = farScenery };
        // The terrain is wholly past this plane, so its ground is dropped in both rows and only
        // far scenery keeps the tree's picture.
        camera.farPlane = 100f;
        LookFrom(300f);
        Draw();
        Assert.Equal(0, terrain.Drawn.GroundTriangles);
        Assert.Equal(pictures, terrain.Drawn.Billboards);
    }

    private static TerrainData Hill()
    {
        const int Side = TerrainData.ChunkQuads + 1;
        // The product of sines is 0 along the edges and 12 at the middle, so the tree placed at
        // height 12 stands on the summit.
        float Height(int x, int z) => 12f * MathF.Sin(x * MathF.PI / (Side - 1)) * MathF.Sin(z * MathF.PI / (Side - 1));
        var tuft = new Mesh(
            [
                new(Vector3.Zero, Vector3.Up, default, Color.White),
                new(Vector3.Up, Vector3.Up, default, Color.White),
                new(Vector3.Right, Vector3.Up, default, Color.White),
            ],
            [0, 1, 2]
        );
        float span = TerrainData.ChunkQuads * Cell;
        Vector3[] tufts =
        [
            .. Enumerable
                .Range(0, (int)(span * span))
                .Select(i => new Vector3(i % (int)span + 0.5f, 0f, i / (int)span + 0.5f)),
        ];
        var kind = new TerrainTreeKind(tuft, new Texture(4, 4), new Vector2(4f, 8f));
        return new TerrainData(
            chunks: 1,
            Cell,
            Height,
            (_, _) => Color.White,
            tuft,
            tufts,
            [kind],
            [new TerrainTree(0, new Vector3(span / 2f, 12f, span / 2f), 0f, 1f)]
        );
    }

    private void LookFrom(float back)
    {
        // The camera backs away along Z from the middle at a height of 20 and is turned to a point
        // 6 up inside the hill.
        float middle = TerrainData.ChunkQuads * Cell / 2f;
        camera.Transform.Position = new Vector3(middle, 20f, middle - back);
        camera.Transform.Rotation = Quaternion.Look(new Vector3(middle, 6f, middle) - camera.Transform.Position);
    }

    private void Draw() => list.Collect(camera.View);

    private DrawItem[] Items(Material material)
    {
        Draw();
        return [.. list.Solid.ToArray().Where(item => item.Material == material)];
    }
}
