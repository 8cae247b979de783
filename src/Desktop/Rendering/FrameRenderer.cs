/*
 * Owns the passes that make up a picture and runs them in a fixed order: shadows, cameras with a
 * target of their own, cameras on the shared canvas, and the interface on top. The passes share
 * one GpuAssets, which is therefore disposed of after them. Without cameras the canvas is still
 * cleared and shown under the interface.
 */
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Draws one whole picture: each camera's view in turn, and then the interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GpuAssets assets = new();
    private readonly EdgeSmoother smoother = new();
    private readonly CameraPass cameraPass;
    private readonly InterfacePass interfacePass;

    public FrameRenderer()
    {
        Gl.Prepare();
        cameraPass = new CameraPass(assets);
        interfacePass = new InterfacePass(assets);
    }

    /// <summary>Frees what the card holds of a scene that has ended.</summary>
    public void ForgetScene()
    {
        assets.Clear();
        cameraPass.ForgetScene();
    }

    public void Draw()
    {
        RenderStats.Current.Reset();
        IReadOnlyList<Camera> cameras = Stage.Current.Cameras;
        // One update serves all the views, so it centres on the main camera, or on the first if
        // none is main.
        if (cameras.Count > 0)
            cameraPass.CastShadows(Camera.Main ?? cameras[0]);
        for (int i = 0; i < cameras.Count; i++)
        {
            // These go first, so that a canvas camera can show this frame's picture.
            if (cameras[i].target is { } target)
                cameraPass.Draw(cameras[i], assets.TargetFor(target), cameras[i].PixelRect);
        }

        RenderTarget canvas = smoother.Begin();
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].target is null)
                cameraPass.Draw(cameras[i], canvas, smoother.Scaled(cameras[i].PixelRect));
        }
        smoother.Finish();
        interfacePass.Draw();
        assets.EndFrame();
    }

    public void Dispose()
    {
        interfacePass.Dispose();
        cameraPass.Dispose();
        smoother.Dispose();
        assets.Dispose();
    }
}
