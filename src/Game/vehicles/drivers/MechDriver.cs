namespace Talvane.Game.Vehicles;

/// <summary>Hides the player inside a mech and hands him its walk, cabin and guns; he gets out beside the handle.</summary>
public sealed class MechDriver : MachineDriver
{
    private MechManager Manager => vehicleComponents.mechManager!;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool Runnable(bool useTargetTrigger) =>
        base.Runnable(useTargetTrigger) && TouchedVehicle() is { type: VehicleType.Mech };

    public override bool Running() => running && Vehicle is { type: VehicleType.Mech };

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

    protected override void ShowMachineView() => ShowVehicleView(PanelType.Mech);

    // Thrown out by an explosion, he must not stay at the size of nothing.
    protected override void OnHandleKickOutOffVehicle(bool relocateCharacter, bool relocateForward)
    {
        if (vehicleComponents.Exists())
            Manager.ExitVehicle();
    }

    protected override AnimatorState GetThrowOutDriverState() =>
        throw new InvalidOperationException("Player can not be throwed from a Mech");

    private VehicleComponents? TouchedVehicle() =>
        Get<VehicleHandleSensor>()?.GetTrigger().OrNull()?.Transform.Root.Get<VehicleComponents>();

    protected override AnimatorState GetSittingState() => animatorHandler.SittingInTankState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseTank;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseTank = useVehicle;
}
