namespace Talvane.Game.Vehicles;

/// <summary>Seats a character in a tank and hands it the tank's drive, turret and guns.</summary>
public sealed class TankDriver : MachineDriver
{
    private TankManager Manager => vehicleComponents.tankManager!;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    /// <summary>Read by the tank's panel for its weapon buttons.</summary>
    public bool HasMinigun() => Vehicle.Exists() && Manager.HasMinigun;

    public bool HasRockets() => Vehicle.Exists() && Manager.HasRockets;

    public override void Stop()
    {
        if (!running || moveTowardVehicleHandle)
            return;
        Manager.Active = false;
        SetUseVehicleParameter(false);
    }

    protected override bool MachineActive => Manager.Active;

    protected override void SwitchOn()
    {
        Manager.Activate();
        Manager.Owner = Owner;
    }

    protected override void SwitchOff() => Manager.Deactivate();

    protected override void ShowMachineView() => ShowVehicleView(PanelType.Tank);
}
