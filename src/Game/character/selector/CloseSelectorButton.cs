namespace Talvane.Game.Character;

/// <summary>A button that settles the choice of character, and goes back to the main panel.</summary>
public abstract class CloseSelectorButton : Component
{
    private PlayerSwitch playerSwitch = null!;
    private PanelsManager panelsManager = null!;
    private CameraManager cameraManager = null!;

    public void OnClick()
    {
        Settle(playerSwitch);
        panelsManager.ShowPanel(PanelType.MainMenu);
        cameraManager.SetMenuCamera();
    }

    protected abstract void Settle(PlayerSwitch choice);

    protected override void OnCreate()
    {
        playerSwitch = ServiceLocator.Require<PlayerSwitch>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        cameraManager = ServiceLocator.Require<CameraManager>();
    }
}
