using System.Runtime.CompilerServices;

namespace Talvane.Engine.Graphics;

/// <summary>The materials of flat things for which the designer has chosen none.</summary>
internal static class SpriteMaterials
{
    private static readonly ConditionalWeakTable<Texture, Material> ByTexture = [];
    private static readonly Material Untextured = Create(null);

    public static Material For(Material chosen, Texture? texture = null)
    {
        if (chosen != Material.Plain)
            return chosen;
        return texture is null ? Untextured : ByTexture.GetValue(texture, Create);
    }

    private static Material Create(Texture? texture) =>
        new()
        {
            texture = texture,
            blend = Blend.Transparent,
            unlit = true,
        };
}
