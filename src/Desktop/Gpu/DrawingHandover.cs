namespace Talvane.Desktop.Gpu;

/// <summary>
/// Hands a software driver a long run of draws in parts. Such a driver shades no pixel until it is flushed, and the
/// game thread alone meanwhile shades the vertices of all that follows; flushed in parts, the drawing threads start on
/// the first part while the game thread goes on with the rest.
/// </summary>
internal sealed class DrawingHandover
{
    private const int TrianglesPerPart = 20_000;

    private int pending;

    public void Begin() => pending = 0;

    public void Drew(int triangles)
    {
        if (!Gl.IsSoftware)
            return;
        pending += triangles;
        if (pending < TrianglesPerPart)
            return;
        Gl.Flush();
        pending = 0;
    }
}
