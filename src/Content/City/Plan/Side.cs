namespace Talvane.Content.City;

/// <summary>A side of a rectangle on the map. North is +z and east is +x.</summary>
public enum Side
{
    South,
    West,
    North,
    East,
}
