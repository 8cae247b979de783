/*
 * Supplies the motorbike's animator states and flag to the mounted ride, and decides when the
 * rider takes the bike over and when he lets go of his place. Ride puts the bike in the player's
 * or the AI's mode, and GiveUpControl empties it again.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Seats a character astride a motorbike.</summary>
public sealed class BikeDriver : MountedDriver, IIkHandler
{
    protected override AnimatorState GetOnState => animatorHandler.GetOnBikeState;
    protected override AnimatorState GetOffState => animatorHandler.GetOffBikeState;

    public override VehicleType GetVehicleType() => VehicleType.Bike;

    public void OnIk(HumanIk ik)
    {
        if (!IsRiding)
            return;
        HoldHandlebar(ik);
        StandOnPedals(ik, lift: 0f);
    }

    protected override AnimatorState GetSittingState() => animatorHandler.SittingOnBikeState;

    protected override AnimatorState GetThrowOutDriverState() => animatorHandler.ThrowOutBikeDriverState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseBike;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseBike = useVehicle;

    protected override void Ride()
    {
        // Keeps the mode, the camera and the panel from being set again while the bike has a
        // driver.
        if (!vehicleComponents.IsDriven)
            TakeOver();
        // The state lasts into the fade that leads off the bike, and he holds the place for that.
        if (GetUseVehicleParameter())
            Door?.ReleaseReservation(Transform);
    }

    /// <summary>
    /// Only the mode changes here: he stays the driver until Vacate clears him at the unseating.
    /// </summary>
    protected override void GiveUpControl() => vehicleComponents.vehicleModesHandler!.SetMode(VehicleMode.Empty);

    private void TakeOver()
    {
        vehicleComponents.vehicleModesHandler!.SetMode(isPlayer ? VehicleMode.Player : VehicleMode.AI);
        vehicleComponents.driver = Transform;
        if (isPlayer)
            ShowVehicleView(PanelType.Vehicle);
        vehicleComponents.Owner.Name = StolenName;
    }
}
