namespace Talvane.Game.Ai;

/// <summary>The place beside the player that the dog of one slot keeps to.</summary>
public sealed class DogSpot : BaseBehaviour
{
    public DogSlot slot;
}
