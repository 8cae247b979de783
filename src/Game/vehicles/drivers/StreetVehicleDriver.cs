namespace Talvane.Game.Vehicles;

/// <summary>Rides a bicycle or a board, which has to be held upright while the character gets on and off.</summary>
public abstract class StreetVehicleDriver : MountedDriver
{
    protected StreetVehicleModesHelper Modes => vehicleComponents.streetVehicleModesHelper!;

    protected override void SetVehicled(bool vehicled, VehicleComponents? vehicle, bool fixRotation)
    {
        if (vehicled && vehicle!.streetVehicleModesHelper!.Mode == StreetVehicleMode.Free)
            PickUp(vehicle);
        base.SetVehicled(vehicled, vehicle, fixRotation);
    }

    protected virtual void PickUp(VehicleComponents vehicle) => vehicle.streetVehicleModesHelper!.SetEmptyStanding();

    protected virtual void ShowRidingView() => ShowVehicleView(PanelType.Bicycle);

    protected override void ThrowOut()
    {
        HoldUpright();
        base.ThrowOut();
    }

    /// <summary>Holds the vehicle standing while this character gets on, unless another rider is still on it.</summary>
    /// <remarks>
    /// A seated rider takes control again whenever nobody steers, so holding the vehicle under him would have the two
    /// swap it in every frame until he is thrown off, and through all of a pause.
    /// </remarks>
    protected void HoldUpright()
    {
        if (!vehicleComponents.driver.Exists() || vehicleComponents.driver == Transform)
            Modes.SetEmptyStanding();
    }

    protected override void Ride()
    {
        if (vehicleComponents.IsDriven)
            return;
        vehicleComponents.driver = Transform;
        if (isPlayer)
        {
            Modes.SetPlayerState();
            ShowRidingView();
        }
        else
            Modes.SetAIState();
        Door?.ReleaseReservation(Transform);
    }

    protected override void GiveUpControl() => Modes.SetEmptyStanding();
}
