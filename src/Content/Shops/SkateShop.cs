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

    /// <summary>Between boards on the swipe row, close enough that the row stays within the wall at either end.</summary>
    private const float RowSpacing = 1.15f;

    /// <summary>Out of the niche, so that the boards pass its frame.</summary>
    private const float RowForward = -0.35f;

    public static Showroom Build(Place place)
    {
        HumanLook keeper = Civilians.All.First(look => look.Name == "Skater");
        var fit = new ShopFit("KEEP ROLLING", Palette.Teal, Palette.Navy, Columns: 1, Rows: 1, keeper);
        var carousel = new SkateSliderControl();
        var shop = new Showroom(place, fit, new SkateShoppingZone(), carousel, viewDistance: 2.6f);
        for (int i = 0; i < Boards.Length; i++)
        {
            var board = new SkateShopItem
            {
                itemLabel = Boards[i].Name,
                price = Boards[i].Price,
                tid = SkateboardTemplate.All[i].tid,
            };
            shop.Stock(board, Skateboard.MeshOf(Skateboard.Paints[i]), 1.35f, new(-78f, 180f, 0f), slidesOut: false);
        }
        carousel.row = LineUp(shop.Carousel.Owner);
        foreach (float x in DeliverySpots)
            shop.Zone.Owner.AddPoint("Spawn point", new Vector3(x, 0.05f, PavementZ), yaw: 90f);
        return shop;
    }

    /// <summary>Moves the stands onto a row that slides under the shop's view, which rests on the first board.</summary>
    private static SliderControl LineUp(SceneObject carousel)
    {
        List<Transform> stands = [.. carousel.Transform.Children];
        SceneObject row = carousel.AddChild("Row", stands[0].LocalPosition + Vector3.Forward * RowForward);
        for (int i = 0; i < stands.Count; i++)
        {
            stands[i].SetParent(row.Transform);
            stands[i].LocalPosition = Vector3.Right * (i * RowSpacing);
        }
        row.Add<MoveToAnimation>();
        row.Add(new SliderController { gluedSpeed = 2f });
        SceneObject swipe = carousel.AddChild("Swipe");
        swipe.Add<UILayerTester>();
        swipe.Add<TouchEventDispatcher>();
        swipe.Add<TouchDistanceController>();
        swipe.Add<SlideGestureController>();
        return row.Add(
            new SliderControl
            {
                itemDistance = row.Transform.TransformDirection(Vector3.Right * RowSpacing),
                speed = 3f,
            }
        );
    }
}
