namespace Talvane.Game.Character;

/// <summary>A pickup that gives a gun, or ammunition for one that is already owned.</summary>
public sealed class CollectableGunLoad : CollectableItem
{
    public GunLoad gunLoad;
}
