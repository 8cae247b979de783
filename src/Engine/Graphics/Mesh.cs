namespace Talvane.Engine.Graphics;

/// <summary>Indexed triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices, BoneWeight[]? boneWeights = null)
    {
        Vertices = vertices;
        Indices = indices;
        BoneWeights = boneWeights;
        Bounds = Measure(vertices);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>One entry for each vertex of a skinned mesh; none for a rigid one.</summary>
    public BoneWeight[]? BoneWeights { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        Bounds = Measure(Vertices);
        Version++;
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
