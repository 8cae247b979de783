namespace Talvane.Game.Character;

/// <summary>Marks the bones that are left of someone.</summary>
public sealed class Skeleton : Component
{
    /// <summary>Where the fire that was on the body burns on.</summary>
    public Transform fireParent = null!;
}
