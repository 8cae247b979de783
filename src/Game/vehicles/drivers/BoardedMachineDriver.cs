namespace Talvane.Game.Vehicles;

/// <summary>
/// A ride in a machine whose switch takes the driver in with it, and that he may get into only at its own handle:
/// the mech and the airplane. He gets out beside the handle.
/// </summary>
public abstract class BoardedMachineDriver : MachineDriver
{
    protected abstract IBoardedMachine Machine { get; }

    public override bool Runnable(bool useTargetTrigger) =>
        base.Runnable(useTargetTrigger) && TouchedVehicle()?.type == GetVehicleType();

    public override bool Running() => running && Vehicle?.type == GetVehicleType();

    public override void Stop()
    {
        if (!running || moveTowardVehicleHandle)
            return;
        Machine.Deactivate();
        SetUseVehicleParameter(false);
    }

    protected override bool MachineActive => Machine.IsActive;

    protected override void SwitchOn() => Machine.Activate(Owner);

    protected override void SwitchOff() => Machine.Deactivate();

    private VehicleComponents? TouchedVehicle() =>
        Get<VehicleHandleSensor>()?.GetTrigger().OrNull()?.Transform.Root.Get<VehicleComponents>();
}
