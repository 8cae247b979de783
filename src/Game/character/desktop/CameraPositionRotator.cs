namespace Talvane.Game.Character;

/// <summary>Pitches its object by the <see cref="AccelerationJoystick"/>, and may turn it by the look input too.</summary>
public sealed class CameraPositionRotator : Component
{
    public float maxVerticalAngle = 50f;
    public float verticalAngleOffset;
    public bool supportYRotation;

    private AccelerationJoystick? accelerationJoystick;

    // A showroom shows the vehicles that carry one, and has no look input.
    protected override void OnCreate() => accelerationJoystick = ServiceLocator.Get<AccelerationJoystick>();

    protected override void OnStep()
    {
        if (accelerationJoystick is null)
            return;
        float pitch = accelerationJoystick.GetVerticalAxis() * maxVerticalAngle + verticalAngleOffset;
        float yaw = supportYRotation ? Transform.LocalEulerAngles.Y + InputUtils.GetHorizontalLookAxis() : 0f;
        Transform.LocalRotation = Quaternion.Euler(pitch, yaw, 0f);
    }
}
