namespace Talvane.Game.Foundation;

/// <summary>The scene service that makes money pickups; the caller places them.</summary>
public sealed class CollectableMoneyFactory : Component
{
    public SceneObject template = null!;

    public CollectableMoney Create(int value)
    {
        CollectableMoney money = template.Instantiate().GetComponentSafe<CollectableMoney>();
        money.value = value;
        return money;
    }
}
