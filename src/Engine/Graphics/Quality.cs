namespace Talvane.Engine.Graphics;

/// <summary>Which shadows are drawn beyond those of the static scenery, which are always there.</summary>
public enum ShadowQuality
{
    None = 0,
    Hard = 1,
    All = 2,
}

/// <summary>The settings that trade the picture against its cost.</summary>
public static class Quality
{
    private const float DefaultLodBias = 1.5f;

    /// <summary>Below the usual detail, the world is drawn at this share of the window's width and height.</summary>
    private const float ReducedRenderScale = 2f / 3f;

    public static ShadowQuality Shadows
    {
        get => Local.Shadows;
        set => Local.Shadows = value;
    }

    /// <summary>The number of samples asked for in each pixel; below 2, edges are only smoothed afterwards.</summary>
    public static int AntiAliasing
    {
        get => Local.AntiAliasing;
        set => Local.AntiAliasing = value;
    }

    /// <summary>The higher, the farther away things keep their detail. Designers' distances hold at 1.5.</summary>
    public static float LodBias
    {
        get => Local.LodBias;
        set => Local.LodBias = value;
    }

    /// <summary>How many times the resolution of the world's textures is halved.</summary>
    public static int TextureMipLimit
    {
        get => Local.TextureMipLimit;
        set => Local.TextureMipLimit = value;
    }

    /// <summary>Below the usual detail, the pass that smooths edges is saved too.</summary>
    public static bool SmoothsEdges => LodBias >= DefaultLodBias;

    /// <summary>Below the usual detail, the baked shadows take one sample, and so have harder edges.</summary>
    public static bool SoftensShadows => LodBias >= DefaultLodBias;

    /// <summary>
    /// The share of the window's width and height at which the world is drawn, and then stretched to fill it. Under
    /// software drawing, shading the pixels is most of a frame's cost.
    /// </summary>
    public static float RenderScale => LodBias >= DefaultLodBias ? 1f : ReducedRenderScale;

    internal static float DistanceScale => LodBias / DefaultLodBias;

    private static Settings Local => World.Local<Settings>();

    private sealed class Settings
    {
        public ShadowQuality Shadows;
        public int AntiAliasing;
        public float LodBias = DefaultLodBias;
        public int TextureMipLimit;
    }
}
