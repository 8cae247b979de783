namespace Talvane.Engine.Effects;

/// <summary>Lays an effect, such as flames, over the meshes of another object.</summary>
public sealed class MeshEffectUpdater : Component
{
    public Material material = null!;

    private readonly List<ModelRenderer> covered = [];

    /// <summary>Moves the effect onto every mesh on and below the target.</summary>
    public void UpdateMeshEffect(SceneObject target)
    {
        Clear();
        covered.AddRange(target.GetAllInChildren<ModelRenderer>());
        foreach (ModelRenderer renderer in covered)
            renderer.overlay = material;
    }

    /// <summary>Takes the effect off again, leaving any that has replaced it since.</summary>
    public void Clear()
    {
        foreach (ModelRenderer renderer in covered)
        {
            if (renderer.overlay == material)
                renderer.overlay = null;
        }
        covered.Clear();
    }

    protected override void OnDestroy() => Clear();
}
