namespace Talvane.Engine.Graphics;

/// <summary>Indexed triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh : Asset
{
    private Vertex[]? vertices;
    private int[]? indices;

    public Mesh(Vertex[] vertices, int[] indices, BoneWeight[]? boneWeights = null)
    {
        this.vertices = vertices;
        this.indices = indices;
        BoneWeights = boneWeights;
        Bounds = Measure(vertices);
        TriangleCount = indices.Length / 3;
    }

    /// <summary>The vertices, until a renderer that keeps its own copy has let them go.</summary>
    public Vertex[] Vertices => vertices ?? throw Released();

    public int[] Indices => indices ?? throw Released();

    /// <summary>
    /// Whether nothing reads or changes the mesh once it is made, so that a renderer with a copy of its own may let
    /// the vertices go and keep that copy for as long as the mesh lives.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>Whether the vertices and indices are still here.</summary>
    public bool HasVertices => vertices is not null;

    /// <summary>One entry for each vertex of a skinned mesh; none for a rigid one.</summary>
    public BoneWeight[]? BoneWeights { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int TriangleCount { get; }

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        Bounds = Measure(Vertices);
        Version++;
    }

    /// <summary>Lets the vertices and indices go, once a renderer holds all that is drawn of them.</summary>
    public void ReleaseVertices()
    {
        if (!IsDrawnOnly)
            throw new InvalidOperationException($"{this} is read back, so its vertices stay");
        (vertices, indices) = (null, null);
    }

    private InvalidOperationException Released() => new($"{this} has handed its vertices over");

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
