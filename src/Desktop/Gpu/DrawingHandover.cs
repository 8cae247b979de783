namespace Talvane.Desktop.Gpu;

/// <summary>
/// Hands a software driver a long run of draws in two parts. Such a driver shades no pixel until it is flushed, and
/// the game thread alone meanwhile shades the vertices of all that follows; flushed once early on, the drawing threads
/// start on the first part while the game thread goes on with the rest. Flushed every few thousand triangles, the
/// driver keeps more of its memory.
/// </summary>
internal sealed class DrawingHandover
{
    private const int FirstPart = 20_000;

    private int pending;

    public void Begin() => pending = 0;

    public void Drew(int triangles)
    {
        if (!Gl.IsSoftware || pending >= FirstPart)
            return;
        pending += triangles;
        if (pending >= FirstPart)
            Gl.Flush();
    }
}
