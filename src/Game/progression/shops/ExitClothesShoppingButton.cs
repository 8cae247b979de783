using Talvane.Game.Ads;
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>Leaves the clothes shop in what is worn, whatever was being tried on.</summary>
public sealed class ExitClothesShoppingButton : Component
{
    public PanelType exitPanel = PanelType.Game;

    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;
    private ClothesPanel clothesPanel = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_back), Leave);

    protected override void OnCreate()
    {
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        clothesPanel = ServiceLocator.Require<ClothesPanel>();
    }

    private void Leave()
    {
        if (exitPanel == PanelType.MainMenu)
            cameraManager.SetMenuCamera();
        else
            cameraManager.SetPlayerCamera();
        panelsManager.ShowPanel(exitPanel);
        clothesPanel.EditedClothesKind = ClothesKind.Unsorted;
        if (exitPanel == PanelType.Game)
            ServiceLocator.GetPlayerModel().PlayerObject.GetComponentSafe<PlayerController>().controlled = true;
    }
}
