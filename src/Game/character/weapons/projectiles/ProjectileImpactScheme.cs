namespace Talvane.Game.Character;

/// <summary>The effects that a projectile leaves on each kind of surface.</summary>
public sealed class ProjectileImpactScheme : DataAsset
{
    public SceneObject concreteImpactPrefab = null!;
    public SceneObject metalImpactPrefab = null!;
    public SceneObject bloodImpactPrefab = null!;
}
