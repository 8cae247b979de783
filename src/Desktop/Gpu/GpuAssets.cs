namespace Talvane.Desktop.Gpu;

/// <summary>All the meshes and textures that the card holds for the current scene.</summary>
internal sealed class GpuAssets : IDisposable
{
    private const int FramesBetweenSweeps = 1200;

    /// <summary>Data handed over to the card within one frame past which the heap is collected at once.</summary>
    private const long CollectAfterBytes = 8 << 20;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> worldTextures;
    private readonly GpuCache<Texture, GpuTexture> flatTextures;
    private readonly GpuCache<Texture, RenderTarget> targets;
    private long handedOverThisFrame;
    private int frames;

    public GpuAssets()
    {
        meshes = new(mesh => new GpuMesh(mesh, HandedOver), mesh => !mesh.HasVertices);
        worldTextures = new(texture => new(texture, hasMips: true, HandedOver), KeepsItsCopy);
        flatTextures = new(texture => new(texture, hasMips: false, HandedOver), KeepsItsCopy);
        targets = new(texture => new(texture.Width, texture.Height), KeepsItsCopy);
    }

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
        handedOverThisFrame = 0;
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

    public void Dispose()
    {
        meshes.Dispose();
        worldTextures.Dispose();
        flatTextures.Dispose();
        targets.Dispose();
    }

    // A picture that has handed its pixels over cannot be sent again; a discarded one will not be drawn again, so its
    // copy goes at the first sweep that finds it unused, with no wait for the collector.
    private static bool KeepsItsCopy(Texture texture) => !texture.HasPixels && !texture.IsDiscarded;

    // What was handed over is garbage that only a full collection frees, and play seldom brings one; the pictures and
    // merged scenery of a scene's first frame are enough to matter, so they go at once, while the scene still loads.
    private void HandedOver(long bytes)
    {
        handedOverThisFrame += bytes;
        if (handedOverThisFrame < CollectAfterBytes)
            return;
        handedOverThisFrame = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
