using Talvane.Content.City;
using Talvane.Content.Items.Models;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Shell;

namespace Talvane.Content.Shops;

/// <summary>The gun shop. It asks the same prices as the menu's weapon screen, and sells sticky rockets too.</summary>
internal static class GunShop
{
    private const float LongestGun = 1.2f;
    private const float MostEnlarged = 2.6f;

    private static readonly Vector3 SideOn = new(0f, 90f, 0f);

    public static Showroom Build(Place place)
    {
        var fit = new ShopFit("LOCK AND LOAD", Palette.Crimson, Palette.Sandstone, Columns: 7, Rows: 2, Civilians.All[2]);
        var shop = new Showroom(place, fit, new ShoppingZone(), new GunSliderControl(), viewDistance: 2.15f);
        foreach (GunSheet gun in Guns.Saved)
        {
            Mesh model = gun.Model.Mesh;
            shop.Stock(ItemOf(gun.Type), model, MathF.Min(model.Bounds.Size.Z * MostEnlarged, LongestGun), SideOn);
        }
        shop.Stock(ItemOf(GunType.Unknown), PickupModels.Armour, 0.7f, new(0f, 180f, 0f));
        shop.Stock(ItemOf(GunType.Grenade), MissileModels.Grenade, 0.45f, SideOn);
        shop.Stock(ItemOf(GunType.Molotov), MissileModels.Molotov, 0.65f, SideOn);
        var rockets = new StickyRocketShopItem { itemLabel = "Sticky rocket", count = 5, upgradePrices = [500] };
        shop.Stock(rockets, MissileModels.StickyRocket, 0.7f, SideOn);

        // The view takes the carousel's last child for a spare.
        Showroom.Show(shop.AddStand("Spare stand"), PickupModels.Ammunition, 0.65f, new(0f, 160f, 0f));
        return shop;
    }

    private static GunShopItem ItemOf(GunType type)
    {
        FW_PlayerData.GunData listed = new FW_PlayerData.PlayerData().gunDatas.First(data => data.GunType == type);
        return new GunShopItem
        {
            itemLabel = listed.label,
            gunType = type,
            isArmor = listed.IsArmor,
            price = listed.price,
            upgradePrices = listed.IsArmor ? [] : [listed.upgradePrice],
            ammo = listed.defaultAmmo,
        };
    }
}
