/*
 * Keeps one vertex array whose vertices are replaced by each Fill, while its indices follow a
 * fixed pattern and are rebuilt only when more quads arrive than they cover.
 */
namespace Talvane.Desktop.Gpu;

/// <summary>The quads of one view (particles, lines, sprites and marks), sent to the card in one piece.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private static readonly int[] QuadOrder = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray array = VertexArray.ForMeshes();
    private int capacity;

    public void Fill(ReadOnlySpan<Vertex> corners)
    {
        // Grows to twice the need: 400 corners are 100 quads, and the indices then cover 200.
        if (corners.Length / 4 > capacity)
            Grow(corners.Length / 2);
        array.SetVertices(corners);
    }

    public void Draw(int firstQuad, int count)
    {
        array.Bind();
        Gl.DrawTriangles(2 * firstQuad, 2 * count);
    }

    public void Dispose() => array.Dispose();

    private void Grow(int quads)
    {
        capacity = quads;
        int[] indices = new int[quads * QuadOrder.Length];
        // Quad 1 gets corners 4, 5, 6 and 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / QuadOrder.Length * 4 + QuadOrder[i % QuadOrder.Length];
        array.SetIndices(indices);
    }
}
