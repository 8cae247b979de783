/*
 * Turns key and mouse bindings into properties to be polled, and itself works the map, the pause,
 * the wheel and Escape. The properties are gated in layers: IsControlled needs a player under
 * control, IsOnFoot and IsInVehicle divide that by vehicle use, and IsFree asks for a running game
 * with a play panel in front. OnFrame acts only if the active panel is still the one that
 * OnLateFrame recorded in the frame before. IsPC turns this work by frame off on Android and iOS.
 */
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>
/// The keys that work the game itself on a desktop: the cursor, the map, the pause and the wheel. What is open is read
/// from the active panel, so a dialog that opens or closes by itself is followed too.
/// </summary>
public sealed class PCKeysController : Component
{
    public const float MouseMultiplier = 10f;

    // Per second of game time, which all but stands still behind the map.
    private const float MapZoomSpeed = 6_250_000f;

    /// <summary>On-screen controls that a desktop does not need.</summary>
    public List<SceneObject> objectForHide = [];
    public Key frontCode,
        backCode,
        leftCode,
        rightCode;
    public Key jumpCode,
        flyCode,
        flyUpCode,
        flyDownCode,
        crouchCode,
        sprintCode,
        equipCode,
        ropeCode;
    public AttackControl attackCode = new(),
        laserCode = new(),
        magicShield = new();
    public Key vehicleFrontCode,
        vehicleBackCode,
        vehicleLeftCode,
        vehicleRightCode;
    public Key vehicleAlternativeFrontCode,
        vehicleAlternativeBackCode,
        vehicleAlternativeLeftCode,
        vehicleAlternativeRightCode;
    public Key garbageCargoCode,
        garbagePitchforkCode;
    public AttackControl fireCannonCode = new(),
        tankMiniGunCode = new(),
        tankRocketsCode = new();
    public AttackControl helicopterAttack001Code = new(),
        helicopterAttack002Code = new();
    public Key mapCode,
        shopCode,
        garageCode,
        cameraSwitchCode,
        pauseCode,
        leftArrow,
        rightArrow,
        buyCode;

    private WeaponInventory weaponInvenoty = null!;
    private PlayerController? playerController;
    private GunSliderControl? sliderControl;
    private PanelsManager panelsManager = null!;
    private Pauser pauser = null!;
    private CameraManager cameraManager = null!;
    /// <summary>
    /// Written in OnLateFrame and compared in the next OnFrame, to tell whether the panel has
    /// changed in between.
    /// </summary>
    private AbstractPanel? panelOfLastFrame;

    public static PCKeysController? instance => World.Local<Latest>().Value.OrNull();

    /// <summary>
    /// False until OnStart has run, then true on all platforms but Android and iOS.
    /// </summary>
    public bool IsPC { get; private set; }

    public float Horizontal => IsControlled ? Axis(rightCode, leftCode) : 0f;
    public float Vertical => IsControlled ? Axis(frontCode, backCode) : 0f;
    public bool Sprint => IsOnFoot && Keys.IsHeld(sprintCode);
    public bool Crouche => IsOnFoot && Keys.IsHeld(crouchCode);
    public bool Jump => IsOnFoot && Keys.IsHeld(jumpCode);
    public bool Fly => IsOnFoot && Keys.IsHeld(flyCode);
    public bool FlyUp => IsOnFoot && Keys.IsHeld(flyUpCode);
    public bool FlyDown => IsOnFoot && Keys.IsHeld(flyDownCode);
    public bool Equip => IsControlled && Keys.WentDown(equipCode);
    public bool Rope => IsOnFoot && Keys.WentDown(ropeCode);
    /// <summary>
    /// Attack and Attacking read the same binding: the first is true only when it goes down, the
    /// second for as long as it is held.
    /// </summary>
    public bool Attack => IsFree && IsOnFoot && attackCode.WentDown;
    public bool Attacking => IsFree && IsOnFoot && attackCode.IsHeld;
    public bool Laser => IsFree && IsOnFoot && laserCode.IsHeld;
    public bool MagicShield => IsFree && IsOnFoot && magicShield.IsHeld;
    public bool VehicleFront => IsControlled && Keys.AnyHeld([vehicleFrontCode, vehicleAlternativeFrontCode]);
    public bool VehicleBack => IsControlled && Keys.AnyHeld([vehicleBackCode, vehicleAlternativeBackCode]);
    public bool VehicleLeft => IsControlled && Keys.AnyHeld([vehicleLeftCode, vehicleAlternativeLeftCode]);
    public bool VehicleRight => IsControlled && Keys.AnyHeld([vehicleRightCode, vehicleAlternativeRightCode]);
    public bool CargoAction => IsInVehicle && Keys.WentDown(garbageCargoCode);
    public bool PitchforkAction => IsInVehicle && Keys.WentDown(garbagePitchforkCode);
    /// <summary>
    /// The vehicle weapons go through Fires, which asks for IsFree as well as a vehicle, so a held
    /// key does not shoot behind a dialog.
    /// </summary>
    public bool WaterShoot => Fires(fireCannonCode);
    public bool TankMinigun => Fires(tankMiniGunCode);
    public bool TankRockets => Fires(tankRocketsCode);
    public bool HelicopterAttack1 => Fires(helicopterAttack001Code);
    public bool HelicopterAttack2 => Fires(helicopterAttack002Code);
    public bool GoToShop => IsControlled && Keys.WentDown(shopCode);
    public bool GoToGarage => IsControlled && Keys.WentDown(garageCode);
    /// <summary>
    /// Unlike the keys above, these ask nothing about the player or the panel. Whoever reads them
    /// must decide whether the key may act, as ToggleMap and TogglePause do here.
    /// </summary>
    public bool ShowMap => Keys.WentDown(mapCode);
    public bool Pause => Keys.WentDown(pauseCode);
    public bool Left => Keys.WentDown(leftArrow);
    public bool Right => Keys.WentDown(rightArrow);
    public bool Buy => Keys.WentDown(buyCode);
    public static bool Escape => Keys.WentDown(Key.Escape);

    private bool mapShowed => panelsManager.CompareActivePanel(PanelType.Map);
    private bool pauseShowed => panelsManager.CompareActivePanel(PanelType.Pause);
    private bool shoppingShowed => panelsManager.CompareActivePanel(PanelType.GunShop);
    /// <summary>
    /// The two properties below lean on this: once it is true the controller exists, so they call
    /// UseVehicle without a null test.
    /// </summary>
    private bool IsControlled => playerController.Exists() && playerController.Controlled;
    private bool IsOnFoot => IsControlled && !playerController!.UseVehicle();
    private bool IsInVehicle => IsControlled && playerController!.UseVehicle();

    /// <summary>The game is running, with no dialog over it.</summary>
    private bool IsFree => !InputUtils.GetIsGamePaused() && IsPlayPanel(panelsManager.ActivePanel);

    public void OnClickShop()
    {
        if (shoppingShowed)
            HideShop();
        else
            ShowShop();
    }

    public void ShowShop() => panelsManager.ShowPanel(PanelType.GunShop);

    public void HideShop()
    {
        sliderControl?.Stop();
        cameraManager.SetPlayerCamera();
        // Goes to the game panel by name, whereas closing the map returns to whichever panel came
        // before it.
        panelsManager.ShowPanel(PanelType.Game);
    }

    public void NextGun() => weaponInvenoty.SwitchGun();

    public void PrevGun() => weaponInvenoty.SwitchGunBack();

    /// <summary>
    /// On a phone or tablet this is false even for an object in the list.
    /// </summary>
    public bool InHideObjects(SceneObject obj) => IsPC && objectForHide.Contains(obj);

    /// <summary>
    /// Answers for an on-screen button by its name. For a tank, the alternative name of the rockets
    /// binding gives true only while that binding is held and Fires allows it; an unknown name or
    /// another type of vehicle gives false.
    /// </summary>
    public bool GetVehicleFireButton(VehicleType vehicleType, string buttonName)
    {
        return vehicleType switch
        {
            VehicleType.Helicopter => FiresAs(helicopterAttack001Code) || FiresAs(helicopterAttack002Code),
            VehicleType.Tank => FiresAs(tankMiniGunCode) || FiresAs(tankRocketsCode),
            _ => false,
        };

        bool FiresAs(AttackControl control) => control.alternativeButtonName == buttonName && Fires(control);
    }

    protected override void OnCreate()
    {
        World.Local<Latest>().Value = this;
        SceneObject? player = ServiceLocator.GetGameObject(Tags.Player);
        weaponInvenoty = player?.GetComponentSafe<WeaponInventory>()!;
        // Without a player object this stays null, IsControlled is false, and the properties built
        // on it read as not pressed.
        playerController = player?.Get<PlayerController>();
        sliderControl = ServiceLocator.Get<GunSliderControl>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        pauser = ServiceLocator.Require<Pauser>();
        cameraManager = ServiceLocator.Require<CameraManager>();
    }

    protected override void OnStart()
    {
        IsPC = !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();
        if (IsPC)
            objectForHide.ForEach(hidden => hidden.SetActive(false));
    }

    protected override void OnFrame()
    {
        // A panel's own button may have answered this very key press already.
        if (!IsPC || panelsManager.ActivePanel != panelOfLastFrame)
            return;
        if (ShowMap)
            ToggleMap();
        if (Mouse.Wheel != 0f && mapShowed)
            ZoomMap(Mouse.Wheel);
        if (Pause)
            TogglePause();
        // The map is not a play panel, so IsFree is false behind it, and one turn of the wheel
        // cannot both zoom and change guns.
        if (Mouse.Wheel != 0f && IsFree && IsOnFoot)
            SwitchGun(Mouse.Wheel);
        // A button may have used this Escape already, and going back as well would answer one
        // press twice.
        if (Escape && !Button.HasTakenKey)
            GoBack();
    }

    protected override void OnLateFrame()
    {
        // A panel that changes before OnFrame costs these keys one frame: it is recorded here, and
        // the next OnFrame finds the two equal.
        panelOfLastFrame = panelsManager.ActivePanel;
        if (!IsPC)
            return;
        // Settled anew in each frame, so the cursor also follows panels that open or close without
        // a key.
        if (IsFree)
            InputUtils.LockCursor();
        else
            InputUtils.UnlockCuros();
    }

    // The next scene may be a menu.
    protected override void OnDisable() => InputUtils.UnlockCuros();

    /// <summary>
    /// Having no active panel counts as play, since the type is then null. A panel type that is not
    /// listed blocks weapons, the opening of the map and the gun wheel, and frees the cursor, so a
    /// new panel for driving or flying has to be added here.
    /// </summary>
    private static bool IsPlayPanel(AbstractPanel? panel) =>
        panel?.GetPanelType()
            is null
                or PanelType.Game
                or PanelType.Vehicle
                or PanelType.Bicycle
                or PanelType.Flying
                or PanelType.Helicopter
                or PanelType.Tank
                or PanelType.Mech
                or PanelType.Airplane;

    /// <summary>
    /// The positive key wins when both are held, so left and right together give 1 and not 0.
    /// </summary>
    private static float Axis(Key positive, Key negative) =>
        Keys.IsHeld(positive) ? 1f
        : Keys.IsHeld(negative) ? -1f
        : 0f;

    /// <summary>
    /// Only the direction of the wheel counts, not how far it turned. With a Clock.Delta of 0.02
    /// the map is zoomed by 125,000 or by -125,000.
    /// </summary>
    private static void ZoomMap(float wheel) =>
        ServiceLocator.Require<MapPanel>().ZoomMap(MathF.Sign(wheel) * MapZoomSpeed * Clock.Delta);

    private bool Fires(AttackControl control) => IsFree && IsInVehicle && control.IsHeld;

    private void SwitchGun(float wheel)
    {
        if (wheel > 0f)
            NextGun();
        else
            PrevGun();
    }

    /// <summary>
    /// Closing needs no further condition, but opening needs IsFree, so the map cannot cover a
    /// dialog. Where the scene has no map panel the key does nothing.
    /// </summary>
    private void ToggleMap()
    {
        if (mapShowed)
            panelsManager.ShowPreviousPanel();
        else if (IsFree && panelsManager.HasPanel(PanelType.Map))
            panelsManager.ShowPanel(PanelType.Map);
    }

    /// <summary>
    /// The options panel is not a play panel and has to be named, or the pause key would be ignored
    /// there. In other dialogs it is ignored.
    /// </summary>
    private void TogglePause()
    {
        if (pauseShowed)
            pauser.Resume();
        else if (IsFree || panelsManager.CompareActivePanel(PanelType.Options))
            pauser.Pause();
    }

    /// <summary>
    /// Closes the map or the gun shop if one is open, and only otherwise acts as the pause key.
    /// Behind a dialog that TogglePause does not accept, Escape therefore does nothing.
    /// </summary>
    private void GoBack()
    {
        if (mapShowed)
            ToggleMap();
        else if (shoppingShowed)
            HideShop();
        else
            TogglePause();
    }

    private sealed class Latest
    {
        public PCKeysController? Value { get; set; }
    }
}
