using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>Whether a buy button keeps its own text or names the price.</summary>
public enum BuyShopItemButtonType
{
    Simple,
    Upgrading,
}

/// <summary>Buys the focused item, or upgrades it once it is owned.</summary>
public sealed class BuyShopItemButton : Component
{
    public BuyShopItemButtonType type = BuyShopItemButtonType.Upgrading;
    public Label label = null!;

    private AbstractShopItem item = null!;

    public void SetItem(AbstractShopItem item)
    {
        this.item = item;
        if (type != BuyShopItemButtonType.Upgrading)
            return;
        label.text = item.IsBuyed()
            ? $"Upgrade {Till.PriceTag(item.GetUpgradePrice())}"
            : $"Buy {Till.PriceTag(item.price)}";
    }

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_buy), Purchase);

    private void Purchase()
    {
        if (item.IsBuyed())
            item.Upgrade();
        else
            item.Buy();
    }
}
