using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>The floor of the gun shop, where the shopping button opens the carousel.</summary>
public class ShoppingZone : Component, ITriggerListener
{
    public GunSliderControl sliderControl = null!;

    /// <summary>Where the shop camera begins its glide to the first stand.</summary>
    public Transform? cameraStart;

    // One set of controls serves every shop.
    public SlideGunShopButton slideGunShopButtonLeft = null!;
    public SlideGunShopButton slideGunShopButtonRight = null!;
    public ExitShoppingButton exitShoppingButton = null!;

    private readonly TriggerMonitor playerTrigger = new();
    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;
    private GunShopCamera gunShopCamera = null!;
    private GamePanel gamePanel = null!;

    private bool IsOpen => gunShopCamera.Enabled && gunShopCamera.sliderControl == sliderControl;

    /// <summary>The game runs on behind a shop, so its customer can be killed or arrested.</summary>
    private bool IsPlayerTakenAway =>
        panelsManager.CompareActivePanel(PanelType.Dead) || panelsManager.CompareActivePanel(PanelType.Busted);

    public bool IsPlayerIn() => playerTrigger.IsTriggered();

    public void OnTriggerStay(Collider other)
    {
        if (!other.CompareTagSafe(Tags.Player))
            return;
        gamePanel.shoppingZone = this;
        // Another shop may be open over the heads-up display.
        if (!gunShopCamera.Enabled)
            TakeControls();
        playerTrigger.MarkTrigger(other);
    }

    /// <summary>Shows the carousel, wherever the player is.</summary>
    public void Open()
    {
        TakeControls();
        sliderControl.Run();
        cameraManager.SetGunShopCamera();
        panelsManager.ShowPanel(GetPanelType());
    }

    protected virtual PanelType GetPanelType() => PanelType.GunShop;

    protected virtual void OnAwake() { }

    protected sealed override void OnCreate()
    {
        cameraManager = ServiceLocator.Require<CameraManager>();
        gunShopCamera = cameraManager.GetComponentSafe<GunShopCamera>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        gamePanel = Scene.Find<GamePanel>(includeInactive: true)!;
        OnAwake();
    }

    protected override void OnStep() => playerTrigger.StepUpdate();

    protected override void OnFrame()
    {
        if (IsPlayerIn() && InputUtils.StartShopping.IsDown)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_shopping), Open);
        if (IsOpen && IsPlayerTakenAway)
            Close();
    }

    private void Close()
    {
        sliderControl.Stop();
        cameraManager.SetPlayerCamera();
    }

    private void TakeControls()
    {
        gunShopCamera.sliderControl = sliderControl;
        gunShopCamera.initPosition = cameraStart;
        slideGunShopButtonLeft.gunSlider = sliderControl;
        slideGunShopButtonRight.gunSlider = sliderControl;
        exitShoppingButton.sliderControl = sliderControl;
    }
}
