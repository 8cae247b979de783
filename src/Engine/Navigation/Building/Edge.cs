namespace Talvane.Engine.Navigation.Building;

/// <summary>A side of an outline, which has the inside on its left.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Edge Reversed => new(To, From);

    public float LengthSquared => Vector2.DistanceSquared(From, To);

    public static IEnumerable<Edge> Around(Vector2[] outline)
    {
        for (int i = 0; i < outline.Length; i++)
            yield return new Edge(outline[i], outline[(i + 1) % outline.Length]);
    }
}
