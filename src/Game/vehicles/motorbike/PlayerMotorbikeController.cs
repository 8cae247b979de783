namespace Talvane.Game.Vehicles;

/// <summary>Rides a motorbike by the player's input. Pushing against the way it rolls brakes before it reverses.</summary>
public sealed class PlayerMotorbikeController : Component, IPlayerVehicleController
{
    private const float BrakeAboveSpeed = 2f;

    private MotorbikeControl motorbikeControl = null!;
    private Body _rigidbody = null!;
    private float horizontalInput;

    protected override void OnCreate()
    {
        motorbikeControl = this.GetComponentSafe<MotorbikeControl>();
        _rigidbody = this.GetComponentSafe<Body>();
    }

    protected override void OnEnable() => horizontalInput = 0f;

    // The wheels keep their torque, and would otherwise carry off a rider who is getting down.
    protected override void OnDisable() =>
        motorbikeControl.backWheel.MotorTorque = motorbikeControl.frontWheel.MotorTorque = 0f;

    protected override void OnStep()
    {
        motorbikeControl.SetOptimizedForAI(false);
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        float throttle = VehicleInputsHelper.GetVerticalInput();
        if (throttle * _rigidbody.ForwardSpeed() < -BrakeAboveSpeed)
            motorbikeControl.Control(horizontalInput, 0f, MathF.Abs(throttle), 0f);
        else
            motorbikeControl.Control(horizontalInput, throttle, 0f, 0f);
    }
}
