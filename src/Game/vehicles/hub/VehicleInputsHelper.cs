namespace Talvane.Game.Vehicles;

/// <summary>The driving input of every wheeled vehicle, read once a step.</summary>
public static class VehicleInputsHelper
{
    private const float SteeringRate = 5f;

    /// <summary>1, 0 or -1; forward wins when both are given.</summary>
    public static float GetVerticalInput()
    {
        float axis = NamedInput.Axis("Vertical");
        if (TouchControls.IsHeld("VehicleForwardButton") || axis > 0f)
            return 1f;
        return TouchControls.IsHeld("VehicleBackButton") || axis < 0f ? -1f : 0f;
    }

    /// <summary>Moves the caller's steering a step towards what is held; left wins when both are given.</summary>
    public static float GetHorizonatalInput(float current) =>
        Maths.MoveTowards(current, HeldSteering(), SteeringRate * Clock.Step);

    /// <summary>-1, 0 or 1, unsmoothed.</summary>
    public static float HeldSteering()
    {
        float axis = NamedInput.Axis("Horizontal");
        if (TouchControls.IsHeld("SteerLeftButton") || axis < 0f)
            return -1f;
        return TouchControls.IsHeld("SteerRightButton") || axis > 0f ? 1f : 0f;
    }
}
