/*
 * Mirrors one shop item into the panel's labels and buttons. Focus stores the item and calls
 * UpdateView, which works out each widget afresh from the item's state. The carousel calls Focus
 * when it moves, and the items' own events call it again after a purchase, selection or upgrade.
 * UpdateView reads the focused item without a null check, so Focus has to come first.
 */
namespace Talvane.Game.Progression;

/// <summary>The part of a shop's panel that shows the focused item's name, price and buttons.</summary>
public abstract class AbstractShopItemView : Component
{
    public Label? nameLabel;
    public Label? priceLabel;
    public SceneObject? selectedLabelGO;
    public SceneObject shopItemsParent = null!;

    /// <summary>None, or the two widgets that the clothes shop shows to a player who cannot pay.</summary>
    public SceneObject[] RewardUI = [];

    private AbstractShopItem[] shopItems = [];
    private AbstractShopItem focusedItem = null!;
    private SelectShopItemButton? selectButton;
    private BuyShopItemButton buyButton = null!;
    private LockedShopItemLabel lockedLabel = null!;

    public void Focus(AbstractShopItem shopItem)
    {
        focusedItem = shopItem;
        UpdateView();
    }

    public T? GetFocusedItem<T>()
        where T : AbstractShopItem => focusedItem as T;

    public virtual void UpdateView()
    {
        bool isOwned = focusedItem.IsBuyed();
        // An owned item with upgrade prices 200 and 300 shows $300 at level 1; at level 2 no step
        // is left, so price and buy button are both hidden. A locked item that is not owned keeps
        // its price but gets no buy button.
        bool hasPrice = !isOwned || focusedItem.IsUpgradable();
        nameLabel?.text = focusedItem.itemLabel;
        buyButton.Owner.SetActive(hasPrice && !focusedItem.IsLocked());
        lockedLabel.Owner.SetActive(focusedItem.IsLocked());
        selectButton?.Owner.SetActive(isOwned && !focusedItem.IsSelected());
        selectButton?.item = focusedItem;
        selectedLabelGO?.SetActive(focusedItem.IsSelected());
        priceLabel?.Owner.SetActive(hasPrice);
        // With no step left GetUpgradePrice returns 0, but the label that gets this text was
        // hidden just above.
        priceLabel?.text = Till.PriceTag(isOwned ? focusedItem.GetUpgradePrice() : focusedItem.price);
        // Handed over on each update, even for the same item, because the button's text can change
        // once the item is owned.
        buyButton.SetItem(focusedItem);
        lockedLabel.SetItem(focusedItem);
    }

    protected override void OnCreate()
    {
        shopItems = [.. shopItemsParent.GetAllInChildren<AbstractShopItem>()];
        selectButton = GetInChildren<SelectShopItemButton>();
        buyButton = this.GetComponentInChildrenSafe<BuyShopItemButton>();
        lockedLabel = this.GetComponentInChildrenSafe<LockedShopItemLabel>();
    }

    protected override void OnEnable()
    {
        foreach (AbstractShopItem item in shopItems)
        {
            // OnDisable removes these same three handlers; otherwise each reopening would add
            // another update per purchase.
            item.OnBuy += Focus;
            item.OnSelect += Focus;
            item.OnUpgrade += Focus;
        }
    }

    protected override void OnDisable()
    {
        foreach (AbstractShopItem item in shopItems)
        {
            item.OnBuy -= Focus;
            item.OnSelect -= Focus;
            item.OnUpgrade -= Focus;
        }
    }
}
