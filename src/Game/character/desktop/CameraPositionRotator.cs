namespace Talvane.Game.Character;

/// <summary>Pitches its object by the <see cref="AccelerationJoystick"/>, and may turn it by the look input too.</summary>
public sealed class CameraPositionRotator : Component
{
    public float maxVerticalAngle = 50f;
    public float verticalAngleOffset;
    public bool supportYRotation;

    private AccelerationJoystick accelerationJoystick = null!;

    protected override void OnCreate() => accelerationJoystick = ServiceLocator.Require<AccelerationJoystick>();

    protected override void OnStep()
    {
        float pitch = accelerationJoystick.GetVerticalAxis() * maxVerticalAngle + verticalAngleOffset;
        float yaw = supportYRotation ? Transform.LocalEulerAngles.Y + InputUtils.GetHorizontalLookAxis() : 0f;
        Transform.LocalRotation = Quaternion.Euler(pitch, yaw, 0f);
    }
}
