/*
 * Keeps all its items in one PoolingObj under a single key.
 */
namespace Talvane.Game.Shell;

/// <summary>Shows how a <see cref="PoolingObj{T}"/> is used.</summary>
public sealed class DemoPoolManager : SingletonMono<DemoPoolManager>
{
    public DemoItemPool template = null!;
    public Transform? waitingParent;

    private readonly PoolingObj<DemoItemPool> pools = new();

    public DemoItemPool SpawnItem(Transform? parent) => pools.GetObject("DemoItemPool", template, parent);

    /// <summary>
    /// PoolingObj names copies by key plus suffix, so removing the suffix recovers the key.
    /// </summary>
    public void RemoveItem(DemoItemPool item) =>
        pools.ReturnObject(item.Owner.Name.Replace(Template.CopySuffix, "").Trim(), item, waitingParent);
}
