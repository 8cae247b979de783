using System.Runtime.CompilerServices;

namespace Talvane.Desktop.Gpu;

/// <summary>
/// The card's copies of assets, made on first use and dropped when they have lain unused. A copy that cannot be made
/// again, as its asset has handed its data over, is kept for as long as the asset lives.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool> isKept) : IDisposable
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> used = [];
    private readonly ConditionalWeakTable<TAsset, TCopy> kept = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> keptCopies = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            if (copies.TryGetValue(asset, out TCopy? copy))
                return copy;
            if (!kept.TryGetValue(asset, out copy))
                copy = create(asset);
            return copies[asset] = copy;
        }
    }

    public bool Holds(TAsset asset) => copies.ContainsKey(asset);

    /// <summary>Frees what has not been asked for since the last sweep, and what was kept for assets now gone.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, TCopy copy) in copies)
        {
            if (used.Contains(asset))
                continue;
            copies.Remove(asset);
            if (isKept(asset))
                Keep(asset, copy);
            else
                copy.Dispose();
        }
        used.Clear();
        keptCopies.RemoveAll(entry =>
        {
            if (entry.Asset.TryGetTarget(out _))
                return false;
            entry.Copy.Dispose();
            return true;
        });
    }

    /// <summary>Frees everything that can be made again.</summary>
    public void Clear()
    {
        used.Clear();
        Sweep();
    }

    /// <summary>Frees everything.</summary>
    public void Dispose()
    {
        Clear();
        foreach ((_, TCopy copy) in keptCopies)
            copy.Dispose();
        keptCopies.Clear();
        kept.Clear();
    }

    private void Keep(TAsset asset, TCopy copy)
    {
        if (kept.TryGetValue(asset, out _))
            return;
        kept.Add(asset, copy);
        keptCopies.Add((new WeakReference<TAsset>(asset), copy));
    }
}
