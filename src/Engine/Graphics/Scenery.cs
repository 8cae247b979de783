namespace Talvane.Engine.Graphics;

/// <summary>The static renderers, merged by neighbourhood and material so that a street costs few draw calls.</summary>
public sealed class Scenery
{
    // A renderer is filed only when a picture is wanted, since its object is often placed after it is enabled.
    private readonly HashSet<MeshRenderer> unfiled = [];
    private readonly Dictionary<MeshRenderer, SceneryBatch> filed = [];
    private readonly Dictionary<SceneryKey, SceneryBatch> batches = [];

    /// <summary>Rises with each change, so that shadows can be baked again.</summary>
    public int Version { get; private set; }

    /// <summary>A box around all that casts a shadow, or none when nothing does.</summary>
    public Bounds? ShadowBounds { get; private set; }

    internal Dictionary<SceneryKey, SceneryBatch>.ValueCollection Batches => batches.Values;

    /// <summary>Takes in the renderers that were enabled since the last call.</summary>
    public void Refresh()
    {
        foreach (MeshRenderer renderer in unfiled)
        {
            if (renderer.HasContent)
                File(renderer);
        }
        unfiled.Clear();
    }

    internal void Add(MeshRenderer renderer) => unfiled.Add(renderer);

    internal void Remove(MeshRenderer renderer)
    {
        if (!filed.Remove(renderer, out SceneryBatch? batch))
        {
            unfiled.Remove(renderer);
            return;
        }
        batch.Remove(renderer);
        if (batch.IsEmpty)
            batches.Remove(batch.Key);
        if (batches.Count == 0)
            ShadowBounds = null;
        Version++;
    }

    private void File(MeshRenderer renderer)
    {
        var key = SceneryKey.Of(renderer);
        if (!batches.TryGetValue(key, out SceneryBatch? batch))
            batches[key] = batch = new SceneryBatch(key);
        batch.Add(renderer);
        filed[renderer] = batch;
        if (key.CastsShadow)
            ShadowBounds = ShadowBounds?.Including(batch.Bounds) ?? batch.Bounds;
        Version++;
    }
}
