/*
 * Extends the shared view with a line about what a purchase brings. UpdateView lets the base class
 * fill the common widgets, then picks the text by the focused item's type: count and label for
 * sticky rockets, OfferOf for a GunShopItem, which also logs the shelf's stock.
 */
using System.Text;

namespace Talvane.Game.Progression;

/// <summary>The gun shop's view, which also says what the next purchase brings.</summary>
public sealed class GunShopView : AbstractShopItemView
{
    public Label gunNameLabel = null!;

    public override void UpdateView()
    {
        base.UpdateView();
        if (GetFocusedItem<StickyRocketShopItem>() is { } rockets)
        {
            UpdateStickyRocketView(rockets);
        }
        else if (GetFocusedItem<GunShopItem>() is { } item)
        {
            gunNameLabel.text = OfferOf(item);
            LogStock(item.Transform.Parent!.Parent!);
        }
    }

    public void UpdateStickyRocketView(StickyRocketShopItem item) =>
        gunNameLabel.text = $"{item.count}x {item.itemLabel}";

    /// <summary>
    /// With 30 ammo and the label Rifle, an owned gun reads "30 ammo for Rifle" and an owned item
    /// that is no gun "30x Rifle"; armor and unowned items show their object's name.
    /// </summary>
    private static string OfferOf(GunShopItem item)
    {
        if (item.isArmor || !item.IsBuyed())
            return item.Owner.Name;
        return item.IsGun() ? $"{item.ammo} ammo for {item.itemLabel}" : $"{item.ammo}x {item.itemLabel}";
    }

    /// <summary>Lists the stock in the form of the menu's weapon table. The shelf's last child is no stand.</summary>
    private static void LogStock(Transform shelf)
    {
        var lines = new StringBuilder();
        for (int i = 0; i < shelf.ChildCount - 1; i++)
        {
            // A skipped stand still uses up its index, so the logged numbers match shelf positions
            // and may have gaps.
            if (shelf.GetChild(i).GetChild(0).Get<GunShopItem>() is not { gunSave: { } save } item)
                continue;
            lines.Append(
                $"gunDatas[{i}] = new GunData(\"{item.itemLabel}\", GunType.{item.gunType}, {item.isArmor}, "
                    + $"{save.IsGrenade}, {save.IsGun}, {item.price}, {item.upgradePrices.FirstOrDefault()}, "
                    + $"false, 0,0, {item.ammo});\n"
            );
        }
        Log.Info(lines.ToString());
    }
}
