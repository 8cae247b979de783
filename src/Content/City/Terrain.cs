/*
 * Builds the ground as one mesh and material for each pattern, with the sea as a last pair. Build
 * sorts paving, roadways and rounded block corners into a mesh builder by pattern, then Tiled sets
 * the texture coordinates and MaterialOf paints the matching texture. Colour comes with each
 * patch, so the textures hold just shading on white.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The level ground of the whole city as one mesh for each pattern, and the sea around it.</summary>
internal static class Terrain
{
    private const float TileSize = 6f;
    private const int TilePixels = 256;
    private const float SeaReach = 4000f;

    public static (Mesh Mesh, Material Material)[] Build(CityPlan plan, Paving paving)
    {
        // Every pattern gets a builder up front, so the lookups below find one for whichever
        // pattern a patch has.
        var meshes = Enum.GetValues<GroundPattern>().ToDictionary(pattern => pattern, _ => new MeshBuilder());
        foreach (var (area, ground) in paving.Patches)
        {
            meshes[ground.Pattern].Flat(area, ground.Color, Street.KerbHeight);
        }

        foreach (var roadway in Streets.Roadways(plan))
        {
            meshes[GroundPattern.Grain].Flat(roadway, Ground.Road.Color, 0f);
        }

        foreach (var block in plan.Blocks.Where(block => !block.IsShore))
        {
            RoundCorners(meshes[GroundPattern.Slabs], block);
        }

        return [.. meshes.Select(pair => (Tiled(pair.Value), MaterialOf(pair.Key))), Sea()];
    }

    private static void RoundCorners(MeshBuilder mesh, Block block)
    {
        // The corners of the block shrunk by 4.5 m are the centres of its rounded corners. Each
        // face is a sector: that centre, then the points of the arc.
        foreach (var wall in Wall.Around(block.Area.Expanded(-Street.CornerRadius)))
        {
            Vector2[] sector = [wall.Pose.Position.XZ, .. Streets.Arc(wall, Street.CornerRadius)];
            mesh.Face(sector.Level(Vector3.Up * Street.KerbHeight), Vector3.Up, Ground.Pavement.Color);
        }
    }

    private static Mesh Tiled(MeshBuilder mesh)
    {
        // Coordinates come from the place in the city, so the pattern runs on unbroken from patch
        // to patch. It repeats every 6 m: x = 9 gives 1.5, which needs a repeating texture.
        mesh.Edit(vertex => vertex with { Uv = vertex.Position.XZ / TileSize });
        return mesh.ToMesh("Ground");
    }

    /// <summary>The sea has a hole where the land is, so that the two never fight for a pixel.</summary>
    private static (Mesh, Material) Sea()
    {
        // The hole is 1 m smaller than the land on each side, so the sea runs a little way under
        // the edge and leaves no gap. The frame's width must equal its expansion, or the hole
        // would change size.
        var shore = CityGrid.Land.Expanded(-1f);
        var mesh = MeshBuilder.Build(
            "Sea",
            sea => sea.Outline(shore.Expanded(SeaReach), SeaReach, Palette.Water, CityGrid.SeaLevel)
        );
        return (
            mesh,
            new Material
            {
                Name = "Sea",
                water = true,
                gloss = 1f,
            }
        );
    }

    private static Material MaterialOf(GroundPattern pattern)
    {
        using var painter = new Painter(TilePixels, TilePixels);
        // The fixed seed gives the same speckles on each run. Shapes are placed on a scale of 0 to
        // 100 across the tile.
        var easel = new Easel(painter, new Rect(0f, 0f, TilePixels, TilePixels), new Rng(1));
        painter.Clear(Color.White);
        Speckle(easel, pattern == GroundPattern.Grain ? 0.06f : 0.03f);
        // Grain has no case, as its stronger speckle is all it needs. Joints are drawn after the
        // speckle, so they lie on top.
        switch (pattern)
        {
            case GroundPattern.Slabs:
                easel.Bond(6, 4, Easel.Shadow(0.13f));
                break;
            case GroundPattern.Boards:
                easel.Bond(20, 2, Easel.Shadow(0.25f));
                break;
            case GroundPattern.Panels:
                easel.Courses(1, Easel.Shadow(0.2f));
                // One hundredth of a tile is a joint 6 cm wide, and the repeat brings it back
                // every 6 m.
                easel.Rect(0f, 0f, 1f, 100f, Easel.Shadow(0.2f));
                break;
        }

        return new Material { Name = pattern.ToString(), texture = painter.ToTexture(repeats: true) };
    }

    private static void Speckle(Easel easel, float strength)
    {
        var rng = easel.Rng;
        for (var i = 0; i < 1500; i++)
        {
            var shade = Easel.Shadow(rng.Range(0f, strength));
            easel.Circle(rng.Range(0f, 100f), rng.Range(0f, 100f), rng.Range(0.3f, 1.3f), shade);
        }
    }
}
