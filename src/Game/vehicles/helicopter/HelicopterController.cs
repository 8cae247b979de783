/*
 * Reads the sticks each step and hands a push direction and a turn to HelicopterControls, which
 * applies them to the body; being enabled or disabled also switches the mounted guns.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Flies a helicopter by the player's sticks; pushing forward with the nose tilted also climbs or sinks.</summary>
public sealed class HelicopterController : Component
{
    public const float MaxVerticalAngle = 25f;

    private HelicopterControls controls = null!;
    private AccelerationJoystick? accelerationJoystick;

    protected override void OnCreate()
    {
        controls = this.GetComponentSafe<HelicopterControls>();
        accelerationJoystick = ServiceLocator.Get<AccelerationJoystick>();
    }

    protected override void OnEnable() => SetGuns(true);

    protected override void OnDisable() => SetGuns(false);

    protected override void OnStep()
    {
        float x = InputUtils.GetHorizontalJoystick();
        float z = InputUtils.GetVerticalJoystick();
        float turn = InputUtils.GetHorizontalLookAxis();
        // Only a forward push is tilted; sideways and backward flight stays level. With z and the
        // acceleration axis both at 1 the angle is 25 degrees, so about 0.91 of the push stays
        // forward and 0.42 goes into the vertical. Without an acceleration joystick the angle is
        // 0.
        float angle = z > 0f ? MaxVerticalAngle * (accelerationJoystick?.GetVerticalAxis() ?? 0f) : 0f;
        controls.Move(Vector3Extensions.RotateX(new Vector3(x, 0f, z), angle), turn);
    }

    private void SetGuns(bool enabled)
    {
        // Inactive children are included so that guns on hidden objects are switched too.
        foreach (PlayerGunHandle gun in GetAllInChildren<PlayerGunHandle>(includeInactive: true))
            gun.Enabled = enabled;
    }
}
