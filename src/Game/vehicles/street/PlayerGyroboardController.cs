namespace Talvane.Game.Vehicles;

/// <summary>Rides a gyroboard by the player's input. It always stands level, and turns on the spot.</summary>
public sealed class PlayerGyroboardController : Component
{
    public Wheel wheel = null!;
    public float motorPower = 60f;
    public float rotationSpeed = 30f;

    private float horizontalInput;

    protected override void OnEnable() => horizontalInput = 0f;

    protected override void OnStep()
    {
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        Transform.StandUpright();
        wheel.MotorTorque = VehicleInputsHelper.GetVerticalInput() * motorPower;
        if (horizontalInput != 0f)
            Transform.Rotate(0f, rotationSpeed * Clock.Step * horizontalInput, 0f);
    }
}
