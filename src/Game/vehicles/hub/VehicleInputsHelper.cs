namespace Talvane.Game.Vehicles;

/// <summary>The driving input of every wheeled vehicle.</summary>
public static class VehicleInputsHelper
{
    private const float SteeringRate = 5f;
    private const float BrakeAboveSpeed = 2f;

    /// <summary>1, 0 or -1; forward wins when both are given.</summary>
    public static float GetVerticalInput()
    {
        float axis = NamedInput.Axis("Vertical");
        if (TouchControls.IsHeld("VehicleForwardButton") || axis > 0f)
            return 1f;
        return TouchControls.IsHeld("VehicleBackButton") || axis < 0f ? -1f : 0f;
    }

    /// <summary>The vertical input of a motor vehicle: pushing against the way it rolls brakes before it drives.</summary>
    public static (float Throttle, float Brake) GetPedals(float forwardSpeed)
    {
        float input = GetVerticalInput();
        return input * forwardSpeed < -BrakeAboveSpeed ? (0f, 1f) : (input, 0f);
    }

    /// <summary>
    /// Moves the caller's steering towards what is held, by a step's or a frame's worth, whichever is running. Left wins
    /// when both are given.
    /// </summary>
    public static float GetHorizonatalInput(float current) =>
        Maths.MoveTowards(current, HeldSteering(), SteeringRate * Clock.Delta);

    private static float HeldSteering()
    {
        float axis = NamedInput.Axis("Horizontal");
        if (TouchControls.IsHeld("SteerLeftButton") || axis < 0f)
            return -1f;
        return TouchControls.IsHeld("SteerRightButton") || axis > 0f ? 1f : 0f;
    }
}
