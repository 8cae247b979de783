namespace Talvane.Game.Vehicles;

/// <summary>
/// The course of a ride in a cabin without a door to show: the character is snapped into the seat, the machine's
/// switch is turned on, and the ride ends in the first frame in which the switch is found off.
/// </summary>
public abstract class MachineDriver : AbstractVehicleDriver
{
    /// <summary>Whether the machine's switch is on.</summary>
    protected abstract bool MachineActive { get; }

    /// <summary>Hands the machine to the seated character.</summary>
    protected abstract void SwitchOn();

    /// <summary>Takes it back; a second call does nothing.</summary>
    protected abstract void SwitchOff();

    protected abstract void ShowMachineView();

    /// <summary>Where he stands once he is out: by the handle, or where the seat was.</summary>
    protected virtual bool LeavesByHandle => true;

    protected override AnimatorState GetThrowOutDriverState() =>
        throw new InvalidOperationException("Player can not be thrown out from a " + GetVehicleType());

    // The seated pose of the tank, which the mech and the airplane share.
    protected override AnimatorState GetSittingState() => animatorHandler.SittingInTankState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseTank;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseTank = useVehicle;

    protected override void OnFrame()
    {
        if (!running)
            return;
        if (moveTowardVehicleHandle)
            SitDown();
        else if (!MachineActive)
            GetOut();
    }

    // A reset or a forced exit unseats him at once: the empty machine must not go on obeying the player.
    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle, bool fixRotation)
    {
        if (!vehicled && running && vehicleComponents.Exists() && MachineActive)
            SwitchOff();
        base.SetVehicled(vehicled, vehicle, fixRotation);
    }

    private void SitDown()
    {
        moveTowardVehicleHandle = false;
        SetUseVehicleParameter(true);
        Transform.Pose = vehicleComponents.sitPoint.Pose;
        vehicleComponents.driver = Transform;
        vehicleComponents.Owner.Name = StolenName;
        SwitchOn();
        if (isPlayer)
            ShowMachineView();
    }

    private void GetOut()
    {
        if (LeavesByHandle)
            Transform.Position = vehicleComponents.handleTrigger.Position;
        SetVehicled(false, null, fixRotation: true);
        SwitchOff();
        if (isPlayer)
        {
            ServiceLocator.Require<CameraManager>().SetPlayerCamera();
            ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Game);
        }
    }
}
