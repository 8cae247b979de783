namespace Talvane.Engine.Graphics;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshRenderer : ModelRenderer
{
    /// <summary>
    /// Promises that the pose, mesh and material stay as they are while enabled. The mesh is then merged with its
    /// neighbours and casts a shadow at every quality level.
    /// </summary>
    public bool isStatic;

    private Mesh? ownMesh;

    public override Bounds Bounds => (mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>A copy of the mesh that only this renderer uses, and so may be dented.</summary>
    public Mesh? OwnMesh =>
        mesh is null || mesh == ownMesh
            ? mesh
            : mesh = ownMesh = new Mesh([.. mesh.Vertices], mesh.Indices) { Name = mesh.Name };

    internal override void Draw(DrawList list, in Bounds bounds, float distance) =>
        Submit(
            list,
            new DrawItem(material, bounds, distance) { Mesh = MeshAt(distance), World = Transform.LocalToWorld }
        );

    protected override void OnEnable()
    {
        if (isStatic)
            Stage.Current.Scenery.Add(this);
        else
            base.OnEnable();
    }

    protected override void OnDisable()
    {
        Stage.Current.Scenery.Remove(this);
        base.OnDisable();
    }
}
