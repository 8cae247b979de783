namespace Talvane.Game.Progression;

/// <summary>The skateboard shop's view.</summary>
public sealed class SkateShopView : AbstractShopItemView;
