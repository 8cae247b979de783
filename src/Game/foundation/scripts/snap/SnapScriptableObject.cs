using System.Diagnostics.CodeAnalysis;

namespace Talvane.Game.Foundation;

/// <summary>Named poses of a group of objects; a snap's number is its place in <see cref="snapNames"/>.</summary>
public sealed class SnapScriptableObject : DataAsset
{
    public string[] snapNames = [""];
    public SnapGroup[] groups = [];

    public void SaveSnap(SnapItem snapItem, SnappedObject snappedObject)
    {
        if (!TryGetBySnappedObject(snappedObject, out SnapGroup? group))
        {
            group = new SnapGroup(snappedObject.tid);
            groups = [.. groups, group];
        }
        group.SaveSnap(snapItem);
    }

    public bool TryGetBySnappedObject(SnappedObject snappedObject, [NotNullWhen(true)] out SnapGroup? group)
    {
        group = Array.Find(groups, candidate => candidate.Hash == snappedObject.Hash);
        return group is not null;
    }
}
