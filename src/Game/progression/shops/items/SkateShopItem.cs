namespace Talvane.Game.Progression;

/// <summary>A skateboard. It is never owned: each purchase buys a new board.</summary>
public sealed class SkateShopItem : AbstractShopItem
{
    /// <summary>The board's <see cref="VehiclePrefabId.tid"/>.</summary>
    public string tid = "";

    private SkateShoppingZone zone = null!;

    public string ID => tid;

    public void Initialize(SkateShoppingZone zone) => this.zone = zone;

    public override bool IsBuyed() => false;

    public override bool IsSelected() => false;

    public override bool IsLocked() => false;

    public override int GetUpgradeLevel() => 0;

    public override Type GetViewType() => typeof(SkateShopView);

    protected override bool SelectItem() => true;

    protected override bool BuyItem() => zone.BuyItem(this);

    protected override bool UpgradeItem() => true;
}
