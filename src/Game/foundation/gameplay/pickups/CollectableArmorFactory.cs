namespace Talvane.Game.Foundation;

/// <summary>The scene service that makes armour pickups; the caller places them.</summary>
public sealed class CollectableArmorFactory : Component
{
    public SceneObject template = null!;

    public SceneObject Create() => template.Instantiate();
}
