/*
 * Draws the interface's vertex list straight onto the window. The vertices are uploaded once, and
 * each batch then draws its own range of them with its own texture and clip.
 */
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Draws the interface over everything else.</summary>
internal sealed class InterfacePass(GpuAssets assets) : IDisposable
{
    private static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    private readonly ShaderProgram program = new("interface.vert", "interface.frag");
    private readonly VertexArray array = new(2, 2, 4);

    public void Draw()
    {
        UiDrawList list = UiScreen.Draw();
        Viewport.OpenWindow();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        program.Use();
        program.Set("screenSize", Screen.Size);
        array.SetVertices(list.Vertices);
        array.Bind();
        foreach ((Texture? texture, int start, int count, UiClip clip) in list.Batches)
        {
            // An untextured batch samples a single white pixel, so one shader serves both kinds.
            assets.Bind(texture ?? White, hasMips: false);
            // Clips count down from the top but the scissor counts up from the bottom: at height
            // 720, a clip at 20 that is 100 high starts at 600.
            Rlgl.Scissor(clip.X, Screen.Height - clip.Y - clip.Height, clip.Width, clip.Height);
            Rlgl.DrawVertexArray(start, count);
            RenderStats.Current.CountDraw(count / 3);
        }
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
    }
}
