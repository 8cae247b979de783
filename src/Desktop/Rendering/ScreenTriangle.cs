using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>A triangle over the whole viewport, whose corners the vertex shader makes up.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly VertexArray array = new();

    public void Draw()
    {
        array.Bind();
        Rlgl.DrawVertexArray(0, 3);
        RenderStats.Current.CountDraw(1);
    }

    public void Dispose() => array.Dispose();
}
