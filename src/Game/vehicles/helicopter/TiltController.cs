/*
 * Turns the model a little each step toward a lean worked out from the sticks; it only changes the
 * local rotation and never moves the helicopter.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Leans a helicopter's model toward where the sticks push it.</summary>
public sealed class TiltController : Component
{
    public float maxHorizontalAngle = 20f;
    public float maxVerticalAngle = 20f;
    public float verticalAngleOffset = 10f;

    /// <summary>Degrees a second.</summary>
    public float speed = 50f;

    private AccelerationJoystick? accelerationJoystick;

    protected override void OnCreate() => accelerationJoystick = ServiceLocator.Get<AccelerationJoystick>();

    protected override void OnStep()
    {
        float v = InputUtils.GetVerticalJoystick();
        float h = InputUtils.GetHorizontalJoystick();
        // Full forward gives 10 degrees, plus up to 20 from the acceleration axis, so 30 at most;
        // full backward gives -10, as the axis counts only when pushing forward.
        float pitch = v * verticalAngleOffset;
        if (v > 0f)
            pitch += v * (accelerationJoystick?.GetVerticalAxis() ?? 0f) * maxVerticalAngle;
        Quaternion lean = Quaternion.Euler(pitch, 0f, -h * maxHorizontalAngle);
        // The step is limited by speed, so at 50 degrees a second going from level to a 30 degree
        // lean takes 0.6 seconds.
        Transform.LocalRotation = Transform.LocalRotation.RotateTowards(lean, speed * Clock.Step);
    }
}
