using System.Runtime.InteropServices;

namespace Talvane.Content.Modelling;

/// <summary>
/// Collects coloured faces into one indexed mesh. <see cref="Solids"/> and <see cref="Sweeps"/> add whole shapes.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestSquaredArea = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BoneWeight> weights = [];
    private readonly Stack<Frame> outerFrames = [];
    private Frame frame = new(Matrix4x4.Identity, Matrix4x4.Identity, IsMirrored: false);

    /// <summary>Where untextured faces sample the texture, for meshes that mix them with textured ones.</summary>
    public Vector2 PlainUv { get; set; }

    /// <summary>Gives the bones of each vertex added from now on, by its place in the finished mesh.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; set; }

    public int VertexCount => vertices.Count;

    /// <summary>Moves, turns (Euler degrees) and scales what is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Transformed(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(Pose pose) =>
        Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position));

    /// <summary>
    /// Puts the origin at <paramref name="from"/>, with the y axis towards the other point and x level.
    /// </summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        Vector3 y = Polygons.Unit(to - from);
        Vector3 x = Across(y);
        Vector3 z = Vector3.Cross(x, y);
        return Transformed(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), new Vector4(from, 1)));
    }

    /// <summary>Draws twice: as given, and reflected in x.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            draw();
    }

    /// <summary>Adds a vertex in the current frame and returns its number.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2? uv = null)
    {
        position = Vector3.Transform(position, frame.Points);
        normal = Polygons.Unit(Vector3.TransformNormal(normal, frame.Normals));
        if (Skin is not null)
        {
            PadWeights();
            weights.Add(Skin(position));
        }
        vertices.Add(new Vertex(position, normal, uv ?? PlainUv, color));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, which run clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange(frame.IsMirrored ? [a, c, b] : [a, b, c]);

    /// <summary>A flat convex quad whose corners run clockwise seen from the front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quad(a, b, c, d, color, new Rect(PlainUv.X, PlainUv.Y, 0, 0));

    /// <summary>A quad that shows the part <paramref name="uv"/> of a texture.</summary>
    public void Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color color, Rect uv)
    {
        Vector3 normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        int first = AddVertex(bottomLeft, normal, color, new Vector2(uv.X, uv.Max.Y));
        AddVertex(topLeft, normal, color, uv.Min);
        AddVertex(topRight, normal, color, new Vector2(uv.Max.X, uv.Y));
        AddVertex(bottomRight, normal, color, uv.Max);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>A flat polygon, convex or not, whose front is the side nearer to <paramref name="facing"/>.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 facing, Color color)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
                distinct[count++] = corners[i];
        }
        distinct = distinct[..count];

        Vector3 normal = Polygons.AreaNormal(distinct);
        if (normal.LengthSquared() < SmallestSquaredArea)
            return;
        if (Vector3.Dot(normal, facing) < 0)
        {
            distinct.Reverse();
            normal = -normal;
        }

        int first = vertices.Count;
        foreach (Vector3 corner in distinct)
            AddVertex(corner, normal, color);
        Span<int> triangles = stackalloc int[3 * (count - 2)];
        Polygons.Triangulate(distinct, normal, triangles);
        for (int i = 0; i < triangles.Length; i += 3)
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>Copies a finished mesh into the current frame, its colours multiplied by the tint.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color * (tint ?? Color.White), vertex.Uv);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Changes the vertices added so far, from <paramref name="firstVertex"/> on.</summary>
    public void Edit(Func<Vertex, Vertex> change, int firstVertex = 0)
    {
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
            vertex = change(vertex);
    }

    /// <summary>Bakes shade: multiplies each vertex's colour by its <paramref name="brightness"/>.</summary>
    public void Shade(Func<Vertex, float> brightness, int firstVertex = 0) =>
        Edit(vertex => vertex with { Color = vertex.Color.Shaded(brightness(vertex)) }, firstVertex);

    /// <summary>Bakes the shade that gathers near the ground, fading out between two heights.</summary>
    public void ShadeFoot(float bottom, float top, float darkest = 0.7f, int firstVertex = 0) =>
        Shade(vertex => Maths.Lerp(darkest, 1, Maths.InverseLerp(bottom, top, vertex.Position.Y)), firstVertex);

    public Mesh ToMesh(string name = "")
    {
        if (weights.Count > 0)
            PadWeights();
        return new Mesh([.. vertices], [.. indices], weights.Count > 0 ? [.. weights] : null) { Name = name };
    }

    /// <summary>Makes a mesh from what <paramref name="draw"/> adds to a fresh builder.</summary>
    public static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh(name);
    }

    /// <summary>A level direction at right angles to the given one; x for a vertical.</summary>
    internal static Vector3 Across(Vector3 direction) =>
        direction.Flat.Normalized == Vector3.Zero ? Vector3.Right : Vector3.Cross(Vector3.Up, direction).Normalized;

    private Scope Transformed(Matrix4x4 local)
    {
        outerFrames.Push(frame);
        Matrix4x4 points = local * frame.Points;
        Matrix4x4 normals = Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points;
        frame = new Frame(points, normals, points.GetDeterminant() < 0);
        return new Scope(this);
    }

    private void PadWeights()
    {
        while (weights.Count < vertices.Count)
            weights.Add(default);
    }

    /// <summary>Returns the builder to its former frame when disposed.</summary>
    public readonly ref struct Scope(MeshBuilder builder)
    {
        public void Dispose() => builder.frame = builder.outerFrames.Pop();
    }

    private readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool IsMirrored);
}
