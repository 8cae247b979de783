/*
 * Pairs a framebuffer with a depth texture and no colour, so that a pass binds it to draw depth
 * and a later shader binds the texture to compare against.
 */
using Raylib_cs;

namespace Talvane.Desktop.Gpu;

/// <summary>An off-screen depth picture that shaders compare against, for shadows.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly uint depth;

    public DepthTarget(int width, int height)
    {
        // The single pixel only obtains a texture id; AllocateDepth then replaces its storage at
        // the full size.
        depth = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.EnableTexture(depth);
        Gl.AllocateDepth(width, height);
        GpuTexture.SetSampling(repeats: false, hasMips: false);
        Gl.SetTextureParameter(Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        // UseNoColorBuffer acts on the bound framebuffer, which stays bound when the constructor
        // returns.
        Bind();
        Gl.UseNoColorBuffer();
    }

    public void Bind() => Rlgl.EnableFramebuffer(id);

    public void BindAsTexture(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(depth);
        // Back to slot 0, or later texture binds would land in this slot.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(id);
}
