/*
 * Shows the name and standing of the clothes item under edit. It redraws when the clothes manager
 * reports an action, and a late-frame check catches a change of kind in the shop.
 */
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>Names the item that is being tried on, and says whether it is owned or out of reach.</summary>
public sealed class PriceTag : Component
{
    public ClothesPanel shop = null!;
    public Label itemName = null!;
    public Label remark = null!;

    private ClothesManager clothes = null!;
    private ClothesKind kind;

    protected override void OnEnable()
    {
        clothes = shop.clothesManager;
        clothes.OnAction += Refresh;
        // Resetting to Unsorted makes the next late frame redraw if the shop has another kind
        // under edit.
        kind = ClothesKind.Unsorted;
    }

    protected override void OnDisable() => clothes.OnAction -= Refresh;

    protected override void OnLateFrame()
    {
        if (kind != shop.EditedClothesKind)
            Refresh();
    }

    private void Refresh()
    {
        kind = shop.EditedClothesKind;
        ClothesItem? item = kind == ClothesKind.Unsorted ? null : clothes.GetActiveItem(kind);
        // Ownership is tested before price, so an owned item dearer than the player's money still
        // reads "Owned". A price equal to the money counts as for sale.
        itemName.text = item?.Owner.Name ?? "None";
        (remark.text, remark.color) = item switch
        {
            null => ("", Theme.Muted),
            { buyed: true } => ("Owned", Theme.Good),
            _ when item.price > PlayerDataPref.PlayerMoney => ("Too expensive", Theme.Health),
            _ => ("For sale", Theme.Muted),
        };
    }
}
