namespace Talvane.Engine.Graphics;

/// <summary>What the last picture drawn in the window cost, with all its passes counted.</summary>
public sealed class RenderStats
{
    public static RenderStats Current => World.Local<RenderStats>();

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Reset() => (DrawCalls, Triangles) = (0, 0);

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
