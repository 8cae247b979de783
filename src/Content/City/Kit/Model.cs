namespace Talvane.Content.City;

/// <summary>A mesh, and the simpler one shown from afar; without that it is not shown from afar at all.</summary>
public sealed record Model(Mesh Near, Mesh? Far = null);
