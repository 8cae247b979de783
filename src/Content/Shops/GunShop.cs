using Talvane.Content.City;
using Talvane.Content.Items.Models;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The gun shop. Its prices follow what the quests pay, and undercut the menu's weapon screen.</summary>
internal static class GunShop
{
    private const float LongestGun = 1.2f;
    private const float MostEnlarged = 2.6f;

    private static readonly Vector3 SideOn = new(0f, 90f, 0f);

    private static readonly (GunSheet Gun, int Price, int RefillPrice, int Refill)[] GunList =
    [
        (Guns.Pistol, 500, 50, 24),
        (Guns.Revolver, 1200, 80, 24),
        (Guns.Shotgun, 2500, 120, 18),
        (Guns.Cq16, 3500, 150, 60),
        (Guns.Qk47, 5000, 200, 60),
        (Guns.Carbine, 6500, 220, 30),
        (Guns.Flamethrower, 8000, 300, 2),
        (Guns.Rpg, 15000, 600, 5),
        (Guns.Minigun, 20000, 600, 200),
    ];

    public static Showroom Build(Place place)
    {
        var fit = new ShopFit(
            "LOCK AND LOAD",
            Palette.Crimson,
            Palette.Sandstone,
            Columns: 7,
            Rows: 2,
            Civilians.All[2]
        );
        var shop = new Showroom(place, fit, new ShoppingZone(), new GunSliderControl(), viewDistance: 2.15f);
        foreach ((GunSheet gun, int price, int refillPrice, int refill) in GunList)
        {
            Mesh model = gun.Model.Mesh;
            float length = MathF.Min(model.Bounds.Size.Z * MostEnlarged, LongestGun);
            shop.Stock(Weapon(gun.Name, gun.Type, refillPrice, refill, price), model, length, SideOn);
        }
        var armour = new GunShopItem
        {
            itemLabel = "Body armour",
            isArmor = true,
            price = 800,
        };
        shop.Stock(armour, PickupModels.Armour, 0.7f, new(0f, 180f, 0f));
        shop.Stock(Weapon("Grenade", GunType.Grenade, 400, 5), MissileModels.Grenade, 0.45f, SideOn);
        shop.Stock(Weapon("Molotov", GunType.Molotov, 300, 5), MissileModels.Molotov, 0.65f, SideOn);
        var rockets = new StickyRocketShopItem
        {
            itemLabel = "Sticky rocket",
            count = 5,
            upgradePrices = [500],
        };
        shop.Stock(rockets, MissileModels.StickyRocket, 0.7f, SideOn);

        // The view takes the carousel's last child for a spare.
        Showroom.Show(shop.AddStand("Spare stand"), PickupModels.Ammunition, 0.65f, new(0f, 160f, 0f));
        return shop;
    }

    private static GunShopItem Weapon(string name, GunType type, int refillPrice, int refill, int price = 0) =>
        new()
        {
            itemLabel = name,
            gunType = type,
            price = price,
            upgradePrices = [refillPrice],
            ammo = refill,
        };
}
