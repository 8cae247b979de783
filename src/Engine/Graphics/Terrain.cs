namespace Talvane.Engine.Graphics;

/// <summary>
/// Draws a terrain's ground in the detail that its distance calls for, its trees, as flat pictures beyond a distance,
/// and its small plants near the camera. The settings may change at any time.
/// </summary>
public sealed class Terrain : Drawable
{
    public TerrainData? terrainData;
    public Material treeMaterial = Material.Plain;
    public Material detailMaterial = Material.Plain;

    /// <summary>Whether trees and small plants are drawn at all.</summary>
    public bool drawTreesAndFoliage = true;

    /// <summary>Small plants are drawn out to this distance.</summary>
    public float detailObjectDistance = 80f;

    /// <summary>The share of the small plants that is drawn, from 0 to 1.</summary>
    public float detailObjectDensity = 1f;

    /// <summary>Beyond this, trees are flat pictures.</summary>
    public float treeBillboardDistance = 50f;

    /// <summary>How many pixels the ground's shape may stray from its full detail.</summary>
    public float heightmapPixelError = 5f;

    public override Bounds Bounds
    {
        get
        {
            if (terrainData is null)
                return default;
            Bounds all = terrainData.Chunks[0].Bounds;
            foreach (TerrainChunk chunk in terrainData.Chunks)
                all = all.Including(chunk.Bounds);
            return all.Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>What the last drawing listed, for those who measure it.</summary>
    [RunTime]
    public TerrainCounts Drawn;

    internal override bool HasContent => terrainData is not null;

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        View view = list.View;
        Matrix4x4 world = Transform.LocalToWorld;
        float pixelsPerMetre = Screen.Height / (2f * MathF.Max(view.HalfSize.Y, 1e-4f));
        float scale = Quality.DistanceScale;
        Texture? pictures = null;
        Drawn = default;
        bool beyondFar = material.farScenery && !view.IsOrthographic;
        foreach (TerrainChunk chunk in terrainData!.Chunks)
        {
            Bounds placed = chunk.Bounds.Transformed(world);
            float near = view.DistanceTo(placed.ClosestPoint(view.Position));
            if (!view.Touches(placed, beyondFar))
                continue;
            // Past the far plane a stand-in shows the ground, and only the trees are the terrain's.
            if (near > view.Far)
            {
                if (beyondFar && drawTreesAndFoliage)
                    DrawTrees(list, chunk, world, scale, beyondFar, ref pictures);
                continue;
            }
            Mesh ground = chunk.LodFor(near, pixelsPerMetre, heightmapPixelError);
            list.Add(new DrawItem(material, placed, near) { Mesh = ground, World = world });
            Drawn.GroundTriangles += ground.TriangleCount;
            if (!drawTreesAndFoliage)
                continue;
            if (
                near <= detailObjectDistance * scale
                && chunk.DetailsAt(detailObjectDensity, terrainData.DetailMesh) is { } details
            )
            {
                list.Add(new DrawItem(detailMaterial, placed, near) { Mesh = details, World = world });
                Drawn.Details += details.TriangleCount / Math.Max(terrainData.DetailMesh.TriangleCount, 1);
            }
            DrawTrees(list, chunk, world, scale, beyondFar, ref pictures);
        }
    }

    private void DrawTrees(
        DrawList list,
        TerrainChunk chunk,
        in Matrix4x4 world,
        float scale,
        bool beyondFar,
        ref Texture? pictures
    )
    {
        foreach (TerrainTree tree in chunk.Trees)
            pictures = DrawTree(list, tree, world, treeBillboardDistance * scale, beyondFar, pictures);
    }

    /// <summary>Gives the picture of the run of quads that is open afterwards, if any.</summary>
    private Texture? DrawTree(
        DrawList list,
        in TerrainTree tree,
        in Matrix4x4 world,
        float billboardFrom,
        bool beyondFar,
        Texture? run
    )
    {
        TerrainTreeKind kind = terrainData!.TreeKinds[tree.Kind];
        Vector3 foot = Vector3.Transform(tree.Position, world);
        float distance = list.View.DistanceTo(foot);
        if (distance > list.View.Far && !beyondFar)
            return run;
        if (distance < billboardFrom)
        {
            Matrix4x4 placed =
                Matrix4x4.CreateScale(tree.Scale)
                * Matrix4x4.CreateRotationY(tree.Yaw * Maths.DegToRad)
                * Matrix4x4.CreateTranslation(tree.Position)
                * world;
            var around = kind.Mesh.Bounds.Transformed(placed);
            if (list.View.Touches(around))
                list.Add(new DrawItem(treeMaterial, around, distance) { Mesh = kind.Mesh, World = placed });
            Drawn.Trees++;
            return run;
        }
        Vector2 half = kind.BillboardSize * (0.5f * tree.Scale);
        Vector3 center = foot + Vector3.Up * half.Y;
        if (run != kind.Billboard)
            list.BeginQuads(
                beyondFar ? SpriteMaterials.ForFarCutOut(kind.Billboard) : SpriteMaterials.ForCutOut(kind.Billboard),
                distance
            );
        list.AddQuad(center, list.View.Right * half.X, Vector3.Up * half.Y, Color.White);
        Drawn.Billboards++;
        return kind.Billboard;
    }
}

/// <summary>How much of a terrain one drawing showed.</summary>
public record struct TerrainCounts(int GroundTriangles, int Trees, int Billboards, int Details);
