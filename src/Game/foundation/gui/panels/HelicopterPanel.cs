using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a helicopter, which offers the way out only where it can land.</summary>
public sealed class HelicopterPanel()
    : MachinePanel<HelicopterDriver>(
        [.. Cockpit, LeftJoystick, .. SharedGui.PlayerStats],
        shownByItsRule: VehicleButton
    )
{
    public override PanelType GetPanelType() => PanelType.Helicopter;

    protected override void OnFrame() => sharedGui.vehicleButton?.SetActive(Driver.CanLand());
}
