namespace Talvane.Engine.Graphics;

/// <summary>Shows a shape in a material. Assigning <c>material</c> shares it with whoever else uses it.</summary>
public abstract class Renderer : Drawable
{
    private Material? ownMaterial;

    /// <summary>A copy of the material that only this renderer uses, and so may be changed freely.</summary>
    public Material OwnMaterial => material == ownMaterial ? material : material = ownMaterial = material.Copy();
}
