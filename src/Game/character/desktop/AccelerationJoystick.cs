namespace Talvane.Game.Character;

/// <summary>The scene service that sums the vertical look input into a pitch from -1 to 1.</summary>
public sealed class AccelerationJoystick : Component
{
    public float maxVerticalDeviceAngle = 10f;

    private float verticalAxis;

    public float GetVerticalAxis() => verticalAxis;

    protected override void OnStep() =>
        verticalAxis = Maths.Clamp(verticalAxis - InputUtils.GetVerticalLookAxis() / maxVerticalDeviceAngle, -1f, 1f);
}
