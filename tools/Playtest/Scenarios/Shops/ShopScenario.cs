/*
 * Buys in the gun shop and the skateboard shop with money set to the exact price, then uses the
 * goods in the city, some of them again after a restart. Buy tries each purchase twice, a dollar
 * short and then with enough, and judges delivery by the test that its caller passes. Stocks carry
 * over between steps: five rockets are bought, the first UseWeapons spends one, and the second,
 * after the restart, expects four. The order of steps and the counts passed in must therefore
 * change together.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Shops for one of each kind of goods, with just enough money and with a dollar less.</summary>
public sealed class ShopScenario : Scenario
{
    public override string Summary => "Browses both shops, buys each kind of goods, and uses them across a restart";

    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    protected override void Play()
    {
        this.LaunchCity();
        this.OpenShop(PlaceKind.GunShop);
        Browse(stands: 13);
        BuyWeapons();
        Leave();
        UseWeapons(rockets: 5);

        this.OpenShop(PlaceKind.SkateShop);
        Browse(stands: 5, wraps: false);
        RideNewBoard();

        Restart();
        Pass(1f);
        // UseWeapons expects the revolver in his hands, so it is drawn first after the restart.
        Press(KeyTable.SwitchWeapon);
        UseWeapons(rockets: 4);
        OrderFromAfar();
    }

    private void Leave()
    {
        Press(KeyTable.Back);
        Check("he is back in the game", this.IsOpen(PanelType.Game));
        Pass(0.5f);
        Shot("left");
        Check("the camera is with him", Vector3.Distance(Camera.Main!.Transform.Position, this.HeroPosition) < 6f);
    }

    /// <param name="wraps">The gun shop's carousel comes round; the skateboard row stops at its ends.</param>
    private void Browse(int stands, bool wraps = true)
    {
        Vector3 standing = this.HeroPosition;
        AbstractShopItem first = this.FocusedItem;
        HashSet<AbstractShopItem> seen = [];
        for (int i = 0; i < stands; i++)
        {
            // Added before the break, so the last stand of a row that does not wrap is counted
            // too. Five stands then take four steps out and four clicks back.
            seen.Add(this.FocusedItem);
            if (!wraps && i == stands - 1)
                break;
            // Takes turns between the two keys, so both are tried in one round.
            Press(i % 2 == 0 ? Key.D : Key.Right);
            Pass(HasWindow ? 1f : 0.4f);
            Shot($"stand-{this.FocusedItem.itemLabel}");
        }
        for (int i = 1; !wraps && i < stands; i++)
        {
            this.Click("Previous item");
            Pass(0.4f);
        }
        // Both halves are needed. With 14 stands instead of 13, 13 different ones would be seen
        // but the focus would not be back on the first.
        Check("the carousel comes round", seen.Count == stands && this.FocusedItem == first, seen.Count);
        // Next comes before previous because the row that does not wrap has nothing before its
        // first item.
        this.Click("Next item");
        Pass(0.4f);
        this.Click("Previous item");
        Pass(0.4f);
        Check("the arrows undo each other", this.FocusedItem == first);
        Check("browsing does not move him", Vector3.Distance(standing, this.HeroPosition) < 0.3f);
    }

    private void BuyWeapons()
    {
        GunSaveEntity revolver = Save.guns[GunType.Revolver];
        Buy("Revolver", () => revolver.buyed);
        // Read after the gun itself is bought, so that the second purchase is measured alone as 24
        // more rounds.
        int reserve = revolver.ammoReserve;
        Check("the view offers ammunition now", this.Shows("24 ammo for Revolver"));
        Buy("Revolver", () => revolver.ammoReserve == reserve + 24);
        Buy("Body armour", () => Save.armor == 1f);
        Check("worn armour is not on sale", !this.CanClick("Buy"));
        Buy("Grenade", () => Save.guns[GunType.Grenade].ammo == 5);
        Buy("Sticky rocket", () => Save.guns[GunType.StickyRocket].ammo == 5);
    }

    /// <summary>
    /// The test must be false beforehand, or the refusal check fails. An item already owned is
    /// charged its upgrade price, which is why the same label can be bought twice, as the revolver
    /// is.
    /// </summary>
    private void Buy(string label, Func<bool> isDelivered)
    {
        this.BrowseTo(label);
        int price = this.FocusedItem.IsBuyed() ? this.FocusedItem.GetUpgradePrice() : this.FocusedItem.price;

        PlayerDataPref.PlayerMoney = price - 1;
        this.Click("Buy");
        Check($"{label} is refused for a dollar less", !isDelivered() && PlayerDataPref.PlayerMoney == price - 1);
        PlayerDataPref.PlayerMoney = price;
        // The refused try goes through the button and the paid one through the key, so both ways
        // of buying are used.
        Press(KeyTable.Confirm);
        Check($"{label} is sold for its price", isDelivered() && PlayerDataPref.PlayerMoney == 0);
    }

    private void UseWeapons(int rockets)
    {
        this.PlaceHero(PlaceKind.Runway);
        Pass(1f);
        CheckEqual("he holds the revolver", GunType.Revolver, this.Hero.ShotController.gunType);
        IWeapon revolver = this.Hero.ShotController.GetWeapon()!;
        Uses(Key.MouseLeft, "the revolver fires", revolver.GetAmmo);

        Uses(Key.G, "a grenade is thrown", () => Save.guns[GunType.Grenade].ammo);
        TakeAHit();
        FireRocket(rockets);
    }

    private void FireRocket(int carried)
    {
        var launcher = this.Hero.PlayerObject.Require<StickyRocketController>();
        CheckEqual("the rockets he carries", carried, launcher.AvailableRocketCount);
        Health target = this.SpawnDummy(new Vector3(0f, 0f, 3.5f));
        this.AimAt(target.Transform.Position + Vector3.Up * 1.2f);
        Uses(KeyTable.StickRocket.Keys[0], "a rocket is stuck on", () => launcher.AvailableRocketCount);
        Press(KeyTable.LaunchRockets.Keys[0]);
        // Both must hold: the rocket has left the scene, and the dummy has died of it.
        Within(4, "it goes off", () => Scene.Find<StickyRocket>() is null && target.Dead());
    }

    private void TakeAHit()
    {
        Health health = this.Hero.PlayerObject.Require<Health>();
        (float life, float armour) = (health.currentHealth, Save.armor);
        health.ApplyDamage(20f, DamageTypes.Shot);
        // Health is compared exactly, as the armour has to absorb the whole 20 points.
        Check("the armour takes the hit", Save.armor < armour && health.currentHealth == life, Save.armor);
    }

    /// <summary>
    /// The stock is passed as a function, to be read before the key and again while waiting. Any
    /// drop passes, since a key held for 0.2 s may fire more than once.
    /// </summary>
    private void Uses(Key key, string what, Func<int> stock)
    {
        int before = stock();
        Hold(key, 0.2f);
        Within(2, what, () => stock() < before);
        Pass(0.5f);
    }

    private void RideNewBoard()
    {
        // Delivery is judged by the boards standing near him, so there must be none within 12
        // units before the first purchase.
        Buy("Riptide", () => BoardsNearby().Count == 1);
        Buy("Gold Rush", () => BoardsNearby().Count == 2);
        this.Click("Leave shop");
        VehicleComponents board = BoardsNearby()[0];
        // Walks up in two legs: the first stops 3 units off for the picture, the second comes
        // close enough for the offer.
        this.WalkTo(board.Transform.Position, within: 3f);
        Shot("boards");
        this.WalkTo(board.Transform.Position, within: 0.9f);
        Within(2, "the board is on offer", () => this.Offers(KeyTable.Vehicle));
        Press(Key.F);
        Within(4, "he stands on it", () => this.Hero.PlayerMonitor.SittingInVehicle);
        // Without a duration the key stays down while the speed is awaited, so it has to be
        // released afterwards.
        Hold(Key.W);
        Within(4, "it rolls", () => board.Kph > 5f, () => board.Kph);
        Release(Key.W);
    }

    private List<VehicleComponents> BoardsNearby() =>
        Scene
            .FindAll<VehicleComponents>()
            .FindAll(hub =>
                hub.Owner.Tag == Tags.Skateboard && this.Hero.PlayerMonitor.GetDistance(hub.Transform.Position) < 12f
            );

    /// <summary>
    /// Opens the shop from wherever he stands, with no walk to its door. The camera's heading is
    /// taken first, and leaving must bring it back to within 2 degrees.
    /// </summary>
    private void OrderFromAfar()
    {
        Vector3 heading = Camera.Main!.Transform.Forward;
        Press(KeyTable.GunShop);
        Check("the display's button opens the gun shop", this.IsOpen(PanelType.GunShop));
        Pass(0.5f);
        Shot("from-afar");
        Leave();
        Check("and looks the way it did", Vector3.Angle(heading, Camera.Main.Transform.Forward) < 2f);
    }
}
