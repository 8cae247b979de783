namespace Talvane.Desktop.Gpu;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray array = VertexArray.ForMeshes();
    private readonly Mesh mesh;
    private int version = -1;

    public GpuMesh(Mesh mesh)
    {
        this.mesh = mesh;
        array.SetIndices(mesh.Indices);
        if (mesh.BoneWeights is not null)
            array.SetBoneWeights(mesh.BoneWeights);
    }

    public void Draw()
    {
        if (version != mesh.Version)
            array.SetVertices<Vertex>(mesh.Vertices, isLasting: true);
        version = mesh.Version;
        array.Bind();
        Gl.DrawTriangles(0, mesh.TriangleCount);
    }

    public void Dispose() => array.Dispose();
}
