namespace Talvane.Desktop.Gpu;

/// <summary>The card's copies of assets, made on first use and dropped when they have lain unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            return copies.GetValueOrDefault(asset) ?? (copies[asset] = create(asset));
        }
    }

    public bool Holds(TAsset asset) => copies.ContainsKey(asset);

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, TCopy copy) in copies)
        {
            if (used.Contains(asset))
                continue;
            copy.Dispose();
            copies.Remove(asset);
        }
        used.Clear();
    }

    public void Clear()
    {
        used.Clear();
        Sweep();
    }
}
