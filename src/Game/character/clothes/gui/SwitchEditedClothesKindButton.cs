/*
 * Sets the panel's edited kind in the callback of an ad call; the panel's setter then reverts the
 * old preview and redraws.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>Turns the clothes shop to another kind.</summary>
public sealed class SwitchEditedClothesKindButton : Component
{
    public ClothesKind clothesKind;

    private ClothesPanel clothesPanel = null!;

    public void OnClick() =>
        CallAdsManager.ShowInter(
            nameof(PositionAds.character_skin),
            () => clothesPanel.EditedClothesKind = clothesKind
        );

    protected override void OnCreate() => clothesPanel = ServiceLocator.Require<ClothesPanel>();
}
