namespace Talvane.Game.Vehicles;

/// <summary>Drives a car by the player's input. Pushing against the way it rolls brakes before it reverses.</summary>
public sealed class PlayerCarControl : Component, IPlayerVehicleController
{
    private const float BrakeAboveSpeed = 2f;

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
        float pedal = VehicleInputsHelper.GetVerticalInput();
        if (pedal * rigidbody.ForwardSpeed() < -BrakeAboveSpeed)
            carController.Move(horizontalInput, 0f, -MathF.Abs(pedal), 0f);
        else
            carController.Move(horizontalInput, pedal, 0f, 0f);
    }
}
