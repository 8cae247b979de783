using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The skateboard shop, which sells a board in every paint and leaves it on the pavement.</summary>
internal static class SkateShop
{
    private const float PavementZ = -6.4f;

    /// <summary>In the order of <see cref="Skateboard.Paints"/>.</summary>
    private static readonly (string Name, int Price)[] Boards =
    [
        ("Sunset Cruiser", 150),
        ("Riptide", 200),
        ("Sour Lime", 250),
        ("Night Owl", 300),
        ("Gold Rush", 500),
    ];

    private static readonly float[] DeliverySpots = [0f, 2.5f, -2.5f, 5f, -5f];

    public static Showroom Build(Place place)
    {
        HumanLook keeper = Civilians.All.First(look => look.Name == "Skater");
        var fit = new ShopFit("KEEP ROLLING", Palette.Teal, Palette.Navy, Boards.Length, Rows: 1, keeper);
        var shop = new Showroom(place, fit, new SkateShoppingZone(), new SkateSliderControl(), viewDistance: 2.6f);
        for (int i = 0; i < Boards.Length; i++)
        {
            var board = new SkateShopItem
            {
                itemLabel = Boards[i].Name,
                price = Boards[i].Price,
                tid = SkateboardTemplate.All[i].tid,
            };
            shop.Stock(board, Skateboard.MeshOf(Skateboard.Paints[i]), 1.35f, new(-78f, 180f, 0f));
        }
        foreach (float x in DeliverySpots)
            shop.Zone.Owner.AddPoint("Spawn point", new Vector3(x, 0.05f, PavementZ), yaw: 90f);
        return shop;
    }
}
