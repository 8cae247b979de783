/*
 * Takes the direction from the mount to virtualPlayerTransform in their common parent's space each
 * frame, limits pitch and yaw, and writes them as the local rotation with the roll read at
 * creation.
 */
namespace Talvane.Game.Ai;

/// <summary>Turns a gun mount toward the player, no further than its limits.</summary>
public sealed class HelicopterAim : Component
{
    public const float MaxXTopAngle = 30f;
    public const float MaxXBottomAngle = 45f;
    public const float MaxYAngle = 30f;

    /// <summary>Under the same parent as the mount.</summary>
    public Transform virtualPlayerTransform = null!;

    private Vector3 angles;
    private Vector3 initialEuler;

    protected override void OnCreate() => initialEuler = Transform.LocalRotation.EulerAngles;

    protected override void OnFrame()
    {
        Vector3 way = virtualPlayerTransform.LocalPosition - Transform.LocalPosition;
        angles = Quaternion.Look(way).EulerAngles;
        float x = angles.X;
        // Angles above 180 stand for negative ones, so each side has its own limit: 320 means -40
        // and becomes 330, while 60 becomes 45.
        if (x > 180f && x < 360f - MaxXTopAngle)
            x = 360f - MaxXTopAngle;
        else if (x > MaxXBottomAngle && x < 180f)
            x = MaxXBottomAngle;
        float y = angles.Y;
        if (y > 180f && y < 360f - MaxYAngle)
            y = 360f - MaxYAngle;
        else if (y > MaxYAngle && y < 180f)
            y = MaxYAngle;
        Transform.LocalRotation = Quaternion.Euler(x, y, initialEuler.Z);
    }
}
