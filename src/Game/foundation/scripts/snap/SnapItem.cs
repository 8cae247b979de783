namespace Talvane.Game.Foundation;

/// <summary>One stored pose of one object: which snap it belongs to, and where the object then stood in its parent.</summary>
public record struct SnapItem(int index, Vector3 position, Quaternion rotation);
