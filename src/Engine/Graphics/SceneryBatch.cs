/*
 * Gathers the static renderers that share one key and turns them into a single draw item. Scenery
 * adds and removes members, and either change drops both merged meshes. The next ItemAt that needs
 * one rebuilds it through Merge, which sizes the arrays and lets Append fill them in world space.
 */
namespace Talvane.Engine.Graphics;

/// <summary>Static renderers that are drawn as one mesh, which is merged when it is first seen.</summary>
internal sealed class SceneryBatch(SceneryKey key)
{
    private readonly List<MeshRenderer> members = [];
    private Mesh? near;
    private Mesh? far;

    public SceneryKey Key { get; } = key;
    /// <summary>
    /// Grows with each Add but is not shrunk by Remove, so it may be larger than the remaining
    /// members need.
    /// </summary>
    public Bounds Bounds { get; private set; }
    public bool IsEmpty => members.Count == 0;

    public void Add(MeshRenderer renderer)
    {
        Bounds = IsEmpty ? renderer.Bounds : Bounds.Including(renderer.Bounds);
        members.Add(renderer);
        near = far = null;
    }

    public void Remove(MeshRenderer renderer)
    {
        members.Remove(renderer);
        near = far = null;
    }

    public DrawItem ItemAt(float distance)
    {
        // A renderer filed without a far mesh has an infinite FarDistance in its key, so this
        // stays false and MeshOf is not asked for a mesh that is missing.
        bool isFar = distance > Key.FarDistance * Quality.DistanceScale;
        var item = new DrawItem(Key.Material, Bounds, distance);
        // A lone member is drawn from its own mesh and matrix, which spares a merge. Merged
        // vertices are already in world space, so the item below sets no World.
        if (members is [MeshRenderer only])
            return item with { Mesh = MeshOf(only, isFar), World = only.Transform.LocalToWorld };
        return item with { Mesh = isFar ? far ??= Merge(isFar) : near ??= Merge(isFar) };
    }

    private static Mesh MeshOf(MeshRenderer renderer, bool isFar) => isFar ? renderer.farMesh! : renderer.mesh!;

    /// <summary>Writes a member's mesh, placed in the world, from the given places on.</summary>
    private static void Append(Mesh mesh, Matrix4x4 world, Span<Vertex> vertices, Span<int> indices, int first)
    {
        // Normals take the inverse transpose to stay perpendicular under uneven scale: with x
        // doubled, (1, 1, 0) becomes (0.5, 1, 0) before it is normalized.
        Matrix4x4.Invert(world, out Matrix4x4 inverse);
        var normalToWorld = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized;
            vertices[i] = vertex with { Position = Vector3.Transform(vertex.Position, world), Normal = normal };
        }

        // Indices count from the mesh's own start, so they are shifted past the vertices already
        // written: after 24 of them, index 3 becomes 27.
        for (int i = 0; i < mesh.Indices.Length; i++)
            indices[i] = first + mesh.Indices[i];

        // Mirroring turns triangles inside out.
        if (world.GetDeterminant() < 0f)
            indices[..mesh.Indices.Length].Reverse();
    }

    // Counted first, so that a street's worth of vertices is copied once and leaves no garbage behind.
    private Mesh Merge(bool isFar)
    {
        (int vertexCount, int indexCount) = (0, 0);
        foreach (MeshRenderer member in members)
        {
            Mesh mesh = MeshOf(member, isFar);
            vertexCount += mesh.Vertices.Length;
            indexCount += mesh.Indices.Length;
        }

        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        (int nextVertex, int nextIndex) = (0, 0);
        foreach (MeshRenderer member in members)
        {
            Mesh mesh = MeshOf(member, isFar);
            Append(
                mesh,
                member.Transform.LocalToWorld,
                vertices.AsSpan(nextVertex),
                indices.AsSpan(nextIndex),
                nextVertex
            );
            nextVertex += mesh.Vertices.Length;
            nextIndex += mesh.Indices.Length;
        }
        return new Mesh(vertices, indices) { IsDrawnOnly = true };
    }
}
