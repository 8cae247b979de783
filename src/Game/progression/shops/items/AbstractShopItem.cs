using Talvane.Game.Shell;

namespace Talvane.Game.Progression;

/// <summary>Something on sale, shown as an object on a stand.</summary>
public abstract class AbstractShopItem : Component
{
    public string itemLabel = "";
    public int price;
    public int minLevel;

    /// <summary>One price for each step.</summary>
    public int[] upgradePrices = [];

    public delegate void ShopItemEventHandler(AbstractShopItem shopItem);

    public event ShopItemEventHandler? OnSelect;
    public event ShopItemEventHandler? OnBuy;
    public event ShopItemEventHandler? OnUpgrade;

    [RunTime]
    public bool Focused { get; set; }

    public abstract bool IsBuyed();

    public abstract bool IsSelected();

    public abstract bool IsLocked();

    /// <summary>How many upgrade steps have been bought.</summary>
    public abstract int GetUpgradeLevel();

    /// <summary>The class of view that shows this kind of item, if it has one of its own.</summary>
    public abstract Type? GetViewType();

    public bool IsUpgradable() => GetUpgradeLevel() < upgradePrices.Length && IsBuyed();

    public int GetUpgradePrice() => IsUpgradable() ? upgradePrices[GetUpgradeLevel()] : 0;

    public void Select()
    {
        if (SelectItem())
            OnSelect?.Invoke(this);
    }

    public void Buy() => Announce(BuyItem(), OnBuy);

    public void Upgrade()
    {
        if (IsUpgradable())
            Announce(UpgradeItem(), OnUpgrade);
        else
            Log.Warning("Shop item is not upgradable.");
    }

    protected abstract bool SelectItem();

    /// <summary>Pays and takes ownership; false, with nothing changed, when that is refused.</summary>
    protected abstract bool BuyItem();

    protected abstract bool UpgradeItem();

    private void Announce(bool isSold, ShopItemEventHandler? listeners)
    {
        if (!isSold)
        {
            AudioController.Instance?.NoMoneySound();
            return;
        }
        AudioController.Instance?.PlayCoin();
        listeners?.Invoke(this);
    }
}
