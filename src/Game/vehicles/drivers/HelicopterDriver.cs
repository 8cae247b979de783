namespace Talvane.Game.Vehicles;

/// <summary>Seats a character in a helicopter; he gets out only by landing it, and stays where the seat was.</summary>
public sealed class HelicopterDriver : MachineDriver
{
    private HelicopterManager Manager => vehicleComponents.helicopterManager!;

    public override VehicleType GetVehicleType() => VehicleType.Helicopter;

    /// <summary>The helicopter's panel offers the way out only while this holds.</summary>
    public bool CanLand() => running && Vehicle.Exists() && Manager.CanLand();

    public override void Stop()
    {
        if (CanLand())
            Manager.Land();
    }

    protected override bool MachineActive => Manager.active;

    protected override bool LeavesByHandle => false;

    protected override void SwitchOn() => Manager.active = true;

    // Off, it drops: the seat is given up only by landing, or by a reset or a crash.
    protected override void SwitchOff() => Manager.active = false;

    protected override void ShowMachineView()
    {
        ServiceLocator.Require<CameraManager>().SetHelicopterCamera(vehicleComponents.cameraTarget!);
        ShowPlayPanel(PanelType.Helicopter);
    }

    protected override AnimatorState GetSittingState() => animatorHandler.SittingInHelicopterState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseHelicopter;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseHelicopter = useVehicle;
}
