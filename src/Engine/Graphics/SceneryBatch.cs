namespace Talvane.Engine.Graphics;

/// <summary>Static renderers that are drawn as one mesh, which is merged when it is first seen.</summary>
internal sealed class SceneryBatch(SceneryKey key)
{
    private readonly List<MeshRenderer> members = [];
    private Mesh? near;
    private Mesh? far;

    public SceneryKey Key { get; } = key;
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
        bool isFar = distance > Key.FarDistance * Quality.DistanceScale;
        var item = new DrawItem(Key.Material, Bounds, distance);
        if (members is [MeshRenderer only])
            return item with { Mesh = MeshOf(only, isFar), World = only.Transform.LocalToWorld };
        return item with { Mesh = isFar ? far ??= Merge(isFar) : near ??= Merge(isFar) };
    }

    private static Mesh MeshOf(MeshRenderer renderer, bool isFar) => isFar ? renderer.farMesh! : renderer.mesh!;

    private static void Append(Mesh mesh, Matrix4x4 world, List<Vertex> vertices, List<int> indices)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(world, out Matrix4x4 inverse);
        var normalToWorld = Matrix4x4.Transpose(inverse);
        foreach (Vertex vertex in mesh.Vertices)
        {
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized;
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, world), Normal = normal });
        }

        int firstIndex = indices.Count;
        foreach (int index in mesh.Indices)
            indices.Add(first + index);

        // Mirroring turns triangles inside out.
        if (world.GetDeterminant() < 0f)
            indices.Reverse(firstIndex, mesh.Indices.Length);
    }

    private Mesh Merge(bool isFar)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (MeshRenderer member in members)
            Append(MeshOf(member, isFar), member.Transform.LocalToWorld, vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }
}
