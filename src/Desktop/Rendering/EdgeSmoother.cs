using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Anti-aliasing: multisampling when the quality settings ask for it, and otherwise a cheap filter.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    /// <summary>The one count that every OpenGL 3.3 driver offers.</summary>
    private const int Multisamples = 4;

    private readonly ShaderProgram filter = new("screen.vert", "smooth.frag");
    private readonly ScreenTriangle triangle = new();
    private RenderTarget? canvas;

    /// <summary>Clears and returns what the cameras should draw into.</summary>
    public RenderTarget Begin()
    {
        int samples = Quality.AntiAliasing >= 2 ? Multisamples : 0;
        if ((canvas?.Width, canvas?.Height, canvas?.Samples) != (Screen.Width, Screen.Height, samples))
        {
            canvas?.Dispose();
            canvas = new RenderTarget(Screen.Width, Screen.Height, samples);
        }
        canvas!.Bind();
        Viewport.Open(Screen.SafeArea, Color.Black);
        return canvas;
    }

    /// <summary>Brings the picture to the window.</summary>
    public void Finish()
    {
        Viewport.OpenWindow();
        if (canvas!.Samples > 0 || !Quality.SmoothsEdges)
        {
            canvas.CopyToWindow();
            return;
        }
        Rlgl.DisableColorBlend();
        filter.Use();
        filter.Set("texel", Vector2.One / Screen.Size);
        canvas.BindAsTexture();
        triangle.Draw();
    }

    public void Dispose()
    {
        filter.Dispose();
        triangle.Dispose();
        canvas?.Dispose();
    }
}
