/*
 * Draws the items of a draw list in two passes, solid and blended, that share one loop. Begin must
 * come before either pass, since it takes the list and projection, uploads the quad corners and
 * binds the shadow maps. For each item the loop works out the shader features, fetches the program
 * for them, then sets material, lamps and place before it draws the shape.
 */
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Draws the items of a draw list in their materials.</summary>
internal sealed class SurfacePainter(GpuAssets assets, Lighting lighting, SunShadows shadows) : IDisposable
{
    private const float MarkDepthOffset = -2f;

    private readonly SurfacePrograms programs = new("surface.frag");
    /// <summary>
    /// Programs that have had their shared values since the last Begin. OpenGL keeps uniforms in
    /// the program, so setting them once serves both passes.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private readonly QuadBuffer quads = new();
    private readonly DrawingHandover handover = new();
    private DrawList list = null!;
    private ShaderProgram? current;
    private Matrix4x4 worldToClip;
    private bool isFlipped;

    public void Begin(DrawList drawList, in Matrix4x4 projection, bool flipped)
    {
        (list, worldToClip, isFlipped) = (drawList, projection, flipped);
        prepared.Clear();
        quads.Fill(list.QuadCorners);
        shadows.BindMaps();
        Rlgl.EnableDepthTest();
    }

    public void DrawSolid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        DrawAll(list.Solid);
    }

    public void DrawBlended()
    {
        Rlgl.EnableColorBlend();
        // Blended items are tested against the depth already there but write none, so they cannot
        // hide one another. DrawSolid has to turn the mask on again.
        Rlgl.DisableDepthMask();
        DrawAll(list.Blended);
    }

    public void Dispose()
    {
        programs.Dispose();
        quads.Dispose();
    }

    private static SurfaceFeatures If(bool condition, SurfaceFeatures feature) => condition ? feature : default;

    /// <summary>
    /// Each new combination costs a compiled program, and the early returns keep combinations few.
    /// Aura wins over water; an unlit, textured cut-out gives Textured, CutOut and Unlit, with no
    /// gloss, lamps or shadows.
    /// </summary>
    private SurfaceFeatures FeaturesOf(in DrawItem item)
    {
        Material material = item.Material;
        SurfaceFeatures features =
            If(item.IsSkinned, SurfaceFeatures.Skinned) | If(material.farScenery, SurfaceFeatures.FarScenery);
        if (material.aura)
            return features | SurfaceFeatures.Aura;
        if (material.water)
            return features | SurfaceFeatures.Water | If(lighting.ChooseLamps(item.Bounds), SurfaceFeatures.Lamplit);
        if (material.texture is not null)
            features |= material.overprint ? SurfaceFeatures.Overprint : SurfaceFeatures.Textured;
        features |= If(material.blend == Blend.CutOut, SurfaceFeatures.CutOut);
        if (material.unlit)
            return features | SurfaceFeatures.Unlit;
        return features
            | If(material.gloss > 0f, SurfaceFeatures.Glossy)
            | If(material.twoSided, SurfaceFeatures.TwoSided)
            | If(lighting.ChooseLamps(item.Bounds), SurfaceFeatures.Lamplit)
            | shadows.FeaturesFor(item);
    }

    private void DrawAll(ReadOnlySpan<DrawItem> items)
    {
        current = null;
        handover.Begin();
        foreach (ref readonly DrawItem item in items)
        {
            SurfaceFeatures features = FeaturesOf(item);
            ShaderProgram program = Use(programs[features]);
            ApplyMaterial(program, item.Material);
            // ApplyLamps is given no item, so it depends on the choice that FeaturesOf has just
            // made for this one through ChooseLamps.
            if ((features & SurfaceFeatures.Lamplit) != 0)
                lighting.ApplyLamps(program);
            SurfacePrograms.Place(program, item, list);
            DrawShape(item);
            handover.Drew(item.TriangleCount);
        }
        // Otherwise the offset of a mark drawn last would carry over into later drawing.
        Gl.SetDepthOffset(0f, 0f);
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        if (program != current)
            program.Use();
        if (prepared.Add(program))
        {
            program.Set("worldToClip", worldToClip);
            program.Set("eye", list.View.Position);
            program.Set("time", Clock.Time);
            lighting.Apply(program);
            shadows.Apply(program);
        }
        return current = program;
    }

    private void ApplyMaterial(ShaderProgram program, Material material)
    {
        // Water and aura take the ripples even if the material has its own texture. Without a
        // texture the old binding stays, and the features then lack Textured and Overprint.
        if ((material.water || material.aura ? Ripples.Texture : material.texture) is { } texture)
            assets.Bind(texture);
        program.Set("tint", material.color.ToVector4());
        program.Set("uvOffset", material.scroll * Clock.Time);
        program.Set(
            "finish",
            new Vector3(material.gloss, material.emission, material.blend == Blend.Additive ? 0f : 1f)
        );
    }

    private void DrawShape(in DrawItem item)
    {
        if (item.Mesh is null || item.Material.twoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // A negative determinant reverses the winding of triangles, and so does a flipped
        // projection; both together cancel out. A scale of (-1, 1, 1) has determinant -1, so it
        // counts as mirrored only when the projection is not flipped.
        Gl.SetMirrored(item.World.GetDeterminant() < 0f != isFlipped);
        float offset = item.IsMark ? MarkDepthOffset : 0f;
        Gl.SetDepthOffset(offset, offset);

        if (item.Mesh is not null)
        {
            assets.Draw(item.Mesh);
            return;
        }
        quads.Draw(item.First, item.Count);
        RenderStats.Current.CountDraw(item.TriangleCount);
    }
}
