/*
 * Runs the mounted ride of its base classes on the gyroboard's own animator states and flag,
 * holding the board upright during the walk to it and while he gets on.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Stands a character on a gyroboard, with his hands on its bar.</summary>
public sealed class GyroboardDriver : StreetVehicleDriver, IIkHandler
{
    protected override AnimatorState GetOnState => animatorHandler.GetOnGyroboardState;
    protected override AnimatorState GetOffState => animatorHandler.GetOffGyroboardState;

    public override VehicleType GetVehicleType() => VehicleType.Gyroboard;

    public void OnIk(HumanIk ik)
    {
        // A board without a left handle leaves his hands free; one with it needs the right one
        // too, since HoldHandlebar uses both.
        if (IsRiding && vehicleComponents.leftHandle.Exists())
            HoldHandlebar(ik);
    }

    protected override AnimatorState GetSittingState() => animatorHandler.StandingOnGyroboardState;

    protected override AnimatorState GetThrowOutDriverState() => animatorHandler.ThrowOutGyroboardDriverState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseGyroboard;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseGyroboard = useVehicle;

    protected override void WalkToHandle()
    {
        HoldUpright();
        base.WalkToHandle();
    }

    protected override void GetOn()
    {
        HoldUpright();
        // Moves from the first frame, without the base's wait for 0.4 of the clip.
        Approach(Seat);
    }
}
