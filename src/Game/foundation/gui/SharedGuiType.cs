/*
 * Serves as the key by which panels list the widgets they keep and SharedGui finds them. Values
 * follow the order here, so inserting a member renumbers those after it.
 */
namespace Talvane.Game.Foundation;

/// <summary>The heads-up widgets that panels share.</summary>
public enum SharedGuiType
{
    VehicleButton,
    MiniMap,
    PauseButton,
    WeaponInfo,
    LeftJoystick,
    Crosshair,
    MissionText,
    FlyButton,
    SwitchGrenadeButton,
    GrenadeButton,
    LaserButton,
    VehicleForwardButton,
    VehicleBackButton,
    SteerLeftButton,
    SteerRightButton,
    MagicAttackButton,
    MagicShieldButton,
    InteractButton,
    QuestInfo,
    HealthInfo,
    ArmorInfo,
    EnergyInfo,
    CapacityInfo,
    HitIndicator,
}
