namespace Talvane.Game.Vehicles;

/// <summary>Seats the player in an airplane and hands him its controls; he gets out beside the handle.</summary>
public sealed class AirplaneDriver : MachineDriver
{
    private AirplaneManager Manager => vehicleComponents.airplaneManager!;

    public override VehicleType GetVehicleType() => VehicleType.Airplane;

    public override bool Runnable(bool useTargetTrigger) =>
        base.Runnable(useTargetTrigger) && TouchedVehicle() is { type: VehicleType.Airplane };

    public override bool Running() => running && Vehicle is { type: VehicleType.Airplane };

    public override void Stop()
    {
        if (!running || moveTowardVehicleHandle)
            return;
        Manager.Deactivate();
        SetUseVehicleParameter(false);
    }

    protected override bool MachineActive => Manager.IsActive;

    protected override void SwitchOn() => Manager.Activate(Owner);

    protected override void SwitchOff() => Manager.Deactivate();

    protected override void ShowMachineView()
    {
        ServiceLocator.Require<CameraManager>().SetAircraftCamera(vehicleComponents.cameraTarget ?? Vehicle!.Transform);
        ShowPlayPanel(PanelType.Airplane);
    }

    // Getting out once the airplane is switched off tells which airplane was left; a reset or a forced exit does not.
    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle, bool fixRotation)
    {
        VehicleComponents? left = !vehicled && running && Vehicle.Exists() && !MachineActive ? Vehicle : null;
        base.SetVehicled(vehicled, vehicle, fixRotation);
        ServiceLocator.SendMessage(
            vehicled ? MessageID.Airplane.Enter : MessageID.Airplane.Leave,
            this,
            vehicled ? vehicle : left
        );
    }

    private VehicleComponents? TouchedVehicle() =>
        Get<VehicleHandleSensor>()?.GetTrigger().OrNull()?.Transform.Root.Get<VehicleComponents>();

    protected override AnimatorState GetThrowOutDriverState() =>
        throw new InvalidOperationException("Player can not be thrown out from an Aircraft");

    protected override AnimatorState GetSittingState() => animatorHandler.SittingInTankState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseTank;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseTank = useVehicle;
}
