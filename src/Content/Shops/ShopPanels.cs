using Talvane.Content.Interface;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The two shops' panels, and the arrows, purse and exit button that they share.</summary>
internal sealed class ShopPanels
{
    private const float CardWidth = 560;
    private const float CardHeight = 96;
    private const float ArrowSize = 64;
    private const float BuyWidth = 236;

    private static readonly At NameLine = At.TopLeft(Theme.Margin, 14, CardWidth - BuyWidth - 56, 38);
    private static readonly At SecondLine = At.BottomLeft(Theme.Margin, 16, CardWidth - BuyWidth - 56, 26);
    private static readonly At BuyPlace = At.Right(20, 0, BuyWidth, 56);

    private readonly UiRect panels;
    private readonly UiRect controls;
    private readonly SlideGunShopButton left;
    private readonly SlideGunShopButton right;
    private readonly ExitShoppingButton exit;

    public ShopPanels(UiRect panels, GunSliderControl firstCarousel)
    {
        this.panels = panels;
        controls = panels.Box("Shop controls", At.Fill());
        left = AddArrow("Previous item", SlideGunShopDirection.Left, Icons.Left, KeyTable.LeftKeys);
        right = AddArrow("Next item", SlideGunShopDirection.Right, Icons.Right, KeyTable.RightKeys);

        At corner = At.TopLeft(Theme.Margin, Theme.Margin, 160, Theme.ButtonHeight);
        Button leave = controls.Button("Leave shop", "Leave", corner, icon: Icons.Back, key: KeyTable.Back);
        exit = leave.Owner.Add(new ExitShoppingButton { sliderControl = firstCarousel });
        leave.Bind(exit, button => button.OnClick());

        UiRect purse = controls.Panel("Purse", At.TopRight(Theme.Margin, Theme.Margin, 180, Theme.ButtonHeight));
        purse.Icon(Icons.Money, At.Left(14, 0, 28, 28), Theme.Money);
        purse.Text("Money", "", At.Fill(50, 0, 16, 0), Theme.HeadingSize, Anchor.Right).Owner.Add<ShopMoneyText>();
    }

    public void AddGunShop(Showroom shop)
    {
        UiRect card = AddPanel(PanelType.GunShop, shop, BuyShopItemButtonType.Upgrading);
        card.Owner.Add(
            new GunShopView
            {
                shopItemsParent = shop.Carousel.Owner,
                gunNameLabel = card.Title("", NameLine, Anchor.Left),
                priceLabel = card.Text("Price", "", SecondLine, Theme.HeadingSize, color: Theme.Money),
            }
        );
    }

    public void AddSkateShop(Showroom shop)
    {
        UiRect card = AddPanel(PanelType.SkateShop, shop, BuyShopItemButtonType.Simple);
        At above = At.Top(0, -34, CardWidth, 26);
        card.OverlayText("Delivery", "Your new board will be waiting outside", above, Theme.BodySize);
        Button select = card.Button("Select", "Select", BuyPlace, ButtonStyle.Primary);
        select.Bind(select.Owner.Add<SelectShopItemButton>(), button => button.OnClick());
        card.Owner.Add(
            new SkateShopView
            {
                shopItemsParent = shop.Carousel.Owner,
                nameLabel = card.Title("", NameLine, Anchor.Left),
                priceLabel = card.Text("Price", "", SecondLine, Theme.HeadingSize, color: Theme.Money),
            }
        );
    }

    /// <summary>Returns the panel's card. The panel starts active, so that its view can be found as a service.</summary>
    private UiRect AddPanel(PanelType type, Showroom shop, BuyShopItemButtonType buyType)
    {
        shop.Zone.slideGunShopButtonLeft = left;
        shop.Zone.slideGunShopButtonRight = right;
        shop.Zone.exitShoppingButton = exit;

        UiRect panel = panels.Box(type.ToString(), At.Fill());
        panel.Owner.Add(new BasicPanel { panelType = type, extraPanels = [controls.Owner] });
        UiRect card = panel.Panel("Item", At.Bottom(0, Theme.Margin, CardWidth, CardHeight));
        Button buy = card.Button("Buy", "Buy", BuyPlace, ButtonStyle.Primary, key: KeyTable.Confirm).Silent();
        var purchase = new BuyShopItemButton { type = buyType, label = buy.GetInChildren<Label>()! };
        buy.Bind(buy.Owner.Add(purchase), button => button.OnClick());
        card.Caption("Locked", "", BuyPlace, Anchor.Center).Owner.Add<LockedShopItemLabel>();
        return card;
    }

    private SlideGunShopButton AddArrow(string name, SlideGunShopDirection direction, Sprite icon, Key[] keys)
    {
        float side = direction == SlideGunShopDirection.Left ? -1 : 1;
        float x = side * (CardWidth + ArrowSize + 2 * Theme.Margin) / 2;
        At place = At.Bottom(x, Theme.Margin + (CardHeight - ArrowSize) / 2, ArrowSize, ArrowSize);
        Button button = controls.IconButton(name, icon, place, key: keys[0]).Silent();
        SlideGunShopButton arrow = button.Owner.Add(new SlideGunShopButton { direction = direction });
        button.Bind(arrow, slide => slide.OnClick());
        button.secondShortcut = keys[1];
        return arrow;
    }
}
