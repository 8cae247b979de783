namespace Talvane.Desktop.Gpu;

/// <summary>All the meshes and textures that the card holds for the current scene.</summary>
internal sealed class GpuAssets : IDisposable
{
    private const int FramesBetweenSweeps = 1200;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> worldTextures = new(texture => new(texture, hasMips: true));
    private readonly GpuCache<Texture, GpuTexture> flatTextures = new(texture => new(texture, hasMips: false));
    private readonly GpuCache<Texture, RenderTarget> targets = new(texture => new(texture.Width, texture.Height));
    private int frames;

    public void Draw(Mesh mesh)
    {
        meshes[mesh].Draw();
        RenderStats.Current.CountDraw(mesh.TriangleCount);
    }

    /// <summary>Where a camera draws when this texture is its target.</summary>
    public RenderTarget TargetFor(Texture texture) => targets[texture];

    public void Bind(Texture texture, bool hasMips = true)
    {
        if (targets.Holds(texture))
            targets[texture].BindAsTexture();
        else
            (hasMips ? worldTextures : flatTextures)[texture].Bind();
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        meshes.Sweep();
        worldTextures.Sweep();
        flatTextures.Sweep();
        targets.Sweep();
    }

    /// <summary>Frees everything. What is needed again is uploaded again.</summary>
    public void Clear()
    {
        meshes.Clear();
        worldTextures.Clear();
        flatTextures.Clear();
        targets.Clear();
    }

    public void Dispose() => Clear();
}
