namespace Talvane.Game.Vehicles;

/// <summary>Turns the player's sticks into the flight model's inputs, and answers the reset button.</summary>
public sealed class PlayerAirplaneController : Component
{
    private const float AirBrakeStick = -0.8f;

    [RunTime]
    public AirplaneController controller = null!;

    [RunTime]
    public AirplaneManager manager = null!;

    protected override void OnCreate()
    {
        controller = this.GetComponentSafe<AirplaneController>();
        manager = this.GetComponentSafe<AirplaneManager>();
    }

    protected override void OnStep()
    {
        if (!manager.IsActive)
            return;
        float throttle = InputUtils.GetVerticalJoystick();
        controller.Move(
            InputUtils.GetHorizontalLookAxis(),
            InputUtils.GetVerticalLookAxis(),
            InputUtils.GetHorizontalJoystick(),
            throttle,
            throttle < AirBrakeStick
        );
    }

    // Only the flown airplane answers: every parked one would otherwise jump back to its spawn pose too.
    protected override void OnFrame()
    {
        if (manager.IsActive && InputUtils.AirplaneReset.IsDown)
            controller.Respawn(false);
    }
}
