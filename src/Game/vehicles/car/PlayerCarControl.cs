/*
 * Reads the player's steering and pedals on each OnStep and passes them to CarController.Move,
 * with the brake negated because Move expects it at or below zero. The last steering value is fed
 * back into the input helper, and OnEnable clears it so that none is left from an earlier drive.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Drives a car by the player's input.</summary>
public sealed class PlayerCarControl : Component, IPlayerVehicleController
{
    private CarController carController = null!;
    private Body rigidbody = null!;
    private float horizontalInput;

    protected override void OnCreate()
    {
        carController = this.GetComponentSafe<CarController>();
        rigidbody = this.GetComponentSafe<Body>();
    }

    protected override void OnEnable() => horizontalInput = 0f;

    protected override void OnStep()
    {
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        var (throttle, brake) = VehicleInputsHelper.GetPedals(rigidbody.ForwardSpeed());
        carController.Move(horizontalInput, throttle, -brake, handbrake: 0f);
    }
}
