using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Chooses the part of the bound framebuffer that is drawn to.</summary>
internal static class Viewport
{
    /// <summary>Clears the area's depth, and its colour when one is given.</summary>
    public static void Open(Rect area, Color? backdrop = null)
    {
        (int x, int y, int width, int height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.Scissor(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.EnableDepthMask();
        if (backdrop is { } color)
        {
            uint packed = color.Shaded(color.A).Packed;
            Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        }
        Gl.Clear(backdrop is null ? Gl.DepthBuffer : Gl.DepthBuffer | Gl.ColorBuffer);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Makes the whole window the place for flat drawing.</summary>
    public static void OpenWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }
}
