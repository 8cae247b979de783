/*
 * Paints the sky over the whole viewport with one triangle and then, in perspective views, blends
 * the ring of clouds over it. Both shaders take their colours from the Lighting passed in, so
 * Gather must have run for this view first.
 */
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>Fills what the solid things have left uncovered with the sky, its sun and its clouds.</summary>
internal sealed class SkyPass(GpuAssets assets) : IDisposable
{
    private const float DriftRadiansPerSecond = 0.0015f;

    private readonly ShaderProgram air = new("screen.vert", "sky.frag");
    private readonly ShaderProgram clouds = new("clouds.vert", "clouds.frag");
    private readonly ScreenTriangle triangle = new();

    public void Draw(in View view, in Matrix4x4 worldToClip, bool isFlipped, Lighting lighting)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        // Sight lines in an orthographic view are parallel, so with no spread each pixel looks
        // straight forward.
        Vector2 spread = view.IsOrthographic ? Vector2.Zero : view.HalfSize;
        air.Use();
        lighting.Apply(air);
        air.Set("forward", view.Forward);
        air.Set("right", view.Right * spread.X);
        // The triangle does not go through worldToClip, so a flipped target needs its up turned
        // here.
        air.Set("up", view.Up * (isFlipped ? -spread.Y : spread.Y));
        triangle.Draw();
        if (!view.IsOrthographic)
            DrawClouds(worldToClip, lighting);
    }

    public void Dispose()
    {
        air.Dispose();
        clouds.Dispose();
        triangle.Dispose();
    }

    private void DrawClouds(in Matrix4x4 worldToClip, Lighting lighting)
    {
        (float sin, float cos) = MathF.SinCos(Clock.Time * DriftRadiansPerSecond);
        Rlgl.EnableColorBlend();
        clouds.Use();
        lighting.Apply(clouds);
        clouds.Set("worldToClip", worldToClip);
        // The ring turns about the vertical by this angle; at 0.0015 radians a second, a full turn
        // takes about 70 minutes.
        clouds.Set("drift", new Vector2(cos, sin));
        assets.Bind(Clouds.Picture);
        assets.Draw(Clouds.Ring);
    }
}
