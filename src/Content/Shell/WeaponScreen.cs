/*
 * Builds the shop panel: a purse, a back button and a grid with a row for each weapon. A row gets
 * its name and picture from the weapon's data, while the labels for price, supply and money start
 * empty and are handed to MenuWeaponItem and WeaponShop. Back calls the garage controller, but the
 * buttons in a row call that row's own item.
 */
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Game.Character;
using Talvane.Game.Shell;

namespace Talvane.Content.Shell;

/// <summary>The menu's weapon shop: twelve rows in three columns, so that all are in view at once.</summary>
public static class WeaponScreen
{
    /// <summary>
    /// Three columns take 1104 of the panel's 1176, and four rows 448 of its 590; what is left must
    /// hold the margins, the title and the gaps.
    /// </summary>
    private static readonly Vector2 RowSize = new(368, 112);

    public static WeaponShop Build(UiRect canvas, GarageController garage)
    {
        UiRect panel = canvas.Panel("Weapon shop", At.Center(0, 30, 1176, 590));
        panel.Title("Weapons", At.TopStrip(20, 40));
        panel
            .Button("Back", "Back", At.TopLeft(Theme.Margin, 18, 150, 44), icon: Icons.Back, key: Key.Escape)
            .Bind(garage, target => target.BackToMainMenu());
        UiRect grid = panel.Grid("Rows", At.Fill(Theme.Margin, 80, Theme.Margin, Theme.Margin), RowSize, columns: 3);
        // A new PlayerData serves as the catalogue, not the player's save. Rows follow the order
        // of gunDatas, so a position in menuWeapons is the weapon's position there.
        IEnumerable<FW_PlayerData.GunData> stock = new FW_PlayerData.PlayerData().gunDatas.Take(
            FW_PlayerData.PlayerData.WeaponCount
        );
        return panel.Owner.Add(
            new WeaponShop
            {
                menuWeapons = [.. stock.Select(weapon => AddRow(grid, weapon))],
                tmpCoin = AddPurse(panel, At.TopRight(Theme.Margin, 18, 190, 44)),
                cvg = panel.Owner.Add<UiGroup>(),
            }
        );
    }

    /// <summary>Returns the label that shows the sum.</summary>
    public static Label AddPurse(UiRect parent, At at)
    {
        UiRect purse = parent.Glass("Money", at);
        purse.Icon(Icons.Money, At.Left(14, 0, 28, 28), Theme.Money);
        return purse.Text("Sum", "", At.Fill(48, 0, 16, 0), Theme.HeadingSize, Anchor.Right, Theme.Money);
    }

    private static MenuWeaponItem AddRow(UiRect grid, FW_PlayerData.GunData weapon)
    {
        // On a card 368 wide the picture ends at 150 and the text begins at 162. Buy runs from 162
        // to 302 and the video button from 310 to 356, so widening one means moving the other.
        UiRect card = grid.Card(weapon.label, At.Size(RowSize.X, RowSize.Y));
        UiRect supply = card.Box("Supply", At.BottomLeft(40, 10, 100, 20));
        supply.Icon(weapon.IsArmor ? Icons.Armour : ActionIcons.Bullets, At.Left(0, 0, 18, 18), Theme.Muted);
        Button buy = card.Button("Buy", "", At.BottomRight(66, 12, 140, 40), ButtonStyle.Primary, Icons.Dollar)
            .Silent();
        Button video = card.Button("Video", "", At.BottomRight(12, 12, 46, 40));
        video.Rect.Icon(Icons.Video, At.Fill(8));

        // The buttons are made before the row, which keeps them, and bound after it, since the row
        // is what they call.
        MenuWeaponItem row = card.Owner.Add(
            new MenuWeaponItem
            {
                icon = card.Icon(new Sprite(PictureOf(weapon)), At.TopLeft(10, 10, 140, 70)),
                tmpName = card.Text("Name", weapon.label, At.TopRight(12, 8, 194, 26), Theme.HeadingSize),
                buyStatus = card.Caption("Status", "", At.TopRight(12, 34, 194, 20)),
                tmpPrice = buy.GetInChildren<Label>()!,
                tmpSupply = supply.Caption("Count", "", At.Fill(24, 0, 0, 0)),
                buttonBuy = buy.Owner,
                buttonWatchAds = video.Owner,
            }
        );
        buy.Bind(row, target => target.Buy());
        video.Bind(row, target => target.WatchAds());
        return row;
    }

    /// <summary>
    /// GunType.Unknown is drawn as armour, and grenades and Molotovs have models of their own. Any
    /// other type is looked up by its enum name, so a gun model's Name must match it exactly;
    /// without a match First throws.
    /// </summary>
    private static Texture PictureOf(FW_PlayerData.GunData weapon) =>
        weapon.GunType switch
        {
            GunType.Unknown => MeshIcon.View(PickupModels.Armour, new Vector3(0f, 180f, 0f), 256, 128),
            GunType.Grenade => MeshIcon.SideView(MissileModels.Grenade),
            GunType.Molotov => MeshIcon.SideView(MissileModels.Molotov),
            GunType type => GunModels.All.First(model => model.Name == $"{type}").Icon,
        };
}
