namespace Talvane.Game.Progression;

/// <summary>A button that leads out of a shop, to the game or to the menu.</summary>
public abstract class ShopExitButton : Component
{
    public PanelType exitPanel = PanelType.Game;

    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;

    protected override void OnCreate()
    {
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
    }

    protected void ShowExitPanel()
    {
        if (exitPanel == PanelType.MainMenu)
            cameraManager.SetMenuCamera();
        else
            cameraManager.SetPlayerCamera();
        panelsManager.ShowPanel(exitPanel);
    }
}
