namespace Talvane.Game.Foundation;

/// <summary>A tool for laying out a scene: stores the poses of a group of objects as a snap, and puts them back.</summary>
public sealed class GroupSnapperScript : Component
{
    public SnapScriptableObject snapData = null!;
    public SnappedObject[] snappedObjects = [new()];

    /// <summary>Stores where every object stands now as the snap of that number.</summary>
    public void SnapToIndex(int index)
    {
        foreach (SnappedObject snapped in snappedObjects)
        {
            if (snapped.gameObject.Exists())
            {
                Transform pose = snapped.gameObject.Transform;
                snapData.SaveSnap(new SnapItem(index, pose.LocalPosition, pose.LocalRotation), snapped);
            }
        }
    }

    /// <summary>Puts back every object that has a pose in the snap; undo matters only to an editor.</summary>
    public void ApplySnap(int snapIndex, bool registerUndo)
    {
        foreach (SnappedObject snapped in snappedObjects)
        {
            if (
                snapped.gameObject.Exists()
                && snapData.TryGetBySnappedObject(snapped, out SnapGroup? group)
                && group.TryGetByIndex(snapIndex, out SnapItem snap)
            )
                snapped.gameObject.Transform.SetLocalPose(snap.position, snap.rotation);
        }
    }

    public void ApplySnap(string snapName, bool registerUndo)
    {
        int index = Array.IndexOf(snapData.snapNames, snapName);
        if (index < 0)
            Log.Error("Snap '" + snapName + "' was not found.");
        else
            ApplySnap(index, registerUndo);
    }
}
