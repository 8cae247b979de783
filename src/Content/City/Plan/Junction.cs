namespace Talvane.Content.City;

/// <summary>Where roads meet: two at a bend, three or four at a crossing.</summary>
public sealed class Junction(Vector3 position)
{
    private readonly List<Road> roads = [];

    public Vector3 Position { get; } = position;

    public IReadOnlyList<Road> Roads => roads;

    internal void Join(Road road) => roads.Add(road);
}
