/*
 * Compares the flown airplane's position with the scene's borders on each frame and counts down in
 * outOfBordersTimer while it is outside. The boarding message supplies the airplane and the
 * leaving message drops it, so nothing runs between flights. A timer at zero stands for inside:
 * crossing out fills it and sends BorderLeave, coming back clears it and sends BorderEnter, and
 * running out respawns the airplane.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Warns when the flown airplane leaves the playable area, and sends it back if it stays out.</summary>
public sealed class AirplaneBordersChecker : Component
{
    public int timeLimit = 10;

    [RunTime]
    public AirplaneController? controller;

    [RunTime]
    public float outOfBordersTimer;

    private SceneBorders borders = null!;

    protected override void OnCreate()
    {
        borders = ServiceLocator.Require<SceneBorders>();
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Enter, this, OnEnter);
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Leave, this, OnLeave);
    }

    protected override void OnFrame()
    {
        if (!controller.Exists() || !controller.IsActive)
            return;
        if (borders.BorderBounds.Contains(controller.Transform.Position))
        {
            if (outOfBordersTimer != 0f)
            {
                outOfBordersTimer = 0f;
                ServiceLocator.SendMessage(MessageID.Airplane.BorderEnter, this);
            }
            return;
        }
        if (outOfBordersTimer <= 0f)
        {
            outOfBordersTimer = timeLimit;
            ServiceLocator.SendMessage(MessageID.Airplane.BorderLeave, this, (float)timeLimit);
        }
        if (outOfBordersTimer != 0f)
            outOfBordersTimer = MathF.Max(0f, outOfBordersTimer - Clock.Delta);
        if (outOfBordersTimer == 0f)
        {
            controller.Respawn(false);
            // Refilled rather than left at zero, so that the next frame inside the borders finds a
            // non-zero timer and sends BorderEnter, which ends the warning.
            outOfBordersTimer = timeLimit;
        }
    }

    private void OnEnter(object sender, object? data) =>
        controller = (data as VehicleComponents)?.Get<AirplaneController>();

    private void OnLeave(object sender, object? data)
    {
        controller = null;
        outOfBordersTimer = 0f;
    }
}
