/*
 * Pairs a position with a rotation to carry points between local and world space, rotating before
 * it translates and undoing the two in reverse order.
 */
namespace Talvane.Engine.Mathematics;

/// <summary>A position and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose(Vector3 position, float yaw = 0f)
        : this(position, Quaternion.Euler(0f, yaw, 0f)) { }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * local;

    /// <summary>
    /// The inverse is the conjugate, which undoes the rotation only while the quaternion has unit
    /// length.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Rotation.Inverted * (point - Position);
}
