/*
 * Turns its object by SpeedRotation degrees per frame about an axis built from three fields, and
 * records the starting angles once at start.
 */
namespace Talvane.Game.Foundation;

/// <summary>Turns its object by a fixed step every frame, however long the frame.</summary>
public sealed class RotatingScript : Component
{
    public float xRotation;
    public float yRotation;
    public float zRotation;
    public float SpeedRotation = 5f;

    [RunTime]
    public Vector3 _currentRotation;

    protected override void OnStart()
    {
        Vector3 euler = Transform.EulerAngles;
        _currentRotation = new Vector3(Positive(euler.X), Positive(euler.Y), Positive(euler.Z));
    }

    protected override void OnFrame()
    {
        var about = new Vector3(xRotation, yRotation, zRotation);
        // A zero axis has no direction to normalise, so the object then stays still; otherwise
        // only the axis's direction counts, not its length.
        if (about != Vector3.Zero)
            Transform.Rotation = Quaternion.AngleAxis(SpeedRotation, about.Normalized) * Transform.Rotation;
    }

    /// <summary>
    /// The remainder keeps a negative sign, so a full turn is added before the second one: -90
    /// gives 270, and 360 gives 0.
    /// </summary>
    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
