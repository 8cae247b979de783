using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, the sky, and then what is see-through.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly DrawList list = new();
    private readonly Lighting lighting = new();
    private readonly SurfacePainter painter;
    private readonly SunShadows shadows;
    private readonly SkyPass sky;

    public CameraPass(GpuAssets assets)
    {
        shadows = new SunShadows(assets);
        painter = new SurfacePainter(assets, lighting, shadows);
        sky = new SkyPass(assets);
    }

    public void ForgetScene() => shadows.Forget();

    /// <summary>Brings the shadows, which all cameras share, up to date around one of them.</summary>
    public void CastShadows(Camera camera)
    {
        View view = camera.View;
        lighting.Gather(camera, view);
        shadows.Update(view, lighting.ToSun, camera.layerMask);
    }

    /// <param name="area">Where in the target to draw: in a canvas drawn small, fewer pixels than the camera's.</param>
    public void Draw(Camera camera, RenderTarget target, Rect area)
    {
        View view = camera.View;
        list.Collect(view);
        lighting.Gather(camera, view);

        // A texture's first row is its top, whereas a framebuffer's is its bottom.
        bool isFlipped = camera.target is not null;
        Matrix4x4 worldToClip = view.WorldToClip * Matrix4x4.CreateScale(1f, isFlipped ? -1f : 1f, 1f);
        Open(camera, target, area);
        painter.Begin(list, worldToClip, isFlipped);
        painter.DrawSolid();
        if (camera.background is null)
            sky.Draw(view, worldToClip, isFlipped, lighting);
        painter.DrawBlended();
    }

    public void Dispose()
    {
        painter.Dispose();
        shadows.Dispose();
        sky.Dispose();
    }

    private static void Open(Camera camera, RenderTarget target, Rect area)
    {
        target.Bind();
        bool keepsPicture = camera.target is null && camera.background is null or { A: 0f };
        Viewport.Open(area, keepsPicture ? null : camera.background ?? Color.Black);
    }
}
