namespace Talvane.Game.Foundation;

/// <summary>The stored poses of one object, found by the object's identifier.</summary>
public sealed class SnapGroup(string tid)
{
    public string tid = tid;
    public SnapItem[] snaps = [];

    private int? hash;

    public int Hash => hash ??= tid.GetHashCode(StringComparison.Ordinal);

    /// <summary>Replaces the item of the same snap, or adds it.</summary>
    public void SaveSnap(SnapItem snap)
    {
        if (TryGetByIndex(snap.index, out _, out int arrayIndex))
            snaps[arrayIndex] = snap;
        else
            snaps = [.. snaps, snap];
    }

    public bool TryGetByIndex(int snapIndex, out SnapItem snap) => TryGetByIndex(snapIndex, out snap, out _);

    public bool TryGetByIndex(int snapIndex, out SnapItem snap, out int arrayIndex)
    {
        for (arrayIndex = 0; arrayIndex < snaps.Length; arrayIndex++)
        {
            if (snaps[arrayIndex].index == snapIndex)
            {
                snap = snaps[arrayIndex];
                return true;
            }
        }
        (snap, arrayIndex) = (default, 0);
        return false;
    }
}
