namespace Talvane.Content.City;

/// <summary>A style of upper-floor wall, or the covering of a roof.</summary>
internal enum Facade
{
    Sash,
    Shutters,
    Brick,
    Siding,
    Ribbon,
    Curtain,
    Piers,
    Grid,
    Balconies,
    Cladding,
    Factory,
    Ashlar,
    RoofTiles,
}
