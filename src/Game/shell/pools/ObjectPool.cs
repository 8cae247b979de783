/*
 * Moves objects between two lists, those handed out and those waiting. GetObjInPool takes the
 * first waiting one and makes a copy only when there is none; RemoveObj brings one back under
 * spawnerTrans and raises OnObjRemoved.
 */
namespace Talvane.Game.Shell;

/// <summary>A pool of copies of one template. Showing and hiding them is the caller's business.</summary>
public sealed class ObjectPool(SceneObject template, Transform spawnerTrans)
{
    private readonly List<SceneObject> listCurrent = [];
    private readonly List<SceneObject> listAvailable = [];

    public event Action<SceneObject>? OnObjRemoved;

    public IReadOnlyList<SceneObject> ListCurrent => listCurrent;
    public IReadOnlyList<SceneObject> ListAvailable => listAvailable;

    public SceneObject GetObjInPool()
    {
        if (listAvailable.Count == 0)
            InitantiateObj();
        SceneObject obj = listAvailable[0];
        listAvailable.RemoveAt(0);
        listCurrent.Add(obj);
        return obj;
    }

    public void InitantiateObj() => listAvailable.Add(template.Instantiate(spawnerTrans));

    /// <summary>Takes back an object that this pool handed out.</summary>
    public void RemoveObj(SceneObject obj)
    {
        // An object that is not handed out, or is returned twice, is ignored, so it cannot be
        // listed as available twice.
        if (!listCurrent.Remove(obj))
            return;
        listAvailable.Add(obj);
        obj.Transform.SetParent(spawnerTrans);
        OnObjRemoved.SafeInvoke(obj);
    }

    public void RemoveAllCurrentObj()
    {
        while (listCurrent.Count > 0)
            RemoveObj(listCurrent[0]);
    }

    /// <summary>
    /// Leaves the objects still handed out alone; they can be returned afterwards.
    /// </summary>
    public void DestroyListAvailable()
    {
        listAvailable.ForEach(obj => obj.Destroy());
        listAvailable.Clear();
    }
}
