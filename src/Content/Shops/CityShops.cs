using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The gun shop and the skateboard shop, with the panels and buttons that serve them.</summary>
public static class CityShops
{
    public static void AddTo(CityPlan plan, GameplayHud hud)
    {
        AddSounds();
        // The gun shop comes first: it is the one that the scene's services find.
        Showroom guns = GunShop.Build(plan.Find(PlaceKind.GunShop));
        Showroom boards = SkateShop.Build(plan.Find(PlaceKind.SkateShop));
        var panels = new ShopPanels(hud.Panels, guns.Carousel);
        panels.AddGunShop(guns);
        panels.AddSkateShop(boards);
        AddGunShopButton(hud.GamePanel.Require<UiRect>(), guns.Zone);
    }

    /// <summary>Every scene in which something is sold needs them once.</summary>
    public static void AddSounds()
    {
        var sounds = new SceneObject("Shop sounds");
        sounds.Add<AudioSource>();
        sounds.Add(
            new ShopSounds
            {
                slideSound = InterfaceSounds.Slide,
                buySound = InterfaceSounds.Purchase,
                NoMoneySound = InterfaceSounds.Denied,
            }
        );
    }

    private static void AddGunShopButton(UiRect panel, ShoppingZone gunShop)
    {
        At place = At.TopRight(Theme.Margin, 176, 40, 40);
        Button button = panel.IconButton("Gun shop button", Icons.Cart, place, key: KeyTable.GunShop);
        button.Bind(button.Owner.Add(new GunShopButton { gunShop = gunShop }), opener => opener.OnClick());
    }
}
