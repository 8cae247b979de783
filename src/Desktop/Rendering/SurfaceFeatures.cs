namespace Talvane.Desktop.Rendering;

/// <summary>The optional parts of the surface shader. Each is a define of the same name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Overprint = 1 << 2,
    CutOut = 1 << 3,
    Unlit = 1 << 4,
    Glossy = 1 << 5,
    TwoSided = 1 << 6,
    Water = 1 << 7,
    Aura = 1 << 8,
    MovingShadows = 1 << 9,
    SoftShadows = 1 << 10,
    FarScenery = 1 << 11,
    Lamplit = 1 << 12,
}
