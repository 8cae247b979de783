/*
 * Passes the player's throttle and turn to the tank's drive on each physics step, but only while
 * the tank is switched on.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Drives a tracked tank by the player's input.</summary>
public sealed class PlayerTankController : Component
{
    private TankController tankController = null!;
    private TankManager tankManager = null!;
    private float horizontalInput;

    protected override void OnCreate()
    {
        tankController = this.GetComponentSafe<TankController>();
        tankManager = this.GetComponentSafe<TankManager>();
    }

    protected override void OnEnable() => horizontalInput = 0f;

    protected override void OnStep()
    {
        if (!tankManager.Active)
            return;
        // The previous turn value goes back in to produce the next, so OnEnable zeroes it to keep
        // an earlier drive's turn out.
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        tankController.Move(VehicleInputsHelper.GetVerticalInput(), horizontalInput);
    }
}
