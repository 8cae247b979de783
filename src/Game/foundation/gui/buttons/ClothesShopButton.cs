/*
 * A click goes through an ad call that is given OpenShop as its continuation, which prepares the
 * shop and the camera before the panel appears.
 */
using Talvane.Game.Ads;
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Opens the clothes shop from a menu.</summary>
public sealed class ClothesShopButton : Component
{
    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;
    private ClothesPanel clothesPanel = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.menu_character), OpenShop);

    protected override void OnCreate()
    {
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        clothesPanel = ServiceLocator.Require<ClothesPanel>();
    }

    private void OpenShop()
    {
        // Set before the panel is shown, so that each visit starts from the default kind and not
        // from the one edited last.
        clothesPanel.EditedClothesKind = clothesPanel.defaultClothesKind;
        cameraManager.SetClothesShopCamera();
        panelsManager.ShowPanel(PanelType.ClothesShop);
    }
}
