using System.Runtime.CompilerServices;

namespace Talvane.Engine.Graphics;

/// <summary>The materials of flat things for which the designer has chosen none.</summary>
internal static class SpriteMaterials
{
    private static readonly ConditionalWeakTable<Texture, Material> ByTexture = [];
    private static readonly ConditionalWeakTable<Texture, Material> CutOuts = [];
    private static readonly ConditionalWeakTable<Texture, Material> FarCutOuts = [];
    private static readonly Material Untextured = Create(null);

    public static Material For(Material chosen, Texture? texture = null)
    {
        if (chosen != Material.Plain)
            return chosen;
        return texture is null ? Untextured : ByTexture.GetValue(texture, Create);
    }

    /// <summary>An unlit picture with holes where it is clear, which hides what lies behind it like any solid.</summary>
    public static Material ForCutOut(Texture texture) => CutOuts.GetValue(texture, CreateCutOut);

    /// <summary>A cut-out picture that belongs to far scenery, and so is drawn past the far plane too.</summary>
    public static Material ForFarCutOut(Texture texture) => FarCutOuts.GetValue(texture, CreateFarCutOut);

    private static Material CreateCutOut(Texture texture) =>
        new()
        {
            texture = texture,
            blend = Blend.CutOut,
            unlit = true,
        };

    private static Material CreateFarCutOut(Texture texture)
    {
        Material material = CreateCutOut(texture);
        material.farScenery = true;
        return material;
    }

    private static Material Create(Texture? texture) =>
        new()
        {
            texture = texture,
            blend = Blend.Transparent,
            unlit = true,
        };
}
