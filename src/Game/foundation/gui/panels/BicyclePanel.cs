/*
 * Shows the riding display and two buttons that depend on what the player rides. OnCreate collects
 * the player's drivers, and Rides searches them for a running one of a given type. The jump button
 * is settled once per opening, the vehicle button again on each frame.
 */
using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display on a bicycle, a gyroboard and a skateboard.</summary>
public sealed class BicyclePanel : AbstractPanel
{
    public SceneObject jumpButton = null!;

    private AbstractVehicleDriver[] drivers = [];

    public override PanelType GetPanelType() => PanelType.Bicycle;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            .. SharedGui.Pedals,
            QuestInfo,
            .. SharedGui.PlayerStats,
        ];
        drivers = [.. ServiceLocator.GetPlayerModel().PlayerObject.GetAll<AbstractVehicleDriver>()];
    }

    protected override void OnEnable()
    {
        jumpButton.SetActive(Rides(VehicleType.Skateboard));
        // VehicleButton is kept in sharedGuiTypes but left out here, since OnFrame decides it.
        sharedGui.Show([
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            .. SharedGui.Pedals,
            .. SharedGui.PlayerStats,
            QuestInfo,
        ]);
    }

    protected override void OnFrame() =>
        sharedGui.vehicleButton?.SetActive(
            Rides(VehicleType.Bicycle) || Rides(VehicleType.Gyroboard) || Rides(VehicleType.Skateboard)
        );

    /// <summary>
    /// The type alone is not enough: a driver that is not running does not count, and with no
    /// drivers the answer is false.
    /// </summary>
    private bool Rides(VehicleType type)
    {
        foreach (AbstractVehicleDriver driver in drivers)
        {
            if (driver.DriverType == type && driver.Running())
                return true;
        }
        return false;
    }
}
