/*
 * Wraps a vertex array object with the buffers it draws from. The object remembers the attribute
 * layout and the index buffer, so drawing needs only Bind. The layout is described once in the
 * constructor, after which vertices can be replaced freely, while indices and bone weights are set
 * separately.
 */
namespace Talvane.Desktop.Gpu;

/// <summary>Vertex and index buffers on the graphics card, with their layout.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    /// <summary>
    /// The bone attributes follow the four, 0 to 3, that ForMeshes lays out.
    /// </summary>
    private const uint BonePairAttribute = 4;
    private const uint BoneShareAttribute = 5;

    private readonly uint id = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private uint indexBuffer;
    private uint boneBuffer;

    /// <summary>Makes an empty array of vertices that consist of floats, with the number in each attribute.</summary>
    public VertexArray(params int[] layout)
    {
        Bind();
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        int offset = 0;
        for (uint attribute = 0; attribute < layout.Length; attribute++)
        {
            // Attributes lie interleaved: for 3, 3, 2, 4 the stride is 48 bytes and the offsets
            // are 0, 12, 24 and 32.
            Describe(attribute, layout[attribute], Gl.Float, layout.Sum() * sizeof(float), offset);
            offset += layout[attribute] * sizeof(float);
        }
    }

    /// <summary>Makes an empty array for the engine's <see cref="Vertex"/>.</summary>
    public static VertexArray ForMeshes() => new(3, 3, 2, 4);

    public void Bind() => Rlgl.EnableVertexArray(id);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, bool isLasting = false)
        where T : unmanaged
    {
        // The array need not be bound, since its attributes refer to this buffer by id and only
        // the storage changes.
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (T* first = vertices)
            Gl.StoreVertices(first, vertices.Length * sizeof(T), isLasting);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer is recorded in the bound array, so another array would otherwise
        // receive it.
        Bind();
        // On the first call the id is 0, which OpenGL ignores.
        Rlgl.UnloadVertexBuffer(indexBuffer);
        fixed (int* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
    }

    public void SetBoneWeights(ReadOnlySpan<BoneWeight> weights)
    {
        Bind();
        fixed (BoneWeight* first = weights)
            boneBuffer = Rlgl.LoadVertexBuffer(first, weights.Length * sizeof(BoneWeight), false);
        // Each weight starts with two bytes, and its float share begins at byte 4. The bytes reach
        // the shader as whole numbers, not scaled to 0..1.
        Describe(BonePairAttribute, 2, Gl.UnsignedByte, sizeof(BoneWeight), 0);
        Describe(BoneShareAttribute, 1, Gl.Float, sizeof(BoneWeight), sizeof(float));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(id);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(boneBuffer);
    }

    private static void Describe(uint attribute, int count, uint type, int stride, int offset)
    {
        // The attribute takes its data from the vertex buffer bound at this moment, so bind or
        // load that buffer first.
        Rlgl.SetVertexAttribute(attribute, count, (int)type, false, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
