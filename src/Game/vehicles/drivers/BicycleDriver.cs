/*
 * Supplies the bicycle's animator states and flag to the street-vehicle ride, and adds a choice
 * between two handles, an upright bicycle while he walks up and gets on, and hands and feet held
 * to it while he rides. The chosen side lives in MirrorGetInVehicle: Run sets it from the touched
 * handle, PickUp decides it again, and MountingPlace reads it.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Seats a character on a bicycle, from either side.</summary>
public sealed class BicycleDriver : StreetVehicleDriver, IIkHandler
{
    private const float AnkleAbovePedal = 0.05f;

    protected override AnimatorState GetOnState => animatorHandler.GetOnBicycleState;
    protected override AnimatorState GetOffState => animatorHandler.GetOffBicycleState;

    protected override Transform MountingPlace =>
        animatorHandler.MirrorGetInVehicle ? vehicleComponents.rightHandleTrigger! : Handle;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public void OnIk(HumanIk ik)
    {
        if (!IsRiding)
            return;
        HoldHandlebar(ik);
        StandOnPedals(ik, AnkleAbovePedal);
    }

    protected override AnimatorState GetSittingState() => animatorHandler.SittingOnBicycleState;

    protected override AnimatorState GetThrowOutDriverState() => animatorHandler.ThrowOutBicycleDriverState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseBicycle;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseBicycle = useVehicle;

    // Standing the bicycle up moves its handles, so the one that was touched may no longer be the nearer.
    protected override void PickUp(VehicleComponents vehicle)
    {
        base.PickUp(vehicle);
        // At 1.2 from handleTrigger and 0.8 from the right handle this is true, and MountingPlace
        // gives the right one; a tie goes to handleTrigger.
        animatorHandler.MirrorGetInVehicle =
            Vector3.Distance(Transform.Position, vehicle.handleTrigger.Position)
            > Vector3.Distance(Transform.Position, vehicle.rightHandleTrigger!.Position);
    }

    protected override void WalkToHandle()
    {
        HoldUpright();
        base.WalkToHandle();
    }

    protected override void GetOn()
    {
        HoldUpright();
        base.GetOn();
    }
}
