/*
 * Ties the game's actions to their keys and, where there is an on-screen control, to its name,
 * caption and icon, so that keyboard and screen draw on one table. Install hands the keys on to
 * NamedInput, partly by walking KeyboardButtons, while NameOf only turns a key into short text and
 * needs no set-up. Static fields are filled from top to bottom, so an entry built on another, as
 * TankWater is on TankMinigun or Forward on UpKeys, has to stay below it. Small factory methods
 * give bindings of one kind the same keys.
 */
using Talvane.Game.Character;

namespace Talvane.Content.Interface;

/// <summary>Every key of the game. Actions that share a key are never on offer together, or mean the same.</summary>
public static class KeyTable
{
    // Keys that have no named control.
    public const Key Map = Key.M;
    /// <summary>
    /// Bound to a named button by Install, as Map and SwitchWeapon are. The other bare keys in this
    /// group are not, so code that wants them has to read the constant.
    /// </summary>
    public const Key Pause = Key.F1;
    public const Key Back = Key.Escape;
    public const Key Confirm = Key.Enter;
    public const Key SlowWalk = Key.LeftAlt;
    /// <summary>
    /// Descend uses C as well, so on foot it crouches and in flight it sinks. A change here does
    /// not carry over to Descend.
    /// </summary>
    public const Key Crouch = Key.C;
    public const Key SwitchWeapon = Key.Tab;
    public const Key GunShop = Key.N;
    public const Key Screenshot = Key.F9;
    public const Key UnlockSkill = Key.U;
    public const Key Geyser = Key.J;
    public const Key Mist = Key.K;

    /// <summary>
    /// The two keys are alternatives for one direction. This array is itself the Keys of Forward
    /// and also goes to the Vertical axis, so it must not be altered in place.
    /// </summary>
    public static readonly Key[] UpKeys = [Key.W, Key.Up];
    public static readonly Key[] DownKeys = [Key.S, Key.Down];
    public static readonly Key[] LeftKeys = [Key.A, Key.Left];
    public static readonly Key[] RightKeys = [Key.D, Key.Right];

    // On foot.
    public static readonly ControlBinding Attack = new("AttackButton", "Attack", ActionIcons.Punch, Key.MouseLeft);
    public static readonly ControlBinding Aim = new("AimButton", "Aim", ActionIcons.Aim, Key.MouseRight);
    public static readonly ControlBinding Jump = new("JumpButton", "Jump", ActionIcons.Jump, Key.Space);
    /// <summary>
    /// Either Shift key will do, and NameOf prints both as "Shift".
    /// </summary>
    public static readonly ControlBinding Sprint = new(
        "RunFastButton",
        "Sprint",
        ActionIcons.Run,
        Key.LeftShift,
        Key.RightShift
    );
    public static readonly ControlBinding Rope = new("RopeButton", "Rope", ActionIcons.Rope, Key.Q);
    public static readonly ControlBinding Fly = new("FlyButton", "Fly", ActionIcons.Fly, Key.R);
    /// <summary>
    /// Space is also the key of Jump, so the two must not be on offer at the same moment.
    /// </summary>
    public static readonly ControlBinding FlyUp = Climb("FlyUpButton");
    /// <summary>
    /// Has two keys, left Ctrl and C, from Descend; only the caption differs from that of
    /// MechFlyDown.
    /// </summary>
    public static readonly ControlBinding FlyDown = Descend("FlyDownButton", "Dive");
    public static readonly ControlBinding Vehicle = new("VehicleButton", "Get in / out", VehicleIcons.Car, Key.F);
    public static readonly ControlBinding Interact = new("InteractButton", "Use", ActionIcons.Talk, Key.E);
    /// <summary>
    /// Shares E with Interact and GarageDoors, so one key serves whichever of the three is on
    /// offer.
    /// </summary>
    public static readonly ControlBinding Shop = new("StartShoppingButton", "Shop", Icons.Cart, Key.E);
    public static readonly ControlBinding GarageDoors = new("GarageDoorsButton", "Garage", PlaceIcons.Garage, Key.E);

    // Weapons and powers.
    public static readonly ControlBinding Grenade = new("GrenadeButton", "Throw", ActionIcons.Grenade, Key.G);
    /// <summary>
    /// Shows the same icon as Grenade, so the caption and the key, T, tell them apart.
    /// </summary>
    public static readonly ControlBinding SwitchGrenade = new(
        "SwitchGrenadeButton",
        "Swap",
        ActionIcons.Grenade,
        Key.T
    );
    /// <summary>
    /// NameOf prints this key as "1": it falls in the digit range, and Digit1 - Digit0 gives 1.
    /// </summary>
    public static readonly ControlBinding StickRocket = new(
        "StickRocketButton",
        "Stick",
        ActionIcons.Rocket,
        Key.Digit1
    );
    public static readonly ControlBinding LaunchRockets = new(
        "LaunchRocketsButton",
        "Launch",
        ActionIcons.Detonator,
        Key.Digit2
    );
    public static readonly ControlBinding Magic = new("btnMagicAttack", "Magic", ActionIcons.Magic, Key.Z);
    public static readonly ControlBinding MagicShield = new("btnMagicShield", "Shield", ActionIcons.Shield, Key.X);
    public static readonly ControlBinding Laser = new("oci", "Laser", ActionIcons.Laser, Key.V);
    public static readonly ControlBinding DogAttack = new("DogAttackButton", "Sic", ActionIcons.Paw, Key.H);
    /// <summary>
    /// The key comes from PlayerSkills, so it is changed there and this control follows.
    /// </summary>
    public static readonly ControlBinding Smash = new("SmashButton", "Smash", ActionIcons.Blast, PlayerSkills.SmashKey);

    // Driving.
    public static readonly ControlBinding Forward = new("VehicleForwardButton", "Drive", Icons.Up, UpKeys);
    /// <summary>
    /// Built on DownKeys, so S and the down arrow both work it, and the Vertical axis gets the same
    /// pair from Install.
    /// </summary>
    public static readonly ControlBinding Reverse = new("VehicleBackButton", "Brake", Icons.Down, DownKeys);
    public static readonly ControlBinding SteerLeft = new("SteerLeftButton", "Left", Icons.Left, LeftKeys);
    public static readonly ControlBinding SteerRight = new("SteerRightButton", "Right", Icons.Right, RightKeys);
    public static readonly ControlBinding VehicleJump = new("VehicleJumpButton", "Jump", ActionIcons.Jump, Key.Space);
    public static readonly ControlBinding WaterCannon = new(
        "WaterShootButton",
        "Water",
        ActionIcons.Water,
        Key.MouseLeft
    );
    /// <summary>
    /// Space is VehicleJump's key too, so a vehicle that lifts containers cannot offer a jump
    /// beside it.
    /// </summary>
    public static readonly ControlBinding LiftContainer = new(
        "LiftContainerButton",
        "Lift",
        ActionIcons.Lift,
        Key.Space
    );
    /// <summary>
    /// Q and Z raise and lower the forks; on foot the same keys belong to Rope and Magic.
    /// </summary>
    public static readonly ControlBinding ForksUp = new("PitchforkUp", "Raise", ActionIcons.ForksUp, Key.Q);
    public static readonly ControlBinding ForksDown = new("PitchforkDown", "Lower", ActionIcons.ForksDown, Key.Z);
    /// <summary>
    /// Opening and closing have separate keys, R and T, and separate controls, so neither is a
    /// toggle.
    /// </summary>
    public static readonly ControlBinding DumpStart = new("DumpStartButton", "Dump", ActionIcons.Dump, Key.R);
    public static readonly ControlBinding DumpEnd = new("DumpEndButton", "Close", ActionIcons.Bin, Key.T);

    // Armed vehicles and aircraft.
    public static readonly ControlBinding TankMinigun = Minigun("TankMinigun");

    /// <summary>The same control as the minigun, as a water or acid tank shows it.</summary>
    public static readonly ControlBinding TankWater = TankMinigun with { Caption = "Water", Icon = ActionIcons.Water };
    /// <summary>
    /// The copy changes only the caption and icon. Name stays "TankMinigun" and the key stays the
    /// left mouse button, so all three tank variants work one control.
    /// </summary>
    public static readonly ControlBinding TankAcid = TankMinigun with { Caption = "Acid", Icon = ActionIcons.Acid };
    /// <summary>
    /// Written out rather than made by Rockets because its caption and icon differ; the key is the
    /// same right mouse button. KeyboardButtons lists it as "Fire2".
    /// </summary>
    public static readonly ControlBinding TankRockets = new("TankRockets", "Cannon", ActionIcons.Blast, Key.MouseRight);
    public static readonly ControlBinding HelicopterMinigun = Minigun("MiniGunButton");
    public static readonly ControlBinding HelicopterRockets = Rockets("RocketsButton");
    public static readonly ControlBinding MechMinigun = Minigun("MechPrimaryAttack");
    public static readonly ControlBinding MechRockets = Rockets("MechSecondaryAttack");

    /// <summary>The mech's way of moving besides walking: its caption and icon are the jetpack's or the roller's.</summary>
    public static readonly ControlBinding MechTechnology = new(
        "MechTechnologyButton",
        "Jetpack",
        ActionIcons.Fly,
        Key.R
    );
    /// <summary>
    /// Keeps the name "MechTechnologyButton" and the key R, so a mech offers either this or the
    /// jetpack, never two controls.
    /// </summary>
    public static readonly ControlBinding MechRoll = MechTechnology with { Caption = "Roll", Icon = ActionIcons.Roll };
    public static readonly ControlBinding MechFlyUp = Climb("MechFlyUpButton");
    public static readonly ControlBinding MechFlyDown = Descend("MechFlyDownButton", "Sink");

    // Flying: the left hand works the throttle and rudder, the right the elevator and ailerons.
    public static readonly Key[] ThrottleKeys = [Key.W, Key.S];
    /// <summary>
    /// The keys in this group are pairs of opposites, here A against D, and not alternatives as in
    /// LeftKeys. Code that uses them has to tell the two apart by position.
    /// </summary>
    public static readonly Key[] RudderKeys = [Key.A, Key.D];
    /// <summary>
    /// The arrows part from W and S here, though they mean the same when driving. The Vertical axis
    /// still answers to all four keys, so it cannot tell throttle from pitch.
    /// </summary>
    public static readonly Key[] PitchKeys = [Key.Up, Key.Down];
    public static readonly Key[] RollKeys = [Key.Left, Key.Right];
    /// <summary>
    /// R also starts Fly, DumpStart and MechTechnology, so none of those can be on offer in an
    /// aeroplane.
    /// </summary>
    public static readonly ControlBinding AirplaneReset = new("AirplaneResetButton", "Reset", Icons.Retry, Key.R);

    /// <summary>The keyboard's own named buttons, each pressed by the keys of an on-screen control.</summary>
    private static (string Name, ControlBinding Control)[] KeyboardButtons =>
        [
            ("Fire1", Attack),
            ("Jump", Jump),
            ("RunFast", Sprint),
            ("Rope", Rope),
            ("Fly", Fly),
            ("FlyUp", FlyUp),
            ("FlyDown", FlyDown),
            ("Vehicle", Vehicle),
            ("StartShoping", Shop),
            ("GarageDoors", GarageDoors),
            ("Grenade", Grenade),
            ("SwitchGrenade", SwitchGrenade),
            ("MagicAttack", Magic),
            ("MagicShield", MagicShield),
            ("LiftContainer", LiftContainer),
            ("PitchforkUp", ForksUp),
            ("PitchforkDown", ForksDown),
            ("DumpStart", DumpStart),
            ("DumpEnd", DumpEnd),
            ("Fire2", TankRockets),
        ];

    /// <summary>Gives the keyboard's own named buttons and axes the same keys as the on-screen controls.</summary>
    public static void Install()
    {
        // The first set is the left or down end of the axis and the second the right or up end;
        // swapping them would turn the axis round.
        NamedInput.BindAxis("Horizontal", LeftKeys, RightKeys);
        NamedInput.BindAxis("Vertical", DownKeys, UpKeys);
        NamedInput.BindButton("Map", Map);
        NamedInput.BindButton("Pause", Pause);
        NamedInput.BindButton("SwitchWeapon", SwitchWeapon);
        // Covers only the controls in KeyboardButtons; Aim or Laser, for example, get no named
        // button here. The names are NamedInput's own and differ from those of the controls:
        // "Jump" takes its keys from the control "JumpButton".
        foreach ((string name, ControlBinding control) in KeyboardButtons)
            NamedInput.BindButton(name, control.Keys);
    }

    /// <summary>What is printed on a key's cap.</summary>
    public static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt => "Alt",
            Key.MouseLeft => "Click",
            Key.MouseRight => "R-Click",
            Key.MouseMiddle => "Wheel",
            Key.Minus => "-",
            Key.Equal => "+",
            >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
            _ => key.ToString(),
        };

    // Whatever is driven fires its guns with the left button and its rockets with the right, and climbs and sinks on
    // the keys that a flier uses.
    private static ControlBinding Minigun(string control) =>
        new(control, "Minigun", ActionIcons.Bullets, Key.MouseLeft);

    /// <summary>
    /// Only the control's name varies, so a change of key here reaches the helicopter and the mech
    /// but not TankRockets.
    /// </summary>
    private static ControlBinding Rockets(string control) =>
        new(control, "Rockets", ActionIcons.Rocket, Key.MouseRight);

    /// <summary>
    /// Serves FlyUp and MechFlyUp, which keeps climbing on Space for both the flier and the mech.
    /// </summary>
    private static ControlBinding Climb(string control) => new(control, "Climb", ActionIcons.FlyUp, Key.Space);

    /// <summary>
    /// The caption is a parameter because the flier's reads "Dive" and the mech's "Sink". Both keys
    /// go into Keys, and pressing either is enough.
    /// </summary>
    private static ControlBinding Descend(string control, string caption) =>
        new(control, caption, ActionIcons.FlyDown, Key.LeftControl, Key.C);
}
