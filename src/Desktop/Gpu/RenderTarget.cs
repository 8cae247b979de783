/*
 * Builds a framebuffer from a colour buffer and a depth buffer, and lets a camera draw into it.
 * The sample count decides the colour's kind: a texture at zero, which BindAsTexture can offer to
 * shaders, or else a renderbuffer, which only CopyToWindow can bring out. Dispose must follow the
 * same choice.
 */
using Raylib_cs;

namespace Talvane.Desktop.Gpu;

/// <summary>An off-screen picture with depth. A plain one can be read as a texture; a multisampled one is copied out.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly uint color;

    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, samples);
        if (samples > 0)
        {
            color = Gl.CreateRenderbuffer(Gl.Rgba8, width, height, samples);
            Attach(color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer);
        }
        else
        {
            color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            // Sampling parameters go to whichever texture is bound, so this one has to be bound
            // first.
            BindAsTexture();
            GpuTexture.SetSampling(repeats: false, hasMips: false);
            Attach(color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        }
        // Depth takes the same sample count as the colour, since a framebuffer with differing
        // counts is incomplete. Its id is not stored, because unloading the framebuffer frees it.
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, width, height, samples);
        Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public void Bind() => Rlgl.EnableFramebuffer(id);

    public void BindAsTexture() => Rlgl.EnableTexture(color);

    /// <summary>Fills the window with the picture, stretched to its size.</summary>
    public void CopyToWindow()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, id);
        // Framebuffer 0 is the window itself.
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.CopyColor(Width, Height, Screen.Width, Screen.Height);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // This takes the depth buffer with it.
        Rlgl.UnloadFramebuffer(id);
        if (Samples > 0)
            Gl.DeleteRenderbuffer(color);
        else
            Rlgl.UnloadTexture(color);
    }

    private void Attach(uint buffer, FramebufferAttachType place, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(id, buffer, place, kind, 0);
}
