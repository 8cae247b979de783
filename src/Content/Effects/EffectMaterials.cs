using Talvane.Content.Modelling;

namespace Talvane.Content.Effects;

/// <summary>The materials of particles, lines, marks and overlays. All but the overlays take the colour they are given.</summary>
public static class EffectMaterials
{
    public static Material Puff { get; } = Flat(EffectPictures.Puff, Blend.Transparent);
    public static Material Flame { get; } = Flat(EffectPictures.Flame, Blend.Transparent);
    public static Material Dot { get; } = Flat(EffectPictures.Dot, Blend.Transparent);
    public static Material Star { get; } = Flat(EffectPictures.Star, Blend.Transparent);
    public static Material Ring { get; } = Flat(EffectPictures.Ring, Blend.Transparent);
    public static Material Bolt { get; } = Flat(EffectPictures.Bolt, Blend.Transparent);
    public static Material Glow { get; } = Flat(EffectPictures.Glow, Blend.Additive);

    /// <summary>For decals: scorches and bullet marks.</summary>
    public static Material Blot { get; } = Flat(EffectPictures.Blot, Blend.Transparent);

    /// <summary>For lines and trails: tracers, beams and skid marks.</summary>
    public static Material Band { get; } = Flat(EffectPictures.Band, Blend.Transparent);

    public static Material BurningOverlay { get; } = Aura(Palette.Orange);
    public static Material AcidOverlay { get; } = Aura(Palette.Lime);
    public static Material ElectricOverlay { get; } = Aura(Palette.Cyan);

    private static Material Flat(Texture texture, Blend blend) =>
        new()
        {
            texture = texture,
            blend = blend,
            unlit = true,
        };

    private static Material Aura(Color color) =>
        new()
        {
            color = color.Shaded(1.2f),
            blend = Blend.Transparent,
            aura = true,
        };
}
