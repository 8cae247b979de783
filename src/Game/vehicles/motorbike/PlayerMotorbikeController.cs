namespace Talvane.Game.Vehicles;

/// <summary>Rides a motorbike by the player's input.</summary>
public sealed class PlayerMotorbikeController : Component, IPlayerVehicleController
{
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
        var (throttle, brake) = VehicleInputsHelper.GetPedals(_rigidbody.ForwardSpeed());
        motorbikeControl.Control(horizontalInput, throttle, brake, handbrake: 0f);
    }
}
