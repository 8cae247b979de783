/*
 * Gameplay asks an InputButton or one of the axis methods, and the control mode decides whether
 * named keyboard and mouse inputs or the on-screen controls answer. Buttons come back here through
 * GetButton and GetButtonDown in keyboard mode, and go straight to TouchControls otherwise. The
 * mode is held in FixedMode, read from the settings once. Vehicle weapons are found by the name of
 * their on-screen control, whichever source is then read.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>All the input that gameplay reads, from whichever source the control mode selects.</summary>
public static class InputUtils
{
    private const float PausedTimeScale = 0.01f;

    /// <summary>
    /// Several actions share an input such as Fire1 and are told apart only by their on-screen
    /// names. In keyboard mode one press makes all of them true, so the caller must ask only for
    /// the action that fits the situation.
    /// </summary>
    public static readonly InputButton Attack = new("AttackButton", "Fire1");
    public static readonly InputButton TankMinigun = new("TankMinigun", "Fire1");
    public static readonly InputButton TankRockets = new("TankRockets", "Fire2");
    public static readonly InputButton HeliMinigun = new("MiniGunButton", "Fire1");
    public static readonly InputButton HeliRockets = new("RocketsButton", "Fire2");
    public static readonly InputButton MechPrimaryAttack = new("MechPrimaryAttack", "Fire1");
    public static readonly InputButton MechSecondaryAttack = new("MechSecondaryAttack", "Fire2");
    public static readonly InputButton Eyes = new("oci", "Fire2");
    public static readonly InputButton WaterShoot = new("WaterShootButton", "Fire1");
    public static readonly InputButton FlyDown = new("FlyDownButton", "FlyDown");
    public static readonly InputButton FlyUp = new("FlyUpButton", "FlyUp");
    public static readonly InputButton Kick = new("kick", "Kick");
    public static readonly InputButton RunFast = new("RunFastButton", "RunFast");
    public static readonly InputButton Vehicle = new("VehicleButton", "Vehicle");
    public static readonly InputButton LiftContainer = new("LiftContainerButton", "LiftContainer");
    public static readonly InputButton DumpStart = new("DumpStartButton", "DumpStart");
    public static readonly InputButton DumpEnd = new("DumpEndButton", "DumpEnd");
    public static readonly InputButton PitchforkUp = new("PitchforkUp", "PitchforkUp");
    public static readonly InputButton PitchforkDown = new("PitchforkDown", "PitchforkDown");
    public static readonly InputButton Map = new("", "Map");
    public static readonly InputButton Pause = new("", "Pause");
    public static readonly InputButton GarageDoors = new("GarageDoorsButton", "GarageDoors");
    public static readonly InputButton StartShopping = new("StartShoppingButton", "StartShoping");
    public static readonly InputButton Jump = new("JumpButton", "Jump");
    /// <summary>
    /// Has its own on-screen control but the same keyboard input as Jump.
    /// </summary>
    public static readonly InputButton VehicleJump = new("VehicleJumpButton", "Jump");
    public static readonly InputButton Fly = new("FlyButton", "Fly");
    public static readonly InputButton Grenade = new("GrenadeButton", "Grenade");
    public static readonly InputButton Magic = new("btnMagicAttack", "MagicAttack");
    public static readonly InputButton Rope = new("RopeButton", "Rope");
    public static readonly InputButton SwitchCamera = new("", "SwitchCamera");
    public static readonly InputButton SwitchWeapon = new("", "SwitchWeapon");
    public static readonly InputButton SwitchGrenade = new("SwitchGrenadeButton", "SwitchGrenade");
    public static readonly InputButton MagicShield = new("btnMagicShield", "MagicShield");
    public static readonly InputButton MechFly = new("MechTechnologyButton", "");
    public static readonly InputButton MechFlyUp = new("MechFlyUpButton", "");
    public static readonly InputButton MechFlyDown = new("MechFlyDownButton", "");
    public static readonly InputButton Interact = new("InteractButton", "");
    public static readonly InputButton ScopeAim = new("AimButton", "");
    public static readonly InputButton AirplaneReset = new("AirplaneResetButton", "");
    public static readonly InputButton DogAttack = new("DogAttackButton", "");

    /// <summary>Fixed for the run at its first use.</summary>
    public static ControlMode ControlMode => World.Local<FixedMode>().controlMode;
    /// <summary>
    /// The simple and touch modes both count as having no cursor, and both read the on-screen
    /// controls.
    /// </summary>
    public static bool HasCursorControl => ControlMode == ControlMode.keyboard;

    /// <summary>
    /// Applies to buttons only: in keyboard mode they read as up while the game is paused, whereas
    /// the axes go on reporting. On-screen buttons don't pass through this check.
    /// </summary>
    private static bool ReadsKeys => HasCursorControl && !GetIsGamePaused();

    public static ControlMode GetControlMode() => ControlMode;

    public static bool GetIsInputSupportedMode() => HasCursorControl;

    /// <summary>
    /// Goes by the time scale alone, with the limit left out: 0.005 counts as paused, 0.01 doesn't.
    /// </summary>
    public static bool GetIsGamePaused() => Clock.Scale < PausedTimeScale;

    /// <summary>
    /// Takes the keyboard input's name, not that of the on-screen control, and is false in the
    /// other modes.
    /// </summary>
    public static bool GetButton(string buttonName) => ReadsKeys && NamedInput.IsHeld(buttonName);

    public static bool GetButtonDown(string buttonName) => ReadsKeys && NamedInput.WentDown(buttonName);

    /// <summary>
    /// Unlike the look and joystick methods below, this has no on-screen counterpart and gives 0
    /// outside keyboard mode.
    /// </summary>
    public static float GetAxis(string axisName) => HasCursorControl ? NamedInput.Axis(axisName) : 0f;

    /// <summary>
    /// The two sources use the same names for different things: "Horizontal" is the look axis on
    /// the touch side, but the joystick axis on the keyboard side. The same goes for "Vertical", so
    /// these arguments mustn't be swapped.
    /// </summary>
    public static float GetHorizontalLookAxis() => Axis(keyboard: "Mouse X", touch: "Horizontal");

    public static float GetVerticalLookAxis() => Axis(keyboard: "Mouse Y", touch: "Vertical");

    public static float GetHorizontalJoystick() => Axis(keyboard: "Horizontal", touch: "HorizontalJoystick");

    public static float GetVerticalJoystick() => Axis(keyboard: "Vertical", touch: "VerticalJoystick");

    /// <summary>The vehicle's weapon button whose on-screen control has this name, if it has one.</summary>
    public static InputButton? GetVehicleInputButton(VehicleType vehicle, string buttonName)
    {
        // Only the vehicle's own two weapons are tried. For a tank, "TankRockets" gives
        // TankRockets, while "RocketsButton", which belongs to the helicopter, gives null, as does
        // any name for a vehicle not listed.
        return vehicle switch
        {
            VehicleType.Mech => Named(MechPrimaryAttack) ?? Named(MechSecondaryAttack),
            VehicleType.Tank => Named(TankMinigun) ?? Named(TankRockets),
            VehicleType.Helicopter => Named(HeliMinigun) ?? Named(HeliRockets),
            _ => null,
        };

        // Compares the on-screen name because the keyboard input wouldn't tell vehicles apart:
        // every primary weapon here has Fire1.
        InputButton? Named(InputButton button) => button.ButtonName == buttonName ? button : null;
    }

    /// <summary>
    /// A name that doesn't belong to the vehicle reads as not pressed and raises no error.
    /// </summary>
    public static bool GetVehicleButton(VehicleType vehicle, string buttonName) =>
        GetVehicleInputButton(vehicle, buttonName)?.IsPressed ?? false;

    public static bool GetVehicleButtonDown(VehicleType vehicle, string buttonName) =>
        GetVehicleInputButton(vehicle, buttonName)?.IsDown ?? false;

    /// <summary>
    /// Locking and hiding go together, and UnlockCuros reverses both; setting just one elsewhere
    /// would break the pair.
    /// </summary>
    public static void LockCursor() => (Mouse.IsLocked, Mouse.IsVisible) = (true, false);

    public static void UnlockCuros() => (Mouse.IsLocked, Mouse.IsVisible) = (false, true);

    private static float Axis(string keyboard, string touch) =>
        HasCursorControl ? NamedInput.Axis(keyboard) : TouchControls.Axis(touch);

    private sealed class FixedMode
    {
        /// <summary>
        /// Read when the instance is made, so a mode changed in the settings later has no effect on
        /// an instance that already exists. Buttons and axes therefore can't change source halfway
        /// through.
        /// </summary>
        public readonly ControlMode controlMode = SettingsManager.GameSettings.ControlMode;
    }
}
