namespace Talvane.Content.City;

/// <summary>Raised ground between roadways, out to the kerb: a pavement and the lots behind it.</summary>
public sealed record Block(Rect Area, District District, IReadOnlyList<Lot> Lots)
{
    /// <summary>Whether it lies outside the ring road, with water behind it and square corners.</summary>
    public bool IsShore => !CityGrid.Ring.Contains(Area.Center);
}
