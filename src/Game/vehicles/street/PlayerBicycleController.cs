/*
 * Turns the player's input into motor, brake and steering in each physics step, and passes the
 * result to BicycleAnimator. Both wheels drive and brake alike, and only the front one steers.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Rides a bicycle by the player's input. Only drag limits its speed.</summary>
public sealed class PlayerBicycleController : Component
{
    public Wheel backWheel = null!;
    public Wheel frontWheel = null!;
    public float motorPower = 60f;
    public float breakTorque = 0.1f;

    /// <summary>Below this many metres a second, a bicycle that is not pedalled holds itself with the brake.</summary>
    public float tresholdStopSpeed = 0.8f;
    public float maxBackSpeed = 2f;
    public float maxSteerAngle = 30f;

    private Body _rigidbody = null!;
    private BicycleAnimator animator = null!;
    private float horizontalInput;

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        animator = this.GetComponentSafe<BicycleAnimator>();
    }

    protected override void OnEnable() => horizontalInput = 0f;

    protected override void OnStep()
    {
        // The helper works from the previous value, so the result must be kept between steps and
        // cleared on enabling.
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        float throttle = VehicleInputsHelper.GetVerticalInput();
        Transform.RemoveRoll();
        float speed = _rigidbody.ForwardSpeed();

        // Backing at 2.5 with the throttle at -1 gets no torque, while backing at 1.5 still gets
        // -60. Forward throttle is unaffected.
        bool backsTooFast = throttle < 0f && speed < -maxBackSpeed;
        // Any throttle releases the brake at once, so a start from rest is not held back.
        bool isHeld = throttle == 0f && MathF.Abs(speed) < tresholdStopSpeed;
        backWheel.MotorTorque = frontWheel.MotorTorque = backsTooFast ? 0f : throttle * motorPower;
        backWheel.BrakeTorque = frontWheel.BrakeTorque = isHeld ? breakTorque : 0f;
        frontWheel.SteerAngle = horizontalInput * maxSteerAngle;
        animator.SetSpeed(speed, frontWheel.SteerAngle);
    }
}
