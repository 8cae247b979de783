namespace Talvane.Game.Progression;

/// <summary>The skateboard shop's carousel.</summary>
public sealed class SkateSliderControl : GunSliderControl
{
    protected override AbstractShopItemView GetView() => ServiceLocator.Require<SkateShopView>();
}
