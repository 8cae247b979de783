namespace Talvane.Content.City;

/// <summary>Raised ground between roadways, out to the kerb: a pavement and the lots behind it.</summary>
public sealed record Block(Rect Area, District District, IReadOnlyList<Lot> Lots);
