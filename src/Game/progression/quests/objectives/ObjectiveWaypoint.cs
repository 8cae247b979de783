namespace Talvane.Game.Progression;

/// <summary>A point on the route of the <see cref="ObjectiveDriveTo"/> above it.</summary>
public sealed class ObjectiveWaypoint : Component
{
    public Vector3 Position => Transform.Position;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);
}
