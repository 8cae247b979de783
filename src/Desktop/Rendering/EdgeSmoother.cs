using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>
/// The picture that the cameras draw into, and its way to the window: multisampled when the quality settings ask for
/// it, and otherwise smoothed with a cheap filter, or drawn smaller and stretched at the lowest detail.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    /// <summary>The one count that every OpenGL 3.3 driver offers.</summary>
    private const int Multisamples = 4;

    private readonly ShaderProgram filter = new("screen.vert", "smooth.frag");
    private readonly ScreenTriangle triangle = new();
    private RenderTarget? canvas;

    /// <summary>The canvas's pixels to one of the window's.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Clears and returns what the cameras should draw into.</summary>
    public RenderTarget Begin()
    {
        int samples = Quality.AntiAliasing >= 2 ? Multisamples : 0;
        Scale = samples > 0 ? 1f : Quality.RenderScale;
        int width = Math.Max((int)MathF.Round(Screen.Width * Scale), 1);
        int height = Math.Max((int)MathF.Round(Screen.Height * Scale), 1);
        if ((canvas?.Width, canvas?.Height, canvas?.Samples) != (width, height, samples))
        {
            canvas?.Dispose();
            canvas = new RenderTarget(width, height, samples);
        }
        canvas!.Bind();
        Viewport.Open(Scaled(Screen.SafeArea), Color.Black);
        return canvas;
    }

    /// <summary>An area of the window, in the canvas's pixels.</summary>
    public Rect Scaled(Rect area) =>
        Scale == 1f ? area : Rect.Between(Vector2.Round(area.Min * Scale), Vector2.Round(area.Max * Scale));

    /// <summary>Brings the picture to the window.</summary>
    public void Finish()
    {
        Viewport.OpenWindow();
        if (canvas!.Samples > 0 || Scale != 1f || !Quality.SmoothsEdges)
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
