namespace Talvane.Game.Foundation;

/// <summary>Marks where a platform would ask for leave to track the player. A desktop asks nothing.</summary>
public sealed class TrackingPermission : Component
{
    /// <summary>A desktop has no notifications to register for.</summary>
    public void RegisterNotification() { }
}
