using Talvane.Content.Sounds;

namespace Talvane.Content.Quests;

/// <summary>Rings as the quest item on its object is picked up.</summary>
public sealed class ItemChime : Component
{
    protected override void OnCreate() =>
        Require<CollectableItem>().Collected += static item =>
            AudioSource.PlayAt(InterfaceSounds.Coin, item.Transform.Position);
}
