/*
 * Runs the gun shop and the skate shop in a live city scene and checks what a purchase, refill,
 * selection or focus does to money, save data and labels. xUnit builds a new instance for each
 * test, so the constructor opens the gun shop's zone before the test body starts. Tests then pick
 * items out of the scene, set PlayerMoney to an amount tied to the item's price where funds
 * matter, call the item's own methods and read back the shared state.
 */
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Progression;

public sealed class ShopTests : CityTest
{
    public ShopTests() => ServiceLocator.Require<ShoppingZone>().Open();

    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    [Fact]
    public void ThePriceComesBackAfterAnItemThatHasNone()
    {
        var view = ServiceLocator.Require<GunShopView>();
        // GunType.Unknown marks the armour item, which is why buying it shows up in Save.armor
        // rather than in a gun.
        GunShopItem armour = Item(GunType.Unknown);
        armour.Buy();
        // Buying leaves the armour with no price and no buy button, the state that focusing the
        // revolver has to undo.
        Assert.False(view.priceLabel!.Owner.IsActive);
        Assert.Null(view.GetInChildren<BuyShopItemButton>());

        view.Focus(Item(GunType.Revolver));
        Assert.True(view.priceLabel.Owner.IsActive);
        Assert.Equal("$3,200", view.priceLabel.text);
        Assert.Equal("Buy $3,200", view.GetInChildren<BuyShopItemButton>()!.label.text);
    }

    [Fact]
    public void SelectingIsRefusedQuietlyInTheGunShopAndGrantedInTheSkateShop()
    {
        // The order matters below: only the skateboard at index 2 may raise OnSelect, while the
        // two gun shop items stay silent without an error.
        AbstractShopItem[] items = [Item(GunType.Pistol), Item(GunType.Unknown), Scene.Find<SkateShopItem>()!];
        List<AbstractShopItem> selected = [];
        foreach (AbstractShopItem item in items)
        {
            item.OnSelect += selected.Add;
            item.Select();
        }

        Assert.Equal([items[2]], selected);
        Assert.All(items, static item => Assert.False(item.IsSelected()));
    }

    [Fact]
    public void ArmourIsSoldAgainOnlyOnceItIsWorn()
    {
        GunShopItem armour = Item(GunType.Unknown);
        // The money covers two purchases, so a refused second one shows as one price left over and
        // can't be put down to lack of funds.
        PlayerDataPref.PlayerMoney = 2 * armour.price;
        armour.Buy();
        armour.Buy();
        Assert.Equal(armour.price, PlayerDataPref.PlayerMoney);

        // Damage takes the armour below full, so the third Buy is accepted: the remaining price
        // goes to 0 and the armour returns to 1.
        Hero.PlayerObject.Require<Armor>().AbsorbDamage(10f);
        armour.Buy();
        Assert.Equal((0, 1f), (PlayerDataPref.PlayerMoney, Save.armor));
    }

    [Fact]
    public void ARefillNeedsTheGunAndKeepsItsLiveMagazine()
    {
        GunShopItem item = Item(GunType.Shotgun);
        // There is just enough for one gun and one refill. The first Upgrade comes before the gun
        // is owned and must cost nothing, or the later steps could not both be paid and end on 0.
        PlayerDataPref.PlayerMoney = item.price + item.upgradePrices[0];
        item.Upgrade();
        item.Buy();
        IWeapon gun = Hero.ShotController.GetWeapon(GunType.Shotgun)!;
        int reserve = gun.GetAmmoReserve();
        // A part-empty magazine tells the two stores apart: the refill adds item.ammo to the
        // reserve and leaves these 2 rounds alone.
        gun.SetAmmo(2);

        item.Upgrade();

        Assert.Equal((2, reserve + item.ammo, 0), (gun.GetAmmo(), gun.GetAmmoReserve(), PlayerDataPref.PlayerMoney));
    }

    [Fact]
    public void WithNothingFocusedTheCarouselStartsFromEitherEnd()
    {
        var carousel = ServiceLocator.Require<GunSliderControl>();
        List<AbstractShopItem> items = carousel.GetAllInChildren<AbstractShopItem>();
        carousel.Stop();
        carousel.MoveLeft();
        Assert.Same(items[^1], Assert.Single(items, item => item.Focused));
        // Clears the focus again; otherwise MoveRight would step on from the last item instead of
        // entering at the first.
        carousel.Stop();
        carousel.MoveRight();
        Assert.Same(items[0], Assert.Single(items, item => item.Focused));
    }

    [Theory]
    [InlineData("", "TID not assigned for SkateShopItem")]
    [InlineData("Hoverboard", "Unknown Skateboard prefab with ID Hoverboard")]
    public void ABoardWithoutATemplateCostsNothing(string tid, string error)
    {
        SkateShopItem board = Scene.Find<SkateShopItem>()!;
        (board.tid, PlayerDataPref.PlayerMoney) = (tid, board.price);
        // The player can afford the board exactly, so unchanged money shows that the missing
        // template stopped the sale.
        board.Buy();
        ExpectError(error);
        Assert.Equal(board.price, PlayerDataPref.PlayerMoney);
    }

    [Fact]
    public void BoardsFillTheFreeSpotsAndAreStillDeliveredWhenNoneIsLeft()
    {
        int spots = ServiceLocator.Require<SkateShoppingZone>().Transform.ChildCount;
        List<SceneObject> before = Scene.FindAllWithTag(Tags.Skateboard);
        // The inclusive bound buys one board more than there are spots.
        for (int i = 0; i <= spots; i++)
            Scene.Find<SkateShopItem>()!.Buy();

        List<SceneObject> bought = [.. Scene.FindAllWithTag(Tags.Skateboard).Except(before)];
        Assert.Equal(spots + 1, bought.Count);
        // The surplus board has to share a position: with 3 spots, 4 boards would stand at 3
        // different positions.
        Assert.Equal(spots, bought.DistinctBy(board => board.Transform.Position).Count());
    }

    [Fact]
    public void ACustomerWhoIsTakenAwayGetsHisCameraBack()
    {
        ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Dead);
        RunFrames();
        Assert.True(ServiceLocator.Require<GameplayCamera>().Enabled);
    }

    [Fact]
    public void TheGunShopKeepsItsControlsWhenOpenedFromTheSkateShop()
    {
        // The hero enters the skate shop's zone while the gun shop is open; the D key must still
        // move the gun carousel.
        Hero.Transform.Position = ServiceLocator.Require<SkateShoppingZone>().Transform.Position;
        RunFrames(5);
        Tap(Key.D);
        Assert.True(Item(GunType.Revolver).Focused);
    }

    private static GunShopItem Item(GunType type) => Scene.FindAll<GunShopItem>().Single(item => item.gunType == type);
}
