using System.Runtime.CompilerServices;

namespace Talvane.Desktop.Gpu;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray array = VertexArray.ForMeshes();
    private readonly Mesh mesh;
    private int version = -1;

    private readonly Action<long> handedOver;

    /// <param name="handedOver">Told the bytes of a drawn-only mesh once the card has it all.</param>
    public GpuMesh(Mesh mesh, Action<long> handedOver)
    {
        this.mesh = mesh;
        this.handedOver = handedOver;
        array.SetIndices(mesh.Indices);
        if (mesh.BoneWeights is not null)
            array.SetBoneWeights(mesh.BoneWeights);
    }

    public unsafe void Draw()
    {
        if (version != mesh.Version)
        {
            Upload();
            if (mesh.IsDrawnOnly)
            {
                long bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + (long)mesh.Indices.Length * sizeof(int);
                mesh.ReleaseVertices();
                handedOver(bytes);
            }
        }
        version = mesh.Version;
        array.Bind();
        Gl.DrawTriangles(0, mesh.TriangleCount);
    }

    public void Dispose() => array.Dispose();

    // Apart, since the span that the upload takes can keep the array alive until its method returns, and the vertices
    // handed over are to be collectable at once.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Upload() => array.SetVertices<Vertex>(mesh.Vertices, isLasting: true);
}
