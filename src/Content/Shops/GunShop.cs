using Talvane.Content.City;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using static Talvane.Game.Shell.FW_PlayerData;

namespace Talvane.Content.Shops;

/// <summary>The gun shop. It asks the same prices as the menu's weapon screen, whose table it reads.</summary>
internal static class GunShop
{
    private const float LongestGun = 1.2f;
    private const float MostEnlarged = 2.6f;

    private static readonly Vector3 SideOn = new(0f, 90f, 0f);

    private static readonly GunSheet[] GunList =
    [
        Guns.Pistol,
        Guns.Revolver,
        Guns.Cq16,
        Guns.Qk47,
        Guns.Carbine,
        Guns.Shotgun,
        Guns.Flamethrower,
        Guns.Rpg,
        Guns.Minigun,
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
        foreach (GunSheet gun in GunList)
        {
            Mesh model = gun.Model.Mesh;
            float length = MathF.Min(model.Bounds.Size.Z * MostEnlarged, LongestGun);
            shop.Stock(Weapon(gun.Name, gun.Type), model, length, SideOn);
        }
        var armour = new GunShopItem
        {
            itemLabel = "Body armour",
            isArmor = true,
            price = ListingOf(GunType.Unknown).price,
        };
        shop.Stock(armour, PickupModels.Armour, 0.7f, new(0f, 180f, 0f));
        shop.Stock(Weapon("Grenade", GunType.Grenade), MissileModels.Grenade, 0.45f, SideOn);
        shop.Stock(Weapon("Molotov", GunType.Molotov), MissileModels.Molotov, 0.65f, SideOn);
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

    private static GunShopItem Weapon(string name, GunType type)
    {
        GunData listing = ListingOf(type);
        return new()
        {
            itemLabel = name,
            gunType = type,
            price = listing.price,
            upgradePrices = [listing.upgradePrice],
            ammo = listing.defaultAmmo,
        };
    }

    private static GunData ListingOf(GunType type) =>
        new PlayerData().gunDatas.First(listing => listing.GunType == type);
}
