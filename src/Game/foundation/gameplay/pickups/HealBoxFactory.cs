namespace Talvane.Game.Foundation;

/// <summary>The scene service that makes health pickups; the caller places them.</summary>
public sealed class HealBoxFactory : Component
{
    public SceneObject template = null!;

    public SceneObject Create() => template.Instantiate();
}
