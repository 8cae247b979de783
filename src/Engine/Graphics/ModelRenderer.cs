namespace Talvane.Engine.Graphics;

/// <summary>What rigid and skinned renderers share: a mesh, its far version and an overlay.</summary>
public abstract class ModelRenderer : Renderer
{
    public Mesh? mesh;

    /// <summary>A simpler mesh, shown beyond <see cref="farDistance"/>.</summary>
    public Mesh? farMesh;
    public float farDistance = 40f;
    public bool castsShadow = true;

    /// <summary>A second material drawn over the first, such as the glow of a burning body.</summary>
    [RunTime]
    public Material? overlay;

    internal override bool HasContent => mesh is not null;

    internal override bool CastsShadow => castsShadow && material.IsSolid && !material.water;

    private protected void Submit(DrawList list, DrawItem item)
    {
        list.Add(item);
        if (overlay is not null)
            list.Add(item with { Material = overlay });
    }

    private protected Mesh MeshAt(float distance) =>
        farMesh is not null && distance > farDistance * Quality.DistanceScale ? farMesh : mesh!;
}
