namespace Talvane.Game.Vehicles;

/// <summary>Seats the player in an airplane and hands him its controls; he gets out beside the handle.</summary>
public sealed class AirplaneDriver : BoardedMachineDriver
{
    public override VehicleType GetVehicleType() => VehicleType.Airplane;

    protected override IBoardedMachine Machine => vehicleComponents.airplaneManager!;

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

    protected override AnimatorState GetThrowOutDriverState() =>
        throw new InvalidOperationException("Player can not be thrown out from an Aircraft");
}
