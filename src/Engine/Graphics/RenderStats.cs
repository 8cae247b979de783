namespace Talvane.Engine.Graphics;

/// <summary>
/// What the last picture drawn in the window cost, with all its passes counted. Baking the scenery's shadows is
/// left out, since it happens only now and then.
/// </summary>
public sealed class RenderStats
{
    public static RenderStats Current => World.Local<RenderStats>();

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Reset(int drawCalls = 0, int triangles = 0) => (DrawCalls, Triangles) = (drawCalls, triangles);

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
