namespace Talvane.Game.Vehicles;

/// <summary>Hides the player inside a mech and hands him its walk, cabin and guns; he gets out beside the handle.</summary>
public sealed class MechDriver : BoardedMachineDriver
{
    private MechManager Manager => vehicleComponents.mechManager!;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    protected override IBoardedMachine Machine => Manager;

    protected override void ShowMachineView() => ShowVehicleView(PanelType.Mech);

    // Thrown out by an explosion, he must not stay at the size of nothing.
    protected override void OnHandleKickOutOffVehicle(bool relocateCharacter, bool relocateForward)
    {
        if (vehicleComponents.Exists())
            Manager.ExitVehicle();
    }

    protected override AnimatorState GetThrowOutDriverState() =>
        throw new InvalidOperationException("Player can not be throwed from a Mech");
}
