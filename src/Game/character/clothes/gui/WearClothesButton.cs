/*
 * Serves as one button for both buying and wearing the previewed item. The panel hands over the
 * item at each redraw, and SetItem derives the caption, the place and the video button from it. A
 * click goes through an ad call to BuyAndWear, which reads the item afresh.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>Wears the previewed item, buying it first if need be.</summary>
public sealed class WearClothesButton : Component
{
    private const int BuyText = 105;
    private const int WearText = 110;

    /// <summary>Its place while the video button stands beside it.</summary>
    private const float BesideVideo = -125f;

    public Label label = null!;
    public SceneObject buttonVideo = null!;

    private ClothesPanel clothesPanel = null!;
    private ClothesItem? clothesItem;

    public void SetItem(ClothesItem? item)
    {
        clothesItem = item;
        // A null item does not match the pattern, so it counts as not for sale, and the price is
        // read only from a real item.
        bool isForSale = item is { buyed: false };
        LocalizationManager texts = LocalizationManager.Instance;
        buttonVideo.SetActive(isForSale);
        label.text = isForSale ? $"{texts.GetText(BuyText)} ${item!.price:N0}" : $"{texts.GetText(WearText)}";
        Require<UiRect>().position.X = isForSale ? BesideVideo : 0f;
    }

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_buy), BuyAndWear);

    protected override void OnCreate() => clothesPanel = ServiceLocator.Require<ClothesPanel>();

    private void BuyAndWear()
    {
        if (clothesItem is { buyed: false })
            clothesPanel.clothesManager.TryBuyCurrentItem(clothesPanel.EditedClothesKind);
        clothesPanel.clothesManager.TryWearCurrentItem(clothesPanel.EditedClothesKind);
    }
}
