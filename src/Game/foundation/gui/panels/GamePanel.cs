/*
 * Keeps the on-foot buttons in step with the player's surroundings. OnCreate caches the hero's
 * drivers, sensors and controllers, OnEnable shows the fixed widgets, and OnFrame polls the cached
 * parts to show or hide the others. The vehicle button goes a slower way: a timer lets
 * ChooseDriver run, and the driver it returns gives the icon or, when null, hides the button. A
 * zone field may be null or outlast the visit, so each is also asked whether the player is still
 * inside.
 */
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Shell;
using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display on foot, which offers each action only where it can be used.</summary>
public sealed class GamePanel : AbstractPanel
{
    private const float VehicleButtonInterval = 0.25f;

    public SceneObject startShopingButton = null!;

    /// <summary>The panel's own button, inside the shared widget of the same name.</summary>
    public SceneObject grenadeButton = null!;

    /// <summary>Covers the skill's button until a video has been watched.</summary>
    public SceneObject btSkillBlock = null!;
    public SceneObject garageDoorsButton = null!;

    /// <summary>Sends the dogs at whom the hero looks; shown while he has dogs out.</summary>
    public SceneObject? dogAttackButton;

    // Each is the zone of its kind that the player entered last.
    [RunTime]
    public ShoppingZone? shoppingZone;

    [RunTime]
    public ClothesShoppingZone? clothesShoppingZone;

    [RunTime]
    public GarageControlZone? garageControlZone;

    private GrenadeThrowController playerGrenadeController = null!;
    private AimingController aimingController = null!;
    private PlayerModel player = null!;
    private VehicleSensor playerCarSensor = null!;
    private TouchButton? vehicleTouchButton;
    private AbstractVehicleDriver[] drivers = [];
    private CarDriver carDriver = null!;
    /// <summary>
    /// Seconds until the next choice; it starts at 0, so the first frame chooses at once.
    /// </summary>
    private float updateVehicleButtonTimer;

    public override PanelType GetPanelType() => PanelType.Game;

    public void RewardSkill() => CallAdsManager.ShowRewardVideo("skill", () => CommonHelper.HideObject(btSkillBlock));

    protected override void OnCreate()
    {
        base.OnCreate();
        // VehicleButton is listed here but not shown in OnEnable, because UpdateVehicleButton
        // decides it.
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            SharedGuiType.WeaponInfo,
            .. SharedGui.PlayerStats,
            LeftJoystick,
            Crosshair,
            MissionText,
            FlyButton,
            SwitchGrenadeButton,
            GrenadeButton,
            LaserButton,
            MagicAttackButton,
            MagicShieldButton,
            QuestInfo,
            SharedGuiType.HitIndicator,
        ];
        player = ServiceLocator.GetPlayerModel();
        SceneObject hero = player.PlayerObject;
        drivers = [.. hero.GetAll<AbstractVehicleDriver>()];
        carDriver = hero.GetComponentSafe<CarDriver>();
        playerCarSensor = hero.GetComponentInChildrenSafe<VehicleSensor>();
        aimingController = hero.GetComponentSafe<AimingController>();
        playerGrenadeController = hero.GetComponentInChildrenSafe<GrenadeThrowController>();
        vehicleTouchButton = sharedGui.vehicleButton?.Get<TouchButton>();
    }

    protected override void OnEnable()
    {
        sharedGui.Show(SharedGuiType.MiniMap, SharedGuiType.PauseButton, LeftJoystick, Crosshair, MissionText);
        sharedGui.ShowPlayerStats(true);
        sharedGui.Show(SharedGuiType.HitIndicator, QuestInfo, FlyButton, SwitchGrenadeButton, GrenadeButton);
        SetDogAttackButton();
    }

    /// <summary>
    /// OnFrame does not refresh this button, so this must be called again when the dogs change
    /// while the panel is open. No manager and an empty list both fail the pattern and hide the
    /// button.
    /// </summary>
    public void SetDogAttackButton() =>
        dogAttackButton?.SetActive(ServiceLocator.Get<DogManager>() is { Dogs.Count: > 0 });

    protected override void OnFrame()
    {
        UpdateVehicleButton();
        sharedGui.interactButton?.SetActive(player.PlayerMonitor.InteractiveObjectSensor.InteractiveObject.Exists());
        startShopingButton.SetActive(shoppingZone?.IsPlayerIn() == true || clothesShoppingZone?.IsPlayerIn() == true);
        garageDoorsButton.SetActive(garageControlZone is { IsPlayerIn: true });
        // The shared GrenadeButton widget is shown in OnEnable; only the panel's own button inside
        // it follows the grenade type.
        grenadeButton.SetActive(playerGrenadeController.grenadeType != GunType.Unknown);
        sharedGui.aimButton?.SetActive(aimingController.CanAim);
    }

    /// <summary>
    /// The aim button is not among sharedGuiTypes, and OnFrame no longer runs to hide it once the
    /// panel is off.
    /// </summary>
    protected override void OnDisable() => sharedGui.OrNull()?.aimButton.OrNull()?.SetActive(false);

    private void UpdateVehicleButton()
    {
        updateVehicleButtonTimer -= Clock.Delta;
        if (updateVehicleButtonTimer > 0f)
            return;
        // The wait restarts from the full interval and drops any overshoot: with frames of 0.02 s,
        // the 13th brings 0.25 to -0.01 and chooses again.
        updateVehicleButtonTimer = VehicleButtonInterval;
        SetVehicleButtonIcon(ChooseDriver());
    }

    /// <summary>
    /// The first driver in the array that can start or already runs wins, so order matters when two
    /// qualify. The car is the fallback, for when no driver qualifies but the vehicle sensor is
    /// triggered.
    /// </summary>
    private AbstractVehicleDriver? ChooseDriver()
    {
        foreach (AbstractVehicleDriver driver in drivers)
        {
            if (driver.Runnable(useTargetTrigger: false) || driver.Running())
                return driver;
        }
        return playerCarSensor.Triggered && !carDriver.Running() ? carDriver : null;
    }

    private void SetVehicleButtonIcon(AbstractVehicleDriver? driver)
    {
        // Without a driver the old icon stays on the hidden button.
        if (driver is not null)
            vehicleTouchButton?.SetSprite(SettingsManager.GameSettings.GetVehicleIcon(driver.DriverType));
        vehicleTouchButton?.Owner.SetActive(driver is not null);
    }
}
