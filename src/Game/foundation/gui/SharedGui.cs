/*
 * Maps each shared widget type to a scene object and switches those objects as panels change.
 * Panels turn on what they want, and PanelsManager calls Fix after showing a panel, so that
 * widgets left over from the previous one go dark. A type without an object is skipped throughout.
 * In a menu scene it also turns the player to suit the active panel, on every frame.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>The scene service that holds the heads-up widgets which panels share. Any of them may be missing.</summary>
public sealed class SharedGui : Component
{
    /// <summary>
    /// Both yaws are degrees about the vertical axis.
    /// </summary>
    private const float DressingYaw = 153f;
    private const float MenuYaw = -144f;

    /// <summary>
    /// Built once from the enum, so a new member joins the loops of Fix and BasicPanel by itself,
    /// but has no effect there until GetGuiObject gets an arm for it.
    /// </summary>
    public static readonly SharedGuiType[] AllTypes = Enum.GetValues<SharedGuiType>();
    /// <summary>
    /// ShowPlayerStats switches the same four widgets through their fields, so a change to this
    /// list has to be made there too.
    /// </summary>
    public static readonly SharedGuiType[] PlayerStats =
    [
        SharedGuiType.HealthInfo,
        SharedGuiType.ArmorInfo,
        SharedGuiType.EnergyInfo,
        SharedGuiType.CapacityInfo,
    ];
    /// <summary>
    /// Holds the steering buttons as well as the two pedals, ready to be passed to Show as one
    /// group.
    /// </summary>
    public static readonly SharedGuiType[] Pedals =
    [
        SharedGuiType.VehicleForwardButton,
        SharedGuiType.VehicleBackButton,
        SharedGuiType.SteerLeftButton,
        SharedGuiType.SteerRightButton,
    ];

    public SceneObject? vehicleButton;
    public SceneObject? miniMap;
    public SceneObject? pauseButton;
    public SceneObject? weaponInfo;
    public SceneObject? healthInfo;
    public SceneObject? armorInfo;
    public SceneObject? energyInfo;
    public SceneObject? capacityInfo;
    public SceneObject? leftJoystick;
    public SceneObject? crosshair;
    public SceneObject? missionText;
    public SceneObject? flyButton;
    public SceneObject? switchGrenadeButton;
    public SceneObject? grenadeButton;
    public SceneObject? vehicleForwardButton;
    public SceneObject? vehicleBackButton;
    public SceneObject? steerLeftButton;
    public SceneObject? steerRightButton;
    public SceneObject? magicButton;
    public SceneObject? magicShieldButton;
    public SceneObject? interactButton;
    public SceneObject? questInfo;
    public SceneObject? hitIndicator;

    // Their owners show and hide these four; the panel framework leaves them alone.
    public SceneObject? laserButton;
    public SceneObject? aimButton;
    public SceneObject? stickRocketButton;
    public SceneObject? launchRocketsButton;

    /// <summary>In a menu scene the character is posed for whichever panel <see cref="panelsManager"/> shows.</summary>
    public bool menu;
    public PanelsManager? panelsManager;

    private PlayerModel player = null!;

    /// <summary>Hides the widgets that the panel does not keep. It never shows one.</summary>
    public void Fix(AbstractPanel? activePanel)
    {
        foreach (SharedGuiType type in AllTypes)
        {
            // Comparing with true also covers a missing panel: the call then gives null, null
            // differs from true, and every mapped widget is hidden.
            if (activePanel?.Keeps(type) != true)
                GetGuiObject(type)?.SetActive(false);
        }
    }

    /// <summary>
    /// LaserButton has no arm and falls through to null, which keeps Fix, Show and BasicPanel from
    /// touching the laser button. Null therefore means either an unmapped type or a widget that the
    /// scene lacks, and callers must allow for both.
    /// </summary>
    public SceneObject? GetGuiObject(SharedGuiType type) =>
        type switch
        {
            SharedGuiType.VehicleButton => vehicleButton,
            SharedGuiType.MiniMap => miniMap,
            SharedGuiType.PauseButton => pauseButton,
            SharedGuiType.WeaponInfo => weaponInfo,
            SharedGuiType.LeftJoystick => leftJoystick,
            SharedGuiType.Crosshair => crosshair,
            SharedGuiType.MissionText => missionText,
            SharedGuiType.FlyButton => flyButton,
            SharedGuiType.SwitchGrenadeButton => switchGrenadeButton,
            SharedGuiType.GrenadeButton => grenadeButton,
            SharedGuiType.VehicleForwardButton => vehicleForwardButton,
            SharedGuiType.VehicleBackButton => vehicleBackButton,
            SharedGuiType.SteerLeftButton => steerLeftButton,
            SharedGuiType.SteerRightButton => steerRightButton,
            SharedGuiType.MagicAttackButton => magicButton,
            SharedGuiType.MagicShieldButton => magicShieldButton,
            SharedGuiType.InteractButton => interactButton,
            SharedGuiType.QuestInfo => questInfo,
            SharedGuiType.HealthInfo => healthInfo,
            SharedGuiType.ArmorInfo => armorInfo,
            SharedGuiType.EnergyInfo => energyInfo,
            SharedGuiType.CapacityInfo => capacityInfo,
            SharedGuiType.HitIndicator => hitIndicator,
            _ => null,
        };

    /// <summary>Shows those of the widgets that the scene has.</summary>
    public void Show(params ReadOnlySpan<SharedGuiType> types)
    {
        foreach (SharedGuiType type in types)
            GetGuiObject(type)?.SetActive(true);
    }

    /// <summary>
    /// Works in both directions, unlike Show, and does not ask the active panel. Stats shown here
    /// for a panel that does not keep them last only until the next Fix.
    /// </summary>
    public void ShowPlayerStats(bool show)
    {
        healthInfo?.SetActive(show);
        armorInfo?.SetActive(show);
        energyInfo?.SetActive(show);
        capacityInfo?.SetActive(show);
    }

    protected override void OnCreate() => player = ServiceLocator.GetPlayerModel();

    protected override void OnFrame()
    {
        if (!menu)
            return;
        // With no manager or no active panel the chain yields null, which matches neither type, so
        // the menu yaw applies.
        bool isDressing =
            panelsManager?.ActivePanel?.GetPanelType() is PanelType.ClothesShop or PanelType.CharacterSelector;
        // An absolute rotation written each frame: pitch and roll go to zero, and a turn given to
        // the player elsewhere in a menu scene does not last.
        player.Transform.Rotation = Quaternion.Euler(0f, isDressing ? DressingYaw : MenuYaw, 0f);
    }
}
