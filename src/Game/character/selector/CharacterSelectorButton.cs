/*
 * Shows the selector panel, then switches to the clothes shop camera; OnClick relies on OnCreate
 * having looked up both services.
 */
namespace Talvane.Game.Character;

/// <summary>Opens the character selector.</summary>
public sealed class CharacterSelectorButton : Component
{
    private PanelsManager panelsManager = null!;
    private CameraManager cameraManager = null!;

    public void OnClick()
    {
        panelsManager.ShowPanel(PanelType.CharacterSelector);
        cameraManager.SetClothesShopCamera();
    }

    protected override void OnCreate()
    {
        panelsManager = ServiceLocator.Require<PanelsManager>();
        cameraManager = ServiceLocator.Require<CameraManager>();
    }
}
