/*
 * Pairs a pattern with a colour to describe a surface, and keeps a shared set of ready-made
 * grounds, each created once from the palette when the record is first used.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The pattern that shows in a piece of ground.</summary>
internal enum GroundPattern
{
    Slabs,
    Grain,
    Boards,
    Panels,
}

/// <summary>What a piece of ground is made of.</summary>
internal sealed record Ground(GroundPattern Pattern, Color Color)
{
    /// <summary>
    /// Because this is a record, two grounds with the same pattern and colour compare equal, even
    /// if one was made elsewhere.
    /// </summary>
    public static Ground Pavement { get; } = new(GroundPattern.Slabs, Palette.Pavement);
    public static Ground Flagstones { get; } = new(GroundPattern.Slabs, Palette.Sandstone);
    public static Ground Tiles { get; } = new(GroundPattern.Slabs, Palette.Terracotta.LerpTo(Palette.Stone, 0.35f));
    public static Ground Concrete { get; } = new(GroundPattern.Panels, Palette.Concrete);
    /// <summary>
    /// Road and asphalt start from one palette colour and differ only in their factor, 1.32 against
    /// 1.45, so a change to that colour moves both.
    /// </summary>
    public static Ground Road { get; } = new(GroundPattern.Grain, Palette.Asphalt.Shaded(1.32f));
    public static Ground Asphalt { get; } = new(GroundPattern.Grain, Palette.Asphalt.Shaded(1.45f));
    public static Ground Lawn { get; } = new(GroundPattern.Grain, Palette.Grass);
    public static Ground Meadow { get; } = new(GroundPattern.Grain, Palette.Grass.LerpTo(Palette.Leaf, 0.45f));
    public static Ground Sand { get; } = new(GroundPattern.Grain, Palette.Sand);
    public static Ground Gravel { get; } = new(GroundPattern.Grain, Palette.Sandstone);
    public static Ground Dirt { get; } = new(GroundPattern.Grain, Palette.Soil.LerpTo(Palette.Khaki, 0.4f));
    public static Ground Boardwalk { get; } = new(GroundPattern.Boards, Palette.Wood.LerpTo(Palette.Sand, 0.3f));
}
