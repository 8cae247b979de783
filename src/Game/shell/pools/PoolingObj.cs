/*
 * GetObject takes the longest-waiting copy of its key through Reuse and copies the template only
 * when there is none; ReturnObject hides a copy and queues it. Both calls must use the same key,
 * which a new copy carries in its name.
 */
namespace Talvane.Game.Shell;

/// <summary>Queues of idle copies, by key.</summary>
public sealed class PoolingObj<T>
    where T : Component
{
    private readonly Dictionary<string, Queue<T>> _pools = [];

    public T GetObject(string key, T template, Transform? parent) =>
        Reuse(key, parent, pose: null) ?? Named(template.Instantiate(parent), key);

    public T GetObject(string key, T template, Vector3 pos, Quaternion rotation, Transform? parent) =>
        Reuse(key, parent, new Pose(pos, rotation)) ?? Named(template.Instantiate(pos, rotation, parent), key);

    public void ReturnObject(string key, T obj, Transform? waitingParent)
    {
        obj.Owner.SetActive(false);
        obj.Transform.SetParent(waitingParent);
        _pools.TryAdd(key, new Queue<T>());
        _pools[key].Enqueue(obj);
    }

    private static T Named(T copy, string key)
    {
        copy.Owner.Name = key + Template.CopySuffix;
        return copy;
    }

    private T? Reuse(string key, Transform? parent, Pose? pose)
    {
        if (!_pools.TryGetValue(key, out Queue<T>? idle) || !idle.TryDequeue(out T? item))
            return null;
        // Without a given pose the item keeps its own. Pose and parent are set before it is
        // activated, so it does not show up in its old place.
        item.Transform.Pose = pose ?? item.Transform.Pose;
        item.Transform.SetParent(parent);
        item.Owner.SetActive(true);
        return item;
    }
}
