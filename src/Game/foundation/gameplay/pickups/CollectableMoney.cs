namespace Talvane.Game.Foundation;

/// <summary>A pickup that gives money.</summary>
public sealed class CollectableMoney : CollectableItem
{
    public int value;
}
