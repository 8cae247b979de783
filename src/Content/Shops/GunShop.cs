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
    private const int Columns = 7;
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
        var fit = new ShopFit("LOCK AND LOAD", Palette.Crimson, Palette.Sandstone, Columns, Rows: 2, Civilians.All[2]);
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
        Dress(shop.Carousel.Transform.Parent!.Owner);
        return shop;
    }

    /// <summary>
    /// Targets over the wall of niches and guns racked on the side walls, which the shop camera sees round the stands
    /// at either end and over every one.
    /// </summary>
    private static void Dress(SceneObject room)
    {
        float side = Room.Showroom.Width / 2f - 0.09f;
        Mesh walls = MeshBuilder.Build(
            "Gun shop dressing",
            mesh =>
            {
                mesh.BoxBetween(
                    new(-side, Showroom.WallTop, Showroom.WallFront - 0.06f),
                    new(side, Showroom.WallTop + 0.1f, Showroom.WallFront),
                    Palette.Wood
                );
                for (int column = 0; column < Columns; column++)
                {
                    float x = (column + 0.5f) * Showroom.WallWidth / Columns - Showroom.WallWidth / 2f;
                    Target(mesh, new Vector3(x, 3.45f, Showroom.WallFront));
                }
                mesh.Mirrored(() =>
                    mesh.BoxBetween(
                        new(-side, 1.25f, 2.3f),
                        new(0.03f - side, 3.05f, Showroom.WallFront),
                        Palette.Charcoal
                    )
                );
            }
        );
        room.AddPart("Dressing", walls, Materials.Gleaming);
        GunSheet[] racked = [Guns.Qk47, Guns.Shotgun, Guns.Carbine, Guns.Cq16];
        for (int i = 0; i < racked.Length; i++)
        {
            float y = 2.7f - i % 2 * 0.9f;
            float z = 2.9f + i / 2 * 0.9f;
            foreach (float x in new[] { -1f, 1f })
            {
                SceneObject peg = room.AddChild("Racked gun", new Vector3(x * (side - 0.12f), y, z));
                Showroom.Show(
                    peg,
                    racked[(i + (x > 0 ? 1 : 0)) % racked.Length].Model.Mesh,
                    0.8f,
                    new(0f, x * 90f + 90f, 0f)
                );
            }
        }
    }

    /// <summary>A paper target on a board, ringed about its bull.</summary>
    private static void Target(MeshBuilder mesh, Vector3 centre)
    {
        using var board = mesh.At(centre);
        mesh.Box(new(0f, 0f, -0.02f), new(0.36f, 0.36f, 0.04f), Palette.DarkWood);
        mesh.Box(new(0f, 0f, -0.045f), new(0.29f, 0.29f, 0.01f), Palette.Cream);
        (float Radius, Color Paint)[] rings =
        [
            (0.12f, Palette.Charcoal),
            (0.09f, Palette.Cream),
            (0.063f, Palette.Charcoal),
            (0.028f, Palette.Crimson),
        ];
        for (int i = 0; i < rings.Length; i++)
        {
            float front = -0.05f - (i + 1) * 0.004f;
            mesh.Cylinder(new(0f, 0f, -0.05f), new(0f, 0f, front), rings[i].Radius, rings[i].Paint, sides: 20);
        }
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
